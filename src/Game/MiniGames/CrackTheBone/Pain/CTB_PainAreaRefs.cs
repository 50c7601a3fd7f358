namespace Bedside.Game;

/// <summary>The red spots, made in the scene and handed out in order.</summary>
public sealed class CTB_PainAreaRefs : Component
{
    public CTB_PainPointRefs[] PainAreaPool = [];
    public SceneObject? PainAreasContainer;
}
