using TuneBay.Engine.Maths;
using TuneBay.Engine.Storage;

namespace TuneBay.Game.Garage.Finish;

/// <summary>A colour is stored as four floats, under a prefix followed by R, G, B and A.</summary>
internal static class StoredColours
{
    extension(Preferences preferences)
    {
        /// <summary>A stored number, limited to between 0 and 1.</summary>
        public float GetShare(string key, float fallback) => preferences.FindFloat(key) is { } stored ? Math.Clamp(stored, 0, 1) : fallback;

        /// <summary>Null unless red is stored. Any other missing channel is that of <paramref name="fallback"/>.</summary>
        public Colour? FindColour(string prefix, Colour fallback) => preferences.FindFloat(prefix + "R") is null
            ? null
            : new Colour(
                preferences.GetShare(prefix + "R", fallback.R),
                preferences.GetShare(prefix + "G", fallback.G),
                preferences.GetShare(prefix + "B", fallback.B),
                preferences.GetShare(prefix + "A", fallback.A));

        public void SetColour(string prefix, Colour colour)
        {
            preferences.SetFloat(prefix + "R", colour.R);
            preferences.SetFloat(prefix + "G", colour.G);
            preferences.SetFloat(prefix + "B", colour.B);
            preferences.SetFloat(prefix + "A", colour.A);
        }
    }
}
