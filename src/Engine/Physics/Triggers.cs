namespace Bedside.Engine;

/// <summary>
/// Finds what enters, stays in and leaves triggers. Only pairs in which something has moved are looked at, two pieces of
/// scenery never meet, and what is too fast to be caught inside enters in one step and leaves in the next.
/// </summary>
internal sealed class Triggers
{
    private static readonly Action<Component, Collider> Enter = static (component, other) => component.OnTriggerEnter(other);
    private static readonly Action<Component, Collider> Stay = static (component, other) => component.OnTriggerStay(other);
    private static readonly Action<Component, Collider> Exit = static (component, other) => component.OnTriggerExit(other);

    private readonly List<ConvexCollider> _triggers = [];
    private readonly List<Pair> _inside = [];
    private readonly HashSet<Pair> _known = [];
    private readonly List<(Pair Pair, Action<Component, Collider> Callback)> _news = [];

    public List<ConvexCollider> Colliders { get; } = [];

    public void Add(ConvexCollider collider)
    {
        collider.Passage.Restart();
        Colliders.Add(collider);
    }

    /// <summary>What is hidden or destroyed inside a trigger has not left it, so nobody is told.</summary>
    public void Remove(ConvexCollider collider)
    {
        Colliders.Remove(collider);
        for (int i = _inside.Count - 1; i >= 0; i--)
        {
            if (_inside[i].A == collider || _inside[i].B == collider)
            {
                Forget(i);
            }
        }
    }

    public void Step()
    {
        _triggers.Clear();
        foreach (var collider in Colliders)
        {
            collider.Passage.Follow(collider);
            if (collider.IsTrigger)
            {
                _triggers.Add(collider);
            }
        }

        FindStaysAndExits();
        foreach (var collider in Colliders)
        {
            if (collider.Passage.HasChanged)
            {
                FindEntries(collider);
            }
        }

        foreach (var (pair, callback) in _news)
        {
            Tell(pair.A, pair.B, callback);
            Tell(pair.B, pair.A, callback);
        }

        _news.Clear();
    }

    private static void Tell(Collider collider, Collider other, Action<Component, Collider> callback)
    {
        if (!collider.IsRunning || !other.IsRunning)
        {
            return;
        }

        Physics.Notify(collider.Owner, callback, other);
        if (collider.Body is { } body && body.Owner != collider.Owner)
        {
            Physics.Notify(body.Owner, callback, other);
        }
    }

    /// <summary>Whether two colliders that were apart a step ago have touched since.</summary>
    private static bool HaveMet(ConvexCollider a, ConvexCollider b)
    {
        if (a.Volume.Overlaps(b.Volume))
        {
            return true;
        }

        var travel = b.Passage.Travel - a.Passage.Travel;
        return travel != Vector3.Zero && a.Volume.WasCrossedBy(b.Volume, travel)
            && !a.Volume.Overlaps(b.Volume with { Center = b.Volume.Center - travel });
    }

    private void FindStaysAndExits()
    {
        for (int i = 0; i < _inside.Count; i++)
        {
            var (a, b) = _inside[i];
            bool isUnsettled = a.Passage.HasChanged || b.Passage.HasChanged || !_inside[i].IsSettled;
            bool stays = !isUnsettled || a.Volume.Overlaps(b.Volume);
            _news.Add((_inside[i], stays ? Stay : Exit));
            _inside[i] = _inside[i] with { IsSettled = true };
            if (!stays)
            {
                Forget(i--);
            }
        }
    }

    private void FindEntries(ConvexCollider mover)
    {
        foreach (var other in mover.IsTrigger ? Colliders : _triggers)
        {
            if (mover.Passage.MayMeet(other.Passage) && CanMeet(mover, other) && HaveMet(mover, other))
            {
                var pair = new Pair(mover, other);
                _inside.Add(pair);
                _known.Add(pair);
                _news.Add((pair, Enter));
            }
        }
    }

    private bool CanMeet(ConvexCollider a, ConvexCollider b) =>
        (a.Passage.IsMobile || b.Passage.IsMobile) && a.Owner != b.Owner
        && !_known.Contains(new(a, b)) && !_known.Contains(new(b, a))
        && (a.Body is not { } body || body != b.Body);

    private void Forget(int index)
    {
        _known.Remove(_inside[index] with { IsSettled = false });
        _inside.RemoveAt(index);
    }

    /// <summary>Two colliders that have met. It is settled once they have been seen to overlap, rather than to pass.</summary>
    private readonly record struct Pair(ConvexCollider A, ConvexCollider B)
    {
        public bool IsSettled { get; init; }
    }
}
