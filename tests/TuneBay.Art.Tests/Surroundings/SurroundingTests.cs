using System.Text;
using SharpGLTF.Schema2;
using TuneBay.Art.Surroundings;
using TuneBay.Art.Surroundings.Indoors;
using TuneBay.Art.Surroundings.Outdoors;

namespace TuneBay.Art.Tests.Surroundings;

/// <summary>Holds the finished files to what docs/surroundings.md asks of any surrounding.</summary>
public sealed class SurroundingTests
{
    private const int SmallWidth = 256;

    /// <summary>One panorama at its real size shows that the files are right; small ones hold the same light.</summary>
    private static readonly Dictionary<string, (Action<AssetFolder> Write, int Width)> Surroundings = new()
    {
        ["Studio"] = (new Studio().Job.Build, 1024),
        ["Workshop"] = (folder => new Workshop().Write(folder, SmallWidth), SmallWidth),
        ["Dusk"] = (folder => new Dusk().Write(folder, SmallWidth), SmallWidth),
    };

    [Theory]
    [InlineData("Studio", 1.03f)]
    [InlineData("Workshop", 1.25f)]
    [InlineData("Dusk", 1.25f)]
    public void A_surrounding_is_cheap_keeps_clear_of_the_camera_and_lights_every_side(string name, float greatestColourCast)
    {
        var (write, width) = Surroundings[name];
        var files = JobOutput.Of(write);
        var nodes = ModelRoot.ParseGLB(files[$"{name}.glb"]).DefaultScene.VisualChildren.ToDictionary(node => node.Name);
        var primitives = nodes["Scenery"].Mesh.Primitives;
        var key = nodes["Lights"].VisualChildren.Single();
        var panorama = ReadPanorama(files[$"{name}.hdr"], width);

        Assert.InRange(primitives.Count, 1, 15);
        Assert.InRange(primitives.Sum(primitive => primitive.GetTriangleIndices().Count()), 1, 25_000);
        Assert.All(primitives, primitive => Assert.True(primitive.Material.Unlit));
        Assert.DoesNotContain(primitives.SelectMany(primitive => primitive.GetVertexAccessor("POSITION").AsVector3Array()), IsInTheWay);
        Assert.All([Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ], side =>
        {
            float facing = MathF.Max(0, Vector3.Dot(side, Vector3.TransformNormal(Vector3.UnitZ, key.WorldMatrix)));
            var light = WhiteSurface(panorama, width, side) + key.PunctualLight.Color * key.PunctualLight.Intensity * facing / MathF.PI;
            float[] channels = [light.X, light.Y, light.Z];
            Assert.InRange(channels.Average(), .7, 1);
            Assert.InRange(channels.Max() / channels.Min(), 1, greatestColourCast);
        });
    }

    [Theory]
    [InlineData(.5f, .5f)]
    [InlineData(.75f, .5f)]
    [InlineData(.1f, .2f)]
    public void A_panorama_is_laid_out_as_the_game_reads_it(float u, float v) =>
        Assert.InRange(Vector3.Distance(DirectionOf(u, v), Surrounding.PanoramaDirection(new(u, v))), 0, 1e-5);

    private static bool IsInTheWay(Vector3 point) => point.Y is > .01f and < 8.5f && new Vector2(point.X, point.Z).Length() < 12;

    private static Vector3 DirectionOf(float u, float v)
    {
        var (phi, theta) = (MathF.Tau * (u - .5f), MathF.PI * v);
        return new(MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta), -MathF.Sin(theta) * MathF.Cos(phi));
    }

    internal static Vector3 WhiteSurface(Vector3[] panorama, int width, Vector3 normal) =>
        panorama.Index().Aggregate(Vector3.Zero, (total, pixel) =>
        {
            float v = (pixel.Index / width + .5f) / (width / 2);
            float facing = MathF.Max(0, Vector3.Dot(normal, DirectionOf((pixel.Index % width + .5f) / width, v)));
            return total + pixel.Item * facing * MathF.Sin(MathF.PI * v) * MathF.Tau / panorama.Length;
        });

    internal static Vector3[] ReadPanorama(byte[] file, int width)
    {
        byte[] header = Encoding.ASCII.GetBytes($"#?RADIANCE\nFORMAT=32-bit_rle_rgbe\n\n-Y {width / 2} +X {width}\n");
        using var reader = new BinaryReader(new MemoryStream(file));
        Assert.Equal(header, reader.ReadBytes(header.Length));
        List<Vector3> pixels = [];
        while (reader.BaseStream.Position < file.Length)
        {
            Assert.Equal([2, 2, (byte)(width / 256), 0], reader.ReadBytes(4));
            List<byte> row = [];
            while (row.Count < 4 * width)
                row.AddRange(reader.ReadBytes(reader.ReadByte()));

            for (int x = 0; x < width; x++)
                pixels.Add(new Vector3(row[x], row[width + x], row[2 * width + x]) * MathF.ScaleB(1, row[3 * width + x] - 136));
        }

        return [.. pixels];
    }
}
