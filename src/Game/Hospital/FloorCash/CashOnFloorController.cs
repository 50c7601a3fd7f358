/*
 * Turns a chosen path into an interpolation table and sets pooled banknotes along it. The events
 * have an order: the paths must be added before a trail is spawned, and points can be asked for
 * only after a spawn, which builds the table they are read from. Spawning releases the previous
 * trail first, so the list describes one trail at a time.
 */
namespace Bedside.Game;

/// <summary>Lays a trail of evenly spaced banknotes for the stretcher games to run along.</summary>
public sealed class CashOnFloorController : Component
{
    public CashOnFloorRefs CashOnFloorRefs = null!;

    private readonly List<CashOnFloorView> _cashOnFloor = [];
    private MovementPaths _cashOnFloorPaths = null!;
    private InterpolationTable _interpolationTable = null!;

    public void Initialize()
    {
        EventManager.OnAddCashOnFloorPath += paths => _cashOnFloorPaths = paths;
        EventManager.OnSpawnCashOnFloor += SpawnCashOnFloor;
        EventManager.OnReleaseAllCashFromFloor += ReleaseAllCash;
        EventManager.OnGetCashOnFloorPoint += interpolationPoint => _interpolationTable.Evaluate(interpolationPoint);
    }

    private void SpawnCashOnFloor(int pathId)
    {
        var config = Configs.GameConfigs;
        // A gap of zero or less would give a step that never carries the loop below past 1.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(config.GapInCashOnFloor);
        _interpolationTable = new InterpolationTable([.. _cashOnFloorPaths.Paths[pathId].Path]);
        ReleaseAllCash();
        // The step is a share of the whole path: a length of 10 and a gap of 2.5 give 1 / 4 =
        // 0.25, so notes lie at 0, 0.25, 0.5, 0.75 and 1.
        float step = 1 / (_interpolationTable.Length / config.GapInCashOnFloor);
        for (float along = 0; along <= 1; along += step)
        {
            var cash = PoolManager.GetFromPool(Pool.CashOnFloor, config.CashOnFloorViewObj);
            cash.Owner.SetParent(CashOnFloorRefs.SpawnContainer);
            cash.Initialize(_interpolationTable.Evaluate(along));
            _cashOnFloor.Add(cash);
        }
    }

    private void ReleaseAllCash()
    {
        _cashOnFloor.ForEach(cash => cash.MoveBackToPool());
        _cashOnFloor.Clear();
    }
}
