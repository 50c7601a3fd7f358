/*
 * Hands the records read at start-up to the registries that keep them. These messages return
 * nothing and are not stored, so a registry that subscribes after the reading has missed them for
 * good, and no error tells of it. GameController.Initialize therefore builds its level, upgrade
 * and other controllers first, then has the movement paths parsed, and loads the meta-data after
 * that.
 */
namespace Bedside.Game;

// Records published at start-up by the meta-data reader and the way-point parser.
public static partial class EventManager
{
    /// <summary>
    /// Carries one day per call, so a handler has to collect the records itself and gets no signal
    /// here that the last one has come.
    /// </summary>
    public delegate void AddDayData(DayDataModel model);
    public static AddDayData? OnAddDayData;
    public static void DoFireAddDayDataEvent(DayDataModel model) => OnAddDayData?.Invoke(model);

    public delegate void AddDepartmentData(DepartmentModel model);
    public static AddDepartmentData? OnAddDepartmentData;
    public static void DoFireAddDepartmentDataEvent(DepartmentModel model) => OnAddDepartmentData?.Invoke(model);

    public delegate void AddLevelData(LevelDataModel levelDataModel);
    public static AddLevelData? OnAddLevelData;
    public static void DoFireAddLevelDataEvent(LevelDataModel levelDataModel) => OnAddLevelData?.Invoke(levelDataModel);

    /// <summary>
    /// Records of different mini-games travel under their base type, so a handler has to look at
    /// the record itself to tell them apart.
    /// </summary>
    public delegate void AddMiniGameData(BaseLevelDataModel levelDataModel);
    public static AddMiniGameData? OnAddMiniGameData;
    public static void DoFireAddMiniGameDataEvent(BaseLevelDataModel levelDataModel) => OnAddMiniGameData?.Invoke(levelDataModel);

    /// <summary>
    /// The upgrade type travels beside the model, which lets a handler file the record without
    /// knowing its concrete class.
    /// </summary>
    public delegate void AddUpgradeData(UpgradeType upgrade, BaseUpgradeDataModel dataModel);
    public static AddUpgradeData? OnAddUpgradeData;
    public static void DoFireAddUpgradeDataEvent(UpgradeType upgrade, BaseUpgradeDataModel dataModel) =>
        OnAddUpgradeData?.Invoke(upgrade, dataModel);

    public delegate void SetVipGameInteval(int interval);
    public static SetVipGameInteval? OnSetVipGameInteval;
    public static void DoFireSetVipGameIntevalEvent(int interval) => OnSetVipGameInteval?.Invoke(interval);

    public delegate void SetAppRatingLevel(int level);
    public static SetAppRatingLevel? OnSetAppRatingLevel;
    public static void DoFireSetAppRatingLevelEvent(int level) => OnSetAppRatingLevel?.Invoke(level);

    public delegate void AddCashOnFloorPath(MovementPaths paths);
    public static AddCashOnFloorPath? OnAddCashOnFloorPath;
    public static void DoFireAddCashOnFloorPathEvent(MovementPaths paths) => OnAddCashOnFloorPath?.Invoke(paths);

    /// <summary>
    /// Delivers the whole set in one list, unlike the single MovementPaths of the floor-cash and
    /// traffic messages. The list is not copied, so handlers that keep it share it with the raiser
    /// and with each other.
    /// </summary>
    public delegate void AddOperationalMovementData(List<MovementPaths> paths);
    public static AddOperationalMovementData? OnAddOperationalMovementData;
    public static void DoFireAddOperationalMovementDataEvent(List<MovementPaths> paths) =>
        OnAddOperationalMovementData?.Invoke(paths);

    public delegate void AddUpgradeRoomMovementData(List<MovementPaths> paths);
    public static AddUpgradeRoomMovementData? OnAddUpgradeRoomMovementData;
    public static void DoFireAddUpgradeRoomMovementDataEvent(List<MovementPaths> paths) =>
        OnAddUpgradeRoomMovementData?.Invoke(paths);

    public delegate void AddVisitorsMovementData(List<VisitorPaths> paths);
    public static AddVisitorsMovementData? OnAddVisitorsMovementData;
    public static void DoFireAddVisitorsMovementDataEvent(List<VisitorPaths> paths) => OnAddVisitorsMovementData?.Invoke(paths);

    public delegate void AddTrafficCarMovementData(MovementPaths paths);
    public static AddTrafficCarMovementData? OnAddTrafficCarMovementData;
    public static void DoFireAddTrafficCarMovementDataEvent(MovementPaths paths) => OnAddTrafficCarMovementData?.Invoke(paths);
}
