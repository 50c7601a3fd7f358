namespace Bedside.Game;

/// <summary>The dentist's looks: plaque, glows and the colours of replaced teeth.</summary>
public sealed class DentistViewConfig : Asset
{
    public Color HeadColor = new(0.5f, 0.5f, 0.5f, 1);
    public Color[] PlaqueColors = [];
    public ResourcesMaterial[] PlaqueMaterials = [];
    public Color ToothShineColor = Color.White;
    public Material ToothShineMaterial = new();
    public Material ToothShineV2Material = new();
    public Material ToothShineV3Material = new();
    public Material NoFancyToothMaterial = new();
    public Material FancyToothMaterial = new();
}
