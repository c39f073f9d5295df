using TuneBay.Art.Cars.Interior;
using TuneBay.Art.Cars.Wheels;

namespace TuneBay.Art.Cars.Designs;

internal static class Meridan
{
    public static Design Design { get; } = new()
    {
        Name = "Meridan",
        Colour = new(.015f, .085f, .34f),
        AxleZ = 1.43f,
        NoseZ = 2.25f,
        TailZ = -2.44f,
        HalfWidth = .925f,
        WheelRadius = .35f,
        ArchRadius = .376f,
        SillY = .16f,
        Belt = new((-2.5, 1.0), (-1.6, 1.01), (0, .945), (.8, .93), (1.45, .88), (1.95, .79), (2.3, .685)),
        Roof = new((-1.5, 1.335), (-.9, 1.415), (-.35, 1.43), (.3, 1.385)),
        Cowl = new(.95f, .98f),
        Header = new(.13f, 1.40f),
        RearHeader = new(-1.13f, 1.39f),
        BacklightFoot = new(-1.93f, 1.07f),
        DoorFrontZ = .76f,
        DoorSplitZ = -.30f,
        DoorRearZ = -1.24f,
        Sculpture = new()
        {
            Shoulder = new((-2.5, .875), (-1.4, .875), (0, .83), (1.4, .795), (2.3, .70)),
            Swage = new((-1.4, .47), (0, .365), (1.4, .32)),
            ScallopDepth = .03f,
            Crown = .055f,
            BootEdgeBlend = .06f,
            NoseSweep = .25f,
            TailSweep = .19f,
            Nose = new((.1, -.03), (.21, -.025), (.26, .012), (.9, 0)),
            Tail = new((.1, .14), (.40, .01), (.57, 0), (.62, .04), (.93, .06), (1.1, .0)),
            RearHeaderBlend = .14f,
            Tumblehome = .31f,
            CabinTaper = .019f,
        },
        Interior = InteriorStyle.Luxury,
        Wheels = WheelStyle.Luxury,
    };
}
