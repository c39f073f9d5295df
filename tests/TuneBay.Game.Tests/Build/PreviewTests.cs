/*
 * Checks what trying, confirming, reverting and abandoning a part do to the car and to the cart.
 * Tests tap cards where a list shows them and use Select for rows or kinds that it does not. They
 * then compare the codes on the anchors and the labels in the cart with the catalogue records. Row
 * 0 is the part that a car wears at first. Several tests alter the Registry's data beforehand to
 * create gaps.
 */
using TuneBay.Engine.Graphics;
using TuneBay.Game.Build;
using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Tests.Build;

public sealed class PreviewTests : PartsTest
{
    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_kind_can_be_tried_reverted_and_confirmed(string car)
    {
        Show(car);
        foreach (string kind in Kinds)
        {
            // A kind can have several mounts, such as the two side mirrors, and all of them must
            // change together.
            SceneObject[] anchors = [.. Entry(kind).Mounts.Select(mount => mount.Anchor!)];
            // Row 0 is left out because it is already fitted and is what Revert must bring back.
            for (int row = Entry(kind).Records.Count - 1; row > 0; row--)
            {
                Try(kind, row);
                Assert.All(anchors, anchor => Assert.Equal([Code(kind, row)], CodesOn(anchor, shownOnly: true)));
            }

            Driver.Tap("Revert");
            Assert.All(anchors, anchor => Assert.Equal([Code(kind, 0)], CodesOn(anchor, shownOnly: true)));

            Fit(kind, 2);
            // Hidden children count here, so the replaced part must be gone and not merely
            // switched off.
            Assert.All(anchors, anchor => Assert.Equal([Code(kind, 2)], CodesOn(anchor)));
            var newest = new CartRow(Parts.CartList.Children[0]);
            Assert.Same(Entry(kind).Records[2].Texture, newest.Thumbnail.Sprite?.Texture);
            // The enum spells this one kind differently from its anchor, so it cannot be parsed by
            // name.
            Assert.Equal(kind == "SideMirror" ? Item.Type.SideMiror : Enum.Parse<Item.Type>(kind), newest.Item?._Type);
        }

        Assert.Equal(Kinds.Select(kind => Code(kind, 2)), Parts.CartListCodeNumber);
        // The code list runs from the oldest order to the newest, the rows from the newest to the
        // oldest.
        Assert.Equal(Parts.CartListCodeNumber.AsEnumerable().Reverse(), RowLabels);
        Assert.Empty(Driver.Log.Warnings);
    }

    [Fact]
    public void Confirm_orders_what_was_tapped_although_its_cell_shows_another_row_by_then()
    {
        List<Spoiler> spoilers = Registry.spoilerComponentsByCarOffline!.SpoilerByCars[0]._Spoiler;
        // Thirty extra rows make the list long enough for the cell that was tapped to scroll away
        // and be used for another row.
        spoilers.AddRange(Enumerable.Range(0, 30).Select(number => new Spoiler { CodeNumber = $"EXTRA-{number}" }));
        Try("Spoiler", 1);

        Driver.Wheel(Driver.Reach("SpoilerList"), notches: -15);
        // Makes sure that the situation has really come about: the selected item now carries
        // another index, yet the order must still be for row 1.
        Assert.NotEqual(1, Parts.Selected!.Index);
        Driver.Tap("Confirm");

        Assert.Equal([Code("Spoiler", 1)], RowLabels);
    }

    [Theory]
    [InlineData("AirFrameTab")]
    [InlineData("ClosePartsSheet")]
    [InlineData("OpenWheels")]
    [InlineData("OpenSuspension")]
    [InlineData("NextCar")]
    public void Moving_on_brings_the_fitted_part_back(string control)
    {
        Try("FrontBumper", 1);
        Driver.Tap(control);
        // Called directly because the button may be out of reach by now. Nothing may be left to
        // confirm, so the cart stays empty.
        Parts.Confirmed();

        // Car 0 is named because NextCar changes which car the helpers look at by default.
        Assert.Equal([Code("FrontBumper", 0, car: 0)], CodesOn(Anchor("FrontBumper", car: 0), shownOnly: true));
        // The abandoned preview must be removed from the anchor, not left there hidden.
        Assert.Single(Anchor("FrontBumper", car: 0).Children);
        Assert.Empty(RowLabels);
    }

    [Fact]
    public void Confirm_adds_no_row_after_a_revert_or_for_what_is_in_the_cart_already()
    {
        Try("Rekab", 1);
        Driver.Tap("Revert");
        Parts.Confirmed();
        Assert.Empty(RowLabels);

        Fit("Rekab", 1);
        Fit("Rekab", 2);
        Fit("Rekab", 1);
        // The third confirmation changes the car back to row 1 but neither adds a row nor moves
        // the old one to the top.
        Assert.Equal([Code("Rekab", 2), Code("Rekab", 1)], RowLabels);
        Assert.Equal([Code("Rekab", 1)], CodesOn(Anchor("Rekab")));
    }

    [Fact]
    public void An_empty_anchor_works_as_an_occupied_one()
    {
        SceneObject anchor = Anchor("Spoiler");
        // With no fitted part to return to, Revert has to leave the anchor empty.
        anchor.Children[0].Destroy();

        Try("Spoiler", 1);
        Driver.Tap("Revert");
        Assert.Empty(anchor.Children);

        Fit("Spoiler", 1);
        // Trying another kind must not disturb the spoiler that was confirmed on the emptied
        // anchor.
        Try("Anten", 1);
        Assert.Equal([Code("Spoiler", 1)], CodesOn(anchor, shownOnly: true));
    }

    [Theory]
    [InlineData(Item.Type.FrontBumper, 1)]
    [InlineData(Item.Type.FrontBumper, 99)]
    [InlineData(Item.Type.Spoiler, 99)]
    [InlineData(Item.Type.SideMiror, 1)]
    [InlineData(Item.Type.Tire, 99)]
    [InlineData(Item.Type.Rim16, 0)]
    public void A_preview_that_cannot_be_made_leaves_the_car_as_it_was(Item.Type kind, int row)
    {
        // Row 1 of the front bumpers loses its model and row 1 of the mirrors has nothing but a
        // code. Row 99 lies past the end of its list.
        Registry.frontBumperComponentsByCarOffline!.FrontBumperByCars[0]._FrontBumper[1].Model = null;
        Registry.SideMirrorComponentsByCarOffline!.SideMirrorByCars[0]._SideMirror[1] = new SideMirror { CodeNumber = "bare" };
        // Taken before the working Rekab preview, so the failed selection must also clear that
        // preview away, and confirming afterwards must not order it.
        MeshRenderer[] before = Driver.Scene.Running<MeshRenderer>().ToArray();
        Select(Item.Type.Rekab, 1);

        Select(kind, row);
        Parts.Confirmed();

        Assert.Equal(before, Driver.Scene.Running<MeshRenderer>().ToArray());
        Assert.Empty(RowLabels);
    }

    [Fact]
    public void A_badge_that_shows_its_picture_leaves_no_trace_on_the_fitted_one()
    {
        var shared = new Material();
        var flat = new SceneObject("Flat");
        flat.Add(new MeshRenderer { Materials = [shared] });
        List<FrontLogo> badges = Registry.fLogoComponentsByCarOffline!.FrontLogoByCars[0]._FrontLogo;
        // Both badges use one model and one material, so a picture set on the material itself
        // would show on both.
        badges[1].Model = badges[2].Model = flat;

        Fit("FLogo", 1);
        Try("FLogo", 2);
        Driver.Tap("Revert");

        // The fitted badge must still show its own picture after the other was tried, and the
        // shared material must have stayed without one.
        Assert.Same(badges[1].Texture, Anchor("FLogo").Find<MeshRenderer>()!.Materials[0]!.MainTexture);
        Assert.Null(shared.MainTexture);
    }

    [Fact]
    public void A_row_without_a_thumbnail_does_not_show_the_last_product()
    {
        Entry("Rekab").Records[2].Texture = null;
        // The row with a picture is made first, so that there is something the next row could
        // wrongly inherit.
        Fit("Rekab", 1);
        Fit("Rekab", 2);

        Assert.Same(new CartRow(Parts.CartItem).Thumbnail.Sprite, new CartRow(Parts.CartList.Children[0]).Thumbnail.Sprite);
        // Checks the template as well: had it taken on the first product's picture, the comparison
        // above would pass for the wrong reason.
        Assert.NotSame(Entry("Rekab").Records[1].Texture, new CartRow(Parts.CartItem).Thumbnail.Sprite?.Texture);
    }

    [Fact]
    public void What_is_missing_from_the_scene_is_reported_in_the_words_of_its_kind()
    {
        // Starts closed, so the test can see which of the gaps opens it.
        Parts.carDownloadPanel = new SceneObject("Offer") { IsActive = false };
        Anchor("Barband").IsActive = false;
        Select(Item.Type.Barband, 1);
        Registry._Position.FBumperlightPositionByCar = [];
        Select(Item.Type.FBumperLight, 1);
        Parts.UnConfirmed();
        Registry.antenComponentsByCarOffline!.AntenByCars.RemoveAt(0);
        Select(Item.Type.Anten, 1);
        Select(Item.Type.AirFrame, 1);
        // Taken away between selecting and confirming, so the gap is met by Confirmed.
        Registry.airFrameComponentsByCarOffline = null;
        Parts.Confirmed();
        // None of the gaps so far may open the panel. The missing hybrid list that follows must.
        Assert.False(Parts.carDownloadPanel.IsActive);
        Registry.backBumperLightComponentsByCarHybrid = null;
        Select(Item.Type.BBumperLight, 0);

        Assert.True(Parts.carDownloadPanel.IsActive);
        // Warnings and errors are kept apart, and each list must match in order and hold nothing
        // more.
        Assert.Equal(
            [
                "BarbandPosition is null or not active!",
                "Car index out of range for FBumperLightByCar array!",
                "No AntenByCar found for the selected car!",
            ],
            Driver.Log.Warnings);
        Assert.Equal(
            [
                "Invalid FBumperlightPositionByCar or index out of range!",
                "Customizer, airFrameComponentsByCarOffline, or AirFrameByCars is null!",
                "Customizer, backBumperLightComponentsByCarHybrid, or BackBumperLightByCars is null!",
            ],
            Driver.TakeErrors());
    }

    [Fact]
    public void A_car_keeps_one_full_size_picture_of_a_kind()
    {
        Texture first = new(1, 1), second = new(1, 1), ofAnotherCar = new(1, 1);
        Parts.UpdateActiveFLightTexture("Brisa", first);
        Parts.UpdateActiveFLightTexture("Torvik", ofAnotherCar);
        Parts.UpdateActiveFLightTexture("Brisa", second);
        // Handing over the texture that is already in use must not destroy it. Only the replaced
        // first one goes, and the other car's stays.
        Parts.UpdateActiveFLightTexture("Brisa", second);
        Driver.Step();

        Assert.Equal([true, false, false], new[] { first, second, ofAnotherCar }.Select(texture => texture.IsDestroyed));
    }
}
