using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Plays the live game as a player with a mouse would: Play at the desk, each mini-game through its automatic player, the
/// reward screens (taking the donation or skipping it), the rooms that open, the days' ends with their upgrades, START DAY,
/// and now and then the doctors. It reads the screen to choose and acts through the hand alone.
/// </summary>
public sealed class CampaignDriver
{
    /// <summary>A player's pause between two presses, so that each screen is seen as it settles.</summary>
    private const int Pause = 20;

    /// <summary>The video card counts down from three seconds; it is closed just after.</summary>
    private const int VideoSteps = 200;

    /// <summary>Longer than any level and its screens: without a level won in this time the game is at a dead end.</summary>
    private const int DeadEndSteps = 60 * 60 * 5;

    /// <summary>How long a pressed button is left alone if it is still there.</summary>
    private const int Unpressed = 90;

    /// <summary>Steps that the menu takes to bring all its buttons in.</summary>
    private const int MenuSettles = 60;

    /// <summary>How long the fail card is read before RETRY is tapped, and pictured: its rain and its blurred ground are in by then.</summary>
    private const int FailCardRead = 40;

    private readonly Stage _stage;
    private readonly Timeline _timeline;
    private readonly RewardLedger _ledger;
    private readonly Dictionary<string, GamePlayer> _players = [];

    /// <summary>
    /// Steps after PLAY at which the camera has come most of the way into the room: half-way, a far room's flight is
    /// still over the corridor, and the picture shows nothing of where it goes.
    /// </summary>
    private const int FlyInShotAfter = 56;

    private long? _flyInShotAt;
    private readonly Queue<string> _presses = [];
    private string? _game;
    private string? _lastGame;
    private int _pause;
    private int _videoSeen;
    private int _deskCheckedAt = -1;
    private int _dayEndCheckedAt = -1;
    private int _doctorsVisitedAt;
    private bool _wantsDoctors;
    private bool _hiredThisVisit;
    private long _lastWin;
    private Button? _pressed;
    private long _pressedAt = long.MinValue / 2;
    private bool _visitingUpgrades;
    private int _deskSeen;
    private int _worldSeen;
    private int _doctorsWait;
    private int _upgradesVisitedAt = -1;
    private bool _ended;
    private bool _failedThisLevel;
    private long? _failCardSeenAt;

    public CampaignDriver(Stage stage, Timeline timeline, RewardLedger ledger) => (_stage, _timeline, _ledger) = (stage, timeline, ledger);

    /// <summary>Why the run stopped short, or null while all is well.</summary>
    public string? Fault { get; private set; }

    /// <summary>Whether the hospital waits at the desk with PLAY to press: the moment for a restart.</summary>
    public bool AtDesk => LiveGame.IsHospitalUp && LiveGame.GameOnScreen is null && Press("Play", LiveGame.HospitalButtons()) is not null;

    /// <summary>Whether the desk waits for the player: PLAY to press, or a VIP's call to answer.</summary>
    public bool Waiting => AtDesk || (LiveGame.IsHospitalUp && LiveGame.GameOnScreen is null && Press("Accept", LiveGame.HospitalButtons()) is not null);

    /// <summary>How often the doctors are looked in on, in levels.</summary>
    public int DoctorsEvery { get; set; } = 4;

    /// <summary>
    /// The one game to play, or null for whatever comes: a patient who brings another is sent on with Skip, as a player who
    /// wants one game would. A VIP's call has no way to decline it, so a VIP is always seen to.
    /// </summary>
    public string? OnlyGame { get; set; }

    /// <summary>Whether a look at the upgrades between levels is taken when something is affordable; the day's end buys regardless.</summary>
    public bool VisitsUpgrades { get; set; } = true;

    /// <summary>Whether each level is first lost on purpose, retried and then won.</summary>
    public bool LosesEachLevelOnce { get; set; }

    /// <summary>A game whose first level is lost on purpose once, retried and then won.</summary>
    public string? LosesOnce { get; set; }

    /// <summary>Told of every button just before the hand presses it, for a run that pictures the screens it answers.</summary>
    public event Action<Button>? Pressing;

    /// <summary>The player for a game, when a run wants to hand in its own, set up for pictures.</summary>
    public void Use(GamePlayer player) => _players[player.Game] = player;

    /// <summary>Plays on until <paramref name="done"/> holds, a fault shows or the game stops moving on.</summary>
    public bool PlayUntil(Func<bool> done)
    {
        _lastWin = _timeline.Steps;
        while (!done())
        {
            Step();
            if (Fault is not null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>One step: a decision when the hand is free, then the game's step.</summary>
    public void Step()
    {
        if (!_stage.Hand.IsBusy)
        {
            Act();
        }

        _stage.Advance();
        _timeline.Steps++;
        _timeline.Develop();
        if (_flyInShotAt == _timeline.Steps)
        {
            OnlyPlayer?.Photographer?.Invoke("fly-in");
        }

        if (_timeline.Steps % 10 == 0 && LiveGame.IsHospitalUp)
        {
            int won = _timeline.LevelsWon;
            _timeline.Look(_lastGame);
            if (_timeline.LevelsWon > won)
            {
                _lastWin = _timeline.Steps;
            }
        }

        _ledger.Settle($"level {_timeline.LevelsWon}");
        if (Faults.Count > 0)
        {
            Fault = $"an exception was caught: {Faults.First}";
        }
        else if (_ledger.Faults.Count > 0)
        {
            Fault = _ledger.Faults[0];
        }
        else if (_timeline.Steps - _lastWin > DeadEndSteps)
        {
            Fault = $"no level won in {DeadEndSteps / Clock.StepsPerSecond / 60} minutes; pressable: "
                + string.Join(", ", LiveGame.HospitalButtons().Select(button => button.Owner.ToString()))
                + (LiveGame.GameOnScreen is { } game ? $"; {game} is on screen" : "")
                + (_game is { } playing && _players.TryGetValue(playing, out var player) ? $" ({(_ended ? "over" : "in play")}: {player.Describe()})" : "")
                + $"; active scene {Engine.Scenes.Active?.Name}; screens up: "
                + string.Join(", ", Engine.Scenes.FindObject("ViewContainer")?.Children.Where(view => view.Active).Select(view => view.Name) ?? [])
                + "; last presses: " + string.Join(", ", _presses)
                + "; buttons in reach but not taking presses: " + string.Join(", ", Engine.Scenes.FindAll<Button>().Where(button => button.IsReachable && !button.Interactable).Select(button => button.Owner.Name));
        }
    }

    /// <summary>Forgets what it knew of the screens, after a restart.</summary>
    public void Relaunched()
    {
        (_game, _pause, _videoSeen, _wantsDoctors, _visitingUpgrades, _pressed, _ended) = (null, 0, 0, false, false, null, false);

        // Only heard, to stop playing once the level is decided, as a player puts the mouse down when the game says so.
        EventManager.OnCompleteGame += () => (_ended, _failedThisLevel) = (true, false);
        EventManager.OnFailGame += () =>
        {
            (_ended, _failedThisLevel) = (true, true);
            LosesOnce = null;
        };

        // A retry starts the level afresh, whoever pressed it: a restless hand may have got to the button first.
        EventManager.OnRestartGame += () =>
        {
            _ended = false;
            _timeline.Lost(_lastGame);
            if (_lastGame is { } game && _players.TryGetValue(game, out var player))
            {
                player.Begin();
            }
        };
    }

    /// <summary>Chooses what to do next and queues it on the hand, or lets the moment pass.</summary>
    public void Act()
    {
        if (!LiveGame.IsHospitalUp && Buttons.Clickable().Count == 0)
        {
            return;
        }

        Follow(LiveGame.GameOnScreen);
        if (_pause > 0)
        {
            _pause--;
            return;
        }

        // A button that stays in place for a moment after its press is not pressed again, as a player waits for it to go.
        var buttons = LiveGame.HospitalButtons();
        if (_timeline.Steps - _pressedAt < Unpressed)
        {
            buttons.Remove(_pressed!);
        }

        if (Choose(buttons) is { } button)
        {
            _presses.Enqueue($"{_timeline.Steps / Clock.StepsPerSecond} s {button.Owner.Name}");
            if (_presses.Count > 8)
            {
                _presses.Dequeue();
            }

            Pressing?.Invoke(button);
            _stage.Hand.Click(button.ScreenCenter!.Value);
            _timeline.Pacing.Pressed();
            (_pause, _pressed, _pressedAt) = (Pause, button, _timeline.Steps);
            return;
        }

        if (_game is { } game && buttons.Count(button => !IsSideButton(button)) == 0)
        {
            var player = _players[game];
            if (_ended)
            {
                player.Watch();
            }
            else if ((LosesEachLevelOnce && !_failedThisLevel && (OnlyGame is null || OnlyGame == game)) || LosesOnce == game)
            {
                player.Fumble(_stage.Hand);
            }
            else
            {
                player.Act(_stage.Hand);
            }
        }
    }

    /// <summary>A new mini-game on screen is a new level: its player starts afresh.</summary>
    private void Follow(string? game)
    {
        if (game == _game)
        {
            return;
        }

        _game = game;
        _ended = false;
        if (game is null)
        {
            return;
        }

        _lastGame = game;
        _timeline.GameOnScreen(game);
        if (!_players.TryGetValue(game, out var player))
        {
            _players[game] = player = GameVerb.Players[game]();
        }

        player.Begin();
    }

    private Button? Choose(List<Button> buttons)
    {
        if (buttons.LastOrDefault(button => Inside(button, "Rewarded video")) is { } close)
        {
            // The video is watched to its end, or it pays nothing.
            return ++_videoSeen > VideoSteps ? Reset(close) : null;
        }

        _videoSeen = 0;
        var consent = buttons.Where(button => Inside(button, "Consent")).ToList();
        if (consent.Count > 0)
        {
            return consent[Rng.Range(0, consent.Count)];
        }

        // Someone opened the settings; a player closes them and plays on.
        if (buttons.LastOrDefault(button => Inside(button, "Settings") && button.Owner.Name == "Close") is { } closeSettings)
        {
            return closeSettings;
        }

        if (Press("Retry", buttons) is { } retry)
        {
            _failCardSeenAt ??= _timeline.Steps;
            if (_timeline.Steps - _failCardSeenAt < FailCardRead)
            {
                return null;
            }

            _failCardSeenAt = null;
            _players[_lastGame!].Photographer?.Invoke("fail");
            return retry;
        }

        if (Press("Collect", buttons) is { } collect)
        {
            if (_lastGame is { } played)
            {
                _players[played].Photographer?.Invoke("collect");
            }

            return collect;
        }

        // The donation and the room's video: taken or skipped, as a player might. The first day's donation is always
        // skipped, so that the first upgrade is seen to be affordable without it.
        foreach (var (take, leave) in new[] { ("Get", "Skip"), ("Get", "Decline"), ("Get", "Plain get") })
        {
            var taking = Press(take, buttons);
            var declining = Press(leave, buttons);
            if (taking is not null && declining is not null)
            {
                bool firstDonation = Inside(declining, "Day complete") && _timeline.Pacing.FirstDayEnd is null;
                return !firstDonation && Rng.Value < 0.5f ? taking : declining;
            }
        }

        if ((Press("Get", buttons) ?? Press("Plain get", buttons) ?? Press("No thanks", buttons)) is { } answer)
        {
            return answer;
        }

        if (buttons.Any(button => Inside(button, "Doctors board")))
        {
            return Doctors(buttons);
        }

        if (_wantsDoctors && Press("Continue", buttons) is not null)
        {
            // The doctors' button comes in a moment after CONTINUE.
            if (Press("See doctors", buttons) is not { } see)
            {
                return ++_doctorsWait > MenuSettles ? Wanted(false) : null;
            }

            _hiredThisVisit = false;
            return Wanted(false) ?? see;
        }

        // Cards that come up without UPGRADE having been pressed are the day's end.
        var cards = buttons.Where(IsAffordableCard).ToList();
        if (!_visitingUpgrades && buttons.Any(IsCard) && _dayEndCheckedAt != _timeline.LevelsWon)
        {
            _dayEndCheckedAt = _timeline.LevelsWon;
            _timeline.Affordable("end of the day");
        }

        if (cards.Count > 0)
        {
            _timeline.Look(_lastGame);
            return cards[Rng.Range(0, cards.Count)];
        }

        // The cards come in one after another, after the way back; a player leaves once they have all come.
        if ((Press("Start day", buttons) ?? Press("Back", buttons) ?? Press("Continue", buttons)) is { } leaving)
        {
            if (++_worldSeen <= MenuSettles)
            {
                return null;
            }

            _visitingUpgrades = false;
            _timeline.Look(_lastGame);
            return leaving;
        }

        _worldSeen = 0;

        // The menu's side buttons fly in after PLAY, or after the emergency call's ACCEPT; a player looks at the whole menu
        // before choosing.
        if ((Press("Play", buttons) ?? Press("Accept", buttons)) is { } play)
        {
            return ++_deskSeen > MenuSettles ? AtTheDesk(buttons, play) : null;
        }

        _deskSeen = 0;
        return null;
    }

    private Button? AtTheDesk(List<Button> buttons, Button play)
    {
        _timeline.Look(_lastGame);

        // A player knows the cash on screen and the prices seen last time; the cards themselves are out of sight here.
        bool affordable = _timeline.Affordable("");
        if (_deskCheckedAt != _timeline.LevelsWon)
        {
            _deskCheckedAt = _timeline.LevelsWon;
            if (_timeline.LevelsWon - _doctorsVisitedAt >= DoctorsEvery)
            {
                _wantsDoctors = true;
            }
        }

        // A VIP's call cannot be declined; any other patient who brings another game is sent on.
        if (OnlyGame is { } only && play.Owner.Name == "Play" && Buttons.Caption(play) != DeskCaptions.Play(only))
        {
            // The skip button comes in a moment after the others.
            return Press("Skip", buttons);
        }

        // One look at the upgrades a level: a player who found nothing to buy there plays on.
        if (VisitsUpgrades && affordable && _upgradesVisitedAt != _timeline.LevelsWon && Press("Upgrade", buttons) is { } upgrade)
        {
            (_visitingUpgrades, _upgradesVisitedAt) = (true, _timeline.LevelsWon);
            return upgrade;
        }

        if (_wantsDoctors && Press("Doctors", buttons) is { } doctors)
        {
            _doctorsVisitedAt = _timeline.LevelsWon;
            return doctors;
        }

        _wantsDoctors = false;

        // The game's own run pictures its patient at the desk, and the flight into the room half-way.
        if (OnlyPlayer?.Photographer is { } photographer)
        {
            photographer("desk");
            _flyInShotAt = _timeline.Steps + FlyInShotAfter;
        }

        return play;
    }

    /// <summary>The player of the one game that a run plays, when it plays only one.</summary>
    private GamePlayer? OnlyPlayer => OnlyGame is { } only && _players.TryGetValue(only, out var player) ? player : null;

    /// <summary>In the doctors' panel: one hire a visit, if any doctor is ready for it, then close.</summary>
    private Button? Doctors(List<Button> buttons)
    {
        if (!_hiredThisVisit && buttons.LastOrDefault(button => Buttons.Bears(button, "Hire")) is { } hire)
        {
            _hiredThisVisit = true;
            return hire;
        }

        return buttons.LastOrDefault(button => Inside(button, "Doctors board") && Buttons.Bears(button, "Close"));
    }

    private Button? Wanted(bool doctors)
    {
        (_wantsDoctors, _doctorsWait) = (doctors, 0);
        return null;
    }

    private Button Reset(Button close)
    {
        _videoSeen = 0;
        return close;
    }

    private static Button? Press(string name, List<Button> buttons) =>
        buttons.LastOrDefault(button => button.Owner.Name == name && !Inside(button, "Rewarded video") && !Inside(button, "Consent"));

    private static bool Inside(Button button, string name) => button.Owner.ToString().Contains(name + "/", StringComparison.Ordinal);

    /// <summary>The menu's settings corner stays in reach during a level; it is no screen waiting for an answer.</summary>
    private static bool IsSideButton(Button button) => button.Owner.Name is "Settings" or "Skip";

    private static bool IsAffordableCard(Button button) => CardOf(button) is { } refs && IsAffordable(refs);

    private static bool IsCard(Button button) => CardOf(button) is not null;

    private static BaseUpgradeViewRefs? CardOf(Button button) => button.Owner.Get<BaseUpgradeViewRefs>() ?? button.Owner.GetInParents<BaseUpgradeViewRefs>();

    private static bool IsAffordable(BaseUpgradeViewRefs refs) =>
        refs.CardBg.Sprite == refs.ActiveBgSprite && !refs.MaxText.Owner.Active && refs.CostText.Owner.Active;
}
