/*
 * Shows how near the player is to the next room: a bar cut from the room's icon, a percentage and
 * a sliding title. Initialize records the title's rest position and size, which Reset and the
 * title tweens work from, so it has to run first. SetDepartmentUnlockingProgressState fetches the
 * next room over the event bus and draws the bar as it stood one level earlier. UpdateProgess then
 * fills the bar up to the current level. The title and scale tweens are handed back, so the caller
 * can order them around that.
 */
using System.Globalization;
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>The panel of the level-complete screen that shows the next room to open and fills its bar by the level just won.</summary>
public sealed class DepartmentUnlockingProgressView : Component
{
    private const float TitleAway = 550;

    public SceneObject Container = null!;
    public SceneObject DepartmentContainer = null!;
    public Image ProgressFillBar = null!;
    public Label DepartmentTitleText = null!;
    public Label FillPercentageText = null!;
    public Image DepartmentImage = null!;
    public Image DepartmentOutlineImage = null!;
    public Image DepartmentLayerImage = null!;
    public SceneObject DepartmentTransform = null!;
    public SceneObject DepartmentTitleTransform = null!;
    public Particles GlowParticles = null!;

    /// <summary>
    /// Null until a room has been fetched, and again once the bus has no further room to offer;
    /// UpdateProgess does nothing then.
    /// </summary>
    private DepartmentUnlockingModel? _departmentUnlockingModel;
    private Vector2 _titleInitialPosition;
    private Vector2 _titleInitialSize;

    /// <summary>
    /// Latches once the bus answers with no room: later calls return before asking again, and the
    /// panel keeps the hidden state set at that moment.
    /// </summary>
    public bool AllDepartmentsUnlocked { get; private set; }

    /// <summary>The share of the way from the last room's threshold to the next one's that a level count stands at.</summary>
    public static float Fill(int level, DepartmentUnlockingModel model) =>
        Maths.Clamp01((float)(level - model.LastDepartmentUnlockingLevel) / (model.DepartmentModel.LevelsToUnlock - model.LastDepartmentUnlockingLevel));

    public void Initialize()
    {
        _titleInitialPosition = DepartmentTitleTransform.LocalPosition.XY;
        _titleInitialSize = DepartmentTitleTransform.LocalScale.XY;
        DepartmentTitleText.Text = TextTable.Get(LanguageConstants.NEXT_UNLOCK);
    }

    public void SetDepartmentUnlockingProgressState(bool isVip)
    {
        if (isVip)
        {
            SetState(false);
            return;
        }

        if (AllDepartmentsUnlocked)
        {
            return;
        }

        _departmentUnlockingModel = EventManager.DoFireGetDepartmentToUnlockEvent();
        AllDepartmentsUnlocked = _departmentUnlockingModel is null;
        SetState(!AllDepartmentsUnlocked);
        if (_departmentUnlockingModel is { } model && Configs.LevelConfigs.GetAssociatedData(model.DepartmentModel.DepartmentType) is { } data)
        {
            DepartmentImage.Sprite = ProgressFillBar.Sprite = DepartmentOutlineImage.Sprite = data.DepartmentIcon;
            DepartmentLayerImage.Sprite = data.DepartmentLocketIcon;
            // One level is taken off so that the bar starts where it stood before the win. With
            // the last threshold at 4, the next at 8 and a current level of 7, this gives (6 - 4)
            // / 4 = 0.5, shown as 50%.
            float fill = Fill(EventManager.DoFireGetCurrentLevelEvent() - 1, model);
            SetFillBar(fill);
            ForceSetPercentageText((int)(fill * 100));
        }
    }

    public void Reset()
    {
        // Parks the title 550 units to the left of its rest place, where MoveOutTitle also ends;
        // MoveInTitle brings it back and ScaleTitle undoes the 1.4 enlargement.
        DepartmentTitleTransform.LocalPosition = (_titleInitialPosition + new Vector2(-TitleAway, 0)).WithZ(0);
        DepartmentTitleTransform.LocalScale = new(1.4f * _titleInitialSize.X);
        DepartmentContainer.LocalScale = Vector3.Zero;
    }

    public Tween MoveInTitle() =>
        DepartmentTitleTransform.TweenLocalPosition(Axis.X, _titleInitialPosition.X, Configs.ViewConfigs.LevelCompleteButtonMoveInTime).Eased(Ease.OutBack);

    public Tween MoveOutTitle() =>
        DepartmentTitleTransform.TweenLocalPosition(Axis.X, _titleInitialPosition.X - TitleAway, Configs.ViewConfigs.LevelCompleteButtonMoveInTime).Eased(Ease.InBack);

    public Tween ScaleTitle() =>
        DepartmentTitleTransform.TweenScale(new Vector3(_titleInitialSize, 0), Configs.ViewConfigs.LevelCompleteScreenScaleTime).Eased(Ease.InOutQuad);

    public Tween ScaleUpDepartment() => DepartmentContainer.TweenScale(1.1f, Configs.ViewConfigs.LevelCompleteScreenScaleTime).Eased(Ease.OutQuad);

    public void UpdateProgess()
    {
        if (_departmentUnlockingModel is not { } model)
        {
            return;
        }

        var config = Configs.ViewConfigs;
        float time = config.UnlockingProgressFillBarTime;
        // For the same room at level 7 this is 3 / 4, so the bar runs from 50% to 75%. The cast
        // below drops fractions: two thirds reads 66%.
        float target = Fill(EventManager.DoFireGetCurrentLevelEvent(), model);
        int percent = (int)(target * 100);
        PlayGlowParticles();
        // At least one loop, because PulseIcon divides the fill time by this number.
        PulseIcon(time, Math.Max(config.UnlockingProgressScaleLoop, 1));
        DepartmentTransform.LocalScale = Vector3.One;
        // Starts from what the bar shows now, and the completion step writes the exact target.
        Tween.Value(ProgressFillBar.FillAmount, target, time, SetFillBar).Eased(Ease.OutQuad).OnComplete(() => SetFillBar(target)).For(this);
        // The label counts in whole percents on a tween of its own and ends on the truncated
        // number.
        Tween.Value((int)(ProgressFillBar.FillAmount * 100), percent, time, value => ForceSetPercentageText((int)value))
            .Eased(Ease.OutQuad).OnComplete(() => ForceSetPercentageText(percent)).For(this);
    }

    public void StopGlowParticles() => GlowParticles.Stop();

    public void SetState(bool state) => Container.Active = state;

    public void SetFillBar(float value) => ProgressFillBar.FillAmount = value;

    public void ForceSetPercentageText(int value) => FillPercentageText.Text = value.ToString(CultureInfo.CurrentCulture) + "%";

    public void PlayGlowParticles() => GlowParticles.Play();

    public void PlayLightHaptic() => Vibration.Vibrate(ImpactFeedback.Light);

    private void PulseIcon(float fillTime, int loops)
    {
        // Half of a loop's share of the fill time, plus 0.05 s. A fill of 1 s over 4 loops gives
        // 0.25 * 0.5 + 0.05 = 0.175 s a beat, so the beats end after 0.7 s.
        float beat = fillTime / loops * 0.5f + 0.05f;
        var pulse = new Sequence();
        for (int i = 0; i < loops; i++)
        {
            // A beat snaps to normal size instead of shrinking back, swells to 1.07 and ticks the
            // haptic at its peak.
            pulse.AppendCallback(() => DepartmentTransform.LocalScale = Vector3.One)
                .Append(DepartmentTransform.TweenScale(1.07f, beat).Eased(Ease.InOutQuad))
                .AppendCallback(PlayLightHaptic);
        }

        // After the last beat the container also settles to 1, from the 1.1 that ScaleUpDepartment
        // takes it to.
        pulse.AppendCallback(() => DepartmentTransform.LocalScale = Vector3.One)
            .Append(DepartmentContainer.TweenScale(1, 0.2f).Eased(Ease.OutQuad));
    }
}
