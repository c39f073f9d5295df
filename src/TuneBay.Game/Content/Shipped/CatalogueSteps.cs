using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Content;

/// <summary>
/// One catalogue's own names for the steps that every catalogue shares. Its list, its start, the scene change and the quit call
/// the steps through these, so each catalogue's steps go by its own names.
/// </summary>
/// <param name="UpdateUI">Reloads the list for the car last seen shown, once the saved parts are back and whenever it is told.</param>
/// <param name="Load">Puts every car's saved part back, at the start.</param>
/// <param name="Save">Writes down what each car wears, before the scene changes and on quit.</param>
internal sealed record CatalogueSteps(Action UpdateUI, Action Load, Action Save)
{
    /// <summary>For a catalogue that, after the restore, dresses a shown car without a saved part in its first record.</summary>
    public Action? FirstFitting { get; init; }

    /// <summary>For a catalogue whose builds list server folders: the listing of a folder, given whether the user asked.</summary>
    public Func<string, bool, Task<Listing>>? GetFileNames { get; init; }
}
