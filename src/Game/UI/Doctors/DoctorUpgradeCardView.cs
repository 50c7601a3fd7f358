using Bedside.Platform;

namespace Bedside.Game;

/// <summary>One room's doctor: locked while the room is closed, for hire once it is open, and hired after a rewarded video.</summary>
public sealed class DoctorUpgradeCardView : Component
{
    private static readonly Color _grayColor = new(205 / 255f, 205 / 255f, 205 / 255f, 1);

    public DoctorUpgradeCardRefs Refs = null!;

    private string _departmentName = "";
    private Color _color = Color.White;
    private Color? _titleColor;

    public string DepartmentName => _departmentName;

    /// <param name="name">The room's title, in the player's language.</param>
    /// <param name="sprite">The room's locked icon.</param>
    public void Initialize(DoctorUpgradeState status, DoctorInfoModel model, string name, Sprite sprite)
    {
        SetTexts(name);
        SetValues(model, name);
        SetStatus(status);
        _departmentName = model.DoctorName;
        Refs.DoctorActiveImage.Sprite = model.DoctorSprite;
        Refs.LockedState.Sprite = sprite;
    }

    public void HireButtonClicked() => AdsManager.Instance.ShowRewardedAd("rv_hire_doctor", rewarded =>
    {
        if (!rewarded)
        {
            return;
        }

        SetStatus(DoctorUpgradeState.Purchased);
        DoctorPurchaseState.SetDoctorUpgradeState(_departmentName, true);
        Refs.DoctorUnlockedDetails.Owner.Active = false;
        Refs.DoctorPurchasedDetails.Owner.Active = true;
        EventManager.DoFireDoctorPurchasedEvent();
    });

    /// <summary>
    /// A hired doctor joins the room's board and earns nothing more, so the card says where the doctor would work and,
    /// once hired, that the doctor is on duty; it promises no bonus that nobody pays.
    /// </summary>
    public void SetTexts(string roomName)
    {
        Refs.DoctorUnlockedDetails.Text = TextTable.Format(LanguageConstants.HIRE_TO_GET, roomName);
        Refs.DoctorPurchasedDetails.Text = TextTable.Get(LanguageConstants.BONUS_REWARD);
    }

    public void SetValues(DoctorInfoModel doctorInfo, string roomName)
    {
        Refs.HireText.Text = TextTable.Get(LanguageConstants.HIRE);
        Refs.DoctorName.Text = TextTable.Get(doctorInfo.DoctorName);
        Refs.DoctorTitle.Text = TextTable.Get(doctorInfo.DoctorTitle);
        Refs.DoctorLockedDetails.Text = TextTable.Format(LanguageConstants.UNLOCK_X_FIRST, roomName);
        Refs.DoctorUnlockRoomName.Text = roomName;
        Refs.LockedState.Sprite = doctorInfo.DoctorSprite;
        _color = doctorInfo.DoctorBgColor;
    }

    public void SetStatus(DoctorUpgradeState status)
    {
        Refs.LockedState.Owner.Active = status == DoctorUpgradeState.Locked;
        Refs.HireButton.Active = status == DoctorUpgradeState.Unlocked;
        Refs.ActiveState.Active = status == DoctorUpgradeState.Purchased;
        Refs.DoctorLockedDetails.Owner.Active = status == DoctorUpgradeState.Locked;
        Refs.DoctorUnlockedDetails.Owner.Active = status == DoctorUpgradeState.Unlocked;
        Refs.DoctorPurchasedDetails.Owner.Active = status == DoctorUpgradeState.Purchased;
        SetImageStatus(status != DoctorUpgradeState.Locked);
        Refs.DoctorBgImage.Color = status == DoctorUpgradeState.Purchased ? _color : Color.White;

        // On the doctor's own colour the plain grey title fades into the card; a deep shade of that colour reads.
        _titleColor ??= Refs.DoctorTitle.Color;
        Refs.DoctorTitle.Color = status == DoctorUpgradeState.Purchased ? _color.Darker(0.88f) : _titleColor.Value;
    }

    public void SetImageStatus(bool status)
    {
        Refs.Effect.Enabled = !status;
        Refs.DoctorActiveImage.Color = status ? Color.White : _grayColor;
    }

    public void SetDepartmentId(string name) => _departmentName = name;

    public void InitializeEvents()
    {
    }

    public void UnInitializeEvents()
    {
    }
}
