/*
 * Runs the VIP bonus from its title to the count down to zero. Initialize sets the title and
 * SetInitialState shows or hides the whole view; Reset shrinks the group to nothing so that
 * ScaleUp can grow it. UpdateRewardText must come before AnimateCash, which counts down from the
 * Reward it stored.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>The VIP bonus of the level-complete screen, counted down as it is paid.</summary>
public sealed class VipLevelCompleteView : Component
{
    public SceneObject Container = null!;
    public SceneObject VipContainer = null!;
    public SceneObject Rays = null!;
    public Label TitleText = null!;
    public Label CashText = null!;
    public Particles GlowParticles = null!;

    public float Reward { get; private set; }

    public void Initialize() => TitleText.Text = TextTable.Get(LanguageConstants.BONUS);

    public void SetInitialState(bool isVip)
    {
        SetState(isVip);
        if (isVip)
        {
            UIAnimationHandler.Spin(Rays, Vector3.Forward, 15);
        }
        else
        {
            // The rays may still be spinning from an earlier VIP level.
            KillRaysAnimation();
        }
    }

    public void Reset() => VipContainer.LocalScale = Vector3.Zero;

    public Tween ScaleUp()
    {
        PlayGlowParticles();
        return VipContainer.TweenScale(1, Configs.ViewConfigs.LevelCompleteScreenScaleTime).Eased(Ease.OutQuad);
    }

    public Tween ScaleDown()
    {
        StopGlowParticles();
        return VipContainer.TweenScale(0, Configs.ViewConfigs.LevelCompleteScreenScaleTime).Eased(Ease.InBack);
    }

    public void UpdateRewardText()
    {
        Reward = EventManager.DoFireGetTotalVipRewardEvent();
        ShowAmount(Reward);
    }

    /// <summary>Counts the bonus down to nothing while it flies into the counter.</summary>
    public void AnimateCash(float multiplier)
    {
        // With a Reward of 250 and a multiplier of 2 the count starts at 500; Reward itself stays
        // 250.
        float shown = Reward * multiplier;
        Tween.Value(shown, 0, Configs.ViewConfigs.CashDisperseTime, ShowAmount).For(this).OnComplete(() =>
        {
            ShowAmount(0);
            ScaleDown();
        });
    }

    public void StopGlowParticles() => GlowParticles.Stop();

    public void PlayGlowParticles() => GlowParticles.Play();

    public void SetState(bool state) => Container.Active = state;

    public void KillRaysAnimation() => Tween.KillAll(Rays);

    public void PlayLightHaptic() => Vibration.Vibrate(ImpactFeedback.Light);

    /// <summary>
    /// The fraction is dropped before formatting, so 99.9 is passed on as 99.
    /// </summary>
    private void ShowAmount(float amount) => CashText.Text = "+$" + Utility.ConvertToCurrencyAbsoulute(Math.Floor(amount));
}
