/*
 * Builds a car by copying the named pieces of its file into folders spread over the shared
 * categories, so body, parts, stickers and wheels sit in separate branches. The constructor does
 * all the dealing, and its order matters, since later steps read what earlier ones set. Each mesh
 * reached through a surface group is then put on that group's rendering layer, which decides the
 * stickers it takes. A part fitted afterwards is not covered by that sorting and has to go through
 * the static adopting method.
 */
using TuneBay.Engine.Assets;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Scenes.Garage;

namespace TuneBay.Scenes.Cars;

/// <summary>One car's file, taken apart and dealt out into the <see cref="Categories"/>. Its nose points to -z.</summary>
internal sealed class CarRig
{
    private readonly ModelFile file;

    public CarRig(CarModel model, SceneAssets assets, Categories categories)
    {
        Model = model;
        file = new ModelFile(assets, model.Path);
        Car = new SceneObject(model.Name, categories.Cars);
        Shell = new SceneObject("Shell", Car);
        file.Copy("Body", Shell);
        // From here to the sticker places, each step hangs its copies under an object made above
        // it, so these lines cannot be moved up freely.
        Doors = Enum.GetValues<Corner>().ToDictionary(corner => corner, AddDoor);
        PartFolders = categories.Parts.ToDictionary(category => category.Key, category => AddParts(category.Key, category.Value));
        StickerFolder = new SceneObject(model.Name, categories.Stickers);
        (StickerAnchors, StickerHolders) = AddStickerPlaces();

        // Has to come before the axles and the shadow, which both ask it for the hubs.
        Wheels = new WheelSet(file, new SceneObject(model.Name, categories.Tires), new SceneObject(model.Name, categories.Rims));
        FrontAxle = AddAxle("FrontAxle", Corner.FrontL);
        RearAxle = AddAxle("RearAxle", Corner.BackL);
        ContactShadow.Add(assets, Wheels, Extent(Shell, PartFolders[PartKind.FrontBumper], PartFolders[PartKind.BackBumper]));
        SortSurfaces();
    }

    public CarModel Model { get; }

    public SceneObject Car { get; }

    /// <summary>The body with its doors.</summary>
    public SceneObject Shell { get; }

    /// <summary>
    /// Hinge and door are siblings under the shell, so turning a hinge does not by itself carry its
    /// door along.
    /// </summary>
    public IReadOnlyDictionary<Corner, (SceneObject Hinge, SceneObject Door)> Doors { get; }

    public IReadOnlyDictionary<PartKind, SceneObject> PartFolders { get; }

    public SceneObject StickerFolder { get; }

    /// <summary>
    /// In the order of StickerPlace.All, so one index finds the place, its anchor and its holder.
    /// </summary>
    public SceneObject[] StickerAnchors { get; }

    /// <summary>Beside each of <see cref="StickerAnchors"/>, in the same order: the holder of its kept stickers.</summary>
    public SceneObject[] StickerHolders { get; }

    public WheelSet Wheels { get; }

    /// <summary>Marks how far the body is raised over the front wheels.</summary>
    public SceneObject FrontAxle { get; }

    public SceneObject RearAxle { get; }

    /// <summary>
    /// Positive because the nose points to -z: a front axle at -1.3 and a rear one at 1.3 give 2.6.
    /// </summary>
    public float Wheelbase => RearAxle.Transform.LocalPosition.Z - FrontAxle.Transform.LocalPosition.Z;

    /// <summary>All that has to move together when the body does.</summary>
    public IEnumerable<SceneObject> Bodies => [Shell, StickerFolder, .. PartFolders.Values];

    public SceneObject LeftMirrorAnchor => MirrorAnchor("L");

    public SceneObject RightMirrorAnchor => MirrorAnchor("R");

    /// <summary>
    /// The first child is the anchor because the folder is filled with anchors when it is made; for
    /// the mirrors it is the left one.
    /// </summary>
    public SceneObject Anchor(PartKind kind) => PartFolders[kind].Children[0];

    /// <summary>The objects under which a group of surfaces lies.</summary>
    public IEnumerable<SceneObject> PiecesOf(Surface surface) => Shell.SelfAndDescendants(includeInactive: true)
        .Where(piece => piece.Name == surface.ToString())
        .Concat(PartFolders.Where(folder => SurfaceOf(folder.Key) == surface).Select(folder => folder.Value));

    /// <summary>Makes a model of some kind of part, fitted or not, take stickers as that kind does.</summary>
    public static void Adopt(SceneObject part, PartKind kind) => SetSurface(part, SurfaceOf(kind));

    /// <summary>
    /// Shared by the first sorting and by Adopt, so a fitted part lands on the same layer as its
    /// folder.
    /// </summary>
    private static Surface SurfaceOf(PartKind kind) => kind switch
    {
        PartKind.FrontBumper or PartKind.BackBumper => Surface.Paint,
        PartKind.FLight or PartKind.BLight => Surface.Lamps,
        _ => Surface.Other,
    };

    private static Bounds Extent(params SceneObject[] pieces) =>
        MeshRenderer.BoundsOf(pieces.SelectMany(piece => piece.FindAll<MeshRenderer>(includeInactive: true)));

    private static void SetSurface(SceneObject root, Surface surface)
    {
        // Replaces the whole mask with one bit, so Paint, whose value is 1, gives 2, and Lamps,
        // whose value is 3, gives 8.
        foreach (MeshRenderer renderer in root.FindAll<MeshRenderer>(includeInactive: true))
            renderer.RenderingLayers = 1u << (int)surface;
    }

    private SceneObject MirrorAnchor(string side) => PartFolders[PartKind.SideMirror].FindChild($"Anchor_SideMirror{side}")!;

    private (SceneObject Hinge, SceneObject Door) AddDoor(Corner corner) =>
        (file.Copy($"Hinge_{corner}", Shell), file.Copy($"Door_{corner}", Shell));

    private SceneObject AddParts(PartKind kind, SceneObject category)
    {
        var folder = new SceneObject(Car.Name, category);
        // The mirrors give Anchor_SideMirrorL and then Anchor_SideMirrorR; a kind without sides
        // runs once with no suffix, as in Anchor_Spoiler.
        foreach (string side in kind == PartKind.SideMirror ? ["L", "R"] : new[] { "" })
            file.Copy($"Anchor_{kind}{side}", folder);

        return folder;
    }

    /// <summary>Previews hang under the anchor, and confirmed stickers under the holder beside it.</summary>
    private (SceneObject[] Anchors, SceneObject[] Holders) AddStickerPlaces()
    {
        var anchors = new SceneObject[StickerPlace.All.Count];
        var holders = new SceneObject[anchors.Length];
        for (int i = 0; i < anchors.Length; i++)
        {
            string place = StickerPlace.All[i].Name;
            anchors[i] = file.Copy(place, StickerFolder);
            holders[i] = file.Copy(place, StickerFolder);
            // Both copies come from the same piece and start with the same name, so the prefix is
            // what tells the holder from the anchor.
            holders[i].Name = Game.Build.StickerHolders.Prefix + place;
        }

        return (anchors, holders);
    }

    /// <summary>
    /// Takes only the hub's z, which puts the axle on the car's centre line at height zero; the
    /// left wheel stands for the pair.
    /// </summary>
    private SceneObject AddAxle(string name, Corner wheel) =>
        new(name, Car) { Transform = { LocalPosition = new Vector3(0, 0, Wheels.Hub(wheel).Z) } };

    private void SortSurfaces()
    {
        // Goes in the order of the enum, so where one named piece lies inside another, the later
        // surface wins: Glass inside Paint ends as Glass.
        foreach (Surface surface in Enum.GetValues<Surface>())
        {
            foreach (SceneObject piece in PiecesOf(surface))
                SetSurface(piece, surface);
        }
    }
}
