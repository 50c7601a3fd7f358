namespace Bedside.Game;

/// <summary>One place in the body where a swallowed thing may lie, with a few points to choose from.</summary>
public sealed class XrayPropsSpawnController : Component
{
    public XrayPropsSpawnPoints SpawnPoints = new([]);
    public SceneObject PropContainer = null!;

    public void SpawnProp(XrayPropView prop)
    {
        var point = SpawnPoints.Points[Rng.Range(0, SpawnPoints.Points.Length)];
        prop.SetPropState(point.LocalPosition, point.LocalRotation, PropContainer);
    }
}
