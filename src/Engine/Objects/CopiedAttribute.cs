namespace Bedside.Engine;

/// <summary>
/// On a private field of a component: a copy takes it over like a public one. On a plain class or struct
/// that a component holds: a copy gets its own, with inner references pointing into the copy, instead of sharing it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class CopiedAttribute : Attribute;
