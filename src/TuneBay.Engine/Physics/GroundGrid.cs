using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TuneBay.Engine.Physics;

/// <summary>
/// The shapes of the ground and walls, filed by the squares of a grid on the ground that their boxes cover, so that a short
/// ray, such as a wheel's, meets only the few shapes of the squares that it crosses rather than searching the whole town.
/// </summary>
internal sealed class GroundGrid
{
    private const float SquareSize = 4;

    /// <summary>Metres by which boxes are grown when they are compared, against the rounding of the points that rays meet.</summary>
    private const float Margin = 0.01f;

    /// <summary>A shape over more squares than this is tried by every ray instead, such as one triangle under a whole test track.</summary>
    private const int MostSquares = 4096;

    /// <summary>Squares that a flat table holds at most; the shapes of a wider area are looked up by square instead.</summary>
    private const int MostInTable = 1 << 20;

    private readonly Dictionary<long, List<RigidBodyShape>> squares = [];
    private readonly List<RigidBodyShape> everywhere = [];

    /// <summary>The squares, row by row from the first, for the few lookups of every ray.</summary>
    private List<RigidBodyShape>?[] table = [];
    private (int X, int Z, int Width, int Depth) tableArea;

    public void Add(RigidBody part)
    {
        foreach (RigidBodyShape shape in part.Shapes)
        {
            (int fromX, int fromZ, int toX, int toZ) = Squares(shape.WorldBoundingBox);
            if ((long)(toX - fromX + 1) * (toZ - fromZ + 1) > MostSquares)
            {
                everywhere.Add(shape);
                continue;
            }

            for (int x = fromX; x <= toX; x++)
            {
                for (int z = fromZ; z <= toZ; z++)
                {
                    if (!squares.TryGetValue(Key(x, z), out List<RigidBodyShape>? square))
                        squares.Add(Key(x, z), square = []);

                    square.Add(shape);
                }
            }
        }

        Tabulate();
    }

    public void Remove(RigidBody part)
    {
        foreach (RigidBodyShape shape in part.Shapes)
        {
            if (everywhere.Remove(shape))
                continue;

            (int fromX, int fromZ, int toX, int toZ) = Squares(shape.WorldBoundingBox);
            for (int x = fromX; x <= toX; x++)
            {
                for (int z = fromZ; z <= toZ; z++)
                {
                    if (squares.TryGetValue(Key(x, z), out List<RigidBodyShape>? square))
                        square.Remove(shape);
                }
            }
        }

        Tabulate();
    }

    /// <summary>The nearest shape that the ray meets nearer than <paramref name="nearest"/>, which it then lowers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public RigidBodyShape? RayCast(in JVector origin, in JVector direction, ref float nearest, ref JVector normal)
    {
        RigidBodyShape? hit = null;
        JVector end = origin + (direction * nearest);
        var reach = new JBoundingBox(JVector.Min(origin, end) - new JVector(Margin), JVector.Max(origin, end) + new JVector(Margin));
        foreach (RigidBodyShape shape in everywhere)
            Meet(shape, reach, origin, direction, ref nearest, ref normal, ref hit);

        (int fromX, int fromZ, int toX, int toZ) = Squares(reach);
        for (int x = fromX; x <= toX; x++)
        {
            for (int z = fromZ; z <= toZ; z++)
            {
                if (Square(x, z) is not { } square)
                    continue;

                foreach (RigidBodyShape shape in square)
                    Meet(shape, reach, origin, direction, ref nearest, ref normal, ref hit);
            }
        }

        return hit;
    }

    /// <summary>Tries a shape whose box overlaps the box of the ray's reach: most do not, which is far quicker to tell.</summary>
    private static void Meet(RigidBodyShape shape, in JBoundingBox reach, in JVector origin, in JVector direction, ref float nearest, ref JVector normal, ref RigidBodyShape? hit)
    {
        JBoundingBox box = shape.WorldBoundingBox;
        bool isApart = box.Max.X < reach.Min.X || box.Min.X > reach.Max.X || box.Max.Y < reach.Min.Y || box.Min.Y > reach.Max.Y
            || box.Max.Z < reach.Min.Z || box.Min.Z > reach.Max.Z;
        if (!isApart && shape.RayCast(origin, direction, out JVector at, out float lambda) && lambda < nearest)
            (nearest, normal, hit) = (lambda, at, shape);
    }

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    private List<RigidBodyShape>? Square(int x, int z)
    {
        if (table.Length == 0)
            return squares.GetValueOrDefault(Key(x, z));

        (int fromX, int fromZ, int width, int depth) = tableArea;
        return (uint)(x - fromX) < (uint)width && (uint)(z - fromZ) < (uint)depth ? table[((x - fromX) * depth) + z - fromZ] : null;
    }

    private void Tabulate()
    {
        table = [];
        if (squares.Count == 0)
            return;

        (int fromX, int fromZ, int toX, int toZ) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        foreach (long key in squares.Keys)
        {
            (int x, int z) = ((int)(key >> 32), (int)key);
            (fromX, fromZ, toX, toZ) = (Math.Min(fromX, x), Math.Min(fromZ, z), Math.Max(toX, x), Math.Max(toZ, z));
        }

        long size = ((long)toX - fromX + 1) * ((long)toZ - fromZ + 1);
        if (size > MostInTable)
            return;

        tableArea = (fromX, fromZ, toX - fromX + 1, toZ - fromZ + 1);
        table = new List<RigidBodyShape>?[size];
        foreach ((long key, List<RigidBodyShape> square) in squares)
            table[(((int)(key >> 32) - fromX) * tableArea.Depth) + (int)key - fromZ] = square;
    }

    /// <summary>The squares that a box covers, with room for the rounding of the points that rays meet.</summary>
    private static (int FromX, int FromZ, int ToX, int ToZ) Squares(in JBoundingBox box)
    {
        return (SquareOf(box.Min.X - Margin), SquareOf(box.Min.Z - Margin), SquareOf(box.Max.X + Margin), SquareOf(box.Max.Z + Margin));
    }

    private static int SquareOf(float coordinate) => (int)MathF.Floor(coordinate / SquareSize);
}
