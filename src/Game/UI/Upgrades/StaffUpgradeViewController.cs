/*
 * Gives the shared upgrade card its staff header, written after the base class sets the
 * maximum-level text.
 */
using Bedside.Platform;

namespace Bedside.Game;

public sealed class StaffUpgradeViewController : BaseUpgradeViewController<StaffUpgradeViewRefs>
{
    public override void InitializeTexts()
    {
        base.InitializeTexts();
        ViewRefs.HeaderText.Text = TextTable.Get(LanguageConstants.STAFF);
    }
}
