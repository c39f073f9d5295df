using TuneBay.Art.Cars.Interior;
using TuneBay.Art.Cars.Wheels;

namespace TuneBay.Art.Cars.Designs;

internal static class Brisa
{
    public static Design Design { get; } = new()
    {
        Name = "Brisa",
        Colour = new(.55f, .012f, .012f),
        AxleZ = 1.28f,
        NoseZ = 2.06f,
        TailZ = -1.96f,
        HalfWidth = .90f,
        WheelRadius = .335f,
        ArchRadius = .362f,
        SillY = .16f,
        Belt = new((-2.1, 1.045), (-1.3, 1.015), (0, .945), (.85, .925), (1.35, .865), (1.8, .765), (2.08, .665)),
        Roof = new((-1.6, 1.372), (-1.0, 1.435), (-.25, 1.455), (.4, 1.42)),
        Cowl = new(1.06f, .97f),
        Header = new(.24f, 1.42f),
        RearHeader = new(-1.44f, 1.385f),
        BacklightFoot = new(-1.83f, 1.06f),
        DoorFrontZ = .80f,
        DoorSplitZ = -.24f,
        DoorRearZ = -1.10f,
        Sculpture = new()
        {
            Shoulder = new((-2.1, .91), (-1.3, .89), (0, .825), (1.3, .765), (2.1, .66)),
            Swage = new((-1.3, .58), (0, .36), (1.3, .29)),
            ScallopDepth = .026f,
            Crown = .055f,
            BootEdgeBlend = .11f,
            NoseSweep = .27f,
            TailSweep = .17f,
            Nose = new((.1, -.03), (.21, -.025), (.26, .01), (.52, 0), (.9, .08)),
            Tail = new((.1, .10), (.40, 0), (.56, 0), (.61, .04), (.83, .015), (1.1, .095)),
            RearHeaderBlend = .08f,
            Tumblehome = .27f,
            CabinTaper = .012f,
        },
        Interior = InteriorStyle.Sport,
        Wheels = WheelStyle.Sport,
    };
}
