/*
 * Switches the unlock sign on and off and passes text, fill and click handlers on to its parts; it
 * keeps no progress of its own, so callers supply each value.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>The sign over a locked room: its title and how far the player has come towards opening it.</summary>
public sealed class DepartmentStateView : Component
{
    public SceneObject UnlockDialogObj = null!;
    public Label UnlockCostText = null!;
    public Label UnlockTitleText = null!;
    public Button UnlockButton = null!;
    public Image FillBar = null!;

    public void SetLockState(bool isLocked, Department departmentId)
    {
        UnlockDialogObj.Active = isLocked;
        SetTitleText(departmentId);
    }

    /// <summary>
    /// A department with no level config entry is looked up under an empty key instead of failing
    /// on null.
    /// </summary>
    public void SetTitleText(Department departmentId) =>
        UnlockTitleText.Text = TextTable.Get(Configs.LevelConfigs.GetAssociatedData(departmentId)?.DepartmentTitle ?? "");

    /// <summary>
    /// Switches the same object as SetLockState, so the later of the two calls wins.
    /// </summary>
    public void SetUnlockButtonActiveState(bool state) => UnlockDialogObj.Active = state;

    public void RegisterUnlockButton(Action action) => UnlockButton.Clicked += action;

    public void UpdateFillBar(float percentage) => FillBar.FillAmount = percentage;

    public void SetUnlockCostText(string unlockCost) => UnlockCostText.Text = unlockCost;
}
