using TuneBay.Art.Rays;
using TuneBay.Art.Surroundings;
using TuneBay.Art.Surroundings.Baking;

namespace TuneBay.Art.Town;

/// <summary>The town to drive in: its scenery with the daylight baked in, its colliders, its sun, its sky and its lanes.</summary>
internal sealed class TownModel
{
    private const int PanoramaWidth = 1024;

    /// <summary>
    /// Scenery and sky are baked dark to keep their colours on the screen; this is how brightly the cars see them, which brings
    /// an upright white surface in shade to about a third of one that faces the sun.
    /// </summary>
    private const float PanoramaGain = 2.5f;

    private static readonly Vector3 PanoramaEye = new(0, 1.2f, 0);

    public TownModel()
    {
        var layers = new Layers();
        Ground.Lay(layers);
        Park.Lay(layers);
        var random = new Random(3);
        Buildings = Streetscape.Plan();
        foreach (var building in Buildings)
            building.Draw(layers, layers.Facades[Array.IndexOf(Facade.Upper, building.Facade)], random);

        Fixtures = StreetFurniture.Plan(Buildings);
        StreetFurniture.Draw(layers.Plain, Fixtures);
        layers.Add(Hills.Lay());
        layers.Add(TownSky.Dome());

        var daylight = new Daylight(layers.All.Where(layer => layer.IsLit).Select(layer => layer.Mesh));
        Seen = [.. layers.All.Select(layer => (layer, Baked(layer, daylight)))];
        Lanes = Town.Lanes.All();
    }

    public static AssetJob Job => new("town/Town", folder => new TownModel().Write(folder, PanoramaWidth));

    public List<Building> Buildings { get; }

    public List<Fixture> Fixtures { get; }

    public List<Lane> Lanes { get; }

    /// <summary>Each layer with its light.</summary>
    public (Layer Layer, Mesh Mesh)[] Seen { get; }

    /// <summary>A directional light of intensity pi brings a white surface that faces it to 1.</summary>
    public static Light Sun => new(Daylight.Sun / Daylight.Sun.X, Daylight.Sun.X * PI);

    public void Write(AssetFolder folder, int panoramaWidth)
    {
        // The heaviest layers are cut into quarters about the centre; the rest is everywhere at once.
        var whole = new Part();
        Part[] quarters = [new(), new(), new(), new()];
        foreach (var (layer, mesh) in Seen)
        {
            if (!layer.IsSplit)
                whole.Add(layer.Material, mesh);
            else
            {
                foreach (var quarter in mesh.Triangles.GroupBy(triangle => (triangle.Centre.X < 0 ? 0 : 1) + (triangle.Centre.Z < 0 ? 0 : 2)))
                    quarters[quarter.Key].Add(layer.Material, new Mesh(quarter));
            }
        }

        var scenery = new Node("Scenery", whole) { Children = [.. quarters.Select((part, index) => new Node($"Quarter{index + 1}", part))] };

        var lights = new Node("Lights")
        {
            Children = [new("Sun") { Light = Sun, Transform = Matrix4x4.CreateWorld(Vector3.Zero, -Daylight.ToSun, Vector3.UnitY) }],
        };
        folder.Write("town/Town.glb", GltfWriter.Write(scenery, TownColliders.Make(Buildings, Fixtures), lights));
        folder.Write("town/Town.hdr", RadianceFile.Write(Panorama(panoramaWidth)));
        folder.Write("town/Lanes.json", Town.Lanes.ToJson(Lanes));
    }

    private static Mesh Baked(Layer layer, Daylight daylight)
    {
        if (!layer.IsLit)
            return layer.Mesh;

        var baked = daylight.Bake(layer.Mesh);
        return layer.Afterwards is { } change ? baked.Map(change) : baked;
    }

    /// <summary>The town as seen from the middle of its main crossroads, in the sky's light.</summary>
    private Raster Panorama(int width)
    {
        var solid = Seen.Where(seen => seen.Layer.IsLit).SelectMany(seen => seen.Mesh.Triangles.Select(triangle => (seen.Layer, triangle))).ToArray();
        var tree = new RayTree(solid.Select(each => each.triangle));
        var eye = StreetPlan.At(StreetPlan.Junctions[0]) + PanoramaEye;
        return Raster.OfPixels(width, width / 2, uv =>
        {
            var direction = Surrounding.PanoramaDirection(uv);
            var hit = tree.Cast(eye, direction, RayHit.None);
            if (!hit.IsFound)
            {
                // Paler than on the dome, or the cars would turn blue wherever they face the sky.
                var sky = TownSky.Radiance(direction);
                return Vector3.Lerp(sky, new Vector3(Vector3.Dot(sky, new(.3f, .59f, .11f))), .45f) * PanoramaGain;
            }

            var (layer, triangle) = solid[hit.Triangle];
            var colour = triangle.At(hit.Weights).Colour;
            return new Vector3(colour.X, colour.Y, colour.Z) * layer.Mean * PanoramaGain;
        });
    }
}
