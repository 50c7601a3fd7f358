namespace Bedside.Content;

/// <summary>The hospital's numbers and which game is played in which room.</summary>
public static class HospitalTuning
{
    /// <summary>The games of the rooms in their order of opening; the last two rooms have no game of their own.</summary>
    private static readonly (string Game, bool IsVip)[] Rooms =
    [
        (MiniGameNames.Dentist, false),
        (MiniGameNames.MakeMeFit, true),
        (MiniGameNames.CrackTheBone, false),
        (MiniGameNames.PimplePop, false),
        (MiniGameNames.AmbulanceRush, true),
        (MiniGameNames.SizeMeRight, false),
        (MiniGameNames.SortMedicine, false),
        (MiniGameNames.MopTheFloor, true),
        (MiniGameNames.Xray, false),
        (MiniGameNames.EmotionsSort, false),
        (MiniGameNames.DeliveryGame, true),
        (MiniGameNames.PatientDetector, false),
        (MiniGameNames.StretcherRun, true),
        ("", false),
        ("", false),
    ];

    public static GameConfig Game => new()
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
        VipPatientQueueMovementSpeedMultiplier = 1.6f,
        PatientQueueGapRange = new(0.9f, 1.3f),
        UnitDistanceForSpeed = 1,
    };

    public static LevelConfig Levels => new()
    {
        Name = nameof(Configs.LevelConfigs),
        CashRewardLevelMultiplier = 30,
        CashRewardVipBonusMultiplier = 60,
        CashRewardLevelDelta = 2,
        LevelWrappingPercentage = 0.5f,
        DepartmentAssociatedData = [.. Rooms.Select((room, index) => RoomLooks.Dressed(new DepartmentAssociatedData
        {
            Name = ((Department)index).ToString(),
            Department = (Department)index,
            AssociatedGame = new MiniGameType(room.Game),
            IsVip = room.IsVip,
        }))],
    };
}
