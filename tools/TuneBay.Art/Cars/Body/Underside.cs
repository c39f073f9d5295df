/*
 * Closes the left half of a body from below. Close trims the skin at the sill, spans a floor from
 * that edge to the centre plane, cuts the wheel openings, then adds wells, suspension and the trim
 * of the arches. Wall grows from the edge that the latest cut has left, so the order of the cuts
 * decides where each wall starts.
 */
namespace TuneBay.Art.Cars.Body;

/// <summary>Cuts the sill and wheel openings into the skin, and closes them with a floor and wheel wells.</summary>
internal sealed class Underside(BodySurface body, Outlines outlines)
{
    private const float LipDepth = .014f;
    private const float CladdingHeight = .012f;

    private readonly Design design = body.Design;

    public Panel Close(Mesh skin)
    {
        skin = skin.Keep(outlines.Sill);
        var floor = skin.Wall(vertex => vertex.Position with { X = 0 });
        // Keep retains the side where its field is negative. Only the outer part of the floor
        // loses the wheel openings, so the part between the wells stays whole.
        var middle = floor.Keep(point => point.X - WellX(point));
        var outer = floor.Keep(point => WellX(point) - point.X).Keep(point => -body.Arch(point));
        skin = skin.Keep(point => -body.Arch(point));

        var panel = new Panel().Lay(design.Paint, skin);
        var seenFromAbove = Mesh.Join(middle, outer).Keep(point => body.Arch(point) - 2 * BodySurface.WellRoom).Backing(.001f);
        panel.Fittings.Add(Finishes.Shadow, middle, outer, seenFromAbove).Add(Finishes.Plastic, Wells(skin));
        panel.Fittings.Add(new Suspension(design, End.Front).Build()).Add(new Suspension(design, End.Back).Build());
        if (design.Layout.Cladding > 0)
            Clad(panel, skin);
        else
            panel.Fittings.Add(design.Paint, skin.Wall(vertex => vertex.Position - Vector3.UnitX * LipDepth));

        return panel;
    }

    private static float WellX(Vector3 point) => BodySurface.WellX(point.Z);

    /// <summary>Three walls in a row from the opening's edge: back behind the lip, in over the tyre, and down to the floor.</summary>
    private Mesh Wells(Mesh skin)
    {
        var lip = skin.Move(-LipDepth, 0, 0);
        Vector3 BehindLip(Vertex vertex)
        {
            var away = Unit(Gradient(body.Arch, vertex.Position)) * BodySurface.WellRoom;
            // With Y held at zero or more, no vertex ends up lower than the point of the lip it
            // came from.
            return vertex.Position + away with { X = -.03f, Y = Max(0, away.Y) };
        }

        var mouth = lip.Map(vertex => vertex with { Position = BehindLip(vertex) });
        var back = mouth.Map(vertex => vertex with { Position = vertex.Position with { X = WellX(vertex.Position) } });
        // The last wall draws its whole far edge together into one point, at sill height on the
        // axle's z.
        return Mesh.Join(
            lip.Wall(BehindLip),
            mouth.Wall(vertex => vertex.Position with { X = WellX(vertex.Position) }),
            back.Wall(vertex => new(WellX(vertex.Position), design.SillY, CopySign(design.AxleZ, vertex.Position.Z))));
    }

    private void Clad(Panel panel, Mesh skin)
    {
        float Cladding(Vector3 point) => body.Arch(point) - design.Layout.Cladding;
        var raised = panel.Take(Cladding).Surface.Move(CladdingHeight, 0, 0);
        // From a panel raised by .012 this goes .0192 inwards, so the foot of the bevel is buried
        // .0072 under the paint.
        var inwards = -Vector3.UnitX * CladdingHeight * 1.6f;
        var bevel = raised.Wall(vertex => vertex.Position + inwards + ShutLine.Across(Cladding, vertex) * .008f);
        panel.Lay(Finishes.Plastic, raised, bevel);
        // Starts .012 outside the skin and goes back .026, ending .014 inside it, where the wells
        // begin.
        var lip = skin.Move(CladdingHeight, 0, 0).Wall(vertex => vertex.Position - Vector3.UnitX * (LipDepth + CladdingHeight));
        panel.Fittings.Add(Finishes.Plastic, lip);
    }
}
