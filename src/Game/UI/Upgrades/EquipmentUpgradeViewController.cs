/*
 * Gives the shared upgrade card its equipment header, written after the base class has set the
 * maximum-level text.
 */
using Bedside.Platform;

namespace Bedside.Game;

public sealed class EquipmentUpgradeViewController : BaseUpgradeViewController<EquipmentUpgradeViewRefs>
{
    public override void InitializeTexts()
    {
        base.InitializeTexts();
        ViewRefs.HeaderText.Text = TextTable.Get(LanguageConstants.EQUIPMENT);
    }
}
