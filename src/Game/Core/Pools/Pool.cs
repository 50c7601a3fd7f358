namespace Bedside.Game;

/// <summary>The keys of the shared pools.</summary>
public enum Pool
{
    SimplePatient,
    StretcherPatient,
    ShortPatient,
    WheelChairPatient,
    EmergencyPatient,
    DentistPatient,
    PimplePatient,
    MopTheFloorPatient,
    Character,
    Visitor,
    Cash,
    PatientIcon,
    DeliveryGamePatient,
    CashOnFloor,
    AmbulanceRushCashToCollect,
    EmotionsSortPatient,
    MakeMeFitPatient,
}

/// <summary>Copies of one template, kept inactive under a container until they are needed. It grows and never shrinks.</summary>
public class Pool<T> where T : Component
{
    private readonly SceneObject _poolContainer;
    private readonly Queue<T> _poolObjects = [];
    private readonly List<T> _activeObjects = [];
    private readonly T _objectToPool;

    public Pool(SceneObject? parent, T objectToPool)
    {
        _poolContainer = SceneObject.Create(objectToPool.Owner.Name, parent);
        _objectToPool = objectToPool;
    }

    public void Populate(int size)
    {
        for (var i = 0; i < size; i++)
        {
            Extend();
        }
    }

    /// <summary>The instance that has rested longest, still inactive: the caller places and activates it.</summary>
    public T Get()
    {
        if (_poolObjects.Count == 0)
        {
            Extend();
        }

        var instance = _poolObjects.Dequeue();
        _activeObjects.Add(instance);
        return instance;
    }

    /// <summary>Takes an instance back. One that came from elsewhere is adopted.</summary>
    public void Add(T obj)
    {
        _activeObjects.Remove(obj);
        Insert(obj);
    }

    /// <summary>Takes back every instance that is out.</summary>
    public void Reset()
    {
        var handedOut = _activeObjects.ToArray();
        _activeObjects.Clear();
        foreach (var instance in handedOut)
        {
            Insert(instance);
        }
    }

    public void Destroy()
    {
        Reset();
        _poolObjects.Clear();
        _poolContainer.Destroy();
    }

    private void Insert(T objectToPool)
    {
        // An instance that was left in a mini-game's scene has gone with that scene.
        if (objectToPool.IsGone || _poolObjects.Contains(objectToPool))
        {
            return;
        }

        objectToPool.Owner.Active = false;
        objectToPool.Owner.SetParent(_poolContainer, keepWorldPose: true);
        _poolObjects.Enqueue(objectToPool);
    }

    private void Extend() => Insert(_objectToPool.Copy(_poolContainer));
}
