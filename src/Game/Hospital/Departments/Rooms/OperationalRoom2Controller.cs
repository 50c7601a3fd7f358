namespace Bedside.Game;

/// <summary>Treatment room 2. Its machine answers the staff's comings and goings by standing still.</summary>
public sealed class OperationalRoom2Controller : OperationalDepartmentController<OperationalRoom2Refs>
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
