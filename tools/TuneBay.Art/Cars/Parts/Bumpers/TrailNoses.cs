/*
 * Composes the detail lists of two off-road noses from the measurements in a NoseSpace. Guard
 * clads the lower nose and bends a hoop in front of it, while BullBar lays a beam across the nose
 * and has Cage add the tubes that rise from it. X = 0 is the middle of the nose and X grows
 * outwards, so the outlines and the hoops describe one half.
 */
using TuneBay.Art.Cars.Details;
using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Cars.Parts.Bumpers;

/// <summary>Front bumpers for gravel and mud.</summary>
internal static class TrailNoses
{
    /// <summary>Further round than any wheel arch.</summary>
    private const float BeyondArch = 1.2f;

    /// <summary>Cladding, a skid plate and towing eyes, behind a hoop.</summary>
    /// <param name="rail">The height of the hoop.</param>
    public static Detail[] Guard(NoseSpace nose, float rail, Finish tube)
    {
        const float HoopX = .36f;
        var (sill, inner) = (nose.Sill, nose.SeatInner);
        var (low, high) = (sill + .1f, nose.SeatTop + .025f);
        // An L shape: a strip up to low across the middle, then full height outboard of the slant.
        // The mouth fills the notch, with its lower corner at inner - .16 against the cladding's
        // inner - .12, so a margin of .04 is left between them.
        var cladding = new Outline(.03f, (0, 0), (BeyondArch, 0), (BeyondArch, high), (inner - .03f, high), (inner - .12f, low), (0, low));
        var mouth = new Outline(.025f, (0, low + .02f), (inner - .16f, low + .02f), (inner - .1f, nose.Brow), (0, nose.Brow));
        float foot = sill + .035f;
        Vector3[] hoop = [new(0, rail, .1f), new(HoopX - .03f, rail, .105f), new(HoopX, foot, .125f), new(HoopX, foot, -.04f)];
        return
        [
            new Boss(cladding, .01f, Plastic),
            new Recess(nose.Pocket(.025f), .022f, Plastic),
            new Recess(mouth, .025f, Plastic) { Infill = new Slats(.05f, .014f, Graphite) },
            .. SkidPlate.At(sill, HoopX - .04f),
            new Tubing((rail - sill) * .08f, tube, hoop),
            new Shackle(new(HoopX + .11f, sill + .075f), SignalYellow),
            nose.Plate with { Y = sill + .16f, Relief = .04f },
        ];
    }

    /// <summary>A steel beam that carries a winch and a bar as high as the bonnet, with a loop round each headlamp.</summary>
    public static Detail[] BullBar(NoseSpace nose)
    {
        const float Reach = .15f;
        float deck = nose.Brow - .1f;
        float top = nose.Brow + .01f;
        var taper = new Curve((0, 1), (.4, 1), (.75, .95), (1, .45));
        // The section has its top at 0 and hangs down to -.15, so the stroke's height, deck, is
        // the top of the beam on which the winch stands.
        Vector2[] beam =
        [
            new(-.04f, 0), new(Reach - .012f, 0), new(Reach, -.012f), new(Reach, -.125f), new(Reach - .04f, -.15f), new(-.09f, -.15f),
        ];
        return
        [
            new Boss(new(.03f, (0, 0), (BeyondArch, 0), (BeyondArch, top), (0, top)), .01f, Carbon),
            new Recess(nose.Pocket(.02f), .022f, Plastic),
            new Moulding(Stroke.Level(deck, 0, nose.SeatInner - .03f), beam, Graphite) { Taper = taper },
            .. SkidPlate.At(nose.Sill, .38f),
            .. Cage(deck),
            new Mounted(new(0, deck), .085f, Hardware.Winch()),
            new Shackle(new(.33f, deck - .055f), RaceRed) { Relief = Reach - .005f },
            nose.Plate with { Y = deck - .07f, Relief = Reach + .02f },
        ];
    }

    /// <summary>
    /// Only the foot of the hoop follows the deck, .03 below it and so within the beam's depth. The
    /// other heights are fixed and do not move with the nose.
    /// </summary>
    private static Detail[] Cage(float deck)
    {
        const float PostX = .43f;
        const float LoopX = .82f;
        const float Rail = .985f;
        Vector3[] hoop = [new(0, Rail, .1f), new(PostX - .02f, Rail, .1f), new(PostX, .72f, .14f), new(PostX, deck - .03f, .09f)];
        // Begins on the hoop's post: at a height of .93 the post has reached X = .414, and the
        // loop starts at .415.
        Vector3[] loop =
        [
            new(PostX - .015f, .93f, .105f), new(.5f, .97f, .09f), new(.66f, .97f, .085f), new(LoopX, .97f, .05f),
            new(LoopX, .66f, .05f), new(LoopX, .6f, -.03f),
        ];
        return [new Tubing(.027f, PianoBlack, hoop), new Tubing(.018f, PianoBlack, loop)];
    }
}
