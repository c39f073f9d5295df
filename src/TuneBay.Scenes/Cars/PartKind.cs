namespace TuneBay.Scenes.Cars;

/// <summary>
/// The kinds of part that are fitted on the body. A car's file has an anchor named "Anchor_" and the kind; the mirrors have two.
/// </summary>
internal enum PartKind
{
    FLight,
    BLight,
    FrontBumper,
    FBumperLight,
    BackBumper,
    BBumperLight,
    SideMirror,
    FLogo,
    AirFrame,
    Anten,
    Barband,
    Spoiler,
    Rekab,
    KafPoosh,
}
