/*
 * Builds the sheet that asks for confirmation before leaving, with the warning and Exit in one row
 * and a way to the shop among the sheet's actions. The buttons are initialised before the
 * constructor uses them, and get no click handler here.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Scenes.Look;
using static TuneBay.Scenes.Look.Layout;

namespace TuneBay.Scenes.Garage.Screens;

/// <summary>Asks before quitting, because a stray tap would cost the user their cart.</summary>
internal sealed class ExitSheet
{
    /// <summary>
    /// The line break makes two lines, which is as many as MaxLines in the constructor allows.
    /// </summary>
    private const string Warning = "Confirmed parts stay on your cars,\nbut not in the cart.";

    public ExitSheet() => Sheet = Sheet.Create(
        "ExitSheet",
        "Leave TuneBay?",
        actions: [VisitShop],
        Row("Choice", Text(Warning, Theme.Body with { MaxLines = 2 }, Theme.QuietInk, Length.Fill), Exit));

    public Sheet Sheet { get; }

    public Button VisitShop { get; } = Controls.TextButton("VisitShop", Icons.Store, "Visit the shop");

    public Button Exit { get; } = Controls.MainButton("Exit", "Exit");
}
