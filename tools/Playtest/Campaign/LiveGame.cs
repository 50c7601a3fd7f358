using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// The real game, started as the executable starts it, from the loading scene into the hospital, on a save that outlives its
/// restarts. A restart forgets everything the process held and launches again from that save, as after closing the window.
/// </summary>
public sealed class LiveGame
{
    private readonly PlaytestRun _run;
    private readonly DevicePerformaceType? _tier;

    /// <param name="saveFolder">The save to play on; by default one of the run's own, empty at first.</param>
    public LiveGame(PlaytestRun run, string? saveFolder = null)
    {
        _run = run;
        _tier = run.Options.Tier is { } named ? Tiers.Parse(named) : null;
        SaveFolder = saveFolder ?? Path.Combine(run.Folder, "save");
        Directory.CreateDirectory(SaveFolder);
    }

    public string SaveFolder { get; }

    /// <summary>How many times the game has been started, the first launch included.</summary>
    public int Launches { get; private set; }

    /// <summary>Raised after every launch, once the fresh process state is in place, for whoever listens to the game's bus.</summary>
    public event Action? Launched;

    public static bool IsHospitalUp => Engine.Scenes.Find(SceneNames.Gameplay) is not null;

    /// <summary>The mini-game whose scene is the active one, when an automatic player knows it.</summary>
    public static string? GameOnScreen => Engine.Scenes.Active?.Name is { } name && GameVerb.Players.ContainsKey(name) ? name : null;

    /// <summary>Starts the game; a second call closes it first, as a player quitting, and starts it again on the same save.</summary>
    public void Launch(bool quitFirst = true)
    {
        if (Launches > 0)
        {
            if (quitFirst)
            {
                Runtime.Quit();
            }
            else
            {
                // Gone without the quit notice, wherever the game was; the save is flushed as its write-behind does within a second.
                Preferences.Save();
            }

            Runtime.Reset(_run.Options.Seed + Launches);
        }

        Launches++;
        FreshGame.Start(SaveFolder);
        Engine.Scenes.Load(SceneNames.LoadingIndex);
        Launched?.Invoke();
    }

    /// <summary>
    /// Keeps the device tier that the run pretends to be, also after the game has measured its own frame rate: a few
    /// seconds after the hospital first comes up the game sorts the device again by the frames it saw, so the tier is
    /// set back whenever the game applies settings of another.
    /// </summary>
    public void HoldTier()
    {
        Hold();
        EventManager.OnPerformanceSettingsUpdated -= Held;
        EventManager.OnPerformanceSettingsUpdated += Held;
    }

    private void Held(PerformanceSettingConfig settings) => Hold();

    private void Hold()
    {
        // A tier that the game has no settings for is one that no device is ever sorted into; it changes nothing.
        if (_tier is { } tier && Configs.OptimizationConfigs?.GetPerformanceSettings(PlatformType.ANDROID, tier) is not null
            && Engine.Scenes.FindAll<PerformanceOptimization>().FirstOrDefault() is { } device
            && (device.Tier != tier || device.CurrentSettings is null))
        {
            device.SetConfigurations(tier);
            device.ApplyPerformaceSettings();
        }
    }

    /// <summary>The buttons of the hospital, its screens and the platform's dialogs that a click would reach now; not a mini-game's.</summary>
    public static List<Button> HospitalButtons()
    {
        string? game = GameOnScreen;
        return [.. Buttons.Clickable().Where(button => button.Owner.Scene?.Name != game && !IsTestersCorner(button))];
    }

    /// <summary>The tester's hidden corner, which a player never finds: fifteen presses there open the debug panel.</summary>
    public static bool IsTestersCorner(Button button) => button.Owner.ToString().StartsWith("Debug", StringComparison.Ordinal);
}
