/*
 * Lets the parts of a screening level signal one another through static delegate fields: a part
 * adds its handler with +=, and a DoFire method invokes the matching field, doing nothing when it
 * is null. Calls are synchronous, so an exception in one handler skips those after it and reaches
 * the caller. The fields outlive a level, so a handler added on load must be removed on unload, or
 * it runs twice after the next load.
 */
namespace Bedside.Game;

/// <summary>
/// The screening game's own bus between its line of patients, scanner, input, report card, screens and controller.
/// Listeners are called in the order in which they were added, which the controller's load sequence fixes.
/// </summary>
[EventBus]
public static class PatientDetectorEventManager
{
    public delegate void PatientReachedMachine();

    public delegate void PatientExitMachine();

    public delegate void PlayerSwiped(PDSwipeDirection direction);

    /// <summary>
    /// The one signal with a return value: if several handlers are added, the caller gets only the
    /// last one's array.
    /// </summary>
    public delegate Vector3[] GetMoveOutOfMachinePoints();

    public delegate void PatientMoveToNextPoint();

    public delegate void PatientDecisionMade();

    public delegate void PatientMoveToExitPoint();

    public delegate void LevelFailed(Vector3 rotation);

    public delegate void PatientWrongDecisionMade();

    public delegate void PatientAnimation(bool status);

    public delegate void UpdateQueue();

    public delegate void AllowPatientReportSwipe(float delta);

    public delegate void UISetLevelCriteria(PatientDetectorLevelDataModel dataModel);

    public delegate void SetPatientsReportCard();

    public delegate void SetupPatientProfilePic(CharacterModel look);

    public delegate void LevelComplete(bool status);

    public delegate void SwipePatientReportStatus(bool status);

    public delegate void AllowInputToDrag();

    public delegate void ReportThresholdReached();

    public delegate void CameraTransitionToGameplay();

    public delegate void DetectedSymptom(int symptom);

    public delegate void PatientDragBegin();

    public delegate void PatientResetDrag();

    public static PatientReachedMachine? OnPatientReachedMachine;
    public static PatientExitMachine? OnPatientExit;
    /// <summary>
    /// The queue ignores a swipe unless its front patient can take input; otherwise that patient
    /// leaves the queue and is judged.
    /// </summary>
    public static PlayerSwiped? OnPlayerSwiped;
    public static GetMoveOutOfMachinePoints? OnGetMoveOutOfMachinePoints;
    public static PatientMoveToNextPoint? OnPatientMoveToNextPoint;
    /// <summary>
    /// Counts a patient off and completes the level at the last one unless it is already lost. A
    /// wrong verdict must therefore fire OnPatientWrongDecisionMade first: with one patient and one
    /// strike left, the reverse order would complete the level and then fail it.
    /// </summary>
    public static PatientDecisionMade? OnPatientDecisionMade;
    public static PatientMoveToExitPoint? OnPatientMoveToExitPoint;
    public static LevelFailed? OnLevelFailed;
    /// <summary>
    /// Must follow OnSwipePatientReportStatus, whose handler hides the image that this one shows as
    /// the flying cross.
    /// </summary>
    public static PatientWrongDecisionMade? OnPatientWrongDecisionMade;
    public static PatientAnimation? OnPatientAnimation;
    public static UpdateQueue? OnUpdateQueue;
    /// <summary>
    /// The first call of a drag only makes the queue grab its front patient; later calls lean it.
    /// The report card goes by the sign: at 20 the admit label heads for a scale of 0.5 + 20 * 0.01
    /// = 0.7.
    /// </summary>
    public static AllowPatientReportSwipe? OnAllowPatientReportSwipe;
    public static UISetLevelCriteria? OnUISetLevelCriteria;
    public static SetPatientsReportCard? OnSetPatientsReportCard;
    public static SetupPatientProfilePic? OnSetupPatientProfilePic;
    public static LevelComplete? OnLevelComplete;
    /// <summary>
    /// True means rejected: the report card's frame then takes the fail colour, and the level-up
    /// colour for false.
    /// </summary>
    public static SwipePatientReportStatus? OnSwipePatientReportStatus;
    public static AllowInputToDrag? OnAllowInputToDrag;
    public static ReportThresholdReached? OnReportThresholdReached;
    public static CameraTransitionToGameplay? OnCameraTransitionToGameplay;
    public static DetectedSymptom? OnDetectedSymptom;
    public static PatientDragBegin? OnPatientDragBegin;
    public static PatientResetDrag? OnPatientResetDrag;

    public static void DoFirePatientReachedMachineEvent() => OnPatientReachedMachine?.Invoke();

    public static void DoFirePatientExitMachineEvent() => OnPatientExit?.Invoke();

    public static void DoFirePlayerSwipedEvent(PDSwipeDirection direction) => OnPlayerSwiped?.Invoke(direction);

    /// <summary>
    /// Null while no queue is subscribed; otherwise the queue's own array and not a copy, so
    /// callers must not write to it.
    /// </summary>
    public static Vector3[]? DoFireGetMoveOutOfMachinePointsEvent() => OnGetMoveOutOfMachinePoints?.Invoke();

    public static void DoFirePatientMoveToNextPointEvent() => OnPatientMoveToNextPoint?.Invoke();

    public static void DoFirePatientDecisionMadeEvent() => OnPatientDecisionMade?.Invoke();

    public static void DoFirePatientMoveToExitPoint() => OnPatientMoveToExitPoint?.Invoke();

    public static void DoFireLevelFailEvent(Vector3 rotation) => OnLevelFailed?.Invoke(rotation);

    public static void DoFireWrongDecisionMadeEvent() => OnPatientWrongDecisionMade?.Invoke();

    public static void DoFirePatientAnimation(bool status) => OnPatientAnimation?.Invoke(status);

    public static void DoFireUpdateQueueEvent() => OnUpdateQueue?.Invoke();

    public static void DoFireAllowPatientReportSwipeEvent(float delta) => OnAllowPatientReportSwipe?.Invoke(delta);

    /// <summary>
    /// Fired during load, after the screens are initialised, so a listener added later misses that
    /// level's criteria.
    /// </summary>
    public static void DoFireUISetupLevelCriteria(PatientDetectorLevelDataModel dataModel) => OnUISetLevelCriteria?.Invoke(dataModel);

    public static void DoFireSetPatientsReportCard() => OnSetPatientsReportCard?.Invoke();

    public static void DoFireSetupPatientProfilePic(CharacterModel look) => OnSetupPatientProfilePic?.Invoke(look);

    public static void DoFireLevelCompleteEvent(bool status) => OnLevelComplete?.Invoke(status);

    public static void DoFireSwipePatientReportStatusEvent(bool status) => OnSwipePatientReportStatus?.Invoke(status);

    public static void DoFireAllowInputToDragEvent() => OnAllowInputToDrag?.Invoke();

    public static void DoFireReportThresoldReachedEvent() => OnReportThresholdReached?.Invoke();

    public static void DoFireCameraTransitionToGameplayEvent() => OnCameraTransitionToGameplay?.Invoke();

    public static void DoFireDetectedSymptomEvent(int symptom) => OnDetectedSymptom?.Invoke(symptom);

    public static void DoFirePatientDragBeginEvent() => OnPatientDragBegin?.Invoke();

    /// <summary>
    /// Ends a drag without a verdict: the queue lets go of the held patient, who keeps the front
    /// place.
    /// </summary>
    public static void DoFirePatientResetDragEvent() => OnPatientResetDrag?.Invoke();
}
