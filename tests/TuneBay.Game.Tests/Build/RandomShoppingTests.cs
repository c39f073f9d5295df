/*
 * Makes random moves in the garage and keeps a simple model beside the game: fitted, cart and
 * tried. After each move the cart rows and the anchors of all three cars must agree with the
 * model, and each visit to the cart also checks the order that reaches the scripted shop. A move
 * has to update the model together with its taps, or the comparison means nothing. The seed fixes
 * the choices, so a failing run can be repeated.
 */
using System.Web;
using TuneBay.Engine.Platform;
using TuneBay.Game.Build;
using TuneBay.Game.Content;

namespace TuneBay.Game.Tests.Build;

/// <summary>A user who taps at random, followed by a plain account of what should be on the cars and in the cart.</summary>
public sealed class RandomShoppingTests : PartsTest
{
    private readonly ScriptedServer shop;
    /// <summary>
    /// Holds confirmed rows only. A missing pair reads as row 0, the part that a car starts with.
    /// </summary>
    private readonly Dictionary<(int Car, string Kind), int> fitted = [];
    /// <summary>
    /// Oldest first, the reverse of the rows on screen.
    /// </summary>
    private readonly List<string> cart = [];
    /// <summary>
    /// The open preview on the current car, or null when there is none.
    /// </summary>
    private (string Kind, int Row)? tried;

    public RandomShoppingTests()
        : this(new ScriptedServer { Answer = Answers.Text("""{ "status": "success", "redirect_url": "https://shop.example/" }""") })
    {
    }

    /// <summary>
    /// Takes the server as a parameter because the base constructor already needs its address for
    /// the settings.
    /// </summary>
    private RandomShoppingTests(ScriptedServer shop)
        : base(services => services with { Settings = new Settings { ShopHost = shop.Address, ShopApiSecret = "secret" } }) =>
        this.shop = shop;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_codes_sent_are_the_rows_shown_and_every_anchor_shows_one_part(int seed)
    {
        var random = new Random(seed);
        for (int move = 0; move < 150; move++)
        {
            MakeMove(random);
            Assert.Equal(cart.AsEnumerable().Reverse(), RowLabels);
            AssertAnchors();
        }

        // Guards against a run that never placed an order and so never checked one.
        Assert.NotEmpty(shop.Requests);
        // A restart forgets the preview but must restore the confirmed parts.
        tried = null;
        Restart();
        AssertAnchors();
    }

    public override void Dispose()
    {
        // The game is disposed first and its server afterwards, even if the former throws.
        using (shop)
            base.Dispose();
    }

    private void MakeMove(Random random)
    {
        // Out of twenty draws, nine try a part, five confirm, one reverts, two change the car, one
        // picks a tyre and two visit the cart.
        switch (random.Next(20))
        {
            case < 9:
                // With a preview open, half of the tries stay with its kind, so that one preview
                // often replaces another on the same anchor.
                string kind = tried is { } same && random.Next(2) == 0 ? same.Kind : Kinds[random.Next(Kinds.Length)];
                tried = (kind, random.Next(Entry(kind).Records.Count));
                Try(kind, tried.Value.Row);
                break;
            case < 14:
                Decide("Confirm");
                break;
            case 14:
                Decide("Revert");
                break;
            case < 17:
                // Car 0 can only go forward, car 1 either way and car 2 only back, so the tap
                // never runs past an end.
                Driver.Tap(Car == 0 || (Car == 1 && random.Next(2) == 0) ? "NextCar" : "PreviousCar");
                tried = null;
                break;
            case 17:
                Leave("Wheels");
                // The upper bound is exclusive, so the cards run from TY-01 to TY-04.
                ScrollAndTap($"TY-0{random.Next(1, 5)}Card");
                break;
            default:
                Leave("Cart");
                VisitCart(random);
                break;
        }
    }

    private void Decide(string button)
    {
        if (Driver.Scene.Find("PartsSheet") is null)
            OpenSheet("OpenParts");

        Driver.Tap(button);
        // Confirming without a preview leaves the model as it is, and the game must do the same.
        if (button == "Confirm" && tried is (string kind, int row))
        {
            fitted[(Car, kind)] = row;
            // A code already in the cart keeps its place, though the car still changes to that
            // row.
            if (!cart.Contains(Code(kind, row)))
                cart.Add(Code(kind, row));
        }

        tried = null;
    }

    private void Leave(string forSheet)
    {
        tried = null;
        if (Driver.Scene.Find($"{forSheet}Sheet") is null)
            OpenSheet($"Open{forSheet}");
    }

    private void VisitCart(Random random)
    {
        // Removes a row only when another remains, so there is still something to order.
        if (cart.Count > 1)
        {
            SceneObject remove = new CartRow(Parts.CartList.Children[random.Next(cart.Count)]).RemoveButton!.Owner;
            // The code comes from the button's name, so the reversed order of the rows does not
            // matter here.
            cart.Remove(remove.Name);

            // The button is named after its product, as the part on the car may be.
            remove.Name = "ChosenRemove";
            ScrollAndTap(remove.Name);
        }

        if (cart.Count == 0)
            return;

        TapOrder();
        WaitForResult();
        // Reads the newest request as a form. The codes are sent oldest first, hence the reversal
        // of the rows.
        Assert.Equal(RowLabels.Reverse(), HttpUtility.ParseQueryString(shop.Requests[^1].Body)["product_codes"]!.Split("|||"));
    }

    private void AssertAnchors()
    {
        foreach ((int car, string kind) in Enumerable.Range(0, 3).SelectMany(car => Kinds.Select(kind => (car, kind))))
        {
            // The preview counts for the selected car and its own kind. Everything else must show
            // its fitted row.
            int row = car == Car && tried?.Kind == kind ? tried.Value.Row : fitted.GetValueOrDefault((car, kind));
            foreach (Mount mount in Entry(kind, car).Mounts)
                Assert.Equal([Code(kind, row, car)], CodesOn(mount.Anchor!, shownOnly: true));
        }

        // The model does not follow which tyre was picked, so this checks just that none is
        // missing or doubled.
        Assert.All(Registry._Position.TirePosition, anchor => Assert.Single(anchor.Children));
    }
}
