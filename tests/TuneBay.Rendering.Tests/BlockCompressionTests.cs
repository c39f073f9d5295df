/*
 * Encodes small pictures with BlockCompression and reads the bytes back with a decoder written
 * here, so the encoder is held to the block layout and not merely to itself. Pixel packs three
 * channels and a full alpha into a uint, Channels takes the three apart again, and Decode turns
 * eight bytes into sixteen pixels. The first test allows for lost precision; the second uses
 * colours that survive exactly.
 */
using TuneBay.Rendering.Device;

namespace TuneBay.Rendering.Tests;

/// <summary>The block form, read back as the device reads it.</summary>
public sealed class BlockCompressionTests
{
    /// <summary>
    /// The tolerances follow from what a block can hold. Black and white are exact, while a blue of
    /// 128 falls between two five-bit steps, the upper of which, 16, widens to 132.
    /// </summary>
    public static TheoryData<string, uint[], int> Blocks => new()
    {
        // What the pixels are, the pixels of one block (red in the lowest byte), and how far a channel may stray.
        { "one colour", [.. Enumerable.Repeat(Pixel(200, 100, 50), 16)], 4 },
        { "black and white", [.. Enumerable.Range(0, 16).Select(i => i % 3 == 0 ? Pixel(0, 0, 0) : Pixel(255, 255, 255))], 0 },
        { "four steps of a ramp", [.. Enumerable.Range(0, 16).Select(i => Pixel(i % 4 * 85, 255 - i % 4 * 85, 128))], 6 },
        { "a speck in grey", [.. Enumerable.Range(0, 16).Select(i => i == 5 ? Pixel(250, 30, 30) : Pixel(90, 90, 90))], 8 },
    };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void A_block_reads_back_close_to_its_pixels(string what, uint[] pixels, int tolerance)
    {
        byte[] block = new byte[BlockCompression.BlockBytes];
        BlockCompression.Encode(pixels, new PixelSize(4, 4), block);

        uint[] read = Decode(block);
        Assert.True(Channels(pixels).Zip(Channels(read)).All(pair => Math.Abs(pair.First - pair.Second) <= tolerance), what);
    }

    [Fact]
    public void A_picture_not_made_of_whole_blocks_repeats_its_edge_into_the_last_ones()
    {
        uint[] pixels = [.. Enumerable.Range(0, 6 * 5).Select(i => i % 6 == 5 || i / 6 == 4 ? Pixel(255, 0, 0) : Pixel(0, 0, 255))];
        byte[] blocks = new byte[BlockCompression.SizeOf(new PixelSize(6, 5))];
        BlockCompression.Encode(pixels, new PixelSize(6, 5), blocks);

        Assert.Equal(4 * BlockCompression.BlockBytes, blocks.Length);
        // The last block covers x and y from 4 to 7, where the picture has only (4, 4) and (5, 4),
        // both red. The other fourteen pixels must be repeats, so any other filler fails.
        uint[] lastBlock = Decode(blocks.AsSpan(3 * BlockCompression.BlockBytes));
        Assert.All(lastBlock, pixel => Assert.Equal(Pixel(255, 0, 0), pixel));
    }

    private static uint Pixel(int red, int green, int blue) => (uint)(red | green << 8 | blue << 16) | 0xFF000000;

    private static IEnumerable<int> Channels(uint[] pixels) => pixels.SelectMany(pixel => new[] { (int)(pixel & 0xFF), (int)(pixel >> 8 & 0xFF), (int)(pixel >> 16 & 0xFF) });

    /// <summary>As the device reads a block whose first colour is the greater: four shades, a third apart.</summary>
    private static uint[] Decode(ReadOnlySpan<byte> block)
    {
        int first = block[0] | block[1] << 8, second = block[2] | block[3] << 8;
        uint indices = (uint)(block[4] | block[5] << 8 | block[6] << 16 | block[7] << 24);
        int[][] ends = [Widen(first), Widen(second)];
        // When the ends are equal or in rising order, the third shade is the midpoint and the
        // fourth is black, so an encoder that swaps its ends changes what the indices mean.
        int[][] shades = first > second
            ? [ends[0], ends[1], [.. ends[0].Zip(ends[1], (a, b) => (2 * a + b) / 3)], [.. ends[0].Zip(ends[1], (a, b) => (a + 2 * b) / 3)]]
            : [ends[0], ends[1], [.. ends[0].Zip(ends[1], (a, b) => (a + b) / 2)], [0, 0, 0]];
        return [.. Enumerable.Range(0, 16).Select(i => shades[(indices >> (2 * i)) & 3]).Select(shade => Pixel(shade[0], shade[1], shade[2]))];

        // Repeats the top bits of each 5- or 6-bit channel in its empty low bits, so that 31
        // becomes 255 and not 248.
        static int[] Widen(int colour) =>
            [(colour >> 11) << 3 | (colour >> 13), (colour >> 5 & 0x3F) << 2 | (colour >> 9 & 0x3), (colour & 0x1F) << 3 | (colour >> 2 & 0x7)];
    }
}
