namespace TuneBay.Art.Cars.Wheels;

/// <summary>Builds a tyre. Grooves and lugs are modelled; finer blocks and lettering are in <see cref="TyrePicture"/>.</summary>
internal static class Tyre
{
    private const float GrooveWidth = .012f;
    private const float GrooveDepth = .009f;
    private const float TreadHalfWidth = .086f;

    /// <summary>From the edge of the tread, over the shoulder and the bulge of the wall, to the bead.</summary>
    private static readonly (float Radius, float Z)[] Wall =
    [
        (Wheel.Radius - .002f, TreadHalfWidth),
        (Wheel.Radius - .008f, .103f),
        (Wheel.Radius - .023f, .114f),
        (Wheel.Radius - .050f, Wheel.HalfWidth),
        (Wheel.BeadRadius + .010f, .113f),
        (Wheel.BeadRadius - .002f, .103f),
    ];

    /// <summary>The wall of a tyre with lugs, which leaves them room within the standard size.</summary>
    private static readonly (float Radius, float Z)[] SunkenWall =
    [
        (Wheel.Radius - Lugs.Depth, TreadHalfWidth),
        (Wheel.Radius - Lugs.Depth - .004f, .099f),
        (Wheel.Radius - .037f, .108f),
        (Wheel.Radius - .046f, Wheel.HalfWidth),
        .. Wall[^2..],
    ];

    public static Part Build(TyreStyle style)
    {
        var wall = style.HasLugs ? SunkenWall : Wall;
        (float Radius, float Z)[] inner = [.. wall.Select(point => (point.Radius, -point.Z))];
        var carcass = Shapes.Lathe(Wheel.Sides, [inner[1], inner[0], .. style.Grooves.SelectMany(Groove), .. wall])
            .Map(vertex => vertex with { Uv = new(vertex.Uv.X * TyrePicture.Repeats, Down(vertex.Position)) });

        // The inner wall keeps to the picture's bare edge, because it would show the lettering backwards.
        var innerWall = Shapes.Lathe(Wheel.Sides, inner[^1], inner[3], inner[1])
            .Map(vertex => vertex with { Uv = new(0, Down(vertex.Position)) });
        var rubber = new Material("Rubber") { Roughness = .68f, ColourPicture = TyrePicture.Draw(style), Tiles = true };
        var tyre = new Part().Add(rubber, carcass, innerWall);
        return style.HasLugs ? tyre.Add(rubber, Lugs.Build(style).Map(vertex => vertex with { Uv = TyrePicture.LugSpot })) : tyre;
    }

    /// <summary>Each edge is given twice, to keep it sharp.</summary>
    private static (float Radius, float Z)[] Groove(float middle)
    {
        var inner = (Wheel.Radius, middle - GrooveWidth / 2);
        var outer = (Wheel.Radius, middle + GrooveWidth / 2);
        return [inner, inner, (Wheel.Radius - GrooveDepth, middle), outer, outer];
    }

    /// <summary>The picture runs from the middle of the tread down to the bead, and serves for both sides.</summary>
    private static float Down(Vector3 point)
    {
        float belowTread = Wheel.Radius - new Vector2(point.X, point.Y).Length();
        float across = Abs(point.Z);
        return (across <= TreadHalfWidth ? across : TyrePicture.Shoulder + belowTread) / TyrePicture.Height;
    }
}
