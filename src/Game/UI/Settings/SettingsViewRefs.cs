namespace Bedside.Game;

/// <summary>The parts of the settings view.</summary>
public sealed class SettingsViewRefs : BaseUIViewRefs
{
    public Label HeaderText = null!;
    public Label HeaderTextShadow = null!;
    public Label GdprButtonText = null!;
    public SceneObject GdprButtonObj = null!;
}
