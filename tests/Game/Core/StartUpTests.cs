/*
 * Runs the game from its loading scene to gameplay and checks what start-up leaves behind: remote
 * values, consent, recorded events, and the testers' and debug panels. GameWorld supplies the save
 * folder; its Start resets the runtime but keeps that folder, so Launch, Start, Launch stands for
 * two runs on one save. Remote values go in through remote.json, events are read back from the
 * events file, and buttons are pressed through the pointer. A fault count of zero at the end of
 * several tests catches errors that no other assertion would show.
 */
using System.Text.Json;
using Bedside.Game;
using Bedside.Platform;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>Launches from the real loading scene, with its services, on a throw-away save.</summary>
public sealed class StartUpTests : IDisposable
{
    private readonly GameWorld _world = new();

    private string EventsFile => _world.Folder.File(EventFile.FileName);

    /// <summary>
    /// Parses the events file anew at each access, so a loop can poll it while the game runs. Names
    /// keep the order in which they were written, and a file not yet created gives an empty list.
    /// </summary>
    private string[] GameEvents => File.Exists(EventsFile)
        ? [.. File.ReadAllLines(EventsFile).Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("service").GetString() == "analytics")
            .Select(line => line.GetProperty("name").GetString()!)]
        : [];

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("tr-TR")]
    public void NoLaunchWaitsForTheRemoteValuesAndTheyReadTheSameInEveryCulture(string culture)
    {
        // This world is disposed before the _world field, so the cultures are put back in reverse
        // order: first the field's en-GB, then the one the test process had.
        using var world = new GameWorld(culture);
        // The multiplier is text, so it has to be parsed. German and French write decimals with a
        // comma, and a parse bound to the German culture would take the point as a group separator
        // and give 15 instead of 1.5.
        File.WriteAllText(world.Folder.File("remote.json"), """{ "experiment_group": "b", "upgrades_cost_multiplier": "1.5" }""");

        Assert.True(world.Launch() < 2, "the first launch waited for the remote values");
        Assert.Equal(1.5f, Configs.RemoteAppConfigs.UpgradesCostMultiplier);
        Assert.False(LoadingState.WaitForRemoteConfigs);

        // The second run has the first one's save to draw on, and must be as quick and read the
        // same values.
        world.Start();
        Assert.True(world.Launch() < 2);
        Assert.Equal(("b", 1.5f), (Configs.RemoteAppConfigs.AbTestExperimentGroup, Configs.RemoteAppConfigs.UpgradesCostMultiplier));
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void AMalformedRemoteFileIsLoggedAndIgnored()
    {
        // Saved beforehand to show that a broken remote file does not cost the player the save.
        DatabaseManager.SetDouble("Cash", 42);
        Preferences.Save();
        // The JSON stops after the colon, so the document as a whole cannot be parsed and the
        // multiplier stays at 1.
        File.WriteAllText(_world.Folder.File("remote.json"), """{ "upgrades_cost_multiplier": """);
        _world.Start();

        _world.Launch();

        Assert.True(_world.Logged("remote.json is ignored"));
        Assert.Equal(1, Configs.RemoteAppConfigs.UpgradesCostMultiplier);
        Assert.Equal(42, DatabaseManager.GetDouble("Cash", 0));
    }

    public static TheoryData<string, float, bool> RemoteValues => new()
    {
        // A value that does not read keeps the configured one, and the values after it are still taken.
        { """{ "upgrades_cost_multiplier": "cheap", "camera_transitions_active": 0 }""", 1, false },
        { """{ "upgrades_cost_multiplier": "0.5", "camera_transitions_active": "on" }""", 0.5f, true },
    };

    [Theory]
    [MemberData(nameof(RemoteValues))]
    public void AnUnreadableRemoteValueKeepsItsDefault(string json, float multiplier, bool cameraMoves)
    {
        File.WriteAllText(_world.Folder.File("remote.json"), json);

        // Checked after a second launch, so that neither the fetch nor what the first run stored
        // can bring in the unreadable value.
        _world.Launch();
        _world.Start();
        _world.Launch();

        Assert.Equal(multiplier, Configs.RemoteAppConfigs.UpgradesCostMultiplier);
        Assert.Equal(cameraMoves, Configs.RemoteAppConfigs.CameraTransitionsActiveState);
        Assert.False(LoadingState.WaitForRemoteConfigs);
    }

    [Fact]
    public void TheMetaFileNamedByTheFetchIsTheOneReloaded()
    {
        // With two dollar signs, doubled braces insert the key and single ones are plain JSON.
        File.WriteAllText(_world.Folder.File("remote.json"), $$"""{ "{{RemoteConfigKeys.MetaFile}}": "AppleReviewMetaData" }""");
        _world.Launch();
        Assert.Equal(0, Configs.RemoteAppConfigs.MetaFileVersion);

        // Closed on the loading screen: no meta-data path was stored, so the reload's index decides.
        _world.Start();
        _world.Launch();

        Assert.Equal(0, Configs.RemoteAppConfigs.MetaFileVersion);
        Assert.Equal("Files/AppleReviewMetaData", MetaLoader.GetCurrentMetaFilePath());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConsentGatesTheGameEvents(bool granted)
    {
        EventManager.OnGetTotalLevels += () => 0;
        EventManager.OnGetCurrentMiniGameData += () => new DepartmentAssociatedData { AssociatedGame = new(MiniGameNames.Dentist) };
        _world.Launch();
        Assert.Single(Scenes.FindAll<ConsentDialog>());

        Click(granted ? "Allow" : "No, thanks");
        EventManager.DoFireGameLoadingCompleteEvent();
        EventManager.DoFireStartGameEvent();
        EventManager.DoFireCompleteGameEvent();
        _world.Steps(2);

        // Compares order as well as content; after a refusal the same three calls must leave no
        // analytics line.
        Assert.Equal(granted ? ["ab_test", "level_started", "Levels Achieved"] : [], GameEvents);
        Assert.DoesNotContain(AttributionSdkSettings.DefaultAndroidToken, File.Exists(EventsFile) ? File.ReadAllText(EventsFile) : "");

        // Advert events pass either way, as the dialog says, but only an allowed line says whose it is.
        var lines = File.ReadAllLines(EventsFile).Select(line => JsonDocument.Parse(line).RootElement).ToList();
        Assert.Contains(lines, line => line.GetProperty("service").GetString() == "adverts");
        // A user property must be on each line after consent and on none after a refusal, adverts
        // included.
        Assert.All(lines, line => Assert.Equal(granted, line.TryGetProperty("user", out _)));
        Assert.True(_world.Logged(granted ? "Events may be recorded" : "advert events still are"));
    }

    [Fact]
    public void WithConsentGrantedALevelPlayedAtTheDeskIsWrittenDown()
    {
        // Borrows the field's folder, which keeps EventsFile pointing at the right file and leaves
        // the deletion to _world. The real hospital is needed here because the level is started
        // from its desk.
        using var world = new GameWorld(folder: _world.Folder, hospital: true);
        world.Launch();
        Click("Allow");
        world.Seconds(8);
        Assert.Equal(MiniGameNames.Dentist, EventManager.DoFireGetCurrentMiniGameDataEvent()!.AssociatedGame.MiniGame);

        Click("Play");
        var (player, hand) = (new DentistPlayer(), new Hand());
        // Gives up after 90 seconds of game time and ends early once the level's completion is in
        // the file; the assertion after the loop then reports a player that got stuck.
        for (var step = 0; step < 90 * Clock.StepsPerSecond && !GameEvents.Contains("Levels Achieved"); step++)
        {
            if (!hand.IsBusy && Scenes.Find(MiniGameNames.Dentist) is not null)
            {
                player.Act(hand);
            }

            // Fed on each step, even when the player did not act, so that a gesture under way goes
            // on; it comes before the step that reads the input.
            hand.Feed();
            Runtime.Step();
        }

        Assert.Equal(["ab_test", "level_started", "Levels Achieved"], GameEvents);
        Assert.Equal(1, EventManager.DoFireGetMiniGameLevelEvent(new MiniGameType(MiniGameNames.Dentist)));
    }

    [Fact]
    public void TheTestersApplyWritesItsChoiceAndNothingAfterIt()
    {
        _world.Launch();
        var panel = Scenes.FindAll<AbTestingDebugUI>(includeInactive: true).Single();
        panel.Owner.Active = true;
        Configs.RemoteAppConfigs.MetaFileVersion = -1;
        panel.ToggleCameraTransitionsActiveState();

        Assert.StartsWith("Current Meta : metaData\n", AbTestingDebugUI.MetaFileReport());
        panel.Apply();
        // Written after Apply and before the quit: the key must be missing when the next start
        // reads the save.
        DatabaseManager.SetDouble("Cash", 777);
        _world.Seconds(0.5f);

        Assert.True(Runtime.QuitRequested);
        _world.Start();
        Assert.False(DatabaseManager.HasKey("Cash"));
        Assert.Equal("0", Preferences.GetString(RemoteConfigKeys.CameraTransitionsActive));
    }

    [Fact]
    public void TheDebugResetGivesAFirstLaunchTwiceInARowThroughThePointer()
    {
        _world.Launch();
        Click("Allow");
        // The second round shows that a game which has been reset can be reset again, starting
        // from the state the first reset left.
        for (var reset = 0; reset < 2; reset++)
        {
            DatabaseManager.SetDouble("Cash", 5000);
            // Looked up again in each round, since the reset launches the game afresh with new
            // scene objects.
            var debugButton = Scenes.FindObject("Debug button")!.Require<Button>();
            for (var click = 0; click < DebugUI.ClicksToToggle; click++)
            {
                Click(debugButton);
            }

            Click("Reset everything");
            _world.Seconds(2);

            Assert.False(DatabaseManager.HasKey("Cash"));
            Assert.NotNull(Scenes.Find(SceneNames.Gameplay));
            Assert.Single(Scenes.FindAll<DebugUI>(includeInactive: true));
            Assert.Single(Scenes.FindAll<AdsManager>());
            // Handler counts show what the scene searches cannot: a subscriber left over from
            // before the reset would raise them from one round to the next.
            Assert.Single(EventManager.OnGetCurrentPerformaceSettingConfig!.GetInvocationList());
            Assert.Equal(2, EventManager.OnRewardedVideoAdShown!.GetInvocationList().Length);

            // A first launch asks again, and the fresh advert network hears the service start.
            Click("Allow");
            _world.Steps(1);
            Assert.True(AdsManager.Instance.IsRewardedAdLoaded());
        }

        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void PressesOnTheDebugCornerDuringAMiniGameAreNotCounted()
    {
        _world.Launch();
        Click("Allow");
        var gameplay = Scenes.Active;
        Scenes.Register("Stand-in game", () => []);
        // Loaded additively, so the gameplay scene and its debug button stay up and can still be
        // clicked while another scene is the active one.
        Scenes.LoadAdditive("Stand-in game");
        _world.Steps(2);
        var debugButton = Scenes.FindObject("Debug button")!.Require<Button>();
        var panel = Scenes.FindAll<DebugUI>().Single().DebugPanel;

        Scenes.Active = Scenes.Find("Stand-in game")!;
        for (var click = 0; click < DebugUI.ClicksToToggle; click++)
        {
            Click(debugButton);
        }

        Assert.False(panel.Active);
        Scenes.Active = gameplay;
        // A full set of clicks is needed again. Had the earlier ones counted, the panel would have
        // been open at the check above.
        for (var click = 0; click < DebugUI.ClicksToToggle; click++)
        {
            Click(debugButton);
        }

        Assert.True(panel.Active);
        Assert.Equal(0, Faults.Count);
    }

    /// <summary>Presses the button of that caption as a player would, failing if anything lies in front of it.</summary>
    private void Click(string caption) => Click(Scenes.FindAll<Button>().Single(button =>
        button.Owner.GetAllInChildren<Label>().Any(label => label.Text.Equals(caption, StringComparison.OrdinalIgnoreCase))));

    /// <summary>
    /// Press and release fall in separate steps, so the runtime sees the button go down and then
    /// up. Both Click forms end here, and the reachability check comes first because a covered
    /// button would not receive the press.
    /// </summary>
    private void Click(Button button)
    {
        Assert.True(button.IsReachable, $"{button.Owner.Name} cannot be reached");
        Pointer.FeedPosition(button.ScreenCenter!.Value);
        Pointer.FeedButton(true);
        _world.Steps(1);
        Pointer.FeedButton(false);
        _world.Steps(1);
    }
}
