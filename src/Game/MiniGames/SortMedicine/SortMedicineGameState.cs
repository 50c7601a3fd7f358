namespace Bedside.Game;

/// <summary>Where a medicine level stands.</summary>
public enum SortMedicineGameState
{
    None = 0,
    Init = 1,
    Start = 2,
    Complete = 3,
    Fail = 4,
}
