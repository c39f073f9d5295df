using TuneBay.Engine.Assets;
using TuneBay.Game.Build;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage.Screens;
using TuneBay.Scenes.Parts;

namespace TuneBay.Scenes.Garage;

/// <summary>Fills the catalogues of shipped parts and the list of tyres, and puts each on a shelf.</summary>
internal sealed class CatalogueSetup(Scene scene, CarRig[] cars, Customizer registry)
{
    private readonly SceneObject holder = scene.Add("Catalogues");
    private readonly PartTemplates[] templates = [.. cars.Select(car => new PartTemplates(car, scene.Assets))];
    private readonly Dictionary<PartKind, Shelf> shelves = [];

    private SceneAssets Assets => scene.Assets;

    public Shelf[] AddParts(Categories categories)
    {
        registry.frontBumperComponentsByCarOffline = new();
        registry.airFrameComponentsByCarOffline = new() { FLogoPositionToSave = categories.Parts[PartKind.FLogo] };
        registry.fLogoComponentsByCarOffline = new();
        registry.fBumperLightComponentsByCarOffline = new();
        registry.backBumperComponentsByCarOffline = new();
        registry.spoilerComponentsByCarOffline = new();
        registry.barbandComponentsByCarOffline = new();
        registry.antenComponentsByCarOffline = new();
        registry.rekabComponentsByCarOffline = new();
        registry.SideMirrorComponentsByCarOffline = new();

        Add(PartKind.FrontBumper, registry.frontBumperComponentsByCarOffline, (car, model, anchor, list) => new(car, model, anchor, list));
        Add(PartKind.AirFrame, registry.airFrameComponentsByCarOffline, (car, model, anchor, list) => new(car, model, anchor, list));
        Add(PartKind.FLogo, registry.fLogoComponentsByCarOffline, (car, model, anchor, list) => new(car, model, anchor, list));
        Add(PartKind.FBumperLight, registry.fBumperLightComponentsByCarOffline, (car, model, anchor, list) => new(car, model, anchor, list));
        Add(PartKind.BackBumper, registry.backBumperComponentsByCarOffline, (car, model, anchor, list) => new(car, model, anchor, list));
        Add(PartKind.Spoiler, registry.spoilerComponentsByCarOffline, (car, model, anchor, list) => new(car, model, anchor, list));
        Add(PartKind.Barband, registry.barbandComponentsByCarOffline, (car, model, anchor, list) => new(car, model, anchor, list));
        Add(PartKind.Anten, registry.antenComponentsByCarOffline, (car, model, anchor, list) => new(car, model, anchor, list));
        Add(PartKind.Rekab, registry.rekabComponentsByCarOffline, (car, model, anchor, list) => new(car, model, anchor, list));
        Shelve(PartKind.SideMirror, registry.SideMirrorComponentsByCarOffline, templates.Select(car => car.MirrorEntry()));
        return [.. PartCategory.All.Select(category => shelves[category.Kind])];
    }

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

    private void Add<TByCar, TRecord, TCell>(
        PartKind kind,
        ShippedCatalogue<TByCar, TRecord, TCell> catalogue,
        Func<SceneObject, SceneObject, SceneObject, List<TRecord>, TByCar> entry)
        where TByCar : PartByCar
        where TRecord : ModelRecord, new()
        where TCell : ListCell<TRecord>, new() => Shelve(kind, catalogue, templates.Select(car => car.Entry(kind, entry)));

    private void Shelve<TByCar, TRecord, TCell>(PartKind kind, ShippedCatalogue<TByCar, TRecord, TCell> catalogue, IEnumerable<TByCar> entries)
        where TByCar : PartByCar
        where TRecord : PartRecord
        where TCell : ListCell<TRecord>, new()
    {
        holder.Add(catalogue).ByCars.AddRange(entries);
        Product[][] products = [.. cars.Select(car => Assets.ProductsOf(car.Model).Parts[kind])];
        var shelf = new PartShelf(PartCategory.All.Single(category => category.Kind == kind), catalogue, new TCell(), products);
        catalogue._scrollList = shelf.List;
        shelves[kind] = shelf;
    }
}
