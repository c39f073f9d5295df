using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Game.Garage.Finish;
using TuneBay.Scenes.Paint;

namespace TuneBay.Scenes.Cars;

/// <summary>
/// The materials that the user can change, one set for all the cars and parts of a scene. Whatever has been adopted takes paint
/// from then on, and so does every copy of it. They start as the factory's; a <see cref="PaintShop"/> puts the saved look on them.
/// </summary>
public sealed class CarMaterials
{
    /// <summary>The width in metres of one tile of a wrap.</summary>
    private const float WrapWidth = 1.6f;

    /// <summary>Glass scatters little light. Without this dimming, a bright hue would turn it into coloured plastic.</summary>
    private static readonly Colour GlassBody = new(0.3f, 0.3f, 0.3f);

    private readonly Dictionary<string, Material> byName;

    public CarMaterials()
    {
        var glassBody = new Texture(1, 1) { [0, 0] = GlassBody };
        GlassFront = Glass(nameof(GlassFront), opacity: 0.6f, glassBody);
        GlassSide = Glass(nameof(GlassSide), opacity: 0.68f, glassBody);
        GlassRear = Glass(nameof(GlassRear), opacity: 0.84f, glassBody);
        byName = new[] { Paint, Trim, Rim, GlassFront, GlassSide, GlassRear }.ToDictionary(material => material.Name);
    }

    public Material Paint { get; } = Lacquered(nameof(Paint), MaterialManager.DefaultBody);

    public Material Trim { get; } = Lacquered(nameof(Trim), PaintFinish.Gloss.In(Colour.Black));

    public Material Rim { get; } = Lacquered(nameof(Rim), PaintSet.Rims[0].Finish.In(PaintSet.Rims[0].Colour));

    public Material GlassFront { get; }

    public Material GlassSide { get; }

    public Material GlassRear { get; }

    /// <summary>
    /// Puts these materials in place of those of the same names, on everything under <paramref name="root"/>, active or not.
    /// A shipped model is shared between scenes, so adopt a copy of it.
    /// </summary>
    public void Adopt(SceneObject root)
    {
        foreach (List<Material?> slots in root.FindAll<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Materials))
        {
            for (int slot = 0; slot < slots.Count; slot++)
            {
                if (slots[slot] is { } own && byName.TryGetValue(own.SourceName(), out Material? shared))
                    slots[slot] = shared;
            }
        }
    }

    private static Material Lacquered(string name, MaterialState state)
    {
        var material = new Material { Name = name, ClearCoat = 1, ClearCoatSmoothness = 0.97f, TextureScale = new Vector2(1 / WrapWidth) };
        state.ApplyTo(material);
        return material;
    }

    private static Material Glass(string name, float opacity, Texture body) =>
        new() { Name = name, Colour = Colour.Black with { A = opacity }, MainTexture = body, Smoothness = 0.97f, IsBlended = true };
}
