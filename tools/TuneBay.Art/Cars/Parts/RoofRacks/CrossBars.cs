/*
 * Builds the pair of bars that the box, the ski carrier and the surfboard also start from. For
 * each bar position of RoofSpace it lofts one bar over the full width and adds a foot and an end
 * cap for the left side, which are then mirrored. The tops of the bars lie at BedY, the height on
 * which loads are placed.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.RoofRacks;

/// <summary>Two streamlined bars across the roof, on feet of their own.</summary>
internal sealed record CrossBars(Finish Finish) : Accessory
{
    private const float HalfThickness = .015f;
    private const float HalfChord = .042f;
    private const float Overhang = .05f;

    public override Part Build(Bodywork bodywork)
    {
        var roof = new RoofSpace(bodywork.Surface);
        var part = new Part();
        foreach (float z in roof.BarZs)
        {
            var top = new Vector3(roof.Edge(z).Position.X - .015f, roof.BedY - HalfThickness, z);
            // The local function reads top, so each pass of the loop gets sections at its own z.
            Vector3[] Section(float x, float size) =>
                Shapes.Ring(top with { X = x }, Vector3.UnitY * HalfThickness * size, Vector3.UnitZ * HalfChord * size, 12, 2.4f);
            float end = top.X + Overhang;
            var cap = Solids.Through(Section(end, 1.04f), Section(end + .025f, 1), Section(end + .04f, .6f));
            // The tread spans both sides already, so it stays out of the mirrored mesh. It stands
            // .001 proud of the bar.
            var tread = Shapes.Box(new(end, .002f, .009f)).Move(0, roof.BedY - .001f, z);
            part.Add(Finish, Solids.Through(Section(-end, 1), Section(end, 1)))
                .Add(Finishes.Plastic, Mesh.Join(roof.Foot(z, top), cap).WithMirrorImage(), tread);
        }

        return part;
    }
}
