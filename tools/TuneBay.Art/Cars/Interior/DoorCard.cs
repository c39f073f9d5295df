using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Interior;

/// <summary>
/// The moulded panel inside a left door, below its window. Places on it are given by the share of its length from the front
/// and the share of its height from the top.
/// </summary>
internal sealed class DoorCard(CabinLayout layout, End end)
{
    /// <summary>How much of the door's inner face is left bare round the card.</summary>
    private const float Margin = .008f;

    private static readonly float[] Columns = [0, .025f, .07f, .2f, .34f, .48f, .66f, .84f, .93f, .975f, 1];

    // Each band is a list of rows: how far down, how far it stands into the cabin, and how much further where armrest or pocket swell.
    private static readonly Row[] Capping = [new(0, 0), new(.02f, .004f), new(.07f, .016f), new(.14f, .014f)];
    private static readonly Row[] Inlay = [Capping[^1], new(.185f, .012f)];
    private static readonly Row[] Padding = [Inlay[^1], new(.2f, 0), new(.3f, -.006f), new(.42f, -.008f)];
    private static readonly Row[] Armrest = [Padding[^1], new(.42f, .002f, .04f), new(.435f, .008f, .054f), new(.48f, .008f, .054f)];
    private static readonly Row[] Lower = [Armrest[^1], new(.54f, 0, .008f), new(.72f, -.012f)];
    private static readonly Row[] PocketMouth = [Lower[^1], new(.79f, -.012f, -.02f), new(.78f, -.01f, .022f)];
    private static readonly Row[] Pocket = [PocketMouth[^1], new(.8f, -.008f, .028f), new(.96f, -.016f, .016f), new(1, 0)];

    private readonly Design design = layout.Design;
    private readonly Outlines outlines = new(layout.Body);

    private float BottomY => layout.FloorY + .05f;

    /// <summary>A place that is within the door at every height.</summary>
    private float InsideZ => design.DoorSplitZ + (int)end * .3f;

    public Part Build() => new Part()
        .Add(layout.Finishes.Moulding, Band(Capping), Band(Lower), Band(Pocket))
        .Add(layout.Style.Inlay, Band(Inlay))
        .Add(Finishes.Matte(layout.Style.Inserts), Band(Padding))
        .Add(layout.Finishes.Facing, Band(Armrest))
        .Add(CabinFinishes.Black, Band(PocketMouth))
        .Add(CabinFinishes.Satin, Pull())
        .Add(Release())
        .Add(Speaker());

    private static Matrix4x4 FacingCabin(Vector3 position) => new Vertex(position, -Vector3.UnitX).Frame(Vector3.UnitY);

    private Mesh Band(Row[] rows) => Sections.Skin(Columns, along => rows.Select(row => At(along, row))).Flip();

    private Vector3 At(float along, Row row)
    {
        // The armrest and the lines above it rise towards the dashboard.
        float down = row.Down - .06f * Sin(PI * row.Down) * Square(1 - along);
        float roughY = Lerp(design.Belt[InsideZ], BottomY, down);
        float z = Lerp(Edge(roughY, 1), Edge(roughY, -1), along);
        float y = Lerp(design.Belt[z] + .004f, BottomY, down);

        // All round its border the card turns back into the door's lining.
        float lining = layout.Body.OnSide(z, y).Position.X - BodySurface.WallThickness * .9f;
        bool isBorder = along is 0 or 1 || row.Down is 0 or 1;
        float swell = Fade(.16f, .46f, along) * Fade(1.04f, .86f, along);
        return new(isBorder ? lining : layout.CardX(z) - row.Proud - row.Swell * swell, y, z);
    }

    /// <summary>The z of the card's edge at a height: the front one for a direction of 1, the back one for -1.</summary>
    private float Edge(float y, int direction)
    {
        const float Reach = 1.2f;
        var inside = new Vector3(layout.CardX(InsideZ), Min(y, design.Belt[InsideZ] - .04f), InsideZ);
        var ray = Vector3.UnitZ * direction * Reach;
        float Outline(Vector3 point) => Max(outlines.Doorways(point) + Margin, (int)end * outlines.BehindSplit(point));
        return InsideZ + ray.Z * Crossing(Outline, inside, inside + ray);
    }

    private Part Release()
    {
        var place = FacingCabin(At(end == End.Front ? .27f : .2f, new(.28f, .002f)));
        Vector3[] lever = [new(-.05f, 0, 0), new(-.035f, 0, .012f), new(.03f, .003f, .012f), new(.05f, .004f, 0)];
        return new Part()
            .Add(CabinFinishes.Black, Sections.Fill(Sections.RoundedRectangle(.062f, .022f, .018f)))
            .Add(CabinFinishes.Satin, Shapes.Tube(lever, .008f, 4, Vector3.UnitY))
            .Map(mesh => mesh.Transform(place));
    }

    private Mesh Pull()
    {
        Vector3[] path = [At(.38f, new(.19f, -.01f)), At(.40f, new(.23f, .026f)), At(.49f, new(.35f, .04f)), At(.6f, new(.47f, .028f))];
        return Shapes.Tube(path, .014f, 5, Vector3.UnitX);
    }

    private Part Speaker()
    {
        const float Radius = .068f;
        var place = FacingCabin(At(end == End.Front ? .15f : .22f, new(.72f, -.002f)));
        return new Part()
            .Add(CabinFinishes.Satin, Shapes.Lathe(14, (Radius + .004f, -.02f), (Radius, .004f), (Radius - .007f, .004f)))
            .Add(Finishes.Matte(new(.1f)), Shapes.Lathe(14, (Radius - .007f, .004f), (0, .009f)))
            .Map(mesh => mesh.Transform(place));
    }

    private readonly record struct Row(float Down, float Proud, float Swell = 0);
}
