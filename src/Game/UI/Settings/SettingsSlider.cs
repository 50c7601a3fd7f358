/*
 * Keeps one on/off state and draws it, leaving the caption and the storage to subclasses. Enabling
 * loads the stored state and draws it; a tap flips the state, redraws and then saves.
 */
namespace Bedside.Game;

/// <summary>A toggle of the settings view: a track and a knob that slides to the right when on.</summary>
public abstract class SettingsSlider : Component
{
    private const float KnobX = 35;

    public Label SliderHeaderText = null!;
    public Image SliderBG = null!;
    public Image Slider = null!;
    public SceneObject SliderTransform = null!;

    protected bool _currentState;

    public bool CurrentState => _currentState;

    public abstract void InitializeTexts();

    public abstract void SaveState();

    /// <summary>
    /// Must put the stored value into _currentState, since OnEnable draws from that field straight
    /// afterwards.
    /// </summary>
    public abstract void GetState();

    public virtual void SliderClicked()
    {
        _currentState = !_currentState;
        UpdateSliderState();
        SaveState();
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    public virtual void UpdateSliderState()
    {
        var config = Configs.ViewConfigs;
        SliderBG.Sprite = _currentState ? config.SettingsSliderOnBG : config.SettingsSliderOffBG;
        Slider.Sprite = _currentState ? config.SettingsSliderOn : config.SettingsSliderOff;
        // Stops a slide still running from an earlier tap, so that two tweens don't pull the knob
        // to opposite ends.
        Tween.KillAll(SliderTransform);
        SliderTransform.TweenLocalPosition(Axis.X, _currentState ? KnobX : -KnobX, 0.2f).Eased(Ease.OutQuad);
    }

    protected override void OnEnable()
    {
        InitializeTexts();
        GetState();
        UpdateSliderState();
    }
}
