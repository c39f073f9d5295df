using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts;

/// <summary>Carries the roof on over the rear window, and turns down into a fin on either side.</summary>
/// <param name="Length">How far it reaches behind the top of the rear window.</param>
/// <param name="Kick">How far its edge rises above the line of the roof.</param>
/// <param name="FinHeight">How far down the pillars the fins run.</param>
internal sealed record RoofSpoiler(float Length, float Kick, float FinHeight, Finish Finish) : Accessory
{
    private const int Steps = 26;
    private const float EdgeThickness = .016f;

    public override Part Build(Bodywork bodywork)
    {
        var body = bodywork.Surface;
        return new Part().Add(Finish, Shapes.Loft(Steps, share => Section(body, share))).WithMirrorImage();
    }

    /// <summary>Sections fan out from under the roof: upright at the centre line, level at the foot of the fin.</summary>
    private Vector3[] Section(BodySurface body, float share)
    {
        var header = body.Design.RearHeader;
        float angle = PI / 2 * (1 - Pow(1 - share, 1.7f));
        var direction = new Vector3(Sin(angle), Cos(angle), 0);
        Vertex OnCanopy(float z) => Leave(body.Canopy, new(0, header.Y - FinHeight - .08f, z), direction * 2);

        var reference = OnCanopy(header.X).Position;
        float fin = Clamp01((header.Y - .06f - reference.Y) / (FinHeight + .02f));
        float sweep = body.Design.Sculpture.ScreenWrap.Back * Square(reference.X);
        float glassZ = body.Probe(OnCanopy(header.X + .3f).Lift(-.035f).Position, -Vector3.UnitZ).Position.Z;
        float rootZ = Lerp(header.X + sweep + .17f, glassZ + .1f, fin);
        float tipZ = Lerp(header.X + sweep * .6f - Length, glassZ + .04f, Sqrt(fin) * fin);
        float proud = 1 - Fade(.7f, 1, fin);

        var tip = OnCanopy(tipZ).Lift((.003f + Kick * Square(1 - fin)) * proud);
        var lip = tip.Lift(-EdgeThickness).Position + Vector3.UnitZ * .004f;
        var under = OnCanopy(glassZ + .03f).Lift(-.085f).Position;
        var crest = OnCanopy(Lerp(rootZ, tipZ, .55f)).Lift(.004f * proud).Position;
        var nose = OnCanopy(rootZ - .015f).Lift(.003f * proud).Position;
        return [under, lip, lip, tip.Position, tip.Position, crest, nose, nose, OnCanopy(rootZ).Lift(-.006f).Position];
    }
}
