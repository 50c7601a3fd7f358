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

    /// <summary>How far apart the middles of a car and the ambulance are when they touch nose to tail.</summary>
    private const float Contact = 7;

    /// <summary>How far ahead a car in the lane is worth dodging, and how much further the other lane's must be.</summary>
    private const float DodgeAhead = 55;
    private const float Margin = 10;

    /// <summary>How far ahead the cash is counted.</summary>
    private const float CashAhead = 70;

    /// <summary>Where the clicks land: on the road, away from any control.</summary>
    private static readonly Vector2 TapPoint = new(Screen.Width * 0.5f, Screen.Height * 0.35f);

    private bool _sawStart;
    private bool _sawMiddle;
    private bool _sawSwerve;
    private bool _sawEnd;
    private bool _sawCelebration;
    private int _watched;

    public override string Game => MiniGameNames.AmbulanceRush;

    /// <summary>Lane changes made in the last level.</summary>
    public int Taps { get; private set; }

    /// <summary>Cars that the ambulance ran into in the last level.</summary>
    public int Hits { get; private set; }

    private readonly HashSet<SceneObject> _cars = [];

    public override void Begin()
    {
        (_sawStart, _sawMiddle, _sawSwerve, _sawEnd, _sawCelebration, _watched, Taps, Hits) = (false, false, false, false, false, 0, 0, 0);
        _cars.Clear();
    }

    public override void Act(Hand hand) => Drive(hand, dodging: true);

    /// <summary>Drives straight on through whatever comes, which costs cash but cannot lose the level.</summary>
    public override void Fumble(Hand hand) => Drive(hand, dodging: false);

    private void Drive(Hand hand, bool dodging)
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

        foreach (var car in refs.vehicleController.spawnedVehicles)
        {
            _cars.Add(car);
        }

        var ambulance = driver.GetPlayerObject().Position;
        int hits = _cars.RemoveWhere(car => car.Get<AmbulanceRushVehicleMovement>() is { _isHit: true });
        if (hits > 0 && Hits == 0)
        {
            Snap("hit");
        }

        Hits += hits;
        float lane = -driver.Direction * AmbulanceRushGameConstants.laneChangeDistance;
        // Across the road as it lies, along it from the ambulance.
        var cars = refs.vehicleController.spawnedVehicles.Where(car => !car.IsGone).Select(car => car.Position with { Z = car.Position.Z - ambulance.Z }).ToList();

        // A car blinking ahead as it means to pull over shows the traffic at its most telling.
        if (!_sawMiddle && refs.vehicleController.spawnedVehicles.Any(car => car.Get<AmbulanceRushVehicleMovement>() is { IsIndicating: true }
            && car.Position.Z - ambulance.Z is > 25 and < 80))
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
        if (changing || !dodging)
        {
            return;
        }

        // Out of a lane whose next car is close, into the other if its next car is further off; a car passed by
        // more than a length, or one alongside that will be behind by the end of the glide, is no obstacle.
        float other = -lane;
        float Nearest(float x, float behind) => cars.Where(car => MathF.Abs(car.X - x) < Touching && car.Z > behind).Select(car => car.Z).DefaultIfEmpty(float.MaxValue).Min();
        float ahead = Nearest(lane, -Contact);
        float beside = Nearest(other, -Contact - 1);
        bool dodge = ahead < DodgeAhead && beside > ahead + Margin && beside > Contact + Margin;
        int Cash(float x) => refs.CashController.OnTheRoad.Count(cash =>
            MathF.Abs(cash.Owner.Position.X - x) < Touching && cash.Owner.Position.Z - ambulance.Z is > 4 and < CashAhead);
        bool richer = ahead > CashAhead && beside > CashAhead && Cash(other) > Cash(lane) + 1;
        if (dodge || richer)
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

        // The closing pair goes off a moment after the stop, while the level-complete screen still waits.
        if (_watched == (int)(1.8f * Clock.StepsPerSecond))
        {
            Snap("finale");
        }
    }
}
