using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts.Mirrors;

/// <summary>A camera in a slim pod at the end of a winglet, with an indicator along its outer side.</summary>
internal sealed record CameraMirror : Accessory
{
    /// <summary>The pod's size, as a share of its greatest, against metres ahead of the lens.</summary>
    private static readonly (float Size, float Z)[] Pod = [(.85f, 0), (1, .008f), (1, .05f), (.85f, .09f), (.55f, .12f), (.15f, .135f)];

    public override Part Build(Bodywork bodywork)
    {
        var foot = MirrorMount.Foot(bodywork.Surface, .035f);
        var lens = foot.Position + new Vector3(.135f, .07f, -.1f);
        var pod = Solids.Through(Pod.Select(ring =>
            Shapes.Ring(lens + Vector3.UnitZ * ring.Z, Vector3.UnitX * .034f * ring.Size, Vector3.UnitY * .023f * ring.Size, 16, 3.5f)));
        var elbow = foot.Position + new Vector3(.07f, .012f, -.01f);
        var winglet = MirrorMount.Arm(foot.Lift(-.01f).Position, elbow, lens + new Vector3(-.005f, -.005f, .058f), .01f, (.06f, .034f));
        var indicator = Solids.Rod(.005f, 6, [.. Pod[1..].Select(ring => lens + new Vector3(.033f * ring.Size, 0, ring.Z))]);
        return new Part()
            .Add(Finishes.Trim, pod)
            .Add(Finishes.PianoBlack, winglet, MirrorMount.Pad(foot, .075f, .022f))
            .Add(Finishes.Chrome, Shapes.Lathe(12, (.012f, -.004f), (.017f, -.005f), (.018f, .002f)).Move(lens))
            .Add(Finishes.Metal(new(.02f, .08f, .3f)), Shapes.Lathe(12, (0, -.008f), (.007f, -.007f), (.012f, -.004f)).Move(lens))
            .Add(Finishes.AmberLight, indicator);
    }
}
