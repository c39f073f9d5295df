using System.Globalization;
using TuneBay.Engine.Storage;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Content;

namespace TuneBay.Game.Catalogues;

/// <summary>
/// The rims on every wheel of every car, saved as preference entries "Rim_0" to "Rim_" + ("RimCount" - 1), each
/// "code:wheel:x,y,z" with the wheel's place in the ring anchors and the rim's position in the world.
/// </summary>
internal sealed class FittedRims(Preferences preferences)
{
    private const string CountKey = "RimCount";

    // Entries whose rim could not be had when they were read. Each is written again while its wheel still holds what it held then.
    private readonly Dictionary<int, (string Entry, SceneObject? Holder)> kept = [];

    /// <summary>Until the restore has run, the wheels wear what the scene gave them and not the user's rims.</summary>
    public bool IsRestored { get; private set; }

    public void Save(SceneObject[] wheels)
    {
        if (!IsRestored)
            return;

        int oldCount = EntryCount();
        for (int k = 0; k < oldCount; k++)
            preferences.Remove(EntryKey(k));

        int count = 0;
        for (int wheel = 0; wheel < wheels.Length; wheel++)
        {
            SceneObject? fitted = wheels[wheel] is { Children: [var first, ..] } anchor && anchor.IsPresent() ? first : null;
            string? entry = kept.TryGetValue(wheel, out var held) && held.Holder == fitted ? held.Entry : fitted is null ? null : Describe(fitted, wheel);
            if (entry is null)
                continue;

            preferences.SetString(EntryKey(count), entry);
            count++;
        }

        preferences.SetInt(CountKey, count);
        preferences.Save();
    }

    /// <summary>Puts each saved rim back on its wheel, in place of whatever the wheel holds. Of two for one wheel the later wins.</summary>
    public void Restore(SceneObject[] wheels, IReadOnlyList<Rim> categories)
    {
        int count = EntryCount();
        for (int i = 0; i < count; i++)
        {
            if (Parse(preferences.GetString(EntryKey(i))) is not { } saved || saved.Wheel < 0 || saved.Wheel >= wheels.Length)
                continue;

            SceneObject anchor = wheels[saved.Wheel];
            if (!anchor.IsPresent())
                continue;

            RimsByFolder? rim = categories.SelectMany(category => category.RimsByFolder ?? []).FirstOrDefault(record => record.CodeNumber == saved.Code);
            if (rim?.Model is not { } model || !model.IsPresent())
            {
                kept[saved.Wheel] = (saved.Entry, anchor.Children.Count > 0 ? anchor.Children[0] : null);
                continue;
            }

            kept.Remove(saved.Wheel);
            PlacedPart.Clear(anchor);
            SceneObject copy = model.Clone(anchor);
            (copy.Name, copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (saved.Code, Vector3.Zero, Quaternion.Identity);
            copy.GetOrAdd<Label>().Text = saved.Code;
            copy.IsActive = true;
        }

        IsRestored = true;
    }

    /// <summary>"RimCount", but never past the first missing entry: a count spoilt by hand would otherwise hold the start for good.</summary>
    private int EntryCount()
    {
        int count = preferences.GetInt(CountKey);
        int present = 0;
        while (present < count && preferences.HasKey(EntryKey(present)))
            present++;

        return present;
    }

    private static string EntryKey(int number) => "Rim_" + number.ToString(CultureInfo.InvariantCulture);

    private static string Describe(SceneObject rim, int wheel)
    {
        Vector3 at = rim.Transform.Position;
        string name = rim.Name.Replace("(Clone)", "", StringComparison.Ordinal).Trim();
        return string.Create(CultureInfo.InvariantCulture, $"{name}:{wheel}:{at.X:G7},{at.Y:G7},{at.Z:G7}");
    }

    private static Saved? Parse(string entry)
    {
        if (entry.Split(':') is not [var code, var wheelText, var place]
            || !int.TryParse(wheelText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int wheel)
            || place.Split(',') is not [var x, var y, var z]
            || !(IsNumber(x) && IsNumber(y) && IsNumber(z)))
            return null;

        return new Saved(entry, code, wheel);
    }

    private static bool IsNumber(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    private sealed record Saved(string Entry, string Code, int Wheel);
}
