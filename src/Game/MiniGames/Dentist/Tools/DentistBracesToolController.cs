/*
 * Runs the braces step of a level on the teeth of one jaw. LoadData gathers both jaws, chooses one
 * and makes its target teeth crooked, and SetActive lights their braces. On each update UpdateTool
 * slides the model to the nearest tooth and remembers a candidate, which a held press hands to
 * AnimateTool. That attaches, straightens, wires and counts, then flies the model off, and the end
 * of its sequence unlocks the tool. LoadData has to run before SetActive and Reset, since both use
 * the teeth and the rest position that it records.
 */
namespace Bedside.Game;

/// <summary>
/// Braces: a few crooked teeth in the middle of one jaw pulse where a brace belongs. Near one, a press plants it, the tool
/// flies off to reload and comes back; neighbouring braces are wired together, and the teeth straighten.
/// </summary>
public sealed class DentistBracesToolController : DentistBaseToolController<DentistBracesToolRefs>
{
    /// <summary>The carried brace at rest; the plant squeezes it to 0.</summary>
    public const float LoadedWeight = 20;

    /// <summary>
    /// Targets are taken in pairs, so half of this, rounded down, is what counts: 4 gives two
    /// pairs, and so does 5.
    /// </summary>
    public int _numberOfBracesToAttach = 4;

    private readonly List<DentistTeethRefs> _upperJawTeeth = [];
    private readonly List<DentistTeethRefs> _lowerJawTeeth = [];
    private Vector3 _toolModelInitialPosition;
    private bool _attachOnUpperJaw;
    /// <summary>
    /// The last unbraced tooth that came within reach. It stays set until another replaces it, a
    /// plant finishes or the tool is reset.
    /// </summary>
    private DentistTeethRefs? _currentBraceingTooth;
    private int _bracesAttached;
    /// <summary>
    /// Set from the press until the planting sequence completes; OnUpdate does nothing meanwhile.
    /// </summary>
    private bool _animatingBraceTool;
    private bool _inLevel;
    /// <summary>
    /// The poses of the target teeth before they were made crooked, which Straighten tweens back
    /// to.
    /// </summary>
    private readonly List<(DentistTeethRefs Tooth, Vector3 Position, Quaternion Rotation)> _straight = [];

    public bool IsAnimating => _animatingBraceTool;

    public bool AttachesOnUpperJaw => _attachOnUpperJaw;

    /// <summary>The middle teeth of the chosen jaw, two by two outwards.</summary>
    public List<DentistTeethRefs> Targets
    {
        get
        {
            var jaw = Jaw;
            var targets = new List<DentistTeethRefs>();
            int n = jaw.Count;
            // With six teeth and four braces this adds 3 and 2, then 4 and 1. The two bounds end
            // the loop at either end of a short jaw: three teeth give only 1 and 0, and a single
            // tooth gives none.
            for (int i = 0; i < _numberOfBracesToAttach / 2 && n / 2 + i < n && n / 2 - 1 - i >= 0; i++)
            {
                targets.Add(jaw[n / 2 + i]);
                targets.Add(jaw[n / 2 - 1 - i]);
            }

            return targets;
        }
    }

    /// <summary>Where the tool plants, in the world.</summary>
    public Vector3 ToolPoint => _refs.Owner.ToWorld(_toolModelInitialPosition);

    /// <summary>Counted on the teeth really marked: an odd number or a short jaw asks for fewer braces.</summary>
    protected override int TargetCount => _inLevel ? Targets.Count : 0;

    private List<DentistTeethRefs> Jaw => _attachOnUpperJaw ? _upperJawTeeth : _lowerJawTeeth;

    public override void LoadData(DentistLevelDataModel dataModel)
    {
        base.LoadData(dataModel);
        // UpdateTool later moves the model along Z, so the rest position is kept here for
        // ToolPoint and Reset.
        _toolModelInitialPosition = _refs.ToolModel.LocalPosition;
        _upperJawTeeth.Clear();
        _upperJawTeeth.AddRange(DentistEventManager.DoFireGetTeethRefsEvent(true));
        _lowerJawTeeth.Clear();
        _lowerJawTeeth.AddRange(DentistEventManager.DoFireGetTeethRefsEvent(false));
        // The level lists its tools by numbers that start at 1, so the first child of the
        // container is tool 1.
        _inLevel = dataModel.Tools.Contains(Owner.SiblingIndex + 1);
        if (!_inLevel)
        {
            return;
        }

        // The jaw must be chosen before Targets is read below, because Targets takes its teeth
        // from the chosen jaw.
        _attachOnUpperJaw = Rng.Range(0, 10) % 2 == 0;
        foreach (var tooth in _upperJawTeeth.Concat(_lowerJawTeeth))
        {
            tooth.BraceRefs.Initialize();
        }

        _straight.Clear();
        foreach (var tooth in Targets)
        {
            // The pose is stored before ApplyDisorder; the other way round, Straighten would bring
            // the tooth back to its crooked pose.
            _straight.Add((tooth, tooth.Owner.LocalPosition, tooth.Owner.LocalRotation));
            tooth.ApplyDisorder(_attachOnUpperJaw);
        }
    }

    public override void SetActive(bool state)
    {
        base.SetActive(state);
        if (state)
        {
            Targets.ForEach(tooth => tooth.BraceRefs.StartHighlight());
        }
    }

    public override void Reset()
    {
        base.Reset();
        // A reset can fall in the middle of a plant. The sequence is bound to this controller and
        // the tweens to the model, so both are killed, and what the sequence would have restored
        // is then set by hand.
        _refs.ToolModel.KillTweens();
        Tween.KillAll(this);
        _refs.BraceObjectInTool.Active = true;
        _refs.ToolRenderer.BlendWeights[0] = LoadedWeight;
        _bracesAttached = 0;
        _animatingBraceTool = false;
        _currentBraceingTooth = null;
        _refs.ToolModel.LocalPosition = _toolModelInitialPosition;
        foreach (var tooth in _upperJawTeeth.Concat(_lowerJawTeeth))
        {
            tooth.BraceRefs.Reset();
        }

        // TargetCount is 0 from here until LoadData finds the tool in a level again.
        _inLevel = false;
    }

    public void UpdateTool()
    {
        // Measured from the rest position and not from the model, so sliding the model below does
        // not influence which tooth is nearest.
        var point = ToolPoint;
        DentistTeethRefs? nearest = null;
        foreach (var tooth in Jaw)
        {
            if (nearest is null || Vector3.Distance(tooth.Owner.Position, point) < Vector3.Distance(nearest.Owner.Position, point))
            {
                nearest = tooth;
            }
        }

        if (nearest is null)
        {
            return;
        }

        var model = _refs.ToolModel;
        // Only the depth in the tool's own space follows the tooth; X and Y stay as they are.
        model.LocalPosition = model.LocalPosition with { Z = _refs.Owner.ToLocal(nearest.Owner.Position).Z };
        var brace = nearest.BraceRefs;
        // The distance is taken after the slide, so the gap along the tool's Z no longer counts,
        // only the offset across it.
        if (brace.IsActive && !brace.IsAttached && Vector3.Distance(nearest.Owner.Position, model.Position) < Config.BraceAttachDistance)
        {
            _currentBraceingTooth = nearest;
        }
    }

    /// <summary>
    /// The candidate can outlive the moment it was chosen, so its brace is tested again here;
    /// without a candidate the pattern is false.
    /// </summary>
    public bool BracePlant() =>
        _currentBraceingTooth is { BraceRefs: { IsActive: true, IsAttached: false } } && !_animatingBraceTool;

    public void AnimateTool()
    {
        var model = _refs.ToolModel;
        // The world position to come back to, read before the model flies away.
        var e = model.Position;
        _refs.BraceObjectInTool.Active = false;
        _refs.ToolRenderer.BlendWeights[0] = 0;
        var tooth = _currentBraceingTooth!;
        // CheckWireConnection joins only attached braces, so the new one has to be attached first.
        tooth.BraceRefs.Attach();
        Straighten(tooth);
        CheckWireConnection();
        var sequence = new Sequence().AppendInterval(0.3f).Append(model.TweenPosition(Config.ToolHidePosition, 0.5f).Eased(Ease.Linear));
        // The count goes up while the sequence is still being built, so the last brace completes
        // the tool at once. For that brace the return leg is left out and the model stays away.
        if (!OnBraceAttached())
        {
            sequence.AppendInterval(0.03f)
                .AppendCallback(() =>
                {
                    _refs.BraceObjectInTool.Active = true;
                    _refs.ToolRenderer.BlendWeights[0] = LoadedWeight;
                })
                .Append(model.TweenPosition(e, 0.5f).Eased(Ease.Linear));
        }

        // Runs with or without the return leg, and gives back what OnUpdate took before the plant:
        // the tool's movement and the turning of the world.
        sequence.OnComplete(() =>
        {
            _animatingBraceTool = false;
            _refs.ToolMovement.Enabled = true;
            _currentBraceingTooth = null;
            DentistEventManager.DoFireSetWorldRotationStateEvent(true);
        }).For(this);
    }

    public void CheckWireConnection()
    {
        var jaw = Jaw;
        // The scan starts afresh after each plant, so a pair that is already wired is passed to
        // ConnectWireToBrace again.
        for (int i = 0; i < jaw.Count - 2; i++)
        {
            var (here, next) = (jaw[i].BraceRefs, jaw[i + 1].BraceRefs);
            if (here is { IsActive: true, IsAttached: true } && next is { IsActive: true, IsAttached: true })
            {
                here.ConnectWireToBrace(next);
            }
        }
    }

    /// <summary>
    /// Returns true for the brace that brings the count to TargetCount, the fourth of four for
    /// instance, and AnimateTool then skips the reload.
    /// </summary>
    public bool OnBraceAttached()
    {
        DentistHapticsController.PlayMediumHaptic();
        _bracesAttached++;
        if (_bracesAttached == TargetCount)
        {
            DentistEventManager.DoFireToolCompletedEvent();
            return true;
        }

        return false;
    }

    protected override void OnUpdate()
    {
        if (_animatingBraceTool)
        {
            return;
        }

        UpdateTool();
        if (Pointer.Held && IsInPlace && BracePlant())
        {
            // Orbiting is stopped first, since it would carry the tool along while the model's
            // tweens run to world positions.
            _refs.ToolMovement.Enabled = false;
            _animatingBraceTool = true;
            DentistEventManager.DoFireSetWorldRotationStateEvent(false);
            AnimateTool();
        }
    }

    /// <summary>The brace pulls its crooked tooth back into line.</summary>
    private void Straighten(DentistTeethRefs tooth)
    {
        // A tooth without a stored pose gives -1 and is left where it is.
        int index = _straight.FindIndex(entry => entry.Tooth == tooth);
        if (index >= 0)
        {
            tooth.Owner.TweenLocalPosition(_straight[index].Position, 0.6f).Eased(Ease.OutBack);
            tooth.Owner.TweenLocalRotation(_straight[index].Rotation, 0.6f).Eased(Ease.OutBack);
        }
    }
}
