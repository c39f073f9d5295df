/*
 * Builds each exterior part from the car's equipment and hangs it under a named anchor node, with
 * the mats handed in ready made. An anchor carries the translation and its part is moved back by
 * as much, so the part appears where it was built but has its own origin at the anchor.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars;

/// <summary>The anchors of a car, each holding the part that the factory fits.</summary>
internal static class FactoryParts
{
    public static IEnumerable<Node> Anchors(Bodywork bodywork, Part mats)
    {
        var design = bodywork.Surface.Design;
        var equipment = design.Equipment;
        var mirror = equipment.Mirror.Build(bodywork);
        // Given outright, midway between the two headers, because a car without a roof rack has no
        // part whose centre could serve.
        var roof = bodywork.Surface.OnTop(0, (design.Header.X + design.RearHeader.X) / 2).Position;
        return
        [
            Anchor("FLight", equipment.Headlamps.Build(bodywork)),
            Anchor("BLight", equipment.TailLamps.Build(bodywork)),
            Anchor("FrontBumper", equipment.FrontBumper.Build(bodywork)),
            Anchor("BackBumper", equipment.BackBumper.Build(bodywork)),
            Anchor("FBumperLight", equipment.FogLamps.Build(bodywork)),
            Anchor("BBumperLight", equipment.Reflectors.Build(bodywork)),
            Anchor("SideMirrorL", mirror),
            Anchor("SideMirrorR", mirror.Mirror()),
            Anchor("FLogo", equipment.Badge.Build(bodywork)),
            Anchor("AirFrame", equipment.Grille.Build(bodywork)),
            Anchor("Anten", equipment.Aerial.Build(bodywork)),
            Anchor("Barband", equipment.RoofRack?.Build(bodywork), roof),
            Anchor("Spoiler", equipment.Spoiler.Build(bodywork)),
            Anchor("Rekab", null, new(0, design.SillY, 0)),
            Anchor("KafPoosh", mats),
        ];
    }

    private static Node Anchor(string name, Part part) => Anchor(name, part, part.Centre);

    /// <summary>
    /// A null part still yields an anchor, with an empty "Blank" child, so the list has the same
    /// anchors for every car.
    /// </summary>
    private static Node Anchor(string name, Part? part, Vector3 place) => new($"Anchor_{name}")
    {
        Transform = Matrix4x4.CreateTranslation(place),
        Children = [part is null ? new("Blank") : new(name, part.Move(-place))],
    };
}
