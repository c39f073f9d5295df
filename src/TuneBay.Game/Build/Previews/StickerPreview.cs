using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Garage.Stickers;

namespace TuneBay.Game.Build;

/// <summary>
/// A sticker tried on every switched-on place of the shown car: a copy of the decal template under each, with the full-size
/// picture once it is read, or the thumbnail. Kept, each becomes a confirmed decal beside its place, with one saved button and one
/// cart row for the whole commit; dropped, the copies go. A preview that is dropped while its picture is read places nothing, so
/// of two quick taps the latest wins.
/// </summary>
internal sealed class StickerPreview(Confirm confirm, StickerKind kind) : Preview(confirm)
{
    private readonly List<SceneObject> decals = [];
    private StickerRecord? record;
    private bool isDropped;

    public override bool IsPending => decals.Count > 0;

    public override IEnumerable<SceneObject> Instances => decals;

    public override void Show(int index)
    {
        if (Confirm.carSelectionManager.currentCar is not { } car)
        {
            Log.Error("No active car selected!");
            return;
        }

        if (Customizer._Position.StickerPositionsOf(car) is not { positions.Length: > 0 } element)
        {
            Log.Error($"{kind.NoPlacesText}{car.Name}!");
            return;
        }

        if (!Customizer.Components.decalProjectorPrefab.IsPresent())
        {
            Log.Error("Decal projector prefab is missing!");
            return;
        }

        if (kind.Catalogue(Customizer) is not { } catalogue || catalogue.RecordAt(index) is not { } tapped)
            return;

        record = tapped;
        _ = Place(catalogue, element, Customizer.Components.decalProjectorPrefab);
    }

    public override void Drop()
    {
        isDropped = true;
        foreach (SceneObject decal in decals)
            decal.Destroy();

        decals.Clear();
    }

    /// <summary>
    /// Clears every place of the shown car, shown or not, down to one hidden placeholder; the kept decals lie elsewhere and stay,
    /// and the preview's own decals go wherever they are.
    /// </summary>
    public override void Revert()
    {
        SceneObject? car = Confirm.carSelectionManager.currentCar;
        if ((car.IsPresent() ? Customizer._Position.StickerPositionsOf(car) : null) is not { } element)
        {
            Log.Warning($"No sticker positions found for car: {car?.Name}");
            Drop();
            return;
        }

        foreach (SceneObject place in element.positions)
        {
            if (!place.IsPresent())
                continue;

            for (int i = place.Children.Count - 1; i >= 0; i--)
                place.Children[i].Destroy();

            if (Confirm.SecoundDecalProjector.IsPresent())
                Confirm.SecoundDecalProjector.Clone(place).IsActive = false;
        }

        Drop();
    }

    public override void Commit()
    {
        var kept = new List<SceneObject>();
        foreach (SceneObject decal in decals)
        {
            if (decal.IsDestroyed || decal.Parent is not { IsActive: true } place || StickerHolders.HolderOf(place) is not { } holder)
                continue;

            SceneObject copy = decal.Clone(holder);
            copy.Name = $"Button{Confirm.StickerCounter++}";
            DecalProjector projector = copy.Get<DecalProjector>()!;
            Material material = Confirm.ConfirmedDecalMaterial?.Copy() ?? new Material(MaterialKind.Decal);
            if (projector.Material is { } shown)
            {
                material.MainTexture = shown.MainTexture;
                StickerInkValues.Of(shown).ApplyTo(material);
            }

            projector.Material = material;
            if (kind.Label == StickerLabel.CodeSizeAndPreset && copy.Find<Label>(includeInactive: true) is { } text)
            {
                text.Text = CartLabel(projector);
                Log.Info($"[Confirm] Sticker text updated: {text.Text}");
            }

            decal.Destroy();
            Confirm.confirmedObjects.Insert(0, copy);
            kept.Add(copy);
        }

        decals.Clear();
        if (kept.Count == 0 || record is null)
            return;

        DecalProjector last = kept[^1].Get<DecalProjector>()!;
        Confirm.KeepStickers(kept, last.Material?.MainTexture, record.decalTexture, kind.Type, CartLabel(last));
    }

    /// <summary>Its code, and for some kinds its size on the car in whole centimetres and its colour preset.</summary>
    private string CartLabel(DecalProjector decal)
    {
        string code = record!.CodeNumber;
        string size = $"(W={Centimetres(decal.Size.X)}*H={Centimetres(decal.Size.Y)})cm";
        return kind.Label switch
        {
            StickerLabel.CodeAndSize => $"{code}\n{size}",
            StickerLabel.CodeSizeAndPreset => $"{code}\n{size}\n{Confirm.PresetName}",
            _ => code,
        };

        static int Centimetres(float metres) => (int)MathF.Round(metres * 100, MidpointRounding.ToEven);
    }

    private async Task Place(Content.Stickers.IStickerCatalogue catalogue, StickerPositionElement element, SceneObject template)
    {
        StickerRecord tapped = record!;
        string cleanCode = tapped.CodeNumber.Replace("_Thumb", "", StringComparison.Ordinal).Replace("_thumb", "", StringComparison.Ordinal);
        Texture? picture = null;
        try
        {
            string stored = tapped.MainTexturePath + Content.Store.Scrambler.StoredSuffix;
            if (kind.WarnsOfMissingFile && !File.Exists(stored))
                Log.Warning($"[Sticker Debug] File not found at: {stored}");

            picture = await catalogue.LoadFullSizeAsync(tapped);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Error($"{kind.ErrorText}{error.Message}");
        }

        if (isDropped || Confirm.IsDestroyed)
        {
            if (picture is not null && !Confirm.IsDestroyed)
                Confirm.Scene.Destroy(picture);

            return;
        }

        if (picture is not null)
        {
            picture.Name = kind.TexturePrefix + cleanCode;
            Confirm.ReplaceFullSize(kind.Type, picture);
        }

        Texture? shown = picture ?? tapped.decalTexture;
        foreach (SceneObject place in element.positions)
        {
            if (!place.IsPresent() || !place.IsActive)
                continue;

            foreach (SceneObject earlier in place.Children)
                earlier.IsActive = false;

            SceneObject decal = template.Clone(place);
            decal.IsActive = true;
            decals.Add(decal);
            if (decal.Get<DecalProjector>() is not { } projector)
                continue;

            decal.Find<Label>(includeInactive: true)?.Text = tapped.CodeNumber;
            projector.Material = (projector.Material ?? new Material(MaterialKind.Decal)).Copy();
            projector.Material.MainTexture = shown;

            // Only black stickers, in white ink, take the colour preset; the others are printed in their own colours.
            if (kind.Type != Item.Type.BlackStickers)
                StickerInkValues.Plain(projector.Material);
            projector.Size = new Vector3(tapped.width, tapped.height, tapped.Depth);
        }
    }
}
