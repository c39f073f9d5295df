using TuneBay.Game.Build;
using TuneBay.Game.Garage.Records;
using TuneBay.Scenes.Garage.Screens;
using TuneBay.Scenes.Look;

namespace TuneBay.Scenes.Garage;

/// <summary>
/// Binds a <see cref="ProductSheet"/> to the game. A preview lasts only while its shelf is open on its car: whichever way the user
/// leaves, the fitted part comes back.
/// </summary>
internal sealed class ProductSheetBinding(ProductSheet sheet, Confirm confirm, CameraGuide guide)
{
    private int stockedCar;

    private int Car => confirm.carSelectionManager.currentCarIndex;

    public void Bind(CarPicker picker)
    {
        sheet.Sheet.Opened.Bind(() => Open(sheet.Current));
        sheet.Sheet.Closed.Bind(confirm.DropPreview);
        sheet.Sheet.Closed.Bind(guide.Release);
        picker.Previous.Clicked.Bind(confirm.DropPreview);
        picker.Next.Clicked.Bind(confirm.DropPreview);
        sheet.Revert.Clicked.Bind(confirm.UnConfirmed);
        sheet.Keep.Clicked.Bind(confirm.Confirmed);
        sheet.Keep.Clicked.Bind(Save);
        foreach (Shelf shelf in sheet.Shelves)
        {
            shelf.Tapped.Bind(Select);
            shelf.Tab.Changed.Bind(isOn =>
            {
                if (isOn)
                    Open(shelf);
            });
        }

        // Before the cards and their tints, which show what this works out.
        sheet.Sheet.Owner.Add(new Presenter { Present = Present, Order = -1 });
    }

    private void Open(Shelf shelf)
    {
        confirm.DropPreview();
        stockedCar = Car;
        sheet.Open(shelf, Car);
        guide.Show(shelf.View);
    }

    private void Select(Item item)
    {
        confirm.SelectItem(item);
        sheet.Current.TriedRow = item.Index;
        if (sheet.Current.IsFinal)
            Save();
    }

    private void Save()
    {
        sheet.Current.Restock(Car);
        sheet.Current.Save();
    }

    private void Present()
    {
        // The catalogues notice a change of car in their own update, so their lists are reloaded here and not at the tap.
        if (stockedCar != Car)
        {
            stockedCar = Car;
            sheet.Open(sheet.Current, Car);
        }

        sheet.Present(confirm.HasPreview && sheet.Sheet.IsOpen);
    }
}
