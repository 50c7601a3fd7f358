namespace Bedside.Game;

/// <summary>Treatment room 13, a ward of patients, each of whom may be anyone.</summary>
public sealed class OperationalRoom13Controller : OperationalDepartmentController<OperationalRoom13Refs>
{
    public override void Initialize()
    {
        base.Initialize();
        foreach (var loader in OperationalDepartmentRefs.CharacterLoaders)
        {
            DressRandom(loader);
        }
    }
}
