namespace Bedside.Game;

/// <summary>Marks a class whose static delegate fields and events <see cref="GameStatics.Reset"/> empties.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EventBusAttribute : Attribute;
