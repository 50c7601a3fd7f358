namespace Bedside.Engine;

/// <summary>Work on a worker thread. The default handle stands for no work and is always finished.</summary>
public readonly struct JobHandle
{
    private readonly Task? _task;

    internal JobHandle(Task work) => _task = work;

    /// <summary>Never blocks in a window. Without one it waits, so that a run does not depend on the machine's speed.</summary>
    public bool IsCompleted
    {
        get
        {
            if (_task is { IsCompleted: false } && !Runtime.IsRealTime)
            {
                Task.WaitAny(_task);
            }

            return _task?.IsCompleted ?? true;
        }
    }

    /// <summary>Waits for the work, after which its results may be read. Throws whatever it threw.</summary>
    public void Complete() => _task?.GetAwaiter().GetResult();
}
