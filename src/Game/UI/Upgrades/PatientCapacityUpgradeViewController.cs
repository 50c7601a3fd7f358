/*
 * Gives the shared upgrade card its capacity header, written after the base class has set the
 * maximum-level text.
 */
using Bedside.Platform;

namespace Bedside.Game;

public sealed class PatientCapacityUpgradeViewController : BaseUpgradeViewController<PatientCapacityUpgradeViewRefs>
{
    public override void InitializeTexts()
    {
        base.InitializeTexts();
        ViewRefs.HeaderText.Text = TextTable.Get(LanguageConstants.CAPACITY);
    }
}
