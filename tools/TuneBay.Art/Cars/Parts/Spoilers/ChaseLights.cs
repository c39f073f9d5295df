/*
 * Builds one half of a bent roof rail with three lamp pods, mirrors it, and then adds a visor
 * built by RoofSpoiler.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Spoilers;

/// <summary>A black visor carrying a row of lamps that face backwards, to be seen through dust.</summary>
internal sealed record ChaseLights : Accessory
{
    private static readonly RoofSpoiler Visor = new(.2f, .004f, .26f, Finishes.Plastic);
    private static readonly Vector3 PodSize = new(.075f, .034f, .04f);

    public override Part Build(Bodywork bodywork)
    {
        var body = bodywork.Surface;
        var header = body.Design.RearHeader;
        // RearHeader is a point in side view, so its X goes into Z here.
        var rail = new Vector3(new DeckSpace(body).HalfWidth - .06f, header.Y + .04f, header.X - .07f);
        var foot = body.OnTop(rail.X + .03f, header.X + .26f).Position - Vector3.UnitY * .015f;
        var part = new Part().Add(Finishes.Gunmetal, Solids.Rod(.016f, 8, Bends.Through(.06f, foot, rail, rail with { X = 0 })));
        foreach (var (x, light) in new[] { (.1f, Finishes.RedLight), (.28f, Finishes.AmberLight), (.46f, Finishes.AmberLight) })
            part.Add(SpotLamps.Pod(PodSize, 3, light).Map(mesh => mesh.RotateY(PI).Move(x, rail.Y + .025f, rail.Z - .03f)));

        // The visor is added after the mirroring because RoofSpoiler.Build already returns both
        // halves; added before, it would be doubled.
        return part.WithMirrorImage().Add(Visor.Build(bodywork));
    }
}
