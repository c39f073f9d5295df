namespace TuneBay.Art.Cars.Body;

/// <summary>The left half of a body, cut into its shell and doors.</summary>
internal sealed class Bodywork
{
    private readonly Design design;
    private readonly Outlines outlines;
    private Mesh skin;
    private Mesh lining;

    public Bodywork(BodySurface body)
    {
        design = body.Design;
        outlines = new(body);
        var mesher = new SkinMesher(body);
        skin = mesher.Detailed().Keep(outlines.Sill);
        lining = mesher.Plain(.13f, 20).Keep(point => Max(point.Z - design.Cowl.X, Max(outlines.Sill(point) + .02f, .03f - body.Arch(point))));
        Shell.Add(Finishes.Shadow, skin.Wall(vertex => vertex.Position with { X = 0 }).Keep(point => -body.Arch(point)));
        skin = skin.Keep(point => -body.Arch(point));
        Shell.Add(Finishes.Shadow, skin.Wall(vertex => vertex.Position with { X = BodySurface.WellX }));
        (var windscreen, skin) = skin.Split(outlines.Windscreen);
        (var rearWindow, skin) = skin.Split(outlines.RearWindow);
        Shell.Add(Finishes.GlassFront, windscreen).Add(Finishes.GlassRear, rearWindow);
        Doors = new() { [End.Front] = CutDoor(End.Front), [End.Back] = CutDoor(End.Back) };
        Glaze(Shell, skin);
        Line(Shell, lining, point => Min(outlines.SideGlass(point), Min(outlines.Windscreen(point), outlines.RearWindow(point))));
    }

    public Part Shell { get; } = new();

    public Dictionary<End, Part> Doors { get; }

    private Part CutDoor(End end)
    {
        var door = new Part();
        (var panel, skin) = skin.Split(point => outlines.Door(end, point), Outlines.ShutGap);
        (var card, lining) = lining.Split(point => outlines.Door(end, point));
        Shell.Add(design.Paint, skin.Wall(vertex => vertex.Lift(-BodySurface.WallThickness).Position));
        door.Add(design.Paint, panel.Wall(vertex => vertex.Lift(-BodySurface.WallThickness).Position));
        Glaze(door, panel);
        Line(door, card, outlines.SideGlass);
        return door;
    }

    private void Glaze(Part part, Mesh panel)
    {
        var (opening, painted) = panel.Split(outlines.WindowOpening);
        var (glass, frame) = opening.Split(outlines.SideGlass);
        part.Add(design.Paint, painted).Add(Finishes.Trim, frame).Add(Finishes.GlassSide, glass);
    }

    private void Line(Part part, Mesh panel, Field windows)
    {
        var trim = panel.Split(windows, tolerance: .005f).Outside.Lift(-BodySurface.WallThickness);
        var reveal = trim.Wall(vertex => vertex.Lift(BodySurface.WallThickness - .008f).Position);
        part.Add(Finishes.Matte(design.Interior.Lining), trim.Flip(), reveal.Flip());
    }
}
