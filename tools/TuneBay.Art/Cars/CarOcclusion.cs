using TuneBay.Art.Occlusion;

namespace TuneBay.Art.Cars;

/// <summary>Bakes a car's occlusion so that it holds whether the doors are open or shut and whichever parts are fitted.</summary>
internal sealed class CarOcclusion
{
    private const float LightUnderCar = .1f;

    /// <summary>How far the car's shadow on the floor fades, either side of its outline.</summary>
    private const float Penumbra = .7f;

    /// <summary>Parts that close the body, so that something like them is always there. The rest must leave no mark when removed.</summary>
    private static readonly string[] Closures = ["FLight", "BLight", "FrontBumper", "BackBumper", "AirFrame"];

    private readonly IReadOnlyList<Node> car;
    private readonly Design design;
    private readonly OcclusionBaker shell;

    public CarOcclusion(IReadOnlyList<Node> car, Design design)
    {
        (this.car, this.design) = (car, design);

        // Without its doors the body is lit inside as it is when they stand open, yet outside they cast no shade on the wings.
        // The wheels are left out too, or the wells would stay black when the body rises off them.
        shell = new(Placed(car.Where(IsStructure)), Sky);
    }

    /// <summary>Shades the car's own parts in place. Wheels are left alone: they bring shading of their own.</summary>
    public void BakeCar()
    {
        foreach (var node in car.Where(node => !IsWheel(node)))
            Bake(node, BakerFor(node));
    }

    /// <summary>Shades, in place, parts that would each take the place of what one anchor holds.</summary>
    /// <param name="replacements">Copies of the anchor, each holding one of those parts.</param>
    public void BakeReplacements(Node anchor, IEnumerable<Node> replacements)
    {
        var rest = IsStructure(anchor) ? new(Placed(car.Where(node => node != anchor && IsStructure(node))), Sky) : shell;
        Parallel.ForEach(replacements, fitted => Bake(fitted, rest.With(fitted.PlacedParts())));
    }

    private static void Bake(Node top, OcclusionBaker baker)
    {
        foreach (var (node, world) in top.Flatten().Where(each => each.Node.Part is not null))
            baker.Bake(node.Part!, world);
    }

    private static bool IsStructure(Node node) => node.Name == "Body" || Closures.Any(name => node.Name == $"Anchor_{name}");

    private static bool IsWheel(Node node) => node.Name.StartsWith("Wheel_", StringComparison.Ordinal);

    private static bool IsDoor(Node node) => node.Name.StartsWith("Door_", StringComparison.Ordinal);

    private static IEnumerable<Part> Placed(IEnumerable<Node> nodes) => nodes.SelectMany(node => node.PlacedParts());

    private OcclusionBaker BakerFor(Node node)
    {
        if (IsStructure(node))
            return shell;

        return IsDoor(node) ? new(node.PlacedParts(), Sky) : shell.With(node.PlacedParts());
    }

    private float Sky(Vector3 origin, Vector3 direction) => direction.Y < 0 ? FloorLight(origin - direction * origin.Y / direction.Y) : 1;

    /// <summary>The surroundings already show the open floor, so only the part of it that the car darkens counts as an occluder.</summary>
    private float FloorLight(Vector3 point)
    {
        float beyondOutline = Max(Abs(point.X) - design.HalfWidth, Max(point.Z - design.NoseZ, design.TailZ - point.Z));
        return Lerp(LightUnderCar, 1, Fade(-Penumbra, Penumbra, beyondOutline));
    }
}
