/*
 * Picks the Item.Type for each row from its rim category, since this one cell class serves several
 * lists, and leaves the icon and the Item to the base Configure.
 */
using TuneBay.Game.Catalogues;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Content;

/// <summary>The one cell whose kind depends on the list that it is in.</summary>
public sealed class RimCell : ListCell
{
    protected override bool IsVerbose => true;

    protected override string NoItemText => $"{Tag} Item script NOT found on {Owner.Name}!";

    public void ConfigureCell(RimsByFolder? data, int index, RimCategory category) =>
        Configure(data, index, GetItemTypeForCategory(category));

    /// <summary>
    /// A category without an arm of its own selects Rim13, so a new one needs an arm unless that is
    /// meant.
    /// </summary>
    private static Item.Type GetItemTypeForCategory(RimCategory category) => category switch
    {
        RimCategory.RimVossen => Item.Type.Rim14,
        RimCategory.RimBBS => Item.Type.Rim15,
        RimCategory.Ghalpagh => Item.Type.Ghalpagh13,
        _ => Item.Type.Rim13,
    };
}
