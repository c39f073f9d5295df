namespace TuneBay.Game.Content;

/// <summary>How one catalogue of shipped parts differs from the others.</summary>
/// <param name="Tag">Begins its log lines, in brackets.</param>
/// <param name="KeyPrefix">Begins the preference key of each car's choice.</param>
internal sealed record CatalogueTraits(string Tag, string KeyPrefix)
{
    /// <summary>False restores the saved parts before the first frame, and true just after it.</summary>
    public bool WaitsOneFrame { get; init; } = true;

    public Warnings Warns { get; init; } = Warnings.UnknownCode;

    /// <summary>
    /// The fitted part is known by its object's name and not by a label, so each template must be named after its code, with
    /// at most a dot and any text after that. A saved code that is unknown then gives the default model instead of a bare anchor.
    /// </summary>
    public bool IsKnownByName { get; init; }

    /// <summary>
    /// Whether a car whose saved code is not on offer (yet) keeps what its mount holds, such as its factory lamps, instead of
    /// being left without.
    /// </summary>
    public bool KeepsPartForUnknownCode { get; init; }

    /// <summary>Whether its list, before it has seen a car shown, looks for one when it is refreshed instead of staying empty.</summary>
    public bool LooksForShownCar { get; init; }

    /// <summary>What its list logs, for a catalogue that words it in its own way.</summary>
    public ListTexts? ListTexts { get; init; }

    /// <summary>Logged after each save.</summary>
    public string? SavedText { get; init; }

    /// <summary>Logged for each car whose choice a save writes, given the car's name and the code.</summary>
    public Func<string, string, string>? SavedCarText { get; init; }
}

/// <summary>What a catalogue warns of when it cannot restore a part.</summary>
[Flags]
internal enum Warnings
{
    None = 0,
    UnknownCode = 1,
    NoModel = 2,
    All = UnknownCode | NoModel,
}

/// <summary>The words of a list whose lines do not begin with the catalogue's tag.</summary>
/// <param name="NoCache">None for a list that has records to show before it has seen a car.</param>
/// <param name="OutOfRange">Given the index and the number of rows.</param>
/// <param name="Reloaded">Given the number of rows, for a list that logs each reload.</param>
internal sealed record ListTexts(string NotAssigned, string WrongCell, string? NoCache, Func<int, int, string> OutOfRange, Func<int, string>? Reloaded)
{
    /// <summary>For a list that logs each opening of its panel.</summary>
    public PanelTexts? Panel { get; init; }

    /// <summary>For a list that warns when it finds no car to show, or no entry for the car.</summary>
    public CacheTexts? Cache { get; init; }
}

/// <param name="NoEntry">Followed by the car's name.</param>
internal sealed record CacheTexts(string NoActiveCar, string NoEntry);

/// <summary>What a list logs when its panel opens, and whether it had to be reloaded.</summary>
internal sealed record PanelTexts(string Opened, string UpToDate, string Dirty);
