namespace Bedside.Playtest;

/// <summary>
/// A scene that the benchmark measures, and how to bring it up. The world view has larger drawing budgets than the
/// rest. A scene that is only posed says so, since its rules do not run and its step costs next to nothing.
/// </summary>
public sealed record BenchScene(string Name, Action<PlaytestRun, Stage> Start, bool IsWorldView = false, bool IsPosed = true)
{
    /// <summary>A scene laid out as it is built, without the game around it.</summary>
    public static BenchScene Posed(string name, Func<IEnumerable<SceneObject>> build, bool isWorldView = false) => new(name, (_, stage) =>
    {
        Engine.Scenes.Register("Bench " + name, build);
        stage.AdvanceUntilOpen(Engine.Scenes.LoadAdditive("Bench " + name));
    }, isWorldView);
}
