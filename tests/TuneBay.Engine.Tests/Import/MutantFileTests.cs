/*
 * Feeds damaged models, pictures and tracks to their readers and checks that each is read or
 * refused within limits. Files loads the undamaged originals, Mutants makes a generator of damaged
 * copies from them, and Check feeds a seeded number of those, one after another. The track test
 * goes further and plays what was accepted.
 */
using CsCheck;
using TuneBay.Engine.Audio;
using TuneBay.Engine.Import;
using TuneBay.Testing;

namespace TuneBay.Engine.Tests.Import;

/// <summary>
/// Damaged copies of the content service's own files, fed to the readers that downloads go through. A few seeded cases each;
/// the endurance program runs many more.
/// </summary>
public sealed class MutantFileTests
{
    [Fact]
    public async Task A_damaged_model_is_loaded_or_refused_in_good_time_and_memory() =>
        await Check(Mutants.OfGlb(Files("RimIrani/2101.glb", "Brisa_BBumperLight/5101.glb")), bytes => GltfImporter.Import(bytes), MutantFeeder.MostModelBytes);

    [Fact]
    public async Task A_damaged_picture_is_loaded_or_refused_in_good_time_and_memory() =>
        await Check(Mutants.OfBytes(Files("RimIrani/2101.jpg", "BlackStickers/BS01.png")), bytes => Images.Decode(bytes), MutantFeeder.MostPictureBytes);

    [Fact]
    public async Task A_damaged_track_is_opened_or_refused_and_then_plays_to_an_end()
    {
        using var listener = new Audio.Listener();

        // A second of a track, so that each one plays to its end quickly.
        (string Name, byte[] Bytes) track = Files("Music/1.mp3")[0];
        // Fewer cases than usual, because each accepted track is also played through.
        await Check(Mutants.OfBytes(track with { Bytes = track.Bytes[..(16 << 10)] }), bytes => AudioClip.Decode(bytes), MutantFeeder.MostTrackBytes, cases: 12, mutant =>
        {
            // A refused mutant has nothing to play, and Check has already judged how it was
            // refused.
            if (Record.Exception(() => AudioClip.Decode(mutant.Bytes)) is null)
            {
                AudioSource source = listener.Play(AudioClip.Decode(mutant.Bytes));
                // The extra tenth of a second takes the game past the clip's end, so a source
                // still playing then has failed to stop.
                listener.Game.Wait(source.Clip!.Length + 0.1f);
                Assert.False(source.IsPlaying, $"{mutant} plays on");
                // Removes the source, so that sources do not pile up over the cases.
                source.Owner.Destroy();
            }
        });
        // A damaged track may cut its playing short with this warning; a warning of another kind
        // fails the test.
        listener.Game.Log.Warnings.ToList().ForEach(warning => Assert.Contains("stopped early", warning));
    }

    private static (string Name, byte[] Bytes)[] Files(params string[] names) =>
        [.. names.Select(name => (name, File.ReadAllBytes(Path.Combine(MutantFeeder.ContentFolder, name))))];

    /// <summary>
    /// The fixed seed gives the same mutants on each run, so a failure can be repeated. The feeder
    /// returns null when a mutant did no harm, and only then does the extra step run.
    /// </summary>
    private static async Task Check(Gen<Mutant> mutants, Action<byte[]> read, long mostBytes, int cases = 40, Action<Mutant>? after = null)
    {
        foreach (Mutant mutant in mutants.Seeded(cases, seed: 1))
        {
            Assert.Null(await MutantFeeder.Feed(mutant, read, mostBytes));
            after?.Invoke(mutant);
        }
    }
}
