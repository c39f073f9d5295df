namespace TuneBay.Scenes.Garage;

/// <summary>
/// A place on a car that takes stickers: the name of its node in a car's file, its word, and where it is seen from. The camera
/// looks below the place, so that the place shows above the Stickers sheet.
/// </summary>
internal sealed record StickerPlace(string Name, string Word, Viewpoint View)
{
    /// <summary>In the order of a walk round the car.</summary>
    public static IReadOnlyList<StickerPlace> All { get; } =
    [
        new("HoodPos", "Bonnet", new(Yaw: -12, Pitch: 32, Distance: 6.4f, Focus: new(0, -0.1f, -1.1f))),
        new("FGlassPos", "Windscreen", new(Yaw: -8, Pitch: 22, Distance: 6.4f, Focus: new(0, 0.15f, -0.4f))),
        new("roofPos", "Roof", new(Yaw: -35, Pitch: 55, Distance: 7, Focus: new(0, 0.4f, 0.1f))),
        new("BGlassPos", "Rear window", new(Yaw: -172, Pitch: 22, Distance: 6.4f, Focus: new(0, 0.2f, 1))),
        new("TrankPos", "Tailgate", new(Yaw: -176, Pitch: 12, Distance: 6, Focus: new(0, 0.0f, 1.5f))),
        new("FBumperPos", "Front bumper", new(Yaw: -6, Pitch: 4, Distance: 5.6f, Focus: new(0, -0.4f, -1.6f))),
        new("BBumperPos", "Rear bumper", new(Yaw: -174, Pitch: 4, Distance: 5.6f, Focus: new(0, -0.4f, 1.6f))),
        new("LeftSidePos", "Left door", new(Yaw: -90, Pitch: 4, Distance: 7, Focus: new(0, -0.3f, -0.1f))),
        new("RightSidePos", "Right door", new(Yaw: 90, Pitch: 4, Distance: 7, Focus: new(0, -0.3f, -0.1f))),
        new("LeftSideGlassPos", "Left window", new(Yaw: -90, Pitch: 10, Distance: 6.4f, Focus: new(0, 0.15f, 0.3f))),
        new("RightSideGlassPos", "Right window", new(Yaw: 90, Pitch: 10, Distance: 6.4f, Focus: new(0, 0.15f, 0.3f))),
    ];
}
