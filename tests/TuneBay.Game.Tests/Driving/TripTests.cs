/*
 * Follows the trip between garage and town: choosing a map, packing the car, driving it and coming
 * back. Most tests tap through the real screens and wait for the scene's name to change, because
 * loading takes several frames; a few call the transporter directly. What passes between the
 * scenes is the transport object and some preferences, such as the car's index and the traffic
 * switch. Failures on the way and leftovers after many trips are checked too.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Input;
using TuneBay.Engine.Physics;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Traffic;
using TuneBay.Engine.Vehicles;
using TuneBay.Game.Content;
using TuneBay.Game.Driving;
using TuneBay.Game.Garage;
using TuneBay.Scenes;

namespace TuneBay.Game.Tests.Driving;

public sealed class TripTests : GarageTest
{
    /// <summary>
    /// Throws unless exactly one car is active, so each use also checks that the spawner has left
    /// one car standing.
    /// </summary>
    private SceneObject DrivenCar => Driver.Get<CarSpawner>().drivableCars.Single(car => car!.IsActive)!;

    [Theory]
    [InlineData("StartDriving", 1)]
    [InlineData("StartFreeDriving", 0)]
    public void The_map_turns_the_screen_and_either_choice_takes_the_shown_car_into_town(string choice, int traffic)
    {
        // Moves from the first car, index 0, to "Meridan", index 1, so the town cannot pass by
        // merely falling back on the first car.
        Driver.Tap("NextCar");
        Driver.Tap("Drive");
        Driver.Wait(0.5f);
        Assert.Equal(Orientation.Landscape, Driver.Services.Screen.Orientation);

        Driver.Tap(choice);
        Driver.WaitUntil(() => Driver.Scene.Name == GameScenes.Driving);
        Driver.Wait(1);

        Assert.Equal(1, Driver.Services.Preferences.GetInt(GarageTransporter.SelectedCarIndexKey));
        Assert.Equal(traffic, Driver.Services.Preferences.GetInt(GarageTransporter.EnableTrafficKey));
        Assert.Equal("Meridan", DrivenCar.Name);
        Assert.All(DrivenCar.SelfAndDescendants(includeInactive: true), piece => Assert.Equal(CarSpawner.DrivenCarLayer, piece.Layer));
        Assert.DoesNotContain(Driver.Scene.Roots, root => root.Name == GarageTransporter.TransportName);
        TrafficSystem cars = Driver.Get<TrafficSystem>();
        Assert.Equal(traffic == 1, cars.Owner.IsActive);
        Assert.Equal(traffic == 1 ? 14 : 0, cars.Cars.Count);
        // The traffic knows the player's car even in free driving, when it is switched off and has
        // no cars.
        Assert.Same(DrivenCar.Get<VehicleController>(), cars.Player);

        // The driven car's stickers cannot land on a car that passes close.
        Assert.All(cars.Templates.SelectMany(car => car.FindAll<MeshRenderer>(includeInactive: true)), renderer => Assert.Equal(0u, renderer.RenderingLayers));
    }

    [Fact]
    public void Closing_the_map_turns_the_screen_upright_again_and_goes_nowhere()
    {
        Driver.Tap("Drive");
        Driver.Wait(0.5f);
        Driver.Tap("CloseMapSelection");
        Driver.Wait(0.5f);

        Assert.Equal(Orientation.Portrait, Driver.Services.Screen.Orientation);
        Assert.False(Driver.Get<GarageTransporter>().mapSelectionPanel!.IsActive);
        Assert.Equal(GameScenes.Garage, Driver.Scene.Name);
    }

    [Fact]
    public void The_driving_car_wears_what_was_confirmed_with_its_doors_shut_and_the_way_back_leads_to_a_fresh_garage()
    {
        ConfirmFrontBumper();
        // Taken while the doors are still shut, and in the body's axes, because the car stands
        // elsewhere in the town. With the doors then opened, a mirror packed as it stood would
        // miss this place.
        Vector3 mirror = OnCar(Driver.Find("Anchor_SideMirrorL"), Driver.Get<CarSelectionManager>().currentCar!);
        Driver.Tap("Doors");
        Driver.Wait(1);

        Drive();

        SceneObject bumper = DrivingCustomizationReceiver.FindDeepChild(DrivenCar, "FrontBumperPositions")!.FindChild("Brisa/Anchor_FrontBumper")!;
        Assert.Equal("BRI-FB-04", PlacedPart.CodeOf(Assert.Single(bumper.Children)));
        SceneObject mirrors = DrivingCustomizationReceiver.FindDeepChild(DrivenCar, "SideMirrorPositions")!;
        Near.Equal(mirror, OnCar(mirrors.FindChild("Brisa/Anchor_SideMirrorL")!, DrivingCustomizationReceiver.FindDeepChild(DrivenCar, "Brisa")!));
        Assert.DoesNotContain(Driver.Log.Infos, line => line.StartsWith("No transport bag", StringComparison.Ordinal));

        Driver.Tap("BackToGarage");
        Driver.WaitUntil(() => Driver.Scene.Name == GameScenes.Garage);
        Driver.Step();
        // The flag has been put back to 0, while the log line below shows that the garage did
        // notice the return.
        Assert.Equal(0, Driver.Services.Preferences.GetInt(GarageInitializer.ReturnedFromRaceKey));
        Assert.Contains("[GarageInitializer] Returned from race - MemoryCleaner will handle cleanup.", Driver.Log.Infos);
        Assert.Equal(Orientation.Portrait, Driver.Services.Screen.Orientation);
    }

    [Theory]
    [InlineData("StartFreeDriving")]
    [InlineData("StartDriving")]
    public void Driving_a_dressed_car_allocates_nothing_once_each_speed_has_been_shown(string choice)
    {
        ConfirmFrontBumper();
        Driver.Tap("Drive");
        Driver.Wait(0.5f);
        Driver.Tap(choice);
        Driver.WaitUntil(() => Driver.Scene.Name == GameScenes.Driving);
        Driver.Wait(2.1f);
        KeyboardInput keys = Driver.Host.Keys;
        // Speeds up and brakes for the given time each, then rests for a second.
        void SpeedUpAndStop(float seconds)
        {
            keys.Press(Key.Up);
            Driver.Wait(seconds);
            keys.Release(Key.Up);
            keys.Press(Key.Down);
            Driver.Wait(seconds);
            keys.Release(Key.Down);
            Driver.Wait(1);
        }

        // The long run goes first so that whatever is made once for each speed shown already
        // exists. The measured runs speed up for 2 s instead of 5 and so stay within speeds
        // already seen.
        SpeedUpAndStop(5);

        Assert.Equal(0, Allocations.OfRepeating(() => SpeedUpAndStop(2)));
    }

    [Fact]
    public void Each_caliper_of_the_driven_car_follows_the_wheel_of_its_corner()
    {
        Drive();

        VehicleController car = DrivenCar.Get<VehicleController>()!;
        // Keyed by the caliper's object name, so a caliper that is missing, extra or tied to
        // another corner's wheel makes the dictionaries differ.
        Dictionary<string, WheelCollider?> wheels = DrivenCar.FindAll<BrakeCaliper>(includeInactive: true)
            .ToDictionary(caliper => caliper.Owner.Name, caliper => caliper.Wheel);
        Assert.Equal(
            new Dictionary<string, WheelCollider?>
            {
                ["Caliper_FL"] = car.FrontLeft,
                ["Caliper_FR"] = car.FrontRight,
                ["Caliper_RL"] = car.RearLeft,
                ["Caliper_RR"] = car.RearRight,
            },
            wheels);
    }

    [Fact]
    public void A_car_that_cannot_be_packed_leaves_the_user_in_the_garage_without_a_panel()
    {
        // Packing copies the shown car's folders, and this component cannot be copied, so packing
        // fails before the scene changes.
        Driver.Find("SpoilerPositions").FindChild("Brisa")!.Add(new Uncopyable(0));
        Driver.Tap("Drive");
        Driver.Wait(0.5f);
        Driver.Tap("StartFreeDriving");
        Driver.Wait(1);

        Assert.Equal(GameScenes.Garage, Driver.Scene.Name);
        Assert.False(Driver.Get<GarageTransporter>().sceneLoadingPanel!.IsActive);
        Assert.StartsWith("[GarageTransporter] The car could not be packed", Assert.Single(Driver.TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public void A_packed_folder_keeps_its_inactive_pieces_and_collides_with_nothing()
    {
        SceneObject folder = Driver.Scene.Add("Brisa");
        var hidden = new SceneObject("Hidden", folder) { IsActive = false };
        // The collider sits on an inactive piece, so a copy that skipped such pieces would lose
        // it.
        hidden.Add(new StaticCollider());
        SceneObject bag = Driver.Scene.Add("Bag");

        GarageTransporter.CloneAndPack(folder, "SpoilerPositions", bag);

        SceneObject copy = Assert.Single(bag.Children);
        Assert.Equal("SpoilerPositions", copy.Name);
        // The collider is switched off in the copy alone; the folder that was packed keeps its own
        // working.
        Assert.False(Assert.Single(copy.FindAll<StaticCollider>(includeInactive: true)).IsEnabled);
        Assert.True(hidden.Get<StaticCollider>()!.IsEnabled);
    }

    [Fact]
    public void A_saver_that_fails_is_logged_and_the_others_still_save()
    {
        var calls = new List<string>();
        void Fails() => throw new InvalidOperationException("disk on fire");
        void Saves() => calls.Add("saved");
        // The failing saver subscribes first. If the event were simply raised, its exception would
        // keep the second from being called.
        GarageTransporter.OnBeforeSceneChangeSaveEvent += Fails;
        GarageTransporter.OnBeforeSceneChangeSaveEvent += Saves;
        try
        {
            GarageTransporter.AnnounceSceneChange(Driver.Log);
        }
        finally
        {
            // The event is static and outlives this test, so both handlers must go even when an
            // assertion or the call throws.
            GarageTransporter.OnBeforeSceneChangeSaveEvent -= Fails;
            GarageTransporter.OnBeforeSceneChangeSaveEvent -= Saves;
        }

        Assert.Equal(["saved"], calls);
        Assert.Contains("disk on fire", Assert.Single(Driver.TakeErrors()));
    }

    [Fact]
    public void A_car_index_that_names_no_car_gives_the_first_car()
    {
        Drive();
        // Set after the first drive, since leaving through the map writes the index of the car
        // shown.
        Driver.Services.Preferences.SetInt(GarageTransporter.SelectedCarIndexKey, 7);
        Driver.Tap("BackToGarage");
        Driver.WaitUntil(() => Driver.Scene.Name == GameScenes.Garage);
        // Loads the town directly. The way through the map would replace the 7 with a valid index.
        Driver.Host.LoadScene(GameScenes.Driving);
        Driver.WaitUntil(() => Driver.Scene.Name == GameScenes.Driving);
        Driver.Wait(2.1f);

        Assert.Equal("Brisa", DrivenCar.Name);
        Assert.Contains(Driver.Log.Warnings, line => line.StartsWith("[CarSpawner]", StringComparison.Ordinal));
    }

    /// <summary>
    /// Compares counts after one trip with counts after twenty. The first trip is left out of the
    /// comparison because what it loads once and keeps is no growth.
    /// </summary>
    [Fact]
    public void Twenty_round_trips_leave_as_many_objects_subscribers_textures_and_meshes_as_one()
    {
        var census = GlThread.Run(Driver.Services.Screen, device =>
        {
            // What the memory cleaner leaves, once its collection on a worker is done.
            (int Objects, int Subscribers, int Textures, int Meshes) Census()
            {
                // Counted before the wait, so that the loop ends on a cleaning that finishes after
                // this point and not on one from an earlier trip.
                int cleaned = Cleanings();
                Driver.Wait(2.5f);
                Driver.WaitUntil(() => Cleanings() > cleaned);
                // Draws the garage first, so that the statistics belong to the scene as it stands
                // after the cleaning.
                device.Draw(Driver.Scene);
                FrameStatistics drawn = device.Statistics;
                return (Driver.Scene.Objects(includeInactive: true).Count(), GarageTransporter.SubscriberCount, drawn.LiveTextures, drawn.LiveMeshes);
            }

            int Cleanings() => Driver.Log.Infos.Count(line => line.StartsWith("[MemoryCleaner] Done. RAM: ", StringComparison.Ordinal));

            void RoundTrip()
            {
                Drive();
                // Draws the town as well, so that its textures and meshes really reach the device
                // and would be counted if they stayed.
                device.Draw(Driver.Scene);
                Driver.Tap("BackToGarage");
                Driver.WaitUntil(() => Driver.Scene.Name == GameScenes.Garage);
            }

            RoundTrip();
            var first = Census();
            // Starts at 1 because one trip is already done: 19 more make twenty.
            for (int trip = 1; trip < 20; trip++)
                RoundTrip();

            return (First: first, Last: Census());
        });

        Assert.Equal(census.First, census.Last);
    }

    /// <summary>Has no constructor that a copy could be made with.</summary>
    private sealed class Uncopyable(int unused) : Component
    {
        public int Unused => unused;
    }

    /// <summary>Where a piece is, in the axes of the car's body.</summary>
    private static Vector3 OnCar(SceneObject piece, SceneObject body) => Vector3.Transform(piece.Transform.Position, body.Transform.WorldToLocal);

    /// <summary>Puts on and confirms the "BRI-FB-04" front bumper, then taps Parts again to close its sheet.</summary>
    private void ConfirmFrontBumper()
    {
        OpenSheet("OpenParts");
        // The tab is brought into view before it is tapped.
        Driver.ScrollTo("FrontBumperTab");
        Driver.Tap("FrontBumperTab");
        Driver.Tap("BRI-FB-04Card");
        Driver.Tap("Confirm");
        Driver.Tap("OpenParts");
    }

    /// <summary>Until the loading panel has gone.</summary>
    private void Drive()
    {
        Driver.Tap("Drive");
        Driver.Wait(0.5f);
        Driver.Tap("StartFreeDriving");
        Driver.WaitUntil(() => Driver.Scene.Name == GameScenes.Driving);
        // The loading panel stays for a while after the scene has changed, so the name alone is
        // not enough to go by.
        Driver.Wait(2.1f);
    }
}
