/*
 * Assembles the seats from Pad cushions and backrests, which are modelled lying face up along +Z
 * from the origin. Laid and Stood turn them about the joint between cushion and backrest, and a
 * final move takes that joint to its place in the car. Whatever belongs to a backrest, such as its
 * headrest, must be added before Stood so that it reclines too.
 */
namespace TuneBay.Art.Cars.Interior;

/// <summary>The two front seats and the rear bench. Each is modelled about the point where its cushion meets its backrest.</summary>
internal sealed class Seats(CabinLayout layout)
{
    private const float CushionTilt = .15f;
    private const float FrontRecline = .30f;
    private const float BenchRecline = .42f;
    private const float FrontBackHeight = .68f;

    /// <summary>How far a pad reaches past the point where it meets the other.</summary>
    private const float Overlap = .07f;

    private static readonly Curve ThighRoll = new((0, -.012), (.35, -.008), (.8, .008), (1, .004));
    private static readonly Curve Lumbar = new((0, -.005), (.3, .018), (.65, 0), (1, .02));

    private readonly CabinFinishes finishes = layout.Finishes;

    /// <summary>
    /// The middle seat already straddles the car's centre line, so it is added after the mirroring
    /// that makes the other side's seats.
    /// </summary>
    public Part Build() => new Part().Add(FrontSeat()).Add(OuterBenchSeat()).WithMirrorImage().Add(MiddleBenchSeat());

    private static Curve Constant(float value) => new((0, value), (1, value));

    /// <summary>
    /// Sliding back by Overlap before turning keeps the joint as the pivot. The front edge of a .58
    /// cushion is then .51 ahead and rises by .51 * sin .15 = .076.
    /// </summary>
    private static Part Laid(Part cushion) => cushion.Map(mesh => mesh.Move(0, 0, -Overlap).RotateX(-CushionTilt));

    /// <summary>
    /// The flip in Y comes first because the turn alone would leave the upholstered face looking
    /// backwards. The extra recline then tips the top towards the back of the car.
    /// </summary>
    private static Part Stood(Part back, float recline) =>
        back.Map(mesh => mesh.Move(0, 0, -Overlap).Scale(1, -1, 1).RotateX(-PI / 2 - recline));

    private Part FrontSeat()
    {
        float rise = layout.Style.Bolstering;
        var cushion = new Pad(
            Length: .58f,
            Thickness: .13f,
            HalfWidth: new((0, .225), (.55, .25), (1, .24)),
            Crown: ThighRoll,
            Bolster: new((0, .02 * rise), (.55, .055 * rise), (1, .025 * rise)));
        var back = new Pad(
            FrontBackHeight,
            Thickness: .10f,
            HalfWidth: new((0, .225), (.35, .252), (.62, .235), (.82, .225), (1, .17)),
            Crown: Lumbar,
            Bolster: new((0, .03 * rise), (.35, .075 * rise), (.7, .04 * rise), (1, .012)))
        { IsFreeStanding = true };

        float plinthHeight = layout.HipY - layout.FloorY - .05f;
        var valance = Shapes.RoundedBox(new(.256f, .045f, .24f), .035f, 1).Move(0, -.095f, .15f).RotateX(-CushionTilt);
        // plinthHeight is a half size, so the box reaches well below the floor and is cut off
        // there. With the hip .3 above the floor, it spans -.05 to -.55 about the joint and is cut
        // at -.3.
        var plinth = Shapes.RoundedBox(new(.21f, plinthHeight, .21f), .04f, 1).Move(0, -.05f - plinthHeight, .18f)
            .Keep(point => layout.FloorY - layout.HipY - point.Y);
        var mapPocket = Shapes.RoundedBox(new(.15f, .014f, .1f), .02f, 1).RotateX(.08f).Move(0, -.085f, .25f);
        var headrest = Headrest(FrontBackHeight + .095f, new(.125f, .048f, .082f));
        return Laid(cushion.Build(finishes))
            .Add(Stood(back.Build(finishes).Add(headrest).Add(finishes.Bolster, mapPocket), FrontRecline))
            .Add(finishes.Moulding, valance)
            .Add(finishes.Carpet, plinth)
            .Move(CabinLayout.SeatX, layout.HipY, layout.SeatZ);
    }

    /// <summary>
    /// Trimming goes by position in the car, so the sideways move has to come first.
    /// </summary>
    private Part OuterBenchSeat() => BenchSeat(halfWidth: .255f, bolster: .032f, hasHeadrest: true)
        .Map(mesh => layout.Trimmed(mesh.Move(CabinLayout.SeatX, 0, 0)));

    private Part MiddleBenchSeat() => BenchSeat(halfWidth: .135f, bolster: .008f, hasHeadrest: false);

    private Part BenchSeat(float halfWidth, float bolster, bool hasHeadrest)
    {
        // Dividing by the cosine turns the rise to the belt into a length along the reclined back.
        // For a rise of .5 it gives .548 + .07 - .01 = .608, of which .538 lies above the joint
        // and climbs .491; the .01 lift below brings it level with the belt.
        float height = (layout.Design.Belt[layout.BenchZ] - layout.HipY) / Cos(BenchRecline) + Overlap - .01f;
        var sides = new Curve((0, bolster * .6), (.5, bolster), (1, bolster * .5));
        var back = new Pad(height, .12f, Constant(halfWidth), Lumbar, sides).Build(finishes);
        if (hasHeadrest)
            back.Add(Headrest(height + .06f, new(.11f, .045f, .058f)));

        return Laid(new Pad(.52f, .17f, Constant(halfWidth), ThighRoll, sides).Build(finishes))
            .Add(Stood(back, BenchRecline))
            .Move(0, layout.HipY + .01f, layout.BenchZ);
    }

    /// <summary>On its two posts, in the frame of the backrest's pad. It narrows towards the top and nods forwards.</summary>
    private Part Headrest(float along, Vector3 halfSize)
    {
        // Z runs up the headrest from its own centre. For a half height of .082, the width scales
        // from 1.11 at the bottom to .89 at the top, and the depth from 1.16 to .84.
        static Vector3 Tapered(Vector3 point) => point * new Vector3(1 - 1.3f * point.Z, 1 - 2 * point.Z, 1);
        var pillow = Shapes.RoundedBox(halfSize, halfSize.Y * .85f)
            .Map(vertex => vertex with { Position = Tapered(vertex.Position) })
            .RotateX(-.2f);
        var post = Shapes.Tube([new(.055f, -.035f, along - .14f), new(.055f, -.025f, along)], .007f, 5, Vector3.UnitX);
        return new Part().Add(finishes.Bolster, pillow.Move(0, -.012f, along)).Add(CabinFinishes.Satin, post.WithMirrorImage());
    }
}
