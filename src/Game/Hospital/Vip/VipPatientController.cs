/*
 * Turns VIP events into a blur of the hall or a repeating phone ring, and looks up the view data
 * and delay that a game's call uses. For the ambulance, an arrival starts the ring routine, an RV
 * start or a response stops it, and an RV that ends uncompleted starts it again. For other games
 * an arrival blurs the hall, at once or after the panel's delay, and the response tweens the blur
 * to its normal size.
 */
namespace Bedside.Game;

/// <summary>Sets the stage for a VIP: blurs the hall behind them or, for the ambulance, rings the phone.</summary>
public sealed class VipPatientController : Component
{
    public const string RingTrigger = "Ring";

    private const float RingInterval = 2;

    public Animator PhoneAnimator = null!;

    /// <summary>
    /// The game of the latest arrival, kept so that the phone rings again only for that one.
    /// </summary>
    private string _currentVipMiniGame = "";
    private Routine? _emergencyCallRoutine;

    /// <summary>How a VIP game presents itself.</summary>
    public static VipLevelViewData ViewDataOf(string minigame) =>
        Configs.ViewConfigs.VipLevels.First(level => level.MiniGame == minigame);

    /// <summary>How long the call panel, and the blur with it, waits for the patient to be seen.</summary>
    public static float AppearanceDelay(string minigame, bool showEmergencyEnterance) =>
        ViewDataOf(minigame).UIAppearanceDelay + (showEmergencyEnterance ? Configs.ViewConfigs.UIAppearanceDelayOnVIPPatientEntry : 0);

    protected override void OnWake()
    {
        EventManager.OnVipPatientArrived += OnVipPatientArrived;
        EventManager.OnResponseToVipPatient += OnResponseToVipPatient;
        EventManager.OnVipPatientRVStarted += OnEmergencyCallRVStarted;
        EventManager.OnVipPatientRVEnded += OnEmergencyCallRVEnded;
    }

    private static void BlurHall() => EventManager.DoFireTweenBlurEvent(Configs.GameConfigs.VipPatientBlurSize);

    private void OnVipPatientArrived(string minigame, bool showEmergencyEnterance)
    {
        _currentVipMiniGame = minigame;
        if (minigame == MiniGameNames.AmbulanceRush)
        {
            StartRinging();
        }
        else if (showEmergencyEnterance)
        {
            // Any blur is cleared first, so the patient's entrance is seen sharp until the delayed
            // blur sets in.
            EventManager.DoFireForceHideBlurEvent();
            Tween.After(AppearanceDelay(minigame, true), BlurHall);
        }
        else
        {
            BlurHall();
        }
    }

    private void OnResponseToVipPatient(string minigame, bool isAccept)
    {
        if (minigame == MiniGameNames.AmbulanceRush)
        {
            // The ringing stops whether the call was accepted or declined.
            _emergencyCallRoutine?.Stop();
        }
        else
        {
            EventManager.DoFireTweenBlurEvent(Configs.GameConfigs.NormalPatientBlurSize);
        }
    }

    private void OnEmergencyCallRVStarted(string minigame)
    {
        if (minigame == MiniGameNames.AmbulanceRush)
        {
            _emergencyCallRoutine?.Stop();
        }
    }

    private void OnEmergencyCallRVEnded(string minigame, bool isCompleted)
    {
        if (minigame == MiniGameNames.AmbulanceRush && !isCompleted && _currentVipMiniGame == minigame)
        {
            StartRinging();
        }
    }

    private void StartRinging()
    {
        // Stopping the old routine first keeps to one loop; two would trigger the phone twice in
        // each interval.
        _emergencyCallRoutine?.Stop();
        _emergencyCallRoutine = StartRoutine(EmergencyCallRoutine());
    }

    private IEnumerable<Wait> EmergencyCallRoutine()
    {
        // Rings at once and then every two seconds. The loop has no exit of its own and ends when
        // the routine is stopped.
        while (true)
        {
            PhoneAnimator.SetTrigger(RingTrigger);
            yield return Wait.Seconds(RingInterval);
        }
    }
}
