/*
 * Checks what `AudioClip` makes of WAV and MP3 data, both sound and damaged. WAV files are built
 * byte by byte by `Wav`, and the MP3 is a short recording of two known tones. Clips are played
 * through a `Listener`, whose recorded mix shows whether the right levels and frequencies came
 * out. Streaming tests first store the MP3 in the game's data folder, because a stream needs a
 * path.
 */
using System.Text;
using TuneBay.Engine.Audio;

namespace TuneBay.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    /// <summary>Half a second at 32 kHz and half strength: 440 Hz on the left and 660 Hz on the right.</summary>
    private static readonly byte[] Tones = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "tones.mp3"));

    /// <summary>
    /// Nothing at all, text, a run of 0xFF bytes, and an MP3 cut off after 100 bytes come first.
    /// The WAV files then have no samples, end at byte 30 inside the format chunk, use an encoding
    /// of 2 with 4 bits, or give zero for the bits, channels or sample rate.
    /// </summary>
    public static TheoryData<byte[]> UnusableFiles =>
    [
        Array.Empty<byte>(),
        Encoding.ASCII.GetBytes("<html>Not found</html>"),
        Enumerable.Repeat((byte)0xFF, 5_000).ToArray(),
        Tones[..100],
        Wav(encoding: 1, bits: 16, ""),
        Wav(encoding: 1, bits: 16, "00400040")[..30],
        Wav(encoding: 2, bits: 4, "00400040"),
        Wav(encoding: 1, bits: 0, "00400040"),
        Wav(encoding: 1, bits: 16, "00400040", channels: 0),
        Wav(encoding: 1, bits: 16, "00400040", sampleRate: 0),
    ];

    /// <summary>
    /// Each row is one stereo frame of 0.5 and -0.25, low byte first. At 8 bits silence is 128, so
    /// C0 is (192 - 128) / 128 = 0.5 and 60 is (96 - 128) / 128 = -0.25. At 16 bits 0040 is 0x4000,
    /// or 16384 / 32768 = 0.5. The last row holds floats.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "C060")]
    [InlineData(1, 16, "004000E0")]
    [InlineData(1, 24, "0000400000E0")]
    [InlineData(1, 32, "00000040000000E0")]
    [InlineData(3, 32, "0000003F000080BE")]
    public void Every_kind_of_wav_sample_is_heard_at_its_level(short encoding, short bits, string oneFrame)
    {
        using var listener = new Listener();
        listener.Play(AudioClip.Decode(Wav(encoding, bits, oneFrame)));

        // The clip is a single frame long, so the second frame heard must already be silence.
        Assert.Equal([new Vector2(0.5f, -0.25f), Vector2.Zero], listener.Hear(0.02f)[..2]);
    }

    [Theory]
    [MemberData(nameof(UnusableFiles))]
    public void A_file_without_usable_sound_is_refused(byte[] file) => Assert.Throws<InvalidDataException>(() => AudioClip.Decode(file));

    [Fact]
    public void An_mp3_streams_from_its_file_round_and_round_and_then_lets_go_of_it()
    {
        using var listener = new Listener();
        string path = Store(listener, Tones);
        AudioSource source = listener.Play(AudioClip.StreamMp3(path), loops: true);
        Assert.Equal(0.5f, source.Clip!.Length, tolerance: 0.001f);

        // Passes the clip's end at 0.5 s, so the next 0.3 s lie wholly within the second round.
        listener.Hear(0.6f);
        Vector2[] secondRound = listener.Hear(0.3f);
        // The tones have half strength. In 0.3 s there are 132 whole waves of 440 Hz and 198 of
        // 660 Hz, so the measurement is not blurred by part of a wave.
        Assert.InRange(Listener.Strength(secondRound.Select(frame => frame.X), hertz: 440), 0.42, 0.52);
        Assert.InRange(Listener.Strength(secondRound.Select(frame => frame.Y), hertz: 660), 0.42, 0.52);

        source.Stop();
        listener.Hear(0.1f);
        // Opening without sharing throws while another handle holds the file, so getting through
        // shows that the stream was closed.
        File.Open(path, FileMode.Open, FileAccess.Write, FileShare.None).Dispose();
    }

    [Fact]
    public void A_track_whose_file_has_gone_ends_with_a_warning_and_spares_the_other_sounds()
    {
        using var listener = new Listener();
        string path = Store(listener, Tones);
        AudioSource source = listener.Play(AudioClip.StreamMp3(path));
        listener.Play(Listener.Level(0.5f));
        // Deleted after `Play` but before any time passes in the game.
        File.Delete(path);

        // One distinct value means that the other sound was heard at its level in each frame, with
        // no gap or noise from the lost track.
        Assert.Equal([new Vector2(0.5f)], listener.Hear(0.1f).Distinct());
        Assert.False(source.IsPlaying);
        Assert.Contains("'track'", Assert.Single(listener.Game.Log.Warnings));
    }

    [Fact]
    public void A_damaged_file_is_refused_or_plays_to_an_end()
    {
        // 400 hex digits are 200 bytes, or 50 stereo frames of 16 bits.
        byte[][] originals = [Tones, Wav(encoding: 1, bits: 16, new string('4', 400))];
        // A fixed seed, so a failing round fails again.
        var random = new Random(1);
        using var listener = new Listener();
        for (int round = 0; round < 60; round++)
        {
            byte[] original = originals[round % originals.Length];
            // Keeps at least a quarter of the file and always loses at least its last byte. Up to
            // 19 bytes are then overwritten, and with none the file is merely cut short.
            byte[] file = original[..random.Next(original.Length / 4, original.Length)];
            for (int damage = random.Next(20); damage > 0; damage--)
                file[random.Next(file.Length)] = (byte)random.Next(256);

            AudioSource? source = null;
            // If decoding throws, `source` stays null, and the check below then accepts only
            // InvalidDataException.
            Exception? fault = Record.Exception(() => source = listener.Play(AudioClip.Decode(file)));
            listener.Hear(0.8f);
            Assert.True(fault is InvalidDataException || source is { IsPlaying: false }, $"Round {round}: {fault}");
        }
    }

    private static string Store(Listener listener, byte[] file)
    {
        listener.Game.Services.Data.Write("track.mp3", file);
        return listener.Game.Services.Data.PathOf("track.mp3");
    }

    /// <summary>With an odd-sized chunk to step over, and with its sizes left open as a recorder that streams leaves them.</summary>
    private static byte[] Wav(short encoding, short bits, string hexSamples, short channels = 2, int sampleRate = Mixer.SampleRate) =>
    [
        .. "RIFF"u8, .. BitConverter.GetBytes(-1), .. "WAVE"u8,
        .. "fmt "u8, .. BitConverter.GetBytes(16), .. BitConverter.GetBytes(encoding), .. BitConverter.GetBytes(channels),
        .. BitConverter.GetBytes(sampleRate), .. new byte[6], .. BitConverter.GetBytes(bits),
        .. "note"u8, .. BitConverter.GetBytes(3), .. "odd\0"u8,
        .. "data"u8, .. BitConverter.GetBytes(-1), .. Convert.FromHexString(hexSamples),
    ];
}
