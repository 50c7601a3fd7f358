namespace Bedside.Game;

/// <summary>
/// The spine of a stretcher run through a crowded lobby: the player starts on a random spot, the exit door of the level
/// opens, people wander, and every physics step the arrow is turned towards the door, or towards the guide point that
/// leads round the walls to it. The level ends when the stretcher's own ending raises completion; it cannot fail.
/// </summary>
public abstract class LobbyGameController<TRefs> : BaseMiniGameController<TRefs>
    where TRefs : LobbyRefs
{
    /// <summary>How far the sun's shadows reach in a lobby.</summary>
    public const float ShadowDistance = 70;

    private const float HintDelay = 2;

    protected SceneObject? _exitPS;
    protected LobbyPerson? _receptionist;
    protected int _doorIndex;
    protected bool _gameComplete;
    protected Rect[] rect = [];

    /// <summary>This level's exit door, as an index of the scene's doors.</summary>
    public int DoorIndex => _doorIndex;

    /// <summary>The receptionist, once made.</summary>
    public LobbyPerson? ReceptionistPerson => _receptionist;

    /// <summary>The exit particle effect, once made.</summary>
    public SceneObject? ExitParticle => _exitPS;

    protected abstract int DoorCount { get; }

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        base.LoadGame(dataModel);
        StoreRecord(dataModel);
        var refs = MiniGameRefs;
        refs.PlayerController.Initialize();
        refs.SetPlayerPosition(refs.PlayerController.Owner);
        InitializeReceptionist();
        LoadProps();
        InitializeArrowEvents();
        ChooseExit();
        UpdateRect();
        _gameComplete = false;

        // A hint left showing by the last level in a kept scene starts over as the scene first showed it.
        TutorialStatus(true);
        Owner.Active = false;
        EventManager.DoFireSetShadowDistanceEvent(ShadowDistance);
    }

    public override void PostLoadGame()
    {
        var refs = MiniGameRefs;
        Owner.Active = true;
        refs.CrowdController.ActivateCrowd();
        refs.PlayerController.PlayIdleAnimation();
        RaiseArrowStatus(true);

        // The arrow opens over the stretcher already pointing the way, not where the last level left it.
        TargetToFace(ArrowTarget(GetRect()), snap: true);
        AfterArrowShown();
        EventManager.DoFireStartGameEvent();
    }

    public override void StartGame() => MiniGameRefs.CameraController.Reset();

    public override void CompleteGame()
    {
        var refs = MiniGameRefs;
        _gameComplete = true;
        refs.CameraController.IsGameOver = true;
        if (!refs.PRLevelEnd.IsPlaying)
        {
            refs.PRLevelEnd.Play();
        }
    }

    public override void FailGame()
    {
    }

    public override void UnLoadGame()
    {
        base.UnLoadGame();
        var refs = MiniGameRefs;
        UnInitializeArrowEvents();
        refs.PlayerController.Reset();
        refs.CameraController.Reset();
        refs.CrowdController.Reset();
        UnloadProps();
        ResetDoor();
        Owner.Active = false;
    }

    public void InitializeReceptionist()
    {
        var refs = MiniGameRefs;
        _receptionist ??= refs.Receptionist.Owner.Copy(Owner).Require<LobbyPerson>();
        _receptionist.IsReceptionist = true;
        _receptionist.Owner.Active = true;
        _receptionist.Owner.Position = refs.CrowdController.ReceptionistSpawnPoint.Position;
        _receptionist.Initialize();
    }

    /// <summary>Opens the exit for a door index, a random door when the index names none, and says the exit's trigger name.</summary>
    public string PickExitDoor(int id)
    {
        if (id < 0 || id >= DoorCount)
        {
            id = Rng.Range(0, DoorCount);
        }

        _doorIndex = id;
        return OpenExit(id);
    }

    public void UpdateRect() => rect = [.. MiniGameRefs.Cubes.Select(cube => new Rect(
        new Vector2(cube.Position.X - (cube.LocalScale.X / 2), cube.Position.Z - (cube.LocalScale.Z / 2)),
        new Vector2(cube.Position.X + (cube.LocalScale.X / 2), cube.Position.Z + (cube.LocalScale.Z / 2))))];

    /// <summary>The first region that holds the player, min edges in and max edges out, or −1.</summary>
    public int GetRect()
    {
        var at = MiniGameRefs.PlayerController.Owner.Position;
        return Array.FindIndex(rect, region => at.X >= region.Min.X && at.X < region.Max.X && at.Z >= region.Min.Y && at.Z < region.Max.Y);
    }

    public void TutorialStatus(bool status) => MiniGameRefs.Tutorial.Active = status;

    public void ShowTutorialWithDelay() => StartRoutine(ShowTutorialLater());

    /// <summary>Shows the hint unless the screen is held; once the level is over it stays away, dance and all.</summary>
    public void ShowTutorial()
    {
        if (!Pointer.Held && !_gameComplete && !MiniGameRefs.PlayerController.IsGameEnd)
        {
            TutorialStatus(true);
        }
    }

    /// <summary>Where the arrow points from a region.</summary>
    public abstract SceneObject ArrowTarget(int region);

    protected abstract void StoreRecord(BaseLevelDataModel dataModel);

    /// <summary>Picks and opens this level's exit door, and whatever goes with it.</summary>
    protected abstract void ChooseExit();

    protected abstract string OpenExit(int id);

    protected abstract void ResetDoor();

    protected abstract void LoadProps();

    protected abstract void UnloadProps();

    protected abstract void InitializeArrowEvents();

    protected abstract void UnInitializeArrowEvents();

    protected abstract void RaiseArrowStatus(bool status);

    /// <summary>A step of post-load after the arrow is on, before the start.</summary>
    protected virtual void AfterArrowShown()
    {
    }

    /// <summary>Turns the arrow towards a target, a step or all the way.</summary>
    public abstract void TargetToFace(SceneObject target, bool snap = false);

    protected override void OnPhysicsStep()
    {
        // The scene is live for a moment before its first level is loaded.
        if (_gameComplete || MiniGameRefs is null)
        {
            return;
        }

        if (Pointer.Pressed)
        {
            TutorialStatus(false);
        }

        if (Pointer.Released && !MiniGameRefs.PlayerController.IsGameEnd)
        {
            ShowTutorialWithDelay();
        }

        TargetToFace(ArrowTarget(GetRect()));
    }

    private IEnumerable<Wait> ShowTutorialLater()
    {
        yield return Wait.Seconds(HintDelay);
        ShowTutorial();
    }
}
