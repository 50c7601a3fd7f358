namespace Bedside.Game;

/// <summary>
/// The delivery stretcher with its pushers and the item on it. At the exit the item's parts hop into place at the door,
/// the pushers dance and the level completes.
/// </summary>
public sealed class DeliveryGamePlayerMovement : StretcherPlayer
{
    public const string PlayerState = "PlayerState";
    public const string Dance = "Dance";
    public const string PlayerWalk = "PlayerWalk";
    public const string IdleState = "PlayerIdle";

    public DelveryGameMovingProp movingPropObject = null!;
    public Animator[] PlayersAnim = [];

    public override SceneObject[] Dancers => [.. PlayersAnim.Select(pusher => pusher.Owner)];

    protected override StretcherPushGameConfig Config => Configs.DeliveryGameGameConfigs;

    protected override string ExitDoor => DeliveryGameConstants.ExitDoor;

    public override void PlayIdleAnimation()
    {
        foreach (var pusher in PlayersAnim)
        {
            pusher.SetInt(PlayerState, 0);
            pusher.Play(IdleState, 0, 0);
        }
    }

    public override void Reset()
    {
        base.Reset();

        // Pushers that danced at the last door stand ready for the next level.
        SetAll(Dance, 0);
        movingPropObject.HideAll();
    }

    public override IEnumerable<Wait> GameOver()
    {
        Rb.Velocity = Vector3.Zero;
        Rb.Freeze = Freeze.All;
        if (_door?.Get<DeliveryGameExitDoor>() is { } door && movingPropObject.SelectedPropObject is { } item)
        {
            door.PlayPlaceAnimation(item);
        }

        yield return Wait.Seconds(0.1f);
        SetStretcherStatus(false);
        foreach (var pusher in PlayersAnim)
        {
            pusher.SetInt(PlayerState, 0);
            pusher.SetInt(Dance, (int)MathF.Floor(Rng.Range(1f, 3f)));
        }

        TurnDancersRound(0.4f);

        DeliveryGameEventManager.DoFireNavigationArrowStatus(false);
        yield return Wait.Seconds(1);
        EventManager.DoFireCompleteGameEvent();
    }

    protected override void PlayPush() => SetAll(PlayerState, 1);

    protected override void PlayStill() => SetAll(PlayerState, 0);

    protected override void LoadThrownOff() => SetAll(PlayerWalk, 0);

    private void SetAll(string parameter, int value)
    {
        foreach (var pusher in PlayersAnim)
        {
            pusher.SetInt(parameter, value);
        }
    }
}
