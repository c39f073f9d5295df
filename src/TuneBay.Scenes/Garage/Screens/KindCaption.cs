/*
 * Writes a fixed English caption for an item's type into a label when the component starts. Both
 * the item and the label must be given at creation.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Records;
using static TuneBay.Game.Garage.Records.Item.Type;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>Says in plain words what kind of product an item is.</summary>
internal sealed class KindCaption : Component
{
    public required Item Item { get; init; }

    public required Label Caption { get; init; }

    /// <summary>
    /// Runs once, so a later change to the item's type does not reach the label. Several types can
    /// share a caption, as the eight Rim and Ghalpagh ones share "Wheels", and a type not listed
    /// gets an empty one.
    /// </summary>
    protected override void OnStart() => Caption.Text = Item._Type switch
    {
        Item.Type.Tire => "Tyres",
        Rim13 or Rim14 or Rim15 or Rim16 or Ghalpagh13 or Ghalpagh14 or Ghalpagh15 or Ghalpagh16 => "Wheels",
        FLight => "Headlights",
        BLight => "Tail lights",
        FrontBumper => "Front bumper",
        FBumperLight => "Fog lamps",
        BackBumper => "Rear bumper",
        BBumperLight => "Rear bumper lights",
        SideMiror => "Mirrors",
        FLogo => "Badge",
        AirFrame => "Grille",
        Anten => "Aerial",
        Barband => "Roof rack",
        Spoiler => "Spoiler",
        Rekab => "Side steps",
        KafPoosh => "Floor mats",
        BlackStickers or WhiteStickers or ColorStickers => "Sticker",
        WindshieldStickers => "Windscreen sticker",
        ArmLogo => "Logo sticker",
        _ => "",
    };
}
