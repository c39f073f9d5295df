/*
 * Checks the picture code in three parts: coding and decoding PNG and JPEG, textures that keep
 * their file and drop their pixels, and panoramas with the packed light they store. Most tests
 * make their files with the engine's own encoders, while the panorama is written out byte by byte.
 * Kept textures are checked around a garbage collection, so the order of reading, collecting and
 * asserting matters there.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Import;
using TuneBay.Engine.Maths;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Import;

public sealed class PictureTests
{
    /// <summary>
    /// The last pixel has colour 9, 8, 7 at alpha 1: multiplying by alpha and dividing again would
    /// lose it, so only straight alpha passes.
    /// </summary>
    private static readonly Texture Sample = new(2, 2, [255, 0, 0, 255, 0, 200, 0, 128, 0, 0, 255, 255, 9, 8, 7, 1]);

    [Fact]
    public void A_png_keeps_every_pixel_and_its_straight_alpha() =>
        Assert.Equal(Sample.Pixels, Images.Decode(Images.EncodePng(Sample)).Pixels);

    [Fact]
    public void A_jpeg_keeps_its_size_and_nearly_its_colour()
    {
        Texture decoded = Images.Decode(Images.EncodeJpeg(new Texture(2, 1, [204, 102, 0, 255, 204, 102, 0, 255])));

        Assert.Equal((2, 1), (decoded.Width, decoded.Height));
        // 204 / 255 is 0.8 and 102 / 255 is 0.4. JPEG is lossy, hence the tolerance.
        Near.Equal(new Vector3(0.8f, 0.4f, 0), new Vector3(decoded[1, 0].R, decoded[1, 0].G, decoded[1, 0].B), tolerance: 0.03f);
    }

    [Fact]
    public void A_picture_that_is_empty_cut_short_or_too_large_is_refused()
    {
        // A PNG's end chunk takes 12 bytes, so cutting 24 also damages the chunk before it. The
        // third picture is one pixel too wide.
        byte[][] files = [[], Images.EncodePng(Sample)[..^24], Images.EncodePng(new Texture(Images.LongestSide + 1, 1))];

        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => Images.Decode(file)));
        Damage.Survive(Images.EncodePng(Sample), bytes => Images.Decode(bytes));
    }

    [Fact]
    public void A_kept_picture_holds_no_pixels_and_makes_them_again_after_a_collection_unless_they_were_written()
    {
        byte[] png = Images.EncodePng(Sample);
        Texture kept = Images.DecodeKeepingSource(png);
        // The derived pixels must come out again after a collection, so the function has to give
        // the same result whenever it runs, and it must leave the source's pixels alone.
        Texture inverted = kept.Derive(pixels =>
        {
            foreach (ref byte channel in pixels)
                channel = (byte)(255 - channel);
        });
        Texture written = Images.DecodeKeepingSource(png);
        written[0, 0] = Colour.White;
        byte[] writtenPixels = written.Pixels.ToArray();

        Assert.Equal(Sample.Pixels, kept.Pixels);
        // Collects the pixels that nothing holds. The written texture must hold its own, since its
        // file no longer matches them.
        GC.Collect();

        Assert.Equal((false, false, true), (kept.HoldsPixels, inverted.HoldsPixels, written.HoldsPixels));
        Assert.Equal(Sample.Pixels, kept.Pixels);
        Assert.Equal(Sample.Pixels.ToArray().Select(channel => (byte)(255 - channel)), inverted.Pixels.ToArray());
        Assert.Equal(writtenPixels, written.Pixels);
    }

    [Fact]
    public void A_large_kept_picture_holds_no_pixels_yet_gives_them_and_a_damaged_one_is_refused_at_once()
    {
        var large = new Texture(600, 600);
        large[599, 599] = new Colour(1, 0.5f, 0, 1);
        byte[] png = Images.EncodePng(large);

        Texture kept = Images.DecodeKeepingSource(png);
        // The last four bytes are the pixel at (599, 599), the one coloured above, so clearing
        // them shows in the copy and must not show in the original.
        Texture inked = kept.Derive(pixels => pixels[^4..].Clear());
        byte[] copied = new byte[kept.Pixels.Length];
        inked.CopyPixels(copied);

        // No collection is forced here, unlike for the small picture: a large one must not hold
        // its pixels even straight after they were read.
        Assert.False(kept.HoldsPixels || inked.HoldsPixels);
        Assert.Equal(large.Pixels, kept.Pixels);
        Assert.Equal([0, 0, 0, 0], copied[^4..]);
        Assert.Equal(large.Pixels[..^4], copied.AsSpan(..^4));
        // The damage must come to light on loading, not later when the pixels are first needed.
        Assert.Throws<InvalidDataException>(() => Images.DecodeKeepingSource(png[..^100]));
    }

    [Fact]
    public void A_panorama_is_read_from_plain_and_coded_rows_and_lights_matte_surfaces_from_the_right_side()
    {
        // A channel is worth its byte times 2 to the power of the fourth byte less 136, so red is
        // 128 / 32 = 4.
        byte[] plainRedSky = [.. Enumerable.Repeat<byte[]>([128, 0, 0, 131], 8).SelectMany(pixel => pixel)];
        // After the marker 2, 2 and the width 8, each channel is coded apart. A count above 128
        // repeats the next byte count - 128 times, and a smaller one copies that many bytes. Blue
        // is thus two copied 64s and six repeated, and with 129 as exponent 64 / 128 = 0.5.
        byte[] codedBlueFloor = [2, 2, 0, 8, 136, 0, 136, 0, 2, 64, 64, 134, 64, 136, 129];
        ReadOnlySpan<byte> header = "#?RADIANCE\nFORMAT=32-bit_rle_rgbe\n\n-Y 4 +X 8\n"u8;
        byte[] file = [.. header, .. plainRedSky, .. plainRedSky, .. codedBlueFloor, .. codedBlueFloor];

        Panorama panorama = RadianceImporter.Import(file);

        Near.Equal(new Vector3(4, 0, 0), panorama.Reflections[0].Sample(Vector3.UnitY));
        Near.Equal(new Vector3(0, 0, 0.5f), panorama.Reflections[1].Sample(new Vector3(0, -0.8f, 0.6f)), tolerance: 0.05f);
        // Weighted like this, the terms must add up to the red sky alone, with the floor's blue
        // cancelling out within the tolerance.
        Near.Equal(new Vector3(4, 0, 0), panorama.Matte[0] + panorama.Matte[2] + panorama.Matte[7] * 2, tolerance: 0.2f);
        // Every shortened copy must be refused, even one that lacks only the last byte.
        for (int length = 0; length < file.Length; length++)
            Assert.Throws<InvalidDataException>(() => RadianceImporter.Import(file.AsSpan(0, length)));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0.5f, 0.25f)]
    [InlineData(4, 0, 0)]
    [InlineData(0.001f, 0.0004f, 0.0002f)]
    [InlineData(1000, 3, 0.01f)]
    [InlineData(65408, 65408, 65408)]
    [InlineData(0.99975586f, 0.1f, 0)]
    public void A_panorama_keeps_its_light_to_within_a_step_of_its_brightest_channel(float red, float green, float blue)
    {
        var light = new Vector3(red, green, blue);
        Vector3 kept = SphereMap.Unpack(SphereMap.Pack(light));

        // The error allowed depends on the brightest channel alone: for (1000, 3, 0.01) it is
        // about 1.95, so the faintest may vanish. For black it is zero, so black must come back
        // exactly.
        float step = Math.Max(red, Math.Max(green, blue)) / 512;
        Assert.All([kept.X - red, kept.Y - green, kept.Z - blue], error => Assert.InRange(error, -step, step));
    }

    [Fact]
    public void Light_beyond_what_a_panorama_holds_is_clipped_and_what_is_not_light_is_black()
    {
        // Each channel is treated by itself: too bright becomes 65408, and negative or not a
        // number becomes 0.
        Assert.Equal(new Vector3(65408, 0, 0), SphereMap.Unpack(SphereMap.Pack(new Vector3(1e9f, -1, float.NaN))));
        Assert.Equal(Vector3.Zero, SphereMap.Unpack(SphereMap.Pack(new Vector3(float.NaN))));
    }
}
