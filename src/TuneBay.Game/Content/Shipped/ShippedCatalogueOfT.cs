using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Content;

/// <summary>Feeds a list with the records of whichever car is shown.</summary>
public abstract class ShippedCatalogue<TByCar, TRecord, TCell> : ShippedCatalogue, ScrollListDataSource
    where TByCar : PartByCar
    where TRecord : PartRecord
    where TCell : ListCell<TRecord>
{
    public ScrollList? _scrollList;

    private SceneObject? currentActiveCar;
    private PartByCar? cachedActiveCarSettings;
    private bool isUiDirty = true;

    /// <summary>One entry for each car.</summary>
    public List<TByCar> ByCars { get; } = [];

    public override IReadOnlyList<PartByCar> Entries => ByCars;

    public int GetItemCount() => ListedRecords?.Count ?? 0;

    public void SetCell(ScrollListCell cell, int index)
    {
        ListTexts? texts = Traits.ListTexts;
        if (cell is not TCell ownCell)
            Log.Error(texts?.WrongCell ?? $"{Tag} Cell is not {typeof(TCell).Name}!");
        else if (ListedRecords is not { } records)
            Log.Warning(texts?.NoCache ?? $"{Tag} No cached car settings available.");
        else if (index < 0 || index >= records.Count)
            Log.Warning(texts?.OutOfRange(index, records.Count) ?? $"{Tag} Index {index} out of range.");
        else
            ownCell.ConfigureCell((TRecord)records[index], index);
    }

    public override void RefreshUIOnPanelOpen()
    {
        PanelTexts? texts = Traits.ListTexts?.Panel;
        Say(texts?.Opened);
        if (!isUiDirty)
        {
            Say(texts?.UpToDate);
            return;
        }

        Say(texts?.Dirty);
        Steps.UpdateUI();
        isUiDirty = false;
    }

    private protected override void CheckActiveCarChange()
    {
        if (GetActiveCar() is not { } car || car == currentActiveCar)
            return;

        currentActiveCar = car;
        UpdateActiveCarCache();
        isUiDirty = true;
    }

    /// <summary>What the list shows: the records of the car last seen shown, or none before one has been seen.</summary>
    private protected virtual IReadOnlyList<PartRecord>? ListedRecords => cachedActiveCarSettings?.Records;

    /// <summary>Keeps the entry of the car last seen shown, for the list. A catalogue that looks for that car finds it if it has seen none.</summary>
    private protected void UpdateActiveCarCache()
    {
        if (Traits.LooksForShownCar)
            currentActiveCar ??= GetActiveCar();

        cachedActiveCarSettings = EntryOf(currentActiveCar);
        if (Traits.ListTexts?.Cache is not { } texts)
            return;

        if (currentActiveCar is null)
            Log.Warning(texts.NoActiveCar);
        else if (cachedActiveCarSettings is null)
            Log.Warning(texts.NoEntry + currentActiveCar.Name);
    }

    protected override void OnCreate()
    {
        if (_scrollList.IsPresent())
            _scrollList.DataSource = this;
        else
            Log.Error(Traits.ListTexts?.NotAssigned ?? $"{Tag} ScrollList is not assigned!");

        OnCarLoaded += Steps.UpdateUI;
    }

    /// <summary>Shows the records as they are now, for a catalogue whose lists change after the start.</summary>
    private protected void RefreshList() => Steps.UpdateUI();

    private void Say(string? line)
    {
        if (line is not null)
            Log.Info(line);
    }

    private SceneObject? GetActiveCar() => ByCars.Find(static entry => entry.Car is { IsActiveInScene: true })?.Car;

    /// <summary>Reloads the list for the car last seen shown.</summary>
    private protected void UpdateUI()
    {
        UpdateActiveCarCache();
        ListTexts? texts = Traits.ListTexts;
        if (!_scrollList.IsPresent())
        {
            Log.Error(texts is null ? $"{Tag} ScrollList reference is null!" : "[UI] ScrollList reference is null!");
            return;
        }

        _scrollList.Reload();
        if (texts?.Reloaded is { } reloaded)
            Log.Info(reloaded(GetItemCount()));
    }
}
