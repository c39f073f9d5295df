using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>The maker's badge on the centre line: three tuning bars in a bright frame.</summary>
/// <param name="Sides">How many sides the frame has; many make it round.</param>
internal sealed record Emblem(float Y, float Radius, int Sides, float Relief) : Detail
{
    public override void Apply(Panel panel, Chart chart)
    {
        var frame = Shapes.Lathe(Sides, (1, -.6f), (1, .06f), (.92f, .14f), (.8f, .04f));
        var field = Shapes.Lathe(Sides, (.8f, .04f), (0, .04f));
        var bars = new[] { (X: -.34f, Reach: .24f), (X: 0f, Reach: .52f), (X: .34f, Reach: .36f) }
            .Select(bar => Bar.Flat(Stroke.Between(new(bar.X, -bar.Reach), new(bar.X, bar.Reach)), .2f, .13f, .04f, Stroke.Undivided));
        var skin = chart.Skin(new(0, Y));
        Mesh Fit(Mesh mesh) => mesh.Scale(Radius, Radius, Radius).StandOn(skin.Lift(Relief));
        panel.Singles.Add(Finishes.Chrome, Fit(Mesh.Join([frame, .. bars]))).Add(Finishes.Metal(new(.02f)), Fit(field));
    }
}
