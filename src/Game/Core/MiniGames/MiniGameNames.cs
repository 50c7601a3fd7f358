/*
 * Holds the strings that identify the mini-games. MiniGameController uses a MiniGameType's string
 * to load the scene, find its active root object and key the kept game, so a changed value needs
 * the scene and root renamed with it.
 */
namespace Bedside.Game;

/// <summary>The names of the thirteen mini-games.</summary>
public static class MiniGameNames
{
    public const string AmbulanceRush = "AmbulanceRush";
    public const string CrackTheBone = "CrackTheBone";
    public const string DeliveryGame = "DeliveryGame";
    public const string Dentist = "Dentist";
    public const string EmotionsSort = "EmotionsSort";
    public const string MakeMeFit = "MakeMeFit";
    public const string MopTheFloor = "MopTheFloor";
    public const string PatientDetector = "PatientDetector";
    public const string PimplePop = "PimplePop";
    public const string SizeMeRight = "SizeMeRight";
    public const string SortMedicine = "SortMedicine";
    public const string StretcherRun = "StretcherRun";
    public const string Xray = "Xray";
}
