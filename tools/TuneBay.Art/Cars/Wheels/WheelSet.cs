namespace TuneBay.Art.Cars.Wheels;

/// <summary>A car's four wheel nodes, which share one standard wheel.</summary>
internal static class WheelSet
{
    private const float Radius = .35f;
    private const float Bead = .265f;
    private const float HalfWidth = .1175f;

    public static IEnumerable<Node> Build(Design design)
    {
        var tyre = Shapes.Lathe(
            48, (Bead, -HalfWidth), (Radius - .02f, -HalfWidth), (Radius, -.09f), (Radius, .09f), (Radius - .02f, HalfWidth), (Bead, HalfWidth));
        var spoke = Shapes.Box(new(.016f, Bead / 2, .01f)).Move(0, Bead / 2, .1f);
        var rim = Mesh.Join(Enumerable.Range(0, design.Wheels.Spokes).Select(i => spoke.RotateZ(i * Tau / design.Wheels.Spokes)));
        List<Node> children =
        [
            Piece("Tire", Finishes.Plastic, tyre),
            Piece("Rim", new Material("Rim") { Metallic = 1 }, Mesh.Join(rim, Shapes.Lathe(48, (Bead, HalfWidth), (Bead - .015f, .1f)))),
            Piece("Disc", Finishes.Metal(new(.1f)), Shapes.Lathe(24, (Bead, .03f), (0, .03f))),
            Piece("Caliper", Finishes.Gloss(design.Wheels.Caliper), Shapes.RoundedBox(new(.07f, .03f, .03f), .02f).Move(0, .17f, .05f)),
        ];
        float scale = design.WheelRadius / Radius;
        foreach (var end in (End[])[End.Front, End.Back])
        {
            foreach (var (side, sign) in new[] { ("L", 1), ("R", -1) })
            {
                var hub = new Vector3(sign * (design.HalfWidth - HalfWidth * scale), design.WheelRadius, (int)end * design.AxleZ);
                var turn = Matrix4x4.CreateScale(scale * sign, scale, scale * sign);
                yield return new($"Wheel_{end}{side}") { Transform = turn * Matrix4x4.CreateTranslation(hub), Children = children };
            }
        }
    }

    private static Node Piece(string name, Finish finish, Mesh aboutZ) => new(name, new Part().Add(finish, aboutZ.RotateY(PI / 2)));
}
