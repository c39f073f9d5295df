/*
 * Turns the measurements in a TailSpace into lists of details for a back bumper. Points are on the
 * back chart, with x from the centre line outwards and y as height, to suit Bumper, which calls
 * BothHalves after working them into the skin. Rally and Towing begin with the same cladding and
 * skid plate from Armour; the others shape the lower edge themselves. Heights come from the sill
 * and the brow, while many widths are fixed.
 */
using TuneBay.Art.Cars.Details;
using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Cars.Parts.Bumpers;

/// <summary>Back bumpers, without the plate and the reflectors' pocket that they all share.</summary>
internal static class Tails
{
    /// <summary>Deep fins under a hood, either side of two central pipes.</summary>
    public static Detail[] Race(TailSpace tail)
    {
        const float HoodX = .6f;
        var (sill, brow, end) = (tail.Sill, tail.Brow, tail.BeyondArch);
        // The fins are as tall as the distance between these two. On the Brisa hood is .403 and
        // foot .215, which makes them .188.
        var (hood, foot) = (brow - .012f, sill - .045f);
        // Begins at height 0 and runs on past the wheel arch, so that its bottom and outer edges
        // fall beyond the skin and only the upper edge is seen.
        var valance = new Outline(.04f, (0, 0), (end, 0), (end, sill + .02f), (HoodX + .1f, sill + .06f), (HoodX, brow), (0, brow));
        // Follows the underside of the valance's raised middle, then drops to the foot outside the
        // last fin. Fins stand at .19, .33 and .47, which leaves the middle to the pipe at .064
        // and its mirror image.
        var arch = new Stroke(.05f, (0, hood), (HoodX - .05f, hood), (HoodX + .05f, foot));
        // Starts where the hood comes down and ends at CornerSill, since the bumper's lower edge
        // is at another height there than in the middle.
        var winglet = Stroke.Between(new(HoodX + .03f, foot + .012f), new(tail.Corner, tail.CornerSill));
        Vector2[] ramp = [new(-.04f, .02f), new(.003f, .01f), new(-.06f, -.04f), new(-.2f, -.04f)];
        var strake = Hardware.Strake(hood - foot, Graphite, Aluminium);
        return
        [
            new Boss(valance, .005f, Plastic),
            new Moulding(Stroke.Level(sill, 0, HoodX + .04f), ramp, Plastic),
            Moulding.Blade(arch, .02f, .065f, tail.Design.Accent) with { Taper = new((0, .75), (.7, .8), (1, 1)) },
            Moulding.Blade(winglet, .02f, .06f, Carbon) with { Taper = new((0, 1), (1, .3)) },
            .. Spread(.19f, HoodX - .13f, 2).Select(x => new Mounted(new(x, hood - .005f), 0, strake)),
            new Exhaust(new(.064f, hood - .078f), new(.054f), .085f),
        ];
    }

    /// <summary>Paint all the way down to a flared skirt, with wide outlets in a black inlay.</summary>
    public static Detail[] Smooth(TailSpace tail)
    {
        var (low, high) = (tail.Sill + .048f, tail.Sill + .118f);
        // A slim band in the middle that steps up by .02 from x = .33, to keep a black margin
        // above and below the outlet.
        var inlay = new Outline(.025f, (0, low - .02f), (.7, low - .02f), (.655, high + .02f), (.33, high + .02f), (.28, high), (0, high));
        var outlet = new Outline(.016f, (.34, low), (.65, low), (.62, high), (.38, high));
        float level = tail.Sill + .02f;
        // Ends by CornerSill, not by the sill, so its last stretch may go either way: on the Brisa
        // it climbs from .28 to .30, on the Meridan it falls from .33 to .31.
        var hem = new Stroke(.3f, (0, level), (tail.Corner * .7f, level), (tail.Corner, tail.CornerSill + .085f));
        return
        [
            new Boss(inlay, .003f, PianoBlack) { Bevel = .003f },
            new Recess(outlet, .01f, Shadow) { Bevel = .003f },
            new Bar(outlet.Edge, .015f, .026f, -.01f, Satin),
            new Bar(Stroke.Between(new(.5f, low), new(.5f, high)), .01f, .02f, -.01f, Satin),
            new Bar(Stroke.Level((low + high) / 2, 0, .33f), .012f, .01f, 0, Satin),
            Moulding.Chin(hem, tail.Design.Paint),
        ];
    }

    /// <summary>A bright blade with overriders, over slim twin pipes.</summary>
    public static Detail[] Classic(TailSpace tail) =>
    [
        .. Brightwork.Bumper(tail.Brow - .025f, tail.Corner, overriderX: .34f),
        new Exhaust(new(.5f, tail.Sill + .025f), new(.03f), .07f),
        new Exhaust(new(.565f, tail.Sill + .025f), new(.03f), .07f),
    ];

    /// <summary>Mud flaps, a tank guard and a fat pipe at each side.</summary>
    public static Detail[] Rally(TailSpace tail) =>
    [
        .. Armour(tail),
        new Exhaust(new(.5f, tail.Sill + .075f), new(.06f), .07f),
        new Mounted(new(tail.Corner - .1f, tail.CornerSill + .03f), -.11f, Hardware.MudFlap(.18f, tail.Design.Accent)),
        new Shackle(new(.37f, tail.Sill + .09f), SignalYellow),
    ];

    /// <summary>A tubular step with treads, over a tow ball.</summary>
    public static Detail[] Towing(TailSpace tail)
    {
        const float Reach = .1f;
        float step = tail.Sill + .11f;
        // The third coordinate is the distance out from the skin. The last point is at -.04,
        // inside the car, so that the tube's open end is hidden.
        Vector3[] tube = [new(0, step, Reach), new(.3f, step, Reach), new(.58f, step, Reach), new(.76f, step, .07f), new(.8f, step, -.04f)];
        // Its top lies .007 above the tube's, whose radius is .027. Six treads .046 wide stand .06
        // apart, and the last ends at .506, before the tube starts to bend at .58.
        Vector2[] tread = [new(-.02f, .034f), new(Reach + .012f, .034f), new(Reach + .026f, .018f), new(-.02f, .012f)];
        return
        [
            .. Armour(tail),
            new Tubing(.027f, Stainless, tube),
            .. Spread(.16f, .46f, 5).Select(x => new Moulding(Stroke.Level(step, x, x + .046f), tread, Graphite)),
            new Mounted(new(0, tail.Sill + .02f), .09f, Hardware.TowBar()),
            new Exhaust(new(.56f, tail.Sill + .03f), new(.036f), .06f),
        ];
    }

    private static Detail[] Armour(TailSpace tail)
    {
        var (low, high, end) = (tail.Brow - .01f, tail.Brow + .02f, tail.BeyondArch);
        // Lower in the middle than at the sides, with the step between .44 and .5. The bottom and
        // outer edges run beyond the skin, as in Race.
        var cladding = new Outline(.04f, (0, 0), (end, 0), (end, high), (.5, high), (.44, low), (0, low));
        return [new Boss(cladding, .01f, Plastic), .. SkidPlate.At(tail.Sill, .31f)];
    }
}
