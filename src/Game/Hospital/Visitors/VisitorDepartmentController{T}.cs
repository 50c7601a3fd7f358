/*
 * Keeps an area's list of visitors supplied from a pool and sends them along the route sets it is
 * given. Initialize readies the visitors already listed and adds the configured number, still
 * without routes. Each route set that arrives goes to the visitor at the same index, if there is
 * one, and makes sure the spawner is running. Visitors hand themselves back through the callback
 * given in Prepare.
 */
namespace Bedside.Game;

/// <summary>Sends a new visitor through the area every few seconds, handing out the route sets in turn.</summary>
public abstract class VisitorDepartmentController<T> : VisitorDepartmentController
    where T : VisitorDepartmentRefs
{
    private const float RemovalDelay = 0.05f;

    private readonly List<MovementPaths> _possiblePaths = [];
    private int _currentPathToAssign;
    private Routine? _spawnVisitorsRoutine;

    private List<VisitorCharacterController> Visitors => DepartmentRefs.VisitorCharacterControllers;

    public override void Initialize()
    {
        base.Initialize();
        Visitors.ForEach(Prepare);
        for (int i = 0; i < Configs.GameConfigs.InitialVisitorsCount; i++)
        {
            CreateVisitor();
        }
    }

    public override void InitializeDepartmentManagerMovement(MovementPaths paths)
    {
        _possiblePaths.Add(paths);
        // With two visitors listed, the first two sets are handed out here and a third waits for
        // the spawner.
        if (Visitors.Count >= _possiblePaths.Count)
        {
            Visitors[_possiblePaths.Count - 1].InitializeMovementBehavior(paths, true);
            _currentPathToAssign++;
        }

        StartSpawner();
    }

    protected override void OnMovementStateChanged(bool pause)
    {
        if (pause)
        {
            _spawnVisitorsRoutine?.Stop();
            // Cleared as well as stopped, because StartSpawner only starts a routine when the
            // field is null.
            _spawnVisitorsRoutine = null;
        }
        else
        {
            StartSpawner();
            // Runs before IsMovementPaused is updated below, so visitors are told whether they
            // were paused until now.
            Visitors.ForEach(visitor => visitor.StartFollowingPath(IsMovementPaused));
        }

        IsMovementPaused = pause;
    }

    private void StartSpawner()
    {
        // Without a route set the spawner's modulo would divide by zero.
        if (_possiblePaths.Count > 0)
        {
            _spawnVisitorsRoutine ??= StartRoutine(SpawnVisitors());
        }
    }

    private IEnumerable<Wait> SpawnVisitors()
    {
        var delay = Configs.GameConfigs.VisitorSpawnDelay;
        while (true)
        {
            yield return Wait.Seconds(delay.Random());
            // The index may have run one past the end and is wrapped just before use: with three
            // sets, 3 becomes 0.
            _currentPathToAssign %= _possiblePaths.Count;
            CreateVisitor().InitializeMovementBehavior(_possiblePaths[_currentPathToAssign++], true);
        }
    }

    private VisitorCharacterController CreateVisitor()
    {
        var visitor = PoolManager.GetFromPool(Pool.Visitor, Configs.GameConfigs.VisitorObject);
        visitor.Owner.PlaceUnder(DepartmentRefs.VisitorsContainer);
        // A pooled visitor still carries its last walk's state, so it is reset before it joins the
        // list.
        Prepare(visitor);
        Visitors.Add(visitor);
        return visitor;
    }

    private void Prepare(VisitorCharacterController visitor)
    {
        visitor.Initialize();
        visitor.InjectReferences(DepartmentRefs.DepartmentInteractionController, RemoveVisitorFromList);
    }

    private void RemoveVisitorFromList(VisitorCharacterController visitor)
    {
        PoolManager.AddToPool(Pool.Visitor, visitor);

        // Later, because a visitor may finish while the list is being gone through.
        Tween.After(RemovalDelay, () => Visitors.Remove(visitor));
    }
}
