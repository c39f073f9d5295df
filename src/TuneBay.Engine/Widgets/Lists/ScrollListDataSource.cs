using System.Diagnostics.CodeAnalysis;

namespace TuneBay.Engine.Widgets;

/// <summary>What a <see cref="ScrollList"/> shows.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "Named as the catalogues know it.")]
public interface ScrollListDataSource
{
    int GetItemCount();

    /// <summary>
    /// Makes <paramref name="cell"/>, which may have shown any other row before, show the row at <paramref name="index"/>.
    /// </summary>
    void SetCell(ScrollListCell cell, int index);
}

/// <summary>Marks the component of a list's cell template that is handed to the data source.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "Named as the catalogues know it.")]
public interface ScrollListCell;
