/*
 * Runs a tube along the left sill, hangs two stepping hoops from it and mirrors the whole at the
 * end. SillSpace gives the limits: the tube's ends turn in to InnerX under the floor, and brackets
 * reach out from there to carry it.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.SideSteps;

/// <summary>A stout tube along each sill, with a hoop under each door to step on.</summary>
/// <param name="Drop">How far the steps hang below the tube.</param>
internal sealed record RockSliders(float Drop, Finish Finish) : Accessory
{
    private const float Radius = .028f;

    public override Part Build(Bodywork bodywork)
    {
        var sill = new SillSpace(bodywork.Surface);
        var (end, x, y) = (sill.HalfLength - 2 * Radius, sill.OuterX + .01f, sill.BottomY + .005f);
        // The ends stop two radii short of the sill's length, which keeps the tube's own thickness
        // out of the wheel arches.
        var path = Bends.Through(.07f, new(sill.InnerX, y, end), new(x, y, end - .08f), new(x, y, .08f - end), new(sill.InnerX, y, -end));
        var part = new Part().Add(Finish, Solids.Rod(Radius, 10, path)).Add(Finishes.Plastic, sill.Brackets(x, y, .018f));
        foreach (float z in (float[])[end * .42f, -end * .46f])
        {
            var step = new Vector3(x + .085f, y - Drop, z);
            var half = Vector3.UnitZ * .17f;
            // Both ends of a hoop start on the tube's axis, so their open ends are hidden inside
            // it.
            var hoop = Bends.Through(.05f, new(x, y, z + .26f), step + half, step - half, new(x, y, z - .26f));
            var tread = step + new Vector3(-.022f, .016f, 0);
            part.Add(Finish, Solids.Rod(Radius * .72f, 8, hoop));
            part.Add(Finishes.Plastic, Shapes.RoundedBox(new(.04f, .008f, .15f), .007f, 1).Move(tread));
            var grip = Shapes.Box(new(.028f, .003f, .008f)).Move(tread);
            // The offset of .008 is half the tread's thickness, so each grip is centred on the top
            // face and stands .003 above it.
            part.Add(Finishes.Satin, Spread(-.115f, .115f, 5).Select(along => grip.Move(0, .008f, along)));
        }

        return part.WithMirrorImage();
    }
}
