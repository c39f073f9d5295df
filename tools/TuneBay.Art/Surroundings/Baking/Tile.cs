namespace TuneBay.Art.Surroundings.Baking;

/// <summary>A repeating picture that keeps a floor sharp under the camera, while its vertices carry the colour and the light.</summary>
/// <param name="Level">The value in the picture that leaves a colour as it is. The floor can be no brighter than this.</param>
/// <param name="UvAt">Where in the picture a point of the floor lies.</param>
internal sealed record Tile(string Name, Raster Picture, float Level, Func<Spot, Vector2> UvAt)
{
    /// <summary>A square tile laid from above, with a corner at the origin.</summary>
    /// <param name="factorAt">How much lighter or darker than usual the floor is, over 0 to 1 in both directions.</param>
    public static Tile Square(string name, float metres, int pixels, float level, Func<Vector2, float> factorAt) => new(
        name,
        Raster.OfPixels(pixels, pixels, uv => new(level * factorAt(uv))),
        level,
        spot => new Vector2(spot.Position.X, spot.Position.Z) / metres);

    public Vector3 FactorAt(Spot spot)
    {
        var uv = UvAt(spot);
        return Picture.Sample(uv - new Vector2(Floor(uv.X), Floor(uv.Y))) / Level;
    }
}
