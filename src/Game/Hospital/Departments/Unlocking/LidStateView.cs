namespace Bedside.Game;

/// <summary>The roof that covers a room until it opens.</summary>
public sealed class LidStateView : Component
{
    private const float RemovalTime = 0.5f;

    public SceneObject LockedLidObj = null!;

    /// <summary>What the lid shrinks to. It stays active, so this has to take it out of sight.</summary>
    public Vector3 ScaleValue;

    public void SetLockedLidObjState(bool state) => LockedLidObj.Active = state;

    public bool IsLidActive() => LockedLidObj.ActiveInHierarchy;

    public void RemoveLockedLid(Action callback)
    {
        LockedLidObj.TweenScale(ScaleValue, RemovalTime).Eased(Ease.InOutQuad).OnComplete(callback);
        Vibration.Vibrate(ImpactFeedback.Light);
    }
}
