using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace TuneBay.Rendering.Device;

/// <summary>
/// The poses of the copies in one instanced draw, as surface.vertex.glsl takes them: to clip space, to the eye, and the turn of
/// normals. Its memory grows to the largest draw and is then kept, so that a steady frame allocates nothing.
/// </summary>
internal sealed unsafe class InstancePoses(GL gl) : IDisposable
{
    /// <summary>As surface.vertex.glsl numbers its inputs; a matrix takes one for each column.</summary>
    private const uint ToClipInput = 5;
    private const uint ToEyeInput = 9;
    private const uint NormalInput = 13;
    private const uint LastInput = 15;

    /// <summary>Two 4 x 4 matrices and one 3 x 3.</summary>
    private const int FloatsEach = 16 + 16 + 9;

    private readonly uint buffer = gl.GenBuffer();
    private float[] poses = new float[FloatsEach * 16];
    private int bufferSize;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <param name="normalToWorld">Only its upper left 3 x 3 is used.</param>
    public void Add(in Matrix4x4 toClip, in Matrix4x4 toEye, in Matrix4x4 normalToWorld)
    {
        if ((Count + 1) * FloatsEach > poses.Length)
            Array.Resize(ref poses, poses.Length * 2);

        Span<float> pose = poses.AsSpan(Count++ * FloatsEach, FloatsEach);
        Write(toClip, pose);
        Write(toEye, pose[16..]);
        Span<float> normal = pose[32..];
        (normal[0], normal[1], normal[2]) = (normalToWorld.M11, normalToWorld.M12, normalToWorld.M13);
        (normal[3], normal[4], normal[5]) = (normalToWorld.M21, normalToWorld.M22, normalToWorld.M23);
        (normal[6], normal[7], normal[8]) = (normalToWorld.M31, normalToWorld.M32, normalToWorld.M33);
    }

    /// <summary>Hands the poses to the vertex array that is bound, one for each copy.</summary>
    public void Attach()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var size = (nuint)(Count * FloatsEach * sizeof(float));
        if ((int)size > bufferSize)
        {
            bufferSize = poses.Length * sizeof(float);
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)bufferSize, null, BufferUsageARB.StreamDraw);
        }

        fixed (float* start = poses)
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, size, start);

        const uint Stride = FloatsEach * sizeof(float);
        for (uint column = 0; column < 4; column++)
        {
            Point(ToClipInput + column, 4, column * 4);
            Point(ToEyeInput + column, 4, 16 + column * 4);
        }

        for (uint column = 0; column < 3; column++)
            Point(NormalInput + column, 3, 32 + column * 3);

        void Point(uint input, int size, uint offset)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(input, size, VertexAttribPointerType.Float, false, Stride, (void*)(offset * sizeof(float)));
            gl.VertexAttribDivisor(input, 1);
        }
    }

    /// <summary>Leaves the bound vertex array as it was, for the draws of single copies.</summary>
    public void Detach()
    {
        for (uint input = ToClipInput; input <= LastInput; input++)
            gl.DisableVertexAttribArray(input);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    /// <summary>Row by row, which the shader reads as its columns, as it does a matrix uploaded as a uniform.</summary>
    private static void Write(in Matrix4x4 matrix, Span<float> to) =>
        MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in matrix)).CopyTo(to);
}
