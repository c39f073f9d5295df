using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Details;

namespace TuneBay.Art.Cars.Parts.FogLamps;

/// <summary>Fog lamps, which stand on the nose without cutting into it. Some detail must be finished as <see cref="Housing"/>.</summary>
internal sealed record FogLampPair(params Detail[] Details) : Accessory
{
    private const int PictureSize = 32;
    private const int Flutes = 8;

    /// <summary>The game swaps this picture for the product's own, so the colour is dark enough for any to pass as a reflection.</summary>
    public static Material Housing { get; } = new("FogLampHousing")
    {
        Colour = new(.02f),
        Roughness = .3f,
        ColourPicture = Pictures.Shade(PictureSize, PictureSize, uv => new(new Vector3(.5f + .2f * Sin(uv.X * Flutes * Tau)), 1)),
    };

    public override Part Build(Bodywork bodywork)
    {
        // Naming the housing before anything else makes it the first primitive, whatever the order of the details.
        var lamp = new Part().Add(Housing).Add(new Panel().Decorate(bodywork.ChartOf(End.Front), Details).LeftHalf());
        if (lamp.Primitives.First().Material != Housing)
            throw new InvalidOperationException("A fog lamp needs a housing, to take the picture that the game gives it.");

        var box = Bounds.Of(lamp.Points);
        Vector2 OnPicture(Vector3 point) => new((point.X - box.Low.X) / box.Size.X, (box.High.Y - point.Y) / box.Size.Y);
        return lamp.Map(mesh => mesh.Map(vertex => vertex with { Uv = OnPicture(vertex.Position) })).WithMirrorImage();
    }
}
