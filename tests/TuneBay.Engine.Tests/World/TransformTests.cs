/*
 * Checks the conversion between Euler angles and rotations, and the poses of objects under a
 * parent. Rotations are judged by where they take the forward and up axes, since different angles
 * can describe the same turn. Poses are set locally and read back in world space.
 */
using TuneBay.Engine.Maths;
using TuneBay.Engine.World;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.World;

public sealed class TransformTests
{
    [Theory]
    [InlineData(0, 90, 0, /* forward */ 1, 0, 0, /* up */ 0, 1, 0)]
    [InlineData(90, 0, 0, /* forward */ 0, -1, 0, /* up */ 0, 0, 1)]
    [InlineData(0, 0, 90, /* forward */ 0, 0, 1, /* up */ -1, 0, 0)]
    [InlineData(90, 90, 0, /* forward */ 0, -1, 0, /* up */ 1, 0, 0)]
    [InlineData(90, 90, 90, /* forward */ 0, -1, 0, /* up */ 0, 0, 1)]
    public void Euler_angles_roll_then_pitch_then_yaw(float pitch, float yaw, float roll, int fx, int fy, int fz, int ux, int uy, int uz)
    {
        Quaternion rotation = Rotations.FromEuler(pitch, yaw, roll);
        // The rotation rebuilt from its own angles must pass too. At a pitch of 90 yaw and roll
        // turn about the same line, so the angles read back may differ while the rotation may not.
        foreach (Quaternion turned in new[] { rotation, Rotations.FromEuler(Rotations.ToEuler(rotation)) })
        {
            Near.Equal(new Vector3(fx, fy, fz), Vector3.Transform(Vector3.UnitZ, turned));
            Near.Equal(new Vector3(ux, uy, uz), Vector3.Transform(Vector3.UnitY, turned));
        }
    }

    /// <summary>
    /// 350 comes back as -10 and 200 as -160, the same turns written with a sign.
    /// </summary>
    [Fact]
    public void Euler_angles_read_back_signed() =>
        Near.Equal(new Vector3(-10, -160, 35), Rotations.ToEuler(Rotations.FromEuler(350, 200, 35)));

    [Fact]
    public void Reparenting_keeps_either_the_local_or_the_world_pose()
    {
        var parent = new SceneObject("Parent")
        {
            Transform = { LocalPosition = new Vector3(1, 2, 3), LocalEulerAngles = new Vector3(0, 90, 0), LocalScale = new Vector3(2) },
        };
        SceneObject Loose() => new("Child") { Transform = { LocalPosition = Vector3.UnitZ, LocalEulerAngles = new Vector3(20, 0, 0) } };

        SceneObject carried = Loose();
        carried.SetParent(parent);
        // The local (0, 0, 1) is scaled to (0, 0, 2), turned by the yaw of 90 to (2, 0, 0) and
        // moved by (1, 2, 3).
        Near.Equal(new Vector3(3, 2, 3), carried.Transform.Position);
        Near.Equal(new Vector3(20, 90, 0), carried.Transform.EulerAngles);

        SceneObject left = Loose();
        left.SetParent(parent, keepWorldPose: true);
        Near.Equal(Vector3.UnitZ, left.Transform.Position);
        Near.Equal(new Vector3(20, 0, 0), left.Transform.EulerAngles);
        // Keeping the world size under a parent of scale 2 takes a local scale of one half.
        Near.Equal(new Vector3(0.5f), left.Transform.LocalScale);

        parent.Transform.LocalPosition += Vector3.UnitY;
        Near.Equal(new Vector3(0, 1, 1), left.Transform.Position);
        // A parent placed under its own child would close a loop, so the call must throw.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(left));
    }
}
