/*
 * Keeps a badge's number equal to the child count of one object. OnUpdate compares the counts, and
 * OnChildAdded and OnChildRemoved can ask sooner; all end in UpdateCount, which sets text,
 * visibility and the repeat timer. Until OnStart has made the shake, its null value turns the
 * other methods into no-ops.
 */
using TuneBay.Engine.Animation;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell;

/// <summary>The cart's badge: shows the number of rows while there are any, and shakes at each change and now and then between.</summary>
public sealed class NumberOfGoods : Component
{
    public Label? countText;

    /// <summary>Its children are counted.</summary>
    public SceneObject? parentObject;

    /// <summary>The badge. It is switched off at times, so this component must be on another object.</summary>
    public SceneObject? countTextContainer;

    public float shakeDuration = 0.5f;
    public float shakeStrength = 10;
    public int shakeVibrato = 10;
    public float shakeRandomness = 90;
    public float autoShakeInterval = 5;

    /// <summary>
    /// No real count is -1, so the first UpdateCount goes through even with no children and hides
    /// the badge.
    /// </summary>
    private int lastChildCount = -1;
    private bool _isAutoShaking;
    private double nextAutoShake;
    private Shake? shake;

    private int ChildCount => parentObject!.Children.Count;

    public void OnChildAdded() => UpdateCount();

    public void OnChildRemoved() => UpdateCount();

    public void PlayShakeAnimation() => shake?.Play();

    protected override void OnStart()
    {
        if (countText is null || parentObject is null || countTextContainer is null)
        {
            Log.Error("NumberOfGoods: Please assign all references in the Inspector!");
            IsEnabled = false;
            return;
        }

        shake = new Shake(countTextContainer.Transform, shakeDuration, shakeStrength, shakeVibrato, shakeRandomness);
        UpdateCount();
    }

    protected override void OnUpdate()
    {
        if (shake is null)
            return;

        if (ChildCount != lastChildCount)
            UpdateCount();

        if (_isAutoShaking && Time.Elapsed >= nextAutoShake)
        {
            nextAutoShake += autoShakeInterval;
            if (countTextContainer!.IsActive)
                shake.Play();
        }

        shake.Step(Time.Delta);
    }

    private void UpdateCount()
    {
        // An equal count still passes when the badge's visibility disagrees with it, so the next
        // added or removed child puts that right.
        if (shake is null || (ChildCount == lastChildCount && countTextContainer!.IsActive == ChildCount > 0))
            return;

        // The timer starts only as the badge fills: with the interval of 5, rows arriving at 12 s
        // set the next shake to 17 s, and another row at 14 s shakes at once but leaves 17 s
        // alone.
        if (!_isAutoShaking)
            nextAutoShake = Time.Elapsed + autoShakeInterval;

        lastChildCount = ChildCount;
        countText!.Text = $"{lastChildCount}";
        countTextContainer!.IsActive = _isAutoShaking = lastChildCount > 0;
        if (_isAutoShaking)
            shake.Play();
    }
}
