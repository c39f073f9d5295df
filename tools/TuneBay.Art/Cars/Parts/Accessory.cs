using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Parts;

/// <summary>The description of a part that can be swapped. It finds its own fit by asking the bodywork.</summary>
internal abstract record Accessory
{
    /// <summary>The part in the car's coordinates.</summary>
    public abstract Part Build(Bodywork bodywork);
}
