/*
 * Sets up a catalogue, a download coordinator and a shelf for each of three part kinds, through
 * one generic method. Calls have an order: Add must be enumerated to its end first, because that
 * fills the registry's three catalogue fields and the list of followers. Report and Follow then
 * read these, once the confirmation, the car selection and the screen exist.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Build;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Content;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage.Screens;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Parts;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage;

/// <summary>
/// The headlights, tail lights and floor mats: each car downloads them from its own folders when the user asks, in the sheet of
/// their category, and wears its factory ones until then. Their folders are named after the car, as docs/content.md lists them.
/// </summary>
internal sealed class LampSetup(Scene scene, CarRig[] cars, Customizer registry, CarMaterials materials)
{
    /// <summary>
    /// Carries the catalogues, coordinators and managers as components, and the objects for
    /// downloaded models as children.
    /// </summary>
    private readonly SceneObject holder = scene.Add("Lamps");
    /// <summary>
    /// The coordinators are made before there is a car selection. Each leaves an action here, and
    /// Follow runs them to hand the selection over.
    /// </summary>
    private readonly List<Action<CarSelectionManager>> followers = [];

    /// <summary>
    /// An iterator, so nothing is built until the caller enumerates it, and a second enumeration
    /// would build everything again and replace the catalogues in the registry.
    /// </summary>
    public IEnumerable<(PartKind Kind, Shelf Shelf)> Add()
    {
        // The assignment inside the argument stores the catalogue in the registry and passes on
        // the same object. The cast in the last lambda holds because Lamps gives that lambda the
        // very catalogue it received.
        yield return Lamps(
            PartKind.FLight,
            "headlights",
            registry.FLComponentsByCar = new FLComponentsByCar { FrontLightModelsParent = Models(PartKind.FLight) },
            (car, model, anchor, name) => new FrontLightByCar(car, model, anchor, $"{name}_Thumb", name, []),
            new FrontLightCell(),
            (catalogue, panel) => new FrontLightDownloadCoordinator
            {
                frontLightScript = (FLComponentsByCar)catalogue,
                frontLightStatusUI = panel.Status,
                startDownloadButton = panel.Start,
            });
        yield return Lamps(
            PartKind.BLight,
            "tail lights",
            registry.BLComponentsByCar = new BLComponentsByCar { BackLightModelsParent = Models(PartKind.BLight) },
            (car, model, anchor, name) => new BackLightByCar(car, model, anchor, $"{name}_Thumb", name, []),
            new BackLightCell(),
            (catalogue, panel) => new BackLightDownloadCoordinator
            {
                backLightScript = (BLComponentsByCar)catalogue,
                backLightStatusUI = panel.Status,
                startDownloadButton = panel.Start,
            });
        yield return Lamps(
            PartKind.KafPoosh,
            "floor mats",
            registry.kafPooshComponentsByCarOnline = new KafPooshComponentsByCarOnline { KafPooshModelsParent = Models(PartKind.KafPoosh) },
            (car, model, anchor, name) => new KafPooshByCar(car, model, anchor, $"{name}_Thumb", name, []),
            new KafPooshCell(),
            (catalogue, panel) => new KafPooshDownloadCoordinator
            {
                kafPooshScript = (KafPooshComponentsByCarOnline)catalogue,
                kafPooshStatusUI = panel.Status,
                startDownloadButton = panel.Start,
            });
    }

    /// <summary>Lets the confirmation know which lamps and mats the catalogues put back.</summary>
    public void Report(Confirm confirm)
    {
        // These fields are null until Add has been enumerated, and the call would then throw here.
        registry.FLComponentsByCar!.confirmScript = confirm;
        registry.BLComponentsByCar!.confirmScript = confirm;
        registry.kafPooshComponentsByCarOnline!.confirmScript = confirm;
    }

    /// <summary>Covers the garage until the catalogues are back from what is stored.</summary>
    public void Follow(CarSelectionManager selection, GarageScreen screen)
    {
        // Comes before the managers are added, so the coordinators know the selection by the time
        // those start.
        followers.ForEach(follow => follow(selection));
        SceneObject spinner = Symbol(Icons.Spinner, 40, Theme.Accent);
        SceneObject panel = Panel(
            "LoadingPanel",
            new Box { Width = Length.Fill, Height = Length.Fill, Flow = Flow.Column, Gap = Theme.Near, Padding = Theme.Apart },
            spinner,
            Text("Getting the garage ready", Theme.Body, Theme.Ink));
        panel.SetParent(screen.Canvas.Owner);
        // Added ahead of the loading manager, and so started ahead of it.
        holder.Add(new VersionManager());
        // The catalogues are passed as the registry holds them at this moment. If Add had not run,
        // nulls would go in without an error here.
        holder.Add(new LoadingManager
        {
            loadingPanel = panel,
            loadingIcon = spinner,
            frontLightComponent = registry.FLComponentsByCar,
            backLightComponent = registry.BLComponentsByCar,
            kafPooshComponent = registry.kafPooshComponentsByCarOnline,
        });
    }

    /// <summary>
    /// Builds one kind. The type parameters tie the car entry, record, cell and coordinator
    /// together, so that parts of different kinds cannot be mixed.
    /// </summary>
    private (PartKind, Shelf) Lamps<TByCar, TRecord, TCell, TCoordinator>(
        PartKind kind,
        string things,
        LampCatalogue<TByCar, TRecord, TCell> catalogue,
        Func<SceneObject, SceneObject, SceneObject, string, TByCar> entry,
        TCell cell,
        Func<LampCatalogue<TByCar, TRecord, TCell>, DownloadPanel, TCoordinator> coordinator)
        where TByCar : LampByCar<TRecord>
        where TRecord : LampRecord, new()
        where TCell : ListCell<TRecord>
        where TCoordinator : CarDownloadCoordinator<TByCar, TRecord, TCell>
    {
        holder.Add(catalogue);
        catalogue.ReferenceMaterials = [materials.Paint, materials.Trim];
        // One entry per car, in the order of the array. A car named Alpha gets the name
        // "Alpha_FLight" for its headlights, and the entry lambda makes "Alpha_FLight_Thumb" of
        // it. The enum member's name is part of both, so renaming the member changes them.
        catalogue.ByCars.AddRange(cars.Select(car => entry(car.Car, Factory(car, kind), car.Anchor(kind), $"{car.Car.Name}_{kind}")));

        var panel = new DownloadPanel(kind.ToString(), things);
        TCoordinator coordinating = holder.Add(coordinator(catalogue, panel));
        (coordinating.mainDownloadPanel, coordinating.downloadText, coordinating.loadingPanel, coordinating.retryText) =
            (panel.Main, panel.Offer, panel.Loading, panel.Retry);
        // Captures this coordinator for later; the field stays unset until Follow runs.
        followers.Add(selection => coordinating.carSelectionManager = selection);

        // Throws unless exactly one category has this kind, so a new kind needs its category too.
        PartCategory category = PartCategory.All.Single(category => category.Kind == kind);
        var shelf = new DownloadedShelf(category, catalogue, cell, panel.Widget, $"Factory {things}");
        // The shelf takes the catalogue and the catalogue needs the shelf's list, so this link can
        // be made only after both exist.
        catalogue._scrollList = shelf.List;
        return (kind, shelf);
    }

    /// <summary>Holds the templates of a kind's downloaded models.</summary>
    private SceneObject Models(PartKind kind) => new($"{kind}Models", holder);

    /// <summary>The car's own part, as the default model; its label is where a fitted copy keeps the code that it stands for.</summary>
    private static SceneObject Factory(CarRig car, PartKind kind)
    {
        // Copies the anchor's first child, so the rig must already have put the factory part
        // there, ahead of any other child. The copy is switched off, which keeps it as a template
        // while the original stays as it is.
        SceneObject factory = car.Anchor(kind).Children[0].Clone();
        factory.IsActive = false;
        factory.Add(new Label());
        return factory;
    }
}
