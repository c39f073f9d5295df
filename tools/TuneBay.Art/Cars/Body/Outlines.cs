namespace TuneBay.Art.Cars.Body;

/// <summary>Where panels and windows end. Most are offsets of the body's own sheets, so they follow any design.</summary>
internal sealed class Outlines(BodySurface body)
{
    public const float ShutGap = .006f;

    private readonly Design design = body.Design;

    public float Sill(Vector3 point) => design.SillY + .07f * Fade(-design.AxleZ + .2f, design.TailZ - .2f, point.Z) - point.Y;

    public float WindowOpening(Vector3 point)
    {
        float quarter = design.DoorRearZ - .2f;
        float top = SoftMax(body.Brow(point) + .054f, body.Backlight(point) + .115f, .14f);
        float rear = (quarter + .9f * (AboveBelt(point) - .12f) - point.Z) * .75f;
        return SoftMax(SoftMax(top, SoftMax(rear, quarter - point.Z, .05f), .08f), .022f - AboveBelt(point), .035f);
    }

    public float SideGlass(Vector3 point)
    {
        float pillars = Max(.055f - Abs(Leaning(point) - design.DoorSplitZ), .025f - Abs(Leaning(point) - design.DoorRearZ));
        return Max(WindowOpening(point) + .028f, Max(pillars, point.Z - (design.Cowl.X - .52f)));
    }

    public float Windscreen(Vector3 point)
    {
        float frame = SoftMax(body.CabinSide(point) + .06f, (body.Roof(point) - body.Windscreen(point) + .02f) * 1.8f, .04f);
        return SoftMax(frame, (body.Windscreen(point) - body.Deck(point) - .012f) * 1.5f, .04f);
    }

    public float RearWindow(Vector3 point) =>
        SoftMax(SoftMax(body.CabinSide(point) + .095f, body.Brow(point) - body.Backlight(point) + .02f, .04f), .045f - body.Deck(point), .04f);

    public float Door(End end, Vector3 point)
    {
        float frame = Max(body.Brow(point) + .071f, Min(WindowOpening(point) + .017f, AboveBelt(point) - .06f));
        float doorway = SoftMax(frame, design.SillY + .10f - point.Y, .02f);
        float behindSplit = design.DoorSplitZ - Leaning(point);
        if (end == End.Front)
            return Max(SoftMax(doorway, point.Z - design.DoorFrontZ + .3f * Square(point.Y - .6f), .09f), behindSplit);

        float trailing = SoftMax(design.DoorRearZ - Leaning(point), .075f - body.Arch(point), .12f);
        return Max(SoftMax(doorway, trailing, .07f), -behindSplit - ShutGap);
    }

    private float AboveBelt(Vector3 point) => point.Y - design.Belt[point.Z];

    /// <summary>A z that leans back with height, as pillars do.</summary>
    private float Leaning(Vector3 point) => point.Z + .20f * SoftMax(AboveBelt(point) + .1f, 0, .3f) - .02f;
}
