using System.Diagnostics.CodeAnalysis;
using TuneBay.Engine.Text;

namespace TuneBay.Engine.Widgets;

/// <summary>A text, centred vertically in its box. On an object without a box it only carries the text and is never drawn.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A component frees what it owns when it is destroyed.")]
public sealed class Label : Graphic
{
    private readonly Dictionary<string, ShapedText> kept = [];
    private ShapedText? whole;
    private ShapedText? broken;
    private float brokenAt;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            if (KeepsShapes && whole is not null)
            {
                kept.TryAdd(field, whole);
                whole = null;
            }

            field = value;
            ForgetShapes();
        }
    } = "";

    /// <summary>
    /// Keeps the shape of every text that it has shown, so that a text that keeps changing among a few values, such as a read-out,
    /// costs nothing after each has been seen once.
    /// </summary>
    public bool KeepsShapes { get; set; }

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = new(Size: 16);

    /// <summary>The paragraph reads from right to left, as Persian does.</summary>
    public bool IsRightToLeft
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The text as it fits the width of its box.</summary>
    public ShapedText Shaped
    {
        get
        {
            float room = Owner.Get<Box>() is { } box ? MathF.Ceiling(box.Size.X - box.Padding.Total.X) : float.MaxValue;
            if (Whole.Size.X <= room)
                return Whole;

            if (broken is null || brokenAt != room)
            {
                broken?.Dispose();
                broken = new ShapedText(Text, Style, IsRightToLeft, Math.Max(room, Style.Size));
                brokenAt = room;
            }

            return broken;
        }
    }

    /// <summary>
    /// Shapes texts that the label may show later, so that the first frame to show one costs nothing more. Only a label that
    /// <see cref="KeepsShapes"/> keeps them.
    /// </summary>
    public void ShapeAhead(IReadOnlyCollection<string> texts)
    {
        if (!KeepsShapes)
            return;

        // With room for the text shown now, which is kept when it changes.
        kept.EnsureCapacity(kept.Count + texts.Count + 1);
        foreach (string text in texts)
        {
            if (text != Text && !kept.ContainsKey(text))
                kept.Add(text, new ShapedText(text, Style, IsRightToLeft));
        }
    }

    internal float NaturalWidth => MathF.Ceiling(Whole.Size.X);

    private ShapedText Whole => whole ??= kept.Remove(Text, out ShapedText? shape) ? shape : new ShapedText(Text, Style, IsRightToLeft);

    protected internal override void OnDestroy()
    {
        ForgetShapes();
        ForgetKept();
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        ForgetShapes();
        ForgetKept();
    }

    private void ForgetKept()
    {
        foreach (ShapedText shape in kept.Values)
            shape.Dispose();

        kept.Clear();
    }

    private void ForgetShapes()
    {
        whole?.Dispose();
        broken?.Dispose();
        whole = broken = null;
    }
}
