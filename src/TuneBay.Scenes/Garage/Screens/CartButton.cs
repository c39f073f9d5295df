using TuneBay.Engine.Widgets;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>The way to the cart. Its badge counts the rows.</summary>
internal sealed class CartButton
{
    private const float BadgeHeight = 20;
    private const float BadgePadding = 6.5f;

    public CartButton()
    {
        var badge = new Box { Height = BadgeHeight, Align = Alignment.TopRight, Margin = -2, Padding = Edges.Sides(BadgePadding) };
        Badge = Layout.Widget("CartBadge", badge, Count).With(new Image { Colour = Theme.Accent, CornerRadius = float.MaxValue });
        Badge.SetParent(Button.Owner);
    }

    public Button Button { get; } = Controls.RailButton("OpenCart", Icons.Cart, "Cart");

    public SceneObject Badge { get; }

    public Label Count { get; } = Text("", Theme.Caption with { IsBold = true, Tracking = 0 }, Theme.Panel);
}
