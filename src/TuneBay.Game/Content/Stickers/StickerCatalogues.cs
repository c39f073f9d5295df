namespace TuneBay.Game.Content.Stickers;

/// <summary>Black stickers, drawn in white ink so that every colour preset dyes them. Square, half a metre.</summary>
public sealed class BlackStickerComponents : StickerCatalogue<BlackStickers, BlackStickerCell>
{
    public List<BlackStickers> _BlackStickers = [];

    public override List<BlackStickers> Records { get => _BlackStickers; protected set => _BlackStickers = value; }

    protected override string Tag => "[BlackStickers]";

    protected override string FullSizeExtension => ".png";
}

/// <summary>White stickers: JPEG pictures, each of the size that its code gives.</summary>
public sealed class WhiteStickerComponents : StickerCatalogue<WhiteStickers, WhiteStickerCell>
{
    public List<WhiteStickers> _WhiteStickers = [];

    public override List<WhiteStickers> Records { get => _WhiteStickers; protected set => _WhiteStickers = value; }

    protected override string Tag => "[WhiteStickers]";

    protected override string FullSizeExtension => ".jpg";
}

/// <summary>Stickers printed in their own colours. Square, half a metre.</summary>
public sealed class ColorStickerComponents : StickerCatalogue<ColorStickers, ColorStickerCell>
{
    public List<ColorStickers> _ColorStickers = [];

    public override List<ColorStickers> Records { get => _ColorStickers; protected set => _ColorStickers = value; }

    protected override string Tag => "[ColorStickers]";

    protected override string FullSizeExtension => ".png";
}

/// <summary>Banners for the top of the windscreen: JPEG pictures of the size that each code gives.</summary>
public sealed class WindshieldStickerComponents : StickerCatalogue<WindshieldStickers, WindshieldStickerCell>
{
    public List<WindshieldStickers> _WindshieldStickers = [];

    public override List<WindshieldStickers> Records { get => _WindshieldStickers; protected set => _WindshieldStickers = value; }

    protected override string Tag => "[WindshieldStickers]";

    protected override string FullSizeExtension => ".jpg";

    /// <summary>The first banner of the code in any letter case, or null.</summary>
    public WindshieldStickers? GetStickerByCode(string codeNumber) =>
        _WindshieldStickers.Find(sticker => string.Equals(sticker.CodeNumber, codeNumber, StringComparison.OrdinalIgnoreCase));

    /// <summary>Forgets every banner: the stored pictures, both listings and the list.</summary>
    public async Task ClearCache()
    {
        if (thumbFileLoader is null || mainFileLoader is null)
        {
            Log.Warning("[WindshieldStickers] FileLoaders are not initialized. Cannot clear cache.");
            return;
        }

        await ClearDownloads();
        _scrollList?.Reload();
        Log.Info("[WindshieldStickers] Cache for both thumbnails and main textures cleared successfully.");
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        Log.Info("[WindshieldStickers] UI updated.");
    }
}

/// <summary>Logos for the back of the car, printed in their own colours, each of the size that its code gives.</summary>
public sealed class BackArmLogoComponents : StickerCatalogue<ArmLogo, BackArmLogoCell>
{
    public List<ArmLogo> _ArmLogo = [];

    public override List<ArmLogo> Records { get => _ArmLogo; protected set => _ArmLogo = value; }

    protected override string Tag => "[ArmLogo]";

    protected override string ReloadTag => "[BackArmLogo]";

    protected override string FullSizeExtension => ".png";

    /// <summary>Wipes both local folders and the list, then loads again as if for the first time.</summary>
    public async Task ForceReload(Action<float>? onProgress)
    {
        Log.Info("[BackArmLogo] ForceReload initiated. Clearing all local caches...");
        await ClearDownloads();
        Directory.CreateDirectory(Services.Data.PathOf(FolderNameInVessmark));
        Directory.CreateDirectory(Services.Data.PathOf(MainFolderNameInVessmark));
        await Reload(onProgress, checkTime: false);
    }

    protected override string MissingRecordText(int index) => $"[ArmLogo] Logo at index {index} is null.";

    protected override void Merge(List<ArmLogo>? downloaded) => MergeLogoLists(downloaded);

    /// <summary>The logos' merge, which is that of every sticker list.</summary>
    private void MergeLogoLists(List<ArmLogo>? downloadedLogos) => MergeStickerLists(downloadedLogos);
}
