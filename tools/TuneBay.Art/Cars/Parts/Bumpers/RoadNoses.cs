/*
 * Turns the measurements in a NoseSpace into lists of details for a front bumper. Points are on
 * the front chart: x runs from the centre line round to the corner, y is height. Outlines and
 * paths are given from x = 0 outwards, to suit Bumper, which works them into the skin and then
 * calls BothHalves. Sizes hang on the sill, the brow and the fog lamp pocket, so one style fits
 * each measured car. Each style reads nose.Plate, which throws unless the design's front bumper
 * has exactly one number plate.
 */
using TuneBay.Art.Cars.Details;
using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Cars.Parts.Bumpers;

/// <summary>Front bumpers for tarmac.</summary>
internal static class RoadNoses
{
    /// <summary>Three big ducts over a splitter on struts, with a canard and a fence at each corner.</summary>
    public static Detail[] Track(NoseSpace nose)
    {
        var (brow, inner, outer, top) = (nose.Brow, nose.SeatInner, nose.SeatOuter, nose.SeatTop);
        float floor = nose.Sill + .035f;
        // The mouth's side and the duct's inner side both lean outwards by .11, which leaves a
        // painted pillar about .07 wide between them. On the Brisa, with inner at .63, the mouth
        // ends at .44 below and .55 above, and the duct starts at .51 and .62.
        var mouth = new Outline(.02f, (0, floor), (inner - .19f, floor), (inner - .08f, brow), (0, brow));
        // Starts below the pocket and ends just above it, so the duct takes the pocket's place and
        // needs no frame.
        var duct = new Outline(.02f, (inner - .12f, floor), (outer, floor), (outer + .005f, top + .005f), (inner - .01f, top));
        return
        [
            new Recess(mouth, .035f, PianoBlack) { Infill = new Lattice(new(.06f, .045f), .005f, Aluminium) },
            new Recess(duct, .025f, PianoBlack) { Infill = new Slats(.045f, .008f, Plastic) },
            .. Splitter(nose),
            Canard(nose, top + .018f),
            nose.Plate,
        ];
    }

    /// <summary>Nearly all paint: one slot with a bright blade in it, over a deep chin.</summary>
    public static Detail[] Smooth(NoseSpace nose)
    {
        var (sill, paint) = (nose.Sill, nose.Design.Paint);
        var (low, high) = (sill + .06f, sill + .15f);
        // Stops .05 short of the pocket, to keep paint between the slot and the chrome frame.
        float width = nose.SeatInner - .05f;
        var slot = new Outline(.04f, (0, low), (width, low), (width - .04f, high), (0, high));
        // Level for most of the way, then up by .03 to the corner. The plate below gets a relief
        // of .018, more than the .008 that the bright blade reaches.
        var hem = new Stroke(.2f, (0, sill + .045f), (nose.Corner - .15f, sill + .045f), (nose.Corner - .01f, sill + .075f));
        return
        [
            new Recess(slot, .03f, Shadow),
            .. FramedPocket(nose, .05f),
            Moulding.Blade(Stroke.Level((low + high) / 2, 0, width - .025f), .02f, .008f, Satin),
            Moulding.Chin(hem, paint),
            nose.Plate with { Relief = .018f },
        ];
    }

    /// <summary>One black opening from corner to corner, held by two painted fangs on a wing.</summary>
    public static Detail[] Mask(NoseSpace nose)
    {
        var (inner, outer, paint) = (nose.SeatInner, nose.SeatOuter + .02f, nose.Design.Paint);
        var (wing, floor, lintel) = (nose.Sill + .005f, nose.Sill + .03f, nose.Brow - .01f);
        // The opening is taller at the pocket than in the middle, where the lintel stays .01 under
        // the brow.
        var mouth = new Outline(.03f, (0, floor), (outer, floor), (outer, nose.SeatTop + .06f), (inner - .12f, lintel), (0, lintel));
        // The last .01 of the path climbs by .2, which turns the wing's end up into a fin; the
        // taper thins it to almost nothing.
        var wingEdge = new Stroke(.07f, (0, wing), (nose.Corner - .01f, wing), (nose.Corner, wing + .2f));
        // Runs from the wing upwards, because the taper goes from 1 at the start to .02 at the
        // end. Reversed, the fang would hang with its point down. The plastic bar on the same path
        // fills in behind it, down into the opening.
        var fang = Stroke.Between(new(inner - .07f, wing), new(inner - .2f, lintel + .006f));
        return
        [
            new Recess(mouth, .03f, PianoBlack) { Infill = new Louvres(5, .012f, Gunmetal) },
            Moulding.Blade(wingEdge, .034f, .075f, paint) with { Taper = new((0, .9), (.55, 1), (.8, .6), (1, .02)) },
            new Bar(fang, .036f, -.004f, -.06f, Plastic),
            new Moulding(fang, [new(-.012f, .032f), new(.05f, .012f), new(.05f, -.012f), new(-.012f, -.032f)], paint)
            {
                Taper = new((0, 1), (1, .02)),
            },
            nose.Plate,
        ];
    }

    /// <summary>A bright blade from arch to arch, with overriders either side of the plate.</summary>
    public static Detail[] Classic(NoseSpace nose)
    {
        // The height everything else is measured from: the vent starts .07 above it and the plate
        // is moved to .095 above it, clear of the blade, whose half height is .036.
        float blade = nose.Sill + .035f;
        // The overriders rise past the vent's lower edge, so it has to begin beyond them: .39
        // against their middle at .31.
        var vent = Outline.Box(.39, blade + .07f, nose.SeatInner - .035f, blade + .16f, .03f);
        return
        [
            new Recess(vent, .016f, PianoBlack) { Infill = new Louvres(2, .008f, Satin), Bevel = .006f },
            new Bar(vent.Edge, .009f, .004f, -.006f, Chrome),
            .. FramedPocket(nose, .07f),
            .. Brightwork.Bumper(blade, nose.Corner, overriderX: .31f),
            nose.Plate with { Y = blade + .095f, Relief = .018f },
        ];
    }

    /// <summary>
    /// The recess and its chrome frame must be given the same rounding, or the frame would leave
    /// the edge at the corners.
    /// </summary>
    private static Detail[] FramedPocket(NoseSpace nose, float rounding) =>
        [new Recess(nose.Pocket(rounding), .022f, PianoBlack), new Bar(nose.Pocket(rounding).Edge, .012f, .005f, -.01f, Chrome)];

    private static Detail[] Splitter(NoseSpace nose)
    {
        const float Reach = .125f;
        const float StrutX = .31f;
        // The deck hangs .03 below the bumper, and the first blade returned below bridges the step
        // between them.
        float deck = nose.Sill - .03f;
        var edge = Stroke.Level(deck, 0, nose.Corner);
        // Shared by the deck and its stripe. The stripe's profile straddles the deck's lip at
        // Reach, and would drift off it towards the corner if only one of them were tapered.
        var taper = new Curve((0, 1), (.5, .92), (.8, .8), (1, .5));
        // An upright path, so this blade stands on the deck as a fence. It reaches .056, just
        // within the .0625 left of the deck at the corner.
        var fence = Stroke.Between(new(nose.Corner - .008f, deck), new(nose.Corner - .008f, deck + .13f));
        Vector2[] stripe = [new(Reach - .018f, .011f), new(Reach + .004f, .008f), new(Reach + .004f, -.01f), new(Reach - .018f, -.011f)];
        return
        [
            Moulding.Blade(Stroke.Level(nose.Sill - .008f, 0, nose.Corner), .044f, .02f, Plastic),
            Moulding.Blade(edge, .018f, Reach, Carbon) with { Taper = taper },
            new Moulding(edge, stripe, nose.Design.Accent) { Taper = taper },
            Moulding.Blade(fence, .012f, Reach * .45f, Carbon) with { Taper = new((0, 1), (.5, .85), (1, .1)) },
            new Tubing(.006f, Satin, new(StrutX, nose.Sill + .19f, -.07f), new(StrutX, deck, Reach - .035f)),
        ];
    }

    /// <summary>
    /// Expects y just above the duct's top. The root climbs .06 on its way to the corner, and the
    /// taper lets the blade grow from almost nothing at its inner end.
    /// </summary>
    private static Moulding Canard(NoseSpace nose, float y)
    {
        var root = new Stroke(.1f, (nose.SeatOuter - .17f, y), (nose.SeatOuter - .04f, y + .008f), (nose.Corner, y + .06f));
        return Moulding.Blade(root, .012f, .07f, Carbon) with { Taper = new((0, .1), (.5, .85), (1, .8)) };
    }
}
