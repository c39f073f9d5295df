using TuneBay.Engine.Platform;

namespace TuneBay.Game.Build;

/// <summary>Why a preview could not be made. The parameters are what this kind's lines call each thing.</summary>
/// <param name="Anchor">None for a kind that says nothing of a missing anchor.</param>
internal sealed record PreviewTexts(string Catalogue, string Entry, string Anchors, string? Anchor = null)
{
    public string NoCatalogue => $"Customizer, {Catalogue}, or {Entry}s is null!";

    public string NoCar => $"No {Entry} found for the selected car!";

    public string CarIndexOutOfRange { get; init; } = $"Car index out of range for {Anchors} array!";

    public string PositionOutOfRange => $"carSelectionManager.currentPos is out of range for {Anchors} array!";

    public string? NoAnchor => Anchor is null ? null : $"{Anchor} is null or not active!";
}

/// <summary>The steps of a preview, for the kinds that log them.</summary>
internal sealed record TraceTexts(string List, string Entry, string Anchor)
{
    public string Count(int entries) => $"{List} count: {entries}";

    public string Found(SceneObject car) => $"{Entry} found for car: {car.Name}";

    public void ReportAnchor(ILog log, SceneObject? anchor)
    {
        log.Info($"{Anchor}: {RevertTexts.Describe(anchor)}");
        if (anchor is not null)
            log.Info($"{Anchor} activeSelf: {anchor.IsActive}");
    }
}

/// <summary>Why a preview could not be kept.</summary>
internal sealed record CommitTexts(string Catalogue, string List, string Entry)
{
    public string NoCatalogue => $"Customizer, {Catalogue}, or {List} is null!";

    public string NoCar => $"No {Entry} found for the selected car!";
}

/// <summary>What a revert found on the anchor.</summary>
internal sealed record RevertTexts(string Anchors, string Anchor, string AnchorFlag, string Model, string Instance = "")
{
    /// <summary>Logged when the copy that was tried on goes.</summary>
    public string Destroyed { get; init; } = $"InsObject {Instance}destroyed";

    public static string Describe(SceneObject? anchor) => anchor.IsPresent() ? $"{anchor.Name} ({nameof(SceneObject)})" : "";

    public void Report(ILog log, SceneObject[] anchors, int position, bool hadPreview)
    {
        if (position >= anchors.Length)
        {
            log.Error($"Invalid {Anchors} or index out of range!");
            return;
        }

        SceneObject anchor = anchors[position];
        log.Info($"{Anchor}: {Describe(anchor)}");
        if (!anchor.IsPresent())
        {
            log.Warning($"{Anchor} is null!");
            return;
        }

        log.Info($"{AnchorFlag} activeSelf: {anchor.IsActive}");
        log.Info(anchor.Children.Count == 0 ? $"No previous {Model} model found to activate" : $"Previous {Model} model activated");
        if (hadPreview)
            log.Info(Destroyed);
    }
}
