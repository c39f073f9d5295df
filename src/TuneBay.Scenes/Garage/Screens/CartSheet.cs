/*
 * Lays out the cart's rows above an order button and a stack of messages, of which few are visible
 * at a time. Other code fills Rows and switches the public messages as an order proceeds. Show
 * derives the rest from that and from the order handler: the empty state, the hint, the retry
 * message, and the button's word and state.
 */
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Shell;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>The cart's rows, and under them the order button beside what became of the last order.</summary>
internal sealed class CartSheet
{
    /// <summary>Three rows and the top of a fourth, which shows that the list goes on.</summary>
    private const float ListHeight = 202;
    private const float MessageIconSize = 22;
    private const float EmptyIconSize = 40;

    /// <summary>By the whole seconds that the cool-down has left.</summary>
    private static readonly string[] OrderWords =
        ["Order", .. Enumerable.Range(1, (int)ButtonHandler.cooldownTime).Select(seconds => $"Wait {seconds} s")];

    private readonly ScrollView list = Scrolling("CartRows", new Box { Width = Length.Fill, Height = Length.Fill, Flow = Flow.Column });
    private readonly SceneObject emptyState = Widget(
        "CartIsEmpty",
        new Box { Flow = Flow.Column, Gap = Theme.Near },
        Symbol(Icons.Cart, EmptyIconSize, Theme.QuietInk),
        Text("Your cart is empty", Theme.Body, Theme.Ink),
        Text("Each part that you confirm on a car is added here.", Theme.Caption, Theme.QuietInk));
    private readonly Label hint = Text("Ordering opens the shop in your browser.", Theme.Body, Theme.QuietInk, Length.Fill);
    private readonly SceneObject retrying = Message("OrderRetrying", Icons.Spinner, Theme.QuietInk, "That did not work. Trying again…");
    /// <summary>
    /// The label inside the order button, found once in the constructor so that Show can change its
    /// text.
    /// </summary>
    private readonly Label orderWord;

    public CartSheet()
    {
        Sheet = Sheet.Create(
            "CartSheet",
            "Cart",
            actions: [BackToStore],
            Widget("Goods", new Box { Width = Length.Fill, Height = ListHeight }, list, emptyState),
            Row(
                "Checkout",
                Widget("Messages", new Box { Width = Length.Fill }, hint, Sending, retrying, Accepted, Failed, NothingToOrder),
                Order));

        orderWord = Order.Owner.Find<Label>(includeInactive: true)!;
        // Children[0] is the icon, because Message passes it to the row ahead of the text.
        // Swapping the two there would turn the words instead.
        Sending.Children[0].Add(new LoadingIconRotator());
        retrying.Children[0].Add(new LoadingIcon());
        Sheet.Opened.Bind(ScrollToNewest);
    }

    public Sheet Sheet { get; }

    /// <summary>The parent of the rows.</summary>
    public SceneObject Rows => list.Content.Owner;

    public Button Order { get; } = Controls.MainButton("Order", OrderWords[0]);

    public Button BackToStore { get; } = Controls.TextButton("BackToStore", Icons.Store, "Back to store");

    public SceneObject Sending { get; } = Message("OrderSending", Icons.Spinner, Theme.Accent, "Sending your order…");

    public SceneObject Accepted { get; } =
        Message("OrderAccepted", Icons.Done, Theme.Good, "The shop has your order.\nFinish it in your browser.");

    public SceneObject Failed { get; } =
        Message("OrderFailed", Icons.Alert, Theme.Bad, "The order did not go through.\nYour cart is kept, so you can try again.");

    public SceneObject NothingToOrder { get; } =
        Message("OrderEmpty", Icons.Alert, Theme.Accent, "There is nothing to order yet.\nConfirm a part first.");

    public void Show(ButtonHandler order)
    {
        // Set first, because the next line reads it.
        emptyState.IsActive = Rows.Children.Count == 0;
        // The hint appears only when nothing else has something to say. The retry message needs no
        // mention, since it shows only during sending, which hides the hint already.
        hint.Owner.IsActive = !(emptyState.IsActive || order.isSending || Accepted.IsActive || Failed.IsActive || NothingToOrder.IsActive);
        // An order that is still being sent without the first sending message showing is taken as
        // a further try.
        retrying.IsActive = order.isSending && !Sending.IsActive;
        Order.IsInteractable = order.CanSend;
        // With 2.3 s left, the ceiling is 3 and the button reads "Wait 3 s"; with 0 left, or
        // during sending, it reads "Order". The cap matters when the cool-down is not a whole
        // number: for 4.5 s the last word is index 4, while the ceiling would be 5. A negative
        // value is not capped, so CooldownLeft must stay above -1.
        orderWord.Text = OrderWords[order.isSending ? 0 : Math.Min((int)MathF.Ceiling(order.CooldownLeft), OrderWords.Length - 1)];
    }

    /// <summary>
    /// Starts hidden, so that a fresh sheet shows no outcome before an order has been made.
    /// </summary>
    private static SceneObject Message(string name, string icon, Colour colour, string text)
    {
        SceneObject message = Row(
            name, Symbol(icon, MessageIconSize, colour), Text(text, Theme.Body with { MaxLines = 2 }, Theme.Ink, Length.Fill));
        message.IsActive = false;
        return message;
    }

    private void ScrollToNewest()
    {
        // Takes the first child as the newest, so new rows have to be put in at the front. An
        // empty cart does not match the pattern, and nothing scrolls.
        if (Rows.Children is [SceneObject first, ..])
            list.Reveal(first);
    }
}
