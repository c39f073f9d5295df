using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Mirrors;

/// <summary>How a mirror is fixed to the left front door, and to nothing else, so that it can swing with it.</summary>
internal static class MirrorMount
{
    /// <summary>A point on the door's skin, under the front corner of its window.</summary>
    public static Vertex Foot(BodySurface body, float belowBelt = .012f)
    {
        float z = body.Design.Cowl.X - .45f;
        return body.OnSide(z, body.Design.Belt[z] - belowBelt);
    }

    /// <summary>An oval plate on the skin.</summary>
    public static Mesh Pad(Vertex foot, float halfLength, float halfHeight) =>
        Shapes.Lathe(16, (1, -.008f), (1, .004f), (.8f, .011f), (0, .014f)).Scale(halfLength, halfHeight, 1).StandOn(foot);

    /// <summary>A flattened arm that bends towards an elbow, and whose breadth along the car changes from root to top.</summary>
    public static Mesh Arm(Vector3 root, Vector3 elbow, Vector3 top, float halfThickness, (float Root, float Top) halfBreadth) =>
        Solids.Through(Spread(0, 1, 5).Select(share => Shapes.Ring(
            Bends.Bezier(root, elbow, top, share),
            Unit(Vector3.Cross(Vector3.UnitZ, Vector3.Lerp(elbow - root, top - elbow, share))) * halfThickness,
            Vector3.UnitZ * Lerp(halfBreadth.Root, halfBreadth.Top, share),
            10)));
}
