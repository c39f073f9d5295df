using System.Globalization;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Content.Stickers;

/// <summary>
/// One catalogue of stickers: a server folder of thumbnails, which become its records, and a folder of full-size pictures, which
/// are only stored until a sticker is picked. A reload fetches both side by side, merges the new records into the list by code
/// and sorts it by the number in each code. It saves nothing and does nothing each frame.
/// </summary>
public abstract class StickerCatalogue<TRecord, TCell> : Component, ScrollListDataSource, IStickerCatalogue
    where TRecord : StickerRecord, new()
    where TCell : ListCell<TRecord>
{
    private const int BatchSize = 10;

    public ScrollList? _scrollList;

    /// <summary>The server folder of the thumbnails, and the name of their local folder.</summary>
    public string FolderNameInVessmark = "";

    /// <summary>The server folder of the full-size pictures, and the name of their local folder.</summary>
    public string MainFolderNameInVessmark = "";

    public FileLoader<TRecord>? thumbFileLoader;

    /// <summary>Reads a picked sticker's full-size picture.</summary>
    public FileLoader<TRecord>? mainFileLoader;

    private bool isUiDirty = true;
    private bool isReloading;

    /// <summary>The records in the order shown. A merge replaces the list with a new one.</summary>
    public abstract List<TRecord> Records { get; protected set; }

    /// <summary>Begins every line that the catalogue logs, such as "[BlackStickers]".</summary>
    protected abstract string Tag { get; }

    /// <summary>The tag of the lines of a reload, which may differ.</summary>
    protected virtual string ReloadTag => Tag;

    /// <summary>The extension of the full-size pictures, with its full stop.</summary>
    protected abstract string FullSizeExtension { get; }

    protected virtual string MissingRecordText(int index) => $"{Tag} Sticker at index {index} is null.";

    /// <summary>The listing cache of the thumbnails is there, so that a start without the network still has the list.</summary>
    public bool HasValidCache() => File.Exists(Services.Data.PathOf(FolderNameInVessmark, "_cache.json"));

    public int GetItemCount() => Records.Count;

    public StickerRecord? RecordAt(int row) => row >= 0 && row < Records.Count ? Records[row] : null;

    public StickerRecord? FindRecord(string code) =>
        Records.Find(record => string.Equals(record.CodeNumber, code, StringComparison.OrdinalIgnoreCase));

    public Task<Texture?> LoadFullSizeAsync(StickerRecord record) => LoadStoredAsync(record.MainTexturePath + Scrambler.StoredSuffix);

    public Task<Texture?> LoadFullSizeAsync(string code) =>
        LoadStoredAsync(Services.Data.PathOf(MainFolderNameInVessmark, code + FullSizeExtension + Scrambler.StoredSuffix));

    public void SetCell(ScrollListCell cell, int index)
    {
        if (cell is not TCell ours)
        {
            Log.Error($"{Tag} Cell is not {typeof(TCell).Name}!");
            return;
        }

        if (index < 0 || index >= Records.Count)
        {
            Log.Warning($"{Tag} Index {index} out of range.");
            return;
        }

        if (Records[index] is not { } record)
        {
            Log.Warning(MissingRecordText(index));
            return;
        }

        ours.ConfigureCell(record, index);
    }

    /// <summary>
    /// Fetches both folders side by side and merges what came. It never throws: a failure is logged, and progress 1 is told.
    /// </summary>
    /// <param name="onProgress">Told the mean of both folders' progress, and 1 at the end.</param>
    /// <param name="checkTime">True when the user asked for it, which lets a listing older than six hours be fetched again.</param>
    /// <returns>
    /// Whether the catalogue is whole: false when either folder met a fault of the network or the server, or the reload failed,
    /// so that asking again may bring more.
    /// </returns>
    public async Task<bool> Reload(Action<float>? onProgress, bool checkTime)
    {
        if (isReloading)
        {
            Log.Warning($"{ReloadTag} Reload already in progress. Ignoring duplicate call.");
            onProgress?.Invoke(1);
            return true;
        }

        isReloading = true;
        try
        {
            if (thumbFileLoader is null || mainFileLoader is null)
            {
                Log.Error($"{ReloadTag} FileLoaders are not initialized.");
                onProgress?.Invoke(1);
                return false;
            }

            Log.Info($"{ReloadTag} Starting simultaneous thumbnail load and main files download... (Check Time: {(checkTime ? "True" : "False")})");
            float thumbs = 0, mains = 0;
            Task<List<TRecord>> loading = thumbFileLoader.LoadFilesAsync(this, Report(value => thumbs = value), checkTime, BatchSize);
            Task downloading = mainFileLoader.DownloadOnlyAsync(Report(value => mains = value), checkTime, BatchSize);
            try
            {
                await Task.WhenAll(loading, downloading);
                Merge(await loading);
                isUiDirty = true;
                if (_scrollList.IsPresent() && _scrollList.Owner.IsActiveInScene)
                    UpdateUI();

                Log.Info($"{ReloadTag} Simultaneous reload and background download completed successfully.");
                return thumbFileLoader.Fault is null && mainFileLoader.Fault is null;
            }
            catch (Exception error) when (error is InvalidDataException or IOException)
            {
                Log.Error($"{ReloadTag} An error occurred during the reload process: {error.Message}\n{error.StackTrace}");
                onProgress?.Invoke(1);
                return false;
            }

            Action<float> Report(Action<float> keep) => value =>
            {
                keep(value);
                onProgress?.Invoke((mains + thumbs) * 0.5f);
            };
        }
        finally
        {
            isReloading = false;
        }
    }

    private async Task<Texture?> LoadStoredAsync(string stored) =>
        mainFileLoader is not null && File.Exists(stored) ? await mainFileLoader.LoadPictureAsync(stored) : null;

    /// <summary>Brings the list view up to date if a reload changed the list since it was last shown.</summary>
    public void RefreshUIOnPanelOpen()
    {
        if (isUiDirty)
            UpdateUI();
    }

    public void ForceRefreshUI() => UpdateUI();

    protected override void OnCreate()
    {
        if (FolderNameInVessmark == "" || MainFolderNameInVessmark == "")
        {
            Log.Error($"{Tag} FolderNameInVessmark or MainFolderNameInVessmark is not set in the inspector! Component will be disabled.");
            IsEnabled = false;
            return;
        }

        thumbFileLoader = new FileLoader<TRecord>(Scene, FolderNameInVessmark);
        mainFileLoader = new FileLoader<TRecord>(Scene, MainFolderNameInVessmark);
        if (_scrollList.IsPresent())
            _scrollList.DataSource = this;
        else
            Log.Warning($"{Tag} _scrollList is not assigned in the inspector.");
    }

    protected virtual void UpdateUI()
    {
        if (!_scrollList.IsPresent())
        {
            Log.Error($"{Tag} ScrollList reference is null!");
            return;
        }

        _scrollList.Reload();
        isUiDirty = false;
    }

    /// <summary>Wipes both local folders, stored pictures and listing caches alike, and empties the list.</summary>
    protected async Task ClearDownloads()
    {
        if (thumbFileLoader is not null)
            await thumbFileLoader.ClearDownloadedFiles();

        if (mainFileLoader is not null)
            await mainFileLoader.ClearDownloadedFiles();

        Records = [];
    }

    /// <summary>Merges a reload's records into the list, under the name that this catalogue gives the merge.</summary>
    protected virtual void Merge(List<TRecord>? downloaded) => MergeStickerLists(downloaded);

    /// <summary>
    /// A downloaded record takes the place of the one of its code, or joins the list; then the list is put in the order of the
    /// first number in each code. A number too long to read sorts last, so that one odd name spoils nothing.
    /// </summary>
    protected void MergeStickerLists(List<TRecord>? downloadedStickers)
    {
        if (downloadedStickers is not { Count: > 0 })
            return;

        string mainFolder = Services.Data.PathOf(MainFolderNameInVessmark);
        List<TRecord> merged = [.. Records];
        foreach (TRecord record in downloadedStickers)
        {
            if (record.CodeNumber == "")
                continue;

            string code = record.CodeNumber.Replace("_Thumb", "", StringComparison.Ordinal).Replace("_thumb", "", StringComparison.Ordinal);
            record.CodeNumber = code;
            record.MainTexturePath = Path.Combine(mainFolder, code + FullSizeExtension);
            int same = merged.FindIndex(other => string.Equals(other.CodeNumber, code, StringComparison.Ordinal));
            if (same >= 0)
                merged[same] = record;
            else
                merged.Add(record);
        }

        Records = [.. merged.OrderBy(record => SortKey(record.CodeNumber))];
    }

    /// <summary>The first run of digits in a code, 0 without one, and past every number when it is too long to read.</summary>
    internal static long SortKey(string code)
    {
        int start = 0;
        while (start < code.Length && !char.IsAsciiDigit(code[start]))
            start++;

        int end = start;
        while (end < code.Length && char.IsAsciiDigit(code[end]))
            end++;

        if (start == end)
            return 0;

        return int.TryParse(code.AsSpan(start, end - start), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : long.MaxValue;
    }
}
