using TuneBay.Art.Cars.Interior;
using TuneBay.Art.Cars.Wheels;

namespace TuneBay.Art.Cars.Designs;

internal static class Torvik
{
    public static Design Design { get; } = new()
    {
        Name = "Torvik",
        Colour = new(.22f, .30f, .25f),
        AxleZ = 1.35f,
        NoseZ = 2.19f,
        TailZ = -2.17f,
        HalfWidth = .935f,
        WheelRadius = .38f,
        ArchRadius = .42f,
        SillY = .25f,
        Belt = new((-2.2, 1.17), (-1.3, 1.15), (0, 1.09), (.85, 1.075), (1.4, 1.04), (1.9, .975), (2.2, .905)),
        Roof = new((-1.9, 1.58), (-1.1, 1.635), (-.3, 1.645), (.4, 1.61)),
        Cowl = new(1.0f, 1.12f),
        Header = new(.30f, 1.61f),
        RearHeader = new(-1.68f, 1.595f),
        BacklightFoot = new(-2.05f, 1.20f),
        DoorFrontZ = .78f,
        DoorSplitZ = -.25f,
        DoorRearZ = -1.14f,
        Sculpture = new()
        {
            Shoulder = new((-2.2, 1.02), (-1.3, 1.01), (0, .965), (1.3, .94), (2.2, .87)),
            Swage = new((-1.3, .56), (0, .48), (1.3, .46)),
            ScallopDepth = .028f,
            Crown = .05f,
            BootEdgeBlend = .10f,
            NoseSweep = .21f,
            TailSweep = .15f,
            Nose = new((.2, .09), (.42, 0), (.60, -.015), (.64, 0), (1.1, -.05)),
            Tail = new((.2, .11), (.50, 0), (.66, 0), (.71, .035), (.96, .015), (1.2, .06)),
            RearHeaderBlend = .08f,
            Tumblehome = .22f,
            CabinTaper = .008f,
        },
        Interior = InteriorStyle.Rugged,
        Wheels = WheelStyle.Rugged,
    };
}
