using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Spoilers;

/// <summary>Carries the roof on over the rear window, with a fin running down either side of the glass.</summary>
/// <param name="Length">How far it reaches behind the top of the rear window.</param>
/// <param name="Kick">How far its edge rises above the line of the roof.</param>
/// <param name="FinHeight">How far down the pillars the fins run.</param>
internal sealed record RoofSpoiler(float Length, float Kick, float FinHeight, Finish Finish) : Accessory
{
    private const float EdgeThickness = .016f;
    private const float FinThickness = .028f;

    public override Part Build(Bodywork bodywork)
    {
        var body = bodywork.Surface;
        var header = body.Design.RearHeader;
        float halfWidth = new DeckSpace(body).PillarX - .035f;
        var blade = Shapes.Loft(16, share => Section(body, halfWidth * Sin(share * PI / 2), Pow(Sin(share * PI / 2), 14)));

        var end = Section(body, halfWidth, 1);
        var inPillar = new Vector3(halfWidth + FinHeight * .12f, end[0].Y - FinHeight, header.X + .4f);
        var foot = body.Probe(inPillar, -Vector3.UnitZ).Lift(-.003f).Position;
        var inwards = -Vector3.UnitX * FinThickness;
        Vector3 Trailing(float share) => Vector3.Lerp(end[1], foot, share) + Vector3.UnitZ * Length * .22f * Sin(share * PI);
        var fin = Shapes.Loft(6, share =>
        {
            var root = Vector3.Lerp(end[^1], foot + Vector3.UnitZ * .08f, share);
            var edge = Trailing(share);
            return [root + inwards, edge + inwards * .5f, edge + inwards * .5f, edge, edge, root];
        });
        var cheek = new Mesh();
        for (int i = 2; i < end.Length - 1; i++)
            cheek.Add(new(end[1], Vector3.UnitX), new(end[i], Vector3.UnitX), new(end[i + 1], Vector3.UnitX));

        return new Part().Add(Finish, blade, fin, cheek).WithMirrorImage();
    }

    /// <summary>From the glass, out under the blade, round its edge and forward to the roof.</summary>
    /// <param name="rounding">1 at the corner, where the blade is shorter.</param>
    private Vector3[] Section(BodySurface body, float x, float rounding)
    {
        var header = body.Design.RearHeader;
        Vector3 OnCanopy(float z, float lift) =>
            Leave(body.Canopy, new(x, header.Y - .5f, z), Vector3.UnitY).Position + Vector3.UnitY * lift;
        float headerZ = header.X + body.Design.Sculpture.ScreenWrap.Back * x * x;
        float rootZ = headerZ + .14f;
        float tipZ = Lerp(header.X, headerZ, .6f) - Length * (1 - .12f * rounding);
        var tip = OnCanopy(tipZ, .003f + Kick);
        var lip = tip + new Vector3(0, -EdgeThickness, .005f);
        var under = body.Probe(OnCanopy(headerZ, -.075f) with { Z = headerZ + .3f }, -Vector3.UnitZ).Lift(-.004f).Position;
        var middle = OnCanopy(Lerp(rootZ, tipZ, .6f), .004f + Kick * .2f);
        var nose = OnCanopy(rootZ - .006f, .003f);
        return [under, lip, lip, tip, tip, middle, nose, nose, OnCanopy(rootZ, -.008f)];
    }
}
