namespace Bedside.Game;

/// <summary>
/// One row of a straight layout of tubes, kept beside the circle for trying layouts out: the row's anchor and the
/// places along it. The circle is what levels play.
/// </summary>
public sealed class SpawningTransformRefs : Component
{
    public SpawningTransformType Type;
    public List<SceneObject> spawnPoints = [];
}
