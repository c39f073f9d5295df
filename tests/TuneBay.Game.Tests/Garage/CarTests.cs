/*
 * Checks the cars themselves: stepping between them, their anchors and sticker places, their size
 * in triangles and on screen, and the cost of a frame. The theories run once per entry of Cars and
 * call Show first, because the later lookups through currentPos, currentCar or the Stage depend on
 * which car is shown. Numbers such as 15 anchors and 11 sticker places are exact, so a change to
 * the models or to Position must be matched here.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Garage.Stage;

namespace TuneBay.Game.Tests.Garage;

public sealed class CarTests : GarageTest
{
    [Fact]
    public void Next_and_previous_show_one_car_at_a_time_and_stop_at_the_ends()
    {
        (string Button, string Car)[] steps =
            [("PreviousCar", "Brisa"), ("NextCar", "Meridan"), ("NextCar", "Torvik"), ("NextCar", "Torvik"), ("PreviousCar", "Meridan")];
        string[] names = [.. Driver.Get<CarSelectionManager>().cars.Select(car => car.Name)];
        // The steps build on one another: the first press finds no car before Brisa, and the third
        // NextCar finds none after Torvik, so both leave the car as it was.
        foreach ((string button, string car) in steps)
        {
            Driver.Tap(button);
            Assert.Equal([car], Driver.Scene.Objects().Select(found => found.Name).Where(names.Contains).Distinct());
            Assert.Equal(car, Driver.Find("CarName").Find<Label>()!.Text);
        }

        // The loop ends on Meridan, so finding Brisa here shows that the restart goes back to the
        // first car instead of keeping the choice.
        Driver.Restart();
        Assert.Equal("Brisa", Driver.Get<CarSelectionManager>().currentCarName);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_anchor_of_the_shown_car_is_active_and_holds_one_part(string car)
    {
        Show(car);
        Position position = Driver.Get<Customizer>()._Position;
        int index = Driver.Get<CarSelectionManager>().currentPos;
        // Reflection picks up the fields of Position with ByCar in their name and takes this car's
        // entry from each. Such a field must hold a SceneObject array with an entry for the car,
        // and a new one changes the count of 15 below.
        SceneObject[] byCar =
        [
            .. typeof(Position).GetFields().Where(field => field.Name.Contains("ByCar"))
                .Select(field => ((SceneObject[])field.GetValue(position)!)[index]),
        ];
        SceneObject[] wheels =
        [
            .. position.TirePosition.Concat(position.RingPosition)
                .Where(anchor => position.CarTransformForRimsAndTire.Any(root => root.IsActive && anchor.IsWithin(root))),
        ];

        // Distinct makes the count fall short if two fields share an anchor. The eight wheel
        // anchors are the tyre and ring anchors under the active root taken together.
        Assert.Equal((15, 8), (byCar.Distinct().Count(), wheels.Length));
        Assert.All(byCar.Concat(wheels), anchor => Assert.Equal((true, 1), (anchor.IsActiveInScene, anchor.Children.Count)));
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void Each_of_the_eleven_sticker_places_faces_into_the_car_and_has_its_holder(string car)
    {
        Show(car);
        SceneObject shown = Driver.Get<CarSelectionManager>().currentCar!;
        SceneObject[] places = Driver.Get<Customizer>()._Position.StickerPositionsOf(shown)!.positions;

        Assert.Equal(11, places.Length);
        Assert.All(places, place =>
        {
            Near.Equal(place.Transform.Position, Driver.Find($"confirmed{place.Name}").Transform.Position);
            // A positive dot product means that the place faces less than 90 degrees away from a
            // point 0.4 above the origin, inside the car.
            Assert.True(Vector3.Dot(place.Transform.Forward, new Vector3(0, 0.4f, 0) - place.Transform.Position) > 0, place.Name);
        });
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_keeps_to_its_budget_and_is_whole_in_the_frame_from_every_side(string car)
    {
        Show(car);
        MeshRenderer[] pieces = [.. Driver.Find("Stage").FindAll<MeshRenderer>().Where(piece => piece.Owner.Parent!.Name != "Shadows")];
        Assert.InRange(pieces.Sum(piece => piece.Mesh!.TriangleCount), 30_000, 90_000);
        Assert.InRange(pieces.Sum(piece => piece.Materials.Count), 1, 100);

        // World positions are worked out once because the camera turns and the car does not.
        // Taking one vertex in seven keeps the 24 views affordable.
        Vector3[] points =
        [
            .. pieces.SelectMany(piece => piece.Mesh!.SubMeshes.ToArray()
                .SelectMany(part => part.Positions.Where((_, i) => i % 7 == 0))
                .Select(point => Vector3.Transform(point, piece.Transform.LocalToWorld))),
        ];
        Camera camera = Driver.Get<Camera>();
        for (int yaw = 0; yaw < 360; yaw += 15)
        {
            Driver.Get<CameraController>().currentHorizontalAngle = yaw;
            Driver.Step();
            // The farthest point must lie 80 to 265 pixels from x = 270, so the car stays between
            // x = 5 and x = 535 and does not shrink to a sliver.
            Assert.InRange(points.Max(point => Math.Abs(camera.WorldToScreen(point).X - 270)), 80, 265);
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_even_while_orbiting_over_an_open_sheet()
    {
        OpenSheet("OpenSurroundings");
        // The finger stays down, so the moves below are handled as one long drag while the sheet
        // is open.
        Driver.Press(OpenView);

        Assert.Equal(0, Allocations.OfRepeating(() =>
        {
            for (int i = 0; i < 60; i++)
                Driver.MoveTo(OpenView + new Vector2(0, i * 8));
        }));
    }
}
