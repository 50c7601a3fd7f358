namespace Bedside.Game;

/// <summary>A VIP's dentist level, which may name the very teeth to be replaced.</summary>
public class DentistVipLevelDataModel : DentistLevelDataModel
{
    /// <summary>Positions in the enabled-teeth list; when empty, <see cref="DentistLevelDataModel.FancyTeethCount"/> are drawn.</summary>
    public int[] BlackTeeth = [];
}
