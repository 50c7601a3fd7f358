namespace Bedside.Game;

/// <summary>The items that can lie on the stretcher, one per door, in door order.</summary>
public sealed class DelveryGameMovingProp : Component
{
    public SceneObject[] _propObjects = [];

    /// <summary>The item on the stretcher.</summary>
    public SceneObject? SelectedPropObject { get; private set; }

    public SceneObject ShowProp(int index)
    {
        SelectedPropObject = _propObjects[index];
        SelectedPropObject.Active = true;
        return SelectedPropObject;
    }

    public void HideAll()
    {
        foreach (var item in _propObjects)
        {
            item.Active = false;
        }
    }
}
