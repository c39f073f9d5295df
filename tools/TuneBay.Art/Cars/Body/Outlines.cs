namespace TuneBay.Art.Cars.Body;

/// <summary>Where panels and windows end, as fields. Most are offsets of the body's own sheets, so they follow any design.</summary>
internal sealed class Outlines(BodySurface body)
{
    public const float SurroundWidth = .015f;

    private const float CentrePillarHalfWidth = .052f;
    private const float ScuttleWidth = .035f;
    private const float RoofRailWidth = .056f;
    private const float SillHeight = .095f;

    private readonly Design design = body.Design;
    private readonly PanelLayout layout = body.Design.Layout;

    /// <summary>Negative above the underside.</summary>
    public float Sill(Vector3 point)
    {
        float front = design.Sculpture.Nose.Rise * Clamp01((point.Z - design.AxleZ) / (design.NoseZ - design.AxleZ));
        float back = design.Sculpture.Tail.Rise * Clamp01((point.Z + design.AxleZ) / (design.TailZ + design.AxleZ));
        return design.SillY + front + back - point.Y;
    }

    /// <summary>All the side windows together, with their surround.</summary>
    public float WindowOpening(Vector3 point)
    {
        float top = SoftMax(body.Brow(point) + RoofRailWidth, body.Backlight(point) + .10f, .14f);
        return SoftMax(SoftMax(top, layout.SideWindows.Distance(new(point.Z, point.Y)), .04f), .02f - AboveBelt(point), .025f);
    }

    public float SideGlass(Vector3 point)
    {
        float centrePillar = CentrePillarHalfWidth - Abs(BehindSplit(point));
        float quarterPillar = layout.QuarterPillar / 2 - Abs(Leaning(point) - design.DoorRearZ);
        float mirrorSail = point.Z - (design.Cowl.X - .47f);
        return Max(Max(WindowOpening(point) + .03f, mirrorSail), Max(centrePillar, quarterPillar));
    }

    public float Windscreen(Vector3 point)
    {
        float frame = SoftMax(body.CabinSide(point) + .055f, (body.Roof(point) - body.Windscreen(point) + .02f) * 1.8f, .04f);
        float foot = Max((body.Windscreen(point) - body.Deck(point) - ScuttleWidth) * 1.5f, -body.Deck(point) - .1f);
        return SoftMax(frame, foot, .04f);
    }

    /// <summary>The plastic strip between bonnet and windscreen, within the windscreen's outline.</summary>
    public float Scuttle(Vector3 point) => body.Deck(point) - body.Windscreen(point) - .012f;

    public float RearWindow(Vector3 point)
    {
        float frame = SoftMax(RearWindowSides(point), body.Brow(point) - body.Backlight(point) + .03f, .05f);
        return SoftMax(frame, .04f - body.Deck(point), .05f);
    }

    /// <summary>The bonnet's edge runs from the headlamp into the corner of the windscreen.</summary>
    public float Bonnet(Vector3 point) =>
        Max(point.X - layout.BonnetEdge[point.Z], Max(design.Cowl.X - .4f - point.Z, body.Deck(point) - .04f));

    /// <summary>The roof between its rails, from windscreen to rear window.</summary>
    public float RoofPanel(Vector3 point) => Max(RearWindowSides(point) + .02f, .16f - body.Deck(point));

    public float Tailgate(Vector3 point) =>
        Max(point.X - layout.TailgateEdge[point.Y], Max(body.Deck(point) - .12f, point.Z - design.BacklightFoot.X - .4f));

    /// <summary>Both doors together.</summary>
    public float Doors(Vector3 point)
    {
        float withinSurround = Min(WindowOpening(point) + SurroundWidth, AboveBelt(point) - .14f);
        float frame = Max(body.Brow(point) + RoofRailWidth + SurroundWidth, withinSurround);
        float leading = point.Z - design.DoorFrontZ + .25f * Square(point.Y - body.WidestY);
        float trailing = SoftMax(design.DoorRearZ - Leaning(point), .06f + layout.Cladding * .6f - body.Arch(point), .12f);
        return SoftMax(SoftMax(frame, design.SillY + SillHeight - point.Y, .02f), Max(leading, point.Z > 0 ? -1 : trailing), .07f);
    }

    public float Door(End end, Vector3 point) => Max(Doors(point), (int)end * BehindSplit(point));

    /// <summary>The way into the cabin behind the doors, which overlap it on every side.</summary>
    public float Doorways(Vector3 point)
    {
        float overlap = Lerp(.04f, .008f, Fade(-.1f, .02f, AboveBelt(point)));
        return SoftMax(Doors(point) + overlap, CentrePillarHalfWidth - .012f - Abs(BehindSplit(point)), .03f);
    }

    /// <summary>Negative on the front door's side of the line between the doors.</summary>
    public float BehindSplit(Vector3 point) => design.DoorSplitZ - Leaning(point);

    private float RearWindowSides(Vector3 point) => body.CabinSide(point) + design.Sculpture.PillarBlend * .6f;

    private float AboveBelt(Vector3 point) => point.Y - design.Belt[point.Z];

    /// <summary>A z that leans back with height, as pillars do.</summary>
    private float Leaning(Vector3 point) => point.Z + layout.PillarLean * (SoftMax(AboveBelt(point) + .1f, 0, .3f) - .1f);
}
