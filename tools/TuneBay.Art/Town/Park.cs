using static TuneBay.Art.Surroundings.Painting.Marks;
using static TuneBay.Art.Town.StreetPlan;

namespace TuneBay.Art.Town;

/// <summary>The park by the long straight: paths from three pavements to a round square with a fountain.</summary>
internal static class Park
{
    private const float PathWidth = 3;
    private const float SquareRadius = 11;
    private const float BasinRadius = 4.2f;

    /// <summary>Above the grass by enough to stay above it in the depth buffer, and too little for a wheel to notice.</summary>
    private const float PathHeight = KerbHeight + .04f;

    private static readonly Vector3 Water = Rgb(0x3E6A78);
    private static readonly Vector3 Stone = Rgb(0xB8B0A2);

    private static Block Block => Blocks.Single(block => block.IsPark);

    private static Vector2 Square => new(68, -80);

    /// <summary>Where each path leaves a pavement.</summary>
    private static Vector2[] Gates => [new(20, Block.Kerb.Low.Y + 2), new(Block.Kerb.High.X - 2, -40), new(Block.Kerb.High.X - 2, -128)];

    public static void Lay(Layers layers)
    {
        foreach (var gate in Gates)
        {
            var path = Track.Line(gate, Square, Ground.Spacing);
            layers.Paving.Add(Sheets.Band(path, -PathWidth / 2, PathWidth / 2, PathHeight, Ground.OnPaving));
        }

        Vector3[] Circle(float radius, float height) =>
            [.. Spread(0, Tau, 40).SkipLast(1).Select(angle => At(Square + radius * new Vector2(Cos(angle), Sin(angle)), height))];
        layers.Paving.Add(Sheets.Between(Circle(SquareRadius, PathHeight + .005f), Circle(BasinRadius, PathHeight + .005f), Vector3.UnitY, Ground.OnPaving, closed: true));

        var rim = Circle(BasinRadius, PathHeight);
        var middle = At(Square, PathHeight);
        layers.Plain.Add(Sheets.Wall(rim, .45f, index => Unit(rim[index] - middle), closed: true), Stone);
        var top = Circle(BasinRadius, PathHeight + .45f);
        layers.Plain.Add(Sheets.Between(top, Circle(BasinRadius - .35f, PathHeight + .45f), Vector3.UnitY, closed: true), Stone * 1.08f);
        layers.Plain.Add(Sheets.Fan(Circle(BasinRadius - .35f, PathHeight + .3f), Vector3.UnitY), Water);
        layers.Plain.Add(Shapes.Lathe(10, (.5f, 0), (.35f, .9f), (.9f, 1.1f), (.9f, 1.2f), (.12f, 1.3f), (0, 2.1f))
            .RotateX(-PI / 2).Move(middle), Stone);
    }

    /// <summary>The fountain's basin as a closed drum, for a car to run into.</summary>
    public static Mesh Basin()
    {
        const int Sides = 12;
        Vector3[] Ring(float height) =>
            [.. Spread(0, Tau, Sides).SkipLast(1).Select(angle => At(Square + BasinRadius * new Vector2(Cos(angle), Sin(angle)), height))];
        var (foot, top) = (Ring(0), Ring(PathHeight + .45f));
        var middle = At(Square);
        return Mesh.Join(
            Sheets.Wall(foot, PathHeight + .45f, index => Unit(foot[index] - middle), closed: true),
            Sheets.Fan(top, Vector3.UnitY));
    }

    /// <summary>Whether a tree with its trunk here keeps its crown off the paths and the square.</summary>
    public static bool IsClear(Vector2 place, float radius) =>
        Vector2.Distance(place, Square) > SquareRadius + radius &&
        Gates.All(gate => Vector2.Distance(place, Vector2.Lerp(gate, Square, NearestShare(place, gate, Square))) > PathWidth / 2 + radius);
}
