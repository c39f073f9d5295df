/*
 * Checks the two camera sequences of CinematicSequence: the tour that a button starts, and the
 * showcase that begins after five seconds without a touch. The tests let time pass on the driver,
 * then read which sequence plays, which camera the view follows and how visible the interface is.
 * Both sequences move TourCamera, and the view returns to VirtualCamera after the tour. The shots
 * themselves are checked as data, their lengths against the bars of the music and their paths
 * against the car and the room.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell.Cinematic;
using static TuneBay.Game.Shell.Cinematic.CinematicSequence;

namespace TuneBay.Game.Tests.Shell;

public sealed class TourTests : GarageTest
{
    /// <summary>The bar lengths of the three pieces, in their order: 96, 120 and 75 beats a minute, four beats a bar.</summary>
    private static readonly float[] BarSeconds = [2.5f, 2, 3.2f];

    private CinematicSequence Tour => Driver.Get<CinematicSequence>();

    private Camera View => Driver.Get<Camera>();

    private CanvasGroup Interface => Driver.Find("Interface").Get<CanvasGroup>()!;

    [Fact]
    public void Every_tour_shot_lasts_two_bars_of_each_track_from_its_first_beat()
    {
        Assert.True(Tour.cameraDataList.Count >= 6);
        Assert.True(Tour.originalCameraDataList.Count >= 4);
        for (int track = 0; track < BarSeconds.Length; track++)
        {
            // A shot holds one length for each track, so the index picks the same track in all the
            // shots.
            float[] cuts = [.. Tour.cameraDataList.Select(shot => shot.TransitionBasedOnTheRowOfMusic[track].transitionTime)];
            // The first shot is 0.012 s longer than the others. For the first track that makes
            // 5.012 s, then 5 s for each shot that follows.
            Assert.Equal(2 * BarSeconds[track] + 0.012f, cuts[0], 0.0001f);
            Assert.All(cuts.Skip(1), length => Assert.Equal(2 * BarSeconds[track], length, 0.0001f));
        }
    }

    [Fact]
    public void The_tour_takes_the_view_hides_the_interface_and_gives_both_back_with_the_idle_showcase_waiting_its_turn()
    {
        // Four seconds stay below the five of the idle timer, so the tour starts before the
        // showcase can.
        Driver.Wait(4);
        Driver.Tap("Tour");
        Driver.Wait(1);
        Assert.True(Tour.IsPlaying);
        Assert.Equal("TourCamera", View.Follows!.Owner.Name);
        Assert.Equal(0, Interface.Alpha, 0.01f);
        Assert.False(Interface.TakesPointer);

        // The idle timer, armed at start-up, ran out long ago, and waits for the tour: six shots of two bars at 96 a minute.
        Driver.Wait(28.5f);
        // This is about 29.5 s into a tour of 6 × 5 + 0.012 = 30.012 s, so it still plays here and
        // has ended one second later.
        Assert.True(Tour.IsPlaying);
        Assert.False(Tour.IsOriginalSequencePlaying);
        Driver.Wait(1);
        Assert.False(Tour.IsPlaying);
        Assert.Equal("VirtualCamera", View.Follows!.Owner.Name);
        Assert.Equal(1, Interface.Alpha, 0.05f);
        Assert.True(Interface.TakesPointer);

        // The user gets the same calm after the tour as after a touch.
        Driver.Wait(4.3f);
        // The tour ended about half a second before this wait, so the calm has lasted some 4.8 s
        // here. The next 0.4 s take it past five.
        Assert.False(Tour.IsOriginalSequencePlaying);
        Driver.Wait(0.4f);
        Assert.True(Tour.IsOriginalSequencePlaying);
    }

    [Fact]
    public void The_Tour_button_stays_over_the_shots_and_starts_the_tour_from_the_showcase_or_again_from_its_first_shot()
    {
        Driver.Wait(5.2f);
        Assert.True(Tour.IsOriginalSequencePlaying);
        Driver.Tap("Tour");
        Assert.True(Tour.IsPlaying);
        Assert.False(Tour.IsOriginalSequencePlaying);

        Transform camera = Driver.Find("TourCamera").Transform;
        // The camera stands exactly on a shot's first position only as the shot begins, so this
        // stops at the cut to the second shot.
        Driver.WaitUntil(() => camera.LocalPosition == Tour.cameraDataList[1].positionA);
        Assert.Equal(0, Interface.Alpha, 0.01f);
        Texture picture = Driver.Capture();
        Rect button = Driver.Find("Tour").Get<Box>()!.ScreenRect;
        // The interface is fully faded, yet the button must still be drawn. One pixel close to the
        // accent colour, measured in linear light, is enough to show it.
        Assert.Contains(Pixels(picture, button), pixel => Vector4.Distance(pixel.ToLinear(), Scenes.Look.Theme.Accent.ToLinear()) < 0.15f);

        Driver.Tap("Tour");
        Driver.Step();
        Assert.True(Tour.IsPlaying);
        // The frame after the tap has already moved the camera a little along the first shot,
        // hence a distance and not equality.
        Assert.True(Vector3.Distance(camera.LocalPosition, Tour.cameraDataList[0].positionA) < 0.2f, $"{camera.LocalPosition}");
    }

    [Fact]
    public void The_idle_showcase_starts_five_seconds_after_the_last_touch_but_never_while_a_sheet_is_open()
    {
        // Checks at 4.8 s and 5.2 s enclose the five seconds from both sides.
        Driver.Wait(4.8f);
        Assert.False(Tour.IsOriginalSequencePlaying);
        Driver.Wait(0.4f);
        Assert.True(Tour.IsOriginalSequencePlaying);
        Assert.Equal("TourCamera", View.Follows!.Owner.Name);

        // A touch on the open view ends the showcase and starts the count afresh.
        Driver.Press(OpenView);
        Driver.Release(OpenView);
        Driver.Wait(0.5f);
        OpenSheet("OpenSurroundings");
        // Four times the usual delay, so a timer that ran on behind the sheet would have started
        // the showcase.
        Driver.Wait(20);
        Assert.False(Tour.IsOriginalSequencePlaying);

        // The count begins again when the sheet closes, so the time spent in it does not shorten
        // the wait.
        Driver.Tap("CloseSurroundingsSheet");
        Driver.Wait(4.8f);
        Assert.False(Tour.IsOriginalSequencePlaying);
        Driver.Wait(0.4f);
        Assert.True(Tour.IsOriginalSequencePlaying);
    }

    /// <summary>
    /// The area is in screen units and the picture in pixels, so position and size are multiplied
    /// by the screen's scale before fractions are cut off.
    /// </summary>
    private IEnumerable<Colour> Pixels(Texture picture, Rect area)
    {
        float scale = Driver.Services.Screen.Scale;
        return from x in Enumerable.Range((int)(area.Position.X * scale), (int)(area.Size.X * scale))
               from y in Enumerable.Range((int)(area.Position.Y * scale), (int)(area.Size.Y * scale))
               select picture[x, y];
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void No_shot_ever_puts_the_camera_inside_the_car_or_out_of_the_room(string car)
    {
        Show(car);
        Driver.Wait(0.5f);
        // The pieces under Shadows are left out, because they are not part of the body and would
        // distort its box.
        Bounds body = MeshRenderer.BoundsOf([.. Driver.Find("Stage").FindAll<MeshRenderer>().Where(piece => piece.Owner.Parent!.Name != "Shadows")]);
        // The shots are given relative to the rig, so they are moved into the world before they
        // are compared with the car.
        Matrix4x4 stage = Driver.Find("TourRig").Transform.LocalToWorld;
        IEnumerable<Shot> shots = [.. Tour.cameraDataList, .. Tour.originalCameraDataList];
        foreach (Shot shot in shots)
        {
            // Samples the straight line between the two ends of the shot in steps of a twentieth.
            for (float t = 0; t <= 1; t += 0.05f)
            {
                Vector3 camera = Vector3.Transform(Vector3.Lerp(shot.positionA, shot.positionB, t), stage);
                // Clamping gives the point of the car's box nearest to the camera. A camera inside
                // the box is its own nearest point, so the distance is 0 and the check below
                // fails.
                Vector3 nearest = Vector3.Clamp(camera, body.Min, body.Max);

                // The lens begins half a metre out, and the orbit's own furthest reach is clear of every wall.
                Assert.True(Vector3.Distance(camera, nearest) > 1.2f, $"{car}: {camera} is {Vector3.Distance(camera, nearest):0.00} m from the body.");
                // Height is left out here: the camera may be at most 9 m from the room's origin on
                // the floor plan, and its height has limits of its own.
                Assert.InRange(new Vector2(camera.X, camera.Z).Length(), 0, 9);
                Assert.InRange(camera.Y, 0.3f, 4);
            }
        }
    }
}
