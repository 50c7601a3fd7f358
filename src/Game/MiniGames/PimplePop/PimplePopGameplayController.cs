/*
 * Sets up a level and moves it from one tool to the next. LoadGame brings in the doctor, the
 * patient and the pimples and leaves both tools switched off; StartGameplay, raised when the
 * camera arrives, switches on the pimple tool. Each tool reports to ToolCompleted, which starts
 * the mask step or ends the level. Delayed steps are tweens tied to this component, so LoadGame
 * and UnloadGame can cancel them together.
 */
namespace Bedside.Game;

/// <summary>
/// Owns a level's people and pimples and the order of the two steps: the pimples first, then, on levels that have it,
/// the face mask; then the happy face, the confetti and the camera pulling back.
/// </summary>
public sealed class PimplePopGameplayController : Component
{
    public const float PauseBetweenSteps = 1.5f;
    public const float CompleteAfter = 1;
    public const string DoctorMovement = "MovementAnimationType";

    public PimplePopCameraController CameraController = null!;
    public PimplePopPatientController PatientController = null!;
    public PimplePopPimpleRemovalController PimpleRemovalController = null!;
    public PimplePopFaceMaskController FaceMaskController = null!;
    public SceneObject DoctorContainer = null!;
    public PimplePopPimple PimplePrefab = null!;
    public List<PimplePopPimple> Pimples = [];
    public Particles WinningConfetti = null!;

    private bool _hasFaceMaskStep;
    /// <summary>
    /// Borrowed from the character pool in LoadGame and handed back in UnloadGame; null in between
    /// levels.
    /// </summary>
    private CharacterLoader? _doctor;

    public bool HasFaceMaskStep => _hasFaceMaskStep;

    public CharacterLoader? Doctor => _doctor;

    /// <summary>
    /// Both tools need this before LoadGame, which uses the meter and the stroke pool made here.
    /// </summary>
    protected override void OnWake()
    {
        PimpleRemovalController.Learn(this, CameraController.Camera);
        FaceMaskController.Initialize(this);
    }

    public void RegisterEvents()
    {
        // Makes a repeated call harmless: StartGameplay stays subscribed once.
        UnregisterEvents();
        PimplePopEventManager.OnCameraTransitionedToGameplay += StartGameplay;
    }

    public void UnregisterEvents() => PimplePopEventManager.OnCameraTransitionedToGameplay -= StartGameplay;

    public void LoadGame(PimplePopLevelDataModel record)
    {
        // A pause or level end still pending from the last level would otherwise fire into this
        // one.
        Tween.KillAll(this);
        _hasFaceMaskStep = record.HasFaceMaskStep;

        _doctor = CharacterLoader.FromPool(Configs.GameConfigs.DoctorNurseCharacterModel);
        var doctor = _doctor.Owner;
        doctor.SetParent(DoctorContainer, keepWorldPose: false);
        (doctor.LocalPosition, doctor.LocalRotation, doctor.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        doctor.Active = true;

        // A kept scene may still hold the last patient stilled for treatment.
        PatientController.Animator.Enabled = true;
        PatientController.Initialize();
        GrowPimples(record);

        PimpleRemovalController.ResetHands();
        PimpleRemovalController.LoadGame();
        FaceMaskController.LoadGame();
        PimpleRemovalController.Owner.Active = false;
        FaceMaskController.Owner.Active = false;
        // Has to come after FaceMaskController.LoadGame, which sets the patient whose sheet is
        // hidden here.
        FaceMaskController.OnToolStatusChanged(false);
        // One entry for each step, matching the one step-completed event that ToolCompleted sends
        // per tool.
        EventManager.DoFireInitializeLevelProgressEvent(_hasFaceMaskStep ? [0, 1] : [0]);
    }

    public void PostLoadGame() => AnimateCharacters();

    public void AnimateCharacters()
    {
        PatientController.Sit();
        _doctor?.Owner.GetInChildren<CharacterRefs>()?.CharacterAnimator.SetInt(DoctorMovement, (int)CharacterAnimationType.Sit);
    }

    public void StartGameplay()
    {
        PimplePopEventManager.DoFireSetCurrentProcedureEvent(PimpleRemovalController);
        // Stops the patient's animation during treatment; it is turned on again after the mask
        // step or by the next LoadGame.
        PatientController.Animator.Enabled = false;
        PimpleRemovalController.Owner.Active = true;
    }

    public void ToolCompleted(PimplePopAbstractProcedure tool)
    {
        EventManager.DoFireLevelStepCompletedEvent();
        if (tool == PimpleRemovalController)
        {
            PimpleRemovalController.Owner.Active = false;
            PimplePopEventManager.DoFireSetCurrentProcedureEvent(null);
            // The tool is already off during this pause, and unloading the level meanwhile cancels
            // what follows.
            Tween.After(PauseBetweenSteps, () =>
            {
                if (_hasFaceMaskStep)
                {
                    EventManager.DoFireGameStepCompleteEvent();
                    PimplePopEventManager.DoFireSetCurrentProcedureEvent(FaceMaskController);
                    FaceMaskController.Owner.Active = true;
                    FaceMaskController.OnToolStatusChanged(true);
                }
                else
                {
                    LevelEnd();
                }
            }).For(this);
        }
        else if (tool == FaceMaskController)
        {
            PimplePopEventManager.DoFireSetCurrentProcedureEvent(null);
            FaceMaskController.Owner.Active = false;
            PatientController.Animator.Enabled = true;
            LevelEnd();
        }
    }

    /// <summary>
    /// Runs when the mask is applied and again on unloading; the cleared list makes the second call
    /// do nothing and keeps destroyed pimples from being touched.
    /// </summary>
    public void RemovePimpleMeshes()
    {
        foreach (var pimple in Pimples)
        {
            pimple.Owner.Destroy();
        }

        Pimples.Clear();
    }

    public void UnloadGame()
    {
        Tween.KillAll(this);
        WinningConfetti.Stop(clear: true);
        WinningConfetti.Owner.Active = false;
        if (_doctor is not null)
        {
            PoolManager.AddToPool(Pool.Character, _doctor);
            // Forgetting the doctor keeps a second unload from putting the same character into the
            // pool twice.
            _doctor = null;
        }

        RemovePimpleMeshes();
        PimpleRemovalController.ResetTool();
        FaceMaskController.ResetTool();
        PimpleRemovalController.Owner.Active = false;
        FaceMaskController.Owner.Active = false;
    }

    private void LevelEnd()
    {
        PatientController.CharacterLoader.SetHappyFace();
        WinningConfetti.Owner.Active = true;
        WinningConfetti.Play();
        PimplePopEventManager.DoFireCameraTransitionedToLevelEndEvent();
        // The happy face, confetti and camera start now; the game is reported complete one second
        // later.
        Tween.After(CompleteAfter, EventManager.DoFireCompleteGameEvent).For(this);
    }

    private void GrowPimples(PimplePopLevelDataModel record)
    {
        // The index pick below relies on the upper end being left out, so limits of 3 and 6 give 3
        // to 5 pimples.
        int count = Rng.Range(record.MinPimples, record.MaxPimples);
        // A copy, so that taking points out leaves the patient's own array whole.
        var free = new List<SceneObject>(PatientController.pimplePoints);
        var skin = PatientController.CharacterLoader.GetSkinColor();
        // Each point is used at most once, so 8 pimples wanted on 5 points give 5.
        for (int i = 0; i < count && free.Count > 0; i++)
        {
            var point = free[Rng.Range(0, free.Count)];
            free.Remove(point);
            var pimple = PimplePrefab.Owner.Copy(point).Require<PimplePopPimple>();
            (pimple.Owner.LocalPosition, pimple.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            pimple.Owner.Active = true;
            float size = Rng.Range(0.5f, 1.5f);
            float resistance = Rng.Range(0.6f, 0.9f);
            pimple.Initialize(record.HasFaceMaskStep, size, resistance, skin, isPopped: false);
            Pimples.Add(pimple);
        }
    }
}
