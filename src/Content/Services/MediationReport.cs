using Bedside.Platform;

namespace Bedside.Content;

/// <summary>Writes the mediation service's state into the debugger each time it opens.</summary>
public sealed class MediationReport : Component
{
    public Label Report = null!;

    protected override void OnEnable() =>
        Report.Text = string.Join('\n', MediationDebugger.Report().Select(line => $"{line.Name}: {line.Value}"));
}
