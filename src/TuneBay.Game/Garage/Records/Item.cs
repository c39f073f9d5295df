namespace TuneBay.Game.Garage.Records;

/// <summary>What a tap on a list cell, a cart row or a selection button selects.</summary>
public sealed class Item : Component
{
    public Type _Type;

    /// <summary>The row of the record in the list that the cell shows.</summary>
    public int Index;

    /// <summary>The kinds of part. Save files hold these names, so neither their spelling nor their order may change.</summary>
    public enum Type
    {
        Tire,
        Rim13,
        Rim14,
        Rim15,
        Rim16,

        /// <summary>Hubcaps.</summary>
        Ghalpagh13,
        Ghalpagh14,
        Ghalpagh15,
        Ghalpagh16,
        FLight,
        BLight,
        FrontBumper,
        FBumperLight,
        BackBumper,
        BBumperLight,
        SideMiror,
        FLogo,

        /// <summary>The radiator grille.</summary>
        AirFrame,
        Anten,

        /// <summary>A roof rack.</summary>
        Barband,
        Spoiler,

        /// <summary>Side steps.</summary>
        Rekab,

        /// <summary>Floor mats.</summary>
        KafPoosh,
        BlackStickers,
        WhiteStickers,
        ColorStickers,
        WindshieldStickers,

        /// <summary>A logo for the back of the car.</summary>
        ArmLogo,
    }
}
