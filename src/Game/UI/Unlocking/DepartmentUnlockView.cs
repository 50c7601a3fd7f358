/*
 * Presents the opened room as a timed build-up of panel, texts and buttons, then passes the player
 * on by events. Initialize records the layout's scales, position and icon rotation, and must run
 * before SetInitialState shrinks the parts to nothing. ShowDepartmentUnlockView fills in the room
 * and starts the animations from that hidden state. Both buttons close the view, load the first
 * view and hide the parts; they differ in how the room's reveal is asked for and in what follows
 * on an unfinished day.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>
/// The announcement of a room opened by the level just won, over the camera's view of it. GET plays the room's reveal with the
/// banner; the decline button lets the room open without it. The first press of either settles the panel.
/// </summary>
public sealed class DepartmentUnlockView : Component
{
    private const float GetButtonScale = 0.35f;
    private const float IconSwayTime = 1.6f;
    private const float IconSwayAngle = 35;

    public Label CongratulationsText = null!;
    public Label HeaderText = null!;
    public Label DepartmentTitleText = null!;
    public Label SkipButtonText = null!;
    public Label GetButtonText = null!;
    public Image DepartmentImage = null!;

    /// <summary>Holds the room's 3D icon, which sways from side to side on the card while the panel is up.</summary>
    public SceneObject IconContainer = null!;
    public SceneObject MiddleHud = null!;
    public SceneObject SeperatorTop = null!;
    public SceneObject SeperatorBottom = null!;
    public SceneObject SkipButtonTransform = null!;
    public SceneObject GetButtonTransform = null!;
    public SceneObject Rays = null!;
    public Particles GlowParticles = null!;
    public SceneObject SimpleButtonsGroup = null!;

    private float _raysInitialSize;
    private float _midHudInitialScale;
    private Vector2 _midHudInitialPosition;
    /// <summary>
    /// The centre of the sway, kept from Initialize so that a swing stopped midway doesn't shift
    /// the next one.
    /// </summary>
    private Quaternion _iconRest = Quaternion.Identity;
    private Sequence? _showSeq;
    private SceneObject? _departmentIcon;

    public void Initialize()
    {
        HeaderText.Text = TextTable.Get(LanguageConstants.NEW_DEPARTMENT_UNLOCKED);
        CongratulationsText.Text = TextTable.Get(LanguageConstants.CONGRATULATIONS);
        SkipButtonText.Text = TextTable.Get(LanguageConstants.I_DONT_WANT_IT);
        GetButtonText.Text = TextTable.Upper(LanguageConstants.GET);
        _raysInitialSize = Rays.LocalScale.X;
        _midHudInitialScale = MiddleHud.LocalScale.X;
        _midHudInitialPosition = MiddleHud.LocalPosition.XY;
        _iconRest = IconContainer.LocalRotation;
    }

    public void SetInitialState()
    {
        // The entrance must stop before the scales are zeroed, or its remaining tweens would grow
        // the parts again.
        _showSeq?.Kill();
        foreach (var part in new[] { CongratulationsText.Owner, HeaderText.Owner, DepartmentTitleText.Owner, SeperatorTop, SeperatorBottom, Rays, GetButtonTransform, SkipButtonTransform, MiddleHud })
        {
            UIAnimationHandler.ForceScale(part, 0);
        }

        // Back to the layout's position, from which the entrance moves the panel to the centre of
        // its parent.
        MiddleHud.LocalPosition = _midHudInitialPosition.WithZ(0);
    }

    public void ShowDepartmentUnlockView()
    {
        EventManager.DoFireSetCameraInputEvent(CameraState.Transitioning);
        var room = EventManager.DoFireGetUnlockedDepartmentEvent();
        // Without data for the room, the title, picture and icon stay as they were, and the panel
        // still opens.
        if (Configs.LevelConfigs.GetAssociatedData(room) is { } data)
        {
            DepartmentTitleText.Text = TextTable.Get(data.DepartmentTitle);
            DepartmentImage.Sprite = data.DepartmentIcon;
            _departmentIcon = RoomIconModel.Show(_departmentIcon, data, IconContainer);
        }

        UIAnimationHandler.Spin(Rays, Vector3.Forward, 15);
        Sway();
        SimpleButtonsGroup.Active = true;
        PlayShowSequence();
        GlowParticles.Play();
    }

    /// <summary>GET.</summary>
    public void NextButtonClicked()
    {
        Settle();
        EventManager.DoFireHideViewEvent();
        EventManager.DoFireLoadFirstViewEvent();
        // True asks for the reveal with the banner; the decline button passes false.
        EventManager.DoFireShowDepartmentUnlockAnimationEvent(true);
        Hide();
        // On a completed day the menu buttons are not called in from here.
        if (!EventManager.DoFireIsDayCompleteEvent())
        {
            EventManager.DoFireMoveMainMenuButtonsEvent(ButtonsMoveType.MoveIn, CameraView.Orthographic, false, 0.5f, false);
        }

        Vibration.Vibrate(ImpactFeedback.Light);
    }

    /// <summary>The decline button.</summary>
    public void SkipButtonClicked()
    {
        Settle();
        EventManager.DoFireHideViewEvent();
        EventManager.DoFireLoadFirstViewEvent();
        Hide();
        // The room still opens after a refusal, one second later, when this view's parts are
        // already hidden.
        Tween.After(1, () => EventManager.DoFireShowDepartmentUnlockAnimationEvent(false));
        if (!EventManager.DoFireIsDayCompleteEvent())
        {
            EventManager.DoFireTransitionOnRoomUnlockDeclinedEvent();
        }

        Vibration.Vibrate(ImpactFeedback.Light);
    }

    private void Settle() => PressGuard.Lock(GetButtonTransform, SkipButtonTransform);

    /// <summary>
    /// Also stops what the entrance sequence doesn't own: the turning rays, the swaying icon and
    /// the particles.
    /// </summary>
    private void Hide()
    {
        SetInitialState();
        Tween.KillAll(Rays);
        Tween.KillAll(IconContainer);
        GlowParticles.Stop();
    }

    // A full turn shows the flat badge edge-on, as a sliver, twice a turn; swinging to either side keeps its face in view.
    private void Sway()
    {
        // Clears any earlier sway, so that opening the view again doesn't leave two loops turning
        // the same icon.
        Tween.KillAll(IconContainer);
        // Goes from -35 to 35 degrees in 1.6 seconds and back in the same time, so a whole swing
        // takes 3.2 seconds.
        Tween.Value(-IconSwayAngle, IconSwayAngle, IconSwayTime, angle => IconContainer.LocalRotation = Quaternion.Normalize(_iconRest * Quaternion.Euler(0, angle, 0)))
            .Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.Yoyo).For(IconContainer);
    }

    private void PlayShowSequence()
    {
        var config = Configs.ViewConfigs;
        float s = config.DepartmentUnlockedScreenScaleTime, m = config.DepartmentUnlockedScreenMoveTime, d = config.DepartmentUnlockedScreenScaleDelays;
        void Pulse() => Vibration.Vibrate(ImpactFeedback.Light);
        // Makes a tween that lasts s seconds; the target is full size unless given, as for GET,
        // which rests at 0.35.
        Tween ScaleIn(SceneObject part, float to = 1) => UIAnimationHandler.Scale(part, new Vector3(to), s, Ease.OutQuad);

        // SetInitialState left the panel at scale 0, so its width and height are restored here to
        // make its move visible before it grows to 1.
        MiddleHud.LocalScale = new(_midHudInitialScale, _midHudInitialScale, 0);
        // The moment the first text appears, from which the later parts are counted in steps of d.
        // With s 0.3, m 0.4 and d 0.1, the panel moves from 0.1 to 0.5 and grows until 0.9. The
        // texts start at 0.8, GET follows at 1.3, and the decline button comes 3 seconds after it,
        // at 4.3.
        float texts = s + m + d;
        _showSeq = new Sequence()
            .Insert(d, MiddleHud.TweenLocalPosition(Vector3.Zero, m).Eased(Ease.InBack))
            .Insert(d, Rays.TweenScale(_raysInitialSize, m)).InsertCallback(d, Pulse)
            .Insert(m + d, MiddleHud.TweenScale(1, m).Eased(Ease.OutBack)).InsertCallback(m + d, Pulse)
            .Insert(texts, ScaleIn(CongratulationsText.Owner))
            .Insert(texts + d, ScaleIn(HeaderText.Owner))
            .Insert(texts + 2 * d, ScaleIn(SeperatorTop))
            .Insert(texts + 3 * d, ScaleIn(DepartmentTitleText.Owner))
            .Insert(texts + 4 * d, ScaleIn(SeperatorBottom)).InsertCallback(texts + 4 * d, Pulse)
            .Insert(texts + 5 * d, ScaleIn(GetButtonTransform, GetButtonScale))
            .Insert(texts + 5 * d + 3, ScaleIn(SkipButtonTransform));
    }
}
