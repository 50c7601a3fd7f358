namespace Bedside.Content;

/// <summary>The sign on a locked room's lid: its title, how far the player has come, and a button that does nothing.</summary>
public sealed record LockDialogParts(SceneObject UnlockDialogObj, Label UnlockTitleText, Label UnlockCostText, Button UnlockButton, Image FillBar);
