using TuneBay.Art.Surroundings.Baking;

namespace TuneBay.Art.Tests.Surroundings;

public sealed class BakingTests
{
    private static readonly Coating White = Coating.Plain(Vector3.One) with { LightSpacing = .25f };

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, .512f)]
    [InlineData(3, 0)]
    public void A_floor_dims_away_from_a_lamp_and_is_dark_in_a_shadow(float x, float expected)
    {
        var site = SiteWithFloor();
        site.At(1.5f, 2, -.5f).Box(1, .1f, 1, Coating.Plain(Vector3.Zero));
        site.Light(new(new(0, 4, 0), -Vector3.UnitY, new(16)) { Focus = 0 });

        Assert.Equal(expected, new BakedScenery(site).Look(new(x, 1, 0), -Vector3.UnitY).Y, tolerance: .02);
    }

    [Theory]
    [InlineData(0, .5f)]
    [InlineData(4.99f, .25f)]
    public void A_glowing_sky_lights_a_floor_and_a_wall_hides_half_of_it(float x, float expected)
    {
        var site = SiteWithFloor();
        site.Lathe(8, Coating.Luminous(new Vector3(.5f)) with { LightSpacing = 500 }, (0, 200), (200, -1));
        site.At(5, 0, 0).Turned(-90).Panel(10, .5f, Coating.Plain(Vector3.Zero));

        Assert.Equal(expected, new BakedScenery(site).Look(new(x, .1f, 0), -Vector3.UnitY).Y, tolerance: .03);
    }

    [Fact]
    public void A_ray_finds_the_nearest_front_among_many()
    {
        var site = new Site();
        var random = new Random(1);
        for (int box = 0; box < 40; box++)
            site.At(random.Next(-5, 5), random.Next(-5, 5), random.Next(-5, 5)).Turned(box).Box(1, 2, 1, White);

        var tree = new PatchTree(site.Patches);
        PatchTree[] singles = [.. site.Patches.Select(patch => new PatchTree([patch]))];
        var eye = new Vector3(.1f, .2f, .3f);
        float? Distance(PatchHit? hit) =>
            hit is var (patch, share) ? MathF.Round(Vector3.Distance(eye, patch.SpotAt(share).Position), 2) : null;

        Assert.All(Enumerable.Range(0, 100).Select(ray => Orbit.Direction(ray * 37, ray - 50)), direction =>
            Assert.Equal(singles.Min(single => Distance(single.Cast(eye, direction))), Distance(tree.Cast(eye, direction))));
    }

    [Fact]
    public void Every_corner_finds_its_own_colour_when_the_atlas_runs_to_several_pages()
    {
        var site = new Site();
        var colouredByPlace = Coating.Luminous(spot => Vector3.Abs(spot.Position) / 40, texelsPerMetre: 80);
        for (int panel = 0; panel < 9; panel++)
            site.At(0, 0, panel).Panel(4 + panel, 15 - panel, colouredByPlace);

        var pages = Atlas.Paint(site.Patches).ToList();

        Assert.True(pages.Count > 1);
        Assert.All(pages, sheet => Assert.All(sheet.Mesh.Vertices, corner =>
        {
            var texel = sheet.Page[(int)(corner.Uv.X * sheet.Page.Width), (int)(corner.Uv.Y * sheet.Page.Height)];
            Assert.InRange(Vector3.Distance(texel, Vector3.Abs(corner.Position) / 40), 0, 1e-4);
        }));
    }

    private static Site SiteWithFloor()
    {
        var site = new Site();
        site.At(0, 0, 5).Tipped(-90).Panel(10, 10, White);
        return site;
    }
}
