/*
 * Damages a filled data folder in three passes: whole-file damage, seeded edits of JSON files, and
 * extreme values for each preference. Each pass hands `FilledDataFolder.Damage` a function from
 * the file's bytes to damaged bytes and gets back a list of faults, where an empty list means the
 * game coped. The faults of the three passes add up to one count, which decides the exit code.
 */
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;
using TuneBay.Testing;

namespace TuneBay.Endurance;

/// <summary>Each stored file of a filled data folder damaged in each way, one after the other, with the game started on it each time.</summary>
internal static class DamageRun
{
    private const string Preferences = "preferences.json";

    private static readonly Dictionary<string, string[]> Extremes = new()
    {
        ["int"] = ["-2147483648", "-1", "2147483647"],
        ["float"] = ["-3e38", "-1", "3e38"],
        ["string"] = ["\"\"", "\"../../x\\u0000\"", $"\"{new string('9', 10_000)}\""],
    };

    public static int Run(string? only, int mutantsEach, ulong seed)
    {
        using var folder = new FilledDataFolder();
        // Ordinal order makes the output of two runs comparable line by line.
        string[] files = [.. folder.Files.Where(file => only is null || file.Contains(only, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
        Console.WriteLine($"Damage: {files.Length} files, each in {StoredFileDamage.All.Length} ways, and {mutantsEach} edits of each JSON file, seed {seed}.");
        int faults = 0;
        foreach (string file in files)
        {
            // "wrong types" is for JSON only, so other files skip it.
            foreach ((string name, Func<byte[], byte[]> damage) in StoredFileDamage.All.Where(damage => damage.Name != "wrong types" || StoredFileDamage.IsJson(file)))
            {
                List<string> found = folder.Damage(file, damage);
                faults += found.Count;
                string outcome = found.Count > 0 ? $"\n    {string.Join("\n    ", found)}" : folder.NotRead ? " not read" : " fine";
                Console.WriteLine($"  {file}, {name}:{outcome}");
            }
        }

        // Then values of the wrong type or out of range in the files that people and programs edit by hand.
        string[] edited = ["preferences.json", "saveData.json", "StickerSaveData.json", "BlackStickers/_cache.json", "RimIrani/_cache.json"];
        foreach (string file in edited.Where(file => only is null || file.Contains(only, StringComparison.Ordinal)))
        {
            // The mutants are made from the file's bytes as they are at this point, and the seed
            // makes the same edits come back in another run.
            Gen<Mutant> mutants = Mutants.OfJson((file, Encoding.UTF8.GetString(folder.Bytes(file))));
            foreach (Mutant mutant in mutants.Seeded(mutantsEach, seed))
            {
                // The mutant already holds the whole damaged file, so the bytes passed in are
                // ignored.
                List<string> found = folder.Damage(file, _ => mutant.Bytes);
                faults += found.Count;
                string outcome = found.Count > 0 ? $"\n    {string.Join("\n    ", found)}" : folder.NotRead ? " not read" : " fine";
                Console.WriteLine($"  {mutant}:{outcome}");
            }
        }

        // Then each preference in turn at the ends of its type, which no reader of it may trip over.
        if (only is null || Preferences.Contains(only, StringComparison.Ordinal))
        {
            foreach ((string key, string kind) in Keys(folder.Bytes(Preferences)))
            {
                foreach (string value in Extremes[kind])
                {
                    // Only one preference is changed at a time, so a fault can be put down to the
                    // key and value printed with it.
                    List<string> found = folder.Damage(Preferences, bytes => WithValue(bytes, key, kind, value));
                    faults += found.Count;
                    string outcome = found.Count > 0 ? $"\n    {string.Join("\n    ", found)}" : " fine";
                    // Cut to 40 characters, or the string of 10,000 digits would flood the
                    // console.
                    Console.WriteLine($"  {key} = {(value.Length > 40 ? value[..40] + "..." : value)}:{outcome}");
                }
            }
        }

        Console.WriteLine(faults == 0 ? "No faults." : $"{faults} faults.");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// Each preference is stored as an object with one property, whose name is the type:
    /// `{"volume": {"float": 1}}` would give ("volume", "float"). `Single` throws if an entry has
    /// none or several.
    /// </summary>
    private static IEnumerable<(string Key, string Kind)> Keys(byte[] preferences) =>
        JsonNode.Parse(preferences)!.AsObject().Select(entry => (entry.Key, entry.Value!.AsObject().Single().Key));

    private static byte[] WithValue(byte[] preferences, string key, string kind, string value)
    {
        // Parsed afresh on each call, so an earlier extreme value does not linger in the next one.
        JsonNode file = JsonNode.Parse(preferences)!;
        file[key] = new JsonObject { [kind] = JsonNode.Parse(value) };
        return Encoding.UTF8.GetBytes(file.ToJsonString());
    }
}
