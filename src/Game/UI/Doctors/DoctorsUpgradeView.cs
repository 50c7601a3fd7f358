/*
 * Fills the cards from the front, one per room that has a doctor, and keeps two counters: the
 * number of cards for open rooms, which also tells where the next opened room goes, and the number
 * of doctors for hire, which drives the badge. Initialize does the first fill; after that the
 * unlock event refills a single card and the purchase event lowers the count of doctors for hire.
 * A fill adds to the counters without clearing them, so Initialize must run once per view.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>
/// The doctors of the open rooms, with the next rooms' doctors locked after them, and the badge on the Doctors button that
/// counts the doctors waiting to be hired.
/// </summary>
public sealed class DoctorsUpgradeView : Component
{
    public DoctorUpgradeCardView[] Doctors = [];
    public SceneObject NotificationObject = null!;
    public Label NotificationText = null!;
    public Label DoctorsButtonText = null!;
    public Label DoctorsHeaderText = null!;

    private List<DepartmentModel> _allDepartmentsList = [];
    private int _lastUnlockedIndex;
    private int _doctorsToPurchase;
    private Sequence? _notificationSeq;
    private Vector3 _notificationInitialPosition;

    public int DoctorsToPurchase => _doctorsToPurchase;

    public void Initialize()
    {
        InitializeText();
        InitializeEvents();
        CheckForUnlockedDepartemts();
        UpdateNotificationState();
        // Stored before the animation starts, since AnimateNotification and ResetNotification
        // place the badge by it.
        _notificationInitialPosition = NotificationObject.LocalPosition;
        UpdateNotificationAnimationState();
    }

    public bool UpdateDoctor(int index, Department department)
    {
        var data = Configs.LevelConfigs.GetAssociatedData(department);
        // The pattern also rejects missing data. False tells the caller that no card was used.
        if (data is not { HasDoctor: true } || index >= Doctors.Length)
        {
            return false;
        }

        var card = Doctors[index];
        string title = TextTable.Get(data.DepartmentTitle);
        if (!DepartmentUnlockState.GetDepartmentUnLockState(department))
        {
            card.Initialize(DoctorUpgradeState.Locked, data.DoctorData, title, data.DepartmentLocketIcon);
            return true;
        }

        string member = department.ToString();
        bool hired = DoctorPurchaseState.GetDoctorUpgradeState(member);
        card.Initialize(hired ? DoctorUpgradeState.Purchased : DoctorUpgradeState.Unlocked, data.DoctorData, title, data.DepartmentLocketIcon);
        if (!hired)
        {
            _doctorsToPurchase++;
        }

        // Initialize has just stored the doctor's name as the id; a hire is saved under this id,
        // so it must be the same room key that GetDoctorUpgradeState reads above.
        card.SetDepartmentId(member);
        _lastUnlockedIndex++;
        return true;
    }

    public void CheckForUnlockedDepartemts()
    {
        _allDepartmentsList = EventManager.DoFireGetOperationDepartmentUnlockListEvent();
        int index = 0;
        foreach (var room in _allDepartmentsList)
        {
            if (_lastUnlockedIndex >= Doctors.Length)
            {
                break;
            }

            // The index moves on just when a card was filled, so rooms without a doctor leave no
            // gap: if the second of three has none, the third takes card 1.
            if (UpdateDoctor(index, room.DepartmentType))
            {
                index++;
            }
        }

        // Rooms that the hospital does not offer yet have no doctor to show; their cards would stand there blank.
        foreach (var card in Doctors.Skip(index))
        {
            card.Owner.Active = false;
        }
    }

    public void UpdateNotificationState()
    {
        bool waiting = _doctorsToPurchase > 0;
        NotificationObject.Active = waiting;
        if (waiting)
        {
            NotificationText.Text = _doctorsToPurchase.ToString(System.Globalization.CultureInfo.CurrentCulture);
        }
        else
        {
            ResetNotificationTween();
        }
    }

    public void UpdateNotificationAnimationState()
    {
        if (_doctorsToPurchase > 0)
        {
            AnimateNotification();
        }
        else
        {
            ResetNotificationTween();
        }
    }

    public void AnimateNotification()
    {
        // The old loop can be stopped in the middle of a shake, so the pose is restored before the
        // new one starts. A round takes 1.56 seconds: 1 + 0.03 + 0.5 + 0.03.
        ResetNotificationTween();
        ResetNotification();
        var badge = NotificationObject;
        float y = _notificationInitialPosition.Y;
        _notificationSeq = new Sequence()
            .AppendInterval(1)
            .Append(badge.TweenLocalPosition(Axis.Y, y + 5, 0.03f))
            .Append(badge.PunchRotation(40 * Vector3.Forward, 0.5f, vibrato: 10))
            .Append(badge.TweenLocalPosition(Axis.Y, y, 0.03f));
        _notificationSeq.Looped(Tween.Forever);
    }

    public void ResetNotification() => (NotificationObject.LocalPosition, NotificationObject.LocalRotation) = (_notificationInitialPosition, Quaternion.Identity);

    public void ResetNotificationTween()
    {
        _notificationSeq?.Kill();
        _notificationSeq = null;
    }

    public void StopNotificationAnimation() => ResetNotificationTween();

    public void InitializeText() => DoctorsHeaderText.Text = DoctorsButtonText.Text = TextTable.Get(LanguageConstants.DOCTORS);

    public void InitializeEvents()
    {
        EventManager.OnDepartmentUnlocked += DepartmentUnlock;
        EventManager.OnDoctorPurchased += DoctorPurchased;
    }

    protected override void OnDestroy()
    {
        // The events belong to the type, not to an instance, and would otherwise keep calling, and
        // holding, a destroyed view.
        EventManager.OnDepartmentUnlocked -= DepartmentUnlock;
        EventManager.OnDoctorPurchased -= DoctorPurchased;
    }

    private void DepartmentUnlock(Department department)
    {
        // With three open doctors the counter is 3, which is the index of the first locked card.
        // That fits as long as rooms open in list order, and the unlock has to be stored before
        // the event, as UpdateDoctor reads it.
        UpdateDoctor(_lastUnlockedIndex, department);
        UpdateNotificationState();
        UpdateNotificationAnimationState();
    }

    private void DoctorPurchased()
    {
        _doctorsToPurchase--;
        UpdateNotificationState();
        if (_doctorsToPurchase <= 0)
        {
            ResetNotificationTween();
        }
    }
}
