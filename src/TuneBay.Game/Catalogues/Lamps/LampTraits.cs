using TuneBay.Engine.Graphics;
using TuneBay.Game.Content.Store;

namespace TuneBay.Game.Catalogues;

/// <summary>How one catalogue of lights or mats differs from the others.</summary>
/// <param name="Store">How it uses the content store.</param>
/// <param name="FlagPrefix">With the car's name, or alone for a catalogue shared by all cars, the key of its downloaded flag.</param>
/// <param name="TexturePrefix">Names a full-size picture, before the record's code.</param>
/// <param name="ModelText">Logged, with the code, when a record's own model has been loaded.</param>
internal sealed record LampTraits(StoreTraits Store, string FlagPrefix, string TexturePrefix, string ModelText)
{
    /// <summary>One list for every car, built from whichever car's folders it is downloaded on, with one flag.</summary>
    public bool IsShared { get; init; }

    /// <summary>Logged once the start-up has built what was downloaded before, and before the saved choices are put back.</summary>
    public string[] PreloadedLines { get; init; } = [];

    /// <summary>Whether a car's saved choice is put back after a download only the first time in a visit to the garage.</summary>
    public bool RestoresOncePerVisit { get; init; }

    /// <summary>Warned, with the copy's name, when a tried-on model of its own has no picture to replace. None says nothing.</summary>
    public string? NoLensText { get; init; }

    /// <summary>Whether a model of a record's own shows the picture in place of the first picture of any of its materials, not of a first one.</summary>
    public bool SeeksLensInEverySlot { get; init; }

    /// <summary>Logged when a tried-on model of its own shows the picture, given where.</summary>
    public Func<MeshRenderer, int, string> LensText { get; init; } =
        (renderer, _) => "[Smart Render] Applied high-res texture specifically to custom model lens: " + renderer.Owner.Name;

    /// <summary>Logged, before the picture's name, when a full-size picture goes with the copy that wore it.</summary>
    public string ForgottenText { get; init; } = "[Memory] Destroying old runtime texture for this car: ";

    /// <summary>Whether a folder that lists and stores no thumbnail is warned of, and ends the progress, or passed over in silence.</summary>
    public bool WarnsOfNoThumbs { get; init; } = true;
}
