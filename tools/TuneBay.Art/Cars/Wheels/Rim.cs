namespace TuneBay.Art.Cars.Wheels;

/// <summary>Builds a rim from its style: lip, barrel, spokes, hub, nuts and cap.</summary>
internal sealed class Rim
{
    private const float FaceZ = Wheel.HalfWidth - .003f;
    private const float LipRadius = Wheel.BeadRadius + .004f;
    private const float WellRadius = .249f;
    private const float HubRadius = .074f;
    private const float CapRadius = .031f;
    private const float NutCircle = .052f;
    private const int Nuts = 5;
    private const float Bevel = .0028f;

    private static readonly Material Hardware = new("WheelHardware") { Metallic = .85f, Roughness = .38f };
    private static readonly Finish Bright = new(Hardware, new(.8f));
    private static readonly Finish Dark = new(Hardware, new(.09f));
    private static readonly Finish Black = new(Hardware, new(.008f));

    /// <summary>The radii at which a spoke has a section, and how much each is widened to run into the lip.</summary>
    private static readonly (float Radius, float Fillet)[] Stations =
        [(HubRadius - .008f, 0), (.088f, 0), (.12f, 0), (.16f, 0), (.205f, 0), (.242f, .0004f), (WellRadius + .008f, .005f)];

    private readonly RimStyle style;

    private Rim(RimStyle style) => this.style = style;

    public static Part Build(RimStyle style)
    {
        var rim = new Rim(style);
        var alloy = new Material("Rim") { Colour = style.Colour, Metallic = .7f, Roughness = .36f };
        var group = Mesh.Join(style.Spokes.Select(rim.Loft));
        var face = new Part().Add(alloy, Repeat(group, style.Repeats), rim.Lip(), rim.Hub()).Add(Barrel());
        return style.Cover is { } cover
            ? face.Add(alloy, rim.Band(cover), rim.Dome(cover)).Add(Black, rim.Backing(cover))
            : face.Add(rim.Fastenings());
    }

    /// <summary>The inside of the rim, which is closed at the back so that no daylight shows between the spokes.</summary>
    public static Part Barrel()
    {
        const int Sides = Wheel.Sides / 2;
        const float BackZ = -Wheel.HalfWidth + .014f;
        return new Part()
            .Add(Dark, Shapes.Lathe(Sides, (WellRadius + .004f, FaceZ - .03f), (WellRadius - .016f, .03f), (WellRadius - .02f, -.05f)))
            .Add(Black, Shapes.Lathe(Sides, (WellRadius - .02f, -.05f), (0, -.05f)), Shapes.Lathe(Sides, (0, BackZ), (LipRadius, BackZ)));
    }

    private static Mesh Repeat(Mesh mesh, int times) => Mesh.Join(Enumerable.Range(0, times).Select(i => mesh.RotateZ(i * Tau / times)));

    /// <summary>The dished surface in which the faces of hub and spokes lie. It crests a little short of the lip.</summary>
    private float Face(float radius) => FaceZ - style.Dish * Square((.225f - radius) / .16f);

    private Vertex OnFace(Vector2 point)
    {
        var position = new Vector3(point, Face(point.Length()));
        return new(position, Unit(Gradient(near => near.Z - Face(new Vector2(near.X, near.Y).Length()), position)));
    }

    private Mesh InFlankShade(Mesh mesh) => mesh.Tint(new(style.FlankShade));

    private Mesh Lip()
    {
        var innerEdge = (WellRadius + .008f, FaceZ + .0005f);
        var face = Shapes.Lathe(Wheel.Sides, (LipRadius, FaceZ - .010f), (LipRadius - .002f, FaceZ + .001f), innerEdge);
        var step = Shapes.Lathe(Wheel.Sides, innerEdge, (WellRadius + .001f, FaceZ - .01f), (WellRadius - .002f, FaceZ - .04f));
        return Mesh.Join(face, InFlankShade(step));
    }

    private Mesh Hub()
    {
        const int Sides = 20;
        var face = Shapes.Lathe(Sides, (HubRadius, 0), (CapRadius, 0)).Map(vertex => OnFace(new(vertex.Position.X, vertex.Position.Y)));
        return Mesh.Join(face, InFlankShade(Shapes.Lathe(Sides, (HubRadius + .008f, Brake.BellZ), (HubRadius, Face(HubRadius)))));
    }

    /// <summary>A cover's flat ring, from the lip in to where its ribs begin, with a rolled inner edge.</summary>
    private Mesh Band(Cover cover)
    {
        float z = Face(cover.BandFrom) + .004f;
        return Shapes.Lathe(
            Wheel.Sides,
            (LipRadius - .001f, FaceZ - .004f),
            (LipRadius - .006f, Max(z, FaceZ) + .002f),
            (cover.BandFrom + .004f, z),
            (cover.BandFrom - .003f, z - .012f));
    }

    /// <summary>The steel wheel that shows dark through a cover's slots, and hides the brake.</summary>
    private Mesh Backing(Cover cover) =>
        Shapes.Lathe(Wheel.Sides, (cover.BandFrom + .006f, Face(cover.BandFrom) - .024f), (cover.Middle - .004f, Face(cover.Middle) - .024f));

    /// <summary>A cover's middle, which hides the hub and the nuts.</summary>
    private Mesh Dome(Cover cover)
    {
        const int Sides = 32;
        float rim = Face(cover.Middle);
        var profile = Enumerable.Range(0, 7).Select(step =>
        {
            float share = step / 6f;
            float radius = cover.Middle * (1 - share);
            return (radius, rim + cover.Rise * Sqrt(1 - Square(1 - share)) - (step == 0 ? .01f : 0));
        });
        return Shapes.Lathe(Sides, [.. profile]);
    }

    private Part Fastenings()
    {
        var seat = OnFace(new(0, -NutCircle)).Lift(.0012f).Frame(Vector3.UnitY);
        var socket = Shapes.Lathe(10, (.0135f, 0), (0, 0)).Transform(seat);
        var nut = Shapes.Lathe(6, (.008f, 0), (.0072f, .005f), (0, .0065f)).Transform(seat);

        float capZ = Face(CapRadius) + .008f;
        var ring = Shapes.Lathe(16, (CapRadius + .002f, capZ - .009f), (CapRadius, capZ), (CapRadius - .004f, capZ + .001f));
        var field = Shapes.Lathe(16, (CapRadius - .004f, capZ + .001f), (0, capZ + .002f));
        var boss = Shapes.Lathe(6, (.013f, capZ + .0015f), (0, capZ + .004f));
        return new Part().Add(Black, Repeat(socket, Nuts), field).Add(Bright, Repeat(nut, Nuts), ring, boss);
    }

    private Mesh Loft(Spoke spoke)
    {
        // A point of the section: which edge of the face it belongs to, how far beyond that edge, and how far behind it.
        Vertex At(int station, int side, float beyond, float behind)
        {
            var (radius, fillet) = Stations[station];
            float across = spoke.Offset[radius] + side * (spoke.Width[radius] / 2 + fillet + beyond);
            return OnFace(new(across, Sqrt(Square(radius) - Square(across)))).Move(new(0, 0, -behind - spoke.Sunk));
        }

        Mesh Flank(int side) => Shapes.Loft(Stations.Length - 1, share =>
        {
            int station = (int)Round(share * (Stations.Length - 1));
            float depth = Lerp(.024f, .036f, share) - spoke.Sunk;
            Vertex[] edge = [At(station, side, 0, 0), At(station, side, Bevel, Bevel), At(station, side, Bevel + .003f, depth)];
            return [.. (side > 0 ? edge : edge.Reverse()).Select(vertex => vertex.Position)];
        });

        var face = Shapes.Grid(Stations.Length - 1, 1, (station, edge) => At(station, 2 * edge - 1, 0, 0));
        var whole = Mesh.Join(spoke.Sunk > 0 ? InFlankShade(face) : face, InFlankShade(Flank(-1)), InFlankShade(Flank(1)));
        return spoke.IsPaired ? whole.WithMirrorImage() : whole;
    }
}
