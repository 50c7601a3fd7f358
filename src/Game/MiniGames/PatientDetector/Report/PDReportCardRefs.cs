/*
 * Gathers the parts of the report screen in one place and has no logic of its own, so whatever
 * builds the screen fills the fields and other code reads them. A nullable field may stay empty
 * and needs a check before use.
 */
namespace Bedside.Game;

/// <summary>The report screen that rises at the start: the card with the patient's portrait and symptom, and its two verdict labels.</summary>
public sealed class PDReportCardRefs : BaseUIViewRefs
{
    /// <summary>
    /// Here and below, null! only quiets the compiler: a field left unassigned is still null and
    /// throws when a member is first used through it.
    /// </summary>
    public PDUIRefs UICanvas = null!;
    public SceneObject Screen = null!;
    public UiRect ScreenRectTansform = null!;
    public SceneObject ReportCard = null!;
    public SceneObject StrikeCrossImage = null!;
    public SceneObject? ReportCardTransform;
    public SceneObject? WaitingIcon;
    public SceneObject? SymptomsContainer;
    public SceneObject? PatientStatusTarget;
    public UiRect ReportCardRecttransform = null!;
    public Label? GenderText;
    public Label? LevelEndStatusText;
    public Image PassTextContainer = null!;
    public Image AdmitTextContainer = null!;
    public Image LevelEndStatusContainer = null!;
    public Image? LevelEndStatusImage;
    public Image GuideContainerImage = null!;
    /// <summary>
    /// The three symptom slots are separate fields, not arrays, so container, highlight and image
    /// must be paired by their number.
    /// </summary>
    public SceneObject? SymptomContainer1;
    public SceneObject? SymptomContainer2;
    public SceneObject? SymptomContainer3;
    public Image? SymptomHighlight1;
    public Image? SymptomHighlight2;
    public Image? SymptomHighlight3;
    public Image? SymptomImage1;
    public Image? SymptomImage2;
    public Image? SymptomImage3;
    public Image PatientPassStatusImage = null!;
    public Sprite? QuestionMarkSymptom;
    public Sprite? LevelFailedSprite;
    public Sprite? LevelUpSprite;
    public Color LevelFailColor;
    public Color LevelUpColor;
    public Color DefaultTextColor;
}
