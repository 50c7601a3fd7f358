namespace Bedside.Game;

/// <summary>Runs a cavity's break jobs, one at a time.</summary>
public sealed class CavityBreakJobController : EngineJobController<CavityBreakJobController, CavityBreakJobData>
{
    protected override JobHandle CreateJob(CavityBreakJobData data)
    {
        var job = new CavityBreakJob { Data = data };
        return Jobs.Schedule(job.Execute);
    }
}
