/*
 * Runs a scan from trigger to find. Entering a tagged thing starts ScanningCR, which waits out the
 * scan time and calls CompleteScanning; leaving one calls StopScanning. Completion raises the
 * event by which XrayController counts down the level. The colour, buzz and highlight tweens are
 * held in fields so that either ending can stop them.
 */
namespace Bedside.Game;

/// <summary>
/// The scanner under the tablet's screen. While a swallowed thing stays under it for the scan time it blinks, fills
/// its bar and buzzes; then the thing is found: a tick, the thing is taken out and the controller counts a scan.
/// Moving off anything cancels the running scan.
/// </summary>
public sealed class XrayScanningController : Component
{
    public const string PropTag = "Player";

    public Material TabletScannerMaterial = null!;
    public XrayFillBarView XrayFillBarView = null!;
    public XrayTickView XrayTickView = null!;

    private bool _isScanning;
    private Routine? _scanningCr;
    private SceneObject? _objectToScan;
    private Sequence? _colorSequence;
    private Tween? _vibrationTween;
    private Tween? _switchOff;
    private Tween? _highlight;
    /// <summary>
    /// The swelling part and its scale at rest, kept so that EndHighlight can restore it; null
    /// while nothing is highlighted.
    /// </summary>
    private (SceneObject Look, Vector3 Scale)? _highlighted;

    private static XrayGameConfig Config => Configs.XrayGameConfigs;

    public bool IsScanning => _isScanning;

    /// <summary>
    /// Still names the found thing after a scan completes, until StopScanning clears it or another
    /// thing enters.
    /// </summary>
    public SceneObject? ObjectToScan => _objectToScan;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == PropTag)
        {
            StartScanning();
            _objectToScan = other.Owner;
            Highlight(other.Owner);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == PropTag)
        {
            StopScanning();
        }
    }

    public void StartScanning()
    {
        // A scan already running keeps its timer.
        if (!_isScanning)
        {
            _isScanning = true;
            _scanningCr = StartRoutine(ScanningCR());
        }
    }

    public void StopScanning()
    {
        _isScanning = false;
        StopScanningCR();
        _objectToScan = null;
        EndHighlight();
        // This also ends the blink and the buzz, because SetScannerColor resets both tweens first.
        SetScannerColor(Config.ScanningOffColor);
        XrayFillBarView.HideFillBar();
    }

    /// <summary>The thing under the scanner swells and shrinks while it is scanned, so that it is plain which one it is.</summary>
    private void Highlight(SceneObject prop)
    {
        // The old scale must be restored before one is read below, or a swollen scale could be
        // taken for the scale at rest.
        EndHighlight();
        if (prop.Children.FirstOrDefault() is not { } look)
        {
            return;
        }

        var scale = look.LocalScale;
        _highlighted = (look, scale);
        // Grows the child from 1 to 1.3 times its scale in 0.22 seconds and back in the same time,
        // leaving the trigger's own object unscaled.
        _highlight = Tween.Value(0, 1, 0.22f, grow => look.LocalScale = scale * (1 + 0.3f * grow)).Eased(Ease.InOutQuad).Looped(Tween.Forever, LoopKind.Yoyo).For(this);
    }

    private void EndHighlight()
    {
        _highlight?.Kill();
        _highlight = null;
        if (_highlighted is { } done && !done.Look.IsGone)
        {
            done.Look.LocalScale = done.Scale;
        }

        _highlighted = null;
    }

    public void StopScanningCR()
    {
        _scanningCr?.Stop();
        _scanningCr = null;
    }

    public void CompleteScanning()
    {
        SetScannerColor(Config.ScanningCompleteColor);
        _isScanning = false;
        // The routine is the caller here and ends by itself, so its handle is dropped without a
        // stop.
        _scanningCr = null;
        XrayEventManager.DoFireXrayScanCompleteEvent();
        XrayTickView.ShowTick();
        // The scale is restored before the thing is switched off, since the pool may hand the same
        // thing out again.
        EndHighlight();
        if (_objectToScan is { IsGone: false } found)
        {
            found.Active = false;
        }

        XrayFillBarView.HideFillBar();
        _switchOff?.Kill();
        _switchOff = Tween.After(0.1f, () => SetScannerColor(Config.ScanningOffColor)).For(this);
    }

    public void SetScannerColor(Color color)
    {
        ResetColorTween();
        TabletScannerMaterial.Color = color;
    }

    public void ResetColorTween()
    {
        // Leaves a fresh, empty sequence behind, which AnimateScannerColor relies on when it
        // appends.
        _colorSequence?.Kill();
        _colorSequence = new Sequence();
        _colorSequence.For(this);
        _vibrationTween?.Kill();
        _vibrationTween = null;
    }

    public void AnimateScannerColor(float time)
    {
        ResetColorTween();
        int switches = Config.ScarBarColorSwitchCount;
        // Each pass adds one switch on and one off. With 6 switches over 3 seconds, three pairs of
        // 0.5-second tweens fill the time; with 5, two pairs of 0.6 end after 2.4 seconds. Zero
        // adds nothing and never reaches the division.
        for (int i = 0; i < switches / 2; i++)
        {
            _colorSequence!.Append(TabletScannerMaterial.TweenColor(Config.ScanningOnColor, time / switches).Eased(Ease.OutQuad));
            _colorSequence.Append(TabletScannerMaterial.TweenColor(Config.ScanningOffColor, time / switches).Eased(Ease.InOutQuad));
        }

        // The tweened value is ignored; the tween only serves to call PlayHaptics on each step for
        // the length of the scan.
        _vibrationTween = Tween.Value(0, time, time, _ => PlayHaptics()).For(this);
    }

    public static void PlayHaptics() => Vibration.Vibrate(ImpactFeedback.Light);

    /// <summary>Puts the scanner back to rest, as between levels.</summary>
    public void ResetScanner()
    {
        StopScanning();
        // StopScanning has already set the off colour, so the delayed switch-off can be dropped.
        _switchOff?.Kill();
        XrayTickView.HideTick();
    }

    private IEnumerable<Wait> ScanningCR()
    {
        // Blink, bar and wait take the same time, so they end together.
        AnimateScannerColor(Config.PropScanTime);
        XrayFillBarView.ShowFillBar(Config.PropScanTime);
        yield return Wait.Seconds(Config.PropScanTime);
        if (_isScanning)
        {
            CompleteScanning();
        }
    }
}
