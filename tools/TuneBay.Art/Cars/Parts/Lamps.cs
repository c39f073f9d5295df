using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Simplification;

namespace TuneBay.Art.Cars.Parts;

/// <summary>The pair of lamps at one end: a sunken housing, what stands in it, and a clear lens flush with the body.</summary>
internal sealed record Lamps(End End, params Detail[] Details) : Accessory
{
    /// <summary>How far the back of the housing is behind the lens.</summary>
    public const float Depth = .032f;

    /// <summary>The size of the housing's picture in a model. A picture that replaces it may be larger, in the same shape.</summary>
    public const int PictureWidth = 256;

    public const int PictureHeight = 64;
    private const float HaloReach = .008f;

    private static readonly Material ClearLens = Lens("ClearLens", new(.012f, .014f, .018f), .06f);
    private static readonly Material RedLens = Lens("RedLens", new(.04f, .004f, .005f), .08f);

    /// <summary>The linear colour of the housing at each place of its picture, with u outwards and v downwards. Fluted when none.</summary>
    public Func<Vector2, Vector3>? Pattern { get; init; }

    /// <summary>The factory's housing: dark, with upright flutes that catch the light.</summary>
    public static Func<Vector2, Vector3> Fluted(End end)
    {
        var colour = end == End.Front ? new Vector3(.035f, .037f, .042f) : new Vector3(.045f, .002f, .003f);
        return uv => colour * (1 + .45f * Sin(uv.X * PictureWidth * .8f));
    }

    public override Part Build(Bodywork bodywork)
    {
        var chart = bodywork.ChartOf(End);
        var layout = bodywork.Surface.Design.Layout;
        var outline = End == End.Front ? layout.Headlamp : layout.TailLamp;
        var lens = bodywork.Lens(End).Map(vertex => vertex with { Uv = ToPicture(outline, chart.Locate(vertex.Position)) });
        var housing = Housing(outline);

        // The housing comes first: it is the primitive whose picture a downloaded lamp replaces.
        var lamp = new Part().Add(housing, lens.Map(vertex => chart.Raise(vertex, -Depth)));
        lamp.Add(new Finish(housing, new(.3f)), lens.Wall(vertex => chart.Raise(vertex, -Depth).Position).Flip());
        lamp.Add(new Panel().Decorate(chart, Details).LeftHalf());
        return lamp.Add(End == End.Front ? ClearLens : RedLens, lens).Simplified().WithMirrorImage();
    }

    /// <summary>A dark metal reflects less than glass does, so that a bright ceiling cannot hide what is in the lamp.</summary>
    private static Material Lens(string name, Vector3 colour, float alpha) =>
        new(name) { Colour = colour, Alpha = alpha, Transparency = Transparency.Blend, Metallic = 1, Roughness = .04f };

    /// <summary>Stretches the lamp over the whole picture, with u outwards and v downwards.</summary>
    private static Vector2 ToPicture(Outline outline, Vector2 place)
    {
        var (bottom, top) = outline.Column(place.X);
        float outwards = (place.X - outline.Low.X) / (outline.High.X - outline.Low.X);
        return new(Clamp01(outwards), Clamp01((top - place.Y) / (top - bottom + 1e-5f)));
    }

    private static Vector2 FromPicture(Outline outline, Vector2 uv)
    {
        float x = Lerp(outline.Low.X, outline.High.X, uv.X);
        var (bottom, top) = outline.Column(x);
        return new(x, Lerp(top, bottom, uv.Y));
    }

    private Material Housing(Outline outline)
    {
        var pattern = Pattern ?? Fluted(End);
        return new(End == End.Front ? "Headlamp" : "TailLamp")
        {
            ColourPicture = Pictures.Shade(PictureWidth, PictureHeight, uv => new(pattern(uv), 1)),
            EmissionPicture = Pictures.Shade(PictureWidth, PictureHeight, uv => new(Halo(FromPicture(outline, uv)), 1)),
            Emission = Vector3.One,
            Metallic = .5f,
            Roughness = .35f,
        };
    }

    /// <summary>The light that the glowing guides spill on the housing behind them.</summary>
    private Vector3 Halo(Vector2 place)
    {
        float strength = End == End.Front ? .1f : .25f;
        var light = Vector3.Zero;
        foreach (var guide in Details.OfType<Bar>().Where(bar => bar.Finish.Material.Unlit))
            light = Vector3.Max(light, guide.Finish.Tint * strength * Exp(-guide.Path.Nearest(place).Distance / HaloReach));

        return light;
    }
}
