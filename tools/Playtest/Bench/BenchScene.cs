namespace Bedside.Playtest;

/// <summary>A scene that the benchmark measures. The world view has larger drawing budgets than the rest.</summary>
public sealed record BenchScene(string Name, Func<IEnumerable<SceneObject>> Build, bool IsWorldView = false);
