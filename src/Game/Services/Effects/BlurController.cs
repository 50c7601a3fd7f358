/*
 * Drives the size of one material copy from bus events: a tween request animates it, a hide
 * request sets it to zero, and performance settings choose between the two blur renderers and the
 * overlay. Waking subscribes the handlers and destruction removes the same set, so the bus keeps
 * no reference to a destroyed pane. The tier switches renderers on and off, while the computer
 * screen's pane is also shown and hidden through its owner; both must be on for it to appear.
 */
namespace Bedside.Game;

/// <summary>
/// The blurred pane before the hospital camera that makes a VIP's call or the computer screen stand out. Where the tier cannot
/// afford a blur, a plain overlay takes its place.
/// </summary>
public sealed class BlurController : Component, IOptimizer
{
    public const string SizeProperty = "_Size";
    public const float BlurTweenTime = 2;

    public Renderer BlurRenderer = null!;
    public Material BlurMaterial = null!;
    public Renderer OverlayRenderer = null!;
    public Renderer ComputerScreenBlurRenderer = null!;

    /// <summary>
    /// Reads 0 while the material holds no entry for the size.
    /// </summary>
    public float Size => BlurMaterial.Floats.GetValueOrDefault(SizeProperty);

    public void Optimize(PerformanceSettingConfig settings)
    {
        BlurRenderer.Enabled = ComputerScreenBlurRenderer.Enabled = settings.IsBlurSupported;
        OverlayRenderer.Enabled = !settings.IsBlurSupported;
    }

    protected override void OnWake()
    {
        // The copy comes first so that size changes stay out of the shared asset; the renderer
        // must then receive it, or SetSize would change a material this renderer does not draw.
        BlurMaterial = BlurMaterial.Copy();
        BlurRenderer.Material = BlurMaterial;
        SetSize(15);
        EventManager.OnTweenBlur += TweenBlur;
        EventManager.OnForceHideBlur += ForceHideBlur;
        EventManager.OnTransitionToComputerScreenCompleted += ShowComputerScreenBlur;
        EventManager.OnResponseToVipPatient += ResponseToVipPatient;
        EventManager.OnPerformanceSettingsUpdated += Optimize;
    }

    protected override void OnDestroy()
    {
        EventManager.OnTweenBlur -= TweenBlur;
        EventManager.OnForceHideBlur -= ForceHideBlur;
        EventManager.OnTransitionToComputerScreenCompleted -= ShowComputerScreenBlur;
        EventManager.OnResponseToVipPatient -= ResponseToVipPatient;
        EventManager.OnPerformanceSettingsUpdated -= Optimize;
    }

    /// <summary>Every call rises from nothing, whatever the blur stood at.</summary>
    private void TweenBlur(float value) =>
        Tween.Value(0, value, BlurTweenTime, SetSize).OnComplete(() => SetSize(value)).For(BlurMaterial);

    private void ForceHideBlur() => SetSize(0);

    private void ShowComputerScreenBlur() => ComputerScreenBlurRenderer.Owner.Active = true;

    private void ResponseToVipPatient(string minigame, bool isAccept)
    {
        // Accepting and declining hide the pane alike; an answer for another mini-game leaves it
        // as it is.
        if (minigame == MiniGameNames.AmbulanceRush)
        {
            ComputerScreenBlurRenderer.Owner.Active = false;
        }
    }

    private void SetSize(float size) => BlurMaterial.Floats[SizeProperty] = size;
}
