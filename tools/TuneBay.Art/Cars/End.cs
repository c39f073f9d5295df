namespace TuneBay.Art.Cars;

/// <summary>An end of the car. Its value is the sign of z there.</summary>
internal enum End
{
    Back = -1,
    Front = 1,
}
