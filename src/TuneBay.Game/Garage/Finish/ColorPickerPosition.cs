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
        if (firstObject.IsPresent() && secondObject.IsPresent())
            firstObject.Transform.Position = secondObject.Transform.Position;
        else
            Log.Warning("[ColorPickerPosition] One of the two objects is not properly assigned.");
    }

    protected override void OnStart() => moveButton.Clicked.Listen(MoveFirstObjectToSecond);
}
