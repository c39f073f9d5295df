using SkiaSharp;
using TuneBay.Art.Cars;
using TuneBay.Art.Geometry;
using TuneBay.Art.Models;
using TuneBay.Art.Photography;

namespace TuneBay.Art.Tests.Photography;

public sealed class PhotographerTests
{
    [Fact]
    public void A_subject_is_seen_the_right_way_round_through_its_lenses_and_behind_its_setting()
    {
        byte[] redOverGreen = Pictures.Shade(1, 2, uv => uv.Y < .5f ? new(1, 0, 0, 1) : new(0, 1, 0, 1));
        var poster = new Material("Poster") { Unlit = true, ColourPicture = redOverGreen };
        var lens = new Material("Lens") { Unlit = true, Colour = Vector3.UnitZ, Alpha = .5f, Transparency = Transparency.Blend };
        var subject = new Part().Add(poster, Sheet(-4, 4, z: 0)).Add(lens, Sheet(-4, -2, z: .01f));
        var post = new Part().Add(Finishes.Glow(Vector3.Zero), Sheet(2, 3, z: .01f));
        var viewpoint = Viewpoint.Framing([new(-4, -3, 0), new(4, 3, 0)], azimuth: 0, elevation: 0, fill: 1);

        using var picture = SKBitmap.Decode(new Photographer(viewpoint, new Exhibit(post)).Shoot(new(subject)));

        (int X, int Y, string Lit)[] expected = [(104, 1, "R"), (104, 154, "G"), (1, 40, "RB"), (170, 78, ""), (206, 40, "R")];
        Assert.Equal(expected, expected.Select(place => place with { Lit = LitChannels(picture.GetPixel(place.X, place.Y)) }));
    }

    private static Mesh Sheet(float left, float right, float z) =>
        Shapes.Quad(new(left, -3, z), new(right, -3, z), new(right, 3, z), new(left, 3, z));

    private static string LitChannels(SKColor colour) =>
        string.Concat("RGB".Zip([colour.Red, colour.Green, colour.Blue]).Where(each => each.Second > 128).Select(each => each.First));
}
