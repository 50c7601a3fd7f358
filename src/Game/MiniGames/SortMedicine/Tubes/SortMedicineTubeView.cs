namespace Bedside.Game;

/// <summary>
/// One glass tube: a stack of up to four medicines, with the lift, drop, restore and finish animations, the test for
/// four of one colour, and its sinking away when the whole puzzle is solved.
/// </summary>
public sealed class SortMedicineTubeView : Component
{
    public const int Capacity = 4;

    private const float MoveTime = 0.2f;

    /// <summary>The glass dims while a medicine has just left it, so that the eye follows the medicine.</summary>
    private static readonly Color EmptiedGlass = new(0.5f, 0.5f, 0.5f, 0.15f);

    /// <summary>A sorted tube's glass: pure green, strong enough to read as a flash, light enough that the sorted colour still shows through it.</summary>
    private static readonly Color SortedGlass = new(0, 1, 0, 0.34f);

    /// <summary>How hard a full tube wobbles on its foot when a medicine is refused, in degrees.</summary>
    public static readonly Vector3 RefusalShake = new(50);

    /// <summary>Only the count matters: how many medicines a filled tube receives.</summary>
    public SceneObject[] MedSpawnPoints = [];

    /// <summary>Above the tube, where a lifted or arriving medicine hovers.</summary>
    public SceneObject AnimTransform = null!;

    /// <summary>Parent of the tube's medicines; their positions are local to it.</summary>
    public SceneObject MedSpawnTransform = null!;

    public Vector3 NextMedPosition;
    public bool hasSpace;
    public bool isSorted;
    public bool IsAnimating;
    public SceneObject SortedTubeParticles = null!;
    public MeshRenderer TubeMeshRenderer = null!;
    public Material MedAnimMat = null!;

    private readonly Stack<SortMedicineMedModel> medObjectStack = new();
    private Color _restingGlass;
    private bool _registered;

    public IReadOnlyCollection<SortMedicineMedModel> Medicines => medObjectStack;

    public int Count => medObjectStack.Count;

    public SortMedicineMedModel? Top => medObjectStack.Count > 0 ? medObjectStack.Peek() : null;

    protected override void OnWake() => _restingGlass = TubeMeshRenderer.OwnMaterial.Color;

    protected override void OnDisable() => UnRegisterEvents();

    public bool IsStackEmpty() => medObjectStack.Count == 0;

    public void CheckForSpace() => hasSpace = medObjectStack.Count < Capacity;

    public void PushElement(SortMedicineMedModel item)
    {
        medObjectStack.Push(item);
        CheckForSpace();
    }

    public bool AreAllColorsSame()
    {
        if (medObjectStack.Count != Capacity)
        {
            return false;
        }

        var colour = medObjectStack.Peek().Colour;
        return medObjectStack.All(medicine => medicine.Colour == colour);
    }

    /// <summary>The slot above the top medicine, as the level is dealt.</summary>
    public void SetNextMedPosition()
    {
        var top = Top;
        NextMedPosition = top is null ? Vector3.Zero
            : top.Owner.LocalPosition + Vector3.UnitY * (top.MedModel.LocalScale.Y * Configs.SortMedicineGameConfigs.DistanceBetweenMedicineScaleMultiplier);
    }

    public void SetNextMedPosition(Vector3 pointerPos) => NextMedPosition = IsStackEmpty() ? Vector3.Zero : pointerPos;

    /// <summary>Lifts the top medicine over the tube; it stays in the stack until it is dropped elsewhere.</summary>
    public void PeekElement()
    {
        var top = medObjectStack.Peek();
        IsAnimating = true;
        NextMedPosition = top.Owner.LocalPosition;
        top.Owner.TweenPosition(AnimTransform.Position, MoveTime).OnComplete(() => IsAnimating = false);
        CheckForSpace();
    }

    /// <summary>
    /// Takes the top medicine off. The tube no longer holds four of one colour, so it stops counting as sorted: otherwise
    /// one finished colour carried from tube to tube would be counted again and again.
    /// </summary>
    public SortMedicineMedModel PopElement()
    {
        var popped = medObjectStack.Pop();
        isSorted = false;
        CheckForSpace();
        var glass = TubeMeshRenderer.OwnMaterial;
        Tween.KillAll(glass);
        glass.TweenColor(EmptiedGlass, 0.3f).For(glass);
        NextMedPosition = Top is { } top ? top.Owner.LocalPosition + Vector3.UnitY * popped.MedModel.LocalScale.Y : Vector3.Zero;
        return popped;
    }

    /// <summary>Puts the lifted medicine back into its slot.</summary>
    public void RestoreElement()
    {
        var top = medObjectStack.Peek();
        IsAnimating = true;
        top.Owner.SetParent(MedSpawnTransform);
        top.Owner.TweenLocalPosition(NextMedPosition, MoveTime).OnComplete(() =>
        {
            NextMedPosition += Vector3.UnitY * top.MedModel.LocalScale.Y;
            IsAnimating = false;
        });
    }

    /// <summary>Brings a medicine just pushed onto this tube over it and down into its slot, and tests for a sorted tube.</summary>
    public void MoveElementToTarget(SortMedicineMedModel item)
    {
        IsAnimating = true;
        item.Owner.TweenPosition(AnimTransform.Position, MoveTime).Eased(Ease.OutCirc).OnComplete(() => Arrive(item));
    }

    private void Arrive(SortMedicineMedModel item)
    {
        item.Owner.SetParent(MedSpawnTransform);
        item.Owner.TweenLocalPosition(NextMedPosition, MoveTime).Eased(Ease.OutCirc).OnComplete(() => IsAnimating = false);
        Ripple(item);
        NextMedPosition += Vector3.UnitY * Top!.MedModel.LocalScale.Y;
        if (AreAllColorsSame())
        {
            Celebrate();
        }
    }

    /// <summary>A see-through copy of the medicine swells and fades as it lands.</summary>
    private void Ripple(SortMedicineMedModel item)
    {
        var shape = item.MedRenderer;
        var renderer = new MeshRenderer { Mesh = shape.Mesh, CastsShadow = false, Enabled = false };
        var copy = SceneObject.Create("Ripple", shape.Owner);
        copy.Add(renderer);
        copy.TweenScale(1.5f, 0.3f).Eased(Ease.Linear).OnStart(() =>
        {
            Vibration.Vibrate(ImpactFeedback.Medium);
            var fading = MedAnimMat.Copy();
            fading.Color = item.Colour.WithAlpha(MedAnimMat.Color.A);
            renderer.Material = fading;
            renderer.Enabled = true;
            fading.TweenColor(fading.Color.WithAlpha(0), 1).For(copy).OnComplete(() => copy.Destroy());
        });
    }

    /// <summary>A sorted tube hops up and turns green, flashing three times, with a burst; it stays green while it holds.</summary>
    private void Celebrate()
    {
        Owner.KillTweens();
        var hop = new Sequence();
        hop.For(Owner);
        hop.Append(Owner.TweenLocalPosition(Axis.Z, 0.3f, 0.2f).Delayed(0.2f));
        hop.Append(Owner.TweenLocalPosition(Axis.Z, 0.23f, 0.5f).Eased(Ease.OutBounce));
        var glass = TubeMeshRenderer.OwnMaterial;
        Tween.KillAll(glass);
        glass.TweenColor(SortedGlass, 0.3f).Eased(Ease.InSine).Looped(3).For(glass);
        var burst = SortedTubeParticles.Copy(null);
        (burst.Position, burst.Rotation) = (Owner.Position, Quaternion.Identity);
        burst.Active = true;
        Tween.After(1, () => burst.Destroy()).For(burst);
        isSorted = true;
        SortMedicineEventManager.DoFireTubeSorted();
    }

    public void RegisterEvents()
    {
        if (!_registered)
        {
            SortMedicineEventManager.OnAllTubesSorted += AllTubesSorted;
            _registered = true;
        }
    }

    public void UnRegisterEvents()
    {
        SortMedicineEventManager.OnAllTubesSorted -= AllTubesSorted;
        _registered = false;
    }

    /// <summary>The solved tubes sink into the mixer before it spins.</summary>
    private void AllTubesSorted()
    {
        Owner.TweenLocalPosition(Axis.Z, -0.163f, 1.2f).Delayed(1.8f);
        UnRegisterEvents();
    }

    /// <summary>Back to the look of a fresh tube, for the pool.</summary>
    public void ResetView()
    {
        Tween.KillAll(TubeMeshRenderer.OwnMaterial);
        Owner.KillTweens();
        medObjectStack.Clear();
        (isSorted, IsAnimating, NextMedPosition) = (false, false, Vector3.Zero);
        TubeMeshRenderer.OwnMaterial.Color = _restingGlass;
        CheckForSpace();
    }
}
