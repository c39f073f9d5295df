/*
 * Stacks rings into one blade at the origin, tilts it to the slope of the roof, moves it out to
 * its place and mirrors it for the other side.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Aerials;

/// <summary>A pair of swept blades, canted outwards.</summary>
internal sealed record TwinFins(Finish Finish) : Accessory
{
    private const float HalfGap = .1f;
    private const float Cant = .25f;

    public override Part Build(Bodywork bodywork)
    {
        var body = bodywork.Surface;
        // Takes only the z of the central mount, then asks the roof again at HalfGap, because
        // height and slope may differ there.
        var place = body.OnTop(HalfGap, AerialMount.Place(body).Position.Z + .03f);
        // Each ring shifts outwards by a quarter of its height, which is the cant. The first one
        // lies at -.004 to bury the root.
        Vector3[] Section(float height, float back, float halfWidth, float halfChord) => Shapes.Ring(
            new(height * Cant, height, -back), Vector3.UnitX * halfWidth, Vector3.UnitZ * halfChord, 16, 1.6f);
        var fin = Solids.Through(
            Section(-.004f, 0, .022f, .095f),
            Section(.008f, .006f, .016f, .082f),
            Section(.028f, .028f, .01f, .058f),
            Section(.06f, .06f, .007f, .04f),
            Section(.085f, .086f, .005f, .027f),
            Section(.09f, .094f, .002f, .018f));
        // Only the fore-and-aft slope is followed, so the cant stays as modelled. The turn is
        // about the origin and must come before the move.
        return new Part().Add(Finish, fin.RotateX(Atan2(place.Normal.Z, place.Normal.Y)).Move(place.Position)).WithMirrorImage();
    }
}
