namespace Bedside.Game;

/// <summary>The growing room round the machine, with the spots where grown patients go to stand.</summary>
public sealed class SMREnvironmentController : BoothEnvironment
{
    public SceneObject[] NegativePatientStandPoint = [];
    public SceneObject[] PositivePatientStandPoint = [];

    protected override BoothEventHub Hub => SizeMeRightEventManager.Hub;
}
