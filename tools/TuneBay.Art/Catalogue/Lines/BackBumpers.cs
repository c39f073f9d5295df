using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Cars.Parts;
using TuneBay.Art.Catalogue.Ends;
using static TuneBay.Art.Cars.Finishes;
using static TuneBay.Art.Catalogue.Ends.Colours;

namespace TuneBay.Art.Catalogue.Lines;

internal static class BackBumpers
{
    public static Product[] For(Design design)
    {
        var tail = TailFit.Of(design);
        Product Offer(string name, Detail[] details) =>
            new(name, new Bumper(End.Back, [.. details, new Recess(tail.Seat, .012f, Plastic) { Bevel = .005f }, .. tail.Plate]));
        Product race = Offer("Race diffuser", Race(tail));
        Product smooth = Offer("Smooth skirt", Smooth(tail));
        return design.Name switch
        {
            "Brisa" => [new("Quad pipes"), race, smooth, Offer("Rally flaps", Rally(tail))],
            "Meridan" => [new("Twin outlets"), race, smooth, Offer("Tow bar", Towing(tail, Stainless))],
            _ => [new("Trail bumper"), race, smooth, Offer("Step and tow bar", Towing(tail, Stainless))],
        };
    }

    /// <summary>Deep fins under a hood, either side of two central pipes.</summary>
    private static Detail[] Race(TailFit tail)
    {
        const float HoodX = .62f;
        var (sill, brow) = (tail.Sill, tail.Brow);
        float hood = brow - .012f;
        var arch = new Stroke(.05f, (0, hood), (HoodX - .05f, hood), (HoodX + .05f, sill - .02f));
        return
        [
            new Boss(new(.04f, (0, 0), (tail.Corner + .2f, 0), (tail.Corner + .2f, sill + .02f), (HoodX + .1f, sill + .06f), (HoodX, brow), (0, brow)), .005f, Plastic),
            Moulding.Blade(arch, .022f, .07f, RaceRed) with { Taper = new((0, .7), (.7, .8), (1, 1)) },
            Moulding.Blade(Stroke.Between(new(HoodX + .04f, sill - .02f), new(tail.Corner, tail.CornerSill)), .018f, .07f, Graphite)
                with { Taper = new((0, 1), (1, .4)) },
            .. Spread(.17f, HoodX - .1f, 3).Select(x => new Mounted(new(x, hood - .02f), 0, Hardware.Strake(brow - sill + .045f, Aluminium))),
            new Exhaust(new(.062f, hood - .075f), new(.052f), .085f),
        ];
    }

    /// <summary>Paint all the way down to a flared skirt, with a wide outlet at each side.</summary>
    private static Detail[] Smooth(TailFit tail)
    {
        float low = tail.Sill + .045f;
        float high = low + .08f;
        var outlet = new Outline(.016f, (.34, low), (.66, low), (.63, high), (.39, high));
        return
        [
            new Recess(outlet, .01f, Shadow) { Bevel = .003f },
            new Bar(outlet.Edge, .018f, .024f, -.01f, Satin),
            new Bar(Stroke.Between(new(.51f, low), new(.51f, high)), .012f, .018f, -.01f, Satin),
            new Recess(new(.012f, (0, low + .015f), (.28, low + .015f), (.31, high - .015f), (0, high - .015f)), .014f, PianoBlack),
            new Bar(Stroke.Between(new(0, low + .04f), new(.29f, low + .04f)), .012f, .004f, -.014f, Chrome),
            Moulding.Chin(tail.Hem(.03f), .085f, .055f, tail.Design.Paint) with { Taper = new((0, 1), (.7, .9), (1, .35)) },
        ];
    }

    /// <summary>Mud flaps, a tank guard and a fat pipe at each side.</summary>
    private static Detail[] Rally(TailFit tail) =>
    [
        .. Armour(tail),
        new Exhaust(new(.5f, tail.Sill + .075f), new(.06f), .08f),
        new Mounted(new(.74f, tail.Sill + .03f), -.035f, Hardware.MudFlap(.21f, RaceRed)),
        new Shackle(new(.37f, tail.Sill + .09f), SignalYellow),
    ];

    /// <summary>A tubular step with treads, over a tow ball.</summary>
    private static Detail[] Towing(TailFit tail, Finish tube)
    {
        const float Reach = .1f;
        float step = tail.Sill + .11f;
        Vector2[] tread = [new(-.02f, .03f), new(Reach, .03f), new(Reach + .01f, .02f), new(-.02f, .01f)];
        return
        [
            .. Armour(tail),
            new Tubing(.027f, tube, new(0, step, Reach), new(.3f, step, Reach), new(.55f, step, Reach), new(.76f, step, .07f), new(.8f, step, -.04f)),
            new Moulding(Stroke.Between(new(.2f, step), new(.52f, step)), tread, Graphite),
            new Mounted(new(0, tail.Sill + .02f), .09f, Hardware.TowBar()),
            new Exhaust(new(.56f, tail.Sill + .025f), new(.036f), .06f),
        ];
    }

    private static Detail[] Armour(TailFit tail)
    {
        var (sill, brow, end) = (tail.Sill, tail.Brow, tail.Corner + .3f);
        return
        [
            new Boss(new(.04f, (0, 0), (end, 0), (end, brow + .02f), (.5, brow + .02f), (.44, brow - .01f), (0, brow - .01f)), .01f, Plastic),
            .. SkidPlate.At(sill, .31f),
        ];
    }
}
