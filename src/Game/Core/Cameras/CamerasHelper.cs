namespace Bedside.Game;

/// <summary>Answers the bus's requests for the two cameras.</summary>
public sealed class CamerasHelper : Component
{
    public Camera UICamera = null!;
    public Camera MainCamera = null!;

    protected override void OnStart()
    {
        EventManager.OnGetUICamera += () => UICamera;
        EventManager.OnGetMainCamera += () => MainCamera;
    }
}
