using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Rendering.Device;

/// <summary>A texture's whole <see cref="MipChain"/>, kept, for a device to take later on another thread.</summary>
internal sealed unsafe class MipLevels : IDisposable, ILevelTaker
{
    private readonly (PixelSize Size, int Start)[] levels;
    private NativeBlock? memory;
    private bool isInBlocks;

    private MipLevels(Texture source)
    {
        Version = source.Version;
        levels = new (PixelSize, int)[MipChain.LastLevel(source) + 1];
    }

    /// <summary>The texture's version when its levels were made.</summary>
    public int Version { get; }

    /// <summary>Fewer than the texture has if its mipmaps were switched on after, and then not to be used.</summary>
    public int LevelCount => levels.Length;

    public static MipLevels Of(Texture source, bool mayKeepBlocks)
    {
        var kept = new MipLevels(source);
        MipChain.Make(source, mayKeepBlocks, kept);
        return kept;
    }

    /// <summary>Hands over each level in turn, from the full size down, as <see cref="MipChain.Make"/> does.</summary>
    public void Hand(ILevelTaker take)
    {
        for (int level = 0; level < levels.Length; level++)
        {
            if (isInBlocks)
                take.TakeBlocks(level, levels[level].Size, Level(level));
            else
                take.TakePixels(level, levels[level].Size, MemoryMarshal.Cast<byte, uint>(Level(level)));
        }
    }

    public void Dispose() => memory?.Dispose();

    void ILevelTaker.TakePixels(int level, PixelSize size, ReadOnlySpan<uint> pixels) => Keep(level, size, MemoryMarshal.AsBytes(pixels), inBlocks: false);

    void ILevelTaker.TakeBlocks(int level, PixelSize size, ReadOnlySpan<byte> blocks) => Keep(level, size, blocks, inBlocks: true);

    /// <summary>The first level says in which form they all come, and so how much room they take.</summary>
    private void Keep(int level, PixelSize size, ReadOnlySpan<byte> bytes, bool inBlocks)
    {
        if (level == 0)
        {
            isInBlocks = inBlocks;
            int total = 0;
            for (int i = 0; i < levels.Length; i++)
            {
                levels[i] = (size, total);
                total += BytesOf(size);
                size = size.Halved;
            }

            memory = new NativeBlock(total);
        }

        bytes.CopyTo(Level(level));
    }

    private int BytesOf(PixelSize size) => isInBlocks ? BlockCompression.SizeOf(size) : size.Width * size.Height * sizeof(uint);

    private Span<byte> Level(int level)
    {
        (PixelSize size, int start) = levels[level];
        return new Span<byte>((byte*)memory!.DangerousGetHandle() + start, BytesOf(size));
    }

    /// <summary>Freed when disposed, or else when collected; a large picture's levels weigh on the collector meanwhile.</summary>
    private sealed class NativeBlock : SafeHandleZeroOrMinusOneIsInvalid
    {
        private readonly long bytes;

        public NativeBlock(long bytes)
            : base(ownsHandle: true)
        {
            this.bytes = bytes;
            SetHandle((nint)NativeMemory.Alloc((nuint)bytes));
            GC.AddMemoryPressure(bytes);
        }

        protected override bool ReleaseHandle()
        {
            NativeMemory.Free((void*)handle);
            GC.RemoveMemoryPressure(bytes);
            return true;
        }
    }
}
