/*
 * Cuts the left half of a body's skin into pieces, all within the constructor, then mirrors what
 * remains into the shell. Every cut removes its piece from the one shared skin, so a later outline
 * gets only what earlier cuts left, and the order of cuts decides which piece owns an overlap.
 * Lenses, doors and blanks stay out of the shell and are handed out separately.
 */
using TuneBay.Art.Cars.Details;

namespace TuneBay.Art.Cars.Body;

/// <summary>A body cut up: its shell, its left doors, and the blanks from which its lamps, grille and bumpers are made.</summary>
internal sealed class Bodywork
{
    private readonly Design design;
    private readonly Outlines outlines;
    private readonly Dictionary<End, Chart> charts = [];
    private readonly Dictionary<End, Mesh> lenses = [];
    private readonly Dictionary<End, Panel> bumpers = [];
    private readonly Panel grille;
    private readonly Panel skin;

    public Bodywork(BodySurface body)
    {
        Surface = body;
        design = body.Design;
        outlines = new(body);
        Side = Chart.OfSide(body);
        var mesher = new SkinMesher(body);
        skin = new Underside(body, outlines).Close(mesher.Detailed());
        skin.Decorate(Side, design.SideDetails);
        // This also fills the charts that the grille and bumper cuts read. Lamps and grille go
        // before the bumpers, whose outlines may run through them.
        CutEnd(End.Front, design.Layout.Headlamp);
        CutEnd(End.Back, design.Layout.TailLamp);
        grille = skin.Take(charts[End.Front].Inside(design.Layout.Grille));
        bumpers[End.Front] = TakeWithShutLine(charts[End.Front].Inside(design.Layout.FrontBumper));
        bumpers[End.Back] = TakeWithShutLine(charts[End.Back].Inside(design.Layout.BackBumper));

        var glazing = new Glazing(body, outlines);
        glazing.FitScreens(skin);
        var bonnet = TakeWithShutLine(outlines.Bonnet);
        var roof = TakeWithShutLine(outlines.RoofPanel);
        var tailgate = TakeWithShutLine(outlines.Tailgate).Decorate(charts[End.Back], design.TailgateDetails);
        Doors = new DoorCutter(body, outlines, mesher).Cut(skin);
        // The doors have already taken and glazed their share of the window opening, so only the
        // rest is left here.
        glazing.FitSideWindows(skin);
        Panel[] panels = [skin, bonnet, roof, tailgate];
        foreach (var panel in panels.AsParallel().AsOrdered().Select(panel => panel.BothHalves()))
            Shell.Add(panel);
    }

    public BodySurface Surface { get; }

    public Chart Side { get; }

    public Part Shell { get; } = new();

    public IReadOnlyDictionary<End, Door> Doors { get; }

    public Chart ChartOf(End end) => charts[end];

    /// <summary>The skin that was cut away for the left lamp at one end.</summary>
    public Mesh Lens(End end) => lenses[end];

    public Panel BlankBumper(End end) => bumpers[end].Copy();

    public Panel BlankGrille() => grille.Copy();

    private void CutEnd(End end, Outline lamp)
    {
        charts[end] = Chart.OfEnd(Surface, end);
        lenses[end] = TakeWithShutLine(charts[end].Inside(lamp)).Surface;
    }

    private Panel TakeWithShutLine(Field outline)
    {
        var piece = skin.Take(outline, ShutLine.Gap);
        // Both strips go to the skin, so the shadow stays in the body whatever is made of the
        // piece.
        skin.Fittings.Add(Finishes.Shadow, ShutLine.Strip(skin, outline), ShutLine.Strip(piece, outline));
        return piece;
    }
}
