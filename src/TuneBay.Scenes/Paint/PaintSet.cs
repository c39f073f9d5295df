using TuneBay.Engine.Assets;
using TuneBay.Engine.Import;
using TuneBay.Engine.Maths;
using TuneBay.Game.Garage.Finish;
using static TuneBay.Scenes.Paint.PaintFinish;

namespace TuneBay.Scenes.Paint;

/// <summary>A ready-made look for the body or the rims.</summary>
/// <param name="Name">Shown under its swatch. A rim's is also sent to the shop, so it must not change.</param>
/// <param name="Picture">A file in assets/wraps. It is saved by this name.</param>
internal sealed record PaintSet(string Name, PaintFinish Finish, Colour Colour, string? Picture = null)
{
    public static IReadOnlyList<PaintSet> Wraps { get; } =
    [
        new("Carbon Fibre", Gloss, Colour.White, "Carbon"),
        new("Woodland", Matte, Colour.White, "Woodland"),
        new("Arctic", Satin, Colour.White, "Arctic"),
        new("Digital", Gloss, Colour.White, "Digital"),
        new("Stealth", Satin, Colour.FromRgb(0x2A2C30)),
        new("Showroom", Metal, MaterialManager.DefaultBody.Colour),
        new("Race Red", Metal, Colour.FromRgb(0xD0101A)),
        new("Ocean Blue", Metal, Colour.FromRgb(0x1557D0)),
        new("Racing Green", Metal, Colour.FromRgb(0x0E6B43)),
        new("Liquid Gold", Chrome, Colour.FromRgb(0xFFCB5C)),
    ];

    /// <summary>The first is the factory's.</summary>
    public static IReadOnlyList<PaintSet> Rims { get; } =
    [
        new("Silver", Metal, Colour.FromRgb(0xE8E9EC)),
        new("Polished", Chrome, Colour.White),
        new("Gunmetal", Metal, Colour.FromRgb(0x747A85)),
        new("Gloss Black", Gloss, Colour.FromRgb(0x17181B)),
        new("Matte Black", Matte, Colour.FromRgb(0x303134)),
        new("White", Gloss, Colour.FromRgb(0xF6F6F4)),
        new("Gold", Metal, Colour.FromRgb(0xF5C351)),
        new("Bronze", Satin, Colour.FromRgb(0xA9763F)),
        new("Candy Red", Metal, Colour.FromRgb(0xE0141E)),
        new("Electric Blue", Metal, Colour.FromRgb(0x1F7BFF)),
    ];

    public MaterialState Load(SceneAssets assets) =>
        Finish.In(Colour, Picture is null ? null : assets.TextureOnDemand($"wraps/{Picture}.png"));
}
