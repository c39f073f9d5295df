namespace TuneBay.Art.Cars.Parts;

/// <summary>A bolt-on lamp about the origin: a black case with a row of lit cells on its +Z face.</summary>
internal static class LampPod
{
    private const float Frame = .011f;

    public static Part Build(Vector3 halfSize, int cells, Finish light)
    {
        float pitch = 2 * (halfSize.X - Frame) / cells;
        var cell = Shapes.Box(new(pitch * .41f, halfSize.Y - Frame, .002f));
        var row = Enumerable.Range(0, cells).Select(i => cell.Move((i - (cells - 1) / 2f) * pitch, 0, halfSize.Z));
        return new Part().Add(Finishes.Plastic, Shapes.RoundedBox(halfSize, Frame * .8f, 1)).Add(light, row);
    }
}
