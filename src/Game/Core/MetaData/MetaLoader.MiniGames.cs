/*
 * Turns the mini-game sections of the meta-data file into level records and sends them out as
 * events. BindMetaTables finds the public static tables here by reflection and gathers them for
 * AllMetaTables, where LoadDataUsingCSV looks up the row method by section key. That method reads
 * the cells by position through the MetaRow helpers, builds its game's record and hands it to
 * PublishLevel, which adds the level number. A cell that cannot be read throws
 * InvalidDataException and ends the read, though the rows before it have by then been handled.
 */
using MetaTable = System.Collections.Generic.Dictionary<string, System.Action<string[]>>;

namespace Bedside.Game;

// One section of level rows for each mini-game.
public static partial class MetaLoader
{
    /// <summary>
    /// The key must equal the first cell of the section's opening line, character for character,
    /// spaces included; otherwise the section is skipped and LoadDataUsingCSV returns false for
    /// want of it. The field's name plays no part in the lookup. The field must stay public and
    /// static to be found, and its type must be this dictionary, to which BindMetaTables casts it.
    /// </summary>
    public static readonly MetaTable TestGameMetaTable = Table("[AMBULANCE RUSH DATA]", LoadTestGameData);
    public static readonly MetaTable CrackTheBoneMetaTable = Table("[CRACKTHEBONE DATA]", LoadCrackTheBoneData);
    public static readonly MetaTable DeliveryGameMetaTable = Table("[DELIVERYGAME DATA]", LoadDeliveryGameData);
    public static readonly MetaTable DentistMetaTable = Table("[DENTIST DATA]", LoadDentistData);
    public static readonly MetaTable EmotionsSortMetaTable = Table("[EMOTIONSSORT DATA]", LoadEmotionsSortData);
    public static readonly MetaTable MakeMeFitMetaTable = Table("[MAKEMEFIT DATA]", LoadMakeMeFitData);
    public static readonly MetaTable MopTheFloorMetaTable = Table("[MOPTHEFLOOR DATA]", LoadMopTheFloorData);
    public static readonly MetaTable PatientDetectorMetaTable = Table("[PATIENTDETECTOR DATA]", LoadPatientDetectorData);
    public static readonly MetaTable PimplePopMetaTable = Table("[PIMPLEPOP DATA]", LoadPimplePopData);
    public static readonly MetaTable SizeMeRightMetaTable = Table("[SIZEMERIGHT DATA]", LoadSizeMeRightData);
    public static readonly MetaTable SortMedicineMetaTable = Table("[SORTMEDICINE DATA]", LoadSortMedicineData);
    public static readonly MetaTable StretcherRunMetaTable = Table("[STRETCHERRUN DATA]", LoadStretcherRunData);
    public static readonly MetaTable XrayMetaTable = Table("[XRAY DATA]", LoadXrayData);

    private static void LoadTestGameData(string[] elements) => PublishLevel(elements, new AmbulanceRushLevelDataModel(
        timeToTravel: elements.Int(1),
        obstacleMinSpeed: elements.Int(2),
        obstacleMaxSpeed: elements.Int(3),
        playerMinSpeed: elements.Int(4),
        playerMaxSpeed: elements.Int(5)));

    // A row that sets no bone, or names a sixth finger, would give a level that can never end, so it stops the read as
    // a malformed cell does.
    private static void LoadCrackTheBoneData(string[] elements)
    {
        // Cells 4 and 7 are finger lists, the others single numbers. Bones keeps entries of 1 or
        // more and steps from its first value by twice their index: "1;0;1" in cell 4 gives
        // HandThumb_R and HandThumb_R + 4, while a single number has index 0 and can give only the
        // named bone. The order of the enum's finger values therefore matters.
        List<CTB_BoneType> bones =
        [
            .. Bones(CTB_BoneType.Spine, elements.Int(1)),
            .. Bones(CTB_BoneType.Arm_R, elements.Int(2)),
            .. Bones(CTB_BoneType.Leg_R, elements.Int(3)),
            .. Bones(CTB_BoneType.HandThumb_R, Fingers(elements, 4)),
            .. Bones(CTB_BoneType.Arm_L, elements.Int(5)),
            .. Bones(CTB_BoneType.Leg_L, elements.Int(6)),
            .. Bones(CTB_BoneType.HandThumb_L, Fingers(elements, 7)),
        ];
        if (bones.Count == 0)
        {
            throw new InvalidDataException("the row sets no bone");
        }

        PublishLevel(elements, new CrackTheBoneLevelDataModel { LevelBones = bones });
    }

    private static int[] Fingers(string[] elements, int column)
    {
        var fingers = elements.List(column);
        // The limit is on entries, not on displaced fingers, so "0;0;0;0;0;0" is refused too. A
        // shorter list is accepted and leaves the remaining fingers out.
        return fingers.Length <= 5 ? fingers : throw new InvalidDataException($"cell {column + 1} (\"{elements.Text(column)}\") lists more than five fingers");
    }

    // The fingers of one hand are every second value, from its thumb on.
    private static IEnumerable<CTB_BoneType> Bones(CTB_BoneType first, params int[] displaced) =>
        displaced.Index().Where(bone => bone.Item >= 1).Select(bone => first + 2 * bone.Index);

    private static void LoadDeliveryGameData(string[] elements) =>
        PublishLevel(elements, new DeliveryGameLevelDataModel(elements.Int(1)));

    /// <summary>
    /// Tools packs several numbers into one cell, parted by semicolons because commas already part
    /// the cells.
    /// </summary>
    private static void LoadDentistData(string[] elements) => PublishLevel(elements, new DentistLevelDataModel
    {
        Tools = elements.List(1),
        CavityTeethCount = elements.Int(2),
        BrokenTeethCount = elements.Int(3),
        FancyTeethCount = elements.Int(4),
    });

    /// <summary>
    /// Cell 3 holds the number behind an EmotionType value, not its name, so renumbering that enum
    /// changes what existing rows mean.
    /// </summary>
    private static void LoadEmotionsSortData(string[] elements) => PublishLevel(elements, new EmotionsSortLevelDataModel
    {
        TotalEmotions = elements.Int(1),
        EmotionToRemoveCount = elements.Int(2),
        EmotionToRemove = (EmotionType)elements.Int(3),
        EmotionsVariationCount = elements.Int(4),
        LevelTime = elements.Int(5),
    });

    private static void LoadMakeMeFitData(string[] elements) => PublishLevel(elements, new MakeMeFitLevelDataModel(
        elements.Int(1), elements.Float(2), elements.Float(3), elements.Float(4), elements.Float(5)));

    /// <summary>
    /// Both cells are passed on as raw text; only their presence is checked here. Neither can
    /// contain a comma, since the row was split on commas.
    /// </summary>
    private static void LoadMopTheFloorData(string[] elements) =>
        PublishLevel(elements, new MopTheFloorLevelDataModel(elements.Text(1), elements.Text(2)));

    /// <summary>
    /// Eight whole numbers go in by position, so the compiler cannot notice two swapped columns;
    /// keep the file and the constructor in the same order.
    /// </summary>
    private static void LoadPatientDetectorData(string[] elements) => PublishLevel(elements, new PatientDetectorLevelDataModel(
        elements.Int(1), elements.Int(2), elements.Int(3), elements.Int(4),
        elements.Int(5), elements.Int(6), elements.Int(7), elements.Int(8)));

    private static void LoadPimplePopData(string[] elements) => PublishLevel(elements, new PimplePopLevelDataModel
    {
        MinPimples = elements.Int(1),
        MaxPimples = elements.Int(2),
        HasFaceMaskStep = elements.Flag(3),
    });

    private static void LoadSizeMeRightData(string[] elements) => PublishLevel(elements, new SizeMeRightLevelDataModel(
        elements.Int(1), elements.Int(2), elements.Int(3), elements.Float(4), elements.Float(5)));

    private static void LoadSortMedicineData(string[] elements) =>
        PublishLevel(elements, new SortMedicineLevelDataModel(elements.Int(1), elements.Int(2)));

    private static void LoadStretcherRunData(string[] elements) =>
        PublishLevel(elements, new StretcherRunLevelDataModel(elements.Int(1)));

    private static void LoadXrayData(string[] elements) =>
        PublishLevel(elements, new XrayLevelDataModel { ObjectsToScan = elements.Int(1) });

    /// <summary>
    /// The record is built before this call, so a row's other cells are read before cell 0: in a
    /// row "x,y" whose second cell should be a number, cell 2 is the one reported. The number is
    /// set before Publish, so receivers see a complete record.
    /// </summary>
    private static void PublishLevel(string[] elements, BaseLevelDataModel level)
    {
        level.LevelId = elements.Int(0);
        Publish(EventManager.DoFireAddMiniGameDataEvent, level);
    }
}
