using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Build;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Shell;

namespace TuneBay.Benchmarks;

/// <summary>What a user does to dress the shown car, tap by tap: a part of every kind, downloaded ones too, and stickers.</summary>
internal static class Dressing
{
    /// <summary>The kinds that the car has from the start, as their tabs are named.</summary>
    private static readonly string[] ShippedParts =
        ["FrontBumper", "AirFrame", "FLogo", "FBumperLight", "SideMirror", "Rekab", "Barband", "Anten", "Spoiler", "BackBumper"];

    /// <summary>The kinds that are fetched when the user asks.</summary>
    private static readonly string[] LampParts = ["FLight", "BLight", "KafPoosh"];

    private static readonly string[] StickerKinds = ["BlackStickers", "WhiteStickers", "ColorStickers", "ArmLogos", "WindshieldStickers"];

    private static readonly string[] StickerPlaces =
    [
        "HoodPos", "LeftSidePos", "RightSidePos", "TrankPos", "FGlassPos", "BGlassPos", "roofPos", "FBumperPos", "BBumperPos",
        "LeftSideGlassPos", "RightSideGlassPos",
    ];

    /// <summary>Every kind of part: the shipped ones, the lamps and mats, the bumper lights, a tyre and a rim; then the stickers.</summary>
    public static void Dress(GameDriver driver, int stickers)
    {
        FitParts(driver);
        FetchStickers(driver);
        PutOnStickers(driver, stickers);
    }

    public static void FitParts(GameDriver driver)
    {
        Open(driver, "OpenParts");
        foreach (string kind in ShippedParts)
            Fit(driver, kind);

        foreach (string kind in LampParts)
        {
            Tap(driver, $"{kind}Tab");
            Tap(driver, $"Download{kind}");
            driver.WaitUntil(() => Cards(driver, kind).Length > 0);
            Fit(driver, kind);
        }

        var bumperLights = driver.Get<BackBumperLightComponentsByCarHybrid>();
        driver.WaitUntil(() => !bumperLights.IsBuilding);
        Fit(driver, "BBumperLight");
        Tap(driver, "ClosePartsSheet");

        Open(driver, "OpenWheels");
        Tap(driver, "TyresTab");
        Tap(driver, Cards(driver, "Tyre")[^1]);
        var rims = driver.Get<RimComponentHybrid>();
        driver.WaitUntil(() => !rims.IsBuilding);
        Fit(driver, "RimIrani");
        Tap(driver, "CloseWheelsSheet");
    }

    /// <summary>Switches the idle showcase off, so that the interface never fades out while the measurement is not touching it.</summary>
    public static void StopShowcase(GameDriver driver)
    {
        Open(driver, "OpenSettings");
        if (driver.Find("IdleShowcase").Get<Button>()!.IsChosen)
            Tap(driver, "IdleShowcase");

        Tap(driver, "CloseSettingsSheet");
        driver.Wait(0.3f);
    }

    /// <summary>The first download of the stickers, with the Stickers sheet left open.</summary>
    public static void FetchStickers(GameDriver driver)
    {
        Open(driver, "OpenStickers");
        Tap(driver, "DownloadStickers");
        driver.WaitUntil(() => driver.Services.Preferences.GetInt(DownloadCoordinator.StickersDownloadedKey) == 1);
        driver.Wait(0.3f);
    }

    /// <summary>Keeps as many stickers, going round the places and the catalogues. The Stickers sheet is open.</summary>
    public static void PutOnStickers(GameDriver driver, int count)
    {
        Confirm stickers = driver.Find("StickerConfirm").Get<Confirm>()!;
        for (int i = 0; i < count; i++)
        {
            string kind = StickerKinds[i % StickerKinds.Length];
            Tap(driver, $"{StickerPlaces[i % StickerPlaces.Length]}Place");
            Tap(driver, $"{kind}Tab");
            string[] cards = Cards(driver, kind);
            Tap(driver, cards[i / StickerKinds.Length % cards.Length]);
            driver.WaitUntil(() => stickers.HasPreview);
            Tap(driver, "KeepSticker");
        }

        driver.Wait(1);
    }

    /// <summary>The names of the cards that the list of a kind shows now.</summary>
    public static string[] Cards(GameDriver driver, string kind) =>
    [
        .. driver.Find($"{kind}List").SelfAndDescendants()
            .Where(widget => widget.Name.EndsWith("Card", StringComparison.Ordinal) && widget.Get<Button>() is not null)
            .Select(card => card.Name),
    ];

    /// <summary>Turns the wheel over the list that holds a control, if any, until the control is in view; then taps it.</summary>
    public static void Tap(GameDriver driver, string control)
    {
        const int MostTurns = 60;
        SceneObject widget = driver.Find(control);
        if (widget.FindAbove<Scrollable>() is { } list)
        {
            for (int turns = 0; turns < MostTurns && InView(list.Owner.Get<Box>()!.ScreenRect) is var window
                && !window.Contains(widget.Get<Box>()!.ScreenRect.Centre); turns++)
            {
                Vector2 away = widget.Get<Box>()!.ScreenRect.Centre - window.Centre;
                driver.Host.Input.Wheel(window.Centre, -Math.Sign(list.IsVertical ? away.Y : away.X));
                driver.Wait(0.25f);
            }
        }

        driver.Tap(control);

        Rect InView(Rect area)
        {
            Vector2 start = Vector2.Max(area.Position, Vector2.Zero);
            return new Rect(start, Vector2.Max(Vector2.Min(area.End, driver.Services.Screen.Size) - start, Vector2.Zero));
        }
    }

    private static void Open(GameDriver driver, string opener)
    {
        driver.Tap(opener);
        driver.Wait(0.3f);
    }

    /// <summary>Tries the second product of a kind on, or the only one, and confirms it.</summary>
    private static void Fit(GameDriver driver, string kind)
    {
        Tap(driver, $"{kind}Tab");
        driver.WaitUntil(() => Cards(driver, kind).Length > 0);
        string[] cards = Cards(driver, kind);
        Tap(driver, cards[Math.Min(1, cards.Length - 1)]);
        Tap(driver, "Confirm");
    }
}
