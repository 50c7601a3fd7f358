namespace Bedside.Game;

/// <summary>
/// The stretcher run: a nurse pushes the desk patient on a stretcher through the crowded lobby to the door that the
/// level's row names, along a trail of cash and after the arrow. The doors past the eighth open straight off the start
/// hall. The level cannot fail.
/// </summary>
public sealed class StretcherRunController : LobbyGameController<StretcherRunRefs>
{
    /// <summary>From this door on, the arrow points straight at the door wherever the stretcher is.</summary>
    private const int DirectDoors = 9;

    private StretcherRunLevelDataModel _dataModel = new(0);

    public StretcherRunLevelDataModel LevelModel => _dataModel;

    protected override int DoorCount => MiniGameRefs.Door.Length;

    public override void TargetToFace(SceneObject target, bool snap = false) =>
        ((SRNavigationController)MiniGameRefs.NavigationArrow).FaceExitDoor(target, MiniGameRefs.PlayerController.Owner, MiniGameRefs.CameraController.cam, snap);

    /// <summary>Hands each main entrance its animator. Kept for the scene; play never calls it.</summary>
    public void InitializeMainDoors()
    {
        foreach (var entry in MiniGameRefs.InteractiveDoors)
        {
            entry.Door.Initialize(entry.DoorAnimator);
        }
    }

    public override SceneObject ArrowTarget(int region)
    {
        var refs = MiniGameRefs;
        if (_doorIndex >= DirectDoors)
        {
            return refs.Door[_doorIndex].Owner;
        }

        return region switch
        {
            <= 2 => refs.Guide[0],
            5 or 6 => refs.Guide[1],
            _ => refs.Door[_doorIndex].Owner,
        };
    }

    protected override void StoreRecord(BaseLevelDataModel dataModel) => _dataModel = dataModel as StretcherRunLevelDataModel ?? new StretcherRunLevelDataModel(0);

    protected override void ChooseExit() => SRConstants.ExitDoor = PickExitDoor(_dataModel.DoorId);

    protected override string OpenExit(int id)
    {
        var door = MiniGameRefs.Door[id];
        door.OpenDoor();
        _exitPS ??= Configs.StretcherRunGameConfigs.ExitParticleSystem.Copy(Owner);
        _exitPS.Position = door.Owner.Position - new Vector3(0, 0.5f, 0);
        _exitPS.Active = true;
        return _doorIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The trail of cash follows the door itself.</summary>
    protected override void AfterArrowShown() => EventManager.DoFireSpawnCashOnFloorEvent(_doorIndex);

    protected override void ResetDoor() => MiniGameRefs.Door[_doorIndex].CloseDoor();

    protected override void LoadProps() => ((SRPropsController)MiniGameRefs.PropController).Initialize();

    protected override void UnloadProps()
    {
        var props = (SRPropsController)MiniGameRefs.PropController;
        props.StretcherRunPropsStatus(false);
        props.SetPropTransform();
    }

    protected override void InitializeArrowEvents() => ((SRNavigationController)MiniGameRefs.NavigationArrow).InitializeEvents();

    protected override void UnInitializeArrowEvents() => ((SRNavigationController)MiniGameRefs.NavigationArrow).UnInitializeEvents();

    protected override void RaiseArrowStatus(bool status) => StretcherRunEventManager.DoFireNavigationArrowStatus(status);

    protected override void RegisterEvents()
    {
    }

    protected override void UnregisterEvents()
    {
    }
}
