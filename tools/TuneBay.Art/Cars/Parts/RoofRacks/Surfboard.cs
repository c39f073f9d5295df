using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.RoofRacks;

/// <summary>A striped board strapped to cross bars, fins up, and to one side so that its tail is clear of the aerial.</summary>
internal sealed record Surfboard(float Length, Vector3 Colour) : Accessory
{
    private const float HalfWidth = .235f;
    private const float HalfThickness = .032f;
    private const float MiddleX = .27f;

    /// <summary>As a share of the length, from the tail.</summary>
    private const float WidestAt = .45f;

    private static readonly Finish Cream = Finishes.Matte(new(.85f, .8f, .66f));
    private static readonly Finish Stringer = Finishes.Matte(new(.9f, .25f, .02f));

    /// <summary>Across the board, from rail to rail. The stripes change at these places.</summary>
    private static readonly float[] Stations = [-1, -.96f, -.82f, -.55f, -.2f, -.1f, .1f, .2f, .55f, .82f, .96f, 1];

    public override Part Build(Bodywork bodywork)
    {
        var roof = new RoofSpace(bodywork.Surface);
        var tail = new Vector3(MiddleX, roof.BedY + HalfThickness + .012f, roof.BackZ - .06f);
        var part = new CrossBars(Finishes.Gunmetal).Build(bodywork);
        Mesh Strip(Range stations) =>
            Solids.Through(SpreadToEnds(18).Select(along => Section(Stations[stations], along, margin: 0))).Move(tail);
        part.Add(Finishes.Matte(Colour), Strip(..4), Strip(8..)).Add(Cream, Strip(3..6), Strip(6..9)).Add(Stringer, Strip(5..7));

        var outline = Stroke.Loop(.05f, (.07, -.01, .002), (.02, .085), (-.09, .125, .012), (-.035, .05), (-.05, -.01, .002));
        var fin = Solids.Upright(0, .01f, outline);
        foreach (var (x, along) in new[] { (0, .08f), (-.1f, .17f), (.1f, .17f) })
            part.Add(Stringer, fin.Move(tail + new Vector3(x, Rocker(along) + .012f, along * Length)));

        foreach (float z in roof.BarZs)
        {
            float along = (z - tail.Z) / Length;
            var strap = Solids.Through(Section(Stations, along - .009f, .004f), Section(Stations, along + .009f, .004f)).Move(tail);
            var pad = Shapes.RoundedBox(new(HalfWidth, .025f, .048f), .02f, 1).Move(MiddleX, roof.BedY - .008f, z);
            part.Add(Finishes.Rubber, strap, pad);
        }

        return part;
    }

    /// <summary>The board lies on its deck, so its nose curves down.</summary>
    private static float Rocker(float along) => -.3f * Cube(Abs(along - .42f));

    private Vector3[] Section(float[] stations, float along, float margin)
    {
        // The nose comes to a point; the tail is cut off a little before it would.
        float towardsTip = along > WidestAt ? (along - WidestAt) / (1 - WidestAt) : (WidestAt - along) / (WidestAt + .05f);
        float fullness = 1.002f - Pow(towardsTip, 2.4f);
        float width = HalfWidth * Pow(fullness, .7f) + margin;
        float thickness = HalfThickness * Pow(fullness, .4f) + margin;
        Vector3 Point(float across, int side) =>
            new(across * width, Rocker(along) + side * thickness * Sqrt(1.02f - Pow(across, 4)), along * Length);
        Vector3[] Face(int side) =>
            [Point(stations[0], side), .. stations.Select(across => Point(across, side)), Point(stations[^1], side)];
        return [.. Face(1), .. Face(-1).Reverse()];
    }
}
