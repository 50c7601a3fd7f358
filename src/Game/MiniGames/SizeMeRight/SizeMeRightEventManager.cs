namespace Bedside.Game;

/// <summary>The growing game's own hub. The swipe and the criteria board belong to the machine family; nothing here uses them.</summary>
public sealed class SizeMeRightEventManager : BoothEventHub
{
    public delegate void SwipeEvent(SMRSwipeDirection direction);

    public delegate void LevelCriteriaEvent(SizeMeRightLevelDataModel dataModel);

    public static readonly SizeMeRightEventManager Hub = new();

    public SwipeEvent? OnPlayerSwiped;
    public LevelCriteriaEvent? OnUISetLevelCriteria;

    public void DoFirePlayerSwipedEvent(SMRSwipeDirection direction) => OnPlayerSwiped?.Invoke(direction);

    public void DoFireUISetupLevelCriteria(SizeMeRightLevelDataModel dataModel) => OnUISetLevelCriteria?.Invoke(dataModel);
}
