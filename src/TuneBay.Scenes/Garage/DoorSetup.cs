using TuneBay.Engine.Audio;
using TuneBay.Game.Garage.Rig;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage.Screens;

namespace TuneBay.Scenes.Garage;

internal static class DoorSetup
{
    public static CarDoorController Add(Scene scene, CarRig[] cars, GarageScreen screen)
    {
        SceneObject holder = scene.Add("DoorController");
        holder.Add(new AudioSource());
        CarDoorController doors = holder.Add(new CarDoorController
        {
            cars = [.. cars.Select(Describe)],
            openSound = scene.Assets.Sound("sounds/door-open.wav"),
            closeSound = scene.Assets.Sound("sounds/door-close.wav"),
        });
        screen.Doors.Clicked.Bind(doors.ToggleDoors);
        screen.CarPicker.Previous.Clicked.Bind(MatchShownCar);
        screen.CarPicker.Next.Clicked.Bind(MatchShownCar);
        return doors;

        // One flag serves all cars, so without this the next tap on the door button could do nothing visible.
        void MatchShownCar()
        {
            if (doors.areDoorsOpen)
                doors.OpenDoors();
            else
                doors.CloseDoorsWithoutSound();
        }
    }

    private static CarDoorsConfig Describe(CarRig car) => new()
    {
        carGameObject = car.Car,
        frontLeftDoor = Door(car, Corner.FrontL, car.LeftMirrorAnchor),
        frontRightDoor = Door(car, Corner.FrontR, car.RightMirrorAnchor),
        backLeftDoor = Door(car, Corner.BackL),
        backRightDoor = Door(car, Corner.BackR),
    };

    private static DoorGroup Door(CarRig car, Corner corner, params SceneObject[] fittings)
    {
        var group = new DoorGroup { hingePivot = car.Doors[corner].Hinge, doorObjects = [car.Doors[corner].Door, .. fittings] };
        if (corner is Corner.FrontR or Corner.BackR)
            group.openRotationOffset = -group.openRotationOffset;

        return group;
    }
}
