namespace Bedside.Game;

/// <summary>All the patient's limb chains, taken up from the current pose and switched together.</summary>
public sealed class CTB_ChainIKController : Component
{
    public CTB_ChainIK[] _ikRigs = [];

    public void Initialize() => UpdateRigs();

    public void UpdateRigs()
    {
        foreach (var chain in _ikRigs)
        {
            chain.Initialize();
        }
    }

    public void SetState(bool state)
    {
        foreach (var chain in _ikRigs)
        {
            chain.Enabled = state;
        }
    }

    public void FindRigs() => _ikRigs = [.. Owner.GetAllInChildren<CTB_ChainIK>(includeInactive: true)];
}
