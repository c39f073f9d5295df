using TuneBay.Engine.Maths;
using TuneBay.Engine.Storage;

namespace TuneBay.Game.Garage.Finish;

/// <summary>A colour is stored as four floats, under a prefix followed by R, G, B and A.</summary>
internal static class StoredColours
{
    extension(Preferences preferences)
    {
        /// <summary>Null unless red is stored. Any other missing channel reads 0.</summary>
        public Colour? FindColour(string prefix) => preferences.FindFloat(prefix + "R") is { } red
            ? new Colour(red, preferences.GetFloat(prefix + "G"), preferences.GetFloat(prefix + "B"), preferences.GetFloat(prefix + "A"))
            : null;

        public void SetColour(string prefix, Colour colour)
        {
            preferences.SetFloat(prefix + "R", colour.R);
            preferences.SetFloat(prefix + "G", colour.G);
            preferences.SetFloat(prefix + "B", colour.B);
            preferences.SetFloat(prefix + "A", colour.A);
        }
    }
}
