using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings;

/// <summary>The soft black patches that stand a car on the floor even when no light casts a shadow.</summary>
internal static class ShadowPictures
{
    /// <summary>A typical car seen from above, in metres.</summary>
    private static readonly Vector2 CarSize = new(1.84f, 4.4f);

    /// <summary>How much larger than the car the game lays the picture.</summary>
    private static readonly Vector2 Stretch = new(1.5f, 1.25f);

    public static AssetJob Job { get; } = new("textures/shadows", folder =>
    {
        folder.Write("textures/contact-shadow.png", Pictures.Shade(256, 512, uv => new(Vector3.Zero, UnderCar(uv))));
        folder.Write("textures/wheel-shadow.png", Pictures.Shade(128, 128, uv => new(Vector3.Zero, UnderWheel(uv))));
    });

    /// <summary>A dense core under the floor pan, within the wide faint shade of the whole body.</summary>
    private static float UnderCar(Vector2 uv)
    {
        float outside = Rectangle((uv - new Vector2(.5f)) * CarSize * Stretch, CarSize / 2, cornerRadius: .6f);
        return 1 - (1 - .86f * Fade(.22f, -.42f, outside)) * (1 - .5f * Fade(.48f, -.25f, outside));
    }

    private static float UnderWheel(Vector2 uv) => .95f * Fade(.24f, -.12f, Rectangle(uv - new Vector2(.5f), new(.25f), cornerRadius: .2f));
}
