using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Texture = TuneBay.Engine.Graphics.Texture;

namespace TuneBay.Rendering.Device;

/// <summary>A texture's whole <see cref="MipChain"/>, kept, for a device to take later on another thread.</summary>
internal sealed unsafe class MipLevels : IDisposable
{
    private readonly NativeBlock memory;
    private readonly (PixelSize Size, int Start)[] levels;

    private MipLevels(Texture source)
    {
        Version = source.Version;
        levels = new (PixelSize, int)[MipChain.LastLevel(source) + 1];
        int pixels = 0;
        var size = new PixelSize(source.Width, source.Height);
        for (int level = 0; level < levels.Length; level++)
        {
            levels[level] = (size, pixels);
            pixels += size.Width * size.Height;
            size = size.Halved;
        }

        memory = new NativeBlock(pixels * sizeof(uint));
    }

    /// <summary>The texture's version when its levels were made.</summary>
    public int Version { get; }

    public static MipLevels Of(Texture source)
    {
        var kept = new MipLevels(source);
        MipChain.Make(source, kept, static (kept, level, size, pixels) => pixels.CopyTo(kept.Level(level)));
        return kept;
    }

    /// <summary>Hands over each level in turn, from the full size down, as <see cref="MipChain.Make"/> does.</summary>
    public void Hand<TState>(TState state, LevelTaker<TState> take)
    {
        for (int level = 0; level < levels.Length; level++)
            take(state, level, levels[level].Size, Level(level));
    }

    public void Dispose() => memory.Dispose();

    private Span<uint> Level(int level)
    {
        (PixelSize size, int start) = levels[level];
        return new Span<uint>((uint*)memory.DangerousGetHandle() + start, size.Width * size.Height);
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
