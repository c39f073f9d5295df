/*
 * Builds the cart button in its panel, with a badge on its corner. The count starts empty, and
 * other code fills it and can hide the badge through the public properties.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>The way to the cart, level with the car picker and in line with the rail. Its badge counts the rows.</summary>
internal sealed class CartButton
{
    private const float BadgeHeight = 20;
    private const float BadgePadding = 6.5f;
    private const float ButtonHeight = Theme.TouchSize + Theme.Near;

    public CartButton()
    {
        // The margin of -2 pushes the badge slightly over the corner. A digit 7 wide gives 7 + 2 ×
        // 6.5 = 20, as wide as the badge is high, so it looks round; longer counts stretch it.
        var badge = new Box { Height = BadgeHeight, Align = Alignment.TopRight, Margin = -2, Padding = Edges.Sides(BadgePadding) };
        Badge = Layout.Widget("CartBadge", badge, Count).With(new Image { Colour = Theme.Accent, CornerRadius = float.MaxValue });
        Badge.SetParent(Button.Owner);
        // Replaces the height that the rail button came with.
        Button.Owner.Get<Box>()!.Height = ButtonHeight;
        Widget = Panel(
            "CartButton",
            new Box { Align = Alignment.TopRight, Margin = new Edges(Top: Theme.Apart, Right: Theme.Near), Padding = Theme.Tight },
            Button);
    }

    public SceneObject Widget { get; }

    public Button Button { get; } = Controls.RailButton("OpenCart", Icons.Cart, "Cart");

    public SceneObject Badge { get; }

    public Label Count { get; } = Text("", Theme.Caption with { IsBold = true, Tracking = 0 }, Theme.Panel);
}
