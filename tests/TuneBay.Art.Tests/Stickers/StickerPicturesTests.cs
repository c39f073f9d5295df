using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using TuneBay.Art.Stickers;

namespace TuneBay.Art.Tests.Stickers;

public sealed partial class StickerPicturesTests
{
    private static readonly Lazy<Dictionary<string, byte[]>> Files = new(Build);

    public static TheoryData<string, string, int, string> Catalogues => new()
    {
        { "BlackStickers", "BS", 12, ".png" },
        { "WhiteStickers", "RS", 12, ".jpg" },
        { "ColorStickers", "CS", 12, ".png" },
        { "WindshieldStickers", "WSh", 6, ".jpg" },
        { "ArmLogos", "AL", 6, ".png" },
    };

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void Each_catalogue_has_its_pictures_under_its_prefix_with_a_thumbnail_for_each(string folder, string prefix, int least, string extension)
    {
        string[] pictures = Names($"content/{folder}/");
        string[] thumbnails = Names($"content/{KindIn(folder).ThumbnailFolder}/");

        Assert.InRange(pictures.Length, least, 99);
        Assert.All(pictures, name => Assert.Matches($"^{prefix}[0-9]+(\\(.*\\))?{Regex.Escape(extension)}$", name));
        Assert.Equal(pictures.Select(name => Path.ChangeExtension(name, null) + "_Thumb.png").Order(), thumbnails.Order());
        Assert.Equal(pictures.Length, pictures.Select(name => SortKey(name)).Distinct().Count());
    }

    /// <summary>The game takes a decal's size from the first bracket of the name, and lays the picture over exactly that.</summary>
    [Theory]
    [MemberData(nameof(Catalogues))]
    public void A_picture_has_the_shape_that_its_name_gives_the_decal(string folder, string prefix, int least, string extension)
    {
        _ = (prefix, least, extension);
        StickerKind kind = KindIn(folder);
        foreach (string name in Names($"content/{kind.ThumbnailFolder}/"))
        {
            Vector3? size = SizeIn(Path.GetFileNameWithoutExtension(name));
            Assert.Equal(kind.SizeInName, size is not null);
            (float width, float height) = size is { } metres ? (metres.X, metres.Y) : (.5f, .5f);
            Assert.InRange(width, .05f, 1.5f);
            Assert.InRange(height, .05f, 1.5f);
            Assert.InRange(size?.Z ?? 1, .1f, 1);

            string full = name.Replace("_Thumb.png", kind.Extension, StringComparison.Ordinal);
            foreach ((string path, int longSide) in new[] { ($"content/{kind.Folder}/{full}", 1024), ($"content/{kind.ThumbnailFolder}/{name}", 256) })
            {
                using SKBitmap picture = Decode(path);
                Assert.Equal(longSide, Math.Max(picture.Width, picture.Height));
                Assert.InRange(Math.Abs(picture.Height - picture.Width * height / width), 0, 1);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void A_picture_is_ink_on_a_clear_field(string folder, string prefix, int least, string extension)
    {
        _ = (prefix, least, extension);
        StickerKind kind = KindIn(folder);
        foreach (string name in Names($"content/{folder}/"))
        {
            using SKBitmap picture = Decode($"content/{folder}/{name}");
            byte[] coverage = Coverage(picture, kind.Opaque);
            double inked = coverage.Count(value => value > 250) / (double)coverage.Length;
            double clear = coverage.Count(value => value < 4) / (double)coverage.Length;

            Assert.True(inked > .04, $"{name} has ink on only {inked:P1} of it");
            Assert.True(clear > .03, $"{name} leaves only {clear:P1} of it clear");
            Assert.True(Corners(picture).All(corner => coverage[corner] <= 8), $"{name} is inked in a corner");
        }
    }

    /// <summary>A colour preset multiplies the picture, so the stickers that take one are white wherever they are inked.</summary>
    [Theory]
    [InlineData("BlackStickers")]
    [InlineData("WhiteStickers")]
    public void The_stickers_that_take_a_colour_are_white_ink(string folder)
    {
        StickerKind kind = KindIn(folder);
        foreach (string name in Names($"content/{folder}/"))
        {
            using SKBitmap picture = Decode($"content/{folder}/{name}");
            byte[] coverage = Coverage(picture, kind.Opaque);
            ReadOnlySpan<byte> pixels = picture.GetPixelSpan();
            for (int pixel = 0; pixel < coverage.Length; pixel++)
            {
                if (coverage[pixel] < 64)
                    continue;

                int darkest = Math.Min(pixels[4 * pixel], Math.Min(pixels[4 * pixel + 1], pixels[4 * pixel + 2]));
                int ink = kind.Opaque ? 255 * darkest / coverage[pixel] : darkest;
                Assert.True(ink > 235, $"{name} has a tinted pixel at {pixel % picture.Width}, {pixel / picture.Width}");
            }
        }
    }

    [Fact]
    public void The_pictures_with_alpha_have_soft_edges_and_the_others_are_opaque()
    {
        foreach (StickerKind kind in StickerKind.All)
        {
            string name = Names($"content/{kind.Folder}/")[0];
            using var codec = SKCodec.Create(new MemoryStream(Files.Value[$"content/{kind.Folder}/{name}"]));
            Assert.Equal(kind.Opaque ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, codec.EncodedFormat);
            if (kind.Opaque)
                continue;

            using SKBitmap picture = Decode($"content/{kind.Folder}/{name}");
            byte[] alpha = Coverage(picture, opaque: false);
            Assert.Contains(alpha, value => value is > 20 and < 235);
        }
    }

    /// <summary>How much of each pixel is ink: its alpha, or for a JPEG, its brightest channel over the black field.</summary>
    private static byte[] Coverage(SKBitmap picture, bool opaque)
    {
        ReadOnlySpan<byte> pixels = picture.GetPixelSpan();
        var coverage = new byte[picture.Width * picture.Height];
        for (int pixel = 0; pixel < coverage.Length; pixel++)
        {
            coverage[pixel] = opaque
                ? Math.Max(pixels[4 * pixel], Math.Max(pixels[4 * pixel + 1], pixels[4 * pixel + 2]))
                : pixels[4 * pixel + 3];
        }

        return coverage;
    }

    private static int[] Corners(SKBitmap picture) =>
        [0, picture.Width - 1, (picture.Height - 1) * picture.Width, picture.Height * picture.Width - 1];

    /// <summary>The size as the game reads it: three numbers between the first "(" and the first ")" after it.</summary>
    private static Vector3? SizeIn(string code)
    {
        int open = code.IndexOf('(', StringComparison.Ordinal);
        int close = code.IndexOf(')', StringComparison.Ordinal);
        if (open < 0 || close < open)
            return null;

        float[] pieces = [.. code[(open + 1)..close].Split(',').Select(piece => float.Parse(piece, NumberStyles.Float, CultureInfo.InvariantCulture))];
        Assert.Equal(3, pieces.Length);
        return new Vector3(pieces[0], pieces[1], pieces[2]);
    }

    /// <summary>The game lists a catalogue by the first run of digits in each code.</summary>
    private static int SortKey(string name) => int.Parse(FirstNumber().Match(name).Value, CultureInfo.InvariantCulture);

    private static StickerKind KindIn(string folder) => StickerKind.All.Single(kind => kind.Folder == folder);

    private static string[] Names(string folder) =>
        [.. Files.Value.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Select(path => path[folder.Length..])];

    private static SKBitmap Decode(string path)
    {
        using var codec = SKCodec.Create(new MemoryStream(Files.Value[path]));
        return SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
    }

    private static Dictionary<string, byte[]> Build()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            StickerPictures.Job.Build(new AssetFolder(folder.FullName));
            return folder.GetFiles("*", SearchOption.AllDirectories).ToDictionary(
                file => Path.GetRelativePath(folder.FullName, file.FullName).Replace('\\', '/'), file => File.ReadAllBytes(file.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex FirstNumber();
}
