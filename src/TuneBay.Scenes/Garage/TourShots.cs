using System.Text.Json;
using TuneBay.Engine.Assets;
using static TuneBay.Game.Shell.Cinematic.CinematicSequence;

namespace TuneBay.Scenes.Garage;

/// <summary>
/// The shots of the tour and of the idle showcase, in the car's own axes: its nose points to -z and its left side to -x. Every
/// shot keeps at least a metre and a half from the largest car and well inside the smallest room.
/// </summary>
internal static class TourShots
{
    public const string TimingPath = "music/timing.json";

    private static readonly JsonSerializerOptions TimingFormat = new(JsonSerializerDefaults.Web);

    private const float FadeOut = 0.35f;
    private const float FadeIn = 0.45f;
    private const float IdleFade = 0.6f;
    private const float IdleShotSeconds = 6;

    /// <summary>Each tour shot lasts this many bars of whatever track plays, so that every cut falls on a downbeat.</summary>
    private const int BarsPerShot = 2;

    /// <summary>A shot of the camera gliding from A to B while it looks at a point of the car.</summary>
    /// <param name="Focus">The name of the point, one of <see cref="Focuses"/>.</param>
    internal sealed record Glide(Vector3 A, Vector3 B, float FovA, float FovB, string Focus, float DutchA = 0, float DutchB = 0);

    /// <summary>The points that shots look at.</summary>
    public static IReadOnlyDictionary<string, Vector3> Focuses { get; } = new Dictionary<string, Vector3>
    {
        ["Body"] = new(0, 0.65f, 0),
        ["Nose"] = new(0, 0.6f, -1.2f),
        ["Tail"] = new(0, 0.75f, 1.4f),
        ["FrontWheel"] = new(-0.8f, 0.35f, -1.3f),
    };

    public static IReadOnlyList<Glide> Tour { get; } =
    [
        new(new(-3.2f, 0.45f, -4.3f), new(-1.6f, 0.5f, -4.8f), 40, 34, "Nose"),
        new(new(-3.8f, 0.85f, -2.6f), new(-3.8f, 0.85f, 2.6f), 46, 46, "Body"),
        new(new(2.2f, 0.4f, 4.8f), new(-2.2f, 0.45f, 4.8f), 38, 38, "Tail", DutchA: 6, DutchB: -4),
        new(new(-2.7f, 0.45f, -3.0f), new(-2.5f, 0.5f, -1.0f), 30, 26, "FrontWheel"),
        new(new(3.4f, 3.4f, -3.2f), new(3.4f, 3.4f, 3.2f), 46, 46, "Body"),
        new(new(0, 0.9f, -4.4f), new(1.6f, 1.5f, -7.6f), 34, 46, "Body"),
    ];

    public static IReadOnlyList<Glide> Idle { get; } =
    [
        new(new(-4.6f, 1.2f, -4.8f), new(4.6f, 1.2f, -4.8f), 44, 44, "Body"),
        new(new(4.2f, 0.5f, -2.2f), new(4.2f, 0.65f, 2.2f), 42, 42, "Body"),
        new(new(-3.2f, 2.6f, 5.2f), new(3.2f, 2.1f, 5.2f), 44, 44, "Tail"),
        new(new(-5.2f, 0.35f, 0.6f), new(-5.2f, 2.0f, -1.0f), 40, 46, "Body"),
    ];

    /// <summary>One row for each track in play order: shots of <see cref="BarsPerShot"/> bars, the first late by the lead-in.</summary>
    public static List<CameraData> TourData(SceneAssets assets, Func<string, SceneObject> focus)
    {
        TrackClock[] clocks = assets.Load(TimingPath, ReadTiming);
        return [.. Tour.Select((glide, index) => Fill(new CameraData
        {
            fadeOutDuration = FadeOut,
            fadeInDuration = FadeIn,
            TransitionBasedOnTheRowOfMusic = [.. clocks.Select(clock => new TransitionData(Length(clock, index), 0))],
        }, glide, focus))];
    }

    public static List<SimpleCameraData> IdleData(Func<string, SceneObject> focus) => [.. Idle.Select(glide => Fill(new SimpleCameraData
    {
        fadeOutDuration = IdleFade,
        fadeInDuration = IdleFade,
        simpleTransitionData = new SimpleTransitionData(IdleShotSeconds, 0),
    }, glide, focus))];

    private static float Length(TrackClock clock, int index) =>
        (float)(BarsPerShot * clock.BarSeconds + (index == 0 ? clock.FirstBeatSeconds : 0));

    private static T Fill<T>(T shot, Glide glide, Func<string, SceneObject> focus)
        where T : Shot
    {
        (shot.positionA, shot.positionB, shot.fovA, shot.fovB) = (glide.A, glide.B, glide.FovA, glide.FovB);
        (shot.dutchA, shot.dutchB, shot.target) = (glide.DutchA, glide.DutchB, focus(glide.Focus));
        return shot;
    }

    private static TrackClock[] ReadTiming(byte[] file) =>
        JsonSerializer.Deserialize<TrackClock[]>(file, TimingFormat)
        ?? throw new InvalidDataException("The timing table is empty.");

    /// <summary>A track's clock, from the table that comes with the music.</summary>
    private sealed record TrackClock(string File, double BarSeconds, double FirstBeatSeconds);
}
