using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Garage.Stickers;

/// <summary>
/// A button that, while it is held, changes the stickers being tried on the shown car and moves the camera of the sticker view a
/// little each frame, in proportion to the frame's time. The members differ only in what they change. Without a car or its places
/// the stickers are left alone and the camera still moves.
/// </summary>
public abstract class StickerHold : Component
{
    public required Button button;
    public Customizer? Customizer;
    public CarSelectionManager? carSelectionManager;

    /// <summary>The camera of the sticker view, if this button moves one.</summary>
    public SceneObject? cameraComponent;

    protected bool isPressed => button is { IsPressed: true, IsInteractable: true };

    protected override void OnUpdate()
    {
        bool isHeld = isPressed;
        float seconds = Time.Delta;
        if (carSelectionManager?.currentCar is { } car && Customizer?._Position.StickerPositionsOf(car) is { } element)
        {
            foreach (SceneObject place in element.positions)
            {
                if (!place.IsPresent())
                    continue;

                foreach (SceneObject decal in place.Children)
                {
                    if (!decal.IsDestroyed)
                        StepSticker(decal, isHeld, seconds);
                }
            }
        }

        if (isHeld && cameraComponent.IsPresent())
            StepCamera(cameraComponent.Transform, seconds);
    }

    /// <param name="isHeld">Whether the button is held in this frame.</param>
    protected virtual void StepSticker(SceneObject decal, bool isHeld, float seconds)
    {
    }

    /// <summary>Runs only while the button is held.</summary>
    protected virtual void StepCamera(Transform camera, float seconds)
    {
    }
}
