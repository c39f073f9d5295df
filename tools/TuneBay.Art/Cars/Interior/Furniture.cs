/*
 * Builds a simple cabin from boxes and folded sheets, with every position derived from the body's
 * design. Cabin, Door and Mats can be called separately and in any order, as they share only the
 * body and the floor height. Cabin and Mats model one side and mirror it, while Door returns a
 * single pad for the left door.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Interior;

/// <summary>Everything inside the body's lining, in the car's coordinates.</summary>
internal sealed class Furniture(BodySurface body)
{
    private readonly Design design = body.Design;

    private float FloorY => design.SillY + .09f;

    /// <summary>Floor, bulkheads, dashboard and seats.</summary>
    public Part Cabin()
    {
        float belt = design.Belt[design.Cowl.X];
        float dash = design.Cowl.X - .42f;
        float seat = design.DoorSplitZ + .08f;
        float bench = -design.AxleZ + .30f;
        float hip = belt - .50f;
        float shelf = design.Belt[bench] - .04f;
        Vector2[] fold =
        [
            new(design.Cowl.X + .1f, belt - .01f), new(dash + .1f, belt - .01f), new(design.DoorFrontZ + .05f, FloorY),
            new(bench + .15f, FloorY), new(bench - .3f, shelf), new(design.TailZ, shelf),
        ];
        // Each fold point holds a Z and a height, from nose to tail. Zipping the list with itself
        // shifted by one gives a sheet between each pair of neighbours.
        var half = new Part().Add(Finishes.Matte(new(.012f)), fold.Zip(fold[1..], Sheet));
        half.Add(Finishes.Matte(design.Interior.Seats),
            Shapes.RoundedBox(new(.24f, .065f, .26f), .06f).Move(.37f, hip, seat + .3f),
            Shapes.RoundedBox(new(.24f, .31f, .055f), .055f).RotateX(-.3f).Move(.37f, hip + .3f, seat));
        // The dashboard spans the full width, so it is added after the mirroring; otherwise it
        // would be there twice.
        return half.WithMirrorImage()
            .Add(Finishes.Plastic, Shapes.RoundedBox(new(design.HalfWidth - .2f, .12f, .18f), .08f).Move(0, belt - .11f, dash + .1f));
    }

    /// <summary>What is fixed to the lining of the left door at one end.</summary>
    public Part Door(End end)
    {
        float middle = (design.DoorSplitZ + (end == End.Front ? design.DoorFrontZ : design.DoorRearZ)) / 2;
        // The height is read from the belt at Z = 0 for either end, so front and rear pads sit
        // level. The negative lift moves the place inwards through the wall.
        var place = body.OnSide(middle, design.Belt[0] - .2f).Lift(-BodySurface.WallThickness);
        return new Part().Add(Finishes.Matte(design.Interior.Seats), Shapes.RoundedBox(new(.018f, .075f, .26f), .03f).Move(place.Position));
    }

    /// <summary>The four floor mats.</summary>
    public Part Mats()
    {
        var mat = Shapes.Quad(new(.2f, 0, -.2f), new(-.2f, 0, -.2f), new(-.2f, 0, .2f), new(.2f, 0, .2f));
        return new Part().Add(Finishes.Plastic, mat.Move(.37f, FloorY + .005f, .5f), mat.Move(.37f, FloorY + .005f, -.5f)).WithMirrorImage();
    }

    /// <summary>
    /// Keep retains what is negative: points at least .03 inside the body that also clear the wheel
    /// arch by .02 or lie within X = .54. With an arch distance of .01, a point at X = .7 is cut
    /// but one at .5 may stay.
    /// </summary>
    private Mesh Sheet(Vector2 front, Vector2 back) => Shapes
        .Loft(5, x => [.. Spread(0, 1, 5).Select(along => new Vector3(x, Lerp(back.Y, front.Y, along), Lerp(back.X, front.X, along)))])
        .Keep(point => Max(body.Distance(point) + .03f, Min(.02f - body.Arch(point), point.X - .54f)));
}
