using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell;

/// <summary>One row of a download panel: how far one catalogue has come, as a percentage and as a bar.</summary>
public sealed class UIDownloadStatusItem : Component
{
    public Label? percentText;

    /// <summary>Its width is the part done, of the width of its parent.</summary>
    public Box? fill;

    /// <summary>Takes up what is not done yet.</summary>
    public Box? rest;

    /// <param name="progress">From 0 to 1.</param>
    public void UpdateProgress(float progress)
    {
        progress = Math.Clamp(progress, 0, 1);
        percentText?.Text = $"{MathF.Round(progress * 100):0}%";
        fill?.Width = Length.Share(progress);
        rest?.Width = Length.Share(1 - progress);
    }
}
