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

    /// <summary>Degrees per second.</summary>
    private const float TiltSpeed = 12;

    /// <summary>Metres per second.</summary>
    private const float MoveSpeed = 0.1f;

    /// <summary>How far, in metres, the view may slide from where it looks at a place.</summary>
    private const float ViewReach = 0.6f;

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
            decalPresets = [.. sheet.Presets.Select(preset => new DecalPreset
            {
                applyButton = preset.Button,
                displayName = preset.Name,
                baseColor = preset.Colour,
                hologramMode = preset.IsHologram ? DecalMaterialManager.HologramMode.On : DecalMaterialManager.HologramMode.Off,
                useAdvancedSettings = preset.Density is not null,
                colorDensity = preset.Density ?? 3.38f,
                colorDensityBright = preset.Brightness ?? 1,
            })],
        });
        sheet.Places[0].IsOn = true;
        Choose(0);
        sheet.Sheet.Owner.Add(new Presenter { Present = Present });
    }

    /// <summary>
    /// The hold buttons. The view follows a sticker as it moves, at the sticker's own speed and a little way either side, and tilts
    /// fast enough to look over a place in a few seconds.
    /// </summary>
    private void AddHolds()
    {
        SceneObject owner = sheet.Sheet.Owner;
        Button[] moves = sheet.Moves;
        StickerHold[] holds =
        [
            new MoveObjectsUp { button = moves[0], CamMoveSpeed = MoveSpeed, minY = -ViewReach, maxY = ViewReach },
            new MoveObjectsDown { button = moves[1], CamMoveSpeed = MoveSpeed, minY = -ViewReach, maxY = ViewReach },
            new MoveObjectsLeft { button = moves[2], CamMoveSpeed = MoveSpeed, minX = -ViewReach, maxX = ViewReach },
            new MoveObjectsRight { button = moves[3], CamMoveSpeed = MoveSpeed, minX = -ViewReach, maxX = ViewReach },
            new RotateLeft { button = moves[4], RotateSpeed = TurnSpeed },
            new RotateRight { button = moves[5], RotateSpeed = TurnSpeed },
            new RotateUp { button = moves[6], screenshotRotationSpeed = TiltSpeed },
            new RotateDown { button = moves[7], screenshotRotationSpeed = TiltSpeed },
            .. sheet.Sizes.Select(size => new DecalResizer
            {
                button = size.Button,
                resizeDirection = (DecalResizer.SizeChange)size.Change,
                widthDisplay = sheet.WidthText,
                heightDisplay = sheet.HeightText,
            }),
        ];
        foreach (StickerHold hold in holds)
        {
            hold.Customizer = confirm.Customizer;
            hold.carSelectionManager = confirm.carSelectionManager;
            hold.cameraComponent = hold is DecalResizer ? null : guide.Nudge;
            owner.Add(hold);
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
