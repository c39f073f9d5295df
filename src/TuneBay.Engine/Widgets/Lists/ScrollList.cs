using TuneBay.Engine.World;

namespace TuneBay.Engine.Widgets;

/// <summary>
/// A scrolling list that keeps only as many cells as fit in its box and reuses them for other rows, so its cost does
/// not depend on its length. The cells become children of the list's object.
/// </summary>
public sealed class ScrollList : Scrollable
{
    private const int Unused = -1;

    private readonly List<Slot> slots = [];
    private float placedOffset;
    private int count;
    private int? rowToShow;
    private bool isStale = true;

    /// <summary>An object with a <see cref="Box"/> and a <see cref="ScrollListCell"/> component.</summary>
    public required SceneObject CellTemplate { get; set; }

    public required Vector2 CellSize { get; set; }

    public float Gap { get; set; }

    public ScrollListDataSource? DataSource
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    private protected override float WheelStep => Pitch;

    private float Pitch => CellSize[Axis] + Gap;

    /// <summary>
    /// Has the data source asked again for the count and for every visible cell, before the next picture. The list keeps its place if it
    /// can.
    /// </summary>
    public void Reload() => isStale = true;

    /// <summary>Jumps so that a row is as near the middle as the ends allow.</summary>
    public void ShowRow(int row) => (isStale, rowToShow) = (true, row);

    /// <summary>Shows the rows now in view. True if that changed anything.</summary>
    internal bool RefreshCells()
    {
        Box box = Owner.Get<Box>()!;
        int slotsNeeded = (int)MathF.Ceiling(box.Size[Axis] / Pitch) + 1;
        bool wasStale = isStale;
        isStale = false;
        if (wasStale)
            Scene.Guard(this, static list => list.count = list.DataSource?.GetItemCount() ?? 0);

        Scroller.Limit = Math.Max(0, count * Pitch - Gap + box.Padding.Total[Axis] - box.Size[Axis]);
        if (rowToShow is { } row)
            Scroller.JumpTo(box.Padding.Start[Axis] + row * Pitch + (CellSize[Axis] - box.Size[Axis]) / 2);

        rowToShow = null;
        if (wasStale)
            Scroller.SnapInside();

        bool grew = Grow(Math.Min(slotsNeeded, count));
        if (!wasStale && !grew && placedOffset == Offset)
            return false;

        PlaceCells(Math.Max(0, (int)((Offset - box.Padding.Start[Axis]) / Pitch)), refillAll: wasStale);
        return true;
    }

    private bool Grow(int size)
    {
        bool grows = slots.Count < size;
        while (slots.Count < size)
        {
            SceneObject copy = CellTemplate.Clone(Owner);
            Box box = copy.GetOrAdd<Box>();
            (box.Width, box.Height, box.Align) = (CellSize.X, CellSize.Y, IsVertical ? Alignment.Top : Alignment.Left);
            slots.Add(new Slot(copy, copy.Find<ScrollListCell>(includeInactive: true)!, this));
        }

        return grows;
    }

    /// <summary>Row n always uses slot n modulo the number of slots, so scrolling by one row refills one cell.</summary>
    private void PlaceCells(int firstRow, bool refillAll)
    {
        placedOffset = Offset;
        firstRow = Math.Min(firstRow, Math.Max(0, count - slots.Count));
        for (int row = firstRow; row < firstRow + slots.Count; row++)
        {
            Slot slot = slots[row % slots.Count];
            slot.Object.IsActive = row < count;
            slot.Object.Transform.LocalPosition = Vector3.Zero.WithElement(Axis, row * Pitch - Offset);
            bool needsFilling = row < count && (refillAll || slot.Row != row);
            slot.Row = row < count ? row : Unused;
            if (needsFilling)
                Scene.Guard(slot, static filled => filled.List.DataSource?.SetCell(filled.Cell, filled.Row));
        }
    }

    private sealed record Slot(SceneObject Object, ScrollListCell Cell, ScrollList List)
    {
        public int Row { get; set; } = Unused;

        public override string ToString() => $"Row {Row} of {List}";
    }
}
