using System.Globalization;
using TuneBay.Engine.Routines;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell;

/// <summary>A download's progress row: its percentage, and a fade once it has reached 100 %.</summary>
public sealed class UIDownloadStatusItem : Component
{
    private const float FadeSeconds = 0.5f;

    public Label? statusText;
    public Label? progressText;
    public CanvasGroup? canvasGroup;

    /// <summary>A bar, if the row has one: its width is the part done, of the width of its parent.</summary>
    public Box? fill;

    /// <summary>Takes up what is not done yet.</summary>
    public Box? rest;

    private bool isFading;
    private Routine? fading;

    /// <param name="progress">From 0 to 1. The percentage is rounded half to even, so 0.995 shows 100% but does not fade yet.</param>
    public void UpdateProgress(float progress)
    {
        progressText?.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)MathF.Round(progress * 100, MidpointRounding.ToEven)}%");
        fill?.Width = Length.Share(Math.Clamp(progress, 0, 1));
        rest?.Width = Length.Share(1 - Math.Clamp(progress, 0, 1));
        if (progress < 1 || isFading)
            return;

        isFading = true;
        if (Owner.IsActiveInScene)
            fading = StartRoutine(FadeOut());
    }

    /// <summary>Visible again at 0%, and able to fade once more. A fade under way stops, so that it cannot hide the row again.</summary>
    public void Reset()
    {
        fading?.Stop();
        fading = null;
        isFading = false;
        canvasGroup?.Alpha = 1;
        progressText?.Text = "0%";
        fill?.Width = Length.Share(0);
        rest?.Width = Length.Share(1);
        Owner.IsActive = true;
        Log.Info($"[UIDownloadStatusItem] {Owner.Name} has been reset.");
    }

    protected override void OnCreate()
    {
        if (statusText is null || progressText is null || canvasGroup is null)
            Log.Error($"[UIDownloadStatusItem] Please assign all references (Status Text, Progress Text, and CanvasGroup) in the Inspector for {Owner.Name}");
    }

    private IEnumerable<Wait> FadeOut()
    {
        if (canvasGroup is null)
        {
            Log.Warning("[UIDownloadStatusItem] CanvasGroup is null, cannot fade out.");
            yield break;
        }

        for (float elapsed = 0; elapsed < FadeSeconds; elapsed += Time.Delta)
        {
            canvasGroup.Alpha = 1 - Math.Clamp(elapsed / FadeSeconds, 0, 1);
            yield return Wait.NextFrame;
        }

        canvasGroup.Alpha = 0;
        Owner.IsActive = false;
        Log.Info($"[UIDownloadStatusItem] {Owner.Name} faded out and deactivated.");
    }
}
