namespace TuneBay.Art.Surroundings.Baking;

/// <summary>A place to build in, with axes of its own. All the sites made from one another add to the same scenery.</summary>
internal sealed record Site
{
    public List<Patch> Patches { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    /// <summary>See-through pictures, which neither take light nor cast shadows.</summary>
    public Part Cutouts { get; } = new();

    private Matrix4x4 Frame { get; init; } = Matrix4x4.Identity;

    public Site At(float x, float y, float z) => Within(Matrix4x4.CreateTranslation(x, y, z));

    public Site Turned(float degrees) => Within(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Leans the top towards +Z.</summary>
    public Site Tipped(float degrees) => Within(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>A site out on a bearing, with +Z pointing back here and +X to the right of someone who looks at it from here.</summary>
    public Site Facing(float bearing, float distance) => Turned(bearing + 180).At(0, 0, -distance);

    public void Sheet(int columns, int rows, Coating coating, Func<Vector2, Vector3> pointAt) =>
        Patches.Add(new((columns, rows), share => Vector3.Transform(pointAt(share), Frame), coating));

    /// <summary>An upright rectangle that faces +Z, with the middle of its bottom edge here.</summary>
    public void Panel(float width, float height, Coating coating) =>
        Sheet(1, 1, coating, share => new((share.X - .5f) * width, share.Y * height, 0));

    /// <summary>A box with the middle of its bottom back edge here.</summary>
    public void Box(float width, float height, float depth, Coating coating, Coating? front = null)
    {
        At(0, 0, depth).Panel(width, height, front ?? coating);
        Turned(180).Panel(width, height, coating);
        At(width / 2, 0, depth / 2).Turned(90).Panel(depth, height, coating);
        At(-width / 2, 0, depth / 2).Turned(-90).Panel(depth, height, coating);
        At(0, height, depth).Tipped(-90).Panel(width, depth, coating);
        Tipped(90).Panel(width, depth, coating);
    }

    /// <summary>Turns a profile about the upright. A profile that rises faces outwards; one that runs inwards faces up.</summary>
    public void Lathe(int sides, Coating coating, params (float Radius, float Y)[] profile) =>
        Sheet(sides, profile.Length - 1, coating, share =>
        {
            var (radius, y) = profile[(int)Round(share.Y * (profile.Length - 1))];
            return (Orbit.Direction(share.X % 1 * 360) * radius) with { Y = y };
        });

    /// <summary>An open-ended round bar.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Coating coating, int sides = 5)
    {
        var along = Unit(to - from);
        var frame = Matrix4x4.CreateWorld(from, along, Abs(along.Y) < .9f ? Vector3.UnitY : Vector3.UnitZ);
        Within(frame).Tipped(-90).Lathe(sides, coating, (radius, 0), (radius, Vector3.Distance(from, to)));
    }

    /// <summary>A level band along a path, for markings on the floor. Its rows run from one edge to the other.</summary>
    public void Stripe(float width, int steps, Coating coating, Func<float, Vector2> path, int rows = 1) =>
        Sheet(steps, rows, coating, share =>
        {
            var along = Vector2.Normalize(path(share.X + .001f) - path(share.X - .001f));
            var place = path(share.X) + new Vector2(along.Y, -along.X) * (share.Y - .5f) * width;
            return new(place.X, 0, place.Y);
        });

    public void Stripe(float width, Vector2 from, Vector2 to, Coating coating) =>
        Stripe(width, 1, coating, share => Vector2.Lerp(from, to, share));

    /// <summary>Adds a lamp, whose position and aim are in this site's axes.</summary>
    public void Light(Lamp lamp) => Lamps.Add(lamp with
    {
        Position = Vector3.Transform(lamp.Position, Frame),
        Aim = Vector3.TransformNormal(lamp.Aim, Frame),
    });

    /// <summary>Stands a see-through picture like a <see cref="Panel"/>.</summary>
    public void Cutout(float width, float height, Finish picture)
    {
        var quad = Shapes.Quad(new(-width / 2, 0, 0), new(width / 2, 0, 0), new(width / 2, height, 0), new(-width / 2, height, 0));
        Cutouts.Add(picture, quad.Transform(Frame));
    }

    private Site Within(Matrix4x4 frame) => this with { Frame = frame * Frame };
}
