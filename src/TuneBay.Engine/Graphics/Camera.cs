using TuneBay.Engine.Maths;
using TuneBay.Engine.Platform;
using TuneBay.Engine.World;

namespace TuneBay.Engine.Graphics;

/// <summary>Looks along its own +z. The first running camera gives the screen its picture.</summary>
public sealed class Camera : Component
{
    /// <summary>Last of all, so that it follows whatever the frame has done to the virtual camera and its target.</summary>
    public Camera() => Order = int.MaxValue;

    public static Colour DefaultBackground => Colour.FromRgb(0x0E1014);

    /// <summary>Degrees from the bottom of the picture to its top. A picture narrower than the design shape shows more than this.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 500;

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> that it sees.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Bloom and vignette.</summary>
    public bool PostProcessing { get; set; }

    public Colour Background { get; set; } = DefaultBackground;

    /// <summary>Moves the picture right and up, in fractions of its size: (0, 0.08) puts its middle 42% from the top.</summary>
    public Vector2 LensShift { get; set; }

    /// <summary>While there is one, it decides this camera's pose and field of view at the end of every late update.</summary>
    public VirtualCamera? Follows { get; set; }

    /// <summary>From the world to the camera's own axes. Any scale is ignored.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's own axes to a cube from -1 to 1, with x to the right, y up and z away.</summary>
    public Matrix4x4 Projection(Vector2 pictureSize)
    {
        float shape = pictureSize.X / pictureSize.Y;
        Vector2 design = Screen.DesignSize(shape <= 1 ? Orientation.Portrait : Orientation.Landscape);
        float halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Math.Max(1, design.X / design.Y / shape);
        return new Matrix4x4
        {
            M11 = 1 / (halfHeight * shape),
            M22 = 1 / halfHeight,
            M31 = 2 * LensShift.X,
            M32 = 2 * LensShift.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
    }

    /// <summary>Where a point shows, in logical pixels from the screen's top left corner. Z is how far ahead it lies.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector2 size = Services.Screen.Size;
        var projected = Vector4.Transform(point, View * Projection(size));
        Vector2 fromCentre = new Vector2(projected.X, -projected.Y) / projected.W;
        return new Vector3((fromCentre + Vector2.One) / 2 * size, projected.W);
    }

    protected internal override void OnLateUpdate()
    {
        if (Follows is not { IsRunning: true } source)
            return;

        (Transform.Position, Transform.Rotation) = source.PoseAt(Time.Elapsed);
        FieldOfView = source.FieldOfView;
    }
}
