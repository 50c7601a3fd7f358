namespace Bedside.Game;

/// <summary>
/// The stretcher run's stretcher: one nurse pushes, and on it lies the desk patient, a dog on even levels and the
/// patient in their own clothes on odd ones. At the door the nurse turns in, the stretcher rolls on into the room by
/// itself, and the nurse dances.
/// </summary>
public sealed class SRPlayerMovement : StretcherPlayer
{
    public CharacterLoader PatientCharacter = null!;
    public CharacterLoader PlayerCharacter = null!;
    public CharacterRefs CharacterRefs = null!;
    public SceneObject PatientDog = null!;

    private CharacterAnimationController _characterAnimationController = null!;

    /// <summary>What the nurse is doing.</summary>
    public CharacterAnimationType Animation => _characterAnimationController.AnimationState;

    public override SceneObject[] Dancers => [PlayerCharacter.Owner];

    protected override StretcherPushGameConfig Config => Configs.StretcherRunGameConfigs;

    protected override string ExitDoor => SRConstants.ExitDoor;

    protected override bool HasDeadZone => false;

    public override void Initialize()
    {
        base.Initialize();
        _characterAnimationController = new CharacterAnimationController(CharacterRefs.CharacterAnimator);
        bool dog = EventManager.DoFireGetMiniGameLevelEvent(new MiniGameType(MiniGameNames.StretcherRun)) % 2 == 0;
        PatientCharacter.Owner.Active = !dog;
        PatientDog.Active = dog;
        if (!dog)
        {
            PatientCharacter.LoadCharacter(EventManager.DoFireGetCurrentCharacterSetupEvent());
            PatientCharacter.SetSadFace();
        }

        PlayerCharacter.LoadCharacter(EventManager.DoFireGetSecondaryCharacterSetupEvent());
    }

    public override void PlayIdleAnimation() => _characterAnimationController.UpdateAnimation(CharacterAnimationType.Idle);

    public override void Reset()
    {
        // The turn into the door and the push are over by now; one cut short by an early unload ends here.
        Tween.KillAll(Owner);
        Tween.KillAll(StretcherLevelEnd);
        base.Reset();
    }

    public override IEnumerable<Wait> GameOver()
    {
        var door = _door!;
        Rb.Velocity = Vector3.Zero;
        Rb.Freeze = Freeze.All;
        Owner.TweenRotation(door.Rotation, 1);
        Owner.TweenLocalPosition(door.Position - new Vector3(0, 0.5f, 0), 1);
        yield return Wait.Seconds(1);
        SetStretcherStatus(false);
        StretcherLevelEnd.TweenLocalPosition(door.Position + (door.Forward * Config.StretcherMoveDistance), 1);
        _characterAnimationController.UpdateAnimation(CharacterAnimationType.SillyDance);
        TurnDancersRound(0.4f);
        StretcherRunEventManager.DoFireNavigationArrowStatus(false);
        yield return Wait.Seconds(0.5f);
        EventManager.DoFireCompleteGameEvent();
    }

    public override void FadeMaterials(float alpha)
    {
        var config = Config;
        float seconds = config.PatientHitDetectDelay / Math.Max(1, config.HitFlickerCount) * 0.5f;
        foreach (var material in PlayerMaterials)
        {
            material.TweenColor(material.Color.WithAlpha(alpha), seconds);
        }
    }

    protected override void PlayPush() => _characterAnimationController.UpdateAnimation(CharacterAnimationType.Push);

    protected override void PlayStill() => _characterAnimationController?.UpdateAnimation(CharacterAnimationType.Idle);

    protected override void LoadThrownOff() => PlayStill();
}
