/*
 * Splits a model's bytes into JSON and binary data, and resolves its buffers and pictures to
 * blocks of memory while it is being constructed. The readers then walk Root and fetch data
 * through View, Stride and Picture, which check indices before use. They share one allowance,
 * bytesLeft, which Spend lowers, so the limit holds for the model as a whole and not for each
 * part. Elements taken from Root can be read only until Dispose.
 */
using System.Buffers.Binary;
using System.Text.Json;
using TuneBay.Engine.Graphics;

namespace TuneBay.Engine.Import.Gltf;

/// <summary>The JSON and the binary data of one file, and the memory that reading it may still take.</summary>
internal sealed class GltfFile : IDisposable
{
    private const int HeaderLength = 12;
    private const int ChunkHeaderLength = 8;
    private const int LongestJson = 64 << 20;
    private const string EmbeddedMarker = ";base64,";

    private readonly JsonDocument document;
    private readonly ReadOnlyMemory<byte>[] buffers;
    private readonly JsonElement[] views;
    private readonly ReadOnlyMemory<byte>[] pictures;
    private readonly Func<ReadOnlyMemory<byte>, Texture> decodePicture;
    private long bytesLeft = 256 << 20;

    public GltfFile(ReadOnlyMemory<byte> bytes, Func<ReadOnlyMemory<byte>, Texture> decodePicture)
    {
        this.decodePicture = decodePicture;
        (ReadOnlyMemory<byte> json, ReadOnlyMemory<byte> binary) = bytes.Span.StartsWith("glTF"u8) ? SplitChunks(bytes) : (bytes, default);
        if (json.Length > LongestJson)
            throw TooLarge();

        // JsonDocument rejects a byte order mark, so its three UTF-8 bytes are skipped first.
        document = JsonDocument.Parse(json.Span.StartsWith("\uFEFF"u8) ? json["\uFEFF"u8.Length..] : json);
        if (Root.Member("asset").Text("version")?.StartsWith("2.", StringComparison.Ordinal) != true)
            throw new InvalidDataException("It is not a glTF 2 model.");

        // The order matters: View reads both views and buffers, and filling pictures calls it.
        views = Root.List("bufferViews");
        // A buffer without a uri means the binary chunk, which is empty when the model is plain
        // text.
        buffers = Array.ConvertAll(Root.List("buffers"), buffer => buffer.Text("uri") is { } uri ? Embedded(uri) : binary);
        pictures = Array.ConvertAll(
            Root.List("images"),
            image => image.Text("uri") is { } uri ? Embedded(uri) : View(image.RequiredWhole("bufferView")));
    }

    public JsonElement Root => document.RootElement;

    public Texture Picture(int index)
    {
        Texture picture = decodePicture(pictures.At(index));
        // The sides are known only from the texture, so the charge follows decoding. The cast
        // keeps the product from overflowing an int.
        Spend((long)picture.Width * picture.Height * Texture.BytesPerPixel + pictures[index].Length);
        return picture;
    }

    public ReadOnlyMemory<byte> View(int index)
    {
        JsonElement view = views.At(index);
        return Cut(buffers.At(view.RequiredWhole("buffer")), view.Whole("byteOffset") ?? 0, view.RequiredWhole("byteLength"));
    }

    public int? Stride(int viewIndex) => views.At(viewIndex).Whole("byteStride");

    /// <summary>Call it before setting memory aside: a small file can ask for the same data, or for blank data, without end.</summary>
    public void Spend(long bytes)
    {
        bytesLeft -= bytes;
        if (bytesLeft < 0)
            throw TooLarge();
    }

    public void Dispose() => document.Dispose();

    /// <summary>
    /// Neither start nor length may be negative. The sum is a long so that it cannot wrap: a chunk
    /// at 20 claiming 4294967295 bytes ends at 4294967315 and is refused. Past the check both
    /// values fit an int.
    /// </summary>
    public static ReadOnlyMemory<byte> Cut(ReadOnlyMemory<byte> data, long start, long length) => start + length <= data.Length
        ? data.Slice((int)start, (int)length)
        : throw new InvalidDataException("The model's data is cut short.");

    private static InvalidDataException TooLarge() => new("The model is too large.");

    private static (ReadOnlyMemory<byte> Json, ReadOnlyMemory<byte> Binary) SplitChunks(ReadOnlyMemory<byte> bytes)
    {
        // Chunks are told apart by order alone. With 100 bytes of JSON the next chunk starts at 12
        // + 8 + 100 = 120, and is read only if its header, up to 128, fits.
        ReadOnlyMemory<byte> json = Chunk(bytes, HeaderLength);
        int next = HeaderLength + ChunkHeaderLength + json.Length;
        return (json, next + ChunkHeaderLength <= bytes.Length ? Chunk(bytes, next) : default);
    }

    /// <summary>
    /// The first four bytes of the chunk's header give the length of the data after it.
    /// </summary>
    private static ReadOnlyMemory<byte> Chunk(ReadOnlyMemory<byte> bytes, int start) =>
        Cut(bytes, start + ChunkHeaderLength, BinaryPrimitives.ReadUInt32LittleEndian(Cut(bytes, start, ChunkHeaderLength).Span));

    private static ReadOnlyMemory<byte> Embedded(string uri)
    {
        // Bad base64 raises a FormatException, which GltfImporter turns into an
        // InvalidDataException.
        int marker = uri.IndexOf(EmbeddedMarker, StringComparison.Ordinal);
        if (!uri.StartsWith("data:", StringComparison.Ordinal) || marker < 0)
            throw new InvalidDataException("The model refers to an outside file or address.");

        return Convert.FromBase64String(uri[(marker + EmbeddedMarker.Length)..]);
    }
}
