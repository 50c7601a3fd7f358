/*
 * Runs one bone-setting level from load to unload. LoadGame copies and dresses a patient, pushes
 * the level's bones out of place and groups them by body part; StartGame then starts a routine
 * that waits for the first release. From there each drag goes to the character controller's
 * MoveBone, and once a bone has settled, a static cracked or failed event brings control back
 * here. A cracked bone leads to NextBone or, after the last one, to LevelComplete. The count of
 * cracked bones doubles as the index of the next bone in LevelBones, so bones of the same part
 * must stand together in that list.
 */
namespace Bedside.Game;

/// <summary>
/// Bone setting: the patient lies with bones out of place. The first tap dives into an x-ray view of the first body
/// part; each bone is dragged back along the line on which it left until it snaps in, part after part. Dragged too far
/// the wrong way, the bone breaks and the level is lost. When every bone is set the patient dances.
/// </summary>
public sealed class CrackTheBoneController : BaseMiniGameController<CrackTheBoneRefs>
{
    private const float UnloadDelay = 0.1f;

    private CrackTheBoneLevelDataModel _dataModel = new();
    private CTB_CharacterRefs? _characterRefs;
    private CTB_CharacterController? _characterController;
    private CTB_BonePainIndicator? _bonePainIndicator;
    private CTB_PainAreaController _painAreaController = null!;
    private List<CTB_BoneType> _crackedBones = [];
    /// <summary>
    /// The bones still to be set, by part and in level order. A bone stays listed until NextBone
    /// removes it, half a second after it snapped in.
    /// </summary>
    private Dictionary<CTB_PartType, List<CTB_BoneType>> _levelParts = [];
    /// <summary>
    /// The part being treated. It keeps its value from the last level until the first tap, so read
    /// it only together with _dragging or after that tap.
    /// </summary>
    private CTB_PartType lastLevelFixPart;
    private Tween? _deactivation;
    private bool _started;
    /// <summary>
    /// True while a bone waits for the drag. ListenToDrags sets it; it falls as soon as the bone
    /// starts to snap or break, which also turns BoneToSet to null.
    /// </summary>
    private bool _dragging;

    private static CrackTheBoneGameConfig Config => Configs.CrackTheBoneGameConfigs;

    /// <summary>This level's patient, while there is one.</summary>
    public CTB_CharacterRefs? Patient => _characterRefs;

    /// <summary>This level's bones, while there is a patient.</summary>
    public CTB_CharacterController? Bones => _characterController;

    public CrackTheBoneLevelDataModel LevelModel => _dataModel;

    /// <summary>The bone that the player is to drag now, if one is waiting for the drag.</summary>
    public CTB_BoneType? BoneToSet => _dragging && _levelParts.TryGetValue(lastLevelFixPart, out var bones) && bones.Count > 0 ? bones[0] : null;

    public CTB_BonePainIndicator? PainIndicator => _bonePainIndicator;

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        // A kept scene was put away inactive, and its bones are only found while active; a put-away still pending
        // from the last level must not reach this one.
        _deactivation?.Kill();
        _deactivation = null;
        Owner.Active = true;
        base.LoadGame(dataModel);
        _dataModel = (CrackTheBoneLevelDataModel)dataModel;
        (_crackedBones, _levelParts, _started, _dragging) = ([], [], false, false);
        LoadCharacter();
        MiniGameRefs.InputManager.Init(MiniGameRefs.Camera);
        // Comes after LoadCharacter, which makes the patient, and before LoadLevel: the
        // constructor records where each bone lies now as its home, so a bone pushed out earlier
        // would count as being in place.
        _characterController = new CTB_CharacterController(_characterRefs!);
        _painAreaController = MiniGameRefs.PainAreaController;
        // The indicator gets the same material copy that the skeleton wears in the x-ray look, so
        // what it paints there shows on this patient and leaves the shared bone material alone.
        _bonePainIndicator = new CTB_BonePainIndicator(_characterRefs!.SkeletonController.CurrentSkeletonMaterial);
        _bonePainIndicator.ClearBonesPain();
        MiniGameRefs.Camera.SetInitialView();
        _painAreaController.Init(_characterRefs.CharacterAnimator.Owner);
        LoadLevel();
        SetCharacterRigLayersState(true);
        MiniGameRefs.Camera.SetCameraState(false);
        MiniGameRefs.UiController.HideStarMenu();
        MiniGameRefs.UiController.HideTapToPlay();
    }

    public override void PostLoadGame()
    {
        EventManager.DoFireStartGameEvent();
        MiniGameRefs.UiController.ShowTapToPlay();
        // LoadGame left the camera off. The delayed switch is tied to this controller, so that
        // UnLoadGame can cancel it with Tween.KillAll(this).
        Tween.After(0.15f, () => MiniGameRefs.Camera.SetCameraState(true)).For(this);
    }

    public override void StartGame()
    {
        // The start is raised once a level; a second one would stack a second wait for the tap.
        if (_started)
        {
            return;
        }

        _started = true;
        Owner.Active = true;
        MiniGameRefs.UiController.Show(null);
        if (_dataModel.LevelId <= 1)
        {
            MiniGameRefs.UiController.ShowTutorial();
        }

        ShowPartSelectionView();
        MiniGameRefs.Camera.Owner.Active = true;
    }

    /// <summary>
    /// Nothing is left to do here, because LevelComplete plays the ending before it raises the
    /// complete event.
    /// </summary>
    public override void CompleteGame()
    {
    }

    public override void FailGame()
    {
        ShowCharacterNormalView();
        MiniGameRefs.Camera.SetGameplayView();
    }

    public override void UnLoadGame()
    {
        base.UnLoadGame();
        // The routines stop before the patient goes, since NextBone and LevelComplete would
        // otherwise wake up and work on a destroyed figure.
        StopRoutines();
        Tween.KillAll(this);
        Tween.KillAll(MiniGameRefs.Camera);
        _dragging = false;
        MiniGameRefs.UiController.Hide();
        MiniGameRefs.UiController.HideTutorial();
        MiniGameRefs.Camera.SetCameraState(false);
        _painAreaController.UnloadPainPoints();
        _bonePainIndicator?.ClearBonesPain();
        if (_characterRefs is not null)
        {
            // The bed outlives the patient, so its dark look has to be undone here or the next
            // level would begin with it.
            ShowCharacterNormalView();
            foreach (var bone in _dataModel.LevelBones)
            {
                _characterController?.FixBrokenBone(bone);
            }

            _characterRefs.Owner.Destroy();
            // OnUpdate can still run until the scene is put away; null makes FollowHands,
            // UpdateRigs and the look switches skip the missing patient.
            _characterRefs = null;
        }

        _deactivation = Tween.After(UnloadDelay, () =>
        {
            // The scene may have been destroyed during the delay, and then there is nothing to
            // switch off.
            if (!Owner.IsGone)
            {
                Owner.Active = false;
            }
        });
    }

    protected override void RegisterEvents()
    {
        CrackTheBoneEventManager.OnBoneCracked += OnBoneCrackCompleted;
        CrackTheBoneEventManager.OnBoneCrackFailed += OnBoneCrackFailed;
    }

    protected override void UnregisterEvents()
    {
        CrackTheBoneEventManager.OnBoneCracked -= OnBoneCrackCompleted;
        CrackTheBoneEventManager.OnBoneCrackFailed -= OnBoneCrackFailed;
        // The drag handler is added bone by bone in ListenToDrags, not in RegisterEvents. It is
        // dropped here too, because leaving in the middle of a drag would keep this controller
        // hooked to a static event.
        CTB_InputManager.OnWorldDrag -= OnDrag;
    }

    public void ShowPartSelectionView()
    {
        MiniGameRefs.Camera.SetGameplayView();
        StartRoutine(WaitForInput());
    }

    /// <summary>
    /// Raises no event itself: it points the camera at the current part and marks that part's first
    /// waiting bone. The part must still have a bone in _levelParts, so call it only after
    /// lastLevelFixPart has been set and finished bones removed.
    /// </summary>
    public void FireBoneFocusEvent()
    {
        var bone = _levelParts[lastLevelFixPart][0];
        MiniGameRefs.Camera.SetGameplayBoneView(_painAreaController.GetPainPointPosition(lastLevelFixPart), lastLevelFixPart is CTB_PartType.Hand_L or CTB_PartType.Hand_R);
        _bonePainIndicator!.ShowBonePain(bone);
    }

    /// <summary>The x-ray look lies on the dark bed, so the bones stand out bright as on a film.</summary>
    public void ShowXRayView()
    {
        _characterRefs?.SkeletonController.ShowSkeletonView();
        MiniGameRefs.BedViewController.ShowBlackBedlView();
    }

    public void ShowCharacterNormalView()
    {
        _characterRefs?.SkeletonController.ShowNormalView();
        MiniGameRefs.BedViewController.ShowNormalView();
    }

    public void ShowBonePainComplete(CTB_BoneType bone) => _bonePainIndicator?.ShowBoneCompleted(bone);

    public void PlayCrackParticle(SceneObject point, float scale)
    {
        // One particle object serves every call, so playing it again moves it from its last place.
        // A scale of 1 gives it a local scale of 20.
        var particle = MiniGameRefs.CrackParticle.Owner;
        (particle.Position, particle.Rotation, particle.LocalScale) = (point.Position + Vector3.Up * 0.1f, point.Rotation, new Vector3(20 * scale));
        MiniGameRefs.CrackParticle.Play();
    }

    public void PlayEmojiParticle(SceneObject point)
    {
        MiniGameRefs.EmojiParticle.Owner.Position = point.Position + Vector3.Up * 0.1f;
        MiniGameRefs.EmojiParticle.Play();
    }

    public void LoadCharacter()
    {
        var template = MiniGameRefs.CharacterRefs.Owner;
        // The template stays hidden and undressed; only the copy is changed, and UnLoadGame
        // destroys that copy.
        template.Active = false;
        var copy = template.Copy(MiniGameRefs.CharacterContainer);
        copy.Active = true;
        _characterRefs = copy.Require<CTB_CharacterRefs>();
        var look = EventManager.DoFireGetCurrentCharacterSetupEvent() ?? Configs.GameConfigs.GetCharacterModelForType(CharacterModelType.HumanNoNurse);
        var loader = copy.Require<CTB_CharacterLoader>();
        // Set before dressing, so that clothes arriving during the x-ray look are kept for the
        // normal one instead of covering the bones.
        loader.XrayLook = _characterRefs.SkeletonController;
        loader.LoadCharacter(look);
        // Follows the dressing so that the list of renderers and their materials starts from the
        // dressed figure.
        _characterRefs.SkeletonController.LoadReferences();
    }

    public void LoadLevel()
    {
        foreach (var bone in _dataModel.LevelBones)
        {
            _characterController!.DisplaceBone(bone);
            // Arm_L, HandThumb_L, HandIndexFinger_L gives two parts: Arm_L with one bone and
            // Hand_L with two, the thumb first.
            var part = CTB_PainAreaController.GetPartType(bone);
            if (!_levelParts.TryGetValue(part, out var list))
            {
                _levelParts[part] = list = [];
            }

            list.Add(bone);
        }

        _painAreaController.LoadPainPoints(_dataModel.LevelBones);
        FollowHands();
        // Each chain stores its present rotations as the pose it bends from. A chain without a
        // stored pose does not bend, so the limbs would ignore their displaced bones.
        UpdateRigs();
    }

    /// <summary>Keeps each hand's spot on the hand while its arm is pushed out and dragged back.</summary>
    public void FollowHands()
    {
        if (_characterController is null || _characterRefs is null)
        {
            return;
        }

        foreach (var hand in (ReadOnlySpan<CTB_PartType>)[CTB_PartType.Hand_L, CTB_PartType.Hand_R])
        {
            // The shift is the whole offset from the hand's rest place, not the step since the
            // last update; it is zero while the arm lies at home.
            _painAreaController.Follow(hand, _characterController.HandShift(hand));
        }
    }

    protected override void OnUpdate() => FollowHands();

    public void UpdateRigs() => _characterRefs?.ChainIKRigs.Initialize();

    public void SetCharacterRigLayersState(bool state)
    {
        if (_characterRefs is null)
        {
            return;
        }

        foreach (var layer in _characterRefs.RigsBuilder.Layers)
        {
            layer.Active = state;
        }

        // A chain bends only if it is enabled and its layer, where it has one, is active, so both
        // are switched together.
        _characterRefs.ChainIKRigs.SetState(state);
    }

    public void OnDrag(Vector3 delta)
    {
        if (BoneToSet is not { } bone)
        {
            return;
        }

        // True means that the bone has passed the snap or break threshold and now settles by
        // itself. Listening has to end at once, as a further drag would start a second settling;
        // the outcome arrives later as an event.
        if (_characterController!.MoveBone(bone, delta))
        {
            CTB_InputManager.OnWorldDrag -= OnDrag;
            _dragging = false;
            CTB_Haptics.PlaySelection();
        }
    }

    public void OnBoneCrackCompleted(CTB_BonePartRefs bone)
    {
        _crackedBones.Add(bone.BoneType);
        CTB_Haptics.PlayBoneCrackComplete();
        _bonePainIndicator!.ShowBoneCompleted(bone.BoneType);

        // The spot marks where the part was pushed to; once its last bone is home it would mark nothing.
        if (_levelParts.TryGetValue(lastLevelFixPart, out var waiting) && waiting.All(left => left == bone.BoneType))
        {
            _painAreaController.HidePainPoint(lastLevelFixPart);
        }

        // The bone was added above, so the third of three bones gives 3 < 3, which is false, and
        // the level ends.
        StartRoutine(_crackedBones.Count < _dataModel.LevelBones.Count ? NextBone(bone.BoneType) : LevelComplete());
    }

    public void OnBoneCrackFailed(CTB_BonePartRefs bone)
    {
        CTB_Haptics.PlayBoneCrackFailed();
        EventManager.DoFireFailGameEvent();
        _characterRefs?.Owner.Require<CTB_CharacterLoader>().SetSadFace();
    }

    /// <summary>The level starts on the first release after the start, wherever it is.</summary>
    private IEnumerable<Wait> WaitForInput()
    {
        // The pointer is first read one step later, so a release in the step that began the wait
        // is not taken for the tap.
        yield return Wait.Step;
        while (!Pointer.Released)
        {
            yield return Wait.Step;
        }

        // No bone is cracked yet, so this picks the part of LevelBones[0]; a level needs at least
        // one bone.
        lastLevelFixPart = CTB_PainAreaController.GetPartType(_dataModel.LevelBones[_crackedBones.Count]);
        FireBoneFocusEvent();
        ShowXRayView();
        _painAreaController.HidePainPoints();
        ListenToDrags();
        CrackTheBoneEventManager.DoFireOnBonePartClicked(lastLevelFixPart);
        MiniGameRefs.UiController.HideTapToPlay();
    }

    private IEnumerable<Wait> NextBone(CTB_BoneType set)
    {
        yield return Wait.Seconds(0.5f);
        var bones = _levelParts[lastLevelFixPart];
        bones.Remove(set);
        if (bones.Count > 0)
        {
            yield return Wait.Seconds(Config.NextBoneDelayTime);
            FireBoneFocusEvent();
            ListenToDrags();
            yield break;
        }

        _levelParts.Remove(lastLevelFixPart);
        _painAreaController.HidePainPoint(lastLevelFixPart);
        // With Arm_L, HandThumb_L, HandIndexFinger_L and one bone cracked, index 1 gives Hand_L.
        // After the thumb this line is not reached, as the index finger still waits in the same
        // part.
        lastLevelFixPart = CTB_PainAreaController.GetPartType(_dataModel.LevelBones[_crackedBones.Count]);
        FireBoneFocusEvent();
        // The x-ray look is already on; showing it again does not overwrite the saved normal
        // materials.
        ShowXRayView();
        ListenToDrags();
        CrackTheBoneEventManager.DoFireOnBonePartClicked(lastLevelFixPart);
        EventManager.DoFireGameStepCompleteEvent();
    }

    private IEnumerable<Wait> LevelComplete()
    {
        // The last part's spot would otherwise float over the dance.
        _painAreaController.HidePainPoint(lastLevelFixPart);
        yield return Wait.Seconds(1);
        MiniGameRefs.Camera.SetGameplayView(MiniGameRefs.Camera.SetLevelEndView);
        yield return Wait.Seconds(0.5f);
        // The chains bend the limbs in late update, so left on they would pull them back to their
        // bones and spoil the dance.
        SetCharacterRigLayersState(false);
        ShowCharacterNormalView();
        _characterRefs!.CharacterAnimator.SetInt("Dance", 1);
        _characterRefs.Owner.Require<CTB_CharacterLoader>().SetHappyFace();
        yield return Wait.Seconds(1);
        EventManager.DoFireCompleteGameEvent();
        CTB_Haptics.PlayGameComplete();
    }

    private void ListenToDrags()
    {
        // Removing the handler first keeps it subscribed just once; twice would move the bone two
        // steps for each drag.
        CTB_InputManager.OnWorldDrag -= OnDrag;
        CTB_InputManager.OnWorldDrag += OnDrag;
        _dragging = true;
    }
}
