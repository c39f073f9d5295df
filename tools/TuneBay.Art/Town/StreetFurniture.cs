/*
 * Plans where trees and lamps stand and draws them from boxes and lumpy globes. Plan comes first
 * and needs the finished buildings: it walks the streets, then the town's outer edge, then the
 * blocks, and gathers one list of fixtures. TownModel passes that list to Draw for the scenery and
 * to TownColliders for the posts, so what is seen and what is hit share their places. The list's
 * order matters too, because Draw shapes a tree by its index. Globe supplies the solid that
 * DrawTree stretches into crowns.
 */
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;
using static TuneBay.Art.Town.StreetPlan;

namespace TuneBay.Art.Town;

/// <summary>Something that stands on the pavement or the grass, with the post or trunk that a car would hit.</summary>
/// <param name="Radius">Of its crown, for a tree; zero for a lamp.</param>
internal readonly record struct Fixture(Vector3 Foot, Vector2 Facing, float Radius, float Height)
{
    public bool IsTree => Radius > 0;
}

/// <summary>Street trees, trees in the park and the courtyards, and street lamps, placed and drawn.</summary>
internal static class StreetFurniture
{
    /// <summary>
    /// TownColliders gives trunks and lamp shafts alike this width, a little more than the .24 and
    /// .14 they are drawn with.
    /// </summary>
    public const float PostWidth = .26f;
    private const float TreeSpacing = 15;
    private const float LampSpacing = 30;
    private const float TreeFromKerb = 1;
    private const float LampFromKerb = .5f;

    private static readonly Vector3 Bark = Rgb(0x4A3B2E);
    private static readonly Vector3 Iron = Rgb(0x3A3F44);
    private static readonly Vector3[] Leaves = [Rgb(0x3E6B26), Rgb(0x4F7A2A), Rgb(0x355E2A), Rgb(0x5C7F2E), Rgb(0x2F5A30)];

    public static List<Fixture> Plan(IReadOnlyList<Building> buildings)
    {
        // One seeded sequence serves the whole plan, so the same streets and buildings give the
        // same trees on each run. An extra draw anywhere changes the trees placed after it.
        var random = new Random(5);
        List<Fixture> fixtures = [];
        foreach (var street in Streets)
        {
            var centre = street.CentreLine(1);
            var distances = Track.Distances(centre);
            // A ring street either has a bend or, like C, has both ends at z = ±RingHalf. The ring
            // streets are listed in the direction that puts the town's inside on their right, so
            // side -1 is the outside.
            bool isRing = street.Corners.Length > 2 || street.Corners.All(corner => Abs(corner.Y) == RingHalf);
            // Distances count from the junction's edge. Trees fall at 7.5, 22.5, 37.5 and lamps at
            // 15, 45, 75, so a lamp stands midway between two tree places.
            for (float at = TreeSpacing / 2; at < distances[^1] - 4; at += TreeSpacing)
            {
                foreach (float side in (float[])[-1, 1])
                {
                    // The ring's outer side has its trees on the verge by the wall instead.
                    if (isRing && side < 0)
                        continue;

                    var (point, heading) = PlaceAlong(centre, distances, at);
                    var foot = point + RightOf(heading) * side * (HalfWidth + TreeFromKerb);
                    fixtures.Add(Tree(random, At(foot, KerbHeight), 1.8f + .3f * (float)random.NextDouble()));
                }
            }

            for (float at = LampSpacing / 2; at < distances[^1] - 4; at += LampSpacing)
            {
                // The division is cut to a whole number: 15 gives 0 and the right side, 45 gives 1
                // and the left, 75 gives 2 and the right again.
                float side = isRing ? 1 : ((int)(at / LampSpacing) % 2 == 0 ? 1 : -1);
                var (point, heading) = PlaceAlong(centre, distances, at);
                var foot = point + RightOf(heading) * side * (HalfWidth + LampFromKerb);
                // The zero radius marks a lamp, and the facing is turned against the side so that
                // the arm reaches over the road.
                fixtures.Add(new(At(foot, KerbHeight), -RightOf(heading) * side, 0, 7));
            }
        }

        // The distance to so far a point overflows to infinity, which lets the first point pass
        // the gap test.
        var last = new Vector2(float.MaxValue);
        foreach (var point in Ground.OuterKerb.Loop(-(PavementWidth + 1), 13))
        {
            // Loop divides its arcs by a finer step than the 13 of the straights; without this
            // test trees would crowd in the corners.
            if (Vector2.Distance(point, last) < 11)
                continue;

            fixtures.Add(Tree(random, At(point, KerbHeight), 2.1f + .6f * (float)random.NextDouble()));
            last = point;
        }

        foreach (var block in Blocks)
        {
            var kerb = block.Kerb;
            float margin = block.IsPark ? 7 : PavementWidth + Streetscape.CornerDepth + 4;
            float spacing = block.IsPark ? 13 : 11;
            for (float x = kerb.Low.X + margin; x < kerb.High.X - margin; x += spacing)
            {
                for (float z = kerb.Low.Y + margin; z < kerb.High.Y - margin; z += spacing)
                {
                    // The shift is at most .3 of the spacing along either axis, 3.9 in the park
                    // and 3.3 elsewhere, so neighbours in the grid stay at least 5.2 or 4.4 apart.
                    var place = new Vector2(x, z) + (new Vector2((float)random.NextDouble(), (float)random.NextDouble()) - new Vector2(.5f)) * spacing * .6f;
                    float radius = 2.4f + 1.4f * (float)random.NextDouble();
                    // A building counts as a circle round its centre: one of 20 by 10 keeps trunks
                    // more than 15 away.
                    bool isClear = buildings.All(building => Vector2.Distance(building.Centre, place) > Max(building.Width, building.Depth) / 2 + 5)
                        && (!block.IsPark || Park.IsClear(place, radius));
                    // The chance is drawn for clear places alone, so moving a building also
                    // changes trees further on.
                    if (isClear && random.NextDouble() < (block.IsPark ? .8 : .55))
                        fixtures.Add(Tree(random, At(place, KerbHeight), radius));
                }
            }
        }

        return fixtures;
    }

    public static void Draw(Layer plain, IEnumerable<Fixture> fixtures)
    {
        foreach (var (index, fixture) in fixtures.Index())
        {
            if (fixture.IsTree)
                DrawTree(plain, fixture, index);
            else
                DrawLamp(plain, fixture);
        }
    }

    /// <summary>The point at a distance along a line, and the heading there.</summary>
    public static (Vector2 Point, Vector2 Heading) PlaceAlong(Vector2[] line, float[] distances, float at)
    {
        // Takes the segment whose end is the first point at or past the distance: with points at
        // 0, 1, 2, 3, a distance of 2.25 gives index 3 and share .25. The line needs two distinct
        // points or more, and the distance must not exceed its length.
        int index = Math.Clamp(Array.FindIndex(distances, each => each >= at), 1, line.Length - 1);
        float share = Clamp01((at - distances[index - 1]) / (distances[index] - distances[index - 1]));
        return (Vector2.Lerp(line[index - 1], line[index], share), Vector2.Normalize(line[index] - line[index - 1]));
    }

    private static Fixture Tree(Random random, Vector3 foot, float radius) =>
        new(foot, Vector2.UnitX, radius, radius * (2.3f + .5f * (float)random.NextDouble()));

    /// <summary>A trunk, and a lumpy crown with smaller lobes to either side, darker underneath and within.</summary>
    private static void DrawTree(Layer plain, Fixture tree, int seed)
    {
        // The crown takes the top 1.25 radii. Its main globe is centred .9 crownHeight above the
        // trunk with a half-height of .92, and 1.82 × .55 × 1.25 is about 1.25, so before the
        // bumps it tops out at the tree's height. The trunk's extra .4 runs up inside it.
        float trunk = tree.Height - tree.Radius * 1.25f;
        plain.Add(Sheets.Box(tree.Foot, tree.Facing, .24f, trunk + .4f, .24f), Bark);

        var leaves = Leaves[seed % Leaves.Length];
        float crownHeight = (tree.Height - trunk) * .55f;
        var middle = tree.Foot + new Vector3(0, trunk + crownHeight * .9f, 0);
        // Adding 2 to the seed turns the lower lobe by 4.8 radians, which leaves the two about 85°
        // apart.
        var lobe = Orbit(seed) * tree.Radius * .55f + new Vector3(0, crownHeight * .35f, 0);
        var low = Orbit(seed + 2) * tree.Radius * .6f - new Vector3(0, crownHeight * .25f, 0);
        foreach (var (divisions, size, offset) in ((int, float, Vector3)[])[(2, .92f, Vector3.Zero), (1, .62f, lobe), (1, .55f, low)])
        {
            var crown = Globe.Make(divisions).Transform(
                Matrix4x4.CreateScale(tree.Radius * size, crownHeight * size, tree.Radius * size) * Matrix4x4.CreateRotationY(seed)
                * Matrix4x4.CreateTranslation(middle + offset));
            plain.Add(crown.Map(vertex =>
            {
                var place = vertex.Position * .9f + new Vector3(seed * 7.3f);
                float lumps = Noise.Smooth(new Vector2(place.X + place.Y, place.Z)) + .5f * Noise.Smooth(new Vector2(place.Z - place.Y, place.X) * 2.3f);
                // Noise below .75 dents the crown and noise above it swells it. The bump depends
                // on place and normal alone, so corners where triangles meet move together and no
                // cracks open.
                var bump = vertex.Normal * tree.Radius * size * .3f * (lumps - .75f);
                float within = .62f + .38f * (vertex.Normal.Y * .5f + .5f);
                float shade = Noise.Vary(Noise.Smooth(new Vector2(place.X, place.Z + place.Y) * 1.7f), .18f);
                return vertex with { Position = vertex.Position + bump, Colour = new(leaves * shade * within, 1) };
            }));
        }
    }

    private static Vector3 Orbit(int seed)
    {
        var (sine, cosine) = SinCos(seed * 2.4f);
        return new(cosine, 0, sine);
    }

    private static void DrawLamp(Layer plain, Fixture lamp)
    {
        var reach = At(lamp.Facing);
        plain.Add(Sheets.Box(lamp.Foot, lamp.Facing, .3f, .6f, .3f), Iron);
        plain.Add(Sheets.Box(lamp.Foot, lamp.Facing, .14f, lamp.Height, .14f), Iron);
        // The arm's middle is .8 from the post and the head 1.1 further, 1.9 in all; with the post
        // .5 behind the kerb, the head hangs 1.4 over the road.
        var arm = lamp.Foot + new Vector3(0, lamp.Height - .2f, 0) + reach * .8f;
        plain.Add(Sheets.Box(arm, lamp.Facing, .08f, .08f, 1.7f), Iron);
        plain.Add(Sheets.Box(arm + reach * 1.1f - new Vector3(0, .12f, 0), lamp.Facing, .32f, .16f, .7f), Rgb(0x555B61));
        plain.Add(Sheets.Box(arm + reach * 1.1f - new Vector3(0, .14f, 0), lamp.Facing, .24f, .02f, .56f), Rgb(0xF0EEE4));
    }
}

/// <summary>A round solid, from an icosahedron whose faces are divided and pushed out on to the unit sphere.</summary>
internal static class Globe
{
    /// <summary>
    /// Each of the 20 faces becomes divisions² triangles, so 1 gives 20 and 2 gives 80.
    /// </summary>
    public static Mesh Make(int divisions)
    {
        float golden = (1 + Sqrt(5)) / 2;
        Vector3[] corners =
        [
            new(-1, golden, 0), new(1, golden, 0), new(-1, -golden, 0), new(1, -golden, 0), new(0, -1, golden), new(0, 1, golden),
            new(0, -1, -golden), new(0, 1, -golden), new(golden, 0, -1), new(golden, 0, 1), new(-golden, 0, -1), new(-golden, 0, 1),
        ];
        int[] faces =
        [
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        ];
        var mesh = new Mesh();
        // On a unit sphere the outward normal equals the position, so shading runs smoothly across
        // the faces.
        Vertex On(Vector3 point) => new(Unit(point), Unit(point));
        for (int face = 0; face < faces.Length; face += 3)
        {
            var (a, b, c) = (corners[faces[face]], corners[faces[face + 1]], corners[faces[face + 2]]);
            for (int row = 0; row < divisions; row++)
            {
                for (int column = 0; column < divisions - row; column++)
                {
                    Vector3 Point(int i, int j) => a + (b - a) * i / divisions + (c - a) * j / divisions;
                    mesh.Add(On(Point(column, row)), On(Point(column + 1, row)), On(Point(column, row + 1)));
                    // Fills the gap between two upright triangles with an inverted one, wound the
                    // same way. The last in a row has no such gap: 2 divisions make 3 upright and
                    // 1 inverted.
                    if (column < divisions - row - 1)
                        mesh.Add(On(Point(column + 1, row)), On(Point(column + 1, row + 1)), On(Point(column, row + 1)));
                }
            }
        }

        return mesh;
    }
}
