namespace TuneBay.Art.Cars.Interior;

/// <summary>How one car is upholstered.</summary>
/// <param name="Lining">The colour of the inner skin of doors, pillars and roof.</param>
internal sealed record InteriorStyle(Vector3 Seats, Vector3 Lining)
{
    public static InteriorStyle Sport { get; } = new(new(.09f, .09f, .095f), new(.022f));

    public static InteriorStyle Luxury { get; } = new(new(.26f, .11f, .045f), new(.022f));

    public static InteriorStyle Rugged { get; } = new(new(.22f, .18f, .13f), new(.022f));
}
