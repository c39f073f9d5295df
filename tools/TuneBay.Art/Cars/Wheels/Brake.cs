namespace TuneBay.Art.Cars.Wheels;

/// <summary>The drilled disc and its caliper, set deep enough to clear the spokes of any rim.</summary>
internal static class Brake
{
    /// <summary>The face of the disc's bell, against which a rim is bolted.</summary>
    public const float BellZ = .04f;

    private const float DiscRadius = .188f;
    private const float SweptRadius = .112f;
    private const float BellRadius = .092f;
    private const float DiscZ = .026f;

    private static readonly Material Steel = new("BrakeDisc") { Metallic = .8f, Roughness = .42f, ColourPicture = DrawDisc() };

    /// <summary>Along the caliper: the angle from its middle, and its size there. It swells over each of its two pistons.</summary>
    private static readonly (float Angle, float Size)[] CaliperStations =
        [(-.56f, 0), (-.55f, .5f), (-.45f, .72f), (-.36f, 1), (-.12f, 1), (.12f, 1), (.36f, 1), (.45f, .72f), (.55f, .5f), (.56f, 0)];

    public static Part Disc()
    {
        var face = Shapes.Lathe(32, (DiscRadius, DiscZ - .026f), (DiscRadius, DiscZ), (DiscRadius, DiscZ), (BellRadius, DiscZ));
        var bell = Shapes.Lathe(16, (BellRadius + .003f, DiscZ), (BellRadius - .004f, BellZ), (0, BellZ));
        return new Part().Add(Steel, Mesh.Join(face, bell).Map(vertex => vertex with
        {
            Uv = new Vector2(vertex.Position.X, vertex.Position.Y) / (2 * DiscRadius) + new Vector2(.5f),
        }));
    }

    /// <summary>It lies towards +X, and is the same either way up so that it serves both sides of a car.</summary>
    public static Part Caliper(Vector3 colour)
    {
        const float Middle = DiscRadius - .018f;
        const float Proud = .036f;
        (float Out, float Up)[] section =
            [(-.040f, 0), (-.036f, Proud - .008f), (-.027f, Proud), (.020f, Proud), (.034f, Proud - .01f), (.036f, -.03f)];
        static Vector3 At(float angle, float outwards, float up) =>
            new((Middle + outwards) * Cos(angle), (Middle + outwards) * Sin(angle), DiscZ + up);

        var body = Shapes.Loft(CaliperStations.Length - 1, share =>
        {
            var (angle, size) = CaliperStations[(int)Round(share * (CaliperStations.Length - 1))];
            return [.. section.Select(point => At(angle, point.Out * size + .012f * (1 - size), point.Up * Sqrt(size)))];
        });
        var plate = Shapes.Loft(4, share => [.. new[] { -.011f, .005f }.Select(edge => At(Lerp(-.2f, .2f, share), edge, Proud + .0008f))]);
        var bolt = Shapes.Lathe(6, (.007f, 0), (.006f, .003f), (0, .003f));
        var enamel = new Material("Caliper") { Roughness = .3f };
        return new Part()
            .Add(new Finish(enamel, colour), body)
            .Add(new Finish(enamel, new(.02f)), plate, bolt.Move(At(.31f, -.003f, Proud)), bolt.Move(At(-.31f, -.003f, Proud)));
    }

    private static byte[] DrawDisc() => Pictures.Draw(256, 256, canvas =>
    {
        const int Drillings = 15;
        canvas.Clear(new(70, 70, 72));
        canvas.Translate(128, 128);
        canvas.Scale(128 / DiscRadius);
        foreach (float radius in Spread(DiscRadius - .004f, SweptRadius, 18))
        {
            byte shade = (byte)(122 + 7 * Sin(radius * 1900));
            using var scoring = Pens.Fill(new(shade, shade, shade));
            canvas.DrawCircle(0, 0, radius, scoring);
        }

        using var dark = Pens.Fill(new(34, 34, 36));
        canvas.DrawCircle(0, 0, SweptRadius, dark);
        for (int row = 0; row < Drillings; row++)
        {
            canvas.RotateRadians(Tau / Drillings);
            foreach (float share in Spread(0, 1, 2))
                canvas.DrawCircle(Lerp(SweptRadius + .016f, DiscRadius - .02f, share), .03f * share, .0045f, dark);
        }
    });
}
