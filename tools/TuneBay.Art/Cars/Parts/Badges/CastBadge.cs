using TuneBay.Art.Cars.Body;
using TuneBay.Art.Cars.Details;

namespace TuneBay.Art.Cars.Parts.Badges;

/// <summary>A badge that takes the place and the scale of the maker's emblem.</summary>
/// <param name="Model">Facing +Z, and reaching about one unit above and below its middle.</param>
internal sealed record CastBadge(Part Model) : Accessory
{
    /// <summary>How far back, in its own units, a model must reach to meet the bars of any grille.</summary>
    public const float Depth = .7f;

    private const float Enlargement = 1.25f;
    private const float Relief = .012f;

    public override Part Build(Bodywork bodywork)
    {
        var emblem = bodywork.Surface.Design.Equipment.Badge.Details.OfType<Emblem>().Single();
        var place = bodywork.ChartOf(End.Front).Skin(new(0, emblem.Y)).Lift(Relief);
        float unit = emblem.Radius * Enlargement;
        return Model.Map(mesh => mesh.Scale(unit, unit, unit).StandOn(place));
    }
}
