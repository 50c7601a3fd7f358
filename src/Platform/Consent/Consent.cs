namespace Bedside.Platform;

/// <summary>Asks once whether events may be recorded, and keeps the answer. Nothing is granted before the player says so.</summary>
public static class Consent
{
    private const string AnswerKey = "ConsentAnswer";

    private static ConsentDialog? _dialog;
    private static bool _isStarted;

    public static event Action? FlowCompleted;
    public static event Action? AdConsentChanged;

    public static ConsentStatus Status { get; private set; }

    public static bool IsFlowCompleted { get; private set; }

    public static bool CanShowDialog => PlatformScreen.Exists<ConsentDialog>();

    public static bool IsAnalyticsGranted => Preferences.GetInt(AnswerKey) == 1;

    /// <summary>The dialog asks one question, whose answer covers both.</summary>
    public static bool IsAdConsentGranted => IsAnalyticsGranted;

    public static void Start(ConsentStatus status)
    {
        (Status, _isStarted) = (status, true);
        if (Preferences.HasKey(AnswerKey) || status == ConsentStatus.DoesNotApply || !CanShowDialog)
        {
            Announce(IsAdConsentGranted);
        }
        else
        {
            ShowDialog();
        }
    }

    public static void ShowDialog()
    {
        if (_dialog is null)
        {
            _dialog = PlatformScreen.Open<ConsentDialog>();
            Log.Info("Asking whether events may be recorded.");
        }
    }

    /// <summary>Records the player's answer. Given before <see cref="Start"/>, it spares the dialog.</summary>
    public static void Answer(bool granted)
    {
        var changed = granted != IsAdConsentGranted;
        Preferences.SetInt(AnswerKey, granted ? 1 : 0);
        // Advert events pass whatever the answer, so a refusal does not promise silence.
        Log.Info(granted
            ? "Events may be recorded, in a file on this computer."
            : "No game events will be recorded; advert events still are, in a file on this computer, without the user id.");
        _dialog?.Close();
        _dialog = null;
        if (_isStarted)
        {
            Announce(changed);
        }
    }

    internal static void Reset()
    {
        FlowCompleted = AdConsentChanged = null;
        Status = ConsentStatus.NotSet;
        IsFlowCompleted = _isStarted = false;
        _dialog = null;
    }

    private static void Announce(bool consentChanged)
    {
        if (consentChanged)
        {
            AdConsentChanged?.Invoke();
        }

        if (!IsFlowCompleted)
        {
            IsFlowCompleted = true;
            FlowCompleted?.Invoke();
        }
    }
}
