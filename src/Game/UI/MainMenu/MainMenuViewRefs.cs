/*
 * Holds the references that MainMenuController reads through its _viewRefs, with no logic of its
 * own. The null! initialisers only quiet the compiler, so those fields must be assigned before the
 * controller initialises; RejectText alone is declared as optional.
 */
namespace Bedside.Game;

/// <summary>The parts of the main menu: its captions, its movable elements and the panels that live inside it.</summary>
public sealed class MainMenuViewRefs : BaseUIViewRefs
{
    public Label PlayText = null!;
    public Label UpgradeText = null!;
    public Label CashText = null!;
    public Label CashTextWithEarningsPerSecond = null!;
    public Label BackButtonText = null!;
    public Label CashPerSecond = null!;
    public Label UpgradeBackButtonText = null!;
    public Label NextDayText = null!;
    public Label SkipText = null!;
    /// <summary>The decline caption of the emergency call, when its panel is part of the menu.</summary>
    public Label? RejectText;

    public SceneObject CashBarTransform = null!;
    public SceneObject PlayButtonTransform = null!;
    public SceneObject BackButtonTransform = null!;
    public SceneObject UpgradeButtonTransform = null!;
    public SceneObject DayHudTransform = null!;
    public SceneObject UpgradeBackButtonTransform = null!;
    public SceneObject NextDayButtonTransform = null!;
    public SceneObject SkipButtonTransform = null!;
    public SceneObject SettingsButtonTransform = null!;
    public SceneObject DoctorsButtonTransform = null!;

    public SceneObject DoctorsViewContainer = null!;
    /// <summary>
    /// Shown while no upgrade track is above level 0; UpdateCashPerSecond keeps it and the
    /// container below mutually exclusive.
    /// </summary>
    public SceneObject CashContainer = null!;
    public SceneObject CashWithEarningsPerSecondContainer = null!;
    public EmergencyCallController EmergencyCallController = null!;
    public DepartmentUnlockUITransitionController DepartmentUnlockUITransitionController = null!;
    public Label DayText = null!;
    /// <summary>
    /// Parent of the pooled dots; a Row on it, if there is one, receives their spacing as its cell
    /// width.
    /// </summary>
    public SceneObject SubLevelsContainer = null!;
    public UiRect SubLevelBg = null!;
    public UpgradesViewController UpgradesViewController = null!;
    public NotEnoughCashController NotEnoughCashController = null!;
    /// <summary>
    /// Only its position is read, as the landing point of flying notes.
    /// </summary>
    public SceneObject CashIconInHud = null!;
    /// <summary>
    /// Copied for each flying note; the copy is activated and later destroyed, while this one stays
    /// untouched.
    /// </summary>
    public Image CashIconPrefab = null!;
    public DoctorsUpgradeView Doctors = null!;
}
