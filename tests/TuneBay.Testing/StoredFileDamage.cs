using System.Text;
using System.Text.Json.Nodes;

namespace TuneBay.Testing;

/// <summary>What can happen to a file on a disk: it is emptied, cut short, overwritten with noise, or edited by hand into the wrong shape.</summary>
public static class StoredFileDamage
{
    public static readonly (string Name, Func<byte[], byte[]> Apply)[] All =
    [
        ("empty", _ => []),
        ("cut short", bytes => bytes[..(bytes.Length / 2)]),
        ("random bytes", bytes => Noise(bytes.Length)),
        ("wrong types", WrongTypes),
    ];

    /// <summary>Whether <see cref="WrongTypes"/> can do anything to the file.</summary>
    public static bool IsJson(string path) => path.EndsWith(".json", StringComparison.Ordinal);

    /// <summary>Every third value, and the first, turned into one of another type: a text into a number, a list into an object.</summary>
    public static byte[] WrongTypes(byte[] bytes)
    {
        if (JsonNode.Parse(bytes) is not { } root)
            return bytes;

        List<JsonNode> values = Mutants.Values(root);
        for (int i = 0; i < values.Count; i += 3)
            Swap(values[i]);

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    private static void Swap(JsonNode node) => Mutants.Put(node, node switch
    {
        JsonObject => new JsonArray(1, 2),
        JsonArray => new JsonObject { ["a"] = 1 },
        JsonValue value when value.TryGetValue(out string? _) => JsonValue.Create(7),
        _ => JsonValue.Create("7"),
    });

    /// <summary>The same noise for the same length, so that a run can be repeated.</summary>
    private static byte[] Noise(int length)
    {
        byte[] noise = new byte[Math.Max(length, 16)];
        new Random(length).NextBytes(noise);
        return noise;
    }
}
