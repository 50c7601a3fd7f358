/*
 * Looks up each controller among the owner's children on wake, keeps them in fields, then hands
 * them out through the controllers' properties. The references form a tree: the application
 * controller gets the game controller, which gets the gameplay controller and the scene's other
 * main parts, and the gameplay controller gets the mini-game and view controllers. This has to be
 * done by the time ApplicationController starts, because its OnStart calls
 * GameController.Initialize.
 */
namespace Bedside.Game;

/// <summary>Wires the gameplay scene's twelve controllers to each other before any of them starts.</summary>
public sealed class ReferenceInjector : Component
{
    /// <summary>
    /// A value set here before wake is replaced by the one LoadReferences finds.
    /// </summary>
    public CashOnFloorController _cashOnFloorPathController = null!;

    private ApplicationController _applicationController = null!;
    private GameController _gameController = null!;
    private GamePlayController _gamePlayController = null!;
    private MiniGameController _miniGameController = null!;
    private UIViewController _uIViewController = null!;
    private DepartmentController _departmentController = null!;
    private LiveEnvironmentController _liveEnvironmentController = null!;
    private PatientQueueController _patientQueueController = null!;
    private GamePlayViewController _gamePlayViewController = null!;
    private WorldController _worldController = null!;
    private EarningsController _earningsController = null!;

    protected override void OnWake()
    {
        // The look-ups come first, since UpdateReferences only copies the fields and would
        // otherwise pass nulls on.
        LoadReferences();
        UpdateReferences();
    }

    /// <summary>
    /// Inactive children count too, so a controller may start switched off. A missing one stops the
    /// wiring here with its type's name, instead of surfacing later as a null reference.
    /// </summary>
    private T Find<T>() where T : Component =>
        Owner.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"The gameplay scene has no {typeof(T).Name}.");

    private void LoadReferences()
    {
        _applicationController = Find<ApplicationController>();
        _gameController = Find<GameController>();
        _gamePlayController = Find<GamePlayController>();
        _miniGameController = Find<MiniGameController>();
        _uIViewController = Find<UIViewController>();
        _departmentController = Find<DepartmentController>();
        _liveEnvironmentController = Find<LiveEnvironmentController>();
        _patientQueueController = Find<PatientQueueController>();
        _gamePlayViewController = Find<GamePlayViewController>();
        _worldController = Find<WorldController>();
        _earningsController = Find<EarningsController>();
        _cashOnFloorPathController = Find<CashOnFloorController>();
    }

    private void UpdateReferences()
    {
        _applicationController.GameController = _gameController;
        _gameController.GamePlayController = _gamePlayController;
        _gameController.UIViewController = _uIViewController;
        _gameController.LiveEnvironmentController = _liveEnvironmentController;
        _gameController.DepartmentController = _departmentController;
        _gameController.PatientQueueController = _patientQueueController;
        _gameController.WorldController = _worldController;
        _gameController.EarningsController = _earningsController;
        _gameController.CashOnFloorPathController = _cashOnFloorPathController;
        // These two go to the gameplay controller only; the game controller reaches them through
        // it.
        _gamePlayController.MiniGameController = _miniGameController;
        _gamePlayController.GamePlayViewController = _gamePlayViewController;
    }
}
