/*
 * Separate record types keep three part kinds apart at compile time.
 */
using TuneBay.Game.Content;

namespace TuneBay.Game.Catalogues;

public sealed class FrontLight : ModelRecord;

public sealed class BackLight : ModelRecord;

/// <summary>Floor mats.</summary>
public sealed class KafPoosh : ModelRecord;
