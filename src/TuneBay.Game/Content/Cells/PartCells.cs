/*
 * Ties each record type to the Item.Type that its rows select, fixed in the constructor argument.
 * ConfigureCell on the base takes a typed record and hands that kind to Configure, which shows the
 * icon, fills the Item and raises Configured. The bodies here change only what is logged when an
 * image or an Item is missing.
 */
using TuneBay.Game.Catalogues;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Content;

public sealed class AirFrameCell() : ListCell<AirFrame>(Item.Type.AirFrame);

public sealed class AntenCell() : ListCell<Anten>(Item.Type.Anten);

public sealed class BackBumperCell() : ListCell<BackBumper>(Item.Type.BackBumper);

public sealed class BackBumperLightCell() : ListCell<BackBumperLight>(Item.Type.BBumperLight);

public sealed class BarbandCell() : ListCell<Barband>(Item.Type.Barband);

public sealed class FBumperLightCell() : ListCell<FBumperLight>(Item.Type.FBumperLight);

public sealed class FrontBumperCell() : ListCell<FrontBumper>(Item.Type.FrontBumper);

public sealed class FrontLogoCell() : ListCell<FrontLogo>(Item.Type.FLogo);

public sealed class RekabCell() : ListCell<Rekab>(Item.Type.Rekab);

public sealed class SpoilerCell() : ListCell<Spoiler>(Item.Type.Spoiler);

public sealed class SideMirrorCell() : ListCell<SideMirror>(Item.Type.SideMiror)
{
    /// <summary>
    /// A missing image or Item is logged again for each row, on top of the error logged at
    /// creation.
    /// </summary>
    protected override bool IsVerbose => true;

    protected override string NoItemText => $"{Tag} Item script NOT found on {Owner.Name}!";
}

public sealed class BackLightCell() : ListCell<BackLight>(Item.Type.BLight)
{
    protected override string NoItemText => $"{Tag} Item script not found on cell prefab or its children.";
}

public sealed class FrontLightCell() : ListCell<FrontLight>(Item.Type.FLight)
{
    /// <summary>
    /// KafPooshCell uses this text too, so a new wording changes the error of both cells.
    /// </summary>
    internal const string NoItem = "The 'Item' script could not be found on this cell prefab or its children.";

    protected override string NoItemText => NoItem;
}

public sealed class KafPooshCell() : ListCell<KafPoosh>(Item.Type.KafPoosh)
{
    protected override string NoItemText => FrontLightCell.NoItem;
}
