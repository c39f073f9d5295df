/*
 * Finds which triangle a ray meets without trying them all. The constructor sorts the faces into
 * ever smaller groups, from Grow through GrowBranch and Halve down to GrowLeaf, and fills two
 * lists that are only read afterwards. Search then walks from the root with a stack of its own,
 * skipping boxes that the ray misses or that begin beyond the nearest hit so far. Cast wants the
 * nearest hit, while IsBlocked stops at whichever comes first.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using static System.Numerics.Vector4;

namespace TuneBay.Art.Rays;

/// <summary>A bounding volume hierarchy with four boxes to a branch and four triangles to a leaf. Any thread may cast rays at it.</summary>
internal sealed class RayTree
{
    /// <summary>
    /// A branch takes one entry off the stack and puts up to four on, so each level adds at most
    /// three: 31 levels of branches need 1 + 3 × 31 = 94.
    /// </summary>
    private const int DeepestStack = 96;

    private readonly List<Branch> branches = [];
    private readonly List<TrianglePack> leaves = [];
    private readonly int root;
    private readonly bool frontsOnly;

    /// <param name="frontsOnly">Rays pass through the backs of triangles, as the camera's do.</param>
    public RayTree(IEnumerable<Triangle> triangles, bool frontsOnly = false)
    {
        // Halve shuffles this array, so each face carries its place in the caller's order, which
        // is what a hit reports.
        Face[] faces = [.. triangles.Select((each, index) => new Face(each.A.Position, each.B.Position, each.C.Position, index))];
        root = Grow(faces).Index;
        this.frontsOnly = frontsOnly;
    }

    /// <summary>The first hit along the ray, unless the one already found is nearer.</summary>
    public RayHit Cast(Vector3 origin, Vector3 direction, RayHit nearest) => Search(origin, direction, nearest, anyWillDo: false);

    /// <summary>
    /// The direction is left at full length, so a distance of 1 is the far end and only hits before
    /// it count. The starting RayHit has no triangle and isn't taken for a find.
    /// </summary>
    public bool IsBlocked(Vector3 from, Vector3 to) => Search(from, to - from, new(Distance: 1), anyWillDo: true).IsFound;

    private RayHit Search(Vector3 origin, Vector3 direction, RayHit nearest, bool anyWillDo)
    {
        var from = VectorPack.Repeat(origin);
        var along = VectorPack.Repeat(direction);

        // The nudge keeps a ray that runs along an axis from dividing by zero.
        var perMetre = VectorPack.Repeat(Vector3.One / (direction + new Vector3(1e-20f)));
        Span<int> pending = stackalloc int[DeepestStack];
        pending[0] = root;
        for (int count = 1; count > 0 && !(anyWillDo && nearest.IsFound);)
        {
            int index = pending[--count];
            // Leaves are stored as complements, which are negative: leaf 0 is -1 and leaf 2 is -3.
            if (index < 0)
            {
                CollectionsMarshal.AsSpan(leaves)[~index].Meet(from, along, frontsOnly, ref nearest);
                continue;
            }

            ref var branch = ref CollectionsMarshal.AsSpan(branches)[index];
            // Each turn clears the lowest set bit: 1010 gives child 1, then 1000 gives child 3.
            // The nearest distance shrinks as leaves are met, so later branches let fewer boxes
            // through.
            for (uint lanes = branch.Entered(from, perMetre, nearest.Distance); lanes != 0; lanes &= lanes - 1)
                pending[count++] = branch.Children[BitOperations.TrailingZeroCount(lanes)];
        }

        return nearest;
    }

    /// <summary>Parts the faces across the middle of their longest extent, and returns how many come first.</summary>
    private static int Halve(Span<Face> faces)
    {
        var centres = Bounds.Empty;
        foreach (var face in faces)
            centres = centres.With(face.Centre);

        var size = centres.Size;
        int axis = size.X > MathF.Max(size.Y, size.Z) ? 0 : size.Y > size.Z ? 1 : 2;
        float middle = centres.Centre[axis];
        int first = 0;
        for (int i = 0; i < faces.Length; i++)
        {
            // Faces below the middle are swapped to the front. Centres at 0, 1 and 10 have their
            // middle at 5, so two come first.
            if (faces[i].Centre[axis] < middle)
            {
                (faces[first], faces[i]) = (faces[i], faces[first]);
                first++;
            }
        }

        // None lies below the middle when all centres coincide. Halving by count still shrinks the
        // share, or GrowBranch would hand itself the same faces without end.
        return first > 0 ? first : faces.Length / 2;
    }

    private Child Grow(Span<Face> faces) => faces.Length <= VectorPack.Size ? GrowLeaf(faces) : GrowBranch(faces);

    private Child GrowLeaf(ReadOnlySpan<Face> faces)
    {
        var corner = VectorPack.Of(faces, face => face.A);
        int[] indices = new int[faces.Length];
        var box = Bounds.Empty;
        for (int lane = 0; lane < faces.Length; lane++)
        {
            indices[lane] = faces[lane].Index;
            box = box.With(faces[lane].A).With(faces[lane].B).With(faces[lane].C);
        }

        leaves.Add(new(corner, VectorPack.Of(faces, face => face.B) - corner, VectorPack.Of(faces, face => face.C) - corner, indices));
        // Meet accepts hits slightly outside a triangle's edges, so the box has to reach further
        // too, or it could turn such a ray away.
        return new(~(leaves.Count - 1), box.Grown(TrianglePack.Overlap));
    }

    private Child GrowBranch(Span<Face> faces)
    {
        List<(int Start, int Length)> shares = [(0, faces.Length)];
        // Splits the largest share until there are four or all fit in a leaf. An even 20 goes to
        // 10 and 10, then 10, 5 and 5, then four fives; 6 may stop at two threes. Halve reorders
        // only within its slice, so the other shares stay valid.
        while (shares.Count < VectorPack.Size && shares.MaxBy(share => share.Length) is { Length: > VectorPack.Size } largest)
        {
            int first = Halve(faces.Slice(largest.Start, largest.Length));
            shares.Remove(largest);
            shares.AddRange((largest.Start, first), (largest.Start + first, largest.Length - first));
        }

        var children = new Child[shares.Count];
        // Children are added to the lists before their parent, which needs their indices and
        // boxes.
        for (int i = 0; i < children.Length; i++)
            children[i] = Grow(faces.Slice(shares[i].Start, shares[i].Length));

        int[] indices = [.. children.Select(child => child.Index)];
        branches.Add(new(VectorPack.Of(children, child => child.Box.Low), VectorPack.Of(children, child => child.Box.High), indices));
        return new(branches.Count - 1, children.Aggregate(Bounds.Empty, (box, child) => box.With(child.Box)));
    }

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, int Index)
    {
        /// <summary>
        /// Worked out once, when the face is made, because Halve reads it again at every level.
        /// </summary>
        public Vector3 Centre { get; } = (A + B + C) / 3;
    }

    /// <param name="Index">Of a branch, or the complement of a leaf's.</param>
    private readonly record struct Child(int Index, Bounds Box);

    private readonly record struct Branch(VectorPack Low, VectorPack High, int[] Children)
    {
        /// <summary>One bit for each child whose box the ray enters within reach.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Entered(in VectorPack from, in VectorPack perMetre, float reach)
        {
            var low = (Low - from) * perMetre;
            var high = (High - from) * perMetre;
            // The ray is inside the box once it has entered on all three axes and until it leaves
            // on one. Spans of 2 to 5, 3 to 8 and 1 to 4 give entry 3 and exit 4. Min and max sort
            // the planes for rays that run backwards, and the zero drops boxes behind the origin.
            var entry = MaxNative(MaxNative(MinNative(low.X, high.X), MinNative(low.Y, high.Y)), MaxNative(MinNative(low.Z, high.Z), Zero));
            var exit = MinNative(MinNative(MaxNative(low.X, high.X), MaxNative(low.Y, high.Y)), MaxNative(low.Z, high.Z));
            uint entered = LessThanOrEqual(entry, MinNative(exit, new(reach))).AsVector128().ExtractMostSignificantBits();
            // Clears the lanes that have no child: two children leave the mask 11.
            return entered & ((1u << Children.Length) - 1);
        }
    }
}
