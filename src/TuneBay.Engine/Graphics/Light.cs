using TuneBay.Engine.Maths;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Graphics;

public enum LightKind
{
    Directional,
    Point,
    Spot,
}

/// <summary>A lamp. Directional and spot lights shine along their own +z. The brightest directional light casts the shadows.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>At π a white matte surface that faces the light is fully white; for a point or spot light, at one metre.</summary>
    public float Intensity { get; set; } = MathF.PI;

    /// <summary>The distance at which a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = float.PositiveInfinity;

    /// <summary>Degrees from a spot light's axis to where it begins to fade.</summary>
    public float InnerAngle { get; set; }

    /// <summary>Degrees from a spot light's axis to its edge.</summary>
    public float OuterAngle { get; set; } = 45;

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> that it lights.</summary>
    public int CullingMask { get; set; } = -1;
}
