namespace Bedside.Game;

/// <summary>
/// The delivery run: the desk patient's item lies on the stretcher, and the player pushes it through the crowded lobby
/// to the door that the item belongs to, along a trail of cash and after the arrow. The item's door comes from the
/// patient, not from the level's row. The level cannot fail.
/// </summary>
public sealed class DeliveryGameController : LobbyGameController<DeliveryGameRefs>
{
    /// <summary>Where the desk patient's answer carries the item.</summary>
    private const int ItemEntry = 3;

    private DeliveryGameLevelDataModel _dataModel = new(0);

    public DeliveryGameLevelDataModel LevelModel => _dataModel;

    protected override int DoorCount => MiniGameRefs.Door.Length;

    public override void CompleteGame()
    {
        base.CompleteGame();
        if (_exitPS is not null)
        {
            _exitPS.Active = false;
        }
    }

    public override void UnLoadGame()
    {
        base.UnLoadGame();
        EventManager.DoFireReleaseAllCashFromFloorEvent();
    }

    public void SpawnCash(int index)
    {
        var mapping = Configs.DeliveryGameGameConfigs.PropsCashPathMapping;
        if (index >= 0 && index < mapping.Length)
        {
            EventManager.DoFireSpawnCashOnFloorEvent(mapping[index]);
        }
    }

    public override void TargetToFace(SceneObject target, bool snap = false) =>
        ((DeliveryGameNavigationController)MiniGameRefs.NavigationArrow).FaceExitDoor(target, MiniGameRefs.PlayerController.Owner, MiniGameRefs.CameraController.cam, snap);

    /// <summary>Hands each main entrance its animator. Kept for the scene; play never calls it.</summary>
    public void InitializeMainDoors()
    {
        foreach (var entry in MiniGameRefs.InteractiveDoors)
        {
            entry.Door.Initialize(entry.DoorAnimator);
        }
    }

    /// <summary>
    /// Door 1 lies off the start hall and is aimed at straight from there; from the middle hall the second guide leads
    /// back to it. Every other door is reached through the first guide out of the hall, and from the side rooms through
    /// the second guide back to the middle.
    /// </summary>
    public override SceneObject ArrowTarget(int region)
    {
        var refs = MiniGameRefs;
        if (_doorIndex == 1)
        {
            return region is 3 or 4 ? refs.Guide[1] : refs.Door[1].Owner;
        }

        return region switch
        {
            <= 2 => refs.Guide[0],
            5 or 6 => refs.Guide[1],
            _ => refs.Door[_doorIndex].Owner,
        };
    }

    protected override void StoreRecord(BaseLevelDataModel dataModel) => _dataModel = dataModel as DeliveryGameLevelDataModel ?? new DeliveryGameLevelDataModel(0);

    protected override void ChooseExit()
    {
        // The patient at the desk carries the item; without an answer, a door is drawn.
        var data = EventManager.DoFireGetCurrentPatientData();
        int item = data is { Length: > ItemEntry } && data[ItemEntry] is int index ? index : -1;
        DeliveryGameConstants.ExitDoor = PickExitDoor(item);
        SpawnCash(_doorIndex);
    }

    protected override string OpenExit(int id)
    {
        var refs = MiniGameRefs;
        var door = refs.Door[id];
        door.OpenDoor();
        ((DeliveryGamePlayerMovement)refs.PlayerController).movingPropObject.ShowProp(id);
        _exitPS ??= Configs.DeliveryGameGameConfigs.ExitParticleSystem.Copy(Owner);
        door.SetParticle(_exitPS);
        _exitPS.Active = true;
        return door.Owner.Name;
    }

    protected override void ResetDoor() => MiniGameRefs.Door[_doorIndex].CloseDoor();

    protected override void LoadProps()
    {
        var props = (DeliveryGamePropsController)MiniGameRefs.PropController;
        props.GetPropTransform();
        props.DeliveryGamePropsStatus(true);
    }

    protected override void UnloadProps()
    {
        var props = (DeliveryGamePropsController)MiniGameRefs.PropController;
        props.DeliveryGamePropsStatus(false);
        props.SetPropTransform();
    }

    protected override void InitializeArrowEvents() => ((DeliveryGameNavigationController)MiniGameRefs.NavigationArrow).InitializeEvents();

    protected override void UnInitializeArrowEvents() => ((DeliveryGameNavigationController)MiniGameRefs.NavigationArrow).UnInitializeEvents();

    protected override void RaiseArrowStatus(bool status) => DeliveryGameEventManager.DoFireNavigationArrowStatus(status);

    protected override void RegisterEvents()
    {
    }

    protected override void UnregisterEvents()
    {
    }
}
