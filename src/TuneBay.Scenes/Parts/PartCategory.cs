using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage;

namespace TuneBay.Scenes.Parts;

/// <summary>A kind of part as the user meets it: what it is called, and from where it is seen best.</summary>
internal sealed record PartCategory(PartKind Kind, string Word, Viewpoint View)
{
    /// <summary>In the order of a walk round the car.</summary>
    public static IReadOnlyList<PartCategory> All { get; } =
    [
        new(PartKind.FLight, "Headlights", new(Yaw: -20, Pitch: 5, Distance: 6.4f, Focus: new(0, 0.8f, -1.1f))),
        new(PartKind.FrontBumper, "Front bumper", new(Yaw: -28, Pitch: 6, Distance: 7.7f, Focus: new(0.1f, 0.75f, -0.8f))),
        new(PartKind.AirFrame, "Grille", new(Yaw: -14, Pitch: 6, Distance: 6.6f, Focus: new(0.05f, 0.75f, -1.1f))),
        new(PartKind.FLogo, "Badge", new(Yaw: -5, Pitch: 6, Distance: 5.7f, Focus: new(0.05f, 0.72f, -1.2f))),
        new(PartKind.FBumperLight, "Fog lamps", new(Yaw: 14, Pitch: 3, Distance: 6.6f, Focus: new(0, 0.72f, -1))),
        new(PartKind.SideMirror, "Mirrors", new(Yaw: -20, Pitch: 10, Distance: 7.4f, Focus: new(0.05f, 0.75f, -0.7f))),
        new(PartKind.Rekab, "Side steps", new(Yaw: -62, Pitch: 7, Distance: 9.6f, Focus: new(0, 0.8f, -0.15f))),
        new(PartKind.Barband, "Roof", new(Yaw: -42, Pitch: 17, Distance: 9.4f, Focus: new(0, 0.85f, -0.3f))),
        new(PartKind.Anten, "Aerial", new(Yaw: -146, Pitch: 14, Distance: 8.6f, Focus: new(0, 0.85f, 0.6f))),
        new(PartKind.KafPoosh, "Floor mats", new(Yaw: -70, Pitch: 38, Distance: 5.2f, Focus: new(0, 0.45f, 0))),
        new(PartKind.Spoiler, "Spoiler", new(Yaw: -152, Pitch: 12, Distance: 8, Focus: new(0, 0.8f, 0.8f))),
        new(PartKind.BLight, "Tail lights", new(Yaw: -165, Pitch: 6, Distance: 6.6f, Focus: new(0, 0.85f, 1.1f))),
        new(PartKind.BackBumper, "Rear bumper", new(Yaw: -158, Pitch: 5, Distance: 7.4f, Focus: new(0, 0.75f, 0.9f))),
        new(PartKind.BBumperLight, "Bumper lights", new(Yaw: -166, Pitch: 4, Distance: 6.6f, Focus: new(0, 0.6f, 1))),
    ];
}
