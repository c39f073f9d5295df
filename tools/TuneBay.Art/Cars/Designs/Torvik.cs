/*
 * Describes one compact SUV as measurements and finishes, from which other code makes the meshes.
 * Design is the way in and reads Sculpture, Layout and Equipment, computed properties that make
 * new objects on each read. The three are tied together only by their numbers: lamp parts in
 * Equipment must fall inside the lamp outlines in Layout, and the profiles in Sculpture step where
 * the bumpers in Layout end. Z runs forwards from -2.13 to 2.15, and front and back shapes cover
 * only the half from the centre line, x = 0, outwards.
 */
using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Cars.Interior;
using TuneBay.Art.Cars.Parts;
using TuneBay.Art.Cars.Parts.Aerials;
using TuneBay.Art.Cars.Parts.FogLamps;
using TuneBay.Art.Cars.Parts.RoofRacks;
using TuneBay.Art.Cars.Parts.Spoilers;
using TuneBay.Art.Cars.Wheels;
using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Cars.Designs;

/// <summary>A compact SUV: upright and square-jawed, with round eyes, boxed arches and armour all the way round.</summary>
internal static class Torvik
{
    /// <summary>
    /// Read by the tailgate plate in Design and the front plate in Equipment, so one edit changes
    /// both.
    /// </summary>
    private const string Registration = "TB 73 TVK";

    /// <summary>
    /// Also finishes the tailgate recess and the roof spoiler, which therefore keep to the body
    /// colour when this changes.
    /// </summary>
    private static readonly Material Sage = Paint(new(.235f, .32f, .245f));
    /// <summary>
    /// Shared by the skid plates at both ends, the thin bars on the sides and the roof rails, so
    /// these match each other and change together.
    /// </summary>
    private static readonly Finish Alloy = Matte(new(.36f, .37f, .38f));

    /// <summary>
    /// Overlapping details are layered by relief. The Trim boss lies within the Plastic one and
    /// rises .016 against its .008, so it shows as a second step. The two Alloy bars have their
    /// crest at .009 and their root at .004, while the Plastic strip beneath has its crest at .005:
    /// their sides end .001 below its face, which leaves no gap. In the tailgate recess, from .745
    /// to .94, the plate at .835 sits close to the middle.
    /// </summary>
    public static Design Design => new()
    {
        Name = "Torvik",
        Paint = Sage,
        Handles = Trim,
        AxleZ = 1.35f,
        NoseZ = 2.15f,
        TailZ = -2.13f,
        HalfWidth = .94f,
        WheelRadius = .385f,
        ArchRadius = .43f,
        SillY = .27f,
        Belt = new((-2.2, 1.15), (-1.3, 1.14), (0, 1.115), (.85, 1.11), (1.4, 1.09), (1.9, 1.045), (2.2, 1.0)),
        Roof = new((-2.0, 1.672), (-1.1, 1.712), (-.3, 1.715), (.45, 1.68)),
        Cowl = new(.98f, 1.155f),
        Header = new(.42f, 1.68f),
        RearHeader = new(-1.84f, 1.68f),
        BacklightFoot = new(-2.045f, 1.19f),
        DoorFrontZ = .77f,
        DoorSplitZ = -.23f,
        DoorRearZ = -1.10f,
        Sculpture = Sculpture,
        Layout = Layout,
        SideDetails =
        [
            new Boss(
                new(.02f, (-.95, .2), (.95, .2), (.95, .42), (.62, .42), (.54, .47), (-.54, .47), (-.62, .42), (-.95, .42)),
                .008f,
                Plastic),
            new Boss(Outline.Box(-.7, .2, .7, .335, .03f), .016f, Trim) { Bevel = .018f },
            new Bar(new(0, (.83, .945), (1.03, .94)), .056f, .005f, -.004f, Plastic),
            new Bar(new(0, (.845, .954), (1.015, .95)), .008f, .009f, .004f, Alloy),
            new Bar(new(0, (.845, .935), (1.015, .931)), .008f, .009f, .004f, Alloy),
            OneSided.FillerFlap(Outline.Box(-1.72, .925, -1.59, 1.015, .02f)),
        ],
        TailgateDetails =
        [
            OneSided.RearWiper(1.235f),
            new NameBadge("TORVIK", 1.035f, .52f, .05f, Plastic),
            new Recess(new(.03f, (0, .745), (.36, .745), (.41, .94), (0, .94)), .02f, Sage) { Bevel = .02f },
            new Bar(new(0, (0, .935), (.30, .935)), .028f, .012f, -.02f, Trim),
            new NumberPlate(Registration, .835f, -.008f),
        ],
        Equipment = Equipment,
        Interior = InteriorStyle.Rugged,
        Wheels = WheelStyle.Rugged,
    };

    /// <summary>
    /// The upper flank ridge keeps within .005 of the shoulder's height at their shared z values,
    /// for example 1.015 against 1.02 at z = 0, so edit the two curves together. Nose and Tail each
    /// change by .04 between heights .655 and .695, just under the bumpers' top edge at .70; if
    /// that edge moves, these steps have to move with it.
    /// </summary>
    private static Sculpture Sculpture => new()
    {
        Shoulder = new((-2.2, 1.05), (0, 1.02), (1.3, 1.0), (2.2, .95)),
        ShoulderSlope = .30f,
        Barrel = .16f,
        Waist = .014f,
        FlankRidges =
        [
            new(new((-2.2, 1.045), (0, 1.015), (1.3, .995), (2.2, .955)), .011f, .13f, .12f, (-2.4f, -1.9f, 1.6f, 2.2f)),
            new(new((-.9, .58), (.9, .56)), .016f, .2f, .16f, (-.95f, -.5f, .5f, .95f)),
        ],
        FlareWidth = .27f,
        ArchSquareness = 2.9f,
        Crown = .04f,
        BonnetRidges = [new(new((.9, .43), (2.1, .37)), .018f, .37f, .09f, (.7f, 1.05f, 1.75f, 2.25f))],
        Nose = new(
            new((.2, .13), (.47, -.005), (.655, -.012), (.695, .028), (1.1, .045)),
            Bow: .08f, Sweep: .16f, CornerBlend: .24f, EdgeBlend: .075f, Rise: .05f),
        Tail = new(
            new((.2, .12), (.50, 0), (.655, -.005), (.695, .035), (1.2, .04)),
            Bow: .06f, Sweep: .11f, CornerBlend: .24f, EdgeBlend: .075f, Rise: .09f),
        CabinInset = .125f,
        Tumblehome = .13f,
        CabinTaper = .007f,
        ScreenWrap = (.24f, .18f),
        HeaderBlend = (.10f, .07f),
        PillarBlend = .13f,
    };

    /// <summary>
    /// Both bumpers are plain boxes that end at .70, and the grille starts at .725, so a band of
    /// .025 stays between them at the front. The grille ends at x = .478 and the headlamp starts at
    /// .495. SideWindows goes up to 1.9, well above the roof's highest point of 1.715, so its top
    /// does not mark where the glass ends.
    /// </summary>
    private static PanelLayout Layout => new()
    {
        Headlamp = new(.025f, (.495, .755), (.86, .765), (.90, .945), (.495, .945)),
        Grille = new(.02f, (0, .725), (.43, .725), (.478, .765), (.478, .945, .01), (0, .945)),
        FrontBumper = new(.01f, (0, 0), (1.3, 0), (1.3, .70), (0, .70)),
        TailLamp = new(.02f, (.56, .80), (.80, .80), (.80, .965), (.93, .985), (.93, 1.075), (.56, 1.075)),
        BackBumper = new(.01f, (0, 0), (1.3, 0), (1.3, .70), (0, .70)),
        BonnetEdge = new((.8, .745), (1.4, .765), (2.05, .72)),
        TailgateEdge = new((.7, .555), (1.3, .555)),
        SideWindows = new(.04f, (1.2, 1), (1.2, 1.9), (-1.52, 1.9), (-1.80, 1.19), (-1.3, 1.165), (-1.1, 1)),
        PillarLean = .1f,
        QuarterPillar = .13f,
        Cladding = .075f,
        HandleDrop = .165f,
        TailgateSticker = new(-2.08f, 1.02f),
        BumperStickerY = (.65f, .63f),
    };

    /// <summary>
    /// The lamp rings are arcs of 360 degrees; Bar.Flat sees that their ends meet and leaves out
    /// the end caps. The headlamp's ring reaches .072 + .007 = .079 from (.62, .85), which keeps it
    /// inside the outline in Layout, .755 to .945 high. On the bumpers the skid plates rise higher
    /// than the Plastic bosses they overlap, .016 against .01 at the front, or they would be
    /// hidden. For the same reason the reflector's crest of .016 exceeds the .01 of the boss behind
    /// it. The front plate at .545 is centred in the recess from .49 to .60.
    /// </summary>
    private static Equipment Equipment => new()
    {
        Headlamps = new(
            End.Front,
            new Bar(Stroke.Arc(new(.62f, .85f), new(.072f, .072f), 0, 360), .014f, -.006f, -Lamps.Depth, WhiteLight),
            new Projector(new(.62f, .85f), new(.038f), -.008f),
            new Bar(new(0, (.725, .895), (.86, .897)), .014f, -.008f, -Lamps.Depth, WhiteLight),
            new Bar(new(0, (.73, .852), (.85, .855)), .014f, -.008f, -Lamps.Depth, WhiteLight),
            new Bar(new(0, (.725, .809), (.84, .813)), .014f, -.008f, -Lamps.Depth, AmberLight)),
        TailLamps = new(
            End.Back,
            new Bar(new(.02f, (.905, 1.048), (.59, 1.048), (.59, .828), (.775, .828)), .018f, -.006f, -Lamps.Depth, RedLight),
            new Bar(new(0, (.635, 1.003), (.88, 1.008)), .012f, -.01f, -Lamps.Depth, RedLight),
            new Bar(new(0, (.635, .94), (.77, .94)), .026f, -.012f, -Lamps.Depth, Glow(new(.55f, .16f, .01f))),
            new Bar(new(0, (.635, .885), (.77, .885)), .026f, -.012f, -Lamps.Depth, Glow(new(.5f)))),
        FrontBumper = new(
            End.Front,
            new Boss(new(.03f, (0, .2), (1.1, .2), (1.1, .585), (.60, .585), (.53, .625), (0, .625)), .01f, Plastic),
            new Boss(new(.03f, (0, .2), (.50, .2), (.43, .465), (0, .465)), .016f, Alloy) { Bevel = .012f },
            new Recess(new(.02f, (0, .49), (.50, .49), (.46, .60), (0, .60)), .016f, Plastic)
            {
                // At this cell size columns stand .056 apart and rows .038, with every second
                // column shifted by .019.
                Infill = new Honeycomb(.07f, .038f, Plastic),
            },
            new Recess(Outline.Box(.04, .375, .16, .425, .015f), .01f, Shadow) { Bevel = .004f },
            new Recess(Outline.Box(.22, .375, .34, .425, .015f), .01f, Shadow) { Bevel = .004f },
            new Recess(Outline.Box(.57, .447, .81, .575, .025f), .018f, Plastic),
            new Shackle(new(.535f, .47f), Metal(new(.42f))),
            new NumberPlate(Registration, .545f, .022f)),
        BackBumper = new(
            End.Back,
            new Boss(new(.03f, (0, .2), (1.1, .2), (1.1, .615), (.56, .615), (.50, .57), (0, .57)), .01f, Plastic),
            new Boss(new(.03f, (0, .2), (.47, .2), (.40, .49), (0, .49)), .014f, Alloy) { Bevel = .012f },
            new Recess(Outline.Box(.035, .40, .15, .445, .015f), .01f, Shadow) { Bevel = .004f },
            new Recess(Outline.Box(.22, .40, .335, .445, .015f), .01f, Shadow) { Bevel = .004f },
            new Exhaust(new(.58f, .43f), new(.062f, .032f), .032f) { Squareness = 4 }),
        FogLamps = new(
            new Bar(Stroke.Arc(new(.69f, .515f), new(.047f), 0, 360), .014f, .017f, -.05f, FogLampPair.Housing),
            new Projector(new(.69f, .515f), new(.034f), .022f)),
        Reflectors = new(End.Back, new Bar(new(0, (.58, .555), (.78, .555)), .03f, .016f, -.02f, Reflector)),
        Badge = new(End.Front, new Emblem(.835f, .055f, 8, .004f)),
        Grille = new(PianoBlack, new Louvres(3, .026f, Gunmetal)),
        Mirror = new(new(.1f, .072f, .085f), 4, .04f),
        Aerial = new FinAerial(.19f, .06f, Trim),
        Spoiler = new RoofSpoiler(.15f, .004f, .1f, Sage),
        RoofRack = new RoofRails(.05f, Alloy),
    };
}
