namespace Bedside.Content;

/// <summary>The hospital's numbers and which game is played in which room.</summary>
public static class HospitalTuning
{
    public static GameConfig Game => HospitalTemplates.With(new()
    {
        Name = nameof(Configs.GameConfigs),
        MetaFileVersions = [.. MetaDataFiles.Names],
        InitialCash = 150,
        IncomePerPatient = 1.5f,
        DayCompleteRewardRange = new(40, 60),
        OfflineIncomeRewardMultiplier = 3,
        OfflineIncomeMultiplier = 0.25f,
        MinAwayTimeForReward = 120,
        MaxAwayTimeForReward = 7200,
        MaxPatientQueueSize = 4,
        GapInPatientQueue = 1.1f,
        PatientQueueMovementSpeed = 1.6f,
        VipPatientQueueMovementSpeedMultiplier = 2.0f,
        // The line stands a little to the right of the desk's middle, so that the desk camera sees who waits, yet near
        // enough to it that a step aside either way (1.2) keeps clear of the lane a VIP runs in along and of the ropes.
        PatientQueueGapRange = new(0.25f, 0.45f),
        UnitDistanceForSpeed = 1,
        PatientMoveOutOfQueueTimeOnVipEntry = 0.35f,
        // A VIP runs in from the door in under five seconds; the line steps back as she reaches the desk, not through her.
        PatientMoveBackInQueueAfterTime = 4.3f,
        PatientMoveBackInQueueTimeOnVipEntry = 0.5f,
        DepartmentManagerMovementSpeed = 1.1f,
        VisitorMovementSpeed = 1.0f,
        InitialVisitorsCount = 2,
        VisitorSpawnDelay = new(5, 11),
        VisitorInteractionMinSqrtDistance = TreatmentRooms.ArrivalReach,
        StandUpStep = CharacterClips.StandUpStep,
        StandUpSeconds = CharacterClips.StandUpSeconds,
        MaxTrafficCarsToSpawn = 3,
        DelayInTraffic = new(3, 7),
        CarSpeed = new(5, 8),
        GapInCashOnFloor = 1.2f,
    });

    public static LevelConfig Levels => new()
    {
        Name = nameof(Configs.LevelConfigs),
        CashRewardLevelMultiplier = 60,
        CashRewardVipBonusMultiplier = 30,
        CashRewardLevelDelta = 2,
        LevelWrappingPercentage = 0.5f,
        DepartmentAssociatedData = [.. HospitalRooms.Entries().Select(RoomLooks.Dressed)],
    };
}
