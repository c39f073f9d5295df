/*
 * Models the whole mast upright along +Z from the origin, then hands it to AerialMount to be
 * leaned back and set on the roof. Lengths along z are therefore distances up the mast, and parts
 * that hang off it are placed from Length, so they follow when it changes.
 */
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Aerials;

/// <summary>A tall radio whip on a barrel spring, with a loading coil and a pennant.</summary>
internal sealed record SpringAerial(float Length, Finish Pennant) : Accessory
{
    private const float Rake = .12f;
    private const int Turns = 6;
    private const float SpringFoot = .03f;
    private const float SpringTop = .13f;
    private const float PennantLength = .17f;
    private const float Ripple = .012f;

    public override Part Build(Bodywork bodywork)
    {
        // Ten segments to a turn. The radius swells from .012 at both ends to .021 halfway, giving
        // a barrel.
        var coil = Spread(0, 1, Turns * 10).Select(share =>
            new Vector3(Squircle(share * Turns * Tau, 2) * (.012f + .009f * Sin(share * PI)), Lerp(SpringFoot, SpringTop, share)));
        // Placed at .022 and .134 up the mast, the two nuts hide the coil's ends at .03 and .13.
        var nut = Shapes.Lathe(8, (0, -.012f), (.017f, -.01f), (.017f, .008f), (0, .016f));
        var loading = Shapes.Lathe(10, (.004f, -.05f), (.013f, -.036f), (.013f, .036f), (.004f, .05f)).Move(0, 0, Length * .48f);

        // The mast's +Y is the car's -Z once it is raised, so the pennant streams backwards.
        var pennant = Solids.Through(Spread(0, 1, 8).Select(share =>
        {
            // The ripple is 0 at share 0, so the cloth starts on the mast; 7 radians make just
            // over one wave.
            var middle = new Vector3(Ripple * Sin(share * 7), share * PennantLength, Length - .06f);
            return Shapes.Ring(middle, Vector3.UnitX * .002f, Vector3.UnitZ * Lerp(.05f, .003f, share), 4);
        }));
        var mast = new Part()
            .Add(Finishes.Chrome, Solids.Rod(.005f, 5, [.. coil]), nut.Move(0, 0, SpringFoot - .008f), nut.Move(0, 0, SpringTop + .004f))
            .Add(Finishes.Satin, Shapes.Lathe(8, (.007f, 0), (.0045f, Length), (0, Length + .004f)))
            .Add(Pennant, pennant, loading);
        return AerialMount.Raise(mast, AerialMount.Place(bodywork.Surface), Rake);
    }
}
