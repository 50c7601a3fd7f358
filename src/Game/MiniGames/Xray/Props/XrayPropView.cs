/*
 * Splits a swallowed thing into PropTansform, which carries its place, and PropObject, which is
 * switched to show or hide it. A spawn area calls SetPropState on a thing from the pool.
 */
namespace Bedside.Game;

/// <summary>A thing the patient has swallowed. Its visible part carries the trigger that the scanner finds.</summary>
public sealed class XrayPropView : Component
{
    public SceneObject PropObject = null!;
    public SceneObject PropTansform = null!;

    public void SetPropState(Vector3 localPosition, Quaternion localRotation, SceneObject parent)
    {
        // The local pose is relative to the parent, so the parent is set first.
        PropTansform.SetParent(parent);
        SetPropTransform(localPosition, localRotation);
        Owner.Active = true;
        // A pooled thing may return with its visible part switched off by an earlier find, so
        // waking the owner alone would not show it.
        ShowProp();
    }

    public void SetPropTransform(Vector3 localPosition, Quaternion localRotation) =>
        (PropTansform.LocalPosition, PropTansform.LocalRotation) = (localPosition, localRotation);

    public void ShowProp() => PropObject.Active = true;

    public void HideProp() => PropObject.Active = false;

    public void SetPropObjectState(bool state) => PropObject.Active = state;

    public void SetParent(SceneObject parent) => PropTansform.SetParent(parent);
}
