using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Benchmarks;

/// <summary>What many stickers, and a long list, do to a frame.</summary>
internal static class StickerFrames
{
    private const int Frames = 300;

    /// <summary>
    /// The whole frame of an orbited car with 32 stickers, and with none, in turns: the stickers are hidden and shown again, so
    /// that a change in the machine's load falls on both alike.
    /// </summary>
    public static void Stickers()
    {
        const int Turns = 3;
        using var game = new Game();
        GameDriver driver = game.Driver;
        Dressing.FetchStickers(driver);
        Dressing.Tap(driver, "CloseStickersSheet");
        Dressing.Tap(driver, "OpenStickers");
        driver.Wait(0.3f);
        Dressing.PutOnStickers(driver, 32);
        Dressing.Tap(driver, "CloseStickersSheet");
        DecalProjector[] stickers = [.. driver.Scene.Running<DecalProjector>()];
        List<double> none = [];
        List<double> many = [];
        for (int turn = 0; turn < Turns; turn++)
        {
            foreach (bool shown in (bool[])[false, true])
            {
                foreach (DecalProjector sticker in stickers)
                    sticker.IsEnabled = shown;

                (shown ? many : none).AddRange(Orbit(game));
            }
        }

        Results.Put("stickers.none", FrameTimes.Median(none));
        Results.Put("stickers.many", FrameTimes.Median(many));
    }

    /// <summary>Our own work while the list of black stickers scrolls, with 5,000 rows and with 20, in turns.</summary>
    public static void Scrolling()
    {
        const int Turns = 5;
        using var game = new Game();
        GameDriver driver = game.Driver;
        Dressing.FetchStickers(driver);
        ScrollList list = driver.Find("BlackStickersList").Get<ScrollList>()!;
        ScrollListDataSource catalogue = list.DataSource!;
        Vector2 middle = list.Owner.Get<Box>()!.ScreenRect.Centre;
        game.Devices.Drawing = Drawing.OwnWork;
        List<double> few = [];
        List<double> many = [];
        for (int turn = 0; turn < Turns; turn++)
        {
            few.AddRange(Scroll(20));
            many.AddRange(Scroll(5000));
        }

        Results.Put("scrolling.few", FrameTimes.Median(few));
        Results.Put("scrolling.many", FrameTimes.Median(many));

        // A notch every five frames, for a second one way and then a second the other.
        double[] Scroll(int rows)
        {
            list.DataSource = new Repeated(catalogue, rows);
            driver.Step(30);
            return FrameTimes.Of(driver, 120, frame =>
            {
                if (frame % 5 == 0)
                    driver.Host.Input.Wheel(middle, frame % 120 < 60 ? -1 : 1);
            }, processorTime: true).Milliseconds;
        }
    }

    private static double[] Orbit(Game game)
    {
        GameDriver driver = game.Driver;
        driver.Get<CameraController>().BackToDefaultRotat();
        driver.Wait(2);
        game.Devices.Drawing = Drawing.SoftwareGl;
        Action<int> orbit = Motions.Orbit(driver);
        FrameTimes.Of(driver, 60, orbit);
        double[] times = FrameTimes.Of(driver, Frames, orbit).Milliseconds;
        Motions.LetGo(driver);
        game.Devices.Drawing = Drawing.Nothing;
        return times;
    }

    /// <summary>The rows of a list again and again, up to a number.</summary>
    private sealed class Repeated(ScrollListDataSource rows, int count) : ScrollListDataSource
    {
        public int GetItemCount() => count;

        public void SetCell(ScrollListCell cell, int index) => rows.SetCell(cell, index % rows.GetItemCount());
    }
}
