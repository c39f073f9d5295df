using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Build;
using TuneBay.Game.Garage.Stickers;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage.Screens;
using TuneBay.Scenes.Look;

namespace TuneBay.Scenes.Garage;

/// <summary>
/// Binds the Stickers sheet to the sticker <see cref="Confirm"/>. Stickers are tried on the chosen place of the shown car, which
/// the camera turns to; a sticker being tried on goes whichever way the user leaves: closing the sheet, or another car.
/// </summary>
internal sealed class StickerSheetBinding(StickerSheet sheet, Confirm confirm, CameraGuide guide, CarRig[] cars)
{
    /// <summary>Degrees per second.</summary>
    private const float TurnSpeed = 15;

    private int place;

    public void Bind(CarPicker picker)
    {
        confirm.PrefabButton = sheet.PrefabButton;
        confirm.SavedStickerGroup = sheet.Saved.Content.Owner;
        confirm.ConfirmedDecalMaterial = new Material(MaterialKind.Decal) { Name = "ConfirmedDecal" };
        sheet.Tapped.Bind(confirm.SelectItem);
        sheet.Revert.Clicked.Bind(confirm.UnConfirmed);
        sheet.Keep.Clicked.Bind(confirm.Confirmed);
        sheet.Sheet.Opened.Bind(() => guide.Show(StickerPlace.All[place].View));
        sheet.Sheet.Closed.Bind(confirm.DropPreview);
        sheet.Sheet.Closed.Bind(guide.Release);
        picker.Previous.Clicked.Bind(confirm.DropPreview);
        picker.Next.Clicked.Bind(confirm.DropPreview);
        for (int i = 0; i < sheet.Places.Length; i++)
        {
            int chosen = i;
            sheet.Places[i].Changed.Bind(isOn =>
            {
                if (isOn)
                    Choose(chosen);
            });
        }

        AddHolds();
        sheet.Sheet.Owner.Add(new DecalMaterialManager
        {
            decalMaterial = confirm.Customizer.Components.decalProjectorPrefab?.Get<DecalProjector>()?.Material,
            confirm = confirm,
            decalPresets = [.. sheet.Presets.Select(preset => new DecalPreset { applyButton = preset.Button, displayName = preset.Name, baseColor = preset.Colour })],
        });
        sheet.Places[0].IsOn = true;
        Choose(0);
        sheet.Sheet.Owner.Add(new Presenter { Present = Present });
    }

    private void AddHolds()
    {
        SceneObject owner = sheet.Sheet.Owner;
        foreach ((Button button, Vector2 direction, float turn) in sheet.Moves)
        {
            if (turn == 0)
                owner.Add(new MoveSticker { button = button, direction = direction, Customizer = confirm.Customizer, carSelectionManager = confirm.carSelectionManager });
            else
                owner.Add(new TurnSticker { button = button, RotateSpeed = turn * TurnSpeed, Customizer = confirm.Customizer, carSelectionManager = confirm.carSelectionManager });
        }

        foreach ((Button button, int change) in sheet.Sizes)
        {
            owner.Add(new DecalResizer
            {
                button = button,
                resizeDirection = (DecalResizer.SizeChange)change,
                widthDisplay = sheet.WidthText,
                heightDisplay = sheet.HeightText,
                Customizer = confirm.Customizer,
                carSelectionManager = confirm.carSelectionManager,
            });
        }
    }

    /// <summary>Only the chosen place of each car takes what is tried on.</summary>
    private void Choose(int chosen)
    {
        confirm.DropPreview();
        place = chosen;
        foreach (CarRig car in cars)
        {
            for (int i = 0; i < car.StickerAnchors.Length; i++)
                car.StickerAnchors[i].IsActive = i == chosen;
        }

        if (sheet.Sheet.IsOpen)
            guide.Show(StickerPlace.All[chosen].View);
    }

    private void Present() => sheet.Revert.IsInteractable = sheet.Keep.IsInteractable = confirm.HasPreview && sheet.Sheet.IsOpen;
}
