namespace TuneBay.Engine.Vehicles;

/// <summary>What a driver asks of a car, player and traffic alike.</summary>
/// <param name="Throttle">From -1 to 1; below 0 drives backwards.</param>
/// <param name="Brake">From 0 to 1.</param>
/// <param name="Steer">From -1, full lock to the left, to 1, full lock to the right.</param>
/// <param name="Handbrake">Locks the rear wheels.</param>
public readonly record struct VehicleInput(float Throttle = 0, float Brake = 0, float Steer = 0, bool Handbrake = false);
