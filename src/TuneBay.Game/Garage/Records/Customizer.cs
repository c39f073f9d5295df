/*
 * Holds references and no logic, so that garage code can go from one component to the part
 * catalogues, the loose templates and the mounting anchors. The templates and anchors are
 * required, while each catalogue may be null and has to be checked before use.
 */
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Game.Content.Stickers;

namespace TuneBay.Game.Garage.Records;

/// <summary>The garage's registry: the way to every catalogue, template and anchor.</summary>
public sealed class Customizer : Component
{
    public required Components Components;
    /// <summary>
    /// Its arrays named "ByCar" take the car's position as index, but its wheel arrays span all
    /// cars and need OnShownCar to narrow them, and sticker anchors are found by car name.
    /// </summary>
    public required Position _Position;
    /// <summary>
    /// From here down a null means that the scene supplies no such catalogue.
    /// </summary>
    public RimComponentHybrid? rimComponentHybrid;
    public FLComponentsByCar? FLComponentsByCar;
    public BLComponentsByCar? BLComponentsByCar;
    public SideMirrorComponentsByCarOffline? SideMirrorComponentsByCarOffline;
    public AirFrameComponentsByCarOffline? airFrameComponentsByCarOffline;
    public BlackStickerComponents? blackStickerComponents;
    public WhiteStickerComponents? whiteStickerComponents;
    public ColorStickerComponents? colorStickerComponents;
    public BackArmLogoComponents? backArmLogoComponents;
    public WindshieldStickerComponents? windshieldStickerComponents;
    public FLogoComponentsByCarOffline? fLogoComponentsByCarOffline;
    public FrontBumperComponentsByCarOffline? frontBumperComponentsByCarOffline;
    public FBumperLightComponentsByCarOffline? fBumperLightComponentsByCarOffline;
    public BackBumperComponentsByCarOffline? backBumperComponentsByCarOffline;
    public BackBumperLightComponentsByCarHybrid? backBumperLightComponentsByCarHybrid;
    public AntenComponentsByCarOffline? antenComponentsByCarOffline;
    public BarbandComponentsByCarOffline? barbandComponentsByCarOffline;
    public SpoilerComponentsByCarOffline? spoilerComponentsByCarOffline;
    public RekabComponentsByCarOffline? rekabComponentsByCarOffline;
    public KafPooshComponentsByCarOnline? kafPooshComponentsByCarOnline;
}
