namespace TuneBay.Art.Surroundings.Baking;

/// <summary>A source of baked light.</summary>
/// <param name="Intensity">The brightness of a white surface that faces it from one metre away.</param>
internal sealed record Lamp(Vector3 Position, Vector3 Aim, Vector3 Intensity)
{
    /// <summary>The box that its light comes from, which softens its shadows.</summary>
    public Vector3 Size { get; init; } = new(.25f);

    /// <summary>0 shines all round, 1 like a flat panel, and more in an ever narrower beam.</summary>
    public float Focus { get; init; } = 1;

    /// <summary>A lamp so far away that its light is the same everywhere.</summary>
    public static Lamp Sun(Vector3 towards, Vector3 brightness)
    {
        const float Distance = 200;
        return new(Unit(towards) * Distance, -towards, brightness * Square(Distance)) { Size = new(Distance / 120), Focus = 0 };
    }

    /// <summary>The light on a surface at this point that faces the lamp and is not in shadow.</summary>
    public Vector3 LightAt(Vector3 point)
    {
        var offset = point - Position;
        float beam = Focus == 0 ? 1 : Pow(Max(0, Vector3.Dot(Unit(offset), Unit(Aim))), Focus);
        return Intensity * (beam / (offset.LengthSquared() + Size.LengthSquared() / 4));
    }
}
