using TuneBay.Engine.Maths;
using TuneBay.Engine.Text;
using TuneBay.Engine.Widgets;

namespace TuneBay.Scenes.Look;

/// <summary>The words in which screens are written, so that a screen's code has the shape of its layout.</summary>
public static class Layout
{
    public static SceneObject Widget(string name, Box box, params Child[] children)
    {
        var widget = new SceneObject(name);
        widget.Add(box);
        foreach (Child child in children)
            child.Widget.SetParent(widget);

        return widget;
    }

    /// <summary>Children side by side across the full width.</summary>
    public static SceneObject Row(string name, params Child[] children) =>
        Widget(name, new Box { Width = Length.Fill, Flow = Flow.Row, Gap = Theme.Near }, children);

    /// <summary>Children in a line that scrolls along the flow of <paramref name="window"/>.</summary>
    public static ScrollView Scrolling(string name, Box window, params Child[] children)
    {
        bool isVertical = window.Flow == Flow.Column;
        var content = new Box { Width = isVertical ? Length.Fill : Length.Fit, Flow = window.Flow, Gap = Theme.Near };
        return Widget(name, window, Widget("Content", content, children))
            .Add(new ScrollView { Content = content, IsVertical = isVertical });
    }

    /// <summary>
    /// The box of a row that scrolls in a sheet. It reaches through the sheet's padding to its edges, so that what is cut off there
    /// shows that there is more.
    /// </summary>
    public static Box EdgeToEdge(Flow flow = Flow.Row, Length height = default) => new()
    {
        Width = Length.Fill,
        Height = height,
        Flow = flow,
        Margin = Edges.Sides(1 - Theme.Apart),
        Padding = Edges.Sides(Theme.Apart - 1),
    };

    /// <summary>A dark card that keeps the pointer from what lies behind it.</summary>
    public static SceneObject Panel(string name, Box box, params Child[] children) => Widget(name, box, children).With(
        new Image { Colour = Theme.Panel, CornerRadius = Theme.PanelRadius },
        new Image { Colour = Theme.Hairline, CornerRadius = Theme.PanelRadius, OutlineWidth = 1 });

    public static Label Text(string text, TextStyle style, Colour colour, Length width = default) =>
        Widget("Text", new Box { Width = width }).Add(new Label { Text = text, Style = style, Colour = colour });

    public static SceneObject Symbol(string icon, float size, Colour colour) =>
        Widget("Icon", new Box { Width = size, Height = size }).With(new Icon { Path = icon, Colour = colour });

    public static SceneObject With(this SceneObject widget, params Component[] components)
    {
        foreach (Component component in components)
            widget.Add(component);

        return widget;
    }

    /// <summary>A widget, or any of its components standing in for it.</summary>
    public readonly record struct Child(SceneObject Widget)
    {
        public static implicit operator Child(SceneObject widget) => new(widget);

        public static implicit operator Child(Component component) => new(component.Owner);
    }
}
