namespace TuneBay.Engine.Physics;

/// <summary>Where a ray met a collider. <see cref="Body"/> is null for static ground and walls.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, PhysicsBody? Body);
