using Bedside.Game;
using Bedside.Platform;
using Bedside.Playtest;
using CameraView = Bedside.Game.CameraView;

namespace Bedside.Tests;

/// <summary>The screens on the stand-in hospital, without a window, on a throw-away save; pressed through the pointer.</summary>
sealed class ViewsStage : IDisposable
{
    private readonly GameWorld _world;

    public ViewsStage(string culture = "en-GB", Language language = Language.English)
    {
        _world = new GameWorld(culture);
        DeviceLanguage.Forced = language;
        Stage = Playtest.Stage.Open(window: false)!;
        ViewsRig.Load();
        Stage.Advance(2);
        Rig = ViewsRig.Find();
    }

    public Stage Stage { get; }

    public ViewsRig Rig { get; }

    public void Seconds(float seconds) => Stage.Advance((int)MathF.Ceiling(seconds * Clock.StepsPerSecond));

    /// <summary>The main menu at the desk, its buttons in.</summary>
    public void AtDesk()
    {
        Rig.Show(Views.MainMenu);
        EventManager.DoFireCameraTransitionCompleteEvent(CameraView.Perspective);
        Seconds(1);
    }

    /// <summary>Play, a level won that ends the day, and the way back: the menu with its buttons away, the day's screen over it.</summary>
    public void EndTheDay()
    {
        Click("Play");
        Seconds(0.5f);
        Rig.DayComplete = true;
        Rig.Show(Views.MainMenu);
        Rig.Show(Views.DayComplete);
        Seconds(9);
    }

    public Button? Clickable(string name) => Engine.Scenes.FindAll<Button>().LastOrDefault(button => button.IsClickable && button.Owner.Name == name);

    public bool CanPress(string name) => Clickable(name) is not null;

    /// <summary>Clicks the named button where it stands now, as a player's pointer would.</summary>
    public void Click(string name, int stepsAfter = 2)
    {
        var button = Clickable(name) ?? throw new InvalidOperationException($"\"{name}\" cannot be pressed now.");
        Stage.Hand.Click(button.ScreenCenter!.Value);
        Stage.Advance(3 + stepsAfter);
    }

    /// <summary>Two clicks on the same spot a few steps apart, the way a player's double click lands.</summary>
    public void DoubleClick(string name)
    {
        var button = Clickable(name) ?? throw new InvalidOperationException($"\"{name}\" cannot be pressed now.");
        var at = button.ScreenCenter!.Value;
        Stage.Hand.Click(at).Hold(3, down: false).Click(at);
        Stage.Advance(12);
    }

    public int OpenViews => EventManager.DoFireGetOpenViewsCountEvent();

    public void Dispose()
    {
        Stage.Dispose();
        DeviceLanguage.Forced = null;
        _world.Dispose();
    }
}
