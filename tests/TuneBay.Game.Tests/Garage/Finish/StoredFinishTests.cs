/*
 * Starts the game on hand-made preferences, then checks what the cars wear and what the controls
 * can still do. StartOn writes the JSON into Data before it builds the Preferences that read it,
 * and WornIn finds a material in the running scene. A value can be unusable, out of range or
 * missing, and what replaces it differs between paint, rims, trim and glass.
 */
using System.Text;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Storage;
using TuneBay.Game.Garage.Finish;
using TuneBay.Scenes.Cars;

namespace TuneBay.Game.Tests.Garage.Finish;

/// <summary>Starts on preferences that the game did not write itself.</summary>
public sealed class StoredFinishTests
{
    /// <summary>
    /// Three digits are doubled, so "0af" gives 00AAFF, and of eight only the first six show in the
    /// result. A leading "#" is not accepted.
    /// </summary>
    [Theory]
    [InlineData("00FF00", "00FF00")]
    [InlineData("0af", "00AAFF")]
    [InlineData("12345678", "123456")]
    [InlineData("", "FF0000")]
    [InlineData("#00FF00", "FF0000")]
    [InlineData("GREEN!", "FF0000")]
    public void A_colour_that_does_not_parse_is_red(string stored, string expected) =>
        Assert.Equal(expected, ColorPicker.ColorToHex(ColorPicker.HexToColor(stored)));

    [Fact]
    public void Bad_values_fall_back_one_by_one_and_do_not_stop_the_start()
    {
        using GameDriver driver = StartOn("""
            {
              "SavedColor": { "string": "teal?" },
              "MatState_Paint_Color_R": { "float": 1e99 },
              "MatState_Rim_Color_R": { "float": 1 }, "MatState_Rim_BaseMapName": { "string": "Withdrawn" },
              "Slidebar_Value_1": { "float": -1e99 },
              "Material_0_0_R": { "float": 0 }, "Material_0_0_A": { "float": 0.3 }, "Material_0_0_LockAlpha": { "int": 1 },
              "Material_2_0_R": { "float": 0 }, "Material_2_0_MinAlpha": { "float": 0.9 }, "Material_2_0_MaxAlpha": { "float": 0.1 }
            }
            """);
        // 1e99 does not fit a float, and without a usable red the stored paint gives way to the
        // default.
        Assert.Equal(MaterialManager.DefaultBody, Worn("Paint"));
        // Red is usable here, so the missing channels, alpha included, read as 0, and the unknown
        // texture name leaves no texture.
        Assert.Equal(new MaterialState(new Colour(1, 0, 0, 0), 0, 0), Worn("Rim"));
        Assert.InRange(Worn("GlassSide").Colour.A, 0.5f, 0.8f);
        Assert.Contains("'GlassRear' has minAlpha (0.9) > maxAlpha (0.1)", Assert.Single(driver.Log.Warnings));

        driver.Tap("OpenPaint");
        driver.Wait(0.3f);
        Assert.Equal(new Colour(1, 0, 0), driver.Get<ColorPicker>().Color);

        driver.Tap("PaintGlass");
        driver.Drag("FrontTint", new Vector2(250, 0));
        driver.Drag("RearTint", new Vector2(250, 0));
        driver.Tap("GlassHue");
        // The locked alpha stays 0.3 through the drag on FrontTint, while the hue still changes.
        Assert.Equal(("00FFFF", 0.3f), (ColorPicker.ColorToHex(Worn("GlassFront").Colour), Worn("GlassFront").Colour.A));
        // With the limits crossed, 0.9 and 0.1, the minimum wins even after the drag to the right.
        Assert.Equal(0.9f, Worn("GlassRear").Colour.A);

        MaterialState Worn(string name) => WornIn(driver, name);
    }

    [Fact]
    public void Numbers_out_of_range_are_limited_and_glass_and_trim_keep_what_is_missing()
    {
        using GameDriver driver = StartOn("""
            {
              "MatState_Paint_Color_R": { "float": 1e30 }, "MatState_Paint_Color_G": { "float": -5 },
              "MatState_Paint_Color_B": { "string": "1" }, "MatState_Paint_Color_A": { "float": 1 },
              "MatState_Paint_Metallic": { "float": 1e30 }, "MatState_Paint_Smoothness": { "float": -5 },
              "Mat_0_R": { "float": 1 }, "Mat_0_Smoothness": { "float": 1e99 },
              "Material_0_0_R": { "float": 1 }, "Material_0_0_A": { "float": 1e99 },
              "Material_1_0_R": { "float": 0 }, "Material_1_0_MinAlpha": { "float": -3e38 }, "Material_1_0_MaxAlpha": { "float": 3e38 }
            }
            """);
        var factory = new CarMaterials();
        // 1e30 is limited to 1 and -5 to 0, while the blue stored as a string counts as 0.
        Assert.Equal(new MaterialState(new Colour(1, 0, 0), 1, 0), WornIn(driver, "Paint"));
        Assert.Equal(MaterialState.Of(factory.Trim) with { Colour = new Colour(1, 0, 0) }, WornIn(driver, "Trim"));
        Assert.Equal(factory.GlassFront.Colour with { R = 1 }, WornIn(driver, "GlassFront").Colour);

        driver.Tap("OpenPaint");
        driver.Wait(0.3f);
        driver.Tap("PaintGlass");
        driver.Drag("SideTint", new Vector2(250, 0));
        // Both limits fit a float but the span between them, 6e38, does not, so they must be
        // brought into 0 to 1 before a tint is worked out from them.
        Assert.Equal(1, WornIn(driver, "GlassSide").Colour.A);
    }

    private static GameDriver StartOn(string preferences) => GameDriver.StartGame(services =>
    {
        services.Data.Write(Preferences.FileName, Encoding.UTF8.GetBytes(preferences));
        return services with { Preferences = new Preferences(services.Data, services.Log) };
    });

    private static MaterialState WornIn(GameDriver driver, string name) => MaterialState.Of(driver.Scene.Running<MeshRenderer>().ToArray()
        .SelectMany(renderer => renderer.Materials).First(material => material?.Name == name)!);
}
