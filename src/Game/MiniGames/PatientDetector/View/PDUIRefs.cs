namespace Bedside.Game;

/// <summary>The screening screens: the start menu with its criteria board, the strike row, the stamp and the first-play hand.</summary>
public sealed class PDUIRefs : BaseUIViewRefs
{
    public SceneObject? CriteriaContainer;
    public SceneObject MainMenu = null!;
    public SceneObject GameplayScreen = null!;
    public SceneObject? MainMenuAgeContainer;
    public SceneObject? MainMenuSymptomsContainer;

    /// <summary>The board on the start menu; it flies off when play begins.</summary>
    public SceneObject MainMenuLevelCriteriaContainer = null!;
    public Label MainMenuAge = null!;
    public Image MainMenuBg = null!;
    public Image MainMenuSymptom = null!;
    public SceneObject? LevelAgeContainer;
    public SceneObject? LevelSymptomsContainer;

    /// <summary>The board's line that names the body of the patients, though it decides nothing.</summary>
    public Label Age = null!;
    public Image Symptom = null!;
    public Button BtnStart = null!;
    public Sprite RedStrike = null!;
    public Sprite GreenStrike = null!;
    public Sprite TickSprite = null!;
    public SceneObject StrikesContainer = null!;
    public SceneObject TutorialHand = null!;
    public SceneObject TutorialClick = null!;

    /// <summary>The stamp that comes down after each verdict.</summary>
    public Image ImgStatus = null!;
    public Sprite SpriteAdmitted = null!;
    public Sprite SpriteNotAdmitted = null!;
    public Label BoardHeaderText = null!;
    public Label BoardSymptomText = null!;
    public Label MachineAdmitIfText = null!;
    public Label MachineSymptomText = null!;
    public Label AdmitText = null!;
    public Label DontAdmitText = null!;
    public Label TapToPayText = null!;
    public PDStrikeModel[] Strikes = [];
}
