/*
 * Builds light traffic cars from short tables of cross-sections and writes each as its own GLB
 * model. Every job turns one entry of All into five nodes: a body in car space and four wheels,
 * each modelled about its own hub and then placed by its node's transform. The body is lofted
 * through rings of points, a rounded ring for the lower part and a four-point one for the cabin,
 * with boxes set into it for roof, bumpers, lamps and mirrors. The station tables steer nearly
 * everything, so they must run from nose to tail with Z falling: the code takes the first and last
 * entries as the car's ends and their neighbours as its full-width corners.
 */
namespace TuneBay.Art.Town;

/// <summary>A station along a light car's body, from the nose at +Z backwards.</summary>
/// <param name="Belt">The top of the lower body, where the windows or the upper panels begin.</param>
/// <param name="Roof">The top of the upper body here, or the belt where there is none.</param>
internal readonly record struct Station(float Z, float Bottom, float Belt, float HalfWidth, float Roof = 0, float RoofHalfWidth = 0);

/// <summary>
/// A light car for the traffic: a few hundred triangles in a body, a glasshouse, bumpers, lamps and four wheels. Its paint is white,
/// so that the game can give each car its own colour.
/// </summary>
/// <param name="Lower">The body below the belt.</param>
/// <param name="Upper">The cabin on top, from its front to its back; glass between the given stations, paint elsewhere.</param>
internal sealed record TrafficCar(string Name, Station[] Lower, Station[] Upper, (int From, int To) Glazed, float Wheelbase, float Track, float TyreRadius)
{
    private static readonly Material Paint = new("TrafficPaint") { Colour = new(.85f), Roughness = .35f, ClearCoat = 1 };
    private static readonly Material Glass = new("TrafficGlass") { Colour = new(.02f, .025f, .03f), Roughness = .05f };
    private static readonly Material Trim = new("TrafficTrim") { Colour = new(.03f), Roughness = .6f };
    private static readonly Material Tyre = new("TrafficTyre") { Colour = new(.025f), Roughness = .85f };
    private static readonly Material Rim = new("TrafficRim") { Colour = new(.62f), Metallic = 1, Roughness = .3f };
    private static readonly Material Lamps = new("TrafficLamps") { Colour = new(.9f), Roughness = .1f, Emission = new(.25f) };
    private static readonly Material TailLamps = new("TrafficTailLamps") { Colour = new(.45f, .02f, .02f), Roughness = .1f, Emission = new(.12f, 0, 0) };

    /// <summary>
    /// Upper stations give 0 for Bottom because Cabin never reads it, and lower ones leave out the
    /// roof because Section never does. Glazed counts both its ends: (0, 5) glazes all six
    /// stations, while the van's (0, 3) leaves stations 3 to 5 for paint.
    /// </summary>
    public static readonly TrafficCar[] All =
    [
        new("Hatch",
            [new(1.97f, .34f, .62f, .7f), new(1.86f, .26f, .8f, .84f), new(1.2f, .24f, .92f, .87f), new(.55f, .24f, .97f, .87f),
             new(-1.5f, .24f, .99f, .87f), new(-1.86f, .27f, .98f, .85f), new(-1.96f, .34f, .92f, .78f)],
            [new(.58f, 0, .96f, .82f, .97f, .8f), new(-.05f, 0, .98f, .83f, 1.43f, .66f), new(-.3f, 0, .99f, .84f, 1.47f, .64f),
             new(-1.35f, 0, .99f, .84f, 1.46f, .64f), new(-1.78f, 0, .98f, .82f, 1.3f, .66f), new(-1.9f, 0, .96f, .8f, 1f, .74f)],
            (0, 5), Wheelbase: 2.5f, Track: 1.5f, TyreRadius: .31f),
        new("Saloon",
            [new(2.2f, .34f, .62f, .72f), new(2.08f, .25f, .78f, .86f), new(1.4f, .23f, .9f, .89f), new(.7f, .23f, .95f, .89f),
             new(-1.45f, .23f, .98f, .89f), new(-2.07f, .26f, .99f, .86f), new(-2.2f, .36f, .94f, .78f)],
            [new(.74f, 0, .95f, .84f, .96f, .82f), new(.05f, 0, .96f, .85f, 1.41f, .67f), new(-.25f, 0, .97f, .85f, 1.45f, .65f),
             new(-.95f, 0, .98f, .85f, 1.44f, .65f), new(-1.5f, 0, .98f, .85f, 1.1f, .72f), new(-1.7f, 0, .98f, .84f, .99f, .78f)],
            (0, 5), Wheelbase: 2.75f, Track: 1.54f, TyreRadius: .32f),
        new("Van",
            [new(2.24f, .38f, .72f, .8f), new(2.12f, .3f, .95f, .92f), new(1.55f, .3f, 1.08f, .94f), new(-2.1f, .3f, 1.1f, .94f),
             new(-2.24f, .36f, 1.08f, .9f)],
            [new(1.55f, 0, 1.07f, .9f, 1.09f, .88f), new(.85f, 0, 1.09f, .91f, 1.9f, .82f), new(.35f, 0, 1.1f, .92f, 1.95f, .82f),
             new(.3f, 0, 1.1f, .92f, 1.95f, .82f), new(-2.2f, 0, 1.1f, .92f, 1.95f, .82f), new(-2.24f, 0, 1.08f, .9f, 1.9f, .8f)],
            (0, 3), Wheelbase: 2.95f, Track: 1.6f, TyreRadius: .33f),
    ];

    /// <summary>
    /// The geometry is built only when a job's function runs, not when the list is read.
    /// </summary>
    public static AssetJob[] Jobs => [.. All.Select(car => new AssetJob($"town/TrafficCar-{car.Name}", folder =>
        folder.Write($"town/TrafficCar-{car.Name}.glb", GltfWriter.Write(car.ToNodes()))))];

    public IEnumerable<Node> ToNodes()
    {
        yield return new Node("Body", Body());
        foreach (var (name, x, z) in ((string, float, float)[])[
            ("Wheel_FL", 1, 1), ("Wheel_FR", -1, 1), ("Wheel_RL", 1, -1), ("Wheel_RR", -1, -1)])
        {
            // Wheel puts the rim's face on +X, which is outwards on the left only, so the
            // right-hand wheels get a half turn.
            var turn = x > 0 ? Matrix4x4.Identity : Matrix4x4.CreateRotationY(PI);
            // A hub one tyre radius up rests the tyre on Y = 0. The hatch's front left hub is at
            // (.75, .31, 1.25).
            var hub = new Vector3(x * Track / 2, TyreRadius, z * Wheelbase / 2);
            // The turn must come first in the product; after the move it would swing the wheel
            // about the car's centre to the opposite corner.
            yield return new Node(name, Wheel()) { Transform = turn * Matrix4x4.CreateTranslation(hub) };
        }
    }

    private Part Body()
    {
        var part = new Part();
        part.Add(Paint, Solids.Through(WithArches().Select(Section)));
        // The end of a range is exclusive, hence the + 1. The painted part below starts at
        // Glazed.To again, so that the two share a station and leave no gap.
        Station[] glass = Upper[Glazed.From..(Glazed.To + 1)];
        part.Add(Glass, Solids.Through(glass.Select(Cabin)));
        if (Glazed.To < Upper.Length - 1)
            part.Add(Paint, Solids.Through(Upper[Glazed.To..].Select(Cabin)));

        // A roof panel over the glass, and pillars across it between the doors.
        float roof = Upper.Max(station => station.Roof);
        // Stations within 3 cm of the highest count as flat roof. For the hatch the limit is 1.44,
        // which keeps those at 1.47 and 1.46 and drops the top of the windscreen at 1.43. The
        // highest always passes, so the array is never empty.
        var top = Upper.Where(station => station.Roof > roof - .03f).ToArray();
        float roofWidth = top.Min(station => station.RoofHalfWidth);
        // Box sizes are half extents. The hatch's roof runs from -.3 to -1.35, giving a half
        // length of .525 + .04 about Z = -.825.
        part.Add(Paint, Shapes.Box(new(roofWidth + .01f, .025f, (top[0].Z - top[^1].Z) / 2 + .04f))
            .Move(0, roof, (top[0].Z + top[^1].Z) / 2));
        // The pillar stands 1.5 cm proud of the glass at the sides, or the two surfaces would
        // coincide. Its top, 1 cm up, stays hidden in the roof panel, which reaches 2.5 cm up.
        var pillar = top[0] with { HalfWidth = top[0].HalfWidth + .015f, RoofHalfWidth = top[0].RoofHalfWidth + .015f, Roof = roof + .01f };
        float middle = (top[0].Z + top[^1].Z) / 2;
        part.Add(Paint, Solids.Through(Cabin(pillar with { Z = middle + .06f }), Cabin(pillar with { Z = middle - .06f })));

        // The end stations are drawn in, so widths and heights come from the ones next to them.
        var (nose, tail) = (Lower[1], Lower[^2]);
        float bumper = nose.Bottom + .12f;
        part.Add(Trim, Shapes.Box(new(nose.HalfWidth - .02f, .1f, .09f)).Move(0, bumper, Lower[0].Z - .03f));
        part.Add(Trim, Shapes.Box(new(tail.HalfWidth - .02f, .1f, .09f)).Move(0, tail.Bottom + .12f, Lower[^1].Z + .03f));
        part.Add(Trim, Shapes.Box(new(.32f, .07f, .03f)).Move(0, (nose.Belt + bumper) / 2, Lower[0].Z + .005f));
        foreach (float side in (float[])[-1, 1])
        {
            float lampY = Lerp(nose.Bottom, nose.Belt, .72f);
            // The nose slopes between its first two stations, so the lamp sits 40% of the way
            // back, partly sunk in the body.
            part.Add(Lamps, Shapes.Box(new(.15f, .05f, .03f)).Move(side * (nose.HalfWidth - .22f), lampY, Lerp(Lower[0].Z, nose.Z, .4f)));
            float tailY = Lerp(tail.Bottom, tail.Belt, .8f);
            part.Add(TailLamps, Shapes.Box(new(.13f, .06f, .03f)).Move(side * (tail.HalfWidth - .15f), tailY, Lerp(Lower[^1].Z, tail.Z, .4f)));
            var mirror = Upper[Glazed.From];
            part.Add(Trim, Shapes.Box(new(.07f, .06f, .04f)).Move(side * (mirror.HalfWidth + .1f), mirror.Belt + .12f, mirror.Z - .12f));
        }

        return part;
    }

    /// <summary>The lower body's stations with more over each wheel, where the sill rises into an arch round the tyre.</summary>
    private IEnumerable<Station> WithArches()
    {
        float reach = TyreRadius + .06f;
        float[] axles = [Wheelbase / 2, -Wheelbase / 2];
        // A half circle about the hub: for the hatch the sill peaks at .31 + .37 = .68 over the
        // axle. Beyond its reach the result is 0, which loses to the plain sill height in the Max
        // below.
        float ArchAt(float z) => axles.Max(axle => Abs(z - axle) < reach ? TyreRadius + Sqrt(Square(reach) - Square(z - axle)) : 0);

        // The filter drops both end stations along with any arch point beyond them, and the ends
        // are then put back exactly. Distinct keeps an arch point that meets a station from giving
        // two rings in one place.
        var places = Lower.Select(station => station.Z)
            .Concat(axles.SelectMany(axle => Spread(-reach, reach, 8).Select(offset => axle + offset)))
            .Where(z => z < Lower[0].Z && z > Lower[^1].Z)
            .Append(Lower[0].Z).Append(Lower[^1].Z)
            .Distinct().OrderDescending();
        foreach (float z in places)
        {
            // Finds the first station at or behind z. At the nose that is station 0, which has
            // none before it, so the index is held at 1 and the share comes out as 0. For the
            // hatch at z = 1.25 it is station 2, with a share of .61 / .66 = .92.
            int after = Math.Max(1, Array.FindIndex(Lower, station => station.Z <= z));
            var (front, back) = (Lower[after - 1], Lower[after]);
            float share = (front.Z - z) / (front.Z - back.Z);
            yield return new(
                z, Max(Lerp(front.Bottom, back.Bottom, share), ArchAt(z)), Lerp(front.Belt, back.Belt, share), Lerp(front.HalfWidth, back.HalfWidth, share));
        }
    }

    /// <summary>A rounded rectangle across the body, whose corners keep their radius however tall the section is.</summary>
    private static Vector3[] Section(Station station)
    {
        const float Radius = .09f;
        const int CornerSteps = 4;
        // Sections under .19 tall get a smaller radius, which leaves 1 cm of straight side: a
        // height of .15 gives .07. The belt must stay more than 1 cm above the sill or arch, or
        // the radius is no longer positive.
        float radius = Min(Radius, (station.Belt - station.Bottom) / 2 - .005f);
        (float X, float Y)[] centres =
        [
            (station.HalfWidth - radius, station.Belt - radius), (-station.HalfWidth + radius, station.Belt - radius),
            (-station.HalfWidth + radius, station.Bottom + radius), (station.HalfWidth - radius, station.Bottom + radius),
        ];
        return
        [
            .. centres.SelectMany((centre, corner) => Spread(0, PI / 2, CornerSteps - 1).Select(turn =>
            {
                // Each corner covers its own quarter turn, so the order of the centres must follow
                // the angle, starting at the top on +X. The number of points is the same for every
                // station, whatever its size.
                var (sine, cosine) = SinCos(corner * PI / 2 + turn);
                return new Vector3(centre.X + radius * cosine, centre.Y + radius * sine, station.Z);
            })),
        ];
    }

    /// <summary>
    /// The lower edge is dropped 2 cm below the belt to sink it into the body and hide the seam.
    /// The points go round the same way as in Section.
    /// </summary>
    private static Vector3[] Cabin(Station station) =>
    [
        new(station.HalfWidth, station.Belt - .02f, station.Z), new(station.RoofHalfWidth, station.Roof, station.Z),
        new(-station.RoofHalfWidth, station.Roof, station.Z), new(-station.HalfWidth, station.Belt - .02f, station.Z),
    ];

    /// <summary>A tyre round the X axis with its hub at the origin, and the rim's face on the +X side.</summary>
    private Part Wheel()
    {
        const float HalfWidth = .1f;
        const int Steps = 16;
        float rim = TyreRadius * .68f;
        // The profile is (radius, distance along the axle), from the inner side over the tread to
        // the outer. It stops at the rim, leaving a hole that the two discs below fill.
        var tyre = Shapes.Lathe(Steps,
            (rim, -HalfWidth), (TyreRadius - .04f, -HalfWidth), (TyreRadius, -HalfWidth + .035f), (TyreRadius, HalfWidth - .035f),
            (TyreRadius - .04f, HalfWidth), (rim, HalfWidth));
        var face = Shapes.Lathe(Steps, (rim, HalfWidth - .01f), (rim * .3f, HalfWidth + .01f), (0, HalfWidth + .015f));
        // Listed from the centre outwards, so that disc, tyre and face follow one another in the
        // same direction round the wheel's outline.
        var inner = Shapes.Lathe(Steps, (0, -HalfWidth + .01f), (rim, -HalfWidth + .01f));
        // A quarter turn about Y takes the lathe's +Z axis to +X, and the rim's face with it.
        var toX = Matrix4x4.CreateRotationY(PI / 2);
        return new Part().Add(Tyre, tyre.Transform(toX)).Add(Rim, face.Transform(toX), inner.Transform(toX));
    }
}
