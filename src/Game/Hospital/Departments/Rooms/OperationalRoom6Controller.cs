namespace Bedside.Game;

/// <summary>
/// Treatment room 6: the machine rests while the staff stand at it and, a second after they leave, runs again and the
/// patient inside grows, shakes and shrinks back.
/// </summary>
public sealed class OperationalRoom6Controller : OperationalDepartmentController<OperationalRoom6Refs>
{
    public const string MovementState = "MovementState";

    private const float SmallScale = 0.6f;
    private const float GrownScale = 0.8f;

    public override void Initialize()
    {
        base.Initialize();
        DressRandom(OperationalDepartmentRefs.CharacterLoader);
        OperationalDepartmentRefs.PatientCharacter.LocalScale = new Vector3(SmallScale);
    }

    public void SetAnimatorState(int val) => OperationalDepartmentRefs.MachineAnimator.SetInt(MovementState, val);

    public void TriggerEnterListener()
    {
        SetAnimatorState(0);
        OperationalDepartmentRefs.MachineParticles.Stop();
        OperationalDepartmentRefs.PatientCharacter.KillTweens();
    }

    public void TriggerExitListener()
    {
        CancelInvoke();
        Invoke(StartSceneAnimation, 1);
    }

    public void StartSceneAnimation()
    {
        var refs = OperationalDepartmentRefs;
        SetAnimatorState(1);
        refs.MachineParticles.Play();
        var patient = refs.PatientCharacter;
        patient.TweenScale(GrownScale, 1).Eased(Ease.Linear).Delayed(0.8f).OnComplete(() =>
            patient.PunchRotation(new Vector3(5, 0, 10), 0.8f, vibrato: 10, elasticity: 1).OnComplete(() =>
                patient.TweenScale(SmallScale, 1).Eased(Ease.Linear)));
    }
}
