namespace TuneBay.Art.Cars.Body;

/// <summary>Set-back against height, straight between its points; each inner point is a feature line.</summary>
internal sealed class Profile(params (double Y, double SetBack)[] points)
{
    public IEnumerable<float> Creases => points[1..^1].Select(point => (float)point.Y);

    public float this[float y]
    {
        get
        {
            double value = points[0].SetBack + Slope(0) * (y - points[0].Y);
            for (int i = 1; i < points.Length - 1; i++)
                value += (Slope(i) - Slope(i - 1)) * Knee(y - (float)points[i].Y);

            return (float)value;
        }
    }

    private double Slope(int span) => (points[span + 1].SetBack - points[span].SetBack) / (points[span + 1].Y - points[span].Y);
}
