namespace Bedside.Game;

/// <summary>Treatment room 8: the machine stops while the staff stand at it and starts again a little after they go.</summary>
public sealed class OperationalRoom8Controller : OperationalDepartmentController<OperationalRoom8Refs>
{
    public const string On = "On";

    public override void Initialize()
    {
        base.Initialize();
        DressRandom(OperationalDepartmentRefs.CharacterLoader);
    }

    public void TriggerEnterListener()
    {
        OperationalDepartmentRefs.MachineAnimator.SetBool(On, false);
        OperationalDepartmentRefs.MachineParticles.Stop();
        OperationalDepartmentRefs.PatientCharacter.KillTweens();
    }

    public void TriggerExitListener()
    {
        CancelInvoke();
        Invoke(StartSceneAnimation, 1.5f);
    }

    public void StartSceneAnimation()
    {
        OperationalDepartmentRefs.MachineAnimator.SetBool(On, true);
        OperationalDepartmentRefs.MachineParticles.Play();
    }
}
