namespace TuneBay.Art.Cars.Body;

/// <summary>Cuts the sill and wheel openings into the skin, and closes them with a floor and wheel wells.</summary>
internal sealed class Underside(BodySurface body, Outlines outlines)
{
    private const float LipDepth = .014f;
    private const float CladdingHeight = .012f;

    /// <summary>How much roomier than its opening a well is, so that a lowered or steered tyre tucks inside.</summary>
    private const float WellRoom = .02f;

    private readonly Design design = body.Design;

    public Panel Close(Mesh skin)
    {
        skin = skin.Keep(outlines.Sill);
        var floor = skin.Wall(vertex => vertex.Position with { X = 0 });
        var middle = floor.Keep(point => point.X - BodySurface.WellX);
        var outer = floor.Keep(point => BodySurface.WellX - point.X).Keep(point => -body.Arch(point));
        skin = skin.Keep(point => -body.Arch(point));

        var panel = new Panel().Lay(design.Paint, skin);
        var seenFromAbove = Mesh.Join(middle, outer).Keep(point => body.Arch(point) - 2 * WellRoom).Backing();
        panel.Fittings.Add(Finishes.Shadow, middle, outer, seenFromAbove, Wells(skin));
        if (design.Layout.Cladding > 0)
            Clad(panel, skin);
        else
            panel.Fittings.Add(design.Paint, skin.Wall(vertex => vertex.Position - Vector3.UnitX * LipDepth));

        return panel;
    }

    private Vector3 Hub(Vector3 near) => new(BodySurface.WellX, design.WheelRadius, CopySign(design.AxleZ, near.Z));

    /// <summary>Three walls in a row from the opening's edge: back behind the lip, in over the tyre, and down to the hub.</summary>
    private Mesh Wells(Mesh skin)
    {
        var lip = skin.Move(-LipDepth, 0, 0);
        Vector3 BehindLip(Vertex vertex)
        {
            var away = Unit(Gradient(body.Arch, vertex.Position)) * WellRoom;
            return vertex.Position + away with { X = -.03f, Y = Max(0, away.Y) };
        }

        var mouth = lip.Map(vertex => vertex with { Position = BehindLip(vertex) });
        var back = mouth.Map(vertex => vertex with { Position = vertex.Position with { X = BodySurface.WellX } });
        return Mesh.Join(
            lip.Wall(BehindLip),
            mouth.Wall(vertex => vertex.Position with { X = BodySurface.WellX }),
            back.Wall(vertex => Hub(vertex.Position) with { Y = design.SillY }));
    }

    private void Clad(Panel panel, Mesh skin)
    {
        float Cladding(Vector3 point) => body.Arch(point) - design.Layout.Cladding;
        var raised = panel.Take(Cladding).Surface.Move(CladdingHeight, 0, 0);
        var bevel = raised.Wall(vertex => vertex.Position - Vector3.UnitX * CladdingHeight * 1.6f + ShutLine.Across(Cladding, vertex) * .008f);
        panel.Lay(Finishes.Plastic, raised, bevel);
        var lip = skin.Move(CladdingHeight, 0, 0).Wall(vertex => vertex.Position - Vector3.UnitX * (LipDepth + CladdingHeight));
        panel.Fittings.Add(Finishes.Plastic, lip);
    }
}
