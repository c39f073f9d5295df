namespace TuneBay.Game.Build;

/// <summary>
/// Each sticker place of a car has a holder beside it, named "confirmed" and the place's name, for the decals that have been kept;
/// the place itself holds only what is being tried on.
/// </summary>
public static class StickerHolders
{
    public const string Prefix = "confirmed";

    public static SceneObject? HolderOf(SceneObject place) => place.Parent?.FindChild(Prefix + place.Name);
}
