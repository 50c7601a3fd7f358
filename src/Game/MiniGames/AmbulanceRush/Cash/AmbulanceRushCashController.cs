namespace Bedside.Game;

/// <summary>
/// The cash on the road. Every 0.3 s a pickup is dropped where the newest car ahead stands, so each car leaves a trail
/// in its lane; one pickup is worth so much that a pickup every 0.3 s for the whole level makes the hospital's VIP
/// reward. A hit costs ten pickups' worth. At the end the total goes to the hospital.
/// </summary>
public sealed class AmbulanceRushCashController : Component
{
    public const float TimeBetweenCashSpawns = 0.3f;
    public const int PickupsLostOnHit = 10;

    /// <summary>Once traffic has stopped, no car gets more than this many pickups in a row.</summary>
    public const int MostPickupsAfterTraffic = 5;

    public SceneObject CashContainer = null!;
    public AmbulanceRushCashToCollect CashPrefab = null!;
    public AmbulanceRushPlayerController PlayerController = null!;
    public AmbulanceRushVehicleController VehicleController = null!;

    private List<AmbulanceRushCashToCollect> _cashToCollectList = [];
    private int _currentCash;
    private int _amountPerCashCollect;
    private int _amountLoseOnHit;
    private float _timeToSpawnNextCash;
    private SceneObject? _lastClosestVehicle;
    private int _cashSpawnedByCarCount;

    public bool IsSpawningCash { get; set; }

    public int CurrentCash => _currentCash;

    public int AmountPerCashCollect => _amountPerCashCollect;

    public IReadOnlyList<AmbulanceRushCashToCollect> OnTheRoad => _cashToCollectList;

    /// <summary>
    /// The value of one pickup, rounded up. Worked in double precision, where the 30 s level of a 1000 reward has exactly
    /// 100 pickups of 10; in single precision the count comes out a hair under 100 and the value one too high.
    /// </summary>
    public static int PickupValue(double total, double timeToTravel) =>
        timeToTravel > 0 ? Saturated(Math.Ceiling(total / (timeToTravel / 0.3))) : 0;

    public void LoadGame(AmbulanceRushLevelDataModel levelDataModel)
    {
        _cashToCollectList = [];
        IsSpawningCash = false;
        _currentCash = 0;
        _cashSpawnedByCarCount = 0;
        _lastClosestVehicle = null;
        float total = EventManager.DoFireGetTotalVipRewardEvent();
        _amountPerCashCollect = PickupValue(total, levelDataModel.TimeToTravel);
        _amountLoseOnHit = Saturated((double)_amountPerCashCollect * PickupsLostOnHit);
    }

    public void RegisterEvents()
    {
        UnRegisterEvents();
        AmbulanceRushEventManager.OnCashCollected += OnCashCollected;
        AmbulanceRushEventManager.OnPlayerVehicleHit += OnPlayerVehicleHit;
        AmbulanceRushEventManager.OnPlayerCollidedWithEndPatch += StopSpawningCash;
        AmbulanceRushEventManager.OnGameStateChanged += OnGameStateChanged;
    }

    public void UnRegisterEvents()
    {
        AmbulanceRushEventManager.OnCashCollected -= OnCashCollected;
        AmbulanceRushEventManager.OnPlayerVehicleHit -= OnPlayerVehicleHit;
        AmbulanceRushEventManager.OnPlayerCollidedWithEndPatch -= StopSpawningCash;
        AmbulanceRushEventManager.OnGameStateChanged -= OnGameStateChanged;
    }

    public void Unload()
    {
        while (_cashToCollectList.Count > 0)
        {
            var cash = _cashToCollectList[0];
            cash.Owner.KillTweens();
            _cashToCollectList.RemoveAt(0);
            PoolManager.AddToPool(Pool.AmbulanceRushCashToCollect, cash);
        }

        _lastClosestVehicle = null;
    }

    /// <summary>
    /// A pickup counts once. One that is already flying off the roof keeps its trigger for a moment inside the
    /// ambulance, and a second contact must not pay again.
    /// </summary>
    public void OnCashCollected(AmbulanceRushCashToCollect cash)
    {
        if (!_cashToCollectList.Remove(cash))
        {
            return;
        }

        cash.OnCashCollected(PlayerController.Refs.playerModel);
        _currentCash = Saturated((double)_currentCash + _amountPerCashCollect);
    }

    protected override void OnUpdate()
    {
        if (!IsSpawningCash)
        {
            return;
        }

        if (_timeToSpawnNextCash > 0)
        {
            _timeToSpawnNextCash -= Clock.Delta;
        }

        if (_timeToSpawnNextCash <= 0)
        {
            SpawnCash();
            _timeToSpawnNextCash = TimeBetweenCashSpawns;
        }
    }

    private static int Saturated(double value) => (int)Math.Clamp(value, 0, int.MaxValue);

    private void SpawnCash()
    {
        AmbulanceRushCashToCollect? placed = null;
        if (VehicleController.GetNextVehiclesForCashSpawning(PlayerController.Refs.playerModel) is { } car)
        {
            _cashSpawnedByCarCount = car == _lastClosestVehicle ? _cashSpawnedByCarCount + 1 : 1;
            _lastClosestVehicle = car;
            if (_cashSpawnedByCarCount <= MostPickupsAfterTraffic || VehicleController.CanSpawnCars)
            {
                placed = Take();
                placed.PlaceCashAtPosition(CashContainer, car.Position);
            }
        }
        else if (_lastClosestVehicle is null || _lastClosestVehicle.IsGone)
        {
            placed = Take();
            placed.PlaceCashAtPosition(CashContainer, VehicleController.GetCashSpawnPosition());
        }

        if (placed is not null)
        {
            _cashToCollectList.Add(placed);
        }
    }

    private AmbulanceRushCashToCollect Take() => PoolManager.GetFromPool(Pool.AmbulanceRushCashToCollect, CashPrefab);

    private void OnPlayerVehicleHit(SceneObject hitVehicle)
    {
        Vibration.Vibrate(ImpactFeedback.Heavy);
        PlayerController.Refs.CashLoseParticles.Play();
        _currentCash = Math.Max(0, _currentCash - _amountLoseOnHit);
    }

    private void StopSpawningCash(AmbulanceRushEndSequence sequence) => IsSpawningCash = false;

    private void OnGameStateChanged(MiniGameState gameState)
    {
        if (gameState == MiniGameState.Complete)
        {
            EventManager.DoFireSetFinalVipRewardEvent(_currentCash);
        }
    }
}
