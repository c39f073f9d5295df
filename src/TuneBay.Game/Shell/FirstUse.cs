using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Game.Content.Stickers;
using TuneBay.Game.Content.Store;
using TuneBay.Game.Garage.Finish;
using TuneBay.Game.Shell.Music;

namespace TuneBay.Game.Shell;

/// <summary>
/// Behaviour whose code runs for the first time while the garage is showing, each list in the order in which it is first needed,
/// to be compiled ahead on a spare core (<see cref="Engine.Platform.CompileAhead"/>). Compiled at its first call instead, each
/// list costs a frame or two of 20 to 40 ms.
/// </summary>
public static class FirstUse
{
    /// <summary>
    /// The garage's first frames at every start: the music, the stored looks, and the rims and bumper lights, which are fetched at
    /// every start. The scene compiles them while it is built.
    /// </summary>
    public static IReadOnlyList<Type> Garage { get; } =
    [
        typeof(SimpleMusicPlayer), typeof(MusicStore), typeof(ContentStore), typeof(ListingReader), typeof(FetchFaults),
        typeof(RimComponentHybrid), typeof(FolderBuild<RimsByFolder>), typeof(FolderShape<RimsByFolder>),
        typeof(BackBumperLightComponentsByCarHybrid), typeof(FolderBuild<BackBumperLight>), typeof(FolderShape<BackBumperLight>),
        typeof(MaterialChanger), typeof(LoadingManager),
    ];

    /// <summary>
    /// The downloads that a new user asks for: lamps and mats car by car, then the stickers. Compiled from the first frame of a
    /// start that has never downloaded the stickers.
    /// </summary>
    public static IReadOnlyList<Type> Downloads { get; } =
    [
        typeof(FrontLightDownloadCoordinator), typeof(BackLightDownloadCoordinator), typeof(KafPooshDownloadCoordinator),
        typeof(FLComponentsByCar), typeof(BLComponentsByCar), typeof(KafPooshComponentsByCarOnline), typeof(LampFolderBuild<FrontLight>),
        typeof(UIDownloadStatusItem),
        typeof(DownloadCoordinator), typeof(BlackStickerComponents), typeof(WhiteStickerComponents), typeof(ColorStickerComponents),
        typeof(WindshieldStickerComponents), typeof(BackArmLogoComponents), typeof(FileLoader<BlackStickers>),
    ];
}
