namespace Bedside.Playtest;

/// <summary>
/// A scene that the benchmark measures, and how to bring it up. The world view has larger drawing budgets than the
/// rest. A scene that is only posed says so, since its rules do not run and its step costs next to nothing.
/// </summary>
public sealed record BenchScene(string Name, Action<PlaytestRun, Stage> Start, bool IsWorldView = false, bool IsPosed = true, bool IsDesk = false)
{
    /// <summary>
    /// Whether what a step allocates is held to its budget here: it is set for the desk and the world view, where the
    /// player spends most of the game; a mini-game's figure is printed but not judged.
    /// </summary>
    public bool HasAllocationBudget => IsDesk || IsWorldView;

    /// <summary>A scene laid out as it is built, without the game around it.</summary>
    public static BenchScene Posed(string name, Func<IEnumerable<SceneObject>> build, bool isWorldView = false, bool isDesk = false) => new(name, (_, stage) =>
    {
        Engine.Scenes.Register("Bench " + name, build);
        stage.AdvanceUntilOpen(Engine.Scenes.LoadAdditive("Bench " + name));
    }, isWorldView, IsDesk: isDesk);
}
