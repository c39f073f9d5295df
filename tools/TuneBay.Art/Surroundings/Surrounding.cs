/*
 * Turns the site that a subclass builds into three files that share one name. Write must let Build
 * fill the site before baking it, and the one baked scenery then serves the model, the panorama
 * and the thumbnail. The rig goes into the model as a node and adds its light to the panorama, but
 * the thumbnail shows the scenery alone.
 */
using TuneBay.Art.Surroundings.Baking;

namespace TuneBay.Art.Surroundings;

/// <summary>A place to show a car in. It yields baked scenery, the panorama that lights the car, and a thumbnail.</summary>
internal abstract class Surrounding(string name)
{
    private const int PanoramaWidth = 1024;
    private const int ThumbnailSize = 256;
    private static readonly Vector3 PanoramaEye = new(0, .8f, 0);

    public AssetJob Job => new($"surroundings/{name}", folder => Write(folder, PanoramaWidth));

    protected abstract LightRig Rig { get; }

    /// <summary>The direction shown at a place in a panorama, with (0, 0) at its top left.</summary>
    public static Vector3 PanoramaDirection(Vector2 uv) => Orbit.Direction(360 * (1 - uv.X), 180 * (.5f - uv.Y));

    public void Write(AssetFolder folder, int panoramaWidth)
    {
        var site = new Site();
        Build(site);
        var scenery = new BakedScenery(site);
        folder.Write($"{Job.Name}.glb", GltfWriter.Write(new Node("Scenery", scenery.ToPart()), Rig.ToNode()));
        folder.Write($"{Job.Name}.hdr", RadianceFile.Write(Panorama(scenery, panoramaWidth)));
        folder.Write($"{Job.Name}.png", Thumbnail(scenery));
    }

    protected abstract void Build(Site site);

    /// <summary>Averages points spread over a pixel of this size.</summary>
    private static Vector3 Smoothed(Vector2 uv, Vector2 pixel, Func<Vector2, Vector3> colourAt)
    {
        // The offsets sum to zero, so the average does not shift the picture, and no two share a
        // row or a column.
        ReadOnlySpan<Vector2> offsets = [new(-.33f, -.33f), new(0, .33f), new(.33f, 0)];
        var total = Vector3.Zero;
        foreach (var offset in offsets)
            total += colourAt(uv + offset * pixel);

        return total / offsets.Length;
    }

    private static byte[] Thumbnail(BakedScenery scenery)
    {
        // The width of the view at a distance of 1, which makes an angle of 2 × atan .31, about
        // 34°.
        const float Spread = .62f;
        var ahead = Orbit.Direction(Orbit.BestBearing, elevation: -3);
        var eye = Orbit.UsualEye(opposite: ahead) * new Vector3(.7f, .8f, .7f);
        var camera = Matrix4x4.CreateWorld(eye, ahead, Vector3.UnitY);
        // Each sample is rolled off before Smoothed averages them, so a very bright one cannot
        // swamp its pixel.
        Vector3 Seen(Vector2 uv) =>
            Exposure.RollOff(scenery.Look(eye, Vector3.TransformNormal(new(Spread * (uv.X - .5f), Spread * (.5f - uv.Y), -1), camera)));
        return Pictures.Shade(ThumbnailSize, ThumbnailSize, uv => new(Smoothed(uv, new(1f / ThumbnailSize), Seen), 1));
    }

    private Raster Panorama(BakedScenery scenery, int width)
    {
        Vector3 Seen(Vector2 uv) => scenery.Look(PanoramaEye, PanoramaDirection(uv));
        // The picture is half as high as it is wide, so a pixel covers twice the share downwards.
        var pixel = new Vector2(1, 2) / width;
        return Raster.OfPixels(width, width / 2, uv => Rig.LightFrom(PanoramaDirection(uv), Smoothed(uv, pixel, Seen)));
    }
}
