using TuneBay.Art.Cars.Details;
using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Cars.Parts.Bumpers;

/// <summary>The plated steel of an older kind of car.</summary>
internal static class Brightwork
{
    /// <summary>A rounded blade with a rubber insert and an upright overrider, which wraps an end as far as its corner.</summary>
    public static Detail[] Bumper(float y, float corner, float overriderX)
    {
        const float Reach = .065f;
        const float HalfHeight = .036f;
        var path = Stroke.Level(y, 0, corner);
        var taper = new Curve((0, 1), (.6, .95), (.9, .6), (1, .2));
        var nose = Spread(0, PI, 6).Select(angle => new Vector2(Reach * (.5f + .5f * Sin(angle)), HalfHeight * Cos(angle)));
        var overrider = new Part()
            .Add(Chrome, Shapes.RoundedBox(new(.028f, .088f, .075f), .06f, arcSteps: 4))
            .Add(Rubber, Shapes.RoundedBox(new(.01f, .062f, .04f), .035f, arcSteps: 3).Move(0, 0, .042f));
        return
        [
            new Moulding(path, [new(-.04f, HalfHeight), .. nose, new(-.04f, -HalfHeight)], Chrome) { Taper = taper, IsRounded = true },
            Moulding.Blade(path, .014f, Reach + .007f, Rubber) with { Taper = taper },
            new Mounted(new(overriderX, y + .022f), .025f, overrider),
        ];
    }
}
