using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Game.Garage.Finish;

namespace TuneBay.Scenes.Paint;

/// <summary>How paint shines. Every set uses one of these, so the finish of the body always has a name.</summary>
/// <param name="Description">In Persian, with the English word.</param>
internal sealed record PaintFinish(string Name, float Metallic, float Smoothness, string Description)
{
    public static PaintFinish Gloss { get; } = new("Gloss", 0, 0.9f, "براق (Gloss): رنگ یکدست با جلای عمیق");

    public static PaintFinish Metal { get; } = new(
        "Metallic", MaterialManager.DefaultBody.Metallic, MaterialManager.DefaultBody.Smoothness, "متالیک (Metallic): با ذرات ریز فلزی");

    public static PaintFinish Satin { get; } = new("Satin", 0.6f, 0.53f, "نیمه‌مات (Satin): نرم و ابریشمی");

    public static PaintFinish Matte { get; } = new("Matte", 0, 0.15f, "مات (Matte): بدون بازتاب نور");

    public static PaintFinish Chrome { get; } = new("Chrome", 1, 0.98f, "کروم (Chrome): صیقلی مثل آینه");

    public static IReadOnlyList<PaintFinish> All { get; } = [Gloss, Metal, Satin, Matte, Chrome];

    public MaterialState In(Colour colour, Texture? wrap = null) => new(colour, Metallic, Smoothness, wrap);
}
