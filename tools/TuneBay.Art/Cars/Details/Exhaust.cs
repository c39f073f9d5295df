using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A tailpipe that points straight back.</summary>
/// <param name="Size">Its half width and half height.</param>
internal sealed record Exhaust(Vector2 Centre, Vector2 Size, float Reach) : Detail
{
    private const int Sides = 20;

    /// <summary>2 for a round pipe; more squares it off.</summary>
    public float Squareness { get; init; } = 2;

    public override void Apply(Panel panel, Chart chart)
    {
        var skin = chart.Skin(Centre);

        // The mouth is cut at a slant, halfway to following the bumper.
        float slant = skin.Normal.X / -skin.Normal.Z * .7f;
        Vector3 Point(float turn, float inset, float back)
        {
            var offset = Vector2.Max(Size - new Vector2(inset), Vector2.Zero) * Squircle(turn * Tau, Squareness);
            return skin.Position + new Vector3(offset, offset.X * slant - Reach - back);
        }

        Mesh Turn(params (float Inset, float Back)[] profile) =>
            Shapes.Loft(Sides, turn => [.. profile.Select(point => Point(turn, point.Inset, point.Back))], closed: true);
        panel.Fittings.Add(Finishes.Chrome, Turn((0, -.1f), (0, -.004f), (.003f, 0), (.007f, -.003f)));
        panel.Fittings.Add(Finishes.Shadow, Turn((.007f, -.003f), (.009f, -.012f), (1, -.012f)));
    }
}
