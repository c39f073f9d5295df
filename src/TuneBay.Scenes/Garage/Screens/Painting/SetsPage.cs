/*
 * Builds a swatch for each paint set, loading its look through the scene's assets, and stacks them
 * in rows; Show then marks the swatches whose look the given material wears.
 */
using TuneBay.Engine.Assets;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Finish;
using TuneBay.Scenes.Look;
using TuneBay.Scenes.Paint;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens.Painting;

/// <summary>A grid of ready-made looks.</summary>
internal sealed class SetsPage
{
    private const int Columns = 5;

    public SetsPage(string name, IEnumerable<PaintSet> sets, SceneAssets assets)
    {
        Swatches = [.. sets.Select(set => new Swatch(set.Name, set.Load(assets)))];
        // Chunk fills the rows in the order of the sets and leaves the last one short: 12 sets
        // give rows of 5, 5 and 2.
        Widget = Layout.Widget(
            name,
            new Box { Width = Length.Fill, Align = Alignment.Bottom, Flow = Flow.Column, Gap = Theme.Near },
            [.. Swatches.Select(swatch => (Child)swatch.Button).Chunk(Columns).Select(row => (Child)Row("Swatches", row))]);
    }

    public SceneObject Widget { get; }

    public Swatch[] Swatches { get; }

    public void Show(Material painted)
    {
        foreach (Swatch swatch in Swatches)
        {
            // A wrap is still that wrap in another finish.
            MaterialState look = swatch.Ball.Look;
            // A look without a texture goes through IsWornBy; one with a texture is matched by
            // that texture alone, so swatches that share it are marked together.
            swatch.Button.IsChosen = look.MainTexture is null ? look.IsWornBy(painted) : look.MainTexture == painted.MainTexture;
        }
    }
}
