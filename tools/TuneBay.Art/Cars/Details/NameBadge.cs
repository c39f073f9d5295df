using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A name in raised letters, across the centre line. They are solid because a cut-out picture crumbles at a distance.</summary>
internal sealed record NameBadge(string Text, float Y, float Width, float Height, Finish Finish) : Detail
{
    private const float WeightPerHeight = .22f;
    private const float Relief = .004f;

    public override void Apply(Panel panel, Chart chart)
    {
        float weight = Height * WeightPerHeight;
        Vector2 OnChart(Vector2 point) => new(point.X * chart.Rightwards, Y + point.Y);
        foreach (var (from, to) in Alphabet.Write(Text, Height, pitch: (Width - Height) / (Text.Length - 1)))
        {
            var stroke = Stroke.OfLetter(OnChart(from), OnChart(to), weight);
            panel.Singles.Add(Finish, chart.Wrap(Bar.Flat(stroke, weight, Relief, root: 0)));
        }
    }
}
