using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;
using TuneBay.Scenes.Look;

namespace TuneBay.Scenes.Garage.Screens.Painting;

/// <summary>Moves a sheet to the top of the screen and back, to uncover the wheels and sills of a car that is seen close up.</summary>
internal sealed class SheetLift
{
    public Button Up { get; } = Controls.TextButton("MoveSheetUp", Icons.Raise, "Move up");

    public Button Down { get; } = Controls.TextButton("MoveSheetDown", Icons.Lower, "Move down");

    /// <summary>The widget to put on the screen in the sheet's place. The sheet always opens at the bottom.</summary>
    /// <param name="height">That of the sheet with its margin.</param>
    public SceneObject Carry(Sheet sheet, float height)
    {
        SceneObject carrier = Layout.Widget("Carrier", Room(Alignment.Bottom), sheet);
        SceneObject top = Layout.Widget("Top", Room(Alignment.Top, new Edges(Top: Rail.Top)));
        SceneObject bottom = Layout.Widget("Bottom", Room(Alignment.Bottom));
        carrier.Add(new ColorPickerPosition { firstObject = carrier, secondObject = top, moveButton = Up });
        ColorPickerPosition home = carrier.Add(new ColorPickerPosition { firstObject = carrier, secondObject = bottom, moveButton = Down });

        Up.Clicked.Bind(() => Offer(Down));
        Down.Clicked.Bind(() => Offer(Up));
        sheet.Opened.Bind(() => Offer(Up));
        sheet.Opened.Bind(home.MoveFirstObjectToSecond);
        return Layout.Widget("Lift", new Box { Width = Length.Fill, Height = Length.Fill }, top, bottom, carrier);

        Box Room(Vector2 align, Edges margin = default) => new() { Width = Length.Fill, Height = height, Align = align, Margin = margin };
    }

    private void Offer(Button way) => (Up.Owner.IsActive, Down.Owner.IsActive) = (way == Up, way == Down);
}
