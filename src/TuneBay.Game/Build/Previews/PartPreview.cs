using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Build;

/// <summary>The preview of a body part: a record of the shown car's entry in a <see cref="PartCatalogue"/>.</summary>
internal abstract class PartPreview(Confirm confirm, Item.Type type, CommitTexts? commitTexts) : Preview(confirm)
{
    protected abstract PartCatalogue? Catalogue { get; }

    protected SceneObject? Car => Confirm.carSelectionManager.currentCar;

    /// <summary>What was tapped.</summary>
    protected PartRecord? Record { get; set; }

    /// <summary>Whether a product that is in the cart already gets another row.</summary>
    protected virtual bool IsOrderedAgain => false;

    public override void Commit()
    {
        if (!Catalogue.IsPresent() || Catalogue.EntryOf(Car) is null)
        {
            if (commitTexts is not null)
                Log.Error(Catalogue.IsPresent() ? commitTexts.NoCar : commitTexts.NoCatalogue);

            OnCommitFailed();
            return;
        }

        RemovePrevious();
        PartRecord record = Record!;
        if (IsOrderedAgain || !Confirm.CartListCodeNumber.Contains(record.CodeNumber))
        {
            AddToCart(record);
            OnOrdered(record);
        }
        else
        {
            OnOrderedAgain(record);
        }
    }

    /// <summary>Adds the confirmed part's row, first in the cart.</summary>
    protected virtual void AddToCart(PartRecord record) => Confirm.AddPartRow(type, record);

    /// <summary>Called when a confirmed part has got its row in the cart.</summary>
    protected virtual void OnOrdered(PartRecord record)
    {
    }

    /// <summary>Called when a confirmed part was in the cart already.</summary>
    protected virtual void OnOrderedAgain(PartRecord record)
    {
    }

    protected virtual void OnCommitFailed()
    {
    }

    /// <summary>Shows <see cref="Record"/> on a mount, unless there is no model for it.</summary>
    protected void ShowOn(Mount mount, bool usesDefaultModel, bool addsLabel)
    {
        var fitting = new Fitting(Record!, mount, Car!, IsPreview: true);
        if ((fitting.HasOwnModel || usesDefaultModel) && Catalogue!.Fit(fitting) is { } instance)
        {
            PlacedPart.WriteCode(instance, fitting.Record.CodeNumber, addsLabel);
            Hold(instance);
        }
    }
}
