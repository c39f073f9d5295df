using TuneBay.Art.Cars.Details;

namespace TuneBay.Art.Cars.Parts.Bumpers;

/// <summary>The room that a car's front bumper offers, on the front chart.</summary>
/// <param name="Sill">The height of its lower edge.</param>
/// <param name="Brow">How high an intake may reach and still leave paint for a sticker.</param>
/// <param name="Corner">How far round things may run before the wheel arch.</param>
/// <param name="Seat">The middle of the pocket that every bumper keeps for the fog lamps.</param>
/// <param name="SeatSize">The pocket's least half width and half height.</param>
internal sealed record NoseSpace(Design Design, float Sill, float Brow, float Corner, Vector2 Seat, Vector2 SeatSize)
{
    public float SeatInner => Seat.X - SeatSize.X;

    public float SeatOuter => Seat.X + SeatSize.X;

    public float SeatBottom => Seat.Y - SeatSize.Y;

    public float SeatTop => Seat.Y + SeatSize.Y;

    public NumberPlate Plate => Design.Equipment.FrontBumper.Details.OfType<NumberPlate>().Single();

    public static NoseSpace Of(Design design) => design.Name switch
    {
        "Brisa" => new(design, Sill: .165f, Brow: .475f, Corner: .965f, Seat: new(.767f, .377f), SeatSize: new(.137f, .11f)),
        "Meridan" => new(design, Sill: .185f, Brow: .375f, Corner: .955f, Seat: new(.737f, .335f), SeatSize: new(.15f, .07f)),
        "Torvik" => new(design, Sill: .32f, Brow: .61f, Corner: .90f, Seat: new(.69f, .515f), SeatSize: new(.12f, .068f)),
        _ => throw new ArgumentException($"The nose of {design.Name} has not been measured.", nameof(design)),
    };

    public Outline Pocket(float rounding) => Outline.Box(SeatInner, SeatBottom, SeatOuter, SeatTop, rounding);
}
