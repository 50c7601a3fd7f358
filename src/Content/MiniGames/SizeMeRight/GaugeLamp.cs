namespace Bedside.Content;

/// <summary>
/// The glow behind one bar of the height gauge: it comes on when the bar has darkened at the patient's touch, so that
/// the reached part of the gauge stands out from the rest at a glance.
/// </summary>
public sealed class GaugeLamp : Component
{
    public HeightBarColorController Bar = null!;
    public SceneObject Lamp = null!;

    protected override void OnLateUpdate()
    {
        bool lit = Bar.IsLit;
        if (Lamp.Active != lit)
        {
            Lamp.Active = lit;
        }
    }
}
