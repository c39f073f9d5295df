/*
 * Gives tests the means to shop as a user does and to look up what they should then find. Entry
 * finds the catalogue entry of a kind for a car, and Anchor, Code and Card derive the scene
 * object, product code and control name from it. The tapping helpers build on one another: Fit
 * confirms what Try selected, and Try opens the category first. Lookups use the selected car
 * unless one is named, so their results change when the car does.
 */
using TuneBay.Engine.Platform;
using TuneBay.Game.Content;
using TuneBay.Game.Garage;
using TuneBay.Game.Garage.Records;
using TuneBay.Game.Tests.Shell;

namespace TuneBay.Game.Tests.Build;

/// <summary>A test that goes shopping in the real garage.</summary>
public abstract class PartsTest : CartTest
{
    /// <summary>As the tabs and the anchors are named.</summary>
    protected static readonly string[] Kinds =
        ["FrontBumper", "AirFrame", "FLogo", "FBumperLight", "SideMirror", "Rekab", "Barband", "Anten", "Spoiler", "BackBumper"];

    /// <summary>
    /// Two frames pass before a test begins, for the same reason as in Restart.
    /// </summary>
    protected PartsTest(Func<Services, Services>? swap = null)
        : base(swap) => Driver.Step(2);

    protected Customizer Registry => Driver.Get<Customizer>();

    protected int Car => Driver.Get<CarSelectionManager>().currentPos;

    /// <summary>
    /// Inactive children count unless shownOnly is set, which lets a test tell a hidden part from
    /// one that is gone.
    /// </summary>
    protected static string[] CodesOn(SceneObject anchor, bool shownOnly = false) =>
        [.. anchor.Children.Where(part => part.IsActive || !shownOnly).Select(PlacedPart.CodeOf)];

    /// <summary>
    /// An entry is recognised by the anchor of its first mount. Trimming the L lets
    /// Anchor_SideMirrorL match SideMirror, and no name in Kinds ends in a capital L that would be
    /// lost. Single throws if no entry or more than one matches.
    /// </summary>
    protected PartByCar Entry(string kind, int? car = null, Scene? scene = null) => (scene ?? Driver.Scene).Find("Catalogues")!
        .FindAll<ShippedCatalogue>()
        .Select(catalogue => catalogue.Entries[car ?? Car])
        .Single(entry => entry.Mounts[0].Anchor!.Name.TrimEnd('L') == $"Anchor_{kind}");

    protected SceneObject Anchor(string kind, int? car = null) => Entry(kind, car).Mounts[0].Anchor!;

    protected string Code(string kind, int row, int? car = null) => Entry(kind, car).Records[row].CodeNumber;

    protected string Card(string kind, int row) => $"{Code(kind, row)}Card";

    protected void OpenCategory(string kind)
    {
        // The opening button is used only when the sheet is not there yet, so categories can be
        // changed one after another.
        if (Driver.Scene.Find("PartsSheet") is null)
            OpenSheet("OpenParts");

        ScrollAndTap($"{kind}Tab");
    }

    /// <summary>
    /// Leaves the part as an open preview, to be confirmed, reverted or abandoned by the test.
    /// </summary>
    protected void Try(string kind, int row)
    {
        OpenCategory(kind);
        ScrollAndTap(Card(kind, row));
    }

    protected void Fit(string kind, int row)
    {
        Try(kind, row);
        Driver.Tap("Confirm");
    }

    protected void ScrollAndTap(string control)
    {
        Driver.ScrollTo(control);
        Driver.Tap(control);
    }

    /// <summary>Starts again, and waits for the catalogues that restore a frame late.</summary>
    protected void Restart()
    {
        Driver.Restart();
        Driver.Step(2);
    }

    /// <summary>Selects as a cell would, for kinds and rows that no list shows.</summary>
    protected void Select(Item.Type kind, int row)
    {
        // Goes straight to the selection, so the row may lie outside the list.
        Parts.SelectItem(new Item { _Type = kind, Index = row });
        Driver.Step();
    }
}
