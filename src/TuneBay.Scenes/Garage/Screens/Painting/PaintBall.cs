/*
 * Draws a paint sample from two images, one over the other: a disc with the colour or wrap, and a
 * half-transparent grey picture of light and shade. Show sets both from a material. The shading
 * depends on metallic and smoothness alone, so it is computed pixel by pixel once for each pair
 * and shared by all balls through a static cache, whatever their colour.
 */
using System.Collections.Concurrent;
using TuneBay.Engine.Animation;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;
using TuneBay.Scenes.Look;

namespace TuneBay.Scenes.Garage.Screens.Painting;

/// <summary>A sample of paint: a disc of its colour or wrap, under a picture of the light and shade that its finish gives a ball.</summary>
internal sealed class PaintBall
{
    private const int ShadingPixels = 96;

    /// <summary>How much of a wrap's tile the ball shows.</summary>
    private const float WrapShare = 0.3f;

    /// <summary>As on the car, polished metal is never quite black.</summary>
    private const float DarkestMetal = 0.38f;

    /// <summary>
    /// Up, to the left and towards the viewer. It has to be of unit length, because its dot
    /// products are used as cosines.
    /// </summary>
    private static readonly Vector3 TowardsLamp = Vector3.Normalize(new Vector3(-0.55f, 0.7f, 0.6f));
    /// <summary>
    /// Nothing is removed from it, so it grows by one picture for each new pair of values. That
    /// suits a fixed set of finishes more than values from a slider.
    /// </summary>
    private static readonly ConcurrentDictionary<(float Metallic, float Smoothness), Sprite> Shadings = [];

    private readonly Image disc = new() { CornerRadius = float.MaxValue };
    private readonly Image shading = new() { CornerRadius = float.MaxValue };

    public PaintBall(float size, MaterialState look)
    {
        Widget = Layout.Widget("Ball", new Box { Width = size, Height = size }).With(disc, shading);
        Show(look);
    }

    public SceneObject Widget { get; }

    public MaterialState Look { get; private set; }

    public void Show(MaterialState look)
    {
        // Makes a new sprite only when the wrap changes, not for each new colour. It compares with
        // the previous Look, which is why Look is assigned last.
        if (look.MainTexture != Look.MainTexture)
            disc.Sprite = look.MainTexture is { } wrap ? Cutting(wrap) : null;

        disc.Colour = DiscColour(look);
        shading.Sprite = Shadings.GetOrAdd((look.Metallic, look.Smoothness), static finish => Shade(finish.Metallic, finish.Smoothness));
        Look = look;
    }

    private static Colour DiscColour(MaterialState look)
    {
        (float red, float green, float blue, _) = look.Colour;
        // The floor rises with the square of metallic times smoothness: full polish gives 0.38,
        // half the smoothness 0.095, and no metal 0.
        float darkest = DarkestMetal * MathF.Pow(look.Metallic * look.Smoothness, 2);
        // The same amount goes to each channel, which keeps their differences: at full polish
        // (0.1, 0.2, 0) is lifted by 0.18 to (0.28, 0.38, 0.18). A colour already bright enough
        // gets 0.
        float lift = Math.Max(darkest - Math.Max(red, Math.Max(green, blue)), 0);
        return new Colour(red + lift, green + lift, blue + lift);
    }

    /// <summary>
    /// Both sides come from the width, so the piece is square whatever the wrap's height: 512
    /// pixels wide gives a side of 153.6.
    /// </summary>
    private static Sprite Cutting(Texture wrap) => new(wrap, new Rect(Vector2.Zero, new Vector2(wrap.Width * WrapShare)));

    private static Sprite Shade(float metallic, float smoothness)
    {
        var picture = new Texture(ShadingPixels, ShadingPixels);
        for (int y = 0; y < ShadingPixels; y++)
        {
            for (int x = 0; x < ShadingPixels; x++)
            {
                // Maps the pixel's middle to -1 to 1, with y turned over so that up is positive:
                // the top row comes to about 0.99.
                Vector2 place = new Vector2(x + 0.5f, ShadingPixels - y - 0.5f) * 2 / ShadingPixels - Vector2.One;
                // Outside the circle the root would be of a negative number, so depth stops at 0
                // there and the normal points straight outwards.
                var normal = Vector3.Normalize(new Vector3(place, MathF.Sqrt(Math.Max(1 - place.LengthSquared(), 0))));
                picture[x, y] = Veil(normal, metallic, 1 - smoothness);
            }
        }

        return new Sprite(picture);
    }

    /// <summary>The grey that, laid over any colour, shades it as under one lamp, between a bright sky and a dark floor.</summary>
    private static Colour Veil(Vector3 normal, float metallic, float roughness)
    {
        Vector3 mirror = Vector3.Reflect(-Vector3.UnitZ, normal);
        // Rounding can push the product just past 1, where Acos would give NaN.
        float lampAngle = MathF.Acos(Math.Clamp(Vector3.Dot(mirror, TowardsLamp), -1, 1));
        // Full gloss up to a roughness of 0.36, and none from 0.72.
        float lacquer = 1 - Fade(0.36f, 0.72f, roughness);

        // How softly the mirrored horizon blurs. It stays above 0, which Fade needs to divide by
        // the width of its range.
        float blur = 0.03f + 4 * roughness * roughness + 2 * (1 - metallic);
        float sky = Fade(-blur, blur, mirror.Y + 0.25f * mirror.X * mirror.X);
        float mirrored = float.Lerp(0.1f + 0.5f * mirror.Y * mirror.Y, 1 - 0.16f * lampAngle, sky);
        float scattered = 0.42f + 0.58f * Math.Max(Vector3.Dot(normal, TowardsLamp), 0);
        float body = float.Lerp(scattered, mirrored, metallic);

        float spread = 0.04f + 1.1f * (1 - lacquer);
        // Gloss gives a small lamp spot of strength 0.9 with a crisp edge; without it the spot
        // spreads wide and drops to 0.12.
        float lamp = (1 - Fade(0.3f - spread, 0.3f + spread, lampAngle)) * float.Lerp(0.12f, 0.9f, lacquer);
        float sheen = Fade(-0.03f, 0.03f, mirror.Y) * lacquer * (0.04f + 0.4f * MathF.Pow(1 - normal.Z, 2));
        float shine = Math.Min(lamp + sheen, 1);

        // Laying this grey over a colour c yields shine + c × body × (1 - shine). With body 0.5
        // and shine 0.2 the opacity is 0.6 and the grey 0.33, which gives 0.2 + 0.4c.
        float opacity = 1 - body * (1 - shine);
        // At full body and no shine the opacity is 0, and the tiny divisor then makes the grey 0
        // instead of NaN.
        float grey = shine / Math.Max(opacity, float.Epsilon);
        return new Colour(grey, grey, grey, opacity);
    }

    /// <summary>
    /// Goes from 0 at from to 1 at to, and stays there beyond them. The two must differ, or the
    /// division fails.
    /// </summary>
    private static float Fade(float from, float to, float value) => Ease.InOut(Math.Clamp((value - from) / (to - from), 0, 1));
}
