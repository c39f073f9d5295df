using TuneBay.Game.Content;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Build;

/// <summary>Tyres are final as soon as they are tapped, and are not ordered: nothing is ever pending.</summary>
internal sealed class TyrePreview(Confirm confirm) : Preview(confirm)
{
    public override void Show(int index)
    {
        SceneObject? model = Customizer.Components._Tire.ElementAtOrDefault(index)?.Model;
        if (!model.IsPresent())
            return;

        Position places = Customizer._Position;
        foreach (SceneObject anchor in places.OnShownCar(places.TirePosition))
        {
            PlacedPart.Clear(anchor);
            model.Clone(anchor);
        }
    }

    public override void Commit()
    {
    }
}
