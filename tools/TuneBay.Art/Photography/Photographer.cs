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

    private const float ShadowDepth = .5f;

    private static readonly Vector3 BackdropMiddle = new(.1f, .116f, .15f);
    private static readonly Vector3 BackdropCorner = new(.026f, .032f, .045f);

    private readonly Viewpoint viewpoint;
    private readonly LightTent tent;
    private readonly Vector3[] towardsLamp;
    private readonly Background[] backgrounds = new Background[Width * Height * Rays * Rays];

    /// <param name="setting">Opaque things that stand round every subject, and may hide some of it.</param>
    public Photographer(Viewpoint viewpoint, params Exhibit[] setting)
    {
        this.viewpoint = viewpoint;
        tent = new(viewpoint);
        towardsLamp = [.. tent.ShadowRays(Rays * Rays)];
        Parallel.For(0, backgrounds.Length, ray => backgrounds[ray] = TraceSetting(setting, ray));
    }

    /// <summary>An opaque PNG file. Any thread may ask for one.</summary>
    public byte[] Shoot(Exhibit subject) => Pictures.Shade(Width, Height, place =>
    {
        int first = ((int)(place.Y * Height) * Width + (int)(place.X * Width)) * Rays * Rays;
        var sum = Vector3.Zero;
        for (int ray = first; ray < first + Rays * Rays; ray++)
            sum += Exposure.RollOff(Trace(subject, ray));

        return new(sum / (Rays * Rays), 1);
    });

    /// <summary>A pixel's rays lie on a slanted grid, no two in one row or column, which smooths the nearly level edges of a car.</summary>
    private static Vector2 PlaceOf(int ray)
    {
        var (pixel, within) = Math.DivRem(ray, Rays * Rays);
        var (column, row) = Math.DivRem(within, Rays);
        var offset = new Vector2(column * Rays + row + .5f, (row + 1) * Rays - column - .5f) / (Rays * Rays);
        return (new Vector2(pixel % Width, pixel / Width) + offset) / new Vector2(Width, Height);
    }

    private Background TraceSetting(Exhibit[] setting, int ray)
    {
        var place = PlaceOf(ray);
        var direction = viewpoint.Towards(place);
        var nearest = new Sighting { Distance = float.MaxValue };
        foreach (var exhibit in setting)
        {
            if (exhibit.IsMet(viewpoint.Eye, direction, nearest.Distance, out var sighting))
                nearest = sighting;
        }

        // Both the backdrop and the setting fade towards the corners, which draws the eye to the subject.
        float offCentre = Vector2.Distance(place, new(.5f));
        var backdrop = Vector3.Lerp(BackdropMiddle, BackdropCorner, Fade(-.1f, .9f, offCentre));
        float presence = Fade(Haze, 1, nearest.Distance / viewpoint.Reach) * Fade(1, .15f, offCentre);
        if (presence == 0)
            return new(direction, backdrop, nearest.Distance);

        var light = Vector3.Lerp(backdrop, tent.Shade(nearest, direction).AsVector3(), presence);
        return new(direction, light, nearest.Distance, ShadowDepth * presence);
    }

    private Vector3 Trace(Exhibit subject, int ray, float from = 0)
    {
        var (direction, light, distance, shadowDepth) = backgrounds[ray];
        if (!subject.IsMet(viewpoint.Eye + direction * from, direction, distance - from, out var sighting))
            return shadowDepth > 0 && IsShadowed(subject, viewpoint.Eye + direction * distance, ray) ? light * (1 - shadowDepth) : light;

        var shade = tent.Shade(sighting, direction);
        var behind = shade.W < 1 ? Trace(subject, ray, from + sighting.Distance + StepThrough) : Vector3.Zero;
        return shade.AsVector3() + behind * (1 - shade.W);
    }

    /// <summary>Each of a pixel's rays looks for another part of the lamp, which softens the shadow.</summary>
    private bool IsShadowed(Exhibit subject, Vector3 point, int ray) =>
        subject.IsBetween(point, point + towardsLamp[ray % towardsLamp.Length]);

    /// <summary>A ray, and what it shows if the subject is not in its way.</summary>
    /// <param name="ShadowDepth">The share of the light that the subject's shadow would take.</param>
    private readonly record struct Background(Vector3 Direction, Vector3 Light, float Distance, float ShadowDepth = 0);
}
