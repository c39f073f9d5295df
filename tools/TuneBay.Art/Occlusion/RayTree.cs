/*
 * Finds the nearest triangle that a ray meets without testing all of them. The constructor sorts
 * the triangles recursively into nested boxes, filling one list of branches and one of leaves, and
 * nothing changes either list afterwards. A cast walks down from the root with its own stack,
 * testing four boxes or four triangles at a time, and each hit shortens the reach within which
 * further boxes count. A child is named by one number: zero or more is a branch, negative the
 * complement of a leaf's index.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using static System.Numerics.Vector4;

namespace TuneBay.Art.Occlusion;

/// <summary>Where a ray first meets a triangle.</summary>
internal readonly record struct RayHit(float Distance, bool IsFromBehind)
{
    public static RayHit None => new(float.MaxValue, false);
}

/// <summary>A bounding volume hierarchy with four boxes to a branch and four triangles to a leaf. Any thread may cast rays at it.</summary>
internal sealed class RayTree
{
    /// <summary>
    /// A branch takes one entry off the stack and puts at most four on, a gain of three a level, so
    /// 96 entries suffice for 31 levels of branches.
    /// </summary>
    private const int DeepestStack = 96;

    private readonly List<Branch> branches = [];
    private readonly List<Leaf> leaves = [];
    private readonly int root;

    public RayTree(IEnumerable<Triangle> triangles)
    {
        Face[] faces = [.. triangles.Select(triangle => new Face(triangle.A.Position, triangle.B.Position, triangle.C.Position))];
        root = Grow(faces).Index;
    }

    /// <summary>The first hit along the ray, unless the one already found is nearer.</summary>
    public RayHit Cast(Vector3 origin, Vector3 direction, RayHit nearest)
    {
        var from = VectorPack.Repeat(origin);
        var along = VectorPack.Repeat(direction);
        // Division by a zero component gives an infinity, so an origin strictly between two planes
        // of a box never leaves that slab, and one outside never enters it.
        var perMetre = VectorPack.Repeat(Vector3.One / direction);
        Span<int> pending = stackalloc int[DeepestStack];
        pending[0] = root;
        for (int count = 1; count > 0;)
        {
            int index = pending[--count];
            if (index < 0)
            {
                CollectionsMarshal.AsSpan(leaves)[~index].Meet(from, along, ref nearest);
                continue;
            }

            ref var branch = ref CollectionsMarshal.AsSpan(branches)[index];
            // Clearing the lowest set bit steps through the entered children: lanes 1010 in binary
            // push child 1, then child 3. The order does not follow distance, so the search ends
            // only when the stack is empty.
            for (uint lanes = branch.Entered(from, perMetre, nearest.Distance); lanes != 0; lanes &= lanes - 1)
                pending[count++] = branch.Children[BitOperations.TrailingZeroCount(lanes)];
        }

        return nearest;
    }

    /// <summary>Parts the faces across the middle of their longest extent, and returns how many come first.</summary>
    private static int Halve(Span<Face> faces)
    {
        var low = faces[0].Centre;
        var high = low;
        foreach (var face in faces)
            (low, high) = (Vector3.Min(low, face.Centre), Vector3.Max(high, face.Centre));

        var size = high - low;
        int axis = size.X > MathF.Max(size.Y, size.Z) ? 0 : size.Y > size.Z ? 1 : 2;
        // Faces are parted by their centres, in place. Centres at 0, 1 and 10 give a middle of 5.5
        // at most by bounds 1 and 10, but 5 here, so two faces come first.
        float middle = (low[axis] + high[axis]) / 2;
        int first = 0;
        for (int i = 0; i < faces.Length; i++)
        {
            if (faces[i].Centre[axis] < middle)
            {
                (faces[first], faces[i]) = (faces[i], faces[first]);
                first++;
            }
        }

        // If all centres coincide, none lies below the middle. Cutting by count then keeps both
        // halves non-empty, without which the splitting would never end.
        return first > 0 ? first : faces.Length / 2;
    }

    private Child Grow(Span<Face> faces) => faces.Length <= VectorPack.Size ? GrowLeaf(faces) : GrowBranch(faces);

    private Child GrowLeaf(ReadOnlySpan<Face> faces)
    {
        var corner = VectorPack.Of(faces, face => face.A);
        leaves.Add(new(corner, VectorPack.Of(faces, face => face.B) - corner, VectorPack.Of(faces, face => face.C) - corner));
        var low = new Vector3(float.MaxValue);
        var high = -low;
        foreach (var (a, b, c) in faces)
        {
            low = Vector3.Min(Vector3.Min(low, a), Vector3.Min(b, c));
            high = Vector3.Max(Vector3.Max(high, a), Vector3.Max(b, c));
        }

        // The complement keeps leaf 0 apart from branch 0: leaf 0 becomes -1 and leaf 1 becomes
        // -2.
        return new(~(leaves.Count - 1), low, high);
    }

    private Child GrowBranch(Span<Face> faces)
    {
        List<(int Start, int Length)> shares = [(0, faces.Length)];
        // The largest share is cut until there are four or none needs cutting. Nine faces cut into
        // 4 and 5, and the 5 into 2 and 3, make a branch of three children.
        while (shares.Count < VectorPack.Size && shares.MaxBy(share => share.Length) is { Length: > VectorPack.Size } largest)
        {
            int first = Halve(faces.Slice(largest.Start, largest.Length));
            shares.Remove(largest);
            shares.AddRange((largest.Start, first), (largest.Start + first, largest.Length - first));
        }

        var children = new Child[shares.Count];
        // Growing the children adds to the same lists, so this branch's own index is known only
        // once they are done and it has been added.
        for (int i = 0; i < children.Length; i++)
            children[i] = Grow(faces.Slice(shares[i].Start, shares[i].Length));

        int[] indices = [.. children.Select(child => child.Index)];
        branches.Add(new(VectorPack.Of(children, child => child.Low), VectorPack.Of(children, child => child.High), indices));
        var low = children.Select(child => child.Low).Aggregate(Vector3.Min);
        return new(branches.Count - 1, low, children.Select(child => child.High).Aggregate(Vector3.Max));
    }

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Centre { get; } = (A + B + C) / 3;
    }

    /// <param name="Index">Of a branch, or the complement of a leaf's.</param>
    private readonly record struct Child(int Index, Vector3 Low, Vector3 High);

    private readonly record struct Branch(VectorPack Low, VectorPack High, int[] Children)
    {
        /// <summary>One bit for each child whose box the ray enters within reach.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Entered(in VectorPack from, in VectorPack perMetre, float reach)
        {
            // Distances along the ray to the two planes of each box on each axis. A negative
            // direction swaps near and far, which the minimum and maximum below put right. Entry
            // is held at zero or more, so a box wholly behind the origin, with a negative exit, is
            // missed.
            var low = (Low - from) * perMetre;
            var high = (High - from) * perMetre;
            var entry = MaxNative(MaxNative(MinNative(low.X, high.X), MinNative(low.Y, high.Y)), MaxNative(MinNative(low.Z, high.Z), Zero));
            var exit = MinNative(MinNative(MaxNative(low.X, high.X), MaxNative(low.Y, high.Y)), MaxNative(low.Z, high.Z));
            uint entered = LessThanOrEqual(entry, MinNative(exit, new(reach))).AsVector128().ExtractMostSignificantBits();
            // Drops lanes that have no child, which would index past the end of Children: three
            // children leave the mask 111 in binary.
            return entered & ((1u << Children.Length) - 1);
        }
    }

    private readonly record struct Leaf(VectorPack Corner, VectorPack FirstEdge, VectorPack SecondEdge)
    {
        /// <summary>The Möller-Trumbore test. Empty lanes divide by zero and so fail every comparison.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Meet(in VectorPack from, in VectorPack along, ref RayHit nearest)
        {
            var offset = from - Corner;
            var acrossSecond = VectorPack.Cross(along, SecondEdge);
            var acrossFirst = VectorPack.Cross(offset, FirstEdge);
            // Its sign tells the side: negative when the ray travels the same way as the cross
            // product of the first and second edges, and so comes from behind. Dividing by the
            // signed value lets both sides be hit.
            var facing = VectorPack.Dot(FirstEdge, acrossSecond);
            var u = VectorPack.Dot(offset, acrossSecond) / facing;
            var v = VectorPack.Dot(along, acrossFirst) / facing;
            var distance = VectorPack.Dot(SecondEdge, acrossFirst) / facing;
            var within = GreaterThanOrEqual(u, Zero) & GreaterThanOrEqual(v, Zero) & LessThanOrEqual(u + v, One);
            uint met = (within & GreaterThan(distance, Zero)).AsVector128().ExtractMostSignificantBits();
            for (; met != 0; met &= met - 1)
            {
                int lane = BitOperations.TrailingZeroCount(met);
                // Lanes are compared one by one because several triangles may be met at once; on a
                // tie the earlier hit stays. Distance counts in lengths of the direction vector.
                if (distance[lane] < nearest.Distance)
                    nearest = new(distance[lane], facing[lane] < 0);
            }
        }
    }
}
