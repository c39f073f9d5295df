using TuneBay.Engine.Audio;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;
using TuneBay.Game.Shell.Music;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage.Screens.Painting;
using TuneBay.Scenes.Paint;

namespace TuneBay.Scenes.Garage;

/// <summary>Gives the paint shop its controls.</summary>
internal static class PaintSetup
{
    private const string SprayClip = "sounds/spray.wav";

    public static PaintShop Add(Scene scene, SceneObject stage, CarMaterials materials, DecalMask decalMask, PaintSheet sheet)
    {
        var shop = new PaintShop(scene, materials, stage);
        shop.Receiver.decalMask = decalMask;

        // A wrap would hide the colour that the user is picking, so it comes off.
        sheet.Colour.Picker.onColorResultUpdated.Bind(() => materials.Paint.MainTexture = null);
        BindFinishes(shop.Body, sheet.Finish);
        BindSets(shop.Body, sheet.Wraps);
        BindSets(shop.Rims, sheet.Rims);
        BindTrim(shop.Trim, materials, sheet.Trim);
        BindGlass(shop.Glass, sheet.Glass);
        BindBlackOut(shop.Glass, sheet.Glass);
        AudioClip spray = scene.Assets.Sound(SprayClip);
        foreach (Slider slider in (Slider[])[sheet.Trim.Hue.Slider, sheet.Glass.Hue.Slider, .. sheet.Glass.Tints.Select(tint => tint.Slider)])
            Sprays(slider, spray);

        // Not only on quit, so that a finished paint job survives even a crash. The picker leaves the writing of the file to the rest.
        sheet.Sheet.Closed.Bind(sheet.Colour.Picker.SaveColor);
        sheet.Sheet.Closed.Bind(shop.Body.SaveAllMaterialSettings);
        sheet.Sheet.Closed.Bind(shop.Rims.SaveAllMaterialSettings);
        sheet.Sheet.Closed.Bind(shop.Trim.SaveMaterialData);
        sheet.Sheet.Closed.Bind(shop.Glass.SaveSettings);
        sheet.Show(materials, shop);
        return shop;
    }

    private static void BindFinishes(MaterialManager body, FinishPage page)
    {
        (body.previousButton, body.nextButton, body.displayText) = (page.Previous, page.Next, page.Description);
        foreach ((int index, Swatch swatch) in page.Swatches.Index())
            swatch.Button.Clicked.Bind(() => body.ChangeMainMaterial(index - body.currentIndex));
    }

    private static void BindSets(MaterialManager manager, SetsPage page)
    {
        foreach ((MaterialManager.CustomMaterialSettings set, Swatch swatch) in manager.customMaterialSettingsList.Zip(page.Swatches))
            set.button = swatch.Button;
    }

    private static void BindTrim(MaterialChanger trim, CarMaterials materials, TrimPage page)
    {
        Slider hue = page.Hue.Slider;
        (trim.toggle, trim.HueSlider, trim.HuePanel) = (page.Match, hue, page.Widget);

        // The slider sets only a colour. Taking hold of it also gives up what the trim had taken from the body.
        hue.Owner.Add(new PointerEvents()).Pressed.Bind(() =>
        {
            page.Match.IsOn = false;
            PaintFinish.Gloss.In(Colours.OfHueSlider(hue.Value)).ApplyTo(materials.Trim);
        });
    }

    private static void BindGlass(GlassMaterialManager glass, GlassPage page)
    {
        (glass.HueSlider, glass.HuePanel) = (page.Hue.Slider, page.Widget);
        foreach ((int group, GradientSlider tint) in page.Tints.Index())
        {
            glass.GlassMatManager[group].Slidebar = tint.Slider;
            tint.Slider.Value = glass.GetNormalizedAlpha(group, 0);
        }
    }

    /// <summary>Solid glass is not saved, but the darkest tint that goes with it is, and that looks all but the same.</summary>
    private static void BindBlackOut(GlassMaterialManager glass, GlassPage page)
    {
        foreach (GlassMaterialManager.GlassSetting window in glass.GlassMatManager)
        {
            Material material = window.materials[0].material!;
            Slider tint = window.Slidebar!;
            tint.Changed.Bind(() => material.IsBlended = true);
            page.BlackOut.Clicked.Bind(() => tint.Value = 1);
            page.BlackOut.Clicked.Bind(glass.Owner.Add(new ChangeMaterial { glassMaterials = [material] }).ChangeShader);
        }
    }

    /// <summary>The colour goes on while the slider is held, so the gun sounds as long as it is.</summary>
    private static void Sprays(Slider slider, AudioClip spray)
    {
        slider.Owner.Add(new AudioSource { Clip = spray, Loops = true, Volume = 0.5f });
        slider.Owner.Add(new SliderAudioPlayer());
    }
}
