namespace Bedside.Game;

public static class SortMedicineConstants
{
    /// <summary>Set once the player has sorted a first tube; until then each level is the guided one.</summary>
    public static readonly string SORT_MEDICINE_TUTORIAL_COMPLETED_KEY = "SORT_MEDICINE_TUTORIAL_COMPLETED_KEY";

    public static bool TutorialCompleted => DatabaseManager.GetBool(SORT_MEDICINE_TUTORIAL_COMPLETED_KEY, false);
}
