namespace TuneBay.Art.Cars.Interior;

/// <summary>The stitching on the middle panels of the seats.</summary>
internal enum SeatPattern
{
    Stripes,
    Quilted,
    Ribbed,
}

/// <summary>How one car is upholstered. The colours are on the light side, being mostly seen through tinted glass.</summary>
internal sealed record InteriorStyle
{
    public static InteriorStyle Sport { get; } = new()
    {
        Bolsters = new(.075f, .075f, .083f),
        Inserts = new(.24f, .24f, .26f),
        Accent = new(.62f, .018f, .014f),
        Facing = new(.20f, .20f, .215f),
        Lining = new(.055f),
        Carpet = new(.03f),
        Inlay = Finishes.Matte(new(.55f, .016f, .012f)),
        Pattern = SeatPattern.Stripes,
        Backlight = new(255, 84, 60),
        Bolstering = 1.35f,
        IsRacy = true,
    };

    public static InteriorStyle Luxury { get; } = new()
    {
        Bolsters = new(.40f, .155f, .052f),
        Inserts = new(.47f, .195f, .07f),
        Accent = new(.62f, .42f, .24f),
        Facing = new(.40f, .155f, .052f),
        Lining = new(.058f, .05f, .046f),
        Carpet = new(.04f, .028f, .02f),
        Inlay = Finishes.Metal(new(.55f, .53f, .5f)),
        Pattern = SeatPattern.Quilted,
        Backlight = new(110, 190, 255),
        Bolstering = 1,
    };

    public static InteriorStyle Rugged { get; } = new()
    {
        Bolsters = new(.52f, .45f, .34f),
        Inserts = new(.17f, .135f, .10f),
        Accent = new(.70f, .24f, .03f),
        Facing = new(.46f, .40f, .30f),
        Lining = new(.064f, .06f, .054f),
        Carpet = new(.035f, .033f, .03f),
        Inlay = Finishes.Matte(new(.20f, .095f, .04f)),
        Pattern = SeatPattern.Ribbed,
        Backlight = new(255, 190, 90),
        Bolstering = .85f,
    };

    /// <summary>The sides of the seats, and their headrests.</summary>
    public required Vector3 Bolsters { get; init; }

    /// <summary>The middle panels of the seats.</summary>
    public required Vector3 Inserts { get; init; }

    /// <summary>Piping, stripes and the binding of the mats.</summary>
    public required Vector3 Accent { get; init; }

    /// <summary>The padded panels of dashboard, console and doors.</summary>
    public required Vector3 Facing { get; init; }

    /// <summary>The inner skin of doors, pillars and roof.</summary>
    public required Vector3 Lining { get; init; }

    public required Vector3 Carpet { get; init; }

    /// <summary>The decorative band that runs across the dashboard and along the doors.</summary>
    public required Finish Inlay { get; init; }

    public required SeatPattern Pattern { get; init; }

    /// <summary>The glow of the dials and the screen.</summary>
    public required SkiaSharp.SKColor Backlight { get; init; }

    /// <summary>How high the front seats' sides stand; 1 is an ordinary seat.</summary>
    public required float Bolstering { get; init; }

    /// <summary>Round vents and a flat-bottomed steering wheel.</summary>
    public bool IsRacy { get; init; }
}
