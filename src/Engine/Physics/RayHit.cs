namespace Bedside.Engine;

/// <summary>Where a ray met a collider. Only a <see cref="MeshCollider"/> gives a <paramref name="Uv"/>.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 Uv);
