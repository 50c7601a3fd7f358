namespace Bedside.Game;

/// <summary>Treatment room 3, with a patient of its own, who may be anyone.</summary>
public sealed class OperationalRoom3Controller : OperationalDepartmentController<OperationalRoom3Refs>
{
    public override void Initialize()
    {
        base.Initialize();
        DressRandom(OperationalDepartmentRefs.CharacterLoader);
    }
}
