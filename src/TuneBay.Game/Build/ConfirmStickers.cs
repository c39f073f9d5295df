using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Build;

/// <summary>What the sticker instance keeps: the confirmed decals, their saved buttons, and the full-size picture of each kind.</summary>
public sealed partial class Confirm
{
    /// <summary>Copied for each confirmed decal, which then carries its own picture and colour.</summary>
    public Material? ConfirmedDecalMaterial;

    /// <summary>The hidden decal that a sticker revert leaves at each of the car's places. Without one, the places are left empty.</summary>
    public SceneObject? SecoundDecalProjector;

    /// <summary>The template of a saved-sticker button, whose image shows the sticker.</summary>
    public SceneObject? PrefabButton;

    /// <summary>The parent of the saved-sticker buttons.</summary>
    public SceneObject? SavedStickerGroup;

    /// <summary>Numbers the confirmed decals, whose names are "Button" and the number.</summary>
    public int StickerCounter = 1;

    /// <summary>Numbers the saved-sticker buttons.</summary>
    public int buttonCounter = 1;

    /// <summary>The decals that this instance confirmed, newest first.</summary>
    public readonly List<SceneObject> confirmedObjects = [];

    /// <summary>The saved-sticker buttons, newest first.</summary>
    public readonly List<SceneObject> savedList = [];

    private readonly Dictionary<Item.Type, Texture> fullSizePictures = [];

    /// <summary>The name of the colour preset of new stickers.</summary>
    public string PresetName { get; set; } = "White";

    public Texture? activeBlackStickerHighRes => FullSizePicture(Item.Type.BlackStickers);

    public Texture? activeWhiteStickerHighRes => FullSizePicture(Item.Type.WhiteStickers);

    public Texture? activeColorStickerHighRes => FullSizePicture(Item.Type.ColorStickers);

    public Texture? activeWindshieldStickerHighRes => FullSizePicture(Item.Type.WindshieldStickers);

    public Texture? activeArmLogoHighRes => FullSizePicture(Item.Type.ArmLogo);

    /// <summary>The latest full-size picture that a preview of the kind made.</summary>
    public Texture? FullSizePicture(Item.Type kind) => fullSizePictures.GetValueOrDefault(kind);

    /// <summary>The picture of a kind's latest preview; the one before goes unless a decal still shows it.</summary>
    internal void ReplaceFullSize(Item.Type kind, Texture picture)
    {
        Texture? old = FullSizePicture(kind);
        fullSizePictures[kind] = picture;
        if (old is not null && old != picture)
            FreeIfUnused(old, []);
    }

    /// <summary>One saved button and one cart row for the decals of one commit. The button takes off those decals, and only those.</summary>
    internal void KeepStickers(List<SceneObject> decals, Texture? picture, Texture? thumbnail, Item.Type kind, string label)
    {
        AddCartRow(thumbnail, kind, label, CartPlacement.Last);
        AddSavedButton(decals, picture);
    }

    /// <summary>Adds decals that were confirmed before, with a saved button that takes them off.</summary>
    public void AddSavedButton(List<SceneObject> decals, Texture? picture)
    {
        if (!PrefabButton.IsPresent() || !SavedStickerGroup.IsPresent())
            return;

        if (PrefabButton.Get<Image>() is { } image)
            image.Sprite = picture is null ? null : new Sprite(picture);

        SceneObject saved = PrefabButton.Clone(SavedStickerGroup);
        saved.IsActive = true;
        saved.Name = $"Button{buttonCounter++}";
        savedList.Insert(0, saved);
        Button? button = saved.Get<Button>();
        button?.Clicked.Listen(() =>
        {
            button.IsInteractable = false;
            RemoveSaved(saved, decals);
        });
    }

    /// <summary>Forgets every confirmed decal and saved button, and destroys them.</summary>
    public void ClearSaved()
    {
        List<SceneObject> decals = [.. confirmedObjects];
        HashSet<Texture> pictures = [.. decals.Select(decal => decal.Get<DecalProjector>()?.Material?.MainTexture).OfType<Texture>()];
        decals.ForEach(decal => decal.Destroy());
        savedList.ForEach(saved => saved.Destroy());
        confirmedObjects.Clear();
        savedList.Clear();
        foreach (Texture picture in pictures)
            FreeIfUnused(picture, decals);
    }

    /// <summary>Takes a saved button's decals off the car, and frees the pictures that nothing shows any more.</summary>
    private void RemoveSaved(SceneObject saved, List<SceneObject> decals)
    {
        savedList.Remove(saved);
        saved.Destroy();
        HashSet<Texture> pictures = [];
        foreach (SceneObject decal in decals)
        {
            if (decal.Get<DecalProjector>()?.Material?.MainTexture is { } picture)
                pictures.Add(picture);

            confirmedObjects.Remove(decal);
            decal.Destroy();
        }

        foreach (Texture picture in pictures)
            FreeIfUnused(picture, decals);
    }

    /// <summary>
    /// Destroys a full-size picture unless a kind still holds it or a decal shows it: on any car's places or holders, confirmed
    /// or tried on. Thumbnails belong to their catalogues and are never freed here.
    /// </summary>
    /// <param name="leaving">Decals destroyed in this frame, which still stand until its end.</param>
    private void FreeIfUnused(Texture picture, List<SceneObject> leaving)
    {
        if (fullSizePictures.ContainsValue(picture) || !picture.Name.StartsWith("Runtime_", StringComparison.Ordinal))
            return;

        IEnumerable<SceneObject> places = Customizer._Position.StickerPositions.SelectMany(element => element.positions);
        IEnumerable<SceneObject> holders = Scene.Find<StickerSaveAndLoad>()?.Holders() ?? [];
        if (!places.Concat(holders).Any(place => Shows(place, picture, leaving)))
            Scene.Destroy(picture);

        static bool Shows(SceneObject parent, Texture picture, List<SceneObject> leaving)
        {
            foreach (SceneObject decal in parent.Children)
            {
                if (!decal.IsDestroyed && !leaving.Contains(decal) && decal.Get<DecalProjector>()?.Material?.MainTexture == picture)
                    return true;
            }

            return false;
        }
    }
}
