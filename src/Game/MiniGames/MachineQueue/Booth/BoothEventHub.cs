using System.Reflection;

namespace Bedside.Game;

/// <summary>
/// The bus of a booth game: its queue, patients, machine, input, screen and environment talk only through it. Each
/// game has one hub of its own, so that the growing and the slimming games never hear each other. Listeners are
/// called in the order in which they were added, which each controller's load sequence fixes.
/// </summary>
public abstract class BoothEventHub
{
    public delegate void GameEvent();

    public delegate void FloatEvent(float value);

    public delegate void IntEvent(int value);

    public delegate void BoolEvent(bool status);

    public delegate void ScaleValuesEvent(float patientMin, float patientMax);

    public delegate void TargetValuesEvent(int targetMin, int targetMax);

    public delegate void RotationEvent(Vector3 rotation);

    public delegate void ProfileEvent(CharacterModel look);

    public delegate Vector3[] PointsRequest();

    public GameEvent? OnPatientMoveToNextPoint;
    public GameEvent? OnPatientReachedMachine;
    public FloatEvent? OnSetPatientTargetHeight;
    public GameEvent? OnAllowInputToDrag;
    public GameEvent? OnMouseButtonDown;
    public GameEvent? OnScalePatient;
    public GameEvent? OnMouseButtonUp;
    public GameEvent? OnDisabelInputToScale;
    public GameEvent? OnUpdateQueue;
    public IntEvent? OnPerfectScale;
    public GameEvent? OnPatientDecisionMade;
    public GameEvent? OnPatientWrongDecisionMade;
    public IntEvent? OnSetPatientCount;
    public ScaleValuesEvent? OnSetPatientLoadScaleValues;
    public TargetValuesEvent? OnSetPatientTargetScaleValues;

    // Declared for the machine family's shared shape; nothing in either game raises or hears them.
    public GameEvent? OnPatientExit;
    public PointsRequest? OnGetMoveOutOfMachinePoints;
    public RotationEvent? OnLevelFailed;
    public BoolEvent? OnPatientAnimation;
    public FloatEvent? OnAllowPatientReportSwipe;
    public ProfileEvent? OnSetupPatientProfilePic;
    public BoolEvent? OnLevelComplete;
    public BoolEvent? OnSwipePatientReportStatus;
    public GameEvent? OnReportThresholdReached;

    private const BindingFlags Lists = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>The events that somebody still listens to, by name: none once a level is unloaded.</summary>
    public IEnumerable<string> Listened => GetType().GetFields(Lists).Where(list => list.GetValue(this) is Delegate).Select(list => list.Name);

    /// <summary>Forgets every listener; a fresh launch in the same process starts with an empty hub.</summary>
    public void Clear()
    {
        foreach (var field in GetType().GetFields(Lists).Where(field => field.FieldType.IsSubclassOf(typeof(Delegate))))
        {
            field.SetValue(this, null);
        }
    }

    public void DoFirePatientMoveToNextPointEvent() => OnPatientMoveToNextPoint?.Invoke();

    public void DoFirePatientReachedMachineEvent() => OnPatientReachedMachine?.Invoke();

    public void DoFireSetPatientTargetHeight(float scale) => OnSetPatientTargetHeight?.Invoke(scale);

    public void DoFireAllowInputToDragEvent() => OnAllowInputToDrag?.Invoke();

    public void DoFireMouseButtonDownEvent() => OnMouseButtonDown?.Invoke();

    public void DoFireScalePatientEvent() => OnScalePatient?.Invoke();

    public void DoFireMouseButtonUpEvent() => OnMouseButtonUp?.Invoke();

    public void DoFireDisableInputToScale() => OnDisabelInputToScale?.Invoke();

    public void DoFireUpdateQueueEvent() => OnUpdateQueue?.Invoke();

    public void DoFirePerfectScaleEvent(int state) => OnPerfectScale?.Invoke(state);

    public void DoFirePatientDecisionMadeEvent() => OnPatientDecisionMade?.Invoke();

    public void DoFireWrongDecisionMadeEvent() => OnPatientWrongDecisionMade?.Invoke();

    public void DoFireSetPatientCountEvent(int count) => OnSetPatientCount?.Invoke(count);

    public void DoFireSetPatientLoadScaleValuesEvent(float patientMin, float patientMax) => OnSetPatientLoadScaleValues?.Invoke(patientMin, patientMax);

    public void DoFireSetPatientTargetScaleValuesEvent(int targetMin, int targetMax) => OnSetPatientTargetScaleValues?.Invoke(targetMin, targetMax);

    public void DoFirePatientExitMachineEvent() => OnPatientExit?.Invoke();

    public Vector3[]? DoFireGetMoveOutOfMachinePointsEvent() => OnGetMoveOutOfMachinePoints?.Invoke();

    public void DoFireLevelFailEvent(Vector3 rotation) => OnLevelFailed?.Invoke(rotation);

    public void DoFirePatientAnimation(bool status) => OnPatientAnimation?.Invoke(status);

    public void DoFireAllowPatientReportSwipeEvent(float delta) => OnAllowPatientReportSwipe?.Invoke(delta);

    public void DoFireSetupPatientProfilePic(CharacterModel look) => OnSetupPatientProfilePic?.Invoke(look);

    public void DoFireLevelCompleteEvent(bool status) => OnLevelComplete?.Invoke(status);

    public void DoFireSwipePatientReportStatusEvent(bool status) => OnSwipePatientReportStatus?.Invoke(status);

    public void DoFireReportThresoldReachedEvent() => OnReportThresholdReached?.Invoke();
}
