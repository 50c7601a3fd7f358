namespace Bedside.Game;

/// <summary>Owns the days and brings up the day-complete screen when one has ended.</summary>
public sealed class DayController
{
    private readonly DayDataController _dayDataController = new();
    private readonly DayProgressController _dayProgressController = new();
    private bool _isDayComplete;
    private float _delay;

    public DayController() => EventManager.OnIsDayComplete += IsDayComplete;

    /// <param name="canShowView">False while a room's unlock screen goes first; <see cref="DayComplete"/> follows it.</param>
    public void CheckForDayEnd(bool canShowView)
    {
        var view = Configs.ViewConfigs;
        _isDayComplete = _dayProgressController.IsDayComplete;
        _delay = canShowView ? view.DayCompleteScreenDelay : view.DayCompleteScreenOverlapDelay;
        if (canShowView)
        {
            DayComplete();
        }
    }

    public void DayComplete()
    {
        if (_isDayComplete)
        {
            Tween.After(_delay, ShowDayCompleteScreen);
        }
    }

    public void SetDayComplete(bool state) => _isDayComplete = state;

    private static void ShowDayCompleteScreen() => EventManager.DoFireShowViewEvent(Views.DayComplete, null);

    private bool IsDayComplete() => _isDayComplete;
}
