namespace Bedside.Game;

/// <summary>A place where a visitor appears. It stays taken for a few seconds after use, so that two never appear on one spot.</summary>
public abstract class LobbySpawnPoint : Component
{
    private const float BlockedFor = 3;

    public bool IsOccupied;

    /// <summary>Takes the point and frees it again after its time.</summary>
    public void UpdateSlot()
    {
        IsOccupied = true;
        StartRoutine(UpdateStatus());
    }

    public IEnumerable<Wait> UpdateStatus()
    {
        yield return Wait.Seconds(BlockedFor);
        IsOccupied = false;
    }
}
