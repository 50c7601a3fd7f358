/*
 * Animates a banner between resting places recorded at start-up and places outside them.
 * Initialize must run first, while the parts still stand where the layout put them.
 * OnUnlockDepartment stores the room; ShowUI later resets the parts, fills in that room's name and
 * icon, and plays the entrance. HideUI sends the parts away again, stops the spin and switches the
 * banner off once they are gone.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>The banner of the main menu that names a newly opened room, with its 3D icon spinning, while the room is revealed.</summary>
public sealed class DepartmentUnlockUITransitionController : Component
{
    private const float HeaderAway = 400;
    private const float SidesAway = 600;
    private const float IconScale = 250;
    private const float NameScale = 2.5f;

    public SceneObject Header = null!;
    public SceneObject BGLeft = null!;
    public SceneObject BGRight = null!;
    public SceneObject Badge = null!;
    public SceneObject IconContainer = null!;
    public Label DepartmentName = null!;
    public Particles GlowParticle = null!;

    private Vector2 _HeaderInitialPosition;
    private Vector2 _LeftBGInitialPosition;
    private Vector2 _RightBGInitialPosition;
    private SceneObject? _departmentIcon;
    private Department _unlockedDepartment = Department.None;
    private Sequence? _showSeq;

    /// <summary>
    /// Call this before ResetViewPositions: run afterwards, it would record the shifted places as
    /// the resting ones.
    /// </summary>
    public void Initialize()
    {
        _HeaderInitialPosition = Header.LocalPosition.XY;
        _LeftBGInitialPosition = BGLeft.LocalPosition.XY;
        _RightBGInitialPosition = BGRight.LocalPosition.XY;
    }

    public void RegisterEvents() => EventManager.OnUnlockDepartment += RememberDepartment;

    public void UnregisterEvents() => EventManager.OnUnlockDepartment -= RememberDepartment;

    public void ResetViewPositions()
    {
        // Killed first, or a running entrance would go on moving the parts after they are put
        // back.
        _showSeq?.Kill();
        Header.LocalPosition = (_HeaderInitialPosition + new Vector2(0, HeaderAway)).WithZ(0);
        BGLeft.LocalPosition = (_LeftBGInitialPosition - new Vector2(SidesAway, 0)).WithZ(0);
        BGRight.LocalPosition = (_RightBGInitialPosition + new Vector2(SidesAway, 0)).WithZ(0);
        Badge.LocalScale = IconContainer.LocalScale = DepartmentName.Owner.LocalScale = Vector3.Zero;
        Owner.Active = false;
    }

    /// <summary>
    /// The argument sets the pace of the header, sides and badge only. With 1 second, the header
    /// lands at 0.5, the sides move from 0.15 to 0.65 and the badge grows from 0.25 to 1.25. The
    /// icon and name keep fixed times.
    /// </summary>
    public void ShowUI(float buttonsMoveInDuration)
    {
        float t = buttonsMoveInDuration;
        ResetViewPositions();
        Owner.Active = true;
        // Comes before the sequence, so the name and icon are already the new room's when they
        // start to grow.
        Populate();
        EventManager.DoFireUpdateUILightStatusEvent(true);
        _showSeq = new Sequence()
            .Insert(0, Header.TweenLocalPosition(_HeaderInitialPosition.WithZ(0), t / 2).Eased(Ease.OutBack))
            .Insert(0.15f, BGLeft.TweenLocalPosition(Axis.X, _LeftBGInitialPosition.X, t / 2).Eased(Ease.InQuad))
            .Insert(0.15f, BGRight.TweenLocalPosition(Axis.X, _RightBGInitialPosition.X, t / 2).Eased(Ease.InQuad))
            .Insert(0.25f, Badge.TweenScale(1, t).Eased(Ease.OutBack))
            .Insert(0.4f, IconContainer.TweenScale(IconScale, 1).Eased(Ease.OutBack))
            .InsertCallback(0.4f, () =>
            {
                Spin();
                GlowParticle.Play();
                EventManager.DoFireSetCameraInputEvent(CameraState.None);
            })
            .Insert(0.5f, DepartmentName.Owner.TweenScale(NameScale, 1.2f).Eased(Ease.OutBack));
    }

    public void HideUI()
    {
        _showSeq?.Kill();
        float u = Configs.ViewConfigs.DepartmentUnlockHeaderUITweenOutTime;
        Header.TweenLocalPosition((_HeaderInitialPosition + new Vector2(0, HeaderAway)).WithZ(0), u).Eased(Ease.InBack);
        // The sides head for fixed x positions, not offsets from their resting places; the next
        // ShowUI sets their start afresh through ResetViewPositions.
        BGLeft.TweenLocalPosition(Axis.X, -SidesAway, u).Eased(Ease.OutQuad);
        BGRight.TweenLocalPosition(Axis.X, SidesAway, u).Eased(Ease.OutQuad);
        Badge.TweenScale(0, u).Eased(Ease.InBack);
        // The spin loops forever and has to be stopped by hand. This must come before the
        // shrinking tween below, which it would otherwise kill as well.
        Tween.KillAll(IconContainer);
        IconContainer.TweenScale(0, u).Eased(Ease.InBack);
        GlowParticle.Stop();
        EventManager.DoFireUpdateUILightStatusEvent(false);
        // Waits 0.05 seconds longer than the tweens, so the banner isn't switched off before they
        // end.
        Tween.After(u + 0.05f, () => Owner.Active = false).For(this);
    }

    private void RememberDepartment(Department department) => _unlockedDepartment = department;

    private void Populate()
    {
        // With no data for the room, the old icon is removed so that it can't appear for the wrong
        // room; the name label keeps its text.
        if (Configs.LevelConfigs.GetAssociatedData(_unlockedDepartment) is not { } data)
        {
            _departmentIcon?.Destroy();
            _departmentIcon = null;
            return;
        }

        DepartmentName.Text = TextTable.Get(data.DepartmentTitle);
        // The previous model is handed in and the returned one kept, so the next call or the
        // branch above can deal with it.
        _departmentIcon = RoomIconModel.Show(_departmentIcon, data, IconContainer);
    }

    // Only the turn about y: the icon's growth runs on beside it.
    private void Spin()
    {
        // Each angle is applied to this fixed start, not to the current rotation, so the turn
        // doesn't add up on itself. At 360 degrees the icon faces as it did at 0, and the loop
        // restarts without a jump.
        var start = IconContainer.LocalRotation;
        Tween.Value(0, 360, 2, angle => IconContainer.LocalRotation = Quaternion.Normalize(start * Quaternion.Euler(0, angle, 0)))
            .Eased(Ease.Linear).Looped(Tween.Forever).For(IconContainer);
    }
}
