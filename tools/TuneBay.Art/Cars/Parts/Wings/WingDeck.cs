using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Wings;

/// <summary>Where a spoiler stands: the boot lid of a saloon, or else the back of the roof.</summary>
internal sealed class WingDeck(BodySurface body)
{
    private const float ShortestBoot = .4f;

    private readonly Design design = body.Design;

    public bool IsBoot => design.BacklightFoot.X - design.TailZ > ShortestBoot;

    /// <summary>To where the deck begins to roll over into the sides.</summary>
    public float HalfWidth => IsBoot
        ? design.HalfWidth - .29f
        : Leave(body.CabinSide, new(0, design.RearHeader.Y - .09f, design.RearHeader.X), Vector3.UnitX).Position.X - .06f;

    /// <summary>A point of the deck, some way ahead of its back edge, which is curved.</summary>
    public Vector3 At(float x, float ahead) => body.OnTop(x, Edge(x).Z + ahead).Position;

    /// <summary>A point just over the back edge, on the face below the deck.</summary>
    public Vector3 Edge(float x)
    {
        float z = IsBoot ? design.TailZ + .4f : design.RearHeader.X + .22f;
        var top = body.OnTop(x, z).Position;
        return body.Probe(top - Vector3.UnitY * (IsBoot ? .042f : .07f), -Vector3.UnitZ).Position;
    }
}
