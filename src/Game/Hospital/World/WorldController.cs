namespace Bedside.Game;

/// <summary>Shows and hides the hospital, and opens its main door for whoever comes in.</summary>
public sealed class WorldController : Component
{
    public const string OpenParameter = "Open";

    private const float OpenTime = 2.5f;

    public WorldRefs WorldRefs = null!;

    public void SetWorldState(bool state) => WorldRefs.WorldObj.Active = state;

    protected override void OnWake() => EventManager.OnOpenMainDoor += OpenMainDoor;

    private void OpenMainDoor()
    {
        WorldRefs.MainDoorAnimator.SetBool(OpenParameter, true);
        Tween.After(OpenTime, CloseMainDoor);
    }

    private void CloseMainDoor() => WorldRefs.MainDoorAnimator.SetBool(OpenParameter, false);
}
