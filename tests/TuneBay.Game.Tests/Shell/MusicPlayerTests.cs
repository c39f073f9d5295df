/*
 * Runs the music player alone in a small scene and checks what it downloads, caches, plays and
 * reports. Serve answers its requests from the files table, so a test scripts a fault by changing
 * an entry, and isOnline decides whether the player believes it has a connection. Swap routes the
 * game's mixer into a recording output, from which Listen and Loudness tell whether anything is
 * heard. The game starts at the first use of Driver, so files and isOnline have to be set before
 * that if they are to count from the start.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using TuneBay.Engine.Audio;
using TuneBay.Engine.Platform;
using TuneBay.Game.Shell.Music;

namespace TuneBay.Game.Tests.Shell;

/// <summary>The player on its own, against a scripted music folder, heard through the mixer.</summary>
public sealed class MusicPlayerTests : IDisposable
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "assets", "content", "Music");

    private readonly ScriptedServer server = new();
    /// <summary>
    /// Read by the server's request handlers while a test may be changing it, hence the concurrent
    /// kind. An empty array stands for a download that breaks off, and a missing name for a 404.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]> files = new()
    {
        ["1.mp3"] = File.ReadAllBytes(Path.Combine(Shipped, "1.mp3")),
        ["2.mp3"] = File.ReadAllBytes(Path.Combine(Shipped, "2.mp3")),
        ["3.mp3"] = File.ReadAllBytes(Path.Combine(Shipped, "3.mp3")),
    };

    private bool isOnline = true;
    /// <summary>
    /// Out of order on purpose, with a file that is no track and a name that climbs out of the
    /// folder. Only the three plain names may reach the player's list.
    /// </summary>
    private const string Listing = """{ "data": ["3.mp3", "notes.txt", "1.mp3", "../up.mp3", "2.mp3"] }""";
    private GameDriver? driver;

    public MusicPlayerTests() => server.Answer = Serve;

    /// <summary>
    /// Built on demand, because the player starts to fetch as soon as its scene runs.
    /// </summary>
    private GameDriver Driver => driver ??= GameDriver.Start(Build, Swap);

    private SimpleMusicPlayer Player => Driver.Get<SimpleMusicPlayer>();

    private AudioSource Source => Player.audioSource!;

    private RecordingAudioOutput Output => (RecordingAudioOutput)Driver.Services.AudioOutput;

    private string Folder => Path.Combine(Driver.Services.Data.Root, "Music");

    public void Dispose()
    {
        // The game goes first, so that it is not still asking when the server closes. A test that
        // failed before its first use of Driver has no game to dispose.
        driver?.Dispose();
        server.Dispose();
    }

    [Fact]
    public void It_plays_the_sorted_plain_names_in_turn_wraps_and_can_be_paused_and_muted()
    {
        WaitForTrack("1");
        Assert.Equal(["1.mp3", "2.mp3", "3.mp3"], Player.musicFiles);
        Assert.Contains(Driver.Log.Warnings, line => line.Contains("'../up.mp3'", StringComparison.Ordinal));
        Assert.True(Loudness(Listen()) > 0.02, "The track is heard in the mix.");

        // Whole, plain files, under the server's names.
        Assert.Equal(files["1.mp3"], File.ReadAllBytes(Path.Combine(Folder, "1.mp3")));

        foreach (string track in new[] { "2", "3", "1" })
        {
            Player.NextTrack();
            WaitForTrack(track);
        }

        Player.PreviousTrack();
        WaitForTrack("3");

        Player.TogglePlayPause();
        Assert.Equal(0, Loudness(Listen()));
        Player.TogglePlayPause();
        Assert.True(Loudness(Listen()) > 0.02);

        Player.ToggleMute();
        Assert.Equal(0, Loudness(Listen()));
        Player.ChangeVolume(0.5f);
        Assert.True(Loudness(Listen()) > 0.01, "Moving the volume above nothing unmutes.");
    }

    [Fact]
    public void The_end_of_a_track_plays_the_next_and_the_last_wraps_to_the_first()
    {
        // With all three tracks cut short, the waits below pass through the ends of tracks alone,
        // without a press.
        files["1.mp3"] = files["2.mp3"] = files["3.mp3"] = Opening(files["1.mp3"]);
        WaitForTrack("1");
        WaitForTrack("2");
        WaitForTrack("3");
        WaitForTrack("1");
    }

    [Fact]
    public void Ten_quick_presses_of_next_end_on_the_right_track_with_one_clip_and_no_stray_file()
    {
        WaitForTrack("1");
        // With the cache empty, the tracks have to be downloaded again, and presses one frame
        // apart overlap those downloads.
        Player.ClearMusicCache();
        Assert.Empty(Directory.GetFiles(Folder));
        for (int press = 0; press < 10; press++)
        {
            Player.NextTrack();
            Driver.Step();
        }

        // Ten steps on from track 1 in a round of three come to one step, as 10 = 3 * 3 + 1, so
        // track 2 is right.
        WaitForTrack("2");
        // Gives a late download time to do harm, such as starting a second clip or leaving a
        // partly written file behind.
        Driver.Wait(1);
        Assert.Equal("2", Source.Clip!.Name);
        Assert.Single(Driver.Scene.Running<AudioSource>().ToArray(), source => source.IsPlaying);
        Assert.All(Directory.GetFiles(Folder), file => Assert.Matches(@"^[123]\.mp3$", Path.GetFileName(file)));
    }

    [Fact]
    public void Offline_it_plays_what_its_cache_lists_and_holds()
    {
        WaitForTrack("1");
        // The next track is fetched while the first one plays. Going offline before it is stored
        // would leave the cache with track 1 only.
        Driver.WaitUntil(() => File.Exists(Path.Combine(Folder, "2.mp3")));
        isOnline = false;
        Driver.Restart();

        WaitForTrack("1");
        Player.NextTrack();
        WaitForTrack("2");
        Player.NextTrack();
        // Track 3 is on the cached list but was never stored, so the player warns and goes on to
        // track 1.
        Assert.Contains("No internet to download 3.mp3", Driver.Log.Warnings);
        WaitForTrack("1");
    }

    [Fact]
    public void A_track_that_never_plays_is_fetched_once_more_and_then_skipped()
    {
        // The bytes arrive whole but are not audio, so the download succeeds and the playing
        // fails. That makes two requests, the first and one more.
        files["1.mp3"] = [.. Enumerable.Range(0, 5000).Select(index => (byte)(index * 7))];
        WaitForTrack("2");

        Assert.Equal(2, server.Requests.Count(request => request.Line.EndsWith("/Music/1.mp3", StringComparison.Ordinal)));
        Assert.Contains("1.mp3", Player.corruptedFiles);
    }

    [Fact]
    public void A_download_that_breaks_off_leaves_nothing_and_is_tried_three_times()
    {
        // Makes Serve break off each download of this track. Unlike a whole file that cannot be
        // played, this is tried three times, and nothing may be left in the folder.
        files["1.mp3"] = [];
        WaitForTrack("2");

        Assert.Equal(3, server.Requests.Count(request => request.Line.EndsWith("/Music/1.mp3", StringComparison.Ordinal)));
        Assert.False(File.Exists(Path.Combine(Folder, "1.mp3")));
    }

    [Fact]
    public void Without_music_anywhere_the_panel_asks_for_a_connection()
    {
        isOnline = false;
        Driver.WaitUntil(() => Player.errorPanel!.IsActive);

        Assert.Contains("No music files available", Driver.Log.Infos);
        Assert.Equal("No music files available. Please connect to the internet to download.", Player.statusText!.Text);
        Assert.True(Player.errorPanel!.IsActive);
        Assert.False(Player.nextButton!.IsInteractable);
        Assert.True(Player.retryButton!.IsInteractable);
    }

    /// <summary>
    /// The highest peak of either channel. No frames at all count as silence, since Max would throw
    /// on an empty array.
    /// </summary>
    private static float Loudness(Vector2[] heard) => heard.Length == 0 ? 0 : heard.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>The first second or so of a track, cut between two of its frames: a track that ends soon.</summary>
    private static byte[] Opening(byte[] track) => track[..24_000];

    private Vector2[] Listen()
    {
        // The mixer glides to a new volume within 10 ms.
        Driver.Wait(0.05f);
        // The output keeps everything since the start, so only the frames after this point belong
        // to this listening.
        int from = Output.Heard.Count;
        Driver.Wait(0.3f);
        return [.. Output.Heard.Skip(from)];
    }

    private void WaitForTrack(string name) => Driver.WaitUntil(() => Source is { IsPlaying: true, Clip.Name: var playing } && playing == name);

    private void Build(Scene scene)
    {
        SceneObject holder = scene.Add("MusicPlayer");
        SceneObject error = scene.Add("Error");
        // Starts hidden, so that a test which sees the panel knows that the player has shown it.
        error.IsActive = false;
        holder.Add(new SimpleMusicPlayer
        {
            audioSource = holder.Add(new AudioSource()),
            nextButton = scene.Add("Next").Add(new Engine.Widgets.Button()),
            retryButton = scene.Add("Retry").Add(new Engine.Widgets.Button()),
            statusText = scene.Add("Status").Add(new Engine.Widgets.Label()),
            errorPanel = error,
        });
    }

    /// <summary>
    /// The recording output is built on the mixer of the same services, so it hears what the game
    /// really mixes.
    /// </summary>
    private Services Swap(Services services) => services with
    {
        Settings = services.Settings with { ContentHost = server.Address, ContentUserAgent = "TuneBay" },
        AudioOutput = new RecordingAudioOutput(services.Mixer),
        Reachability = new Reachability(() => isOnline),
    };

    private Task Serve(HttpContext context)
    {
        string path = Uri.UnescapeDataString(context.Request.Path.Value ?? "");
        // The listing is told apart by its query and a track by the last part of its path.
        if (context.Request.QueryString.Value?.Contains("folder=Music", StringComparison.Ordinal) == true)
            return Answers.Text(Listing)(context);

        string name = path[(path.LastIndexOf('/') + 1)..];
        return files.TryGetValue(name, out byte[]? body)
            ? body.Length == 0 ? Answers.BreakOff(new byte[4096])(context) : Answers.Bytes(body)(context)
            : Answers.Text("", StatusCodes.Status404NotFound)(context);
    }

    /// <summary>
    /// Asks the delegate at each call, so a test can cut the connection while the game runs.
    /// </summary>
    private sealed class Reachability(Func<bool> isOnline) : IReachability
    {
        public bool IsOnline(string address) => isOnline();
    }
}
