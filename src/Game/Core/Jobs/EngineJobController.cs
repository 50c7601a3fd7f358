namespace Bedside.Game;

/// <summary>
/// Runs one worker job at a time for an owner, and hands its data back on the main thread. The owner checks
/// <see cref="IsRunning"/> before starting a job, and never starts one from the completion callback.
/// </summary>
public abstract class EngineJobController<ControllerType, JobDataType> : Component
    where ControllerType : EngineJobController<ControllerType, JobDataType>, new()
    where JobDataType : struct, IEngineJobData
{
    /// <summary>A job is in flight.</summary>
    public new bool IsRunning { get; private set; }

    public bool IsComplete { get; private set; }

    public JobDataType JobData { get; private set; }

    public JobHandle Handle { get; private set; }

    public Action<JobDataType>? OnJobComplete { get; private set; }

    public static ControllerType CreateController() =>
        SceneObject.Create("[Job] " + typeof(ControllerType).Name).Add<ControllerType>();

    public virtual void StartJob(JobDataType data, Action<JobDataType>? callback)
    {
        IsComplete = false;
        IsRunning = true;
        OnJobComplete = callback;
        JobData = data;
        Handle = CreateJob(data);
    }

    protected abstract JobHandle CreateJob(JobDataType data);

    protected virtual void JobCompleted()
    {
        IsComplete = true;
        OnJobComplete?.Invoke(JobData);
        JobData.Dispose();
    }

    protected override void OnPollJobs()
    {
        if (IsRunning && Handle.IsCompleted)
        {
            IsRunning = false;
            Handle.Complete();
            JobCompleted();
        }
    }
}
