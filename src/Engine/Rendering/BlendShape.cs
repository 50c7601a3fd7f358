namespace Bedside.Engine;

/// <summary>What is added to each vertex's position and normal at a weight of 100.</summary>
public sealed record BlendShape(Vector3[] Positions, Vector3[] Normals);
