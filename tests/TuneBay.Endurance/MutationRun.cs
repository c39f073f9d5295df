/*
 * Damages real content files and shop replies from a seed and feeds them to the readers, where the
 * accepted outcomes are a successful read or a refusal by InvalidDataException. Models and
 * pictures go through `Feed`, several at once. Tracks are decoded and then also played, one after
 * the other in a single game. Listings and order replies are checked by `MutantReplies` and only
 * reported here. All end as lists of fault texts, which `Run` joins, prints and turns into the
 * exit code.
 */
using CsCheck;
using TuneBay.Engine.Audio;
using TuneBay.Engine.Import;
using TuneBay.Testing;

namespace TuneBay.Endurance;

/// <summary>Feeds many damaged listings, models, pictures and tracks to the readers that the game's downloads go through.</summary>
internal static class MutationRun
{
    public static async Task<int> Run(int cases, ulong seed)
    {
        Console.WriteLine($"Mutations: {cases} of each kind, seed {seed}.");
        List<string> faults = [];
        faults.AddRange(await Feed("glTF models", Mutants.OfGlb(ContentFiles("*.glb")), cases, seed, bytes => GltfImporter.Import(bytes), MutantFeeder.MostModelBytes));
        faults.AddRange(await Feed("pictures", Mutants.OfBytes(ContentFiles("*.png", "*.jpg")), cases, seed, bytes => Images.Decode(bytes), MutantFeeder.MostPictureBytes));
        faults.AddRange(await Tracks(cases, seed));
        faults.AddRange(await Report("listings", await MutantReplies.Listings(cases, seed), cases));
        faults.AddRange(await Report("order replies", MutantReplies.Orders(cases, seed), cases));

        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "No faults." : $"{faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Wraps a finished list in a task so that `Run` can await it like the other kinds.
    /// </summary>
    private static Task<List<string>> Report(string what, List<string> faults, int cases)
    {
        Console.WriteLine($"  {what}: {cases - faults.Count} taken or refused, {faults.Count} faults");
        return Task.FromResult(faults);
    }

    /// <summary>Every case on its own worker, a few at once.</summary>
    private static async Task<List<string>> Feed(string what, Gen<Mutant> mutants, int cases, ulong seed, Action<byte[]> read, long mostBytes)
    {
        // Limits how many cases are in hand at once to half the processors.
        using var parallel = new SemaphoreSlim(Environment.ProcessorCount / 2);
        var refused = 0;
        // The spread starts all the tasks straight away, and each then waits for its turn at the
        // semaphore.
        Task<string?>[] checks = [.. mutants.Seeded(cases, seed).Select(async mutant =>
        {
            await parallel.WaitAsync();
            try
            {
                return await MutantFeeder.Feed(mutant, bytes => Count(read, bytes), mostBytes);
            }
            finally
            {
                // In a finally block, since a slot lost to an exception would leave fewer for the
                // remaining cases.
                parallel.Release();
            }
        })];
        // A case without a fault yields null, which `OfType` drops.
        string[] faults = [.. (await Task.WhenAll(checks)).OfType<string>()];
        Console.WriteLine($"  {what}: {cases - faults.Length} read or refused ({refused} refused), {faults.Length} faults");
        return [.. faults];

        // Counts a refusal on its way past and rethrows it, so that the feeder still sees how the
        // read ended. Cases overlap, hence the interlocked increment.
        void Count(Action<byte[]> reader, byte[] bytes)
        {
            try
            {
                reader(bytes);
            }
            catch (InvalidDataException)
            {
                Interlocked.Increment(ref refused);
                throw;
            }
        }
    }

    /// <summary>Each track that opens is played to its end through the mixer, as the music player plays it.</summary>
    private static async Task<List<string>> Tracks(int cases, ulong seed)
    {
        List<string> faults = [];
        // The game's usual output is replaced by one that mixes at once and throws the sound away,
        // so tracks play as fast as they can be mixed.
        using var game = GameDriver.Start(_ => { }, services => services with { AudioOutput = new DiscardingOutput(services.Mixer) });
        int played = 0;
        foreach (Mutant mutant in Mutants.OfBytes(ContentFiles("*.mp3")).Seeded(cases, seed))
        {
            // The first decoding goes through the feeder, under its limit on bytes. A text in
            // return is a fault, and such a track is not played.
            if (await MutantFeeder.Feed(mutant, bytes => AudioClip.Decode(bytes), MutantFeeder.MostTrackBytes) is { } fault)
            {
                faults.Add(fault);
                continue;
            }

            AudioClip clip;
            try
            {
                // The feeder does not hand back what it decoded, so the track is decoded again
                // here. A refusal is an accepted outcome and moves on to the next one.
                clip = AudioClip.Decode(mutant.Bytes);
            }
            catch (InvalidDataException)
            {
                continue;
            }

            // The loop below takes its first step without asking whether the source plays, then
            // stops as soon as it falls silent. A clip of 3.2 s gets at most nine steps, or 4.5 s,
            // before it counts as stuck.
            var source = game.Scene.Add("Speaker").Add(new AudioSource { Clip = clip, PlaysOnEnable = true });
            // Half a second a frame: the scene is empty, and the mixer takes as much sound as each frame's time covers.
            for (float heard = 0; heard < clip.Length + 1 && (heard == 0 || source.IsPlaying); heard += 0.5f)
                game.Host.Step(0.5f);

            if (source.IsPlaying)
                faults.Add($"{mutant} plays on after its length of {clip.Length} s");

            // Removed so that the next track is alone in the scene.
            source.Owner.Destroy();
            played++;
        }

        // A damaged track may stop early with a warning; any other warning counts as a fault.
        faults.AddRange(game.Log.Warnings.Where(warning => !warning.Contains("stopped early", StringComparison.Ordinal)));
        Console.WriteLine($"  tracks: {played} played through, {cases - played - faults.Count} refused, {faults.Count} faults");
        return faults;
    }

    /// <summary>
    /// Sorted because the order of a directory listing is not guaranteed, and the seed picks the
    /// same mutants only from the same list.
    /// </summary>
    private static (string Name, byte[] Bytes)[] ContentFiles(params string[] patterns) =>
        [.. patterns.SelectMany(pattern => Directory.GetFiles(MutantFeeder.ContentFolder, pattern, SearchOption.AllDirectories))
            .Order(StringComparer.Ordinal).Select(path => (Path.GetRelativePath(MutantFeeder.ContentFolder, path), File.ReadAllBytes(path)))];

    private sealed class DiscardingOutput(Mixer mixer) : IAudioOutput
    {
        /// <summary>
        /// Reused for each frame and never read. It holds one second of sound, which is the most
        /// that one `Advance` can mix.
        /// </summary>
        private readonly Vector2[] frames = new Vector2[Mixer.SampleRate];

        public void Advance(float seconds) => mixer.Mix(frames.AsSpan(0, Math.Min(frames.Length, (int)MathF.Round(seconds * Mixer.SampleRate))));
    }
}
