namespace Bedside.Game;

/// <summary>What both level-end screens have: a header and a main button's label.</summary>
public class LevelEndRefs : BaseUIViewRefs
{
    public Label HeaderText = null!;
    public Label NextButtonText = null!;
}
