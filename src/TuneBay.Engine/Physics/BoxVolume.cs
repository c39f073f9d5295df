namespace TuneBay.Engine.Physics;

/// <summary>A box in its object's own axes: its centre and its whole size along each axis, in metres.</summary>
public readonly record struct BoxVolume(Vector3 Centre, Vector3 Size);
