namespace Bedside.Game;

/// <summary>One medicine: a coloured capsule that stacks in a tube. Its colour is its material's.</summary>
public sealed class SortMedicineMedModel : Component
{
    public Color MedColor;
    public MeshRenderer MedRenderer = null!;

    /// <summary>The visible model; its height is the step between two slots of a tube.</summary>
    public SceneObject MedModel = null!;

    public Color Colour => MedRenderer.Material.Color;
}
