/*
 * Sinks a barred recess, shaped by the layout's grille outline, into a panel, then adds the
 * details to that panel and returns both halves.
 */
using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Details;

namespace TuneBay.Art.Cars.Parts;

/// <summary>Fills the car's grille opening with a frame and bars.</summary>
internal sealed record Grille(Finish Frame, Infill Infill, params Detail[] Details) : Accessory
{
    public override Part Build(Bodywork bodywork)
    {
        var chart = bodywork.ChartOf(End.Front);
        var panel = new Panel();
        var recess = new Recess(bodywork.Surface.Design.Layout.Grille, .016f, Frame) { Infill = Infill, Bevel = .008f };
        // Sunk separately, since it needs the blank grille's surface, which Decorate is not given.
        recess.Sink(panel, chart, bodywork.BlankGrille().Surface);
        return panel.Decorate(chart, Details).BothHalves();
    }
}
