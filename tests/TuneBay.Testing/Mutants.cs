/*
 * Builds CsCheck generators of damaged files for tests of readers. The OfBytes, OfJson and OfGlb
 * generators each pick one of the files given, then draw a short list of damage steps that are
 * applied in turn, every step working on the result of the one before. Byte steps are functions
 * from array to array; JSON steps change a parsed tree in place and report the path they touched.
 * Either way the result is a Mutant that carries the damaged bytes with a text naming the steps.
 * Seeded turns such a generator into a repeatable sequence of cases, and StoredFileDamage borrows
 * the tree helpers Values and Put.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;

namespace TuneBay.Testing;

/// <summary>A good file with some damage done to it, and what was done, so that a failure can be repeated by hand.</summary>
public sealed record Mutant(string Source, string Damage, byte[] Bytes)
{
    public override string ToString() => $"{Source} ({Bytes.Length} bytes): {Damage}";
}

/// <summary>
/// Makes damaged copies of good files: bytes flipped, overwritten, cut, dropped and repeated, and for JSON and for the JSON inside
/// a binary glTF, values swapped for others of the wrong type or out of range. The damage is small, so that most of the file
/// still gets past the first checks of a reader.
/// </summary>
public static class Mutants
{
    private static readonly byte[] OddBytes = [0x00, 0x01, 0x7F, 0x80, 0xFE, 0xFF];
    /// <summary>
    /// Read as signed, 0x8000_0000 is the lowest 32-bit number and 0xFFFF_FFFF is -1; 0x4000_0000
    /// times 4 wraps to 0 in 32 bits.
    /// </summary>
    private static readonly uint[] OddWords = [0, 1, 0x7FFF_FFFF, 0x8000_0000, 0xFFFF_FFFF, 0xFFFF, 0x1_0000, 0x4000_0000];

    /// <summary>
    /// Each entry must itself parse as JSON, since Replace parses it; that is why texts carry their
    /// own quotes.
    /// </summary>
    private static readonly string[] OddValues =
    [
        "null", "true", "\"\"", "\"x\"", "-1", "0", "1", "2147483647", "2147483648", "-2147483649", "4294967296", "1e308", "-1e308",
        "1.5", "[]", "{}", "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]", "\"../../outside\"", "\"a\\u0000b\"",
        "\"data:application/octet-stream;base64,AAAA\"", "\"data:;base64,!!\"", "\"file:///etc/passwd\"", "[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0]",
    ];

    /// <summary>Damaged copies of any of the files, at the level of their bytes.</summary>
    public static Gen<Mutant> OfBytes(params (string Name, byte[] Bytes)[] files) =>
        Gen.Int[0, files.Length - 1].SelectMany(file => ByteDamage(files[file].Bytes).Select(damage => Make(files[file].Name, files[file].Bytes, damage)));

    /// <summary>Damaged copies of JSON texts: a value changed, a member dropped, or the bytes damaged.</summary>
    public static Gen<Mutant> OfJson(params (string Name, string Text)[] files) => Gen.Int[0, files.Length - 1].SelectMany(file =>
    {
        byte[] bytes = Encoding.UTF8.GetBytes(files[file].Text);
        // Three cases in four stay valid JSON and so get past the parser; the fourth may break the
        // syntax or the UTF-8.
        return Gen.Frequency(
            (3, JsonDamage(files[file].Text).Select(damage => new Mutant(files[file].Name, damage.What, Encoding.UTF8.GetBytes(damage.Json)))),
            (1, ByteDamage(bytes).Select(damage => Make(files[file].Name, bytes, damage))));
    });

    /// <summary>Damaged copies of binary glTF files: the JSON chunk changed and the file packed again with right lengths, or the bytes damaged.</summary>
    public static Gen<Mutant> OfGlb(params (string Name, byte[] Bytes)[] files) => Gen.Int[0, files.Length - 1].SelectMany(file =>
    {
        (string name, byte[] bytes) = files[file];
        (string json, byte[] binary) = SplitGlb(bytes);
        // PackGlb works out the lengths afresh, so the first branch reaches the JSON reader; the
        // second can also hit the headers and the binary chunk.
        return Gen.Frequency(
            (3, JsonDamage(json).Select(damage => new Mutant(name, damage.What, PackGlb(damage.Json, binary)))),
            (1, ByteDamage(bytes).Select(damage => Make(name, bytes, damage))));
    });

    /// <summary>
    /// Folds the steps over the original in order. Each step returns a new array, so the good file
    /// stays intact for the next case.
    /// </summary>
    private static Mutant Make(string name, byte[] original, List<(string What, Func<byte[], byte[]> Apply)> damage) =>
        new(name, string.Join("; ", damage.Select(step => step.What)), damage.Aggregate(original, (bytes, step) => step.Apply(bytes)));

    /// <summary>One to six steps, each of which takes the bytes so far.</summary>
    private static Gen<List<(string What, Func<byte[], byte[]> Apply)>> ByteDamage(byte[] original)
    {
        // An empty file would otherwise give the impossible range 0 to -1.
        int length = Math.Max(original.Length, 1);
        // Places are drawn from the original length, so after a cut or drop a later one may lie
        // past the end. Each step copes with that itself: edits wrap round, cuts and splices
        // clamp.
        Gen<int> place = Gen.Int[0, length - 1];
        // Weights add up to 13, and the 10 for flips, bytes and words leave the length as it was.
        Gen<(string, Func<byte[], byte[]>)> step = Gen.Frequency(
            (4, Gen.Select(place, Gen.Int[0, 7], (at, bit) => ($"flip bit {bit} at {at}", Edit(at, (bytes, i) => bytes[i] ^= (byte)(1 << bit))))),
            (3, Gen.Select(place, Gen.OneOf(OddBytes), (at, value) => ($"byte {value} at {at}", Edit(at, (bytes, i) => bytes[i] = value)))),
            (3, Gen.Select(place, Gen.OneOf(OddWords), (at, value) => ($"word {value} at {at}", Edit(at, (bytes, i) => WriteWord(bytes, i, value))))),
            (1, place.Select(at => ($"cut at {at}", (Func<byte[], byte[]>)(bytes => bytes[..Math.Min(at, bytes.Length)])))),
            (1, Gen.Select(place, Gen.Int[1, 256], (at, count) => ($"drop {count} at {at}", Splice(at, count, repeats: 0)))),
            (1, Gen.Select(place, Gen.Int[1, 256], Gen.Int[2, 64], (at, count, repeats) => ($"repeat {count} at {at} {repeats} times", Splice(at, count, repeats)))));
        return step.List[1, 6];
    }

    /// <summary>
    /// Changes a copy at the place modulo the present length: place 90 in a file already cut to 40
    /// bytes changes byte 10, while the description still says 90. An empty file stays empty.
    /// </summary>
    private static Func<byte[], byte[]> Edit(int at, Action<byte[], int> change) => bytes =>
    {
        byte[] copy = [.. bytes];
        if (copy.Length > 0)
            change(copy, at % copy.Length);

        return copy;
    };

    /// <summary>
    /// Puts the piece back the given number of times, so 0 drops it. With 10 bytes, place 4, count
    /// 3 and 2 repeats, bytes 4 to 6 appear twice and the result has 13. A place past the end
    /// selects an empty piece and changes nothing.
    /// </summary>
    private static Func<byte[], byte[]> Splice(int at, int count, int repeats) => bytes =>
    {
        int start = Math.Min(at, bytes.Length);
        int end = Math.Min(start + count, bytes.Length);
        byte[] piece = bytes[start..end];
        return [.. bytes[..start], .. Enumerable.Repeat(piece, repeats).SelectMany(part => part), .. bytes[end..]];
    };

    private static void WriteWord(byte[] bytes, int at, uint value)
    {
        // Moves back a word that would run over the end: place 9 of 10 bytes becomes 6. A file
        // under four bytes gets only the low bytes that fit, from its start.
        int start = Math.Min(at, Math.Max(bytes.Length - 4, 0));
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(word, value);
        word[..Math.Min(4, bytes.Length - start)].CopyTo(bytes.AsSpan(start));
    }

    /// <summary>One to three changes to the values of a JSON text.</summary>
    private static Gen<(string What, string Json)> JsonDamage(string json)
    {
        // A step returns the path of what it changed, or null if it found nothing to change. Picks
        // are any positive number, brought into range only when the step runs, because earlier
        // steps alter how many values there are.
        Gen<(string, Func<JsonNode, string?>)> step = Gen.Frequency(
            (4, Gen.Select(Gen.Int.Positive, Gen.OneOf(OddValues), (pick, value) => ($"value {value} at #{pick}", Replace(pick, value)))),
            (1, Gen.Int.Positive.Select(pick => ($"drop #{pick}", Drop(pick)))),
            (1, Gen.Select(Gen.Int.Positive, Gen.Int[2, 2000], (pick, times) => ($"repeat #{pick} {times} times", Repeat(pick, times)))));
        return step.List[1, 3].Select(steps =>
        {
            // Parsed anew for each case, because the steps change the tree; a shared one would
            // carry damage into the next case.
            JsonNode root = JsonNode.Parse(json)!;
            List<string> done = [];
            foreach ((string what, Func<JsonNode, string?> apply) in steps)
            {
                // Steps that did nothing are left out of the description, which is empty if none
                // did anything.
                if (apply(root) is { } path)
                    done.Add($"{what} ({path})");
            }

            return (string.Join("; ", done), root.ToJsonString());
        });
    }

    /// <summary>Every value below the root, in document order.</summary>
    internal static List<JsonNode> Values(JsonNode root)
    {
        // A parent comes before its children, and the list is complete before a caller changes the
        // tree. JSON nulls are left out, as JsonNode shows them as a C# null with no parent to
        // reach them by: {"a":[1,null],"b":2} gives the list, 1 and 2.
        List<JsonNode> found = [];
        Walk(root);
        return found;

        void Walk(JsonNode? node)
        {
            IEnumerable<JsonNode?> children = node switch
            {
                JsonObject members => members.Select(member => member.Value),
                JsonArray items => items,
                _ => [],
            };
            foreach (JsonNode? child in children.OfType<JsonNode>())
            {
                found.Add(child);
                Walk(child);
            }
        }
    }

    private static Func<JsonNode, string?> Replace(int pick, string value) => root =>
    {
        // Nothing to pick when the root is a plain value, is empty or holds only nulls.
        if (Values(root) is not [_, ..] values)
            return null;

        JsonNode target = values[pick % values.Count];
        // Read before the swap, which detaches the target from its parent and so from its path.
        string path = target.GetPath();
        Put(target, JsonNode.Parse(value));
        return path;
    };

    /// <summary>Puts another value where one is, in its object or list.</summary>
    internal static void Put(JsonNode target, JsonNode? replacement)
    {
        // The root has no parent, so for it nothing happens. The replacement must not belong to a
        // tree already, as a JsonNode can have only one parent.
        switch (target.Parent)
        {
            case JsonObject members:
                members[target.GetPropertyName()] = replacement;
                break;
            case JsonArray items:
                items[target.GetElementIndex()] = replacement;
                break;
        }
    }

    private static Func<JsonNode, string?> Drop(int pick) => root =>
    {
        if (Values(root) is not [_, ..] values)
            return null;

        JsonNode target = values[pick % values.Count];
        // Taken before the removal, so an index in it is the old one; later items in a list then
        // move down by one.
        string path = target.GetPath();
        switch (target.Parent)
        {
            case JsonObject members:
                members.Remove(target.GetPropertyName());
                break;
            case JsonArray items:
                items.RemoveAt(target.GetElementIndex());
                break;
        }

        return path;
    };

    private static Func<JsonNode, string?> Repeat(int pick, int times) => root =>
    {
        // Only direct items of a list qualify, since a second member of the same name cannot be
        // added to an object.
        List<JsonNode> items = [.. Values(root).Where(node => node.Parent is JsonArray)];
        if (items is [])
            return null;

        JsonNode target = items[pick % items.Count];
        var list = (JsonArray)target.Parent!;
        // Starts at 1 because the target counts as the first: 3 times adds two copies, at the end
        // of the list, so [a,b] becomes [a,b,a,a]. Each has to be a clone, as a node cannot sit in
        // two places.
        for (int i = 1; i < times; i++)
            list.Add(target.DeepClone());

        return target.GetPath();
    };

    private static (string Json, byte[] Binary) SplitGlb(byte[] glb)
    {
        // Expects a well-formed file: a 12-byte header, then the JSON chunk's length at 12, its
        // type at 16 and its text from 20.
        int jsonLength = BinaryPrimitives.ReadInt32LittleEndian(glb.AsSpan(12));
        string json = Encoding.UTF8.GetString(glb, 20, jsonLength).TrimEnd(' ', '\0');
        int binaryStart = 20 + jsonLength;
        // With 100 bytes of JSON the next chunk's header is at 120 and its data from 128. A file
        // without that chunk gives an empty array.
        byte[] binary = binaryStart + 8 <= glb.Length
            ? glb.AsSpan(binaryStart + 8, BinaryPrimitives.ReadInt32LittleEndian(glb.AsSpan(binaryStart))).ToArray()
            : [];
        return (json, binary);
    }

    private static byte[] PackGlb(string json, byte[] binary)
    {
        byte[] text = Encoding.UTF8.GetBytes(json);
        // Rounds up to a multiple of four, as glTF chunks need: 13 becomes 16, and 16 stays.
        int textLength = (text.Length + 3) & ~3;
        int binaryLength = (binary.Length + 3) & ~3;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("glTF"u8);
        writer.Write(2);
        // The whole file's length, headers included: 13 bytes of JSON and 6 of binary give 12 + 8
        // + 16 + 8 + 8 = 52.
        writer.Write(12 + 8 + textLength + (binary.Length > 0 ? 8 + binaryLength : 0));
        writer.Write(textLength);
        writer.Write("JSON"u8);
        writer.Write(text);
        // JSON is padded with spaces, which a parser skips; the binary chunk is padded with zeros.
        writer.Write(Enumerable.Repeat((byte)' ', textLength - text.Length).ToArray());
        if (binary.Length > 0)
        {
            writer.Write(binaryLength);
            writer.Write("BIN\0"u8);
            writer.Write(binary);
            writer.Write(new byte[binaryLength - binary.Length]);
        }

        writer.Flush();
        return file.ToArray();
    }

    /// <summary>The same cases for the same seed, on any machine.</summary>
    public static IEnumerable<T> Seeded<T>(this Gen<T> gen, int count, ulong seed)
    {
        // Made when enumeration begins, so going through the sequence again starts from the seed
        // again. Cases share one generator state, so reaching a later case means drawing those
        // before it.
        var random = new PCG(stream: 1, seed);
        for (int i = 0; i < count; i++)
            yield return gen.Generate(random, null, out _);
    }
}
