/*
 * Builds one catalogue per kind of part, with an entry for each car, stores it in the customizer's
 * registry and pairs it with the shelf that lists it. AddParts sends the shipped kinds through Add
 * or straight to Shelve, then takes in the bumper lights and the lamps, which are downloaded. They
 * all leave their shelves in one dictionary, from which the result is read in category order.
 * AddTyres stands apart: it fills the registry's tyre list and returns its shelf directly.
 */
using TuneBay.Engine.Assets;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Build;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage.Screens;
using TuneBay.Scenes.Parts;

namespace TuneBay.Scenes.Garage;

/// <summary>Fills the catalogues of shipped parts and the list of tyres, and puts each on a shelf.</summary>
internal sealed class CatalogueSetup(Scene scene, CarRig[] cars, Customizer registry, CarMaterials materials)
{
    private readonly SceneObject holder = scene.Add("Catalogues");
    /// <summary>
    /// One per car, in the order of the cars, which is what keeps the catalogue entries in step
    /// with the product lists in Shelve.
    /// </summary>
    private readonly PartTemplates[] templates = [.. cars.Select(car => new PartTemplates(car, scene.Assets, materials))];
    /// <summary>
    /// Has to hold a shelf for each kind in PartCategory.All by the end of AddParts, whose last
    /// line looks them up by key and throws if one is missing.
    /// </summary>
    private readonly Dictionary<PartKind, Shelf> shelves = [];

    private SceneAssets Assets => scene.Assets;

    /// <summary>The lights and mats, which each car downloads when the user asks.</summary>
    public LampSetup Lamps { get; } = new(scene, cars, registry, materials);

    public Shelf[] AddParts(Categories categories)
    {
        // The assignment yields the new catalogue, so the registry and the shelf get the same
        // object. The lambda is there because a generic method cannot call a constructor that
        // takes arguments.
        Add(PartKind.FrontBumper, registry.frontBumperComponentsByCarOffline = new(),
            (car, model, anchor, records) => new FrontBumperByCar(car, model, anchor, records));
        Add(PartKind.AirFrame, registry.airFrameComponentsByCarOffline = new(),
            (car, model, anchor, records) => new AirFrameByCar(car, model, anchor, records));
        Add(PartKind.FLogo, registry.fLogoComponentsByCarOffline = new(),
            (car, model, anchor, records) => new FrontLogoByCar(car, model, anchor, records));
        Add(PartKind.FBumperLight, registry.fBumperLightComponentsByCarOffline = new(),
            (car, model, anchor, records) => new FBumperLightByCar(car, model, anchor, records));
        Add(PartKind.BackBumper, registry.backBumperComponentsByCarOffline = new(),
            (car, model, anchor, records) => new BackBumperByCar(car, model, anchor, records));
        Add(PartKind.Spoiler, registry.spoilerComponentsByCarOffline = new(),
            (car, model, anchor, records) => new SpoilerByCar(car, model, anchor, records));
        Add(PartKind.Barband, registry.barbandComponentsByCarOffline = new(),
            (car, model, anchor, records) => new BarbandByCar(car, model, anchor, records));
        Add(PartKind.Anten, registry.antenComponentsByCarOffline = new(),
            (car, model, anchor, records) => new AntenByCar(car, model, anchor, records));
        Add(PartKind.Rekab, registry.rekabComponentsByCarOffline = new(),
            (car, model, anchor, records) => new RekabByCar(car, model, anchor, records));
        // Mirrors skip Add, whose entries are built round a single anchor, while a car has a left
        // and a right mirror anchor.
        Shelve(PartKind.SideMirror, registry.SideMirrorComponentsByCarOffline = new(), templates.Select(car => car.MirrorEntry()));

        AddBumperLights();
        foreach ((PartKind kind, Shelf shelf) in Lamps.Add())
            shelves[kind] = shelf;

        // Needs the air-frame catalogue, so it has to come after the call that creates it.
        registry.airFrameComponentsByCarOffline.FLogoPositionToSave = categories.Parts[PartKind.FLogo];
        // The order of PartCategory.All decides the order of the shelves, not the order of the
        // calls above.
        return [.. PartCategory.All.Select(category => shelves[category.Kind])];
    }

    /// <summary>
    /// Expects a child under each tyre anchor already, since the first child is the one that gets
    /// the name of its car's tyre.
    /// </summary>
    public Shelf AddTyres()
    {
        var models = new ModelFile(Assets, ProductLists.TyreModels);
        registry.Components._Tire = [.. Assets.Tyres().Select(tyre => new Tire { Name = tyre.Name, Model = models[tyre.Code] })];

        // The save file knows a tyre only by its name.
        foreach (CarRig car in cars)
            car.Wheels.TireAnchors.ForEach(anchor => anchor.Children[0].Name = Assets.ProductsOf(car.Model).Tyre);

        MainSaveAndLoad saver = holder.Add(new MainSaveAndLoad { customizer = registry, components = registry.Components });
        return new TyreShelf(Assets, cars, saver);
    }

    /// <summary>The back-bumper lights, which each car downloads from its own folder. Until then it wears the factory's.</summary>
    private void AddBumperLights()
    {
        const PartKind Kind = PartKind.BBumperLight;
        var status = new DownloadStatus("BumperLights", "bumper lights");
        BackBumperLightComponentsByCarHybrid catalogue = registry.backBumperLightComponentsByCarHybrid = holder.Add(new BackBumperLightComponentsByCarHybrid
        {
            BackBumperLightModelsParent = new SceneObject("BackBumperLightModels", holder),
            ReferenceMaterials = [materials.Paint, materials.Trim],
            LoadingPanel = status.Loading,
        });
        // The copy is taken from the anchor's first child, so this has to run while the factory's
        // light still hangs there. The record list starts empty, and the last argument joins name
        // and kind: a car named A gives A_BBumperLight.
        catalogue.ByCars.AddRange(cars.Select(car =>
        {
            // Its label is where a fitted copy keeps the code of the light that it stands for.
            SceneObject factory = car.Anchor(Kind).Children[0].Clone();
            factory.IsActive = false;
            factory.Add(new Label());
            return new BackBumperLightByCar(car.Car, factory, car.Anchor(Kind), [], $"{car.Car.Name}_{Kind}");
        }));
        // CanRetry is passed as a lambda, so that it is read afresh at each call and not just once
        // here.
        status.Follow(() => catalogue.CanRetry, catalogue.Retry);
        var shelf = new DownloadedShelf(PartCategory.All.Single(category => category.Kind == Kind), catalogue, new BackBumperLightCell(), status.Widget, "Factory lights");
        catalogue._scrollList = shelf.List;
        shelves[Kind] = shelf;
    }

    /// <summary>
    /// The entries are a lazy query: they are not built until Shelve enumerates them, by which time
    /// the catalogue is on the holder.
    /// </summary>
    private void Add<TByCar, TRecord, TCell>(
        PartKind kind,
        ShippedCatalogue<TByCar, TRecord, TCell> catalogue,
        Func<SceneObject, SceneObject, SceneObject, List<TRecord>, TByCar> entry)
        where TByCar : PartByCar
        where TRecord : ModelRecord, new()
        where TCell : ListCell<TRecord>, new() => Shelve(kind, catalogue, templates.Select(car => car.Entry(kind, entry)));

    private void Shelve<TByCar, TRecord, TCell>(
        PartKind kind, ShippedCatalogue<TByCar, TRecord, TCell> catalogue, IEnumerable<TByCar> entries)
        where TByCar : PartByCar
        where TRecord : PartRecord
        where TCell : ListCell<TRecord>, new()
    {
        holder.Add(catalogue).ByCars.AddRange(entries);
        // The outer index is the car and the inner one the product, so products[1] belongs to the
        // same car as the second entry in ByCars.
        Product[][] products = [.. cars.Select(car => Assets.ProductsOf(car.Model).Parts[kind])];
        // Single throws unless exactly one category has this kind, so a kind without a category
        // fails here, while the scene is being built.
        var shelf = new PartShelf(PartCategory.All.Single(category => category.Kind == kind), catalogue, new TCell(), products);
        // The shelf needs the catalogue to be built and the catalogue needs the shelf's list, so
        // the second link can only be made afterwards.
        catalogue._scrollList = shelf.List;
        shelves[kind] = shelf;
    }
}
