namespace Bedside.Game;

/// <summary>Treatment room 5, with a patient of its own, who may be anyone.</summary>
public sealed class OperationalRoom5Controller : OperationalDepartmentController<OperationalRoom5Refs>
{
    public override void Initialize()
    {
        base.Initialize();
        DressRandom(OperationalDepartmentRefs.CharacterLoader);
    }
}
