/*
 * Builds the collision meshes as five named children of one node, which TownModel writes beside
 * the scenery. Make takes the same buildings and fixtures that were drawn, and the ground and
 * barrier come from the outlines in StreetPlan and Ground. Ring turns those outlines into loops of
 * points, which Surfaces and Barrier join into tops and walls.
 */
using static TuneBay.Art.Town.StreetPlan;

namespace TuneBay.Art.Town;

/// <summary>What the cars run on and run into: the same shapes as the scenery, in as few triangles as will do.</summary>
internal static class TownColliders
{
    /// <summary>
    /// Sets the spacing along streets and the straight sides of outlines; Loop divides rounded
    /// corners by its own step.
    /// </summary>
    private const float Coarse = 8;

    private static readonly Material Solid = new("Collider");

    public static Node Make(IEnumerable<Building> buildings, IEnumerable<Fixture> fixtures) => new("Colliders")
    {
        Children =
        [
            new("Ground", new Part().Add(Solid, Surfaces())),
            new("Buildings", new Part().Add(Solid, buildings.Select(building => Box(building.Corners(), 0, building.Top + .4f)))),
            new("Barrier", new Part().Add(Solid, Barrier())),
            new("Posts", new Part().Add(Solid, fixtures.Select(Post))),
            new("Fountain", new Part().Add(Solid, Park.Basin())),
        ],
    };

    /// <summary>The streets and junctions at y = 0, and every raised block and the town's edge as a step of kerb height.</summary>
    private static IEnumerable<Mesh> Surfaces()
    {
        // On a straight, the extra .3 carries the road under the raised ground beyond either kerb.
        foreach (var street in Streets)
            yield return Sheets.Band(street.CentreLine(Coarse), -HalfWidth - .3f, HalfWidth + .3f, 0);

        foreach (var junction in Junctions)
            yield return Sheets.Grid(junction - new Vector2(JunctionHalf), junction + new Vector2(JunctionHalf), 0, 2 * JunctionHalf);

        foreach (var block in Blocks)
        {
            var top = Ring(block.Kerb, 0, KerbHeight);
            yield return Sheets.Fan(top, Vector3.UnitY);
            yield return Kerb(top, inwards: false);
        }

        // The town's edge is raised outside its kerb, so this kerb faces inwards to the road,
        // while those of the blocks face outwards.
        var edge = Ring(Ground.OuterKerb, 0, KerbHeight);
        yield return Sheets.Between(edge, Ring(Ground.OuterKerb, -Ground.HedgeTo, KerbHeight), Vector3.UnitY, closed: true);
        yield return Kerb(edge, inwards: true);
    }

    /// <summary>The wall and the hedge as one thick band, its top as high as the hedge's.</summary>
    private static Mesh Barrier()
    {
        // Negative insets lie outside the outline. Both loops have the same number of points,
        // which lets Between pair them, and the walls take their directions from the origin, so
        // the outline must surround it.
        var front = Ring(Ground.OuterKerb, -Ground.WallFrom, KerbHeight);
        var back = Ring(Ground.OuterKerb, -Ground.HedgeTo, KerbHeight);
        var lift = new Vector3(0, Ground.HedgeHeight, 0);
        return Mesh.Join(
            Sheets.Wall(front, Ground.HedgeHeight, index => -Unit(front[index] with { Y = 0 }), closed: true),
            Sheets.Wall(back, Ground.HedgeHeight, index => Unit(back[index] with { Y = 0 }), closed: true),
            Sheets.Between([.. front.Select(point => point + lift)], [.. back.Select(point => point + lift)], Vector3.UnitY, closed: true));
    }

    /// <summary>
    /// Posts are 3 high whatever the fixture's height, and crowns and lamp arms get no collider.
    /// </summary>
    private static Mesh Post(Fixture fixture) => Sheets.Box(fixture.Foot, fixture.Facing, StreetFurniture.PostWidth, 3, StreetFurniture.PostWidth);

    /// <summary>
    /// The top must lie at KerbHeight, since the wall rises by that much from y = 0. Directions run
    /// from the mean of the points, which lies inside a convex outline.
    /// </summary>
    private static Mesh Kerb(Vector3[] top, bool inwards)
    {
        var foot = top.Select(point => point with { Y = 0 }).ToArray();
        var middle = top.Aggregate(Vector3.Add) / top.Length;
        return Sheets.Wall(foot, KerbHeight, index => Unit((top[index] - middle) with { Y = 0 }) * (inwards ? -1 : 1), closed: true);
    }

    private static Vector3[] Ring(RoundedRectangle outline, float inset, float height) =>
        [.. outline.Loop(inset, Coarse).Select(point => At(point, height))];

    /// <summary>A closed box over a footprint of four corners.</summary>
    private static Mesh Box(Vector2[] corners, float bottom, float top)
    {
        // Expects exactly four corners, as the division by 4 shows. Buildings start at y = 0,
        // below the block's raised top, so no gap is left at their base.
        var low = corners.Select(corner => At(corner, bottom)).ToArray();
        var middle = low.Aggregate(Vector3.Add) / 4;
        var mesh = Sheets.Wall(low, top - bottom, index => Unit(low[index] - middle), closed: true);
        var high = low.Select(point => point with { Y = top }).ToArray();
        return Mesh.Join(mesh, Sheets.Fan(high, Vector3.UnitY), Sheets.Fan(low, -Vector3.UnitY));
    }
}
