/*
 * Each frame a new press is forwarded to the event bus as a tap, unless the freeze flag, itself
 * set over the same bus, holds it back.
 */
namespace Bedside.Game;

/// <summary>Turns each press of the pointer into the puzzle's tap, while the input is not frozen.</summary>
public sealed class SortMedicineInputController : Component
{
    public SortMedicineGameState gameState;
    /// <summary>
    /// Starts frozen, so presses are dropped until a ToggleInputFreeze event passes false.
    /// </summary>
    public bool freezeInput = true;

    protected override void OnUpdate()
    {
        if (!freezeInput && Pointer.Pressed)
        {
            SortMedicineEventManager.DoFireOnTap();
        }
    }

    /// <summary>
    /// True blocks taps and false lets them through.
    /// </summary>
    public void ToggleInputFreeze(bool toggle) => freezeInput = toggle;

    public void OnGameStateChanged(SortMedicineGameState state) => gameState = state;

    public void RegisterEvents()
    {
        SortMedicineEventManager.ToggleInputFreeze += ToggleInputFreeze;
        SortMedicineEventManager.OnGameStateChanged += OnGameStateChanged;
    }

    public void UnRegisterEvents()
    {
        SortMedicineEventManager.ToggleInputFreeze -= ToggleInputFreeze;
        SortMedicineEventManager.OnGameStateChanged -= OnGameStateChanged;
    }
}
