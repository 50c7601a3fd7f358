namespace Bedside.Game;

/// <summary>Treatment room 9: the staff start the machine on their way past; it runs for ten seconds and waits for the next.</summary>
public sealed class OperationalRoom9Controller : OperationalDepartmentController<OperationalRoom9Refs>
{
    public const string On = "On";

    private const float RunTime = 10;

    public override void Initialize()
    {
        base.Initialize();
        DressRandom(OperationalDepartmentRefs.CharacterLoader);
    }

    public void TriggerExitListener()
    {
        CancelInvoke();
        Invoke(StartSceneAnimation, 2);
        OperationalDepartmentRefs.AnimationTrigger.Enabled = false;
    }

    public void StartSceneAnimation()
    {
        OperationalDepartmentRefs.MachineAnimator.SetBool(On, true);
        Invoke(StopMachine, RunTime);
    }

    public void StopMachine()
    {
        OperationalDepartmentRefs.MachineAnimator.SetBool(On, false);
        OperationalDepartmentRefs.AnimationTrigger.Enabled = true;
    }
}
