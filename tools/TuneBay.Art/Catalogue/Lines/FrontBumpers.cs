using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Cars.Parts;
using TuneBay.Art.Catalogue.Ends;
using static TuneBay.Art.Cars.Finishes;
using static TuneBay.Art.Catalogue.Ends.Colours;

namespace TuneBay.Art.Catalogue.Lines;

internal static class FrontBumpers
{
    public static Product[] For(Design design)
    {
        var nose = NoseFit.Of(design);
        Product Offer(string name, Detail[] details) => new(name, new Bumper(End.Front, details));
        Product track = Offer("Track splitter", Track(nose));
        Product smooth = Offer("Smooth chin", Smooth(nose));
        return design.Name switch
        {
            "Brisa" => [new("Sport bumper"), track, smooth, Offer("Rally guard", Guard(nose, RaceRed)), Offer("Wide mask", Mask(nose))],
            "Meridan" => [new("Touring bumper"), track, smooth, Offer("Safari guard", Guard(nose, Stainless)), Offer("Wide mask", Mask(nose))],
            _ => [new("Trail bumper"), track, smooth, Offer("Nudge bar", Guard(nose, Stainless)), Offer("Winch bull bar", BullBar(nose))],
        };
    }

    /// <summary>Three big ducts over a splitter on struts, with canards at the corners.</summary>
    private static Detail[] Track(NoseFit nose)
    {
        const float Reach = .125f;
        const float StrutX = .31f;
        var (sill, inner, outer, top) = (nose.Sill, nose.SeatInner, nose.SeatOuter, nose.SeatTop);
        float floor = sill + .035f;
        float deck = sill - .03f;
        var edge = Stroke.Between(new(0, deck), new(nose.Corner, deck));
        var taper = new Curve((0, 1), (.5, .92), (.8, .8), (1, .5));
        Moulding Canard(float y) =>
            Moulding.Blade(new(.1f, (outer - .17f, y), (outer - .04f, y + .008f), (nose.Corner, y + .06f)), .01f, .075f, PianoBlack)
                with { Taper = new((0, .1), (.5, .85), (1, .9)) };
        return
        [
            new Recess(new(.02f, (0, floor), (inner - .19f, floor), (inner - .08f, nose.Brow), (0, nose.Brow)), .035f, PianoBlack)
            {
                Infill = new Lattice(new(.06f, .045f), .005f, Aluminium),
            },
            new Recess(new(.02f, (inner - .12f, floor), (outer, floor), (outer + .005f, top + .005f), (inner - .01f, top)), .025f, PianoBlack)
            {
                Infill = new Slats(.045f, .008f, Plastic),
            },
            Moulding.Blade(Stroke.Between(new(0, sill - .008f), new(nose.Corner, sill - .008f)), .044f, .02f, Plastic),
            Moulding.Blade(edge, .018f, Reach, Graphite) with { Taper = taper },
            new Moulding(edge, [new(Reach - .02f, .012f), new(Reach + .004f, .009f), new(Reach + .004f, -.011f), new(Reach - .02f, -.012f)], RaceRed)
            {
                Taper = taper,
            },
            new Tubing(.006f, Satin, new(StrutX, sill + .17f, -.06f), new(StrutX, deck, Reach - .035f)),
            Canard(top + .018f),
            Canard(sill + .045f),
            nose.Plate,
        ];
    }

    /// <summary>Nearly all paint: one slot with a bright blade in it, over a deep chin.</summary>
    private static Detail[] Smooth(NoseFit nose)
    {
        float slot = nose.Sill + .1f;
        float width = nose.SeatInner - .05f;
        var pocket = nose.Pocket(.05f);
        return
        [
            new Recess(new(.04f, (0, slot - .045f), (width, slot - .045f), (width - .04f, slot + .045f), (0, slot + .045f)), .03f, nose.Design.Paint)
            {
                Infill = new Louvres(2, .008f, Plastic),
            },
            new Recess(pocket, .022f, PianoBlack),
            new Bar(pocket.Edge, .012f, .005f, -.01f, Chrome),
            Moulding.Blade(Stroke.Between(new(0, slot), new(width - .025f, slot)), .02f, .008f, Satin),
            Moulding.Chin(Stroke.Between(new(0, nose.Sill + .04f), new(nose.Corner, nose.Sill + .035f)), .085f, .05f, nose.Design.Paint)
                with { Taper = new((0, 1), (.7, 1), (1, .45)) },
            nose.Plate with { Relief = .018f },
        ];
    }

    /// <summary>Cladding, a sump guard and towing eyes, behind a low hoop.</summary>
    private static Detail[] Guard(NoseFit nose, Finish tube)
    {
        const float HoopX = .36f;
        var (sill, brow, inner) = (nose.Sill, nose.Brow, nose.SeatInner);
        float shoulder = nose.SeatTop + .025f;
        float rail = Max(brow + .01f, sill + .27f);
        return
        [
            new Boss(new(.03f, (0, 0), (1.2, 0), (1.2, shoulder), (inner - .03f, shoulder), (inner - .12f, sill + .1f), (0, sill + .1f)), .01f, Plastic),
            new Recess(nose.Pocket(.025f), .022f, Plastic),
            new Recess(Outline.Box(-.1, sill + .12f, inner - .16f, brow - .01f, .025f), .025f, Plastic) { Infill = new Slats(.05f, .014f, Graphite) },
            .. SkidPlate.At(sill, HoopX - .04f),
            new Tubing(.023f, tube, new(0, rail, .09f), new(HoopX - .03f, rail, .095f), new(HoopX, sill + .04f, .115f), new(HoopX, sill + .03f, -.04f)),
            new Shackle(new(HoopX + .11f, sill + .075f), SignalYellow),
            nose.Plate with { Y = Max(nose.Plate.Y, sill + .15f), Relief = .02f },
        ];
    }

    /// <summary>One black opening from corner to corner, held by two painted fangs on a wing.</summary>
    private static Detail[] Mask(NoseFit nose)
    {
        var (brow, inner, outer, paint) = (nose.Brow, nose.SeatInner, nose.SeatOuter, nose.Design.Paint);
        float floor = nose.Sill + .03f;
        float wing = nose.Sill + .005f;
        var mouth = new Outline(
            .03f, (0, floor), (outer + .02f, floor), (outer + .025f, nose.SeatTop + .06f), (inner - .12f, brow - .01f), (0, brow - .01f));
        return
        [
            new Recess(mouth, .03f, PianoBlack) { Infill = new Louvres(5, .012f, Gunmetal) },
            Moulding.Blade(new(.07f, (0, wing), (nose.Corner - .015f, wing), (nose.Corner, wing + .2f)), .034f, .07f, paint)
                with { Taper = new((0, .9), (.55, 1), (.8, .65), (1, .1)) },
            Moulding.Blade(Stroke.Between(new(inner - .21f, wing), new(inner - .07f, brow + .01f)), .036f, .06f, paint)
                with { Taper = new((0, 1), (1, .1)) },
            nose.Plate,
        ];
    }

    /// <summary>A steel beam that carries a winch and a bar as high as the bonnet, with a loop round each headlamp.</summary>
    private static Detail[] BullBar(NoseFit nose)
    {
        const float PostX = .43f;
        const float Rail = .985f;
        const float Reach = .15f;
        var (sill, brow) = (nose.Sill, nose.Brow);
        float deck = brow - .06f;
        Vector2[] beam = [new(-.04f, 0), new(Reach - .012f, 0), new(Reach, -.012f), new(Reach, -.125f), new(Reach - .04f, -.15f), new(-.06f, -.15f)];
        return
        [
            new Boss(new(.03f, (0, 0), (1.2, 0), (1.2, brow + .01f), (0, brow + .01f)), .01f, Graphite),
            new Recess(nose.Pocket(.02f), .022f, Plastic),
            new Moulding(Stroke.Between(new(0, deck), new(nose.SeatInner - .03f, deck)), beam, Graphite)
            {
                Taper = new((0, 1), (.4, 1), (.75, .95), (1, .45)),
            },
            .. SkidPlate.At(sill, .38f),
            new Tubing(.027f, PianoBlack, new(0, Rail, .1f), new(PostX - .02f, Rail, .1f), new(PostX, .72f, .14f), new(PostX, deck - .03f, .09f)),
            new Tubing(.018f, PianoBlack, new(PostX - .015f, .94f, .105f), new(.5f, .97f, .09f), new(.8f, .97f, .06f), new(.82f, .68f, .05f), new(.82f, .62f, -.03f)),
            new Mounted(new(0, deck), .085f, Hardware.Winch()),
            new Shackle(new(.33f, deck - .06f), RaceRed) { Relief = Reach - .005f },
            nose.Plate with { Y = deck - .07f, Relief = Reach + .008f },
        ];
    }
}
