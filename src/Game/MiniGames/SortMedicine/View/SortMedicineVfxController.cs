/*
 * Switches the scene's effects on and off, with the device's performance settings read once on
 * wake. Blur is shown only on request and where supported, and goes when the mixer animation ends;
 * the confetti appears on game completion and stays until Unload.
 */
namespace Bedside.Game;

/// <summary>The frosted pane behind the tubes during play, the confetti at the end, and the sun's shadows as the device allows.</summary>
public sealed class SortMedicineVfxController : Component
{
    public SceneObject VictoryParticles = null!;
    public SceneObject Blur = null!;
    public Light DirectionalLight = null!;

    public bool _isBlurSupported;

    protected override void OnWake()
    {
        var settings = EventManager.DoFireGetCurrentPerformaceSettingConfigEvent();
        // Missing settings count as no blur support, yet leave the shadows as the scene has them,
        // since the pattern below does not match null.
        _isBlurSupported = settings?.IsBlurSupported ?? false;
        if (settings is { LightShadows: false })
        {
            DirectionalLight.CastsShadows = false;
        }
    }

    /// <summary>
    /// On a device without support, EnableBlur(true) still leaves the pane hidden.
    /// </summary>
    public void EnableBlur(bool state) => Blur.Active = state && _isBlurSupported;

    public void DisableBlur() => Blur.Active = false;

    public void OnGameComplete() => PlayVictoryVFX();

    public void PlayVictoryVFX() => VictoryParticles.Active = true;

    public void Unload() => VictoryParticles.Active = false;

    public void RegisterEvents()
    {
        EventManager.OnCompleteGame += OnGameComplete;
        SortMedicineEventManager.OnMedicineMixerAnimationEnded += DisableBlur;
    }

    public void UnRegisterEvents()
    {
        EventManager.OnCompleteGame -= OnGameComplete;
        SortMedicineEventManager.OnMedicineMixerAnimationEnded -= DisableBlur;
    }
}
