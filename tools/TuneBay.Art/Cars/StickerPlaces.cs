/*
 * Finds a point and normal on the body for each panel, by looking down, sideways or out from
 * inside, and turns each into a named node. The nodes are yielded, so the body is not probed until
 * the caller enumerates them, and is probed again on each new pass.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars;

/// <summary>The middle of each panel that takes stickers, with +Z out of the panel and +Y up its lettering.</summary>
internal static class StickerPlaces
{
    public static IEnumerable<Node> Build(Bodywork bodywork)
    {
        var body = bodywork.Surface;
        var design = body.Design;
        Vertex OnCentreLine(float front, float back) => body.OnTop(0, (front + back) / 2);
        Vertex OnEnd(End end, float y) => bodywork.ChartOf(end).Skin(new(0, y));
        // +Z is forwards, so lettering whose top points to -Z reads upright from in front of the
        // car.
        yield return Place("HoodPos", OnCentreLine(design.NoseZ - .1f, design.Cowl.X), -Vector3.UnitZ);
        yield return Place("FGlassPos", OnCentreLine(design.Cowl.X, design.Header.X), Vector3.UnitY);
        yield return Place("roofPos", OnCentreLine(design.Header.X, design.RearHeader.X), -Vector3.UnitZ);
        yield return Place("BGlassPos", OnCentreLine(design.RearHeader.X, design.BacklightFoot.X), Vector3.UnitY);
        // The slanted up direction is parallel neither to the normal of a level lid nor to that of
        // an upright tailgate, so it serves both.
        yield return Place("TrankPos", OnTailgate(body), Vector3.UnitY + Vector3.UnitZ);
        yield return Place("FBumperPos", OnEnd(End.Front, design.Layout.BumperStickerY.Front), Vector3.UnitY);
        yield return Place("BBumperPos", OnEnd(End.Back, design.Layout.BumperStickerY.Back), Vector3.UnitY);

        var door = body.OnSide((design.DoorFrontZ + design.DoorSplitZ) / 2 - .1f, (design.Belt[0] + design.SillY) / 2 + .05f);
        var window = body.OnSide((design.DoorSplitZ + design.DoorRearZ) / 2, Lerp(design.Belt[0], design.Roof[0], .42f));
        yield return Place("LeftSidePos", door, Vector3.UnitY);
        yield return Place("RightSidePos", OnTheRight(door), Vector3.UnitY);
        yield return Place("LeftSideGlassPos", window, Vector3.UnitY);
        yield return Place("RightSideGlassPos", OnTheRight(window), Vector3.UnitY);
    }

    private static Vertex OnTailgate(BodySurface body)
    {
        var aim = body.Design.Layout.TailgateSticker;
        // Starts .2 below and .2 ahead of the aim, within the body, and looks back along the same
        // line to meet the skin from inside.
        var inwards = new Vector3(0, -.2f, .2f);
        return body.Probe(new Vector3(0, aim.Y, aim.X) + inwards, -Unit(inwards));
    }

    /// <summary>
    /// The normal is flipped along with the position; otherwise the right-hand stickers would face
    /// into the car.
    /// </summary>
    private static Vertex OnTheRight(Vertex left) =>
        new(left.Position with { X = -left.Position.X }, left.Normal with { X = -left.Normal.X });

    private static Node Place(string name, Vertex place, Vector3 up) => new(name) { Transform = place.Frame(up) };
}
