using TuneBay.Engine.Graphics;

namespace TuneBay.Engine.Import;

public static class RadianceImporter
{
    public static Panorama Import(ReadOnlySpan<byte> bytes) => throw new InvalidDataException("Panoramas cannot be read yet.");
}
