/*
 * Skins strips of one cross-section along a common spine, which runs from under the dashboard,
 * down a curve, along a level deck and over the back edge to the floor. OnTop gives the height and
 * slope of the front part, and also seats the knobs, selector and cup holders, so they follow when
 * the curve changes. Only one side of the shell is modelled, and Build mirrors it.
 */
namespace TuneBay.Art.Cars.Interior;

/// <summary>The console that sweeps down from the dashboard between the seats, with its selector, cup holders and armrest.</summary>
internal sealed class CentreConsole(CabinLayout layout)
{
    private const float HalfWidth = .105f;
    private const float PanelHalfWidth = .074f;

    /// <summary>The section of the padded edge: across from the centre line, and up from the top.</summary>
    private static readonly (float X, float Up)[] Padding =
        [(PanelHalfWidth + .007f, .004f), (HalfWidth - .006f, -.004f), (HalfWidth + .002f, -.025f), (HalfWidth, -.05f)];

    /// <summary>
    /// Z falls towards the back, so frontZ lies just ahead of the dashboard's rear edge and backZ
    /// behind the seats' own place.
    /// </summary>
    private readonly float frontZ = layout.DashZ + .02f;
    private readonly float backZ = layout.SeatZ - .13f;
    private readonly float deckY = layout.HipY + .13f;

    /// <summary>
    /// What comes before WithMirrorImage is doubled, so one heater knob makes two; what sits on the
    /// centre line must come after it. Neighbouring strips share their end points, such as
    /// Padding[0] and Padding[^1], which keeps the shell closed.
    /// </summary>
    public Part Build() => new Part()
        .Add(layout.Finishes.Moulding, Flank(Padding[^1], (HalfWidth - .004f, -.14f), (HalfWidth + .004f, -1)))
        .Add(layout.Finishes.Facing, Flank(Padding))
        .Add(CabinFinishes.Satin, Flank((PanelHalfWidth, 0), Padding[0]))
        .Add(CabinFinishes.BlackLeather, Flank((0, 0), (PanelHalfWidth, 0)))
        .Add(CabinFinishes.Satin, HeaterKnob())
        .WithMirrorImage()
        .Add(layout.Finishes.Bolster, Shapes.RoundedBox(new(.088f, .035f, .15f), .03f).Move(0, deckY + .03f, backZ + .19f))
        .Add(Selector())
        .Add(CupHolder(backZ + .40f));

    /// <summary>A place on the top. It curves up to the dashboard at the front and drops to the floor at the back.</summary>
    private Vertex OnTop(float x, float z)
    {
        // The cube keeps the deck nearly level until close to the dashboard. At frontZ - .30 the
        // share is 0, which gives deckY; at frontZ - .17 it is .5 cubed, an eighth of the climb;
        // from frontZ - .04 onwards it stays 1.
        float Height(float along) => Lerp(deckY, layout.DashY - .16f, Cube(Clamp01(1 - (frontZ - .04f - along) / .26f)));
        return new(new(x, Height(z), z), Unit(Gradient(point => point.Y - Height(point.Z), new(x, 0, z))));
    }

    private Mesh Flank(params (float X, float Up)[] section)
    {
        Vector3[] spine =
        [
            OnTop(0, frontZ + .25f).Position,
            .. Spread(frontZ - .04f, frontZ - .29f, 5).Select(z => OnTop(0, z).Position),
            new(0, deckY, layout.SeatZ + .15f),
            new(0, deckY, backZ + .04f),
            new(0, deckY - .04f, backZ),
            new(0, layout.FloorY, backZ - .02f),
        ];
        // Nothing goes below the floor, so the lowest point of the flank can ask for 1 down and
        // simply land on it.
        return Sections.Skin(spine, top => section.Select(point => top with { X = point.X, Y = Max(layout.FloorY, top.Y + point.Up) }));
    }

    private Mesh HeaterKnob() =>
        Shapes.Lathe(10, (.02f, -.004f), (.018f, .016f), (.018f, .016f), (0, .017f)).StandOn(OnTop(.04f, frontZ - .085f));

    private Part Selector()
    {
        // The pieces are modelled along +Z, and this quarter turn brings +Z to +Y. It must come
        // before the translation, or it would swing the selector's place about the car's origin.
        var upright = Matrix4x4.CreateRotationX(-PI / 2) * Matrix4x4.CreateTranslation(OnTop(0, frontZ - .27f).Position);
        return new Part()
            .Add(CabinFinishes.BlackLeather, Shapes.Lathe(8, (.046f, 0), (.028f, .026f), (.011f, .055f)))
            .Add(CabinFinishes.Satin, Shapes.Lathe(8, (.011f, .05f), (.014f, .07f), (.026f, .092f), (.021f, .113f), (0, .12f)))
            .Add(CabinFinishes.Satin, Sections.Bezel(Sections.RoundedRectangle(.047f, .05f, .03f), .005f))
            .Map(mesh => mesh.Transform(upright));
    }

    private Part CupHolder(float z)
    {
        var outline = Sections.RoundedRectangle(.058f, .036f, .035f);
        // Raised by .002, as the fill would otherwise lie in the console's own top and flicker
        // against it.
        return new Part()
            .Add(CabinFinishes.Black, Sections.Fill(outline))
            .Add(CabinFinishes.Satin, Sections.Bezel(outline, .003f))
            .Map(mesh => mesh.RotateX(-PI / 2).Move(OnTop(0, z).Lift(.002f).Position));
    }
}
