/*
 * Puts a copy of the tapped rim on each ring anchor of the shown car and, when kept, makes one
 * cart row for the set. Show stores the row and the rim, and Commit relies on both: it looks the
 * row up again to see that something is still offered there, but labels the cart row from the
 * stored rim.
 */
using TuneBay.Engine.Widgets;
using TuneBay.Game.Catalogues;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Build;

/// <summary>One rim on all the wheels of the shown car.</summary>
internal sealed class RimPreview(Confirm confirm, Item.Type type, RimCategory category) : Preview(confirm)
{
    private int row;
    private RimsByFolder? rim;

    public override void Show(int index)
    {
        if (!Customizer.rimComponentHybrid.IsPresent())
        {
            Log.Error("Customizer components are missing!");
            return;
        }

        // Must be set before Find, which reads the row from this field and not from a parameter.
        row = index;
        rim = Find(occasion: "");
        if (rim is null)
            return;

        if (!rim.Model.IsPresent())
        {
            Log.Warning(category is RimCategory.RimBBS or RimCategory.Ghalpagh ? $"Rim model is null for {type}!" : "Rim model is null!");
            return;
        }

        foreach (SceneObject anchor in Customizer._Position.OnShownCar(Customizer._Position.RingPosition))
        {
            // The copy has to be under its anchor before Hold runs, because Hold takes the
            // anchor's first child as the rim to hide.
            SceneObject instance = rim.Model.Clone(anchor);
            (instance.Transform.LocalPosition, instance.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            instance.GetOrAdd<Label>().Text = rim.CodeNumber;
            Log.Info($"[Text] Set Text to {rim.CodeNumber} on model {instance.Name}");
            instance.IsActive = true;
            Hold(instance);
        }
    }

    public override void Commit()
    {
        // Comes before the lookup, so the rims stay on the car even when the lookup fails and no
        // cart row is made.
        RemovePrevious();

        // The list may have been rebuilt since the tap. The rim must still be on offer, but the row is made for what was tapped.
        if (Find(occasion: " confirmation") is not null)
            Confirm.AddCartRow(rim!.Texture, kind: null, CartLabel(rim), CartPlacement.First);
    }

    private RimsByFolder? Find(string occasion)
    {
        Rim? list = Customizer.rimComponentHybrid?.Rims.Find(candidate => candidate.FolderNameInVessmark == category.ToString());
        // With three rims in the list, row 3 gives null and the warning names 2 as the maximum.
        RimsByFolder? found = list?.RimsByFolder.ElementAtOrDefault(row);
        if (list is null)
            Log.Error($"Rim with FolderNameInVessmark '{category}' not found for {type}{occasion}!");
        else if (found is null)
            Log.Warning($"Invalid RimsByFolder index: {row}. Max: {list.RimsByFolder.Count - 1} for {category}{occasion}");

        return found;
    }

    /// <summary>Only the first category is made to order, in a size and a finish.</summary>
    private string CartLabel(RimsByFolder tapped)
    {
        if (category != RimCategory.RimIrani)
            return tapped.CodeNumber;

        // Either choice may be null or empty and is then left out with its hyphen: code A1 with
        // size 17 and no finish gives "A1-17", and with neither just "A1".
        string?[] choices = [Confirm.CurrentRimScaleText?.Get<Label>()?.Text, Confirm.materialManager?.CurrentMaterialButtonName];
        return string.Join('-', choices.Where(choice => !string.IsNullOrEmpty(choice)).Prepend(tapped.CodeNumber));
    }
}
