using TuneBay.Art.Cars.Details;

namespace TuneBay.Art.Cars.Parts.Bumpers;

/// <summary>The room that a car's back bumper offers, on the back chart.</summary>
/// <param name="Sill">The height of its lower edge, in the middle.</param>
/// <param name="CornerSill">The same at the corner.</param>
/// <param name="Brow">How high a valance may reach and still leave room for plate, reflectors and sticker.</param>
/// <param name="Corner">How far round things may run before the wheel arch.</param>
/// <param name="Seat">The pocket that every bumper keeps for the reflectors.</param>
internal sealed record TailSpace(Design Design, float Sill, float CornerSill, float Brow, float Corner, Outline Seat)
{
    /// <summary>The number plate in its hollow, unless the car carries it on the tailgate.</summary>
    public IEnumerable<Detail> Plate => Design.Equipment.BackBumper.Details
        .Where(detail => detail is NumberPlate || (detail is Recess hollow && hollow.Walls == Design.Paint));

    /// <summary>Further round than the wheel arch.</summary>
    public float BeyondArch => Corner + .3f;

    public static TailSpace Of(Design design) => design.Name switch
    {
        "Brisa" => new(
            design, Sill: .26f, CornerSill: .215f, Brow: .415f, Corner: .84f,
            Seat: new(.02f, (.51, .485), (.81, .505), (.82, .582), (.49, .555))),
        "Meridan" => new(
            design, Sill: .31f, CornerSill: .225f, Brow: .445f, Corner: 1.14f,
            Seat: new(.015f, (.53, .468), (.82, .473), (.83, .517), (.52, .512))),
        "Torvik" => new(
            design, Sill: .36f, CornerSill: .33f, Brow: .52f, Corner: .88f,
            Seat: Outline.Box(.555, .528, .805, .584, .015f)),
        _ => throw new ArgumentException($"The tail of {design.Name} has not been measured.", nameof(design)),
    };
}
