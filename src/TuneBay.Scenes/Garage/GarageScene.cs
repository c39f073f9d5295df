/*
 * Builds the garage in one pass: it loads the big assets in parallel, makes the cars, registry,
 * catalogues and screen, then adds the features that join them. The Customizer registry, the
 * Confirm for parts and the camera guide are shared by several setups, so an object has to be made
 * above the lines that read it. Moving a line can also change the order in which components start.
 */
using TuneBay.Engine.Assets;
using TuneBay.Engine.Import;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Build;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Finish;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Garage.Rig;
using TuneBay.Game.Garage.Stage;
using TuneBay.Game.Shell;
using TuneBay.Game.Shell.Cinematic;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage.Screens;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Paint;
using TuneBay.Scenes.Parts;

namespace TuneBay.Scenes.Garage;

/// <summary>The garage. Components start in the order in which they are added here.</summary>
internal static class GarageScene
{
    /// <summary>The screen's code that the first opening of a sheet runs, and the first list of downloaded parts.</summary>
    private static readonly Type[] Sheets =
    [
        typeof(ScrollList), typeof(ScrollView), typeof(Sheet), typeof(ProductSheet), typeof(DownloadedShelf), typeof(ProductCard),
        typeof(CameraGuide), typeof(ProductSheetBinding), typeof(CinematicSequence),
    ];

    public static void Build(Scene scene)
    {
        // On a spare core while the big files decode, so that the garage's first frames and first sheet do not stop to compile them.
        CompileAhead.Start([.. FirstUse.Garage, .. Sheets]);
        // Blocks until the loads have ended. It stands above the rigs, catalogues and rims because
        // they are built from the same scene.Assets.
        LoadSideBySide(scene.Assets);

        SceneObject stage = scene.Add("Stage");
        // The object is made now because the categories need it as a parent. Its BumpStops
        // component is added further down, which gives that component its own, later place in the
        // start order.
        var bumpStops = new SceneObject("BumpStops", stage);
        var categories = new Categories(sprungParent: bumpStops, groundParent: stage);
        CarRig[] cars = [.. CarModel.All.Select(model => new CarRig(model, scene.Assets, categories))];
        var materials = new CarMaterials();
        // Shared state: the rim setup and the lamp setup store their catalogues in this registry,
        // so it comes before both.
        Customizer registry = CarSetup.AddCustomizer(scene, cars);
        var catalogues = new CatalogueSetup(scene, cars, registry, materials);
        var rims = new RimSetup(scene, cars, registry, materials);
        var screen = new GarageScreen(scene, catalogues.AddParts(categories), wheels: [catalogues.AddTyres(), .. rims.Shelves]);

        CarSelectionManager selection = CarSetup.AddSelection(scene, cars, screen.CarPicker);
        CameraController orbit = StageSetup.AddCamera(scene, screen);
        StageSetup.AddSurroundings(scene, orbit, screen.Surroundings);
        StageSetup.AddTurntable(stage, orbit, screen.Surroundings);
        PhotoSetup.Add(scene, orbit, screen.Photo);
        CarDoorController doors = DoorSetup.Add(scene, cars, screen);
        catalogues.Lamps.Follow(selection, screen);

        // Single throws unless exactly one shelf's tab has this name, so renaming the tab breaks
        // the start of the garage here.
        DoorSetup.OpenForMats(doors, screen.Parts.Sheet, screen.Parts.Shelves.Single(shelf => shelf.Tab.Owner.Name == "KafPooshTab").Tab);
        SuspensionSetup.Add(scene, cars, categories, screen.Suspension);
        DecalMask mask = DecalMaskSetup.Add(scene, cars, categories);
        PaintShop paint = PaintSetup.Add(scene, stage, materials, mask, screen.Paint);
        bumpStops.Add(new BumpStops { Cars = cars });
        CameraGuide guide = orbit.Owner.Add(new CameraGuide { Orbit = orbit, Stage = stage });
        (Confirm parts, Confirm stickers) = CartSetup.Add(scene, selection, registry, screen);
        // Needs the paint shop, and the cart setup that returned this Confirm, so it can stand no
        // higher.
        parts.materialManager = paint.Rims;
        parts.CurrentRimScaleText = rims.Tools.Size.Owner;
        catalogues.Lamps.Report(parts);
        // Both sheets work on the same Confirm and guide. Opening a shelf in either one therefore
        // drops a preview that the other has left.
        new ProductSheetBinding(screen.Parts, parts, guide).Bind(screen.CarPicker);
        new ProductSheetBinding(screen.Wheels, parts, guide).Bind(screen.CarPicker);
        StickerSetup.Add(scene, cars, registry, screen.Stickers, stickers, selection);
        DecalMaskSetup.Follow(mask, screen.Stickers.Surfaces, screen.Stickers.AllSurfaces, registry.Components.decalProjectorPrefab!);
        new StickerSheetBinding(screen.Stickers, stickers, guide, cars).Bind(screen.CarPicker);
        DriveSetup.Add(scene, selection, categories, screen.Drive);
        scene.Add("PushNotifications").Add(new PushNotificationManager());
        // The inner call is evaluated first, so the music player's components are added, and
        // start, before those of the tour.
        CinematicSequence tour = TourSetup.Add(scene, stage, MusicSetup.Add(scene, screen.Music), screen);
        SettingsSetup.Add(scene, screen, orbit, tour);
        screen.Show(selection, doors);
    }

    /// <summary>
    /// Decoding the large files is most of the start-up time, so it is done on all cores before anything is built from them.
    /// </summary>
    public static void LoadSideBySide(SceneAssets assets)
    {
        // With 4 cars and 2 surroundings this makes 3 × 4 + 1 + 2 × 2 = 17 tasks. Their results
        // are dropped, so the gain rests on SceneAssets keeping what it loads, and its methods are
        // called here from several threads at once.
        Task[] loads =
        [
            .. CarModel.All.Select(car => Task.Run(() => assets.Model(car.Path))),
            .. CarModel.All.Select(car => Task.Run(() => assets.Model(ProductLists.PartModels(car)))),
            .. CarModel.All.Select(car => Task.Run(() => assets.ProductsOf(car))),
            Task.Run(() => assets.Model(ProductLists.TyreModels)),
            .. Surroundings.All.Select(place => Task.Run(() => assets.Model(place.ModelPath))),
            .. Surroundings.All.Select(place => Task.Run(() => assets.Panorama(place.PanoramaPath))),
        ];
        // Waits for all tasks even when one fails, then throws that task's own exception instead
        // of an AggregateException, so the build stops before it uses a missing asset.
        Task.WhenAll(loads).GetAwaiter().GetResult();
    }
}
