using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Spoilers;

/// <summary>Where a spoiler stands: the boot lid of a saloon, or else the back of the roof.</summary>
internal sealed class DeckSpace(BodySurface body)
{
    private const float ShortestBoot = .4f;
    private const float BootShoulder = .29f;
    private const float RoofShoulder = .06f;

    private readonly Design design = body.Design;

    public bool IsBoot => design.BacklightFoot.X - design.TailZ > ShortestBoot;

    /// <summary>To where the deck begins to roll over into the sides.</summary>
    public float HalfWidth => IsBoot ? design.HalfWidth - BootShoulder : PillarX - RoofShoulder;

    /// <summary>The side of the cabin, just under the back of the roof.</summary>
    public float PillarX => Leave(body.CabinSide, new(0, design.RearHeader.Y - .09f, design.RearHeader.X), Vector3.UnitX).Position.X;

    /// <summary>A point of the deck, some way ahead of its back edge, which is curved.</summary>
    public Vector3 At(float x, float ahead) => body.OnTop(x, Edge(x).Z + ahead).Position;

    /// <summary>A point just over the back edge, on the face below the deck.</summary>
    public Vector3 Edge(float x)
    {
        // The edge is found by looking backwards from inside the body, a little under a level part of the deck.
        var (levelZ, depth) = IsBoot ? (design.TailZ + .4f, .042f) : (design.RearHeader.X + .22f, .07f);
        return body.Probe(body.OnTop(x, levelZ).Position - Vector3.UnitY * depth, -Vector3.UnitZ).Position;
    }
}
