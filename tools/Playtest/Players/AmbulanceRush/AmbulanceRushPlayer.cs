using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Drives as a person with a mouse would: a click to start, then a click whenever a car blocks the lane ahead and the
/// other lane is clear, or when the other lane holds more cash and no car. It reads the scene only to see the road:
/// where the ambulance is headed, where the cars are, and where the cash lies.
/// </summary>
public sealed class AmbulanceRushPlayer : GamePlayer
{
    /// <summary>Cars whose middles are closer than this across the road would touch the ambulance.</summary>
    private const float Touching = 5;

    /// <summary>How far ahead a car in the lane is worth dodging, and how far back the other lane must be clear.</summary>
    private const float DodgeAhead = 55;
    private const float ClearBehind = 11;

    /// <summary>How far ahead the cash is counted.</summary>
    private const float CashAhead = 70;

    /// <summary>Where the clicks land: on the road, away from any control.</summary>
    private static readonly Vector2 TapPoint = new(Screen.Width * 0.5f, Screen.Height * 0.35f);

    private long _startedAt = -1;
    private bool _sawStart;
    private bool _sawMiddle;
    private bool _sawSwerve;
    private bool _sawEnd;
    private bool _sawCelebration;
    private int _watched;

    public override string Game => MiniGameNames.AmbulanceRush;

    /// <summary>Lane changes made in the last level.</summary>
    public int Taps { get; private set; }

    public override void Begin() => (_startedAt, _sawStart, _sawMiddle, _sawSwerve, _sawEnd, _sawCelebration, _watched, Taps) = (-1, false, false, false, false, false, 0, 0);

    public override void Act(Hand hand)
    {
        var game = Scenes.FindAll<AmbulanceRushController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        var refs = game?.Owner.Get<AmbulanceRushRefs>();
        if (game is null || refs is null || !refs.World.ActiveInHierarchy)
        {
            return;
        }

        var ui = refs.uiController;
        if (ui.GameUI.ActiveInHierarchy)
        {
            // Wait for the camera's swoop to settle, so that the picture is the one a player would tap on.
            if (Tween.IsTweening(refs.gameplayRefs.cameraFollow))
            {
                return;
            }

            if (!_sawStart)
            {
                Snap("start");
                _sawStart = true;
            }

            hand.Hold(10, down: false).Click(TapPoint);
            return;
        }

        var driver = refs.playerController;
        if (driver.IsCompletingGame)
        {
            if (!_sawEnd)
            {
                Snap("way-in");
                _sawEnd = true;
            }

            return;
        }

        if (game.gameState != MiniGameState.Start)
        {
            return;
        }

        if (_startedAt < 0)
        {
            _startedAt = Clock.Step;
        }

        var ambulance = driver.GetPlayerObject().Position;
        float lane = -driver.Direction * AmbulanceRushGameConstants.laneChangeDistance;
        var cars = refs.vehicleController.spawnedVehicles.Where(car => !car.IsGone).Select(car => car.Position - ambulance).ToList();
        bool Blocked(float x, float from, float to) => cars.Any(car => MathF.Abs(car.X - x) < Touching && car.Z > from && car.Z < to);

        if (!_sawMiddle && Clock.Step - _startedAt > 6 * Clock.StepsPerSecond && cars.Any(car => car.Z > 15 && car.Z < 90))
        {
            Snap("traffic");
            _sawMiddle = true;
        }

        if (!_sawSwerve && Taps > 2 && MathF.Abs(ambulance.X) < 3)
        {
            Snap("swerve");
            _sawSwerve = true;
        }

        bool changing = MathF.Abs(ambulance.X - lane) > 0.5f;
        if (changing)
        {
            return;
        }

        float other = -lane;
        bool blocked = Blocked(lane, -2, DodgeAhead);
        bool otherClear = !Blocked(other, -ClearBehind, DodgeAhead + 10);
        int Cash(float x) => refs.CashController.OnTheRoad.Count(cash =>
            MathF.Abs(cash.Owner.Position.X - x) < Touching && cash.Owner.Position.Z - ambulance.Z is > 4 and < CashAhead);
        bool richer = !Blocked(lane, -2, CashAhead) && !Blocked(other, -ClearBehind, CashAhead + 10) && Cash(other) > Cash(lane) + 1;
        if ((blocked && otherClear) || richer)
        {
            Taps++;
            hand.Click(TapPoint).Hold(3, down: false);
        }
    }

    public override void Watch()
    {
        _watched++;
        if (_watched == 1)
        {
            Snap("parked");
        }

        if (!_sawCelebration && _watched == (int)(0.6f * Clock.StepsPerSecond))
        {
            Snap("celebration");
            _sawCelebration = true;
        }
    }
}
