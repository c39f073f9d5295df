using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Finish;

/// <summary>On a button's click, moves the picker's panel to where another object is.</summary>
public sealed class ColorPickerPosition : Component
{
    public SceneObject? firstObject;
    public SceneObject? secondObject;
    public required Button moveButton;

    public void MoveFirstObjectToSecond()
    {
        if (!firstObject.IsPresent() || !secondObject.IsPresent())
            Log.Warning("[ColorPickerPosition] One of the two objects is not properly assigned.");
        else if (firstObject.Get<Box>() is { } panel && secondObject.Get<Box>() is { } target)
            MoveOnto(panel, target);
        else
            firstObject.Transform.Position = secondObject.Transform.Position;
    }

    protected override void OnStart() => moveButton.Clicked.Listen(MoveFirstObjectToSecond);

    /// <summary>A widget's transform holds only its offset from where the layout put it, so the way is measured on the screen.</summary>
    private static void MoveOnto(Box panel, Box target)
    {
        Box parent = panel.Owner.Parent?.Get<Box>() ?? panel;
        Vector2 way = parent.ToLocal(target.ScreenRect.Centre) - parent.ToLocal(panel.ScreenRect.Centre);
        panel.Transform.LocalPosition += new Vector3(way, 0);
    }
}
