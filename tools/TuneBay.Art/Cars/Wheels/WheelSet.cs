/*
 * Builds one shaded wheel and places it four times by scaling, turning and moving it. Build is an
 * iterator, so nothing is made until the nodes are read, and reading them again makes the wheel
 * again.
 */
namespace TuneBay.Art.Cars.Wheels;

/// <summary>A car's four wheel nodes, which share one standard wheel. The calipers lie towards the middle of the car.</summary>
internal static class WheelSet
{
    private const float CaliperRise = .2f;

    public static IEnumerable<Node> Build(Design design)
    {
        var wheel = new Wheel(design.Wheels);
        float scale = design.WheelRadius / Wheel.Radius;
        foreach (var end in (End[])[End.Front, End.Back])
        {
            foreach (var (side, sign) in new[] { ("L", 1), ("R", -1) })
            {
                var hub = new Vector3(sign * (design.HalfWidth - Wheel.HalfWidth * scale), design.WheelRadius, (int)end * design.AxleZ);
                // Negating both x and z is a half turn about y, not a reflection, so faces keep
                // their winding.
                var turn = Matrix4x4.CreateScale(scale * sign, scale, scale * sign);
                yield return new($"Wheel_{end}{side}")
                {
                    Transform = turn * Matrix4x4.CreateTranslation(hub),
                    Children = wheel.Pieces(caliperTurn: sign == (int)end ? CaliperRise : PI - CaliperRise),
                };
            }
        }
    }
}
