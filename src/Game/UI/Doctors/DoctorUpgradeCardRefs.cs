/*
 * Holds the parts of a card that DoctorUpgradeCardView fills with texts and sprites and switches
 * according to the doctor's state.
 */
namespace Bedside.Game;

/// <summary>The parts of a doctor's card.</summary>
public sealed class DoctorUpgradeCardRefs : Component
{
    public Image DoctorActiveImage = null!;
    public Image DoctorBgImage = null!;
    public GreyEffect Effect = null!;
    /// <summary>
    /// Its owner is active while the card is locked; Initialize sets the room's icon last, over the
    /// sprite from SetValues.
    /// </summary>
    public Image LockedState = null!;
    public Label DoctorName = null!;
    public Label DoctorTitle = null!;
    public Label DoctorPurchasedDetails = null!;
    public Label DoctorUnlockedDetails = null!;
    public Label DoctorLockedDetails = null!;
    public Label DoctorUnlockRoomName = null!;
    public Label HireText = null!;
    public SceneObject HireButton = null!;
    public SceneObject ActiveState = null!;
    public Button BtnHireDoctor = null!;
}
