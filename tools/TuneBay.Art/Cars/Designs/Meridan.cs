/*
 * Describes one saloon purely as measurements and finishes; nothing here builds a mesh. Design is
 * the way in: it reads Sculpture for the body's shape, Layout for the panel outlines and Equipment
 * for lamps, bumpers and trim. These are computed properties, so each read makes new objects, and
 * Equipment reads Layout a second time to take the grille's edge. Z runs forwards, from the tail
 * at -2.52 to the nose at 2.29. Shapes on the front and back start at x = 0, the centre line, and
 * give only the half with positive x.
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

/// <summary>A saloon: a long bonnet, a cabin set well back, one unbroken line down the side and plenty of brightwork.</summary>
internal static class Meridan
{
    /// <summary>
    /// Both number plates take their text from here, the one Design puts on the tailgate and the
    /// one Equipment puts in the front bumper, so they cannot come to differ.
    /// </summary>
    private const string Registration = "TB 48 MDN";

    /// <summary>
    /// Besides the body, this finishes the tailgate recess, the outer intakes of the front bumper,
    /// the aerial and the boot lip, so a new colour here reaches them too.
    /// </summary>
    private static readonly Material Blue = Paint(new(.010f, .058f, .27f));

    /// <summary>
    /// The order and relief of the details matter where they overlap. On the side, the Trim bar at
    /// height .217 is .018 wide and so covers .208 to .226, which hides the top edge of the Plastic
    /// boss at .21. The thin bar at .70 has its crest at .007 and shows above the PianoBlack strip,
    /// whose crest is .002. The tailgate recess spans .665 to .815, and the plate at .742 sits near
    /// its middle.
    /// </summary>
    public static Design Design => new()
    {
        Name = "Meridan",
        Paint = Blue,
        Handles = Chrome,
        AxleZ = 1.46f,
        NoseZ = 2.29f,
        TailZ = -2.52f,
        HalfWidth = .93f,
        WheelRadius = .362f,
        ArchRadius = .394f,
        SillY = .16f,
        Belt = new((-2.55, .955), (-1.7, .99), (-.9, .972), (0, .945), (.8, .935), (1.45, .895), (1.95, .822), (2.3, .735)),
        Roof = new((-1.6, 1.32), (-1.0, 1.405), (-.4, 1.43), (.25, 1.39)),
        Cowl = new(.90f, .985f),
        Header = new(.08f, 1.405f),
        RearHeader = new(-1.17f, 1.385f),
        BacklightFoot = new(-2.0f, 1.04f),
        DoorFrontZ = .77f,
        DoorSplitZ = -.33f,
        DoorRearZ = -1.27f,
        Sculpture = Sculpture,
        Layout = Layout,
        SideDetails =
        [
            new Boss(Outline.Box(-1.15, .1, 1.15, .21, .01f), .004f, Plastic),
            new Bar(new(0, (-1.02, .217), (1.02, .217)), .018f, .008f, -.004f, Trim),
            new Bar(new(0, (.83, .70), (.98, .705)), .032f, .002f, -.004f, PianoBlack),
            new Bar(new(0, (.82, .70), (.99, .705)), .009f, .007f, -.004f, Trim),
            OneSided.FillerFlap(Outline.Box(-1.88, .745, -1.74, .84, .03f)),
        ],
        TailgateDetails =
        [
            new NameBadge("MERIDAN", .935f, .36f, .026f, Satin),
            new Recess(new(.03f, (0, .665), (.30, .665), (.39, .815), (0, .815)), .018f, Blue) { Bevel = .016f },
            new NumberPlate(Registration, .742f, -.006f),
        ],
        Equipment = Equipment,
        Interior = InteriorStyle.Luxury,
        Wheels = WheelStyle.Luxury,
    };

    /// <summary>
    /// Curve points go by rising first value: z from tail to nose for the shoulder and ridges,
    /// height for the Nose and Tail sections. The upper flank ridge follows the shoulder a little
    /// above it, .838 against .83 at z = 0, so the two need to be moved together.
    /// </summary>
    private static Sculpture Sculpture => new()
    {
        Shoulder = new((-2.5, .84), (-1.4, .86), (0, .83), (1.4, .80), (2.3, .70)),
        ShoulderSlope = .24f,
        Barrel = .38f,
        Waist = .026f,
        FlankRidges =
        [
            new(new((-2.5, .865), (-1.4, .868), (0, .838), (1.2, .812), (2.0, .755)), .022f, .16f, .15f, (-2.6f, -2.1f, 1.4f, 2.1f)),
            new(new((-1.1, .53), (-.2, .41), (1.1, .35)), .04f, .22f, .2f, (-1.35f, -.6f, .5f, 1.35f)),
        ],
        FlareWidth = .19f,
        Crown = .05f,
        BonnetRidges =
        [
            new(new((.8, .60), (1.6, .52), (2.25, .39)), .014f, .32f, .12f, (.6f, 1.1f, 1.9f, 2.35f)),
            new(new((.8, .27), (2.25, .17)), .007f, .16f, .09f, (.85f, 1.3f, 1.7f, 2.3f)),
        ],
        Nose = new(
            new((.1, .01), (.215, -.012), (.40, .008), (.9, -.01)),
            Bow: .3f, Sweep: .25f, CornerBlend: .34f, EdgeBlend: .07f, Rise: .025f),
        Tail = new(
            new((.1, .20), (.44, .012), (.585, 0), (.63, .035), (.90, .062), (1.1, .03)),
            Bow: .12f, Sweep: .21f, CornerBlend: .36f, EdgeBlend: .055f, Rise: .15f),
        CabinInset = .125f,
        Tumblehome = .31f,
        CabinTaper = .02f,
        ScreenWrap = (.36f, .32f),
        HeaderBlend = (.13f, .14f),
        PillarBlend = .14f,
    };

    /// <summary>
    /// Neighbouring outlines are fitted to each other by hand, so moving one means checking the
    /// next. The grille reaches x = .447 and the headlamp begins at .47, which leaves .023 of body
    /// between them. The tail lamp starts at x = 0 and so runs on across the car. The back bumper
    /// drops to .64 near the centre, just below the tailgate recess that starts at .665.
    /// </summary>
    private static PanelLayout Layout => new()
    {
        Headlamp = new(.014f, (.47, .712), (.505, .632), (.84, .648, .1), (1.03, .745), (1.045, .782), (.76, .745, .15)),
        Grille = new(.04f, (0, .47), (.35, .47), (.447, .62, .06), (.415, .715, .03), (0, .722)),
        FrontBumper = new(.01f, (0, 0), (1.3, 0), (1.3, .5), (1.08, .60), (.93, .72), (.5, .68), (0, .66)),
        TailLamp = new(.012f, (0, .858), (.40, .856), (.47, .805), (.86, .81, .1), (1.12, .865), (1.12, .89), (.6, .897, .2), (0, .893)),
        BackBumper = new(.01f, (0, 0), (1.55, 0), (1.55, .5), (1.27, .60), (1.0, .85), (.60, .85), (.52, .64, .05), (0, .64)),
        BonnetEdge = new((.65, .705), (1.4, .745), (2.05, .66)),
        TailgateEdge = new((.6, .62), (.95, .60), (1.05, .53)),
        SideWindows = new(.02f, (1.2, .8), (1.2, 1.6), (-1.2, 1.6), (-1.60, 1.11, .06), (-1.44, .995, .06), (-.8, .93)),
        PillarLean = .2f,
        QuarterPillar = .035f,
        HandleDrop = .165f,
        TailgateSticker = new(-2.2f, 1.02f),
        BumperStickerY = (.41f, .50f),
    };

    /// <summary>
    /// Coordinates here must stay within the outlines in Layout: the long red bar at about .876
    /// lies in the strip of the tail lamp between .858 and .893. Lamp bars have a negative crest,
    /// so they lie below the surface, and their sides go down to -Lamps.Depth. The fog light's
    /// crest of .001 stands .003 above its housing's -.002, or the wider housing would cover it.
    /// The chrome frame is drawn along Layout.Grille.Edge and so follows changes to the grille.
    /// </summary>
    private static Equipment Equipment => new()
    {
        Headlamps = new(
            End.Front,
            new Bar(new(.012f, (.522, .65), (.498, .702), (.76, .728, .15), (1.01, .764)), .011f, -.006f, -Lamps.Depth, WhiteLight),
            new Projector(new(.59f, .672f), new(.026f, .015f), -.01f) { Squareness = 4 },
            new Projector(new(.675f, .678f), new(.026f, .016f), -.01f) { Squareness = 4 },
            new Projector(new(.76f, .686f), new(.026f, .017f), -.01f) { Squareness = 4 },
            new Bar(new(.05f, (.82, .668), (.87, .684), (.97, .731)), .009f, -.01f, -Lamps.Depth, AmberLight)),
        TailLamps = new(
            End.Back,
            new Bar(new(.2f, (0, .876), (.6, .88), (1.09, .877)), .012f, -.006f, -Lamps.Depth, RedLight),
            new Bar(new(.012f, (.445, .853), (.485, .823), (.85, .827, .08), (1.0, .856)), .009f, -.008f, -Lamps.Depth, RedLight),
            new Bar(new(0, (.52, .851), (.72, .853)), .012f, -.012f, -Lamps.Depth, Glow(new(.5f)))),
        FrontBumper = new(
            End.Front,
            new Recess(new(.02f, (0, .232), (.50, .232), (.40, .355), (0, .355)), .025f, Plastic)
            {
                // Louvres spaces its bars by the height of the outline it is given, so these two
                // lie one third and two thirds of the way up.
                Infill = new Louvres(2, .01f, PianoBlack),
            },
            new Recess(new(.025f, (.565, .24), (.89, .24), (.90, .50), (.45, .385)), .032f, Blue)
            {
                // Corner for corner this lies inside the recess's own outline, most of all at the
                // upper inner corner, where x goes from .45 to .52. Change the two outlines
                // together.
                Throat = new(.02f, (.59, .255), (.875, .255), (.882, .45), (.52, .36)),
                Infill = new Honeycomb(.06f, .032f, Plastic),
            },
            new Bar(new(.04f, (0, .222), (.895, .228), (.905, .40)), .016f, .01f, -.02f, Chrome),
            new NumberPlate(Registration, .295f, .006f)),
        BackBumper = new(
            End.Back,
            new Boss(new(.02f, (0, .1), (.98, .1), (.76, .425), (0, .425)), .005f, Plastic),
            new Bar(new(0, (0, .425), (.745, .425)), .014f, .012f, 0, Chrome),
            new Exhaust(new(.55f, .362f), new(.095f, .032f), .022f) { Squareness = 5 }),
        FogLamps = new(
            new Bar(new(0, (.61, .335), (.865, .36)), .03f, -.002f, -.05f, FogLampPair.Housing),
            new Bar(new(0, (.625, .3365), (.85, .3585)), .011f, .001f, -.01f, WhiteLight)),
        Reflectors = new(End.Back, new Bar(new(0, (.55, .49), (.80, .495)), .022f, .005f, -.02f, Reflector)),
        Badge = new(End.Front, new Emblem(.60f, .052f, 24, .006f)),
        Grille = new(
            PianoBlack,
            new Slats(.056f, .016f, Chrome),
            new Bar(Layout.Grille.Edge, .018f, .009f, -.01f, Chrome)),
        Mirror = new(new(.1f, .055f, .085f), 2.6f, .12f),
        Aerial = new FinAerial(.2f, .055f, Blue),
        Spoiler = new BootLip(.58f, .016f, Blue),
    };
}
