namespace TuneBay.Art.Sounds;

/// <summary>The doors, the air suspension and the paint gun.</summary>
internal static class GarageSounds
{
    /// <summary>The game starts the sound as the door begins a swing of 0.8 seconds.</summary>
    private const float DoorMeetsBody = .75f;

    private static readonly (float, float, float)[] Latch = [(1180, .012f, .7f), (1930, .009f, 1), (3070, .007f, .6f), (4650, .004f, .35f)];
    private static readonly (float, float, float)[] Handle = [(540, .012f, 1), (910, .008f, .7f), (2240, .004f, .4f)];

    /// <summary>The upper modes keep the thunk audible on small loudspeakers.</summary>
    private static readonly (float, float, float)[] DoorSkin =
    [
        (56, .075f, 1), (83, .06f, .9f), (127, .045f, .7f), (188, .034f, .55f), (274, .026f, .42f), (415, .018f, .3f),
    ];

    public static AssetJob Job { get; } = new("sounds", folder =>
    {
        folder.Write("sounds/door-open.wav", DoorOpening());
        folder.Write("sounds/door-close.wav", DoorClosing());
        folder.Write("sounds/hiss.wav", Hiss());
        folder.Write("sounds/spray.wav", Spray());
    });

    /// <summary>The handle is pulled, the latch lets go, the seal peels away, and the door swings out to its stay.</summary>
    private static byte[] DoorOpening()
    {
        const float Release = .07f;
        var sound = new Recording(1);
        sound.Strike(.004f, .2f, Handle);
        sound.Burst(.004f, .1f, pitch: 2600, decay: .008f);
        sound.Strike(Release, .34f, Latch);
        sound.Burst(Release, .4f, pitch: 1500, decay: .012f);
        sound.Strike(Release + .012f, .24f, DoorSkin);
        sound.Burst(Release + .02f, .2f, pitch: 420, decay: .05f);
        sound.Strike(.19f, .09f, Handle);
        Swing(sound, from: .12f, to: .75f);
        sound.Strike(.7f, .04f, DoorSkin);
        sound.Strike(.7f, .05f, Handle);
        sound.Echo(.12f);
        return sound.Once(peak: .6f);
    }

    /// <summary>The door leaves its stay and swings; the latch catches twice as the seal cushions the blow.</summary>
    private static byte[] DoorClosing()
    {
        var sound = new Recording(1.3f);
        sound.Strike(.03f, .04f, Handle);
        Swing(sound, from: .1f, to: DoorMeetsBody + .15f);
        sound.Strike(DoorMeetsBody - .014f, .16f, Latch);
        sound.Strike(DoorMeetsBody, .62f, DoorSkin);
        sound.Burst(DoorMeetsBody, 1.1f, pitch: 210, decay: .04f);
        sound.Burst(DoorMeetsBody, .55f, pitch: 750, decay: .02f);
        sound.Strike(DoorMeetsBody + .018f, .24f, Latch);
        sound.Burst(DoorMeetsBody + .018f, .14f, pitch: 3000, decay: .009f);
        sound.Echo(.1f);
        return sound.Once(peak: .85f);
    }

    private static void Swing(Recording sound, float from, float to) =>
        sound.Rush(from, pitch: 330, sharpness: 1.4f, time => .022f * Square(Sin(PI * Clamp01(time / (to - from)))));

    /// <summary>Air through a valve, with the ring of the pipe behind it.</summary>
    private static byte[] Hiss()
    {
        const float Loop = 2;
        return Airflow(
            Loop,
            peak: .3f,
            (4600, 1.6f, time => 1 + .05f * Sin(Tau * 23 * time / Loop)),
            (7400, 4, _ => .4f),
            (2350, 7, _ => .3f),
            (700, 1, _ => .22f));
    }

    /// <summary>A paint gun: a fine, bright rush of air and paint, softer and higher than the valve's, with the breath of the hose.</summary>
    private static byte[] Spray()
    {
        const float Loop = 1.5f;
        return Airflow(
            Loop,
            peak: .2f,
            (6800, 1.1f, time => 1 + .06f * Sin(Tau * 7 * time / Loop)),
            (10500, 2.5f, _ => .45f),
            (3300, 1.5f, _ => .25f),
            (450, .8f, time => .12f * (1 + .3f * Sin(Tau * 3 * time / Loop))));
    }

    /// <summary>Bands of noise that repeat without a seam, each at a level that sways, if at all, in whole cycles of the loop.</summary>
    private static byte[] Airflow(float seconds, float peak, params (float Pitch, float Sharpness, Func<float, float> Level)[] bands)
    {
        const float Overlap = .25f;
        var sound = new Recording(seconds + Overlap);
        foreach (var (pitch, sharpness, level) in bands)
            sound.Rush(0, pitch, sharpness, level);

        return sound.Looped(peak, Overlap);
    }
}
