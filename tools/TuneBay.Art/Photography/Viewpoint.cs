namespace TuneBay.Art.Photography;

/// <summary>A camera that looks through a window, which stands one metre ahead of it and need not be in the middle of its view.</summary>
/// <param name="Frame">Stands at the eye, with +X to the right, +Y up and the subject towards -Z.</param>
/// <param name="Middle">Of the window, in that frame.</param>
/// <param name="Reach">How far from the eye the subject ends.</param>
internal sealed record Viewpoint(Matrix4x4 Frame, Vector2 Middle, Vector2 Size, float Reach)
{
    /// <summary>In diameters of the subject: near enough to show depth, too far to distort.</summary>
    private const float Distance = 2.6f;

    /// <summary>The closest view that holds all the points.</summary>
    /// <param name="azimuth">Degrees round from +Z towards +X.</param>
    /// <param name="elevation">Degrees above the level.</param>
    /// <param name="fill">The share of the picture's width or height that the points span.</param>
    public static Viewpoint Framing(IReadOnlyCollection<Vector3> points, float azimuth, float elevation, float fill)
    {
        var box = Bounds.Of(points);
        var turn = Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(azimuth), -float.DegreesToRadians(elevation), 0);
        var eye = box.Centre + Vector3.Transform(Vector3.UnitZ * Distance * box.Size.Length(), turn);
        var frame = turn * Matrix4x4.CreateTranslation(eye);
        Matrix4x4.Invert(frame, out var toView);

        var window = Bounds.Of(points.Select(point => Vector3.Transform(point, toView)).Select(point => point / -point.Z));
        var shape = new Vector2(Photographer.Width, Photographer.Height);
        var size = shape * Max(window.Size.X / shape.X, window.Size.Y / shape.Y) / fill;
        return new(frame, window.Centre.AsVector2(), size, points.Max(point => Vector3.Distance(point, eye)));
    }

    public Vector3 Eye => Frame.Translation;

    /// <summary>The direction in which a place in the picture lies, with (0, 0) at the top left and (1, 1) at the bottom right.</summary>
    public Vector3 Towards(Vector2 place)
    {
        var inWindow = Middle + new Vector2(place.X - .5f, .5f - place.Y) * Size;
        return Vector3.Normalize(Vector3.TransformNormal(new(inWindow, -1), Frame));
    }
}
