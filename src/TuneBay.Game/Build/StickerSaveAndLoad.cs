using System.Text.Json;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Storage;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Garage.Stickers;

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

    /// <summary>Offers to clear the save when it holds a sticker that no catalogue knows.</summary>
    public SceneObject? ClearCachePanel;

    /// <summary>The panel's clear button.</summary>
    public Button? ClearButton;

    public string saveFileName = FileName;

    /// <summary>Each car's holders of kept decals, which the file is written from and read back into.</summary>
    public List<StickerConfiremedPositionElement> StickerConfiremedPositions = [];

    /// <summary>What the file held that is not back on the cars yet. Null once the file has been read whole.</summary>
    private StickerSaveData? unrestored;
    private bool isLoaded;
    private bool isUnreadableFileInTheWay;

    /// <summary>The catalogues in the order in which a code's thumbnail is looked for, and the words that its log line begins with.</summary>
    private static readonly (Item.Type Type, string Words)[] SearchOrder =
    [
        (Item.Type.BlackStickers, "Black sticker"), (Item.Type.WhiteStickers, "White sticker"), (Item.Type.ColorStickers, "Color sticker"),
        (Item.Type.ArmLogo, "Arm logo sticker"), (Item.Type.WindshieldStickers, "Windshield sticker"),
    ];

    private string FilePath => Services.Data.PathOf(saveFileName);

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
            _ = RebuildAll(data);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            Log.Error($"Error loading save data: {fault.Message}");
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

        isUnreadableFileInTheWay = isUnreadableFileInTheWay && !Services.Data.TrySetAside(saveFileName);
        if (isUnreadableFileInTheWay)
            return;

        var data = new StickerSaveData { lastCarName = carSelectionManager.currentCar?.Name ?? "" };
        foreach (StickerConfiremedPositionElement element in StickerConfiremedPositions)
        {
            foreach (SceneObject holder in element.Holders)
            {
                foreach (SceneObject decal in holder.Children.Where(decal => !decal.IsDestroyed))
                {
                    if (StickerRecords.Describe(element.CarName, holder, decal) is not { } sticker)
                        continue;

                    data.stickers.Add(sticker);
                    Log.Info(StickerKind.IsBlack(sticker.codeNumber)
                        ? $"[Save] BS sticker '{sticker.codeNumber}' with preset '{sticker.presetName}'"
                        : $"[Save] Non-BS sticker '{sticker.codeNumber}' (no preset)");
                }
            }
        }

        if (unrestored is not null)
            data.stickers.AddRange(unrestored.stickers);

        if (isCartEnabled)
            data.cartItems.AddRange(confirmScript.CartList.Children.Where(row => !row.IsDestroyed).Select(StickerRecords.DescribeRow).OfType<SavedCartItem>());

        try
        {
            Services.Data.Write(saveFileName, data.ToBytes());
            Log.Info($"Data saved successfully at: {FilePath}");
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Error($"{saveFileName} could not be saved: {fault.Message}");
        }
    }

    protected override void Save() => SaveAll();

    /// <summary>The clear button is listened to once, however often its panel is shown, so that one tap clears once.</summary>
    protected override void OnStart() => ClearButton?.Clicked.Listen(ClearCache);

    /// <summary>The rows come back in their order, each with its own code, so that the codes are exactly the rows.</summary>
    private void ApplyCartData(StickerSaveData data)
    {
        if (!isCartEnabled)
            return;

        foreach (SavedCartItem item in data.cartItems)
        {
            if (!Enum.TryParse(item.itemType, ignoreCase: false, out Item.Type type) || type.ToString() != item.itemType
                || StickerKind.All.All(kind => kind.Type != type))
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
            confirmScript.AddCartRow(GetStickerTexture(item.codeNumber), type, label, CartPlacement.Last);
            Log.Info($"Added sticker '{label}' to CartListCodeNumber.");
        }

        static int Centimetres(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
    }

    /// <summary>Rebuilds the decals; a failure ends the rebuilding with a line in the log, and what was not rebuilt stays in the file.</summary>
    private async Task RebuildAll(StickerSaveData data)
    {
        try
        {
            await ApplyStickerData(data);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            Log.Error($"Error rebuilding saved stickers: {fault.Message}");
        }
    }

    /// <summary>One sticker after the other, each once its picture is read. Until then it stays in the file's record.</summary>
    private async Task ApplyStickerData(StickerSaveData data)
    {
        foreach (SavedSticker sticker in data.stickers.ToList())
        {
            if (StickerConfiremedPositions.Find(element => element.CarName == sticker.carName) is not { } element
                || element.Holders.FirstOrDefault(holder => holder.Name == sticker.stickerPositionName) is not { } holder
                || !customizer.Components.decalProjectorPrefab.IsPresent())
            {
                continue;
            }

            Texture? picture = await GetMainHighResTextureAsync(sticker.codeNumber);
            if (IsDestroyed || unrestored != data)
                return;

            // Without a picture it stays in the file's record, to be written back as it was.
            if (picture is null)
                continue;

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
        bool isBlack = StickerKind.IsBlack(sticker.codeNumber);
        decal.Find<Label>(includeInactive: true)?.Text = isBlack ? sticker.uiText : sticker.codeNumber;
        if (decal.Get<DecalProjector>() is { } projector)
        {
            Material material = confirmScript.ConfirmedDecalMaterial?.Copy() ?? new Material(MaterialKind.Decal);
            material.MainTexture = picture;
            if (isBlack)
            {
                new StickerInkValues(new Colour(sticker.baseColorR, sticker.baseColorG, sticker.baseColorB, sticker.baseColorA),
                    sticker.useColorDensity, sticker.colorDensity, sticker.colorDensityBright).ApplyTo(material);
            }
            else
            {
                StickerInkValues.Plain(material);
            }

            projector.Material = material;
            projector.Size = new Vector3(sticker.width, sticker.height, sticker.Depth);
            projector.RenderingLayers = sticker.renderingLayerMask;
        }

        confirmScript.confirmedObjects.Insert(0, decal);
        return decal;
    }

    /// <summary>
    /// The sticker's stored full-size picture, else its thumbnail, else nothing. The code must be a plain file name, as any
    /// listed name is.
    /// </summary>
    public async Task<Texture?> GetMainHighResTextureAsync(string code)
    {
        string clean = code.Split('\n')[0].Replace("_Thumb", "", StringComparison.Ordinal).Replace("_thumb", "", StringComparison.Ordinal);
        if (StickerKind.OfCode(clean) is { } kind && kind.Catalogue(customizer) is { } catalogue)
        {
            if (!FileNames.IsPlain(clean))
            {
                // No file is looked for; no list knows it either, which offers to clear the save.
                Log.Warning($"Sticker '{FileNames.Quoted(clean)}' is no plain name, so it is not looked for.");
                return GetStickerTexture(code);
            }

            try
            {
                if (await catalogue.LoadFullSizeAsync(clean) is { } picture)
                {
                    picture.Name = kind.TexturePrefix + clean;
                    return picture;
                }
            }
            catch (Exception fault) when (fault.IsFileFault() || fault is InvalidDataException)
            {
                Log.Error($"Error decrypting high-res: {fault.Message}");
            }
        }

        return GetStickerTexture(code);
    }

    /// <summary>The thumbnail of a code in any catalogue, in any letter case; a code that none knows offers to clear the save.</summary>
    public Texture? GetStickerTexture(string code)
    {
        foreach ((Item.Type type, string words) in SearchOrder)
        {
            if (StickerKind.All.First(kind => kind.Type == type).Catalogue(customizer)?.FindRecord(code) is { } record)
            {
                Log.Info($"{words} '{code}' found.");
                return record.decalTexture;
            }
        }

        Log.Warning($"Sticker '{code}' not found in any collection.");
        ActivateClearCachePanel();
        return null;
    }

    /// <summary>Shows the panel that offers to clear the save.</summary>
    public void ActivateClearCachePanel()
    {
        ClearCachePanel?.IsActive = true;
    }

    /// <summary>Deletes the save and takes every saved sticker off the cars and out of the cart.</summary>
    public void ClearCache()
    {
        if (!File.Exists(FilePath))
        {
            Log.Info("No cache file found to clear.");
            return;
        }

        File.Delete(FilePath);
        unrestored = null;
        ClearAllStickers();
        ClearAllCartStickers();
        ClearCachePanel?.IsActive = false;
        Log.Info("Cache cleared successfully.");
    }

    /// <summary>Every car's holders of kept decals.</summary>
    internal IEnumerable<SceneObject> Holders() => StickerConfiremedPositions.SelectMany(element => element.Holders);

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
            isUnreadableFileInTheWay = !Services.Data.TrySetAside(saveFileName);
            isLoaded = true;
            return null;
        }
    }

    /// <summary>One car's holders, by the car's object name.</summary>
    public sealed class StickerConfiremedPositionElement : ISceneData
    {
        public string CarName = "";

        /// <summary>In any order; empty entries are skipped.</summary>
        public SceneObject?[] positions = [];

        internal IEnumerable<SceneObject> Holders => positions.OfType<SceneObject>().Where(holder => !holder.IsDestroyed);
    }
}
