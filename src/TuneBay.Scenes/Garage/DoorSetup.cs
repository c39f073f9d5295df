using TuneBay.Engine.Audio;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Rig;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage.Screens;
using TuneBay.Scenes.Look;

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

    /// <summary>
    /// The mats are seen through the open doors, so the doors open while the mats are shown. Doors that were shut before shut
    /// again once the user turns to another category or closes the sheet, unless the user has shut them already.
    /// </summary>
    public static void OpenForMats(CarDoorController doors, Sheet sheet, Toggle matsTab)
    {
        bool openedForMats = false;
        matsTab.Changed.Bind(isOn => (isOn ? (Action)Open : Shut)());
        sheet.Opened.Bind(() =>
        {
            if (matsTab.IsOn)
                Open();
        });
        sheet.Closed.Bind(Shut);

        void Open()
        {
            openedForMats |= !doors.areDoorsOpen;
            doors.OpenDoors();
        }

        void Shut()
        {
            if (openedForMats && doors.areDoorsOpen)
                doors.CloseDoors();

            openedForMats = false;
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
