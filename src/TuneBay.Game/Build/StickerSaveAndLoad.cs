using System.Globalization;
using System.Text.Json;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Storage;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Build;

/// <summary>
/// Keeps every car's confirmed stickers and the sticker rows of the cart between visits, in "StickerSaveData.json". The file is
/// read back once the catalogues are loaded. Until then, and while the decals are being rebuilt, a save writes back unchanged
/// what has not been restored yet, so that an early quit loses nothing; an unreadable file is set aside before it is replaced.
/// </summary>
public sealed class StickerSaveAndLoad : Saver
{
    public const string FileName = "StickerSaveData.json";

    public bool isCartEnabled = true;
    public required Customizer customizer;
    public required CarSelectionManager carSelectionManager;

    /// <summary>The sticker instance, which keeps the confirmed decals, their buttons and the cart's sticker codes.</summary>
    public required Confirm confirmScript;

    /// <summary>Shown while the file is read.</summary>
    public SceneObject? LoadingPanel;

    /// <summary>What the file held that is not back on the cars yet. Null once the file has been read whole.</summary>
    private StickerSaveData? unrestored;
    private bool isLoaded;
    private bool isUnreadableFileInTheWay;

    private string FilePath => Services.Data.PathOf(FileName);

    /// <summary>Puts the saved decals back on their holders, with their buttons, and the saved rows in the cart.</summary>
    public void LoadAll()
    {
        LoadingPanel?.IsActive = true;
        try
        {
            if (!File.Exists(FilePath))
            {
                Log.Info("No save file found.");
                isLoaded = true;
                return;
            }

            if (Read() is not { } data)
                return;

            ClearAllStickers();
            ClearAllCartStickers();
            unrestored = data;
            isLoaded = true;
            ApplyCartData(data);
            _ = ApplyStickerData(data);
        }
        finally
        {
            LoadingPanel?.IsActive = false;
        }
    }

    /// <summary>Takes every confirmed decal off every car, with its button.</summary>
    public void ClearAllStickers()
    {
        confirmScript.ClearSaved();
        foreach (SceneObject holder in Holders())
        {
            foreach (SceneObject decal in holder.Children)
                decal.Destroy();
        }
    }

    /// <summary>Takes the sticker rows out of the cart, with their codes. Rows of other parts stay.</summary>
    public void ClearAllCartStickers()
    {
        foreach (SceneObject row in confirmScript.CartList.Children)
        {
            var cartRow = new CartRow(row);
            if (row.Children.Count < 2 || cartRow.Item is not { } item || StickerKind.All.All(kind => kind.Type != item._Type))
                continue;

            confirmScript.CartListCodeNumber.Remove(cartRow.Label.Text);
            row.Destroy();
        }
    }

    public void SaveAll()
    {
        // Before the file has been read, it is all that there is.
        if (!isLoaded)
            return;

        isUnreadableFileInTheWay = isUnreadableFileInTheWay && !Services.Data.TrySetAside(FileName);
        if (isUnreadableFileInTheWay)
            return;

        var data = new StickerSaveData { lastCarName = carSelectionManager.currentCar?.Name ?? "" };
        foreach (StickerPositionElement element in customizer._Position.StickerPositions)
        {
            foreach (SceneObject holder in element.positions.Select(StickerHolders.HolderOf).OfType<SceneObject>())
            {
                foreach (SceneObject decal in holder.Children.Where(decal => !decal.IsDestroyed))
                {
                    if (Describe(element.CarName, holder, decal) is { } sticker)
                        data.stickers.Add(sticker);
                }
            }
        }

        if (unrestored is not null)
            data.stickers.AddRange(unrestored.stickers);

        if (isCartEnabled)
            data.cartItems.AddRange(confirmScript.CartList.Children.Where(row => !row.IsDestroyed).Select(DescribeRow).OfType<SavedCartItem>());

        try
        {
            Services.Data.Write(FileName, data.ToBytes());
            Log.Info($"Data saved successfully at: {FilePath}");
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Error($"{FileName} could not be saved: {fault.Message}");
        }
    }

    protected override void Save() => SaveAll();

    /// <summary>The decal's record, or null for one that is no confirmed sticker.</summary>
    private static SavedSticker? Describe(string carName, SceneObject holder, SceneObject decal)
    {
        if (decal.Get<DecalProjector>() is not { } projector || decal.Find<Label>(includeInactive: true) is not { } label)
            return null;

        string[] lines = label.Text.Split('\n');
        var sticker = new SavedSticker
        {
            carName = carName,
            codeNumber = lines[0],
            width = projector.Size.X,
            height = projector.Size.Y,
            Depth = projector.Size.Z,
            stickerPositionName = holder.Name,
            uiText = label.Text,
            position = decal.Transform.LocalPosition,
            rotation = SavedRotation.Of(decal.Transform.LocalRotation),
            renderingLayerMask = projector.RenderingLayers,
        };
        if (lines[0].StartsWith("BS", StringComparison.Ordinal) && projector.Material is { } material)
        {
            (sticker.baseColorR, sticker.baseColorG, sticker.baseColorB, sticker.baseColorA) = (material.Colour.R, material.Colour.G, material.Colour.B, material.Colour.A);
            if (lines.Length >= 3)
                sticker.presetName = lines[2];
        }

        return sticker;
    }

    private static SavedCartItem? DescribeRow(SceneObject row)
    {
        if (row.Children.Count < 2 || new CartRow(row) is not { Item: { } item } cartRow || StickerKind.All.All(kind => kind.Type != item._Type))
            return null;

        string[] lines = cartRow.Label.Text.Split('\n');
        var saved = new SavedCartItem { itemType = item._Type.ToString(), codeNumber = lines[0], width = 0.5f, height = 0.5f };
        if (lines.Length > 1)
        {
            string[] size = lines[1].Replace("(W=", "", StringComparison.Ordinal).Replace("*H=", " ", StringComparison.Ordinal)
                .Replace(")cm", "", StringComparison.Ordinal).Split(' ');
            saved.width = Number(size.ElementAtOrDefault(0));
            saved.height = Number(size.ElementAtOrDefault(1));
        }

        saved.presetName = !lines[0].StartsWith("BS", StringComparison.Ordinal) ? "" : lines.Length >= 3 ? lines[2].Trim() : "White";
        return saved;

        static float Number(string? text) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : 0;
    }

    /// <summary>The rows come back in their order, each with its own code, so that the codes are exactly the rows.</summary>
    private void ApplyCartData(StickerSaveData data)
    {
        if (!isCartEnabled)
            return;

        foreach (SavedCartItem item in data.cartItems)
        {
            if (!Enum.TryParse(item.itemType, ignoreCase: false, out Item.Type type) || StickerKind.All.All(kind => kind.Type != type))
            {
                Log.Info($"Skipping non-sticker item: {item.codeNumber}");
                continue;
            }

            string size = $"(W={Centimetres(item.width)}*H={Centimetres(item.height)})cm";
            string label = type switch
            {
                Item.Type.BlackStickers when item.presetName != "" => $"{item.codeNumber}\n{size}\n{item.presetName}",
                Item.Type.BlackStickers or Item.Type.ColorStickers => $"{item.codeNumber}\n{size}",
                _ => item.codeNumber,
            };
            confirmScript.AddCartRow(FindRecord(item.codeNumber)?.decalTexture, type, label, CartPlacement.Last);
        }

        static int Centimetres(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
    }

    /// <summary>One sticker after the other, each once its picture is read. Until then it stays in the file's record.</summary>
    private async Task ApplyStickerData(StickerSaveData data)
    {
        foreach (SavedSticker sticker in data.stickers.ToList())
        {
            if (customizer._Position.StickerPositions.Find(element => element.CarName == sticker.carName) is not { } element
                || Array.Find(element.positions, place => StickerHolders.Prefix + place.Name == sticker.stickerPositionName) is not { } place
                || StickerHolders.HolderOf(place) is not { } holder || !customizer.Components.decalProjectorPrefab.IsPresent())
            {
                continue;
            }

            Texture? picture = await FullSize(sticker.codeNumber) ?? FindRecord(sticker.codeNumber)?.decalTexture;
            if (IsDestroyed || unrestored != data)
                return;

            if (picture is null)
            {
                Log.Warning($"Sticker '{sticker.codeNumber}' not found in any collection.");
                continue;
            }

            data.stickers.Remove(sticker);
            confirmScript.AddSavedButton([Rebuild(sticker, holder, picture)], picture);
        }

        if (unrestored == data && data.stickers.Count == 0)
            unrestored = null;
    }

    private SceneObject Rebuild(SavedSticker sticker, SceneObject holder, Texture picture)
    {
        SceneObject decal = customizer.Components.decalProjectorPrefab!.Clone(holder);
        decal.IsActive = true;
        decal.Name = $"Button{confirmScript.StickerCounter++}";
        decal.Transform.LocalPosition = sticker.position;
        decal.Transform.LocalRotation = Quaternion.Normalize(sticker.rotation.ToQuaternion());
        bool isBlack = sticker.codeNumber.StartsWith("BS", StringComparison.Ordinal);
        decal.Find<Label>(includeInactive: true)?.Text = isBlack ? sticker.uiText : sticker.codeNumber;
        if (decal.Get<DecalProjector>() is { } projector)
        {
            Material material = confirmScript.ConfirmedDecalMaterial?.Copy() ?? new Material(MaterialKind.Decal);
            material.MainTexture = picture;
            material.Colour = isBlack ? new Colour(sticker.baseColorR, sticker.baseColorG, sticker.baseColorB, sticker.baseColorA) : Colour.White;
            projector.Material = material;
            projector.Size = new Vector3(sticker.width, sticker.height, sticker.Depth);
            projector.RenderingLayers = sticker.renderingLayerMask;
        }

        confirmScript.confirmedObjects.Insert(0, decal);
        return decal;
    }

    /// <summary>The stored full-size picture of a code, which must be a plain file name, as any listed name is.</summary>
    private async Task<Texture?> FullSize(string code)
    {
        if (StickerKind.OfCode(code) is not { } kind || kind.Catalogue(customizer) is not { } catalogue)
            return null;

        string clean = code.Split('\n')[0].Replace("_Thumb", "", StringComparison.Ordinal).Replace("_thumb", "", StringComparison.Ordinal);
        if (!FileNames.IsPlain(clean))
        {
            Log.Warning($"Sticker '{FileNames.Quoted(clean)}' is no plain name, so it is not looked for.");
            return null;
        }

        Texture? picture = await catalogue.LoadFullSizeAsync(clean);
        picture?.Name = kind.TexturePrefix + clean;
        return picture;
    }

    private StickerRecord? FindRecord(string code) =>
        StickerKind.OfCode(code)?.Catalogue(customizer)?.FindRecord(code);

    private IEnumerable<SceneObject> Holders() => customizer._Position.StickerPositions
        .SelectMany(element => element.positions).Select(StickerHolders.HolderOf).OfType<SceneObject>();

    /// <summary>The file's record, or null if it cannot be read; such a file is set aside, so that a save may replace it.</summary>
    private StickerSaveData? Read()
    {
        try
        {
            return StickerSaveData.Parse(File.ReadAllBytes(FilePath));
        }
        catch (Exception fault) when (fault is JsonException || fault.IsFileFault())
        {
            Log.Warning($"Save file is corrupted or empty: {fault.Message}");
            isUnreadableFileInTheWay = !Services.Data.TrySetAside(FileName);
            isLoaded = true;
            return null;
        }
    }
}
