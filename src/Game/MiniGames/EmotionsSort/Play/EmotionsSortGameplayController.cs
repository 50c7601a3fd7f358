/*
 * Runs a round of play from the seating to the last caught ball. LoadGame seats the two people and
 * hides the play area, the post-load event sets the sitting pose, and the camera's arrival event
 * starts the game and shows the play area. OnUpdate handles release, pick and carry in that order,
 * sharing _grabbedEmotion and _target. The catcher reports a taken ball by event, which raises the
 * count and completes the game at the level's number. OnWake must have filled _refs before
 * LoadGame, and RegisterEvents must have run for the events to arrive.
 */
namespace Bedside.Game;

/// <summary>
/// The play at the table: it seats the patient and the nurse, starts the game once the camera is over the table, and
/// lets the player press a ball and carry it at a fixed height, chasing the finger, to drop it on the catcher.
/// </summary>
public sealed class EmotionsSortGameplayController : Component
{
    /// <summary>The layer of what the finger must reach through: the catcher's mouth and the walls round the table.</summary>
    public const int UnpickableLayer = 9;

    public const string SeatedParameter = CharacterAnimationController.MovementParameter;
    public const int Seated = (int)CharacterAnimationType.Sit;

    /// <summary>How quickly a carried ball closes the distance to the finger, a share of it each second.</summary>
    private const float Chase = 10;

    private EmotionsSortGameplayRefs _refs = null!;
    private Emotion? _grabbedEmotion;
    /// <summary>
    /// What the last press hit, ball or not. Carrying also needs _grabbedEmotion, so a press on
    /// anything else moves nothing.
    /// </summary>
    private SceneObject? _target;
    /// <summary>
    /// The target's screen position when it was pressed. Its Z, the depth, is reused for later
    /// finger positions so that they all project onto one plane.
    /// </summary>
    private Vector3 _screenPosition;
    /// <summary>
    /// From the finger's world point to the target's position at the press. It keeps a ball pressed
    /// near its edge from jumping to centre itself under the finger.
    /// </summary>
    private Vector3 _offset;
    private EmotionsSortLevelDataModel _levelData = new();
    private int _emotionsRemoved;
    private CharacterLoader? _patient;
    private CharacterLoader? _doctor;

    public EmotionsSortGameplayRefs Refs => _refs;

    public Emotion? GrabbedEmotion => _grabbedEmotion;

    public int EmotionsRemoved => _emotionsRemoved;

    public CharacterLoader? Patient => _patient;

    public CharacterLoader? Doctor => _doctor;

    public void LoadGame(EmotionsSortLevelDataModel levelData)
    {
        _levelData = levelData;
        // The catcher judges balls by the same level data whose count ends the game here, so both
        // must get the same model.
        _refs.EmotionsCatcher.LoadGame(levelData);
        _emotionsRemoved = 0;
        (_target, _grabbedEmotion) = (null, null);
        _refs.gameplayContainer.Active = false;
        var look = EventManager.DoFireGetCurrentCharacterSetupEvent() ?? Configs.GameConfigs.HumanNoNurseCharacterModel;
        _patient = Seat(look, _refs.PatientContainer);
        _doctor = Seat(Configs.GameConfigs.NurseCharacterModel, _refs.DoctorContainer);
    }

    public void UnLoadGame()
    {
        (_target, _grabbedEmotion) = (null, null);
        _refs.EmotionsCatcher.UnLoadGame();
        if (_patient is not null)
        {
            // The animator was switched off when play began. It is switched on again before the
            // patient goes back to the pool, or the next user of that character would get a frozen
            // one.
            _patient.Owner.Require<CharacterRefs>().CharacterAnimator.Enabled = true;
            PoolManager.AddToPool(Pool.Character, _patient);
        }

        if (_doctor is not null)
        {
            PoolManager.AddToPool(Pool.Character, _doctor);
        }

        (_patient, _doctor) = (null, null);
    }

    public void RegisterEvents()
    {
        // Dropping the handlers first means a second call still leaves one subscription each. With
        // two, every caught ball would count twice.
        UnRegisterEvents();
        EmotionsSortEventManager.OnPostLoadGame += PostLoadGame;
        EmotionsSortEventManager.OnEmotionRemoved += OnEmotionRemoved;
        EmotionsSortEventManager.OnTransitionToGameplayCompleted += OnTransitionToGameplayCompleted;
    }

    public void UnRegisterEvents()
    {
        EmotionsSortEventManager.OnPostLoadGame -= PostLoadGame;
        EmotionsSortEventManager.OnEmotionRemoved -= OnEmotionRemoved;
        EmotionsSortEventManager.OnTransitionToGameplayCompleted -= OnTransitionToGameplayCompleted;
    }

    public void ActivatePoses()
    {
        // Either person is null before LoadGame and after UnLoadGame, and is then skipped.
        foreach (var person in new[] { _patient, _doctor })
        {
            person?.Owner.Require<CharacterRefs>().CharacterAnimator.SetInt(SeatedParameter, Seated);
        }
    }

    /// <summary>The object under the pointer, through the catcher's mouth and the walls, or none.</summary>
    public SceneObject? GetClickedObject() => GetClickedObjectAt(Pointer.Position);

    public SceneObject? GetClickedObjectAt(Vector2 screenPoint)
    {
        var ray = _refs.Camera.ScreenRay(screenPoint);
        // The mask has every bit set but bit 9, so the ray passes through that layer and stops at
        // the first collider on any other.
        if (!Physics.Raycast(ray, out var hit, layers: ~(1 << UnpickableLayer)))
        {
            return null;
        }

        // The collider may sit below the ball's own object, so the search climbs to the Emotion.
        // Pick relies on this, as it looks for an Emotion on the returned object itself.
        return hit.Collider.Owner.GetInParents<Emotion>()?.Owner ?? hit.Collider.Owner;
    }

    protected override void OnWake()
    {
        _refs = Owner.Require<EmotionsSortGameplayRefs>();
        var settings = EventManager.DoFireGetCurrentPerformaceSettingConfigEvent();
        // Missing settings turn the blur off but leave the shadows as the scene has them; those go
        // only when the settings say so.
        _refs.BackgroundBlurObject.Active = settings?.IsBlurSupported ?? false;
        if (settings is { LightShadows: false })
        {
            _refs.DirectionalLight.CastsShadows = false;
        }
    }

    protected override void OnUpdate()
    {
        // A release that never came, as when the window lost the pointer, lets go all the same.
        if (_grabbedEmotion is not null && (!Pointer.Held || _grabbedEmotion.Owner.IsGone || _grabbedEmotion.Rigidbody.IsKinematic))
        {
            // The catcher makes a ball kinematic as it pulls it in, which also ends the hold here,
            // before Carry could fight the pull.
            Release();
        }

        if (Pointer.Pressed && _grabbedEmotion is null)
        {
            Pick();
        }

        // Coming after the pick, this moves a ball in the same frame in which it was pressed.
        if (_grabbedEmotion is not null && _target is not null)
        {
            Carry(_grabbedEmotion, _target);
        }
    }

    private static CharacterLoader Seat(CharacterModel look, SceneObject seat)
    {
        var person = CharacterLoader.FromPool(look);
        person.Owner.SetParent(seat, keepWorldPose: false);
        // Puts the person exactly on the seat, whatever local pose the pooled object came with.
        person.Owner.ResetLocalPose();
        person.Owner.Active = true;
        return person;
    }

    private void PostLoadGame() => ActivatePoses();

    private void OnEmotionRemoved(Emotion emotion)
    {
        // A ball taken out of the player's hand is forgotten here without ReleaseEmotion;
        // otherwise the next update would find it kinematic and release it.
        if (emotion == _grabbedEmotion)
        {
            (_grabbedEmotion, _target) = (null, null);
        }

        _emotionsRemoved++;
        // Equality makes the game complete once per load: with a count of 5, the fifth ball ends
        // it and a sixth would not. A count of 0 is not matched, since the first ball already
        // makes 1.
        if (_emotionsRemoved == _levelData.EmotionToRemoveCount)
        {
            EventManager.DoFireCompleteGameEvent();
            _refs.Confetti.Play();
        }
    }

    private void OnTransitionToGameplayCompleted()
    {
        EventManager.DoFireStartGameEvent();
        _refs.gameplayContainer.Active = true;
        if (_patient is not null)
        {
            _patient.Owner.Require<CharacterRefs>().CharacterAnimator.Enabled = false;
        }
    }

    private void Pick()
    {
        _target = GetClickedObject();
        if (_target is null)
        {
            return;
        }

        var camera = _refs.Camera;
        _screenPosition = camera.WorldToScreen(_target.Position);
        _offset = _target.Position - camera.ScreenToWorld(new(Pointer.Position, _screenPosition.Z));
        if (_target.Get<Emotion>() is { } ball)
        {
            _grabbedEmotion = ball;
            ball.Owner.Up = Vector3.Up;
            ball.GrabEmotion();
        }
    }

    private void Release()
    {
        // The ball is kept in a local because the fields are cleared first. One that was destroyed
        // while held gets no release call.
        var ball = _grabbedEmotion!;
        (_grabbedEmotion, _target) = (null, null);
        if (!ball.Owner.IsGone)
        {
            ball.ReleaseEmotion();
        }
    }

    private void Carry(Emotion ball, SceneObject target)
    {
        var finger = _refs.Camera.ScreenToWorld(new(Pointer.Position, _screenPosition.Z));
        var at = target.Position;
        // Height is set directly and the vertical velocity below is zero, so physics moves the
        // ball in X and Z while Y is put back each frame.
        target.Position = new(at.X, _refs.gameplayContainer.Position.Y + Configs.EmotionsSortGameConfigs.GrabbedEmotionHeight, at.Z);
        // Speed grows with the gap. With the ball at X 2, an offset of 0.3 and the finger at 2.7,
        // the goal is 3.0 and the speed (3.0 − 2) × 10 = 10 units a second, falling as the gap
        // closes.
        ball.Rigidbody.Velocity = new((finger.X + _offset.X - at.X) * Chase, 0, (finger.Z + _offset.Z - at.Z) * Chase);
    }
}
