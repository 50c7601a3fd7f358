namespace Bedside.Game;

/// <summary>The furniture of a treatment room, which pops in when the room opens.</summary>
public sealed class DepartmentInteriorView : Component
{
    private const float PopFromScale = 0.4f;

    /// <summary>Always there; these only bounce at the opening.</summary>
    public SceneObject[] ObjectsToScale = [];

    /// <summary>At scale 0 while the room is locked.</summary>
    public SceneObject[] ObjectsToHide = [];

    private Tween? _scalingSeq;

    public void SetLockedState(bool isUnlocked) => PopIn.SetScale(ObjectsToHide, isUnlocked ? 1 : 0);

    public void DepartmentUnlocked()
    {
        _scalingSeq?.Kill();
        PopIn.SetScale(ObjectsToScale, PopFromScale);
        _scalingSeq = new Sequence().InsertPopIn(ObjectsToScale).InsertPopIn(ObjectsToHide).OnKill(() => SetLockedState(true));
    }
}
