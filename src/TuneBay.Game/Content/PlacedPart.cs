using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Content;

/// <summary>What every copy on an anchor has in common: how it tells which product it is, and how it leaves.</summary>
public static class PlacedPart
{
    /// <summary>The text of the part's first label, hidden or not. Empty without one.</summary>
    public static string CodeOf(SceneObject part) => part.Find<Label>(includeInactive: true)?.Text ?? "";

    /// <summary>The name of the template from which an object of this name was copied.</summary>
    public static string TemplateName(string copyName) => copyName.Replace("(Clone)", "").Trim();

    /// <param name="addsLabel">Whether a part without a label is given one.</param>
    internal static void WriteCode(SceneObject part, string code, bool addsLabel)
    {
        Label? label = part.Find<Label>(includeInactive: true) ?? (addsLabel ? part.Add(new Label()) : null);
        label?.Text = code;
    }

    /// <summary>
    /// Destroys a part and takes it off its anchor at once. Left there until the end of the frame, it could still be taken for the
    /// fitted part by a save or by the next tap.
    /// </summary>
    internal static void Remove(SceneObject part)
    {
        part.IsActive = false;
        part.SetParent(null);
        part.Destroy();
    }

    /// <param name="keepLast">How many of the last children stay.</param>
    internal static void Clear(SceneObject anchor, int keepLast = 0)
    {
        foreach (SceneObject part in anchor.Children.SkipLast(keepLast).ToArray())
            Remove(part);
    }
}
