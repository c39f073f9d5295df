/*
 * Builds small glTF files in memory for the importer tests. Json applies the caller's edits to the
 * model's text, and Binary wraps the result and the vertex data as a GLB, while Text embeds the
 * data in the JSON itself. The model's offsets and counts describe the bytes of Data, so the two
 * must change together.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;

namespace TuneBay.Engine.Tests.Import;

/// <summary>A tiny model to be varied: one triangle at z = 1 that faces +z, shown by two nodes.</summary>
internal static class GltfFixture
{
    private const string Model = """
        {
          "asset": { "version": "2.0" },
          "scenes": [{ "nodes": [0] }],
          "nodes": [{ "name": "Body", "mesh": 0, "children": [1] }, { "name": "Wheel", "mesh": 0 }],
          "meshes": [{ "primitives": [{ "attributes": { "POSITION": 0 }, "indices": 1, "material": 0 }] }],
          "materials": [{ "name": "Paint" }],
          "accessors": [
            { "bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3" },
            { "bufferView": 1, "componentType": 5121, "count": 3, "type": "SCALAR" }
          ],
          "bufferViews": [{ "buffer": 0, "byteLength": 36 }, { "buffer": 0, "byteOffset": 36, "byteLength": 4 }],
          "buffers": [{ "byteLength": 40 }]
        }
        """;

    /// <summary>
    /// Three corners of three floats fill bytes 0 to 35 and the indices 0, 1, 2 bytes 36 to 38. The
    /// 255 at byte 39 pads to a multiple of four, and tests also read it as an index out of range
    /// and as a fraction of 1.
    /// </summary>
    private static readonly byte[] Data = [.. MemoryMarshal.AsBytes<float>([0, 0, 1, 2, 0, 1, 0, 3, 1]), 0, 1, 2, 255];

    /// <param name="edits">Each is a path, an equals sign and JSON with single quotes, such as <c>nodes/0/name='Door'</c>.
    /// A path that ends in a list's "+" adds to the list.</param>
    public static byte[] Binary(params string[] edits)
    {
        byte[] json = Json(edits);
        // The total length counts the 12 byte file header and two chunk headers of 8 bytes, hence
        // 28.
        return [.. "glTF"u8, .. Word(2), .. Word(28 + json.Length + Data.Length), .. Chunk("JSON"u8, json), .. Chunk("BIN\0"u8, Data)];
    }

    public static byte[] Text() => Json($"buffers/0/uri='{Embedded(Data)}'");

    public static string Embedded(byte[] bytes) => $"data:application/octet-stream;base64,{Convert.ToBase64String(bytes)}";

    private static byte[] Json(params string[] edits)
    {
        JsonNode root = JsonNode.Parse(Model)!;
        // Only the first equals sign splits, since the value may hold more, as base64 padding
        // does.
        foreach (string[] edit in edits.Select(edit => edit.Split('=', 2)))
        {
            string[] path = edit[0].Split('/');
            // Walks to the parent of the last step; a number indexes a list. Everything before the
            // last step must already exist.
            JsonNode parent = path[..^1].Aggregate(root, (node, step) => (int.TryParse(step, out int index) ? node[index] : node[step])!);
            var value = JsonNode.Parse(edit[1].Replace('\'', '"'));
            if (parent is JsonArray list)
                list.Add(value);
            else
                parent[path[^1]] = value;
        }

        string json = root.ToJsonString();
        // GLB chunks must be multiples of four bytes, and JSON is padded with spaces. Counting
        // characters works because the serializer escapes whatever is not ASCII.
        return Encoding.UTF8.GetBytes(json.PadRight((json.Length + 3) / 4 * 4));
    }

    private static byte[] Word(int value) => BitConverter.GetBytes(value);

    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] content) => [.. Word(content.Length), .. type, .. content];
}
