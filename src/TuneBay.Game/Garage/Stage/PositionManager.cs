using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Stage;

/// <summary>On a button's click, shows an object and moves it to one fixed point.</summary>
public sealed class PositionManager : Component
{
    public required Button moveButton;
    public required SceneObject targetObject;

    /// <summary>Where the object was last put.</summary>
    public Vector3 desiredPosition;

    public void MoveObject()
    {
        targetObject.IsActive = true;
        desiredPosition = new Vector3(473.12332f, 87.125244f, 0);
        targetObject.Transform.Position = desiredPosition;
    }

    protected override void OnStart() => moveButton.Clicked.Listen(MoveObject);
}
