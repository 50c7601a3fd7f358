/*
 * Pairs the headings of the meta-data sections with the loaders for their rows. A loader reads the
 * columns by position, builds a value or model from them, and gives it to Publish together with
 * the EventManager method that announces it. The column order is therefore part of the data
 * format, and a change to it must be made in the loader and the data together.
 */
using MetaTable = System.Collections.Generic.Dictionary<string, System.Action<string[]>>;

namespace Bedside.Game;

// The sections about days, rooms, scripted levels and upgrades.
public static partial class MetaLoader
{
    public static readonly MetaTable AppRatingsMetaTable = Table("[APP RATING DATA]", LoadAppRatingData);
    public static readonly MetaTable DayMetaTable = Table("[DAY DATA]", LoadDayData);
    public static readonly MetaTable DepartmentUnlockMetaTable = Table("[DEPARTMENT UNLOCK DATA]", LoadDepartmentUnlockData);
    public static readonly MetaTable LevelMetaTable = Table("[LEVEL DATA]", LoadLevelData);
    public static readonly MetaTable VipLevelIntervalMetaTable = Table("[VIP LEVEL INTERVAL]", LoadVipLevelInterval);
    public static readonly MetaTable EquipmentUpgradeMetaTable = Table("[EQUIPMENT UPGRADE DATA]", LoadEquipmentUpgradeData);
    public static readonly MetaTable StaffUpgradeMetaTable = Table("[STAFF UPGRADE DATA]", LoadStaffUpgradeData);
    public static readonly MetaTable PatientUpgradeMetaTable =
        Table("[PATIENT CAPACITY UPGRADE DATA]", LoadPatientCapacityUpgradeData);

    private static void LoadAppRatingData(string[] elements) =>
        Publish(EventManager.DoFireSetAppRatingLevelEvent, elements.Int(0));

    private static void LoadVipLevelInterval(string[] elements) =>
        Publish(EventManager.DoFireSetVipGameIntevalEvent, elements.Int(0));

    /// <summary>
    /// The columns are day, number of levels, and whether the last level is VIP: 3 and 5 in the
    /// first two describe day 3 with five levels.
    /// </summary>
    private static void LoadDayData(string[] elements) => Publish(
        EventManager.DoFireAddDayDataEvent,
        new DayDataModel { DayId = elements.Int(0), Levels = elements.Int(1), IsLastLevelVip = elements.Flag(2) });

    /// <summary>
    /// The first column is the numeric value of Department, so renumbering that enum changes what
    /// existing rows mean. The cast does not check that the number is defined.
    /// </summary>
    private static void LoadDepartmentUnlockData(string[] elements) => Publish(
        EventManager.DoFireAddDepartmentDataEvent,
        new DepartmentModel { DepartmentType = (Department)elements.Int(0), LevelsToUnlock = elements.Int(1) });

    /// <summary>
    /// The level id is the first column but is set last, in the initializer; the constructor takes
    /// the game type's text and the flag from the next two.
    /// </summary>
    private static void LoadLevelData(string[] elements) => Publish(
        EventManager.DoFireAddLevelDataEvent,
        new LevelDataModel(new MiniGameType(elements.Text(1)), elements.Flag(2)) { LevelId = elements.Int(0) });

    /// <summary>
    /// The model type and the UpgradeType must be changed as a pair, since the compiler does not
    /// check that they match.
    /// </summary>
    private static void LoadEquipmentUpgradeData(string[] elements) =>
        LoadUpgrade<EquipmentUpgradeDataModel>(UpgradeType.Equipment, elements);

    private static void LoadPatientCapacityUpgradeData(string[] elements) =>
        LoadUpgrade<PatientCapacityUpgradeDataModel>(UpgradeType.PatientCapacity, elements);

    private static void LoadStaffUpgradeData(string[] elements) => LoadUpgrade<StaffUpgradeDataModel>(UpgradeType.Staff, elements);

    /// <summary>
    /// The upgrade tracks share one layout of level, cost and value. The lambda captures the track
    /// because the event takes two arguments while the loader supplies a single row.
    /// </summary>
    private static void LoadUpgrade<T>(UpgradeType track, string[] elements) where T : BaseUpgradeDataModel, new() => Publish(
        row => EventManager.DoFireAddUpgradeDataEvent(track, row),
        new T { Level = elements.Int(0), Cost = elements.Double(1), Value = elements.Float(2) });
}
