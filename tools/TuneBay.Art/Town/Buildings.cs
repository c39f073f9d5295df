/*
 * Plans the town's buildings and turns each into meshes. Streetscape.Plan walks round every block,
 * and Row and Make fill its sides and junctions with Building records that hold only measurements
 * and choices. Building.Draw later turns a record into walls, awning and roof, adding them to
 * layers by the picture they need: shops, the facade's own, or plain colour. Both stages take
 * their variety from a Random in sequence, so one more or one fewer draw changes all that follows
 * it.
 */
using static TuneBay.Art.Surroundings.Painting.Marks;
using static TuneBay.Art.Town.StreetPlan;

namespace TuneBay.Art.Town;

/// <summary>A block of flats, shops or offices on its own footprint.</summary>
/// <param name="Front">The way its front faces, towards the street.</param>
/// <param name="Width">Along the street.</param>
internal sealed record Building(Vector2 Centre, Vector2 Front, float Width, float Depth, int Storeys, Facade Facade, bool HasShops, Vector3 Tint)
{
    private const float CapHeight = .5f;
    private const float CapOverhang = .25f;

    private static readonly Vector3[] RoofColours = [Rgb(0x9A4A32), Rgb(0x7E3F2E), Rgb(0x545A62), Rgb(0x6A6460)];
    private static readonly Vector3[] AwningColours = [Rgb(0x9E2B25), Rgb(0x2E6B45), Rgb(0x2D4E7E), Rgb(0xC28A2C), Rgb(0x6B2C45)];

    /// <summary>
    /// Must agree with the heights that Draw stacks up: five storeys reach 4.2 + 4 × 3.1 = 16.6 m
    /// above the kerb.
    /// </summary>
    public float Top => KerbHeight + Facade.GroundStorey + (Storeys - 1) * Facade.Storey;

    /// <summary>A tiled roof with gables at its ends instead of a flat one behind a coping.</summary>
    public bool IsPitched { get; init; }

    /// <summary>Its corners in the plan, anticlockwise from above.</summary>
    public Vector2[] Corners()
    {
        // Front must be of unit length, as this quarter turn of it is scaled to metres. The first
        // two corners are the ends of the front wall, where Draw hangs the awning.
        var side = new Vector2(Front.Y, -Front.X);
        var (forward, across) = (Front * Depth / 2, side * Width / 2);
        return [Centre + forward - across, Centre + forward + across, Centre - forward + across, Centre - forward - across];
    }

    /// <summary>
    /// The facade layer has to show this building's own Facade, whose count of rows sets the
    /// picture coordinates.
    /// </summary>
    public void Draw(Layers layers, Layer facade, Random random)
    {
        var corners = Corners();
        for (int wall = 0; wall < 4; wall++)
        {
            var (from, to) = (corners[wall], corners[(wall + 1) % 4]);
            var along = to - from;
            // This perpendicular can point inwards, so it is checked against a corner seen from
            // the centre. For a front facing (0, 1), along is (1, 0) and the perpendicular (0,
            // -1); the product is minus half the depth, and it is turned round.
            var outwards = Unit(At(new Vector2(along.Y, -along.X)));
            if (Vector3.Dot(outwards, At(from - Centre)) < 0)
                outwards = -outwards;

            // Bays stretch or shrink to fill the wall exactly: 14 m / 3.2 m rounds to 4 bays of
            // 3.5 m. The minimum of one keeps a very narrow wall from vanishing.
            int bays = Math.Max(1, (int)Round(along.Length() / Facade.Bay));
            float foot = KerbHeight;
            for (int storey = 0; storey < Storeys; storey++)
            {
                bool isGround = storey == 0;
                float height = Facade.StoreyHeight(isGround);
                var layer = isGround && HasShops ? layers.Shops : facade;
                // Shop fronts take only three tenths of the building's tint, so they stay closer
                // to their painted colours.
                var storeyTint = isGround && HasShops ? Vector3.Lerp(Vector3.One, Tint, .3f) : Tint;
                // With two rows the storeys alternate between them; the shops' picture has one, so
                // its row is always 0.
                var cells = (isGround && HasShops ? Facade.Shops : Facade).RowsOf;
                layer.Add(Storey(from, to, bays, foot, height, outwards, storey % cells, cells), storeyTint);
                foot += height;
            }
        }

        if (HasShops && random.NextDouble() < .6)
            Awning(layers.Plain, corners[0], corners[1], AwningColours[random.Next(AwningColours.Length)]);

        if (IsPitched)
        {
            Roof(layers.Plain, RoofColours[random.Next(RoofColours.Length)]);
            return;
        }

        // Starts 10 cm below the wall tops to leave no gap, and ends at Top + .4, where the box on
        // the roof begins.
        var cap = Sheets.Box(At(Centre, Top - .1f), Front, Width + 2 * CapOverhang, CapHeight, Depth + 2 * CapOverhang);
        layers.Plain.Add(cap, Facade.Walling is Walling.Panels or Walling.CurtainWall ? Rgb(0x50555A) : Rgb(0xB9B2A5));
        if (Storeys >= 4)
        {
            // Keeps the box within 15% of Width and Depth from the centre, clear of the roof's
            // edges.
            var place = Centre + (new Vector2((float)random.NextDouble(), (float)random.NextDouble()) - new Vector2(.5f)) * new Vector2(Width, Depth) * .3f;
            layers.Plain.Add(Sheets.Box(At(place, Top + CapHeight - .1f), Front, 3.4f, 2.4f, 2.8f), Rgb(0x8E8C88));
        }
    }

    /// <summary>Two slopes that meet in a ridge along the street, seen from below too where they overhang, and the gables between.</summary>
    private void Roof(Layer plain, Vector3 tiles)
    {
        const float Eaves = .35f;
        const float Pitch = .6f;
        var side = new Vector2(Front.Y, -Front.X);
        // Measured from the wall tops, while the eaves hang .21 m below them. At a depth of 12 m
        // the ridge is 6.35 × .6 = 3.81 m up, and each slope crosses the wall about 1 cm above its
        // top, just covering the gables.
        float rise = (Depth / 2 + Eaves) * Pitch;
        var ridge = At(Centre, Top + rise);
        foreach (float way in (float[])[1, -1])
        {
            var eave = At(Centre + Front * way * (Depth / 2 + Eaves), Top - Eaves * Pitch);
            var across = At(side) * (Width / 2 + Eaves);
            var normal = Unit(At(Front) * way * rise + Vector3.UnitY * (Depth / 2 + Eaves));
            var slope = new Mesh();
            slope.Add(new(eave - across, normal), new(eave + across, normal), new(ridge + across, normal), new(ridge - across, normal));
            plain.Add(Mesh.Join(slope, slope.Flip()), tiles);

            var end = At(Centre + side * way * Width / 2, Top);
            var gable = new Mesh();
            var outwards = At(side) * way;
            gable.Add(new(end + At(Front) * Depth / 2, outwards), new(end - At(Front) * Depth / 2, outwards), new(end + Vector3.UnitY * rise, outwards));
            plain.Add(gable, Facade.Wall * Tint);
        }
    }

    /// <summary>A canvas over the shop windows, sloping out over the pavement.</summary>
    private static void Awning(Layer plain, Vector2 from, Vector2 to, Vector3 colour)
    {
        var along = Vector2.Normalize(to - from);
        var outwards = At(new Vector2(-along.Y, along.X));
        var (high, low) = (KerbHeight + 3.55f, KerbHeight + 3.05f);
        // The canvas drops .5 m over 1 m outwards, and (1, 2) is at right angles to (1, -.5). Its
        // low edge, at 3.05 m, still clears the shop windows, which end at 2.95 m.
        var normal = Unit(outwards + Vector3.UnitY * 2);
        var canvas = new Mesh();
        canvas.Add(
            new(At(from, high), normal), new(At(to, high), normal), new(At(to, low) + outwards, normal), new(At(from, low) + outwards, normal));
        plain.Add(Mesh.Join(canvas, canvas.Flip()), colour);
    }

    /// <summary>One storey of a wall, a quad to each bay so that the picture's window falls in the middle of each.</summary>
    /// <param name="row">Which row of the facade's picture this storey shows, of <paramref name="rows"/>.</param>
    private static Mesh Storey(Vector2 from, Vector2 to, int bays, float foot, float height, Vector3 outwards, int row, int rows)
    {
        var mesh = new Mesh();
        for (int bay = 0; bay < bays; bay++)
        {
            var left = At(Vector2.Lerp(from, to, bay / (float)bays), foot);
            var right = At(Vector2.Lerp(from, to, (bay + 1) / (float)bays), foot);
            var up = new Vector3(0, height, 0);
            // The picture starts again after four bays. Its rows count from the top, so the wall's
            // foot takes the larger coordinate.
            var cell = new Vector2(bay % Facade.Columns, row);
            Vector2 Uv(float across, float down) => (cell + new Vector2(across, down)) / new Vector2(Facade.Columns, rows);
            mesh.Add(
                new(left, outwards, Uv(0, 1)),
                new(right, outwards, Uv(1, 1)),
                new(right + up, outwards, Uv(1, 0)),
                new(left + up, outwards, Uv(0, 0)));
        }

        return mesh;
    }
}

/// <summary>Lines the blocks with buildings along their pavements.</summary>
internal static class Streetscape
{
    /// <summary>The deepest building, which also leaves each corner of a block to a building of its own.</summary>
    public const float CornerDepth = 17;

    /// <summary>A second, taller row stands behind the first, across a yard, to give the streets a skyline.</summary>
    private const float BackRow = PavementWidth + CornerDepth + 9;

    private static readonly Vector3[] RenderColours =
    [
        Rgb(0xFFF4E0), Rgb(0xF6D7C0), Rgb(0xF2E2A8), Rgb(0xD8E6D8), Rgb(0xDCE4F0), Rgb(0xF4C8B0), Rgb(0xFFFFFF),
    ];

    public static List<Building> Plan()
    {
        // The fixed seed gives the same town at every run.
        var random = new Random(11);
        List<Building> buildings = [];
        foreach (var (index, block) in Blocks.Index())
        {
            var kerb = block.Kerb;
            Vector2[] corners = [kerb.Low, new(kerb.High.X, kerb.Low.Y), kerb.High, new(kerb.Low.X, kerb.High.Y)];
            // For storeys of 4 to 8, the front row keeps that range, the back row gets 5 to 11 and
            // the corner buildings 5 to 9.
            var (low, high) = TallestIn(index);
            for (int side = 0; side < 4; side++)
            {
                if (block.IsPark && side < 2)
                    continue;

                var start = corners[side];
                var along = Vector2.Normalize(corners[(side + 1) % 4] - start);
                var inwards = new Vector2(-along.Y, along.X);
                float length = Vector2.Distance(start, corners[(side + 1) % 4]);
                Row(buildings, random, start, along, inwards, length, PavementWidth, (low, high));
                if (!block.IsPark)
                    Row(buildings, random, start, along, inwards, length, BackRow, (low + 1, high + 3));

                // A park has buildings along its last two sides only, so just the corner between
                // them, number 3, can take one.
                bool isJunction = kerb.Radii[side] == CornerRadius && !(block.IsPark && side != 3);
                if (isJunction)
                {
                    var centre = start + (along + inwards) * (PavementWidth + CornerDepth / 2);
                    buildings.Add(Make(random, centre, -inwards, CornerDepth, CornerDepth, random.Next(low + 1, high + 2)));
                }
            }
        }

        return buildings;
    }

    /// <summary>
    /// Lines one side of a block from corner to corner, leaving room at both ends for the corners' own buildings.
    /// </summary>
    /// <param name="line">How far the fronts stand back from the kerb.</param>
    private static void Row(
        List<Building> buildings, Random random, Vector2 start, Vector2 along, Vector2 inwards, float length, float line, (int Low, int High) storeys)
    {
        // Clears the adjoining side's buildings, which stand equally far back and are at most 17 m
        // deep, with half a metre to spare. This holds for the front and the back row alike.
        float edge = line + CornerDepth + .5f;
        // A plot starts only where more than 6 m remain, so the last building, cut to fit, is
        // never a sliver. A side too short for that stays empty.
        for (float at = edge; at < length - edge - 6;)
        {
            float width = Math.Min(10 + 14 * (float)random.NextDouble(), length - edge - at);
            float depth = 11 + 6 * (float)random.NextDouble();
            var centre = start + along * (at + width / 2) + inwards * (line + depth / 2);
            buildings.Add(Make(random, centre, -inwards, width, depth, random.Next(storeys.Low, storeys.High + 1)));
            // Four in five buildings touch the next; the others leave a gap of 3 to 8 m.
            at += width + (random.NextDouble() < .2 ? 3 + 5 * (float)random.NextDouble() : 0);
        }
    }

    /// <summary>
    /// Goes by a block's place in Blocks, so reordering them moves the tall quarter.
    /// </summary>
    private static (int Low, int High) TallestIn(int block) => block switch
    {
        3 => (4, 8),
        2 => (3, 6),
        1 => (3, 6),
        _ => (2, 5),
    };

    private static Building Make(Random random, Vector2 centre, Vector2 front, float width, float depth, int storeys)
    {
        // Curtain walls need six storeys, so lower buildings choose among four facades and taller
        // ones among five.
        var facades = Facade.Upper.Where(facade => facade.Walling != Walling.CurtainWall || storeys >= 6).ToArray();
        var facade = facades[random.Next(facades.Length)];
        var tint = facade.Walling == Walling.Render
            ? RenderColours[random.Next(RenderColours.Length)]
            : new Vector3(1) * (.9f + .1f * (float)random.NextDouble());
        // The pattern binds before the conditions, so the limit of four storeys holds for render
        // and brick alike. Sandstone counts as brick here.
        bool isPitched = facade.Walling is Walling.Render or Walling.Brick && storeys <= 4 && random.NextDouble() < .6;
        return new(centre, front, width, depth, storeys, facade, random.NextDouble() < .55, tint) { IsPitched = isPitched };
    }
}
