/*
 * Builds one rim catalogue over four categories, a shelf for each, and the scaler for the rim
 * size. The catalogue goes into the registry, and the shelves and scaler share one set of tools.
 */
using TuneBay.Game.Catalogues;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Garage.Stage;
using TuneBay.Scenes.Cars;
using TuneBay.Scenes.Garage.Screens;

namespace TuneBay.Scenes.Garage;

/// <summary>The downloaded rims in their four categories, the rim size, and their place in the Wheels sheet.</summary>
internal sealed class RimSetup
{
    /// <summary>The categories in the order of their tabs, with the words on them.</summary>
    private static readonly (RimCategory Category, string Word)[] Ranges =
    [
        (RimCategory.RimIrani, "Five-spoke"),
        (RimCategory.RimVossen, "Concave"),
        (RimCategory.RimBBS, "Mesh"),
        (RimCategory.Ghalpagh, "Hubcaps"),
    ];

    public RimSetup(Scene scene, CarRig[] cars, Customizer registry, CarMaterials materials)
    {
        SceneObject holder = scene.Add("Rims");
        // The enum member's name becomes the folder name, so Ghalpagh looks in "Ghalpagh" while
        // its tab reads "Hubcaps". Renaming a member would change the folder.
        Rim[] categories = [.. Ranges.Select(range => new Rim { FolderNameInVessmark = range.Category.ToString(), Category = range.Category })];
        RimComponentHybrid catalogue = registry.rimComponentHybrid = holder.Add(new RimComponentHybrid
        {
            Rims = [.. categories],
            RimModelsParent = new SceneObject("RimModels", holder),
            ReferenceMaterials = [materials.Rim],
            Customizer = registry,
            LoadingPanel = Tools.Status.Loading,
        });
        // Index i pairs a category with its word, which holds because categories is made from
        // Ranges in the same order. Filtering or sorting just one of them would mislabel the tabs.
        Shelves = [.. categories.Select((category, i) => new RimShelf(Ranges[i].Word, category, catalogue, cars, Tools.Widget))];
        Tools.Status.Follow(() => catalogue.CanRetry, catalogue.Retry);

        // The rims of all cars go into one flat list, not just those of the car on show.
        holder.Add(new RimScaler
        {
            objectsToScale = [.. cars.SelectMany(car => car.Wheels.RimSizes)],
            Customizer = registry,
            increaseButton = Tools.Bigger,
            decreaseButton = Tools.Smaller,
            sizeText = Tools.Size,
            actualScaleDefault = WheelSet.UsualRimSize,
        });
    }

    /// <summary>
    /// Initialised before the constructor's body runs, which already uses it.
    /// </summary>
    public RimTools Tools { get; } = new();

    public Shelf[] Shelves { get; }
}
