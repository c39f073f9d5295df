using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Interior;

namespace TuneBay.Art.Cars;

/// <summary>The anchors of a car, each holding the part that the factory fits.</summary>
internal static class FactoryParts
{
    public static IEnumerable<Node> Anchors(BodySurface body, Furniture furniture)
    {
        string[] names =
        [
            "FLight", "BLight", "FrontBumper", "BackBumper", "FBumperLight", "BBumperLight", "SideMirrorL", "SideMirrorR",
            "FLogo", "AirFrame", "Anten", "Barband", "Spoiler", "Rekab",
        ];
        foreach (string name in names)
            yield return Anchor(name, new(), body.OnTop(0, 0).Position);

        var mats = furniture.Mats();
        yield return Anchor("KafPoosh", mats, mats.Centre);
    }

    private static Node Anchor(string name, Part part, Vector3 place) => new($"Anchor_{name}")
    {
        Transform = Matrix4x4.CreateTranslation(place),
        Children = [part.Primitives.Any() ? new(name, part.Map(mesh => mesh.Move(-place))) : new("Blank")],
    };
}
