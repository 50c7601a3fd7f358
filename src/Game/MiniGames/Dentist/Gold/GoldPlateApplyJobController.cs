namespace Bedside.Game;

/// <summary>Runs a gold plate's jobs, one at a time.</summary>
public sealed class GoldPlateApplyJobController : EngineJobController<GoldPlateApplyJobController, GoldPlateApplyJobData>
{
    protected override JobHandle CreateJob(GoldPlateApplyJobData data)
    {
        var job = new GoldPlateApplyJob { Data = data };
        return Jobs.Schedule(job.Execute);
    }
}
