namespace TuneBay.Art.Town;

/// <summary>Lines on the plan, as points in (x, z) that follow one another.</summary>
internal static class Track
{
    /// <summary>
    /// Straight runs between corners, each inner corner rounded with a quarter circle, and both ends cut back by
    /// <paramref name="trim"/>. No two points are further apart than <paramref name="spacing"/>.
    /// </summary>
    public static Vector2[] Rounded(Vector2[] corners, float radius, float trim, float spacing) =>
        RoundedOffset(corners, radius, trim, spacing, 0);

    /// <summary>
    /// The line parallel to <see cref="Rounded"/>, this far to its right (or, if negative, to its left), worked out from the true
    /// heading at every point, so that it is as straight along the straights and as round in the bends.
    /// </summary>
    public static Vector2[] RoundedOffset(Vector2[] corners, float radius, float trim, float spacing, float offset)
    {
        List<(Vector2 Point, Vector2 Heading)> points = [];
        var start = corners[0] + Vector2.Normalize(corners[1] - corners[0]) * trim;
        for (int index = 1; index < corners.Length; index++)
        {
            var heading = Vector2.Normalize(corners[index] - corners[index - 1]);
            bool isLast = index == corners.Length - 1;
            var end = corners[index] - heading * (isLast ? trim : radius);
            Straight(points, start, end, spacing);
            if (isLast)
                break;

            var next = Vector2.Normalize(corners[index + 1] - corners[index]);
            var centre = corners[index] - heading * radius + next * radius;
            Arc(points, centre, end, corners[index] + next * radius, spacing);
            start = corners[index] + next * radius;
        }

        var last = Vector2.Normalize(corners[^1] - corners[^2]);
        points.Add((corners[^1] - last * trim, last));
        return [.. points.Select(each => each.Point + StreetPlan.RightOf(each.Heading) * offset)];
    }

    /// <summary>Points from a start up to, but not including, an end.</summary>
    public static void Straight(List<(Vector2 Point, Vector2 Heading)> points, Vector2 from, Vector2 to, float spacing)
    {
        int steps = Math.Max(1, (int)Ceiling(Vector2.Distance(from, to) / spacing));
        var heading = Vector2.Normalize(to - from);
        for (int step = 0; step < steps; step++)
            points.Add((Vector2.Lerp(from, to, step / (float)steps), heading));
    }

    /// <summary>The shorter way round a circle, from a start up to, but not including, an end.</summary>
    public static void Arc(List<(Vector2 Point, Vector2 Heading)> points, Vector2 centre, Vector2 from, Vector2 to, float spacing)
    {
        float radius = Vector2.Distance(from, centre);
        float first = Atan2(from.Y - centre.Y, from.X - centre.X);
        float turn = Atan2(to.Y - centre.Y, to.X - centre.X) - first;
        turn -= Tau * Round(turn / Tau);
        int steps = Math.Max(2, (int)Ceiling(Abs(turn) * radius / spacing));
        for (int step = 0; step < steps; step++)
        {
            var (sine, cosine) = SinCos(first + turn * step / steps);
            points.Add((centre + radius * new Vector2(cosine, sine), new Vector2(-sine, cosine) * Sign(turn)));
        }
    }

    /// <summary>The whole of a turn, both ends included.</summary>
    public static Vector2[] Turn(Vector2 centre, Vector2 from, Vector2 to, float spacing)
    {
        List<(Vector2 Point, Vector2 Heading)> points = [];
        Arc(points, centre, from, to, spacing);
        return [.. points.Select(each => each.Point), to];
    }

    public static Vector2[] Line(Vector2 from, Vector2 to, float spacing)
    {
        List<(Vector2 Point, Vector2 Heading)> points = [];
        Straight(points, from, to, spacing);
        return [.. points.Select(each => each.Point), to];
    }

    /// <summary>The direction of travel at each point.</summary>
    public static Vector2 HeadingAt(Vector2[] line, int index)
    {
        var before = line[Math.Max(index - 1, 0)];
        var after = line[Math.Min(index + 1, line.Length - 1)];
        return Vector2.Normalize(after - before);
    }

    /// <summary>A parallel line this far to the right (or, if negative, to the left).</summary>
    public static Vector2[] Offset(Vector2[] line, float distance) =>
        [.. line.Select((point, index) => point + StreetPlan.RightOf(HeadingAt(line, index)) * distance)];

    /// <summary>The distance along the line to each point.</summary>
    public static float[] Distances(Vector2[] line)
    {
        var distances = new float[line.Length];
        for (int index = 1; index < line.Length; index++)
            distances[index] = distances[index - 1] + Vector2.Distance(line[index - 1], line[index]);

        return distances;
    }
}

/// <summary>A rectangle with rounded corners, in the order low x low z, high x low z, high x high z, low x high z.</summary>
internal sealed record RoundedRectangle(Vector2 Low, Vector2 High, float[] Radii)
{
    private const float ArcStep = 1.2f;

    /// <summary>
    /// The outline moved inwards (or, if negative, outwards) by a distance, anticlockwise from above, with the same number of
    /// points at every inset so that outlines can be joined by quads. Arcs keep their centres, so their radii shrink as they go in,
    /// until the corner is sharp.
    /// </summary>
    public Vector2[] Loop(float inset, float spacing)
    {
        Vector2[] corners = [Low, new(High.X, Low.Y), High, new(Low.X, High.Y)];
        Vector2[] inwards = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        List<Vector2> points = [];
        for (int corner = 0; corner < 4; corner++)
        {
            var centre = corners[corner] + inwards[corner] * Max(Radii[corner], inset);
            float radius = Max(Radii[corner] - inset, 0);
            int arcSteps = Math.Max(2, (int)Ceiling(Radii[corner] * PI / 2 / ArcStep));
            for (int step = 0; step <= arcSteps; step++)
            {
                points.Add(centre + radius * Outwards(corner, step / (float)arcSteps));
            }

            // The straight side that follows this corner.
            int next = (corner + 1) % 4;
            var nextCentre = corners[next] + inwards[next] * Max(Radii[next], inset);
            float nextRadius = Max(Radii[next] - inset, 0);
            var (from, to) = (points[^1], nextCentre + nextRadius * Outwards(next, 0));
            float sideLength = Vector2.Distance(
                corners[corner] + inwards[corner] * Radii[corner] + Radii[corner] * Outwards(corner, 1),
                corners[next] + inwards[next] * Radii[next] + Radii[next] * Outwards(next, 0));
            int steps = Math.Max(1, (int)Ceiling(sideLength / spacing));
            for (int step = 1; step < steps; step++)
                points.Add(Vector2.Lerp(from, to, step / (float)steps));
        }

        return [.. points];
    }

    /// <summary>How far in an inset can go before the outline closes up.</summary>
    public float Deepest => Min(High.X - Low.X, High.Y - Low.Y) / 2;

    /// <summary>The outward direction at the start (0) or end (1) of a corner's arc.</summary>
    private static Vector2 Outwards(int corner, float share)
    {
        float angle = PI + (corner + share) * PI / 2;
        return new(Cos(angle), Sin(angle));
    }
}
