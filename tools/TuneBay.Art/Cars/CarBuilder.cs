/*
 * Turns each design into a finished model and its catalogue entries. A job calls Write, which
 * builds the bodywork, has Assemble arrange it as named nodes, shades those nodes and writes them
 * out. CarOcclusion tells body, doors and wheels apart by the names of their nodes, so renaming
 * one changes how it is shaded.
 */
using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Designs;
using TuneBay.Art.Cars.Interior;
using TuneBay.Art.Cars.Wheels;
using TuneBay.Art.Catalogue;

namespace TuneBay.Art.Cars;

/// <summary>Assembles a car as it leaves the factory, in the tree of nodes that docs/models.md describes.</summary>
internal static class CarBuilder
{
    /// <summary>
    /// Filled once, so that all jobs share these instances; Brisa.Design, for one, makes a new
    /// record at each call.
    /// </summary>
    public static IReadOnlyList<Design> Designs { get; } = [Brisa.Design, Meridan.Design, Torvik.Design];

    public static IEnumerable<AssetJob> Jobs =>
        Designs.Select(design => new AssetJob($"cars/{design.Name}", folder => Write(design, folder)));

    /// <summary>The whole car, before its occlusion is baked.</summary>
    public static Node[] Assemble(Bodywork bodywork)
    {
        var body = bodywork.Surface;
        var furniture = new CabinFurniture(body);
        var shell = Sorted("Body", bodywork.Shell);
        shell.Children.Add(new("Interior", furniture.Cabin()));
        return
        [
            shell,
            .. Doors(End.Front, bodywork, furniture),
            .. Doors(End.Back, bodywork, furniture),
            .. WheelSet.Build(body.Design),
            .. FactoryParts.Anchors(bodywork, furniture.Mats()),
            .. StickerPlaces.Build(bodywork),
        ];
    }

    private static void Write(Design design, AssetFolder folder)
    {
        var bodywork = new Bodywork(new BodySurface(design));
        var car = Assemble(bodywork);
        var occlusion = new CarOcclusion(car, design);
        // Shades the nodes in place, so it has to come before the model is written.
        occlusion.BakeCar();
        folder.Write($"cars/{design.Name}.glb", GltfWriter.Write(car));
        CatalogueWriter.Write(new CarRange(bodywork, car), occlusion, folder);
    }

    private static Node[] Doors(End end, Bodywork bodywork, CabinFurniture furniture)
    {
        var (door, hinge) = bodywork.Doors[end];
        // Add changes the part it is called on, so door and lining are gathered in a new one and
        // the bodywork's door stays as it was.
        var left = new Part().Add(door).Add(furniture.Door(end));
        return
        [
            Sorted($"Door_{end}L", left),
            Sorted($"Door_{end}R", left.Mirror()),
            new($"Hinge_{end}L") { Transform = Matrix4x4.CreateTranslation(hinge) },
            new($"Hinge_{end}R") { Transform = Matrix4x4.CreateTranslation(hinge with { X = -hinge.X }) },
        ];
    }

    /// <summary>A node whose children hold a part's paint, its glass and all the rest.</summary>
    private static Node Sorted(string name, Part part)
    {
        Node paint = new("Paint", new());
        Node glass = new("Glass", new());
        Node trim = new("Trim", new());
        foreach (var (material, mesh) in part.Primitives)
        {
            // Decides only for materials not named Paint: that name wins even over blending.
            var group = material.Transparency == Transparency.Blend ? glass : trim;
            (material.Name == "Paint" ? paint : group).Part!.Add(material, mesh);
        }

        // All three children are there even if nothing was sorted into them.
        return new(name) { Children = [paint, glass, trim] };
    }
}
