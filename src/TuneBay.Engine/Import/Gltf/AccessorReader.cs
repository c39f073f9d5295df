/*
 * Turns a glTF file's accessors into arrays of floats, float vectors or checked vertex indices.
 * Read and ReadIndices both start with Pack, which checks the accessor's width, reports the cost
 * to the file, and lays the elements side by side whatever their stride. Patch then overwrites the
 * elements that a sparse accessor replaces. Only after that are the packed bytes decoded by
 * component type, so the decoders need to know nothing of strides or offsets. Unsuitable types,
 * numbers that are not finite and indices out of range throw InvalidDataException.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace TuneBay.Engine.Import.Gltf;

/// <summary>Unpacks accessors of any layout (interleaved, sparse, whole numbers standing for fractions) into plain arrays.</summary>
internal sealed class AccessorReader(GltfFile file)
{
    private readonly JsonElement[] accessors = file.Root.List("accessors");

    /// <summary>
    /// The values are glTF's own codes. Pack casts the file's number to this type unchecked, and
    /// SizeOf refuses one that is not listed.
    /// </summary>
    private enum ComponentType
    {
        SignedByte = 5120,
        Byte = 5121,
        Short = 5122,
        UnsignedShort = 5123,
        UnsignedInt = 5125,
        Float = 5126,
    }

    /// <summary>How many numbers each element has.</summary>
    public int Width(int index) => accessors.At(index).Text("type") switch
    {
        "SCALAR" => 1,
        "VEC2" => 2,
        "VEC3" => 3,
        "VEC4" => 4,
        _ => throw new InvalidDataException("An accessor has a type that no mesh uses."),
    };

    /// <typeparam name="T">A float, or a vector of them.</typeparam>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public T[] Read<T>(int index)
        where T : unmanaged
    {
        // A Vector3 has 12 bytes, so 3 numbers, and Pack refuses an accessor of any other width.
        int width = Unsafe.SizeOf<T>() / sizeof(float);
        (byte[] packed, ComponentType type) = Pack(index, width);
        bool isFraction = accessors[index].Flag("normalized");
        var elements = new T[packed.Length / SizeOf(type) / width];
        // A view of the same memory, so writing the numbers fills the elements.
        Span<float> numbers = MemoryMarshal.Cast<T, float>(elements.AsSpan());
        for (int i = 0; i < numbers.Length; i++)
        {
            // A normalized byte of 255 becomes 1. A signed byte of -128 would give -1.008, hence
            // the floor of -1.
            numbers[i] = type == ComponentType.Float ? BitConverter.ToSingle(packed, i * sizeof(float))
                : isFraction ? Math.Max(WholeAt(packed, type, i) / Largest(type), -1)
                : WholeAt(packed, type, i);
            if (!float.IsFinite(numbers[i]))
                throw new InvalidDataException("A mesh holds a number that is not finite.");
        }

        return elements;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int[] ReadIndices(int index, int vertexCount)
    {
        (byte[] packed, ComponentType type) = Pack(index, width: 1);
        int[] indices = new int[packed.Length / SizeOf(type)];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = IndexAt(packed, type, i, vertexCount);

        return indices;
    }

    private static int SizeOf(ComponentType type) => type switch
    {
        ComponentType.SignedByte or ComponentType.Byte => 1,
        ComponentType.Short or ComponentType.UnsignedShort => 2,
        ComponentType.UnsignedInt or ComponentType.Float => 4,
        _ => throw new InvalidDataException("An accessor has an unknown component type."),
    };

    /// <summary>
    /// Read handles floats before it asks, so the last case stands for UnsignedInt.
    /// </summary>
    private static float Largest(ComponentType type) => type switch
    {
        ComponentType.SignedByte => sbyte.MaxValue,
        ComponentType.Byte => byte.MaxValue,
        ComponentType.Short => short.MaxValue,
        ComponentType.UnsignedShort => ushort.MaxValue,
        _ => uint.MaxValue,
    };

    /// <summary>
    /// The index counts components, not bytes. A long holds negative shorts and the largest
    /// unsigned int alike.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static long WholeAt(ReadOnlySpan<byte> packed, ComponentType type, int index) => type switch
    {
        ComponentType.SignedByte => (sbyte)packed[index],
        ComponentType.Byte => packed[index],
        ComponentType.Short => MemoryMarshal.Cast<byte, short>(packed)[index],
        ComponentType.UnsignedShort => MemoryMarshal.Cast<byte, ushort>(packed)[index],
        _ => MemoryMarshal.Cast<byte, uint>(packed)[index],
    };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int IndexAt(ReadOnlySpan<byte> packed, ComponentType type, int index, int limit)
    {
        // Compared as a long, before the cast could wrap a large unsigned value. With a limit of
        // 3, 2 passes and 3 throws.
        long value = WholeAt(packed, type, index);
        return value >= 0 && value < limit ? (int)value : throw new InvalidDataException("An index points outside its mesh.");
    }

    /// <summary>The accessor's elements side by side, as the file encodes them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (byte[] Packed, ComponentType Type) Pack(int index, int width)
    {
        if (Width(index) != width)
            throw new InvalidDataException("An accessor has the wrong type for its use.");

        JsonElement accessor = accessors[index];
        var type = (ComponentType)accessor.RequiredWhole("componentType");
        int count = accessor.RequiredWhole("count");
        int size = SizeOf(type) * width;
        // Counts the packed bytes and the floats made from them, before either is allocated: 100
        // elements of three shorts cost 100 * (6 + 12) = 1800.
        file.Spend((long)count * (size + width * sizeof(float)));

        // Starts as zeros, which remain where there is no buffer view and no sparse value.
        byte[] packed = new byte[count * size];
        if (accessor.Whole("bufferView") is { } view && count > 0)
        {
            int stride = file.Stride(view) ?? size;
            // The last element needs no padding after it: 3 elements of 12 bytes at a stride of 32
            // take 2 * 32 + 12 = 76 bytes.
            ReadOnlySpan<byte> source = Data(accessor, (count - 1L) * stride + size);
            for (int i = 0; i < count; i++)
                source.Slice(i * stride, size).CopyTo(packed.AsSpan(i * size));
        }

        // Must follow the copy above, which would otherwise overwrite the replacements.
        if (accessor.Member("sparse") is var sparse && sparse.Exists())
            Patch(packed, size, sparse);

        return (packed, type);
    }

    private void Patch(byte[] packed, int size, JsonElement sparse)
    {
        long count = sparse.RequiredWhole("count");
        var indexType = (ComponentType)sparse.Member("indices").RequiredWhole("componentType");
        ReadOnlySpan<byte> indices = Data(sparse.Member("indices"), count * SizeOf(indexType));
        ReadOnlySpan<byte> values = Data(sparse.Member("values"), count * size);
        file.Spend(values.Length);
        // The limit is the accessor's own element count, so no replacement lands outside the
        // array. If an index is repeated, the later value stays.
        for (int i = 0; i < count; i++)
            values.Slice(i * size, size).CopyTo(packed.AsSpan(IndexAt(indices, indexType, i, packed.Length / size) * size));
    }

    /// <summary>
    /// The offset counts from the start of the buffer view, and is 0 if absent.
    /// </summary>
    private ReadOnlySpan<byte> Data(JsonElement source, long length) =>
        GltfFile.Cut(file.View(source.RequiredWhole("bufferView")), source.Whole("byteOffset") ?? 0, length).Span;
}
