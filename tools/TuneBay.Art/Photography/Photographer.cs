using TuneBay.Art.Surroundings.Baking;

namespace TuneBay.Art.Photography;

/// <summary>Takes small pictures of one subject after another, from one viewpoint and in one setting, which is traced only once.</summary>
internal sealed class Photographer
{
    public const int Width = 208;
    public const int Height = 156;

    /// <summary>Along each side of a pixel.</summary>
    private const int Rays = 3;

    /// <summary>How far beyond a clear surface a ray goes on, so that it does not meet that surface again.</summary>
    private const float StepThrough = .0002f;

    /// <summary>In reaches of the viewpoint: where the setting has faded into the backdrop.</summary>
    private const float Haze = 1.6f;

    private static readonly Vector3 BackdropMiddle = new(.075f, .087f, .112f);
    private static readonly Vector3 BackdropCorner = new(.02f, .025f, .035f);

    private readonly Viewpoint viewpoint;
    private readonly LightTent tent;
    private readonly Background[] backgrounds = new Background[Width * Height * Rays * Rays];

    /// <param name="setting">Opaque things that stand round every subject, and may hide some of it.</param>
    public Photographer(Viewpoint viewpoint, params Exhibit[] setting)
    {
        this.viewpoint = viewpoint;
        tent = new(viewpoint);
        Parallel.For(0, backgrounds.Length, ray => backgrounds[ray] = TraceSetting(setting, PlaceOf(ray)));
    }

    /// <summary>An opaque PNG file. Any thread may ask for one.</summary>
    public byte[] Shoot(Exhibit subject) => Pictures.Shade(Width, Height, place =>
    {
        int first = ((int)(place.Y * Height) * Width + (int)(place.X * Width)) * Rays * Rays;
        var sum = Vector3.Zero;
        for (int ray = first; ray < first + Rays * Rays; ray++)
            sum += Film.Expose(Trace(subject, viewpoint.Eye, viewpoint.Towards(PlaceOf(ray)), backgrounds[ray]));

        return new(sum / (Rays * Rays), 1);
    });

    /// <summary>A pixel's rays lie on a slanted grid, no two in one row or column, which smooths the nearly level edges of a car.</summary>
    private static Vector2 PlaceOf(int ray)
    {
        var (pixel, within) = Math.DivRem(ray, Rays * Rays);
        var offset = new Vector2(within + .5f, within % Rays * Rays + Rays - within / Rays - .5f) / (Rays * Rays);
        return (new Vector2(pixel % Width, pixel / Width) + offset) / new Vector2(Width, Height);
    }

    private Background TraceSetting(Exhibit[] setting, Vector2 place)
    {
        float offCentre = Vector2.Distance(place, new(.5f));
        var backdrop = Vector3.Lerp(BackdropMiddle, BackdropCorner, Fade(-.1f, .85f, offCentre));
        var direction = viewpoint.Towards(place);
        var nearest = new Sighting { Distance = float.MaxValue };
        foreach (var exhibit in setting)
        {
            if (exhibit.IsMet(viewpoint.Eye, direction, nearest.Distance, out var sighting))
                nearest = sighting;
        }

        float presence = Fade(Haze, 1, nearest.Distance / viewpoint.Reach) * Fade(.95f, .15f, offCentre);
        return new(presence > 0 ? Vector3.Lerp(backdrop, tent.Shade(nearest, direction).AsVector3(), presence) : backdrop, nearest.Distance);
    }

    private Vector3 Trace(Exhibit subject, Vector3 origin, Vector3 direction, Background background)
    {
        if (!subject.IsMet(origin, direction, background.Distance, out var sighting))
            return background.Light;

        var shade = tent.Shade(sighting, direction);
        if (shade.W >= 1)
            return shade.AsVector3();

        float travelled = sighting.Distance + StepThrough;
        var behind = Trace(subject, origin + direction * travelled, direction, background with { Distance = background.Distance - travelled });
        return shade.AsVector3() + behind * (1 - shade.W);
    }

    /// <summary>What a ray shows if the subject is not in its way.</summary>
    private readonly record struct Background(Vector3 Light, float Distance);
}
