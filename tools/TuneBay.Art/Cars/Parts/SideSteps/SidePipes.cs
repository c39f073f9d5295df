/*
 * Builds the exhaust of the left side along one axis under the sill, then mirrors it. OnAxis gives
 * points on that axis, and the pipe, headers, shield, slots and brackets are all placed by it.
 * Only the last stretch, from elbow to mouth, leaves the axis to turn outwards.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.SideSteps;

/// <summary>Three headers join a chrome pipe along each sill, which runs through a heat shield and turns out at its end.</summary>
internal sealed record SidePipes : Accessory
{
    private const float Radius = .036f;
    private const float ShieldRadius = .047f;

    public override Part Build(Bodywork bodywork)
    {
        var sill = new SillSpace(bodywork.Surface);
        float end = sill.HalfLength;
        Vector3 OnAxis(float z) => new(sill.OuterX, sill.BottomY + .008f, z);
        var mouth = OnAxis(.09f - end) + Vector3.UnitX * .075f;
        var elbow = OnAxis(.22f - end);
        var pipe = Solids.Rod(Radius, 12, Bends.Through(.06f, OnAxis(end - .42f), elbow, mouth));
        // The headers come from under the floor and end .03 inside the pipe, which starts at end -
        // .42. Being thinner than the pipe, they join it without showing their ends.
        var headers = Spread(end - .04f, end - .26f, 2).Select(z =>
            Solids.Rod(.024f, 8, Bends.Through(.08f, OnAxis(z) with { X = sill.InnerX }, OnAxis(z - .04f), OnAxis(end - .45f))));
        // The direction from elbow to mouth lets the tip and the soot stand square to the slanted
        // outlet.
        var outlet = new Vertex(mouth, Unit(mouth - elbow));
        var tip = Shapes.Lathe(12, (Radius, -.04f), (Radius + .007f, .02f), (Radius + .004f, .024f), (Radius - .002f, .02f));
        // The profile runs in to radius 0, which closes the mouth with a dark disc just inside the
        // tip.
        var soot = Shapes.Lathe(12, (Radius - .002f, .02f), (Radius - .004f, .002f), (0, .002f));

        // The shield keeps to the straight part: it begins ahead of the elbow and stops behind the
        // place where the headers join.
        var (back, front) = (.36f - end, end - .56f);
        var shield = Shapes.Lathe(12, (Radius, back - .025f), (ShieldRadius, back), (ShieldRadius, front), (Radius, front + .025f));
        var slot = Shapes.Box(new(.002f, .0055f, .03f)).Move(ShieldRadius - .001f, 0, 0);
        // Slots are turned before they are moved, so that they swing round the pipe's axis and not
        // the car's.
        var slots =
            from z in Spread(back + .07f, front - .07f, 8)
            from angle in Spread(0, PI / 3, 2)
            select slot.RotateZ(angle).Move(OnAxis(z));
        return new Part()
            .Add(Finishes.Chrome, [pipe, tip.StandOn(outlet), .. headers])
            .Add(Finishes.Metal(new(.4f)), shield.Move(OnAxis(0)))
            .Add(Finishes.Shadow, [soot.StandOn(outlet), .. slots, .. sill.Brackets(sill.OuterX, OnAxis(0).Y, .012f)])
            .WithMirrorImage();
    }
}
