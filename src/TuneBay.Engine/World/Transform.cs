using TuneBay.Engine.Maths;

namespace TuneBay.Engine.World;

/// <summary>An object's pose. Local values are relative to its parent; the others are in the world. See <see cref="Rotations"/>.</summary>
public sealed class Transform
{
    private readonly SceneObject owner;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    internal Transform(SceneObject owner) => this.owner = owner;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                Matrix4x4 local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isStale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>, or the identity where a scale of zero leaves none.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>
    /// The stretch along each of the object's own axes. Approximate under a parent that is both turned and unevenly scaled.
    /// </summary>
    internal Vector3 Scale
    {
        get => LocalScale * ParentStretch();
        set => LocalScale = value / Vector3.Max(ParentStretch(), new Vector3(1e-12f));
    }

    private Transform? Parent => owner.Parent?.Transform;

    /// <summary>Turns the object about one of its own axes.</summary>
    public void Rotate(Vector3 ownAxis, float degrees) => LocalRotation *= Rotations.About(ownAxis, degrees);

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    /// <summary>A stale transform has only stale descendants, so the walk can stop at the first one.</summary>
    internal void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        for (int i = 0; i < owner.Children.Count; i++)
            owner.Children[i].Transform.Invalidate();
    }

    private Vector3 ParentStretch()
    {
        Matrix4x4 axes = Matrix4x4.CreateFromQuaternion(localRotation) * (Parent?.LocalToWorld ?? Matrix4x4.Identity);
        return new Vector3(axes.X.Length(), axes.Y.Length(), axes.Z.Length());
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        Invalidate();
    }
}
