/*
 * Holds plain tuning data that other code reads through Configs.GameConfigs once ConfigsInjector
 * has loaded it. The instance is assigned as loaded and not cloned, so a write to a field here
 * changes what every later reader sees. The one piece of logic is the lookup at the end, which
 * turns a character type into one of the ten looks stored above it.
 */
namespace Bedside.Game;

/// <summary>The hospital's tuning and templates. Times are in seconds.</summary>
public sealed class GameConfig : Asset
{
    /// <summary>
    /// RemoteAppConfig.MetaFileVersion indexes this array, so the order matters: 0 picks
    /// "AppleReviewMetaData" and its default of 1 picks "metaData". With fewer than two entries
    /// that default would run past the end.
    /// </summary>
    public string[] MetaFileVersions = ["AppleReviewMetaData", "metaData"];

    // Economy
    public double InitialCash;
    /// <summary>
    /// A float, unlike the double InitialCash; it holds whole numbers exactly only up to
    /// 16,777,216.
    /// </summary>
    public float IncomePerPatient;
    public ValueRange DayCompleteRewardRange;
    public float OfflineIncomeRewardMultiplier;
    public float OfflineIncomeMultiplier;
    public float MinAwayTimeForReward;
    public float MaxAwayTimeForReward;
    public float GapInCashOnFloor;
    /// <summary>
    /// The null! only quiets the compiler: the field stays null until the asset supplies a value.
    /// </summary>
    public CashOnFloorView CashOnFloorViewObj = null!;

    // The wardrobe
    public CharacterLoader CharacterObject = null!;

    /// <summary>The pointing hand that the mini-games' first-play hints copy onto their screens.</summary>
    public TutorialHandController TutorialHand = null!;
    /// <summary>
    /// These arrays start empty and not null, so a loop over them is harmless before loading, but
    /// picking an element needs a length check.
    /// </summary>
    public ResourcesMaterial[] TopMaterials = [];
    public ResourcesMaterial[] BoyBottomMaterials = [];
    public ResourcesMaterial[] GirlBottomMaterials = [];
    public ResourcesMaterial[] ShoesMaterials = [];
    public Color[] CharacterHairColor = [];
    public Color[] CharacterSkinTone = [];
    public ResourcesTexture[] FaceResourceTextures = [];
    public ResourcesTexture[] DentistFaceResourceTextures = [];
    public ResourcesTexture[] PimpleFaceResourceTextures = [];
    public float CharacterHumanHeadProbability;
    public int[] CharacterCryingFaceIds = [];
    public int[] CharacterHappyFaceIds = [];
    public int[] CharacterDepressedFaceIds = [];

    // Looks
    public CharacterModel NoNurseCharacterModel = new();
    /// <summary>
    /// Each look starts as a new, blank model, so the lookup below has an object to return even
    /// where the asset sets none.
    /// </summary>
    public CharacterModel NurseCharacterModel = new();
    public CharacterModel DoctorCharacterModel = new();
    public CharacterModel DoctorNurseCharacterModel = new();
    public CharacterModel HumanNoNurseCharacterModel = new();
    public CharacterModel JanitorCharacterModel = new();
    public CharacterModel RandomCharacterModel = new();
    public CharacterModel PresidentCharacterModel = new();
    public CharacterModel PolicemanCharacterModel = new();
    public CharacterModel GrandmaCharacterModel = new();

    // Staff, visitors and traffic; every speed is a multiple of the unit distance
    public float UnitDistanceForSpeed;
    public int MaxTrafficCarsToSpawn;
    public ValueRange DelayInTraffic;
    public ValueRange CarSpeed;
    public TrafficMovementController[] TrafficCars = [];
    public float DepartmentManagerMovementSpeed;
    public int InitialVisitorsCount;
    public float VisitorMovementSpeed;
    public float VisitorInteractionMinSqrtDistance;

    /// <summary>How far ahead of a seat someone who gets up from it ends, and over how many seconds.</summary>
    public float StandUpStep;
    public float StandUpSeconds;
    public ValueRange VisitorSpawnDelay;
    public VisitorCharacterController VisitorObject = null!;

    // The queue
    public int MaxPatientQueueSize;
    public float GapInPatientQueue;
    public float PatientQueueMovementSpeed;
    public float VipPatientQueueMovementSpeedMultiplier;
    public ValueRange PatientQueueGapRange;
    public float PatientMoveOutOfQueueTimeOnVipEntry;
    public float PatientMoveBackInQueueTimeOnVipEntry;
    public float PatientMoveBackInQueueAfterTime;
    public float NormalPatientBlurSize = 15;
    public float VipPatientBlurSize = 45;

    // The patients
    public PatientController SimplePatientObject = null!;
    /// <summary>
    /// A further kind of patient needs a field here and a value in the asset; without the value it
    /// stays null, and the compiler gives no warning.
    /// </summary>
    public PatientController StretcherPatientObject = null!;
    public PatientController ShortPatientObject = null!;
    public PatientController WheelChairPatientObject = null!;
    public PatientController EmergencyPatientObject = null!;
    public PatientController DentistPatientObject = null!;
    public PatientController PimplePatientObject = null!;
    public PatientController MopTheFloorPatientObject = null!;
    public PatientController DeliveryGamePatientObject = null!;
    public PatientController EmotionsSortPatientObject = null!;
    public PatientController MakeMeFitPatientObject = null!;

    /// <summary>
    /// Returns the stored model itself, not a copy, so a caller that changes it changes that look
    /// for everyone. A type without an arm of its own gets RandomCharacterModel and no exception,
    /// so a newly added type silently looks random until it is listed here.
    /// </summary>
    public CharacterModel GetCharacterModelForType(CharacterModelType type) => type switch
    {
        CharacterModelType.Nurse => NurseCharacterModel,
        CharacterModelType.NotNurse => NoNurseCharacterModel,
        CharacterModelType.HumanNoNurse => HumanNoNurseCharacterModel,
        CharacterModelType.DoctorNurse => DoctorNurseCharacterModel,
        CharacterModelType.Doctor => DoctorCharacterModel,
        CharacterModelType.Janitor => JanitorCharacterModel,
        CharacterModelType.President => PresidentCharacterModel,
        CharacterModelType.Policeman => PolicemanCharacterModel,
        CharacterModelType.Grandma => GrandmaCharacterModel,
        _ => RandomCharacterModel,
    };
}
