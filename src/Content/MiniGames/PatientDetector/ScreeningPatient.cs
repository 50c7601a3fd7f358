using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// A patient of the screening line: a dressed person inside the transform that every walk moves. The person is turned
/// round inside it, so that the transform's yaw of -90 has the patient looking along +x, towards the scanner, and hangs
/// from a hold at its chest that swings it while the drag lifts it.
/// </summary>
public static class ScreeningPatient
{
    public static PDPatientBehaviorController Build()
    {
        var person = CharacterTemplate.Build();
        var model = Group("Model", person.Owner).Turned(0, 180);
        var positive = Group("Positive marker").At(0, 2.2f, 0).Hidden();
        var negative = Group("Negative marker").At(0, 2.2f, 0).Hidden();
        var hold = Group("Hold", model.At(0, -HeldLean.PivotHeight, 0)).At(0, HeldLean.PivotHeight, 0);
        var body = Group("Patient transform", hold, positive, negative);
        var root = new SceneObject("Screening patient").Holding(body);
        var patient = root.Add(new PDPatientBehaviorController
        {
            Character = person,
            PatientTransform = body,
            PatientAnimator = person.Owner.Require<CharacterRefs>().CharacterAnimator,
            PositiveParticles = positive,
            NegativeParticles = negative,
        });
        hold.Add(new HeldLean { Patient = patient });
        return patient;
    }
}
