using SkiaSharp;
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A name in bright letters, across the centre line.</summary>
internal sealed record NameBadge(string Text, float Y, float Width, float Height) : Detail
{
    private const int PictureHeight = 48;
    private const int Columns = 8;

    public override void Apply(Panel panel, Chart chart)
    {
        int pictureWidth = (int)(PictureHeight * Width / Height);
        using var paint = Pens.Fill(SKColors.White);
        var material = new Material("Lettering")
        {
            ColourPicture = Pictures.Draw(pictureWidth, PictureHeight, canvas =>
                Typeface.Fill(canvas, Text, new SKRect(4, 4, pictureWidth - 4, PictureHeight - 4), paint)),
            Colour = new(.85f),
            Metallic = .6f,
            Roughness = .35f,
            Transparency = Transparency.Mask,
        };
        panel.Singles.Add(material, chart.Wrap(Shapes.Grid(Columns, 1, (column, row) =>
        {
            var uv = new Vector2(column / (float)Columns, row);
            return new(new((uv.X - .5f) * Width * chart.Rightwards, Y + (.5f - uv.Y) * Height, .003f), Vector3.UnitZ, uv);
        })));
    }
}
