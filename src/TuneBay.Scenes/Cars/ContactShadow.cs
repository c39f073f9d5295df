using TuneBay.Engine.Assets;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.Maths;

namespace TuneBay.Scenes.Cars;

/// <summary>
/// The soft shadow that grounds a car even without shadow maps. It lies with the tyres, because it must stay on the floor.
/// </summary>
internal static class ContactShadow
{
    private const float HeightAboveFloor = 0.004f;

    /// <summary>The pictures are wider than what casts them, to leave room for the blur.</summary>
    private static readonly Vector2 BodySpread = new(1.5f, 1.25f);
    private static readonly Vector2 WheelPatch = new(0.42f, 0.72f);

    /// <param name="car">The car's extent in its own axes.</param>
    public static void Add(SceneAssets assets, WheelSet wheels, Bounds car)
    {
        var shadows = new SceneObject("Shadows", wheels.TireFolder);
        Lay(shadows, Shade(assets, "contact-shadow"), car.Centre, new Vector2(car.Size.X, car.Size.Z) * BodySpread);

        Material wheelShade = Shade(assets, "wheel-shadow");
        foreach (Corner corner in Enum.GetValues<Corner>())
            Lay(shadows, wheelShade, wheels.Hub(corner), WheelPatch);
    }

    /// <summary>Drawn before all glass, through which it can be seen.</summary>
    private static Material Shade(SceneAssets assets, string picture) => new(MaterialKind.Unlit)
    {
        Name = picture,
        MainTexture = assets.Texture($"textures/{picture}.png"),
        IsBlended = true,
        RenderQueue = Material.TransparentQueue - 1,
    };

    private static void Lay(SceneObject parent, Material shade, Vector3 centre, Vector2 size)
    {
        var patch = new SceneObject(shade.Name, parent);
        patch.Transform.LocalPosition = centre with { Y = HeightAboveFloor };
        patch.Transform.LocalEulerAngles = new Vector3(90, 180, 0);
        patch.Transform.LocalScale = new Vector3(size, 1);
        patch.Add(new MeshRenderer { Mesh = Mesh.Square(), Materials = [shade], CastsShadows = false });
    }
}
