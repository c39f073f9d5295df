using TuneBay.Art.Cars.Details;

namespace TuneBay.Art.Cars.Body;

/// <summary>
/// Cuts the doors out of the skin and gives doors and body their thickness. All that is inside is made from a coarse copy of the
/// skin, pushed in: first the doors' hems, then the jambs that they close against, then the lining.
/// </summary>
internal sealed class DoorCutter(BodySurface body, Outlines outlines, SkinMesher mesher)
{
    private const float HemDepth = .016f;
    private const float JambDepth = .03f;
    private const float Tolerance = .004f;

    private readonly Design design = body.Design;
    private readonly Chart side = Chart.OfSide(body);

    public Dictionary<End, Door> Cut(Panel skin)
    {
        var back = skin.Take(outlines.Doors, ShutLine.Gap);
        skin.Fittings.Add(Finishes.Shadow, ShutLine.Strip(skin, outlines.Doors)).Add(design.Paint, Return(skin.Surface, JambDepth + .008f));
        var edges = Return(back.Surface, HemDepth + .004f);
        var front = back.Take(outlines.BehindSplit, ShutLine.Gap);
        back.Fittings.Add(Finishes.Shadow, ShutLine.Strip(back, outlines.BehindSplit));

        var inner = mesher.Coarse().Keep(Lined);
        var (cards, frame) = inner.Split(outlines.Doorways, tolerance: Tolerance);
        LineBody(skin.Fittings, frame);
        var insides = Insides(cards, frame).Add(design.Paint, edges);
        return new()
        {
            [End.Front] = Assemble(front, insides, outlines.BehindSplit, design.DoorFrontZ, design.DoorSplitZ),
            [End.Back] = Assemble(back, insides, point => -outlines.BehindSplit(point), design.DoorSplitZ + .02f, design.DoorRearZ),
        };
    }

    private static Mesh Step(Mesh mesh, float from, float to) => mesh.Lift(-from).Wall(vertex => vertex.Lift(from - to).Position);

    /// <summary>The edge of the last cut, turned in to a depth below the bare skin.</summary>
    private Mesh Return(Mesh mesh, float depth) => mesh.Wall(vertex =>
        vertex.Position - Unit(Gradient(body.Distance, vertex.Position, step: .03f)) * (depth + body.Distance(vertex.Position)));

    /// <summary>Negative where the inside of the body can be seen from the cabin.</summary>
    private float Lined(Vector3 point)
    {
        float boot = Min(-design.AxleZ - point.Z, design.Belt[point.Z] - .16f - point.Y);
        return Max(Max(point.Z - design.Cowl.X - .05f, boot), Max(outlines.Sill(point) + .02f, .035f - body.Arch(point)));
    }

    private void LineBody(Part shell, Mesh frame)
    {
        float Windows(Vector3 point) =>
            Min(outlines.SideGlass(point), Min(outlines.Windscreen(point), outlines.RearWindow(point)) + Glazing.BorderWidth * .6f);
        shell.Add(design.Paint, frame.Keep(point => outlines.Doors(point) - .012f).Lift(-JambDepth));
        shell.Add(Finishes.Rubber, Step(frame, JambDepth - .006f, BodySurface.WallThickness));
        Line(shell, frame, Windows);
    }

    /// <summary>The inner faces of both doors.</summary>
    private Part Insides(Mesh cards, Mesh frame)
    {
        var hems = frame.Keep(point => outlines.Doors(point) + ShutLine.Gap / 2).Lift(-HemDepth).Flip();
        var insides = new Part().Add(design.Paint, hems, Step(cards, HemDepth, JambDepth + .008f));
        insides.Add(Finishes.Rubber, Step(cards, JambDepth + .008f, BodySurface.WallThickness));
        Line(insides, cards, outlines.SideGlass);
        return insides;
    }

    private void Line(Part part, Mesh panel, Field windows)
    {
        var solid = panel.Split(windows, tolerance: Tolerance).Outside;
        part.Add(Finishes.Matte(design.Interior.Lining), solid.Lift(-BodySurface.WallThickness).Flip());
        var reveal = Step(solid, .004f, BodySurface.WallThickness);
        part.Add(Finishes.Rubber, reveal, reveal.Backing(.003f));
    }

    private Door Assemble(Panel panel, Part insides, Field share, float leadingZ, float trailingZ)
    {
        panel.Fittings.Add(design.Paint, Return(panel.Surface, HemDepth + .004f));
        panel.Fittings.Add(insides.Map(mesh => mesh.Keep(point => share(point) + ShutLine.Gap / 2)));
        new Glazing(body, outlines).FitSideWindows(panel);
        float handleZ = trailingZ + .2f;
        new DoorHandle(new(handleZ, design.Belt[handleZ] - design.Layout.HandleDrop), design.Paint, design.Handles).Apply(panel, side);

        // With the axis at the foremost, outermost point of the door, no part of the door can swing into the panel ahead.
        float outermost = Spread(design.SillY, design.Belt[leadingZ], 60).Max(y => body.OnSide(leadingZ, y).Position.X);
        var hinge = new Vector3(outermost, body.WidestY, leadingZ);
        foreach (float y in (float[])[body.WidestY - .2f, body.WidestY + .12f])
        {
            var leaf = body.OnSide(leadingZ - .035f, y).Position - Vector3.UnitX * .032f;
            panel.Fittings.Add(Finishes.Plastic, Shapes.Box(new(.016f, .025f, .022f)).Move(leaf));
        }

        return new(panel.LeftHalf(), hinge);
    }
}
