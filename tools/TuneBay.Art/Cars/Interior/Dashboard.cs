using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Interior;

/// <summary>The dashboard, from the foot of the windscreen to the knees, with its binnacle, screen and vents.</summary>
internal sealed class Dashboard(CabinLayout layout)
{
    private const float BandTop = -.062f;
    private const float BandBottom = -.142f;
    private const float BandDepth = .018f;

    /// <summary>The share of the half width at which the ends begin to round off.</summary>
    private const float Shoulder = .97f;

    // The section, top to bottom: how far ahead of the dashboard's rear edge, and how far above the belt.
    private static readonly Vector2[] Brow =
        [new(.16f, .022f), new(.05f, .008f), new(.004f, -.016f), new(-.008f, -.045f), new(BandDepth, BandTop)];
    private static readonly Vector2[] Band = [Brow[^1], new(BandDepth, BandBottom)];
    private static readonly Vector2[] Strip = [Band[^1], new(0, BandBottom - .003f), new(-.002f, BandBottom - .012f)];
    private static readonly Vector2[] Roll = [Strip[^1], new(-.004f, -.19f), new(.025f, -.26f), new(.09f, -.32f)];
    private static readonly Vector2[] Knees = [Roll[^1], new(.2f, -.36f), new(.34f, -.37f)];

    /// <summary>From left to right: the share of the half width, and the size of the section.</summary>
    private static readonly (float Across, float Size)[] Span = [.. Spread(Shoulder, -Shoulder, 12).Select(across => (across, 1f))];

    private static readonly (float Across, float Size)[] EndCap = [(1, 0), (1, .9f), (.992f, .98f), (Shoulder, 1)];

    private readonly Design design = layout.Design;
    private readonly CabinFinishes finishes = layout.Finishes;
    private readonly float halfWidth = layout.CardX(layout.DashZ) - .004f;

    public Part Build() => new Part()
        .Add(finishes.Moulding, Scuttle(), Sweep(Brow), Sweep(Knees), Cap().WithMirrorImage())
        .Add(layout.Style.Inlay, Sweep(Band))
        .Add(CabinFinishes.Satin, Sweep(Strip))
        .Add(finishes.Facing, Sweep(Roll))
        .Add(Binnacle())
        .Add(Screen())
        .Add(new Part().Add(Vent(.075f)).Add(Vent(halfWidth - .095f)).WithMirrorImage());

    /// <summary>A point of the section. In plan the dashboard bows out to the console and again to meet the doors.</summary>
    private Vector3 At(float x, Vector2 point)
    {
        float bow = .035f * Fade(.4f, 0, Abs(x)) + .04f * Fade(.45f, .95f, Abs(x));
        float droop = .03f * Fade(.3f, .85f, Abs(x)) * Fade(BandTop, .02f, point.Y);
        return new(x, layout.DashY + point.Y - droop, layout.DashZ + point.X - bow);
    }

    private Mesh Sweep(Vector2[] section) => Sweep(section, Span);

    private Mesh Cap() => Sweep([new(.4f, -.03f), .. Brow, .. Roll, .. Knees[1..], new(.4f, -.03f)], EndCap);

    private Mesh Sweep(Vector2[] section, (float Across, float Size)[] stations) => Sections.Skin(stations, station =>
        section.Select(point => At(station.Across * halfWidth, Vector2.Lerp(new(.2f, -.17f), point, station.Size))));

    /// <summary>The top, carried on under the bonnet's edge and out to the pillars.</summary>
    private Mesh Scuttle() => Sections.Skin([.. Spread(1, -1, 12)], across => Spread(1, 0, 4).Select(forwards =>
    {
        var rear = At(across * halfWidth * Shoulder, Brow[0]);
        var front = new Vector3(across * (design.HalfWidth - .05f), 0, design.Cowl.X + .12f - .2f * Square(across));
        front.Y = -layout.Body.Deck(front with { X = Abs(front.X) }) - .03f;
        return Vector3.Lerp(rear, front, forwards);
    })).Keep(point => layout.Body.Distance(point) + BodySurface.WallThickness / 3);

    private Part Binnacle()
    {
        var outline = Sections.RoundedRectangle(.158f, .066f, .06f, 3);
        (float Size, float Back, float Drop)[] rings =
            [(1, 0, 0), (1.01f, .045f, 0), (1.07f, .052f, 0), (1.14f, .035f, 0), (1.12f, -.08f, .008f), (.6f, -.3f, .03f)];

        // The hood reaches further over the dials than under them.
        var hood = Sections.Skin(rings, ring =>
            outline.Select(point => point * ring.Size + new Vector3(0, -ring.Drop, ring.Back * (1 + 4 * point.Y))));
        var place = Sections.FacingDriver(At(CabinLayout.SeatX, new(-.014f, -.008f)), lean: .1f);
        return new Part()
            .Add(CabinFinishes.BlackLeather, hood.Flip())
            .Add(finishes.Display, Displays.ShowDials(Sections.Fill(outline)))
            .Map(mesh => mesh.Transform(place));
    }

    private Part Screen()
    {
        var place = Sections.FacingDriver(At(-.01f, new(-.012f, .018f)), lean: .18f);
        var picture = Displays.ShowMap(Sections.Fill(Sections.RoundedRectangle(.142f, .062f, .006f, 1)));
        return new Part()
            .Add(CabinFinishes.Black, Shapes.RoundedBox(new(.152f, .072f, .011f), .01f, 1))
            .Add(finishes.Display, picture.Move(0, 0, .0125f))
            .Map(mesh => mesh.Transform(place));
    }

    private Part Vent(float x)
    {
        bool isRound = layout.Style.IsRacy;
        float width = isRound ? .036f : .062f;
        var outline = isRound
            ? Sections.RoundedRectangle(width, width, width - .001f, 3)
            : Sections.RoundedRectangle(width, .027f, .01f, 1);
        var slat = Sections.Fill(Sections.RoundedRectangle(width - .006f, .0022f, 0, 1));
        var place = Sections.FacingDriver(At(x, new(BandDepth - .014f, (BandTop + BandBottom) / 2)), lean: 0);
        return new Part()
            .Add(CabinFinishes.Black, Sections.Fill(outline))
            .Add(CabinFinishes.Satin, Sections.Bezel(outline, .005f), slat.Move(0, .01f, .003f), slat.Move(0, -.01f, .003f))
            .Map(mesh => mesh.Transform(place));
    }
}
