/*
 * Scales a prop's objects in when it is bought and runs the endless loop of its cash icon.
 * Initialize must come first, since it records the icon's resting position. The loop goes from
 * FloatCash to WaitToFloat, which waits and calls TweenCash, whose completed sequence calls
 * FloatCash again. Pausing breaks the loop at the wait, and unpausing starts it anew.
 */
namespace Bedside.Game;

/// <summary>
/// One prop of an upgrade room. Once bought it stands at full size and now and then a cash icon floats up from it, to
/// show that it earns.
/// </summary>
public abstract class BaseUpgradeable : Component
{
    private const float IconRise = 1.5f;

    public SceneObject ObjectsContainer = null!;
    public ObjectsList UpgradeableObjects = new();
    public SceneObject _generateCashPointTransform = null!;

    /// <summary>The floating cash icon; a prop without one never shows it.</summary>
    public Renderer? CashIcon;

    private Routine? _cashFloatCR;
    private Sequence? _cashFloatSeq;
    private Vector3 _cashInitialPosition;
    private float _cashDelay;
    private bool _canShowCash;
    private bool _isMovementPaused;

    private static ViewConfig Config => Configs.ViewConfigs;

    public virtual void Initialize(float value, bool isUpgraded)
    {
        _canShowCash = isUpgraded && CashIcon is not null;
        if (CashIcon is not null)
        {
            _cashInitialPosition = CashIcon.Owner.LocalPosition;
            ResetIcon();
            _cashDelay = Config.CashIconOfEarningsDelay.Random();
        }

        if (_canShowCash)
        {
            FloatCash();
        }

        ForceSetScale(value);
    }

    public virtual void ApplyUpgrade()
    {
        var growth = new Sequence();
        var objects = UpgradeableObjects.Objects;
        for (int k = 0; k < objects.Length; k++)
        {
            // Each object starts 0.03 seconds after the one before, so with five objects the last
            // starts at 0.12 and ends at 0.52 seconds.
            growth.Insert(k * 0.03f, objects[k].TweenScale(Vector3.One, 0.4f).Eased(Ease.OutBack));
            growth.InsertCallback(k * 0.03f, () => Vibration.Vibrate(ImpactFeedback.Light));
        }

        _canShowCash = CashIcon is not null;
        if (_canShowCash)
        {
            // Serves for the first wait only; WaitToFloat then draws from the regular range.
            _cashDelay = Config.CashIconOfEarningsFirstDelay.Random();
            FloatCash();
        }
    }

    public virtual void ForceSetScale(float value)
    {
        foreach (var item in UpgradeableObjects.Objects)
        {
            item.LocalScale = new Vector3(value);
        }
    }

    /// <summary>The icon stays on the ground while a mini-game is played; one already rising finishes its rise.</summary>
    public void UpdateCashMovementState(bool isPaused)
    {
        if (!_canShowCash)
        {
            return;
        }

        _isMovementPaused = isPaused;
        if (isPaused)
        {
            // Only the wait is stopped. A rise in progress runs on, and the FloatCash call at its
            // end starts nothing while the pause lasts.
            _cashFloatCR?.Stop();
            _cashFloatCR = null;
        }
        else
        {
            FloatCash();
        }
    }

    public void FloatCash()
    {
        _cashFloatCR?.Stop();
        _cashFloatCR = _isMovementPaused ? null : StartRoutine(WaitToFloat());
    }

    public void TweenCash()
    {
        var icon = CashIcon!.Owner;
        _cashFloatSeq?.Kill();
        ResetIcon();
        // The icon fades in by 0.3 seconds and is gone by 1.3, while its rise ends at 1.5, so it
        // is already invisible when the sequence completes and the next reset drops it back.
        _cashFloatSeq = new Sequence()
            .Insert(0, Fade(1, 0.3f))
            .Insert(0, icon.TweenLocalPosition(Axis.Y, _cashInitialPosition.Y + IconRise, 1.5f).Eased(Ease.InOutQuad))
            .Insert(0, ObjectsContainer.TweenScale(1.1f, 0.15f).Eased(Ease.OutQuad))
            .Insert(0.15f, ObjectsContainer.TweenScale(1, 0.15f).Eased(Ease.InOutQuad))
            .Insert(0.8f, Fade(0, 0.5f));
        _cashFloatSeq.OnComplete(FloatCash);
    }

    public SceneObject GetGenerateCashPointTransform() => _generateCashPointTransform;

    private IEnumerable<Wait> WaitToFloat()
    {
        yield return Wait.Seconds(_cashDelay);
        TweenCash();
        _cashDelay = Config.CashIconOfEarningsDelay.Random();
        _cashFloatCR = null;
    }

    private void ResetIcon()
    {
        CashIcon!.Owner.LocalPosition = _cashInitialPosition;
        // A sequence killed during the pulse can leave the container at a scale between 1 and 1.1,
        // so it is reset along with the icon.
        ObjectsContainer.LocalScale = Vector3.One;
        SetIconAlpha(0);
    }

    private void SetIconAlpha(float alpha) => CashIcon!.OwnMaterial.Color = CashIcon.OwnMaterial.Color.WithAlpha(alpha);

    private Tween Fade(float alpha, float seconds) =>
        Tween.To(() => CashIcon!.OwnMaterial.Color.A, SetIconAlpha, alpha, seconds).Eased(Ease.Linear);
}
