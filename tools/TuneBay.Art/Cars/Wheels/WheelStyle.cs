namespace TuneBay.Art.Cars.Wheels;

/// <summary>One car's factory wheel.</summary>
internal sealed record WheelStyle(int Spokes, Vector3 Caliper)
{
    public static WheelStyle Sport { get; } = new(5, new(.5f, .02f, .01f));

    public static WheelStyle Luxury { get; } = new(10, new(.6f, .3f, .01f));

    public static WheelStyle Rugged { get; } = new(6, new(.12f));
}
