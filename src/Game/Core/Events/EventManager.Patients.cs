/*
 * Carries the messages about patients: who is being treated, changes in the queue, and the visit
 * of a VIP from arrival through the player's response to the reward. Object answers are null when
 * nobody is registered, while the reward questions return floats and throw. The bus keeps nothing
 * between the steps of a VIP visit, so the handlers have to remember whatever a later step needs.
 */
namespace Bedside.Game;

// The patients at the desk, VIPs included.
public static partial class EventManager
{
    public delegate CharacterModel GetCurrentCharacterSetup();
    public static GetCurrentCharacterSetup? OnGetCurrentCharacterSetup;
    public static CharacterModel DoFireGetCurrentCharacterSetupEvent() => OnGetCurrentCharacterSetup?.Invoke()!;

    public delegate CharacterModel GetSecondaryCharacterSetup();
    public static GetSecondaryCharacterSetup? OnGetSecondaryCharacterSetup;
    public static CharacterModel DoFireGetSecondaryCharacterSetupEvent() => OnGetSecondaryCharacterSetup?.Invoke()!;

    /// <summary>
    /// The array is untyped, so callers depend on the position and type of each element. A change
    /// to what the handler puts in has to be made at the callers too, as the compiler won't point
    /// them out.
    /// </summary>
    public delegate object[] GetCurrentPatientData();
    public static GetCurrentPatientData? OnGetCurrentPatientData;
    public static object[] DoFireGetCurrentPatientData() => OnGetCurrentPatientData?.Invoke()!;

    public delegate PatientController GetPatientForMinigame(MiniGameType minigame);
    public static GetPatientForMinigame? OnGetPatientForMinigame;
    public static PatientController DoFireGetPatientForMinigameEvent(MiniGameType minigame) =>
        OnGetPatientForMinigame?.Invoke(minigame)!;

    public delegate void UpdatePatientQueue();
    public static UpdatePatientQueue? OnUpdatePatientQueue;
    public static void DoFireUpdatePatientQueueEvent() => OnUpdatePatientQueue?.Invoke();

    /// <summary>
    /// The VIP messages name the game by string, whereas GetPatientForMinigame takes a
    /// MiniGameType. Nothing is converted or checked here, so raisers and handlers must agree on
    /// the spelling.
    /// </summary>
    public delegate void VipPatientArrived(string minigame, bool showEmergencyEnterance);
    public static VipPatientArrived? OnVipPatientArrived;
    public static void DoFireVipPatientArrivedEvent(string minigame, bool showEmergencyEnterance) =>
        OnVipPatientArrived?.Invoke(minigame, showEmergencyEnterance);

    public delegate void ResponseToVipPatient(string minigame, bool isAccept);
    public static ResponseToVipPatient? OnResponseToVipPatient;
    public static void DoFireResponseToVipPatientEvent(string minigame, bool isAccept) =>
        OnResponseToVipPatient?.Invoke(minigame, isAccept);

    public delegate void VipPatientRVStarted(string minigame);
    public static VipPatientRVStarted? OnVipPatientRVStarted;
    public static void DoFireVipPatientRVStartedEvent(string minigame) => OnVipPatientRVStarted?.Invoke(minigame);

    /// <summary>
    /// Raised for both outcomes, so a handler must look at isCompleted before it grants anything.
    /// </summary>
    public delegate void VipPatientRVEnded(string minigame, bool isCompleted);
    public static VipPatientRVEnded? OnVipPatientRVEnded;
    public static void DoFireVipPatientRVEndedEvent(string minigame, bool isCompleted) =>
        OnVipPatientRVEnded?.Invoke(minigame, isCompleted);

    public delegate float GetTotalVipReward();
    public static GetTotalVipReward? OnGetTotalVipReward;
    public static float DoFireGetTotalVipRewardEvent() => OnGetTotalVipReward?.Invoke() ?? throw Unanswered();

    /// <summary>
    /// The value survives only if a handler stores it. With nobody registered, setting it does
    /// nothing, while DoFireGetFinalVipRewardEvent throws.
    /// </summary>
    public delegate void SetFinalVipReward(float value);
    public static SetFinalVipReward? OnSetFinalVipReward;
    public static void DoFireSetFinalVipRewardEvent(float value) => OnSetFinalVipReward?.Invoke(value);

    public delegate float GetFinalVipReward();
    public static GetFinalVipReward? OnGetFinalVipReward;
    public static float DoFireGetFinalVipRewardEvent() => OnGetFinalVipReward?.Invoke() ?? throw Unanswered();
}
