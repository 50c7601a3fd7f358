namespace Bedside.Game;

/// <summary>A booth game's screen: a badge per patient, the praise after each one and the first-play hold hint.</summary>
public class BoothUIRefs : BaseUIViewRefs
{
    public SceneObject? CriteriaContainer;
    public SceneObject MainMenu = null!;
    public SceneObject GameplayScreen = null!;
    public Button? startBtn;
    public Button? DoneBtn;
    public Image FeedbackImg = null!;

    /// <summary>The praise's words, one text key per entry of <see cref="FeedbackSprites"/>, lettered over the picture.</summary>
    public Label? FeedbackLabel;
    public string[] FeedbackTexts = [];
    public Sprite NormalSprite = null!;
    public Sprite ResultSprite = null!;
    public SceneObject TutorialContainer = null!;
    public SceneObject ImgHand = null!;
    public SceneObject ImgClick = null!;
    public Label? TutorialLabel;
    public Image[] PatientArray = [];

    /// <summary>Entry 0 praises a perfect patient, the others any other that leaves content.</summary>
    public Sprite[] FeedbackSprites = [];

    public void ResetPatientSprites()
    {
        foreach (var icon in PatientArray)
        {
            icon.Sprite = NormalSprite;
            icon.Owner.LocalScale = Vector3.One;
            icon.Owner.Active = false;
        }
    }

    /// <summary>Neither booth game starts from a button; the slimming screen ignores this, the growing one shows or hides its button.</summary>
    public virtual void SetStartButtonState(bool state)
    {
    }
}
