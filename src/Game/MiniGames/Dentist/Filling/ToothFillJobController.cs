namespace Bedside.Game;

/// <summary>Runs a broken tooth's fill jobs, one at a time.</summary>
public sealed class ToothFillJobController : EngineJobController<ToothFillJobController, ToothFillJobData>
{
    protected override JobHandle CreateJob(ToothFillJobData data)
    {
        var job = new ToothFillJob(data);
        return Jobs.Schedule(job.Execute);
    }
}
