namespace Bedside.Engine;

/// <summary>Runs work off the main thread. The work must touch no scene object; its owner polls the handle.</summary>
public static class Jobs
{
    public static JobHandle Schedule(Action work) => new(Task.Run(work));
}
