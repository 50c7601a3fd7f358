namespace Bedside.Game;

/// <summary>
/// The slimming game's own bus between its queue, patients, machine, input, screen and environment. Listeners are
/// called in the order in which they were added, which the controller's load sequence fixes.
/// </summary>
[EventBus]
public static class MakeMeFitEventManager
{
    public delegate void GameEvent();

    public delegate void FloatEvent(float value);

    public delegate void IntEvent(int value);

    public delegate void BoolEvent(bool status);

    public delegate void ScaleValuesEvent(float patientMin, float patientMax);

    public delegate void TargetValuesEvent(int targetMin, int targetMax);

    public delegate void PointsEvent(Vector3 check, Vector3 exit);

    public delegate void RotationEvent(Vector3 rotation);

    public delegate void ProfileEvent(CharacterModel look);

    public delegate void LevelCriteriaEvent(MakeMeFitLevelDataModel dataModel);

    public delegate Vector3[] PointsRequest();

    public static GameEvent? OnPatientMoveToNextPoint;
    public static GameEvent? OnPatientReachedMachine;
    public static FloatEvent? OnSetPatientTargetHeight;
    public static GameEvent? OnAllowInputToDrag;
    public static GameEvent? OnMouseButtonDown;
    public static GameEvent? OnScalePatient;
    public static GameEvent? OnMouseButtonUp;
    public static GameEvent? OnDisabelInputToScale;
    public static GameEvent? OnUpdateQueue;
    public static IntEvent? OnPerfectScale;
    public static GameEvent? OnPatientDecisionMade;
    public static GameEvent? OnPatientWrongDecisionMade;
    public static IntEvent? OnSetPatientCount;
    public static ScaleValuesEvent? OnSetPatientLoadScaleValues;
    public static TargetValuesEvent? OnSetPatientTargetScaleValues;
    public static PointsEvent? OnSetPointsPosition;

    // Declared for the machine family's shared shape; nothing in this game raises or hears them.
    public static GameEvent? OnPatientExit;
    public static PointsRequest? OnGetMoveOutOfMachinePoints;
    public static RotationEvent? OnLevelFailed;
    public static BoolEvent? OnPatientAnimation;
    public static FloatEvent? OnAllowPatientReportSwipe;
    public static ProfileEvent? OnSetupPatientProfilePic;
    public static BoolEvent? OnLevelComplete;
    public static BoolEvent? OnSwipePatientReportStatus;
    public static GameEvent? OnReportThresholdReached;

    public static void DoFirePatientMoveToNextPointEvent() => OnPatientMoveToNextPoint?.Invoke();

    public static void DoFirePatientReachedMachineEvent() => OnPatientReachedMachine?.Invoke();

    public static void DoFireSetPatientTargetHeight(float scale) => OnSetPatientTargetHeight?.Invoke(scale);

    public static void DoFireAllowInputToDragEvent() => OnAllowInputToDrag?.Invoke();

    public static void DoFireMouseButtonDownEvent() => OnMouseButtonDown?.Invoke();

    public static void DoFireScalePatientEvent() => OnScalePatient?.Invoke();

    public static void DoFireMouseButtonUpEvent() => OnMouseButtonUp?.Invoke();

    public static void DoFireDisableInputToScale() => OnDisabelInputToScale?.Invoke();

    public static void DoFireUpdateQueueEvent() => OnUpdateQueue?.Invoke();

    public static void DoFirePerfectScaleEvent(int state) => OnPerfectScale?.Invoke(state);

    public static void DoFirePatientDecisionMadeEvent() => OnPatientDecisionMade?.Invoke();

    public static void DoFireWrongDecisionMadeEvent() => OnPatientWrongDecisionMade?.Invoke();

    public static void DoFireSetPatientCountEvent(int count) => OnSetPatientCount?.Invoke(count);

    public static void DoFireSetPatientLoadScaleValuesEvent(float patientMin, float patientMax) => OnSetPatientLoadScaleValues?.Invoke(patientMin, patientMax);

    public static void DoFireSetPatientTargetScaleValuesEvent(int targetMin, int targetMax) => OnSetPatientTargetScaleValues?.Invoke(targetMin, targetMax);

    public static void DoFireSetPointsPositionEvent(Vector3 check, Vector3 exit) => OnSetPointsPosition?.Invoke(check, exit);

    public static void DoFirePatientExitMachineEvent() => OnPatientExit?.Invoke();

    public static Vector3[]? DoFireGetMoveOutOfMachinePointsEvent() => OnGetMoveOutOfMachinePoints?.Invoke();

    public static void DoFireLevelFailEvent(Vector3 rotation) => OnLevelFailed?.Invoke(rotation);

    public static void DoFirePatientAnimation(bool status) => OnPatientAnimation?.Invoke(status);

    public static void DoFireAllowPatientReportSwipeEvent(float delta) => OnAllowPatientReportSwipe?.Invoke(delta);

    public static void DoFireSetupPatientProfilePic(CharacterModel look) => OnSetupPatientProfilePic?.Invoke(look);

    public static void DoFireLevelCompleteEvent(bool status) => OnLevelComplete?.Invoke(status);

    public static void DoFireSwipePatientReportStatusEvent(bool status) => OnSwipePatientReportStatus?.Invoke(status);

    public static void DoFireReportThresoldReachedEvent() => OnReportThresholdReached?.Invoke();
}
