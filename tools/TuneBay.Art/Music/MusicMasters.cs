using System.Text.Json;

namespace TuneBay.Art.Music;

/// <summary>The pieces, and the uncompressed masters from which the committed MP3 files are encoded.</summary>
internal static class MusicMasters
{
    public static Piece[] Pieces { get; } = [NeonIdle.Piece, ChromeHeat.Piece, Lamplight.Piece];

    /// <summary>
    /// How late the first downbeat is heard when the project's decoder plays an encoded track: it takes off the encoder's
    /// delay but not its own 529 samples. A track therefore also loses its last 12 ms, which are tail and reverb.
    /// </summary>
    public const double LeadInSeconds = 529.0 / Session.SampleRate;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>The clock of every track, which the camera tour reads to cut on bars.</summary>
    public static byte[] Timing() => JsonSerializer.SerializeToUtf8Bytes(
        Pieces.Select(piece => new
        {
            piece.File,
            piece.Title,
            piece.Tempo,
            piece.BeatsPerBar,
            piece.Bars,
            piece.BarSeconds,
            piece.Seconds,
            piece.Phrases,
            FirstBeatSeconds = Math.Round(LeadInSeconds, 4),
        }),
        Indented);

    /// <summary>Writes each piece as a 16-bit stereo WAV file named after its track, with ".wav" for ".mp3".</summary>
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        Parallel.ForEach(Pieces, piece =>
        {
            var (left, right) = piece.Render();
            string name = Path.ChangeExtension(piece.File, ".wav");
            File.WriteAllBytes(Path.Combine(folder, name), StereoWave.Write(left, right));
            Console.WriteLine($"{name}: {piece.Title}, {Loudness.Of(left, right):0.0} LUFS, peak {left.Concat(right).Max(Math.Abs):0.000}");
        });
        File.WriteAllBytes(Path.Combine(folder, "timing.json"), [.. Timing(), .. "\n"u8]);
    }
}
