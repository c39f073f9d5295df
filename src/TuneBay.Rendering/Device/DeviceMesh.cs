/*
 * Uploads a mesh to the device once, in the constructor, giving each sub-mesh its own vertex
 * array, which callers then look up by slot. Upload binds the array first, and AddInput and
 * AddBuffer work on whatever is bound, so the order of calls matters. An input the mesh lacks
 * stays disabled, and its value then comes from SetMissingInputs.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using TuneBay.Engine.Graphics;

namespace TuneBay.Rendering.Device;

/// <summary>Triangles on the device, as indices into the vertices of a sub-mesh.</summary>
internal readonly record struct Triangles(uint Vertices, uint Indices, int Count);

internal sealed unsafe class DeviceMesh : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> buffers = [];
    private readonly Triangles[] slots;

    public DeviceMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        // Upload uses the gl field, so that must be set first.
        slots = Array.ConvertAll(mesh.SubMeshes.ToArray(), Upload);
    }

    /// <summary>As surface.vertex.glsl numbers its inputs.</summary>
    private enum Input : uint
    {
        Position,
        Normal,
        TextureCoordinates,
        Colour,
        Occlusion,
    }

    public Triangles this[int slot] => slots[slot];

    /// <summary>Sets what the shaders read for the lists that a mesh lacks.</summary>
    public static void SetMissingInputs(GL gl)
    {
        // These values belong to the context rather than to a vertex array, so one call serves
        // every mesh.
        gl.VertexAttrib2((uint)Input.TextureCoordinates, 0f, 0f);
        gl.VertexAttrib4((uint)Input.Colour, 1f, 1f, 1f, 1f);
        gl.VertexAttrib1((uint)Input.Occlusion, 1f);
    }

    public void Dispose()
    {
        buffers.ForEach(gl.DeleteBuffer);
        foreach (Triangles slot in slots)
            gl.DeleteVertexArray(slot.Vertices);
    }

    private Triangles Upload(SubMesh subMesh)
    {
        uint vertices = gl.GenVertexArray();
        gl.BindVertexArray(vertices);
        AddInput(Input.Position, subMesh.Positions);
        AddInput(Input.Normal, subMesh.Normals);
        AddInput(Input.TextureCoordinates, subMesh.TextureCoordinates);
        AddInput(Input.Colour, subMesh.Colours);
        AddInput(Input.Occlusion, subMesh.Occlusion);
        // The index buffer is bound while the vertex array still is, so the array remembers it.
        return new Triangles(vertices, AddBuffer(BufferTargetARB.ElementArrayBuffer, subMesh.Indices), subMesh.TriangleCount);
    }

    private void AddInput<T>(Input input, T[]? values)
        where T : unmanaged
    {
        if (values is null)
            return;

        AddBuffer(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray((uint)input);
        // The component count comes from the element's size, so T must hold nothing but floats: 12
        // bytes / 4 gives 3. The pointer refers to the buffer that AddBuffer has just bound.
        gl.VertexAttribPointer((uint)input, Unsafe.SizeOf<T>() / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }

    private uint AddBuffer<T>(BufferTargetARB target, T[] values)
        where T : unmanaged
    {
        uint buffer = gl.GenBuffer();
        buffers.Add(buffer);
        gl.BindBuffer(target, buffer);
        gl.BufferData<T>(target, values, BufferUsageARB.StaticDraw);
        return buffer;
    }
}
