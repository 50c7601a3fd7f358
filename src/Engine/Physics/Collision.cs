namespace Bedside.Engine;

/// <summary>A bump. <paramref name="Other"/> is the object of the other body, or of the other collider if it has no body.</summary>
public readonly record struct Collision(SceneObject Other, Vector3 Point);
