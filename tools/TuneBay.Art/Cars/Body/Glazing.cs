namespace TuneBay.Art.Cars.Body;

/// <summary>Turns the skin into glass where there are windows.</summary>
internal sealed class Glazing(BodySurface body, Outlines outlines)
{
    /// <summary>The width of the black border printed round a bonded window.</summary>
    public const float BorderWidth = .028f;

    private const float BorderTolerance = .004f;
    private const float BackingDepth = .006f;

    private readonly Design design = body.Design;

    public void FitScreens(Panel skin)
    {
        var (scuttle, windscreen) = skin.Take(outlines.Windscreen).Surface.Split(outlines.Scuttle, tolerance: BorderTolerance);
        skin.Fittings.Add(Finishes.Plastic, scuttle, scuttle.Backing(BackingDepth));
        float AboveScuttle(Vector3 point) => Max(outlines.Windscreen(point), -outlines.Scuttle(point));
        Bond(skin, ShadeAs(body.Windscreen, windscreen), AboveScuttle, Finishes.GlassFront);
        Bond(skin, ShadeAs(body.Backlight, skin.Take(outlines.RearWindow).Surface), outlines.RearWindow, Finishes.GlassRear);
        skin.Singles.Add(Finishes.Plastic, Wiper(pivotX: .56f, tipX: -.08f), Wiper(pivotX: -.02f, tipX: -.58f));
    }

    /// <summary>Turns whatever share of the window opening a panel holds into surround, black pillars and glass.</summary>
    public void FitSideWindows(Panel panel)
    {
        var opening = panel.Take(outlines.WindowOpening).Surface;
        var (inner, surround) = opening.Split(point => outlines.WindowOpening(point) + Outlines.SurroundWidth, tolerance: BorderTolerance);
        var (glass, pillars) = ShadeAs(body.CabinSide, inner).Split(outlines.SideGlass, tolerance: BorderTolerance);
        panel.Fittings.Add(Finishes.Trim, surround.Map(Bead)).Add(Finishes.PianoBlack, pillars);

        // An open door shows its window from inside too.
        panel.Fittings.Add(Finishes.GlassSide, glass, glass.Backing(BackingDepth));
    }

    /// <summary>Glass is shaded as its bare sheet, or the fillets round it would curl its reflections.</summary>
    private static Mesh ShadeAs(Field sheet, Mesh mesh) =>
        mesh.Map(vertex => vertex with { Normal = Unit(Gradient(sheet, vertex.Position)) });

    private static void Bond(Panel skin, Mesh window, Field outline, Material material)
    {
        var (glass, border) = window.Split(point => outline(point) + BorderWidth, tolerance: BorderTolerance);
        skin.Fittings.Add(material, glass).Add(Finishes.PianoBlack, border).Add(Finishes.Rubber, border.Backing(BackingDepth));
    }

    /// <summary>Shades the flat surround as if it were half round.</summary>
    private Vertex Bead(Vertex vertex)
    {
        float offCentre = Math.Clamp(outlines.WindowOpening(vertex.Position) / Outlines.SurroundWidth + .5f, -.5f, .5f);
        var normal = Unit(Gradient(body.CabinSide, vertex.Position)) + ShutLine.Across(outlines.WindowOpening, vertex) * offCentre;
        return vertex with { Normal = Unit(normal) };
    }

    private Mesh Wiper(float pivotX, float tipX)
    {
        Vector3 At(float share, float upScreen, float lift)
        {
            float x = Lerp(pivotX, tipX, share);
            return body.OnTop(x, design.Cowl.X - design.Sculpture.ScreenWrap.Front * x * x - upScreen).Lift(lift).Position;
        }

        Vector3[] arm = [At(0, -.01f, -.005f), At(.04f, 0, .022f), At(.3f, .035f, .03f), At(.6f, .07f, .02f)];
        Vector3[] blade = [.. Spread(.2f, 1, 5).Select(share => At(share, .05f + .035f * share, .009f))];
        return Mesh.Join(Shapes.Tube(arm, .006f, 4, Vector3.UnitY), Shapes.Tube(blade, .007f, 4, Vector3.UnitY));
    }
}
