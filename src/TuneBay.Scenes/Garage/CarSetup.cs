/*
 * Turns the array of car rigs into the arrays that the car selection and the customizer work from.
 * AddSelection hands over the folders in which parts hang, and AddCustomizer the anchors at which
 * they are placed. Both walk the cars in the order given, so an index into a per-car array stands
 * for the same car throughout, and both calls need the cars in the same order.
 */
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Records;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage.Screens;

namespace TuneBay.Scenes.Garage;

/// <summary>Tells the game which cars there are and where their anchors lie.</summary>
internal static class CarSetup
{
    public static CarSelectionManager AddSelection(Scene scene, CarRig[] cars, CarPicker picker)
    {
        CarSelectionManager selection = scene.Add("CarSelection").Add(new CarSelectionManager
        {
            cars = [.. cars.Select(car => car.Car)],
            TirePositionPanel = [.. cars.Select(car => car.Wheels.TireFolder)],
            RimPositionPanel = [.. cars.Select(car => car.Wheels.RimFolder)],
            FLightPositionPanel = Folders(PartKind.FLight),
            BLightPositionPanel = Folders(PartKind.BLight),

            // Back logos are stickers and need no folder, while the back-bumper lights have no panel of their own.
            BlogoPositionPanel = Folders(PartKind.BBumperLight),
            FrontBumperPositionPanel = Folders(PartKind.FrontBumper),
            FrontBumperLightPositionPanel = Folders(PartKind.FBumperLight),
            BackBumperPositionPanel = Folders(PartKind.BackBumper),
            SideMirorPositionPanel = Folders(PartKind.SideMirror),
            FlogoPositionPanel = Folders(PartKind.FLogo),
            AirFramePositionPanel = Folders(PartKind.AirFrame),
            AntenPositionPanel = Folders(PartKind.Anten),
            BarbandPositionPanel = Folders(PartKind.Barband),
            SpoilerPositionPanel = Folders(PartKind.Spoiler),
            RekabPositionPanel = Folders(PartKind.Rekab),
            KafPooshPositionPanel = Folders(PartKind.KafPoosh),
            StickerPositionByCar = [.. cars.Select(car => car.StickerFolder)],
        });
        // DoorSetup binds a handler of its own to these same two buttons, which brings the doors
        // into line with the car then shown.
        picker.Previous.Clicked.Bind(selection.Previous);
        picker.Next.Clicked.Bind(selection.Next);
        return selection;

        // One folder per car, in the order of the cars, so that the result lines up with the
        // selection's own list of cars.
        SceneObject[] Folders(PartKind kind) => [.. cars.Select(car => car.PartFolders[kind])];
    }

    public static Customizer AddCustomizer(Scene scene, CarRig[] cars)
    {
        // The first three arrays are flattened rather than one entry per car. The folders
        // alternate tyre, rim for each car, so the car at index 2 has its tyre folder at 4 and its
        // rim folder at 5. The wheel anchors run through all of one car's before the next car's
        // begin.
        var position = new Position
        {
            CarTransformForRimsAndTire = [.. cars.SelectMany(car => new[] { car.Wheels.TireFolder, car.Wheels.RimFolder })],
            TirePosition = [.. cars.SelectMany(car => car.Wheels.TireAnchors)],
            RingPosition = [.. cars.SelectMany(car => car.Wheels.RimAnchors)],
            FLightPositionByCar = Anchors(PartKind.FLight),
            AirFramePositionByCar = Anchors(PartKind.AirFrame),
            FrontLogoPositionByCar = Anchors(PartKind.FLogo),
            BLightPositionByCar = Anchors(PartKind.BLight),
            SideMirorPositionByCar_Left = [.. cars.Select(car => car.LeftMirrorAnchor)],
            SideMirorPositionByCar_Right = [.. cars.Select(car => car.RightMirrorAnchor)],
            FrontBumperPositionByCar = Anchors(PartKind.FrontBumper),
            FBumperlightPositionByCar = Anchors(PartKind.FBumperLight),
            BackBumperPositionByCar = Anchors(PartKind.BackBumper),
            BBLightPositionByCar = Anchors(PartKind.BBumperLight),
            AntenPositionPositionByCar = Anchors(PartKind.Anten),
            BarbandPositionByCar = Anchors(PartKind.Barband),
            SpoilerPositionByCar = Anchors(PartKind.Spoiler),
            RekabPositionByCar = Anchors(PartKind.Rekab),
            KafPooshPositionByCar = Anchors(PartKind.KafPoosh),
            StickerPositions = [.. cars.Select(StickerPlaces)],
        };
        SceneObject registry = scene.Add("Customizer");
        // The argument is evaluated first, so the Components object is already on the registry
        // when the Customizer joins it. CatalogueSetup later fills its tyre list through this
        // reference.
        return registry.Add(new Customizer { Components = registry.Add(new Components()), _Position = position });

        SceneObject[] Anchors(PartKind kind) => [.. cars.Select(car => car.Anchor(kind))];
    }

    /// <summary>
    /// Carries the car's name beside its anchors, taken from the scene object, so renaming that
    /// object changes the name here too.
    /// </summary>
    private static StickerPositionElement StickerPlaces(CarRig car) => new() { CarName = car.Car.Name, positions = car.StickerAnchors };
}
