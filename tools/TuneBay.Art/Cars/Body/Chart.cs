using System.Collections.Concurrent;

namespace TuneBay.Art.Cars.Body;

/// <summary>
/// A drawing board laid on the body. A drawing's y is height. On the side its x is the car's z; on an end it is metres round
/// from the centre line, reaching the corner at about 0.8. Relief is measured horizontally, out from the skin.
/// </summary>
internal sealed class Chart
{
    private const float EndRadius = .9f;

    private readonly BodySurface body;
    private readonly End? end;
    private readonly float centreZ;

    /// <summary>Products are built side by side on the same chart.</summary>
    private readonly ConcurrentDictionary<Vector2, Vertex> probed = [];

    private Chart(BodySurface body, End? end)
    {
        this.body = body;
        this.end = end;
        centreZ = end == End.Front ? body.Design.NoseZ - EndRadius : body.Design.TailZ + EndRadius;
    }

    /// <summary>The sign of the drawing's x towards the right of someone facing it.</summary>
    public float Rightwards => end == End.Front ? 1 : -1;

    public static Chart OfEnd(BodySurface body, End end) => new(body, end);

    public static Chart OfSide(BodySurface body) => new(body, null);

    public Vector2 Locate(Vector3 point) =>
        new(end is { } facing ? EndRadius * Atan2(Abs(point.X), (int)facing * (point.Z - centreZ)) : point.Z, point.Y);

    public Field Inside(Outline outline) => point => outline.Distance(Locate(point));

    /// <summary>The direction in which relief is measured.</summary>
    public Vector3 Outwards(Vector2 place) =>
        end is { } facing ? new(Sin(place.X / EndRadius), 0, (int)facing * Cos(place.X / EndRadius)) : Vector3.UnitX;

    public Vertex Skin(Vector2 place)
    {
        if (!probed.TryGetValue(place, out var vertex))
            probed[place] = vertex = body.Probe(new(0, place.Y, end is null ? place.X : centreZ), Outwards(place));

        return vertex;
    }

    public Vector3 Point(Vector2 place, float relief) => Skin(place).Position + Outwards(place) * relief;

    public Vertex Raise(Vertex vertex, float relief) => vertex.Move(Outwards(Locate(vertex.Position)) * relief);

    /// <summary>Slides a vertex over the body to another place, keeping its relief.</summary>
    public Vertex Slide(Vertex vertex, Func<Vector2, Vector2> destination)
    {
        var place = Locate(vertex.Position);
        return vertex.Move(Skin(destination(place)).Position - Skin(place).Position);
    }

    /// <summary>Bends a mesh that was modelled flat, with its z as relief, on to the body.</summary>
    public Mesh Wrap(Mesh flat) => flat.Map(vertex =>
    {
        var place = vertex.Position.AsVector2();
        var outwards = Outwards(place);
        var skinNormal = Skin(place).Normal;
        var along = end is { } facing ? Vector3.Cross(Vector3.UnitY, outwards) * (int)facing : Vector3.UnitZ;
        var normal = along * vertex.Normal.X + Vector3.UnitY * vertex.Normal.Y
            + skinNormal * (vertex.Normal.Z / Max(.2f, Vector3.Dot(skinNormal, outwards)));
        return vertex with { Position = Point(place, vertex.Position.Z), Normal = Unit(normal) };
    });
}
