using System.Text;
using CsCheck;
using TuneBay.Testing;

namespace TuneBay.Endurance;

/// <summary>Each stored file of a filled data folder damaged in each way, one after the other, with the game started on it each time.</summary>
internal static class DamageRun
{
    public static int Run(string? only, int mutantsEach, ulong seed)
    {
        using var folder = new FilledDataFolder();
        string[] files = [.. folder.Files.Where(file => only is null || file.Contains(only, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
        Console.WriteLine($"Damage: {files.Length} files, each in {StoredFileDamage.All.Length} ways, and {mutantsEach} edits of each JSON file, seed {seed}.");
        int faults = 0;
        foreach (string file in files)
        {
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
            Gen<Mutant> mutants = Mutants.OfJson((file, Encoding.UTF8.GetString(folder.Bytes(file))));
            foreach (Mutant mutant in mutants.Seeded(mutantsEach, seed))
            {
                List<string> found = folder.Damage(file, _ => mutant.Bytes);
                faults += found.Count;
                string outcome = found.Count > 0 ? $"\n    {string.Join("\n    ", found)}" : folder.NotRead ? " not read" : " fine";
                Console.WriteLine($"  {mutant}:{outcome}");
            }
        }

        Console.WriteLine(faults == 0 ? "No faults." : $"{faults} faults.");
        return faults == 0 ? 0 : 1;
    }
}
