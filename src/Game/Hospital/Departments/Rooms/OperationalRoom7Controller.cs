namespace Bedside.Game;

/// <summary>Treatment room 7. Its machine answers the staff's comings and goings by standing still.</summary>
public sealed class OperationalRoom7Controller : OperationalDepartmentController<OperationalRoom7Refs>
{
    public void TriggerEnterListener()
    {
    }

    public void TriggerExitListener()
    {
    }

    public void StartSceneAnimation()
    {
    }
}
