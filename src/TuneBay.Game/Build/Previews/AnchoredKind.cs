using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Build;

/// <summary>How one kind of part that sits on a single anchor differs from the others. A kind without texts logs nothing.</summary>
internal sealed record AnchoredKind(Item.Type Type, Func<Customizer, PartCatalogue?> Catalogue, Func<Position, SceneObject[]> Anchors)
{
    public static IReadOnlyList<AnchoredKind> All { get; } =
    [
        new(Item.Type.FrontBumper, registry => registry.frontBumperComponentsByCarOffline, places => places.FrontBumperPositionByCar)
        {
            AddToCart = static (confirm, record) => confirm.AddToCartFrontBumper(record),
            UsesDefaultModel = false,
            AddsLabel = false,
            PreviewTexts = new("ComponentByCar", "FrontBumperByCar", "FrontBumperPositionByCar"),
            TraceTexts = new("FrontBumperByCars", "FrontBumperByCar", "FrontBumperPosition"),
            CommitTexts = new("frontBumperComponentsByCarOffline", "FrontBumperByCar", "frontBumperByCar"),
            RevertTexts = new("FrontBumperPositionByCar", "FrontBumperPositionByCar", "FrontBumperPosition", "FrontBumper"),
        },
        new(Item.Type.FBumperLight, registry => registry.fBumperLightComponentsByCarOffline, places => places.FBumperlightPositionByCar)
        {
            AddToCart = static (confirm, record) => confirm.AddToCartFBumperlight(record),
            PreviewTexts = new(
                "fBumperLightComponentsByCarOffline", "FBumperLightByCar", "FBumperlightPositionByCar", "FBumperlightPosition")
            {
                CarIndexOutOfRange = "Car index out of range for FBumperLightByCar array!",
            },
            CommitTexts = new("fBumperLightComponentsByCarOffline", "FBumperLightByCar", "fBumperLightByCar"),
            RevertTexts = new("FBumperlightPositionByCar", "FBumperlightPositionByCar", "FrontBumperlightPos", "FrontBumperlight"),
        },
        new(Item.Type.BackBumper, registry => registry.backBumperComponentsByCarOffline, places => places.BackBumperPositionByCar)
        {
            AddToCart = static (confirm, record) => confirm.AddToCartBackBumper(record),
            CommitTexts = new("backBumperComponentsByCarOffline", "BackBumperByCar", "backBumperByCar"),
            RevertTexts = new("BackBumperPositionByCar", "BackBumperPositionByCar", "BackBumperPosition", "BackBumper"),
        },
        new(Item.Type.BBumperLight, registry => registry.backBumperLightComponentsByCarHybrid, places => places.BBLightPositionByCar)
        {
            OffersDownload = DownloadOffer.WhenAnythingIsMissing,
            IsOrderedAgain = true,
            PreviewTexts = new("backBumperLightComponentsByCarHybrid", "BackBumperLightByCar", "BBLightPositionByCar", "BBLightPosition"),
            RevertTexts = new("BBLightPositionByCar array", "BBLightPosition", "BBLightPosition", "BBLight", "(temporary BBLight) "),
        },
        new(Item.Type.FLogo, registry => registry.fLogoComponentsByCarOffline, places => places.FrontLogoPositionByCar)
        {
            AddToCart = static (confirm, record) => confirm.AddToCartFrontLogo(record),
            AddsLabel = false,
            PreviewTexts = new("fLogoComponentsByCarOffline", "FrontLogoByCar", "FrontLogoPositionByCar", "FLogoPosition"),
            TraceTexts = new("FrontLogoByCars", "FrontLogoByCar", "FrontLogoPositionByCar"),
            CommitTexts = new("fLogoComponentsByCarOffline", "FrontLogoByCar", "fLogoByCar"),
            RevertTexts = new("FrontLogoPositionByCar", "FLogoPosition", "FLogoPosition", "FLogo"),
        },
        new(Item.Type.AirFrame, registry => registry.airFrameComponentsByCarOffline, places => places.AirFramePositionByCar)
        {
            AddToCart = static (confirm, record) => confirm.AddToCartAF(record),
            UsesDefaultModel = false,
            AddsLabel = false,
            PreviewTexts = new("ComponentByCar", "AirFrameByCar", "AirFramePositionByCar"),
            TraceTexts = new("AirFrameByCars", "AirFrameByCars", "AirFramePosition"),
            CommitTexts = new("airFrameComponentsByCarOffline", "AirFrameByCars", "airFrameByCar"),
            RevertTexts = new("AirFramePositionByCar", "AirFramePosition", "AirFramePosition", "AirFrame"),
        },
        new(Item.Type.Anten, registry => registry.antenComponentsByCarOffline, places => places.AntenPositionPositionByCar)
        {
            AddToCart = static (confirm, record) => confirm.AddToCartAnten(record),
            UsesDefaultModel = false,
            AddsLabel = false,
            PreviewTexts = new("ComponentByCar", "AntenByCar", "AntenPositionByCar"),
            TraceTexts = new("AntenByCars", "AntenByCar", "AntenPosition"),
            CommitTexts = new("antenComponentsByCarOffline", "AntenByCar", "antenByCar"),
            RevertTexts = new("AntenPositionPositionByCar", "AntenPositionPositionByCar", "AntenPosition", "Anten"),
        },
        new(Item.Type.Barband, registry => registry.barbandComponentsByCarOffline, places => places.BarbandPositionByCar)
        {
            AddToCart = static (confirm, record) => confirm.AddToCartBarband(record),
            PreviewTexts = new("BarbandComponentsByCarOffline", "BarbandByCar", "BarbandPositionByCar", "BarbandPosition"),
            CommitTexts = new("barbandComponentsByCarOffline", "BarbandByCars", "barbandByCar"),
            RevertTexts = new("BarbandPositionByCar array", "BarbandPositionByCar", "BarbandPosition", "Barband", "(temporary Barband) "),
        },
        new(Item.Type.Spoiler, registry => registry.spoilerComponentsByCarOffline, places => places.SpoilerPositionByCar)
        {
            AddToCart = static (confirm, record) => confirm.AddToCartSpoiler(record),
        },
        new(Item.Type.Rekab, registry => registry.rekabComponentsByCarOffline, places => places.RekabPositionByCar)
        {
            AddToCart = static (confirm, record) => confirm.AddToCartRekab(record),
        },

        // The lamps and mats: a confirmed choice is saved at once, and is in the cart once. Their previews say nothing of what is
        // missing, but offer the car's download when its anchor for them is missing or switched off.
        new(Item.Type.FLight, registry => registry.FLComponentsByCar, places => places.FLightPositionByCar)
        {
            SavedAs = "FLCode_",
            OffersDownload = DownloadOffer.WhenTheAnchorIsMissing,
            RevertTexts = new("FLightPositionByCar", "FLightPosition", "FLightPosition", "fLight"),
        },
        new(Item.Type.BLight, registry => registry.BLComponentsByCar, places => places.BLightPositionByCar)
        {
            SavedAs = "BLCode_",
            OffersDownload = DownloadOffer.WhenTheAnchorIsMissing,
            CommitChecks = new("BLComponentsByCar", "BackLightByCar", "BLightPositionByCar", "BLightPosition"),
            RevertTexts = new("BLightPositionByCar", "BLightPosition", "BLightPosition", "bLightPos") { Destroyed = "InsObject destroyed based on the new condition." },
        },
        new(Item.Type.KafPoosh, registry => registry.kafPooshComponentsByCarOnline, places => places.KafPooshPositionByCar)
        {
            SavedAs = "KPCode_",
            OffersDownload = DownloadOffer.WhenTheAnchorIsMissing,
            RevertTexts = new("KafPooshPositionPositionByCar", "KafPooshPosition", "KafPooshPosition", "kafPoosh"),
        },
    ];

    /// <summary>The kind's own row maker in the cart. Without one, the row is made as for any part.</summary>
    public Action<Confirm, PartRecord>? AddToCart { get; private init; }

    /// <summary>Whether a record without a model is shown as the car's default model, or not at all.</summary>
    public bool UsesDefaultModel { get; private init; } = true;

    /// <summary>Whether a model without a label for its code is given one.</summary>
    public bool AddsLabel { get; private init; } = true;

    /// <summary>When a preview that cannot be made brings up the car's download panel.</summary>
    public DownloadOffer OffersDownload { get; private init; }

    public bool IsOrderedAgain { get; private init; }

    /// <summary>With the car's name, the key under which a confirmed part is saved at once. None for a kind that saves itself later.</summary>
    public string? SavedAs { get; private init; }

    public PreviewTexts? PreviewTexts { get; private init; }

    /// <summary>
    /// For a kind that makes the checks of its preview again before a preview is kept, in these words, and brings up the car's
    /// download panel when one fails.
    /// </summary>
    public PreviewTexts? CommitChecks { get; private init; }

    public TraceTexts? TraceTexts { get; private init; }

    public CommitTexts? CommitTexts { get; private init; }

    public RevertTexts? RevertTexts { get; private init; }
}

internal enum DownloadOffer
{
    Never,

    /// <summary>When the anchor is missing or switched off.</summary>
    WhenTheAnchorIsMissing,

    /// <summary>When the catalogue, the car's entry, its place among the anchors or the anchor is missing.</summary>
    WhenAnythingIsMissing,
}
