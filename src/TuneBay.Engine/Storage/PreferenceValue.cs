namespace TuneBay.Engine.Storage;

/// <summary>A string, an integer or a float, without boxing. Exactly one of them is set.</summary>
internal readonly record struct PreferenceValue(string? String = null, int? Integer = null, float? Float = null);
