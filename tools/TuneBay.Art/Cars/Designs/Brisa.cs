/*
 * Describes one car purely as numbers, from which the rest of the program derives its meshes.
 * Design is the entry point and draws in Sculpture, Layout and Equipment, each of which is built
 * anew whenever it is read. The tables share no measurements: positions are absolute, so a change
 * in one often calls for a matching change in another.
 */
using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Cars.Interior;
using TuneBay.Art.Cars.Parts;
using TuneBay.Art.Cars.Parts.Aerials;
using TuneBay.Art.Cars.Parts.FogLamps;
using TuneBay.Art.Cars.Parts.Spoilers;
using TuneBay.Art.Cars.Wheels;
using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Cars.Designs;

/// <summary>A hot hatch: low and wide, with a wedge in its side, haunches over the back wheels and a hungry mouth.</summary>
internal static class Brisa
{
    /// <summary>
    /// Shown on both number plates, front and back.
    /// </summary>
    private const string Registration = "TB 26 BRS";

    /// <summary>
    /// Body, handles and the painted recesses of both bumpers take their colour from here.
    /// </summary>
    private static readonly Material Red = Paint(new(.56f, .010f, .012f));

    /// <summary>
    /// Several of these values have to agree. Straight between its points, Roof is about 1.400 high
    /// at z .22 and 1.351 at -1.45, close to Header and RearHeader. Belt is about .892 at z 1.06,
    /// and with the Crown of .055 that gives .947, close to the Cowl's .95; BacklightFoot follows
    /// in the same way. The openings reach .377 from the axles, so the front one ends at z .913 and
    /// leaves .103 of wing before the door.
    /// </summary>
    public static Design Design => new()
    {
        Name = "Brisa",
        Paint = Red,
        Handles = Red,
        AxleZ = 1.29f,
        NoseZ = 2.12f,
        TailZ = -1.97f,
        HalfWidth = .91f,
        WheelRadius = .346f,
        ArchRadius = .377f,
        SillY = .15f,
        Belt = new((-2.1, .935), (-1.35, .985), (-.7, .962), (0, .925), (.85, .908), (1.35, .87), (1.8, .778), (2.12, .668)),
        Roof = new((-1.6, 1.335), (-1.0, 1.40), (-.25, 1.425), (.4, 1.39)),
        Cowl = new(1.06f, .95f),
        Header = new(.22f, 1.395f),
        RearHeader = new(-1.45f, 1.35f),
        BacklightFoot = new(-1.83f, 1.015f),
        DoorFrontZ = .81f,
        DoorSplitZ = -.25f,
        DoorRearZ = -1.08f,
        Sculpture = Sculpture,
        Layout = Layout,
        SideDetails =
        [
            new Boss(new(.02f, (-1.1, .1), (1.1, .1), (1.1, .205), (-1.1, .228)), .012f, Trim),
            OneSided.FillerFlap(Outline.Box(-1.47, .79, -1.34, .868, .03f)),
        ],
        TailgateDetails =
        [
            OneSided.RearWiper(1.085f),
            new Emblem(.85f, .042f, 6, .004f),
            new NameBadge("BRISA", .725f, .25f, .032f, Satin),
        ],
        Equipment = Equipment,
        Interior = InteriorStyle.Sport,
        Wheels = WheelStyle.Sport,
    };

    /// <summary>
    /// A ridge lists its line, height, reach below, reach above and run. The first is at full
    /// height from z .4 to 1.3; at z 1.3 its crest is at y .792, and .06 higher half of the reach
    /// of .12 is used up, which leaves an eighth of .013, about .0016. The heights in a Profile
    /// must rise without repeats, since each slope is divided by their difference. Its inner points
    /// become creases in the mesh: one on the nose, five on the tail.
    /// </summary>
    private static Sculpture Sculpture => new()
    {
        Shoulder = new((-2.1, .84), (-1.3, .85), (0, .81), (1.3, .78), (2.1, .65)),
        ShoulderSlope = .30f,
        Barrel = .29f,
        Waist = .03f,
        FlankRidges =
        [
            new(new((-.8, .80), (0, .76), (.7, .778), (1.3, .792), (1.8, .735)), .013f, .17f, .12f, (-.6f, .4f, 1.3f, 1.8f)),
            new(new((-1.9, .875), (-1.3, .878), (-.8, .852), (-.2, .79)), .014f, .15f, .12f, (-2.1f, -1.6f, -1.1f, -.1f)),
            new(new((-.95, .50), (-.3, .37), (.9, .30)), .022f, .2f, .17f, (-1.25f, -.7f, .3f, 1.1f)),
        ],
        FlareWidth = .15f,
        Crown = .055f,
        BonnetRidges = [new(new((.9, .56), (1.5, .47), (2.1, .33)), .016f, .30f, .13f, (.75f, 1.2f, 1.6f, 2.15f))],
        Nose = new(new((.1, -.035), (.50, 0), (.9, .10)), Bow: .25f, Sweep: .27f, CornerBlend: .32f, EdgeBlend: .085f, Rise: .015f),
        Tail = new(
            new((.1, .10), (.42, .005), (.60, 0), (.645, .04), (.78, .05), (.912, .018), (1.1, .15)),
            Bow: .1f, Sweep: .17f, CornerBlend: .32f, EdgeBlend: .09f, Rise: .11f),
        CabinInset = .135f,
        Tumblehome = .29f,
        CabinTaper = .016f,
        ScreenWrap = (.36f, .34f),
        HeaderBlend = (.13f, .07f),
        PillarBlend = .14f,
    };

    /// <summary>
    /// Lamps, grille and bumpers are outlined as (x, y), the side windows as (z, y). Some outlines
    /// overshoot on purpose of the cut: both bumpers go down to y 0 although the sill is at .15,
    /// and the windows go up to 1.6 although the roof peaks near 1.425.
    /// </summary>
    private static PanelLayout Layout => new()
    {
        Headlamp = new(.012f, (.385, .655), (.475, .588), (.81, .615, .07), (1.02, .735), (1.05, .778), (.76, .728, .15)),
        Grille = new(.012f, (0, .56), (.385, .56, .03), (.445, .585), (.358, .65), (0, .645)),
        FrontBumper = new(.01f, (0, 0), (1.3, 0), (1.3, .5), (1.08, .58), (.93, .70), (.45, .62), (0, .6)),
        TailLamp = new(
            .012f, (.26, .895), (.32, .83), (.54, .825), (.59, .785), (.81, .797, .05), (1.0, .88), (.99, .908), (.62, .908, .2)),
        BackBumper = new(.01f, (0, 0), (1.15, 0), (1.15, .5), (.97, .62), (.80, .86), (.60, .86), (.53, .655, .05), (0, .655)),
        BonnetEdge = new((.8, .68), (1.3, .715), (1.9, .62)),
        TailgateEdge = new((.6, .62), (.9, .58), (1.05, .52)),
        SideWindows = new(.02f, (1.2, .8), (1.2, 1.6), (-.85, 1.6), (-1.36, 1.12, .03), (-1.12, 1.0, .12), (-.5, .93)),
        PillarLean = .2f,
        QuarterPillar = .04f,
        HandleDrop = .105f,
        TailgateSticker = new(-1.925f, .78f),
        BumperStickerY = (.52f, .595f),
    };

    /// <summary>
    /// Everything here is placed in the car's own coordinates, not relative to the panel or lamp
    /// that holds it. The headlamp's bars, from x .425 to 1.0, fit inside the Layout's outline from
    /// .385 to 1.05, so moving that outline means moving them too. Likewise the rear plate, at y
    /// .51, is at mid-height of its recess from .435 to .585.
    /// </summary>
    private static Equipment Equipment => new()
    {
        Headlamps = new(
            End.Front,
            new Bar(new(.01f, (.425, .648), (.483, .604), (.80, .63, .06), (1.0, .745)), .011f, -.006f, -Lamps.Depth, WhiteLight),
            new Bar(new(.1f, (.45, .658), (.76, .716), (1.0, .762)), .01f, -.008f, -Lamps.Depth, Gunmetal),
            new Projector(new(.615f, .655f), new(.024f, .022f), -.008f),
            new Projector(new(.705f, .668f), new(.027f, .026f), -.008f),
            new Bar(new(0, (.79, .682), (.90, .718)), .009f, -.01f, -Lamps.Depth, AmberLight)),
        TailLamps = new(
            End.Back,
            new Bar(new(.1f, (.30, .882), (.62, .891), (.96, .891)), .011f, -.006f, -Lamps.Depth, RedLight),
            new Bar(new(.01f, (.34, .847), (.55, .843), (.60, .805), (.80, .816, .04), (.91, .863)), .011f, -.006f, -Lamps.Depth, RedLight),
            new Bar(new(0, (.63, .85), (.79, .855)), .014f, -.012f, -Lamps.Depth, Glow(new(.5f)))),
        FrontBumper = new(
            End.Front,
            new Recess(new(.03f, (0, .205), (.60, .205), (.44, .475), (0, .475)), .03f, PianoBlack)
            {
                // The mouth is .27 high, and the front plate at y .395 falls within that height.
                Bevel = .018f,
                Infill = new Honeycomb(.075f, .04f, Plastic),
            },
            new Recess(new(.02f, (.665, .225), (.90, .225), (.915, .54), (.52, .475)), .035f, Red)
            {
                // The throat's corners follow the order of the opening's and lie inside them, so
                // the painted walls narrow inwards, most of all at the upper inner corner, from x
                // .52 to .615. The fog lamps are placed to match it.
                Throat = new(.015f, (.705, .25), (.885, .245), (.895, .49), (.615, .42)),
                Infill = new Louvres(3, .012f, PianoBlack),
            },
            new Bar(new(.05f, (0, .168), (.86, .168), (.965, .175)), .026f, .032f, -.03f, PianoBlack),
            new NumberPlate(Registration, .395f, .006f)),
        BackBumper = new(
            End.Back,
            new Boss(new(.04f, (0, .1), (1, .1), (1, .27), (.80, .31), (.66, .435), (.40, .435), (.33, .385), (0, .385)), .006f, Plastic),
            new Recess(new(.03f, (0, .435), (.29, .435), (.37, .585), (0, .585)), .016f, Red) { Bevel = .016f },
            new Recess(new(.02f, (.47, .545), (.53, .465), (.70, .465), (.81, .385), (.83, .575)), .018f, Plastic)
            {
                // The reflectors, from x .525 to .795, are placed within this recess and have to
                // move with it.
                Infill = new Honeycomb(.05f, .028f, Plastic),
            },
            new NumberPlate(Registration, .51f, -.006f),
            new Bar(new(0, (.07, .25), (.07, .36)), .014f, .035f, 0, PianoBlack),
            new Bar(new(0, (.21, .25), (.21, .36)), .014f, .035f, 0, PianoBlack),
            new Exhaust(new(.455f, .335f), new(.046f), .035f),
            new Exhaust(new(.555f, .335f), new(.046f), .035f)),
        FogLamps = new(
            new Bar(new(.02f, (.66, .415), (.872, .462), (.865, .29)), .028f, -.002f, -.05f, FogLampPair.Housing),
            new Bar(new(.02f, (.668, .417), (.872, .462), (.865, .30)), .010f, .001f, -.01f, WhiteLight)),
        Reflectors = new(
            End.Back,
            new Bar(new(0, (.525, .522), (.795, .545)), .046f, .001f, -.04f, Plastic),
            new Bar(new(0, (.545, .524), (.78, .544)), .024f, .005f, 0, Reflector)),
        Badge = new(End.Front, new Emblem(.603f, .042f, 6, .002f)),
        Grille = new(PianoBlack, new Honeycomb(.06f, .03f, PianoBlack)),
        Mirror = new(new(.098f, .056f, .085f), 2.8f, .16f),
        Aerial = new FinAerial(.19f, .058f, Trim),
        Spoiler = new RoofSpoiler(.24f, .022f, .17f, Trim),
    };
}
