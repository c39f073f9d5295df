namespace TuneBay.Testing;

public static class Near
{
    /// <summary>Fails unless two points, or two sets of angles, lie within a distance of each other.</summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        if (!(Vector3.Distance(expected, actual) <= tolerance))
            throw new InvalidOperationException($"Expected {expected} within {tolerance}, but got {actual}.");
    }
}
