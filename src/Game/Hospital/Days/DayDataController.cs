namespace Bedside.Game;

/// <summary>The days of the meta-data file. The last one repeats for ever.</summary>
public sealed class DayDataController
{
    private readonly List<DayDataModel> _dayData = [];

    public DayDataController()
    {
        EventManager.OnAddDayData += AddDayData;
        EventManager.OnGetDayData += GetDayData;
    }

    private void AddDayData(DayDataModel model) => _dayData.Add(model);

    private DayDataModel GetDayData(int dayId) => _dayData[Math.Clamp(dayId, 0, _dayData.Count - 1)];
}
