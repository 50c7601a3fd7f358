namespace Bedside.Game;

/// <summary>
/// One heavy patient of the slimming line. Every held frame takes half a point off its fullness until, past the slim
/// mark, it lets go by itself, dances and runs off.
/// </summary>
public sealed class MMFPatientBehaviourController : BoothPatient
{
    /// <summary>Below this fullness the patient is fit and leaves; the body still looks well a little past it.</summary>
    public const float SlimEnough = -15;

    public const float SlimmingStep = 0.5f;

    /// <summary>A patient drawn larger than this is sent off disappointed; this game never sizes anyone.</summary>
    public const float LargestContentScale = 1.15f;

    public SkinnedMeshRenderer BoyMeshRenderer = null!;
    public SkinnedMeshRenderer GirlMeshRenderer = null!;
    public SkinnedMeshRenderer HighlightBoyMeshRenderer = null!;
    public SkinnedMeshRenderer HighlightGirlMeshRenderer = null!;
    public Renderer[] HighlightMeshRenderers = [];
    public Material HighlightMaterial = null!;

    private int _patientGender;
    private int _patientsToLoad;
    private int _playerIdSpawn;
    private Vector3 _checkPoint;
    private Vector3 _exitPoint;
    private float _blendWeight;
    private Material? _highlightMaterialInstance;

    /// <summary>The fullness recorded by the last held frame, or the start fullness before the first.</summary>
    public float BlendWeight => _blendWeight;

    /// <summary>The fullness that the body shows now.</summary>
    public float Fullness => Body.BlendWeights[0];

    public override bool IsReadyToLeave => _blendWeight < SlimEnough;

    protected override BoothEventHub Hub => MakeMeFitEventManager.Hub;

    protected override BoothGameConfig Config => Configs.MakeMeFitGameConfigs;

    protected override SceneObject Mover => Owner;

    protected override Vector3 CheckPoint => _checkPoint;

    protected override Vector3 ExitPoint => _exitPoint;

    protected override bool IsLastPatient => _playerIdSpawn + 1 == _patientsToLoad;

    private SkinnedMeshRenderer Body => _patientGender != 0 ? GirlMeshRenderer : BoyMeshRenderer;

    private SkinnedMeshRenderer HighlightBody => _patientGender != 0 ? HighlightGirlMeshRenderer : HighlightBoyMeshRenderer;

    public override void Initialize(int id, int patientsToLoad, Vector3 pos)
    {
        _patientsToLoad = patientsToLoad;
        _playerIdSpawn = id - 2;
        _highlightMaterialInstance = HighlightMaterial.Copy();
        base.Initialize(id, patientsToLoad, pos);
        _patientGender = Character.GetCurrentCharacterSetup().BodyId;
    }

    public void SetPointsPositions(Vector3 check, Vector3 exit) => (_checkPoint, _exitPoint) = (check, exit);

    /// <summary>The start fullness, drawn anew for every use of the patient; the level's values play no part.</summary>
    public override void SetScaleValues(float patientMin, float patientMax)
    {
        float weight = Rng.Range(60, 100);
        Body.BlendWeights[0] = weight;
        HighlightBody.BlendWeights[0] = weight;

        // A patient handed out again must not carry the last level's slim mark into this one, or a release before its
        // first held frame would send it out as heavy as it came.
        _blendWeight = weight;
    }

    public override void UpdateQueue() => _patientId--;

    public void UpdateHighlightMaterial()
    {
        var glow = _highlightMaterialInstance ??= HighlightMaterial.Copy();
        foreach (var renderer in HighlightMeshRenderers)
        {
            renderer.Materials = [glow];
        }

        UpdateMaterialArray(HighlightGirlMeshRenderer, HighlightBoyMeshRenderer);
    }

    /// <summary>Both highlight bodies glow in every slot of their clothes.</summary>
    public void UpdateMaterialArray(Renderer rend, Renderer rend2)
    {
        var glow = _highlightMaterialInstance ??= HighlightMaterial.Copy();
        rend.Materials = GlowSlots(rend, glow, girl: rend == HighlightGirlMeshRenderer);
        rend2.Materials = GlowSlots(rend2, glow, girl: rend2 == HighlightGirlMeshRenderer);
    }

    protected override void Work(float t, float a)
    {
        float weight = _blendWeight = Body.BlendWeights[0];
        if (weight < SlimEnough)
        {
            Hub.DoFireMouseButtonUpEvent();
            return;
        }

        weight -= SlimmingStep;
        _blendWeight = weight;
        Body.BlendWeights[0] = weight;
        HighlightBody.BlendWeights[0] = weight;
        Pulse(t);
    }

    protected override void PrepareHighlight()
    {
        UpdateHighlightMaterial();
        BareHighlightHead();
    }

    /// <summary>Everyone who leaves is content, and praised perfect or not at random: the machine marks no target.</summary>
    protected override int? FinalFeedback() => CharacterTransform.LocalScale.X > LargestContentScale ? null : Rng.Range(0, 2);

    /// <summary>Off at a run, past the edge of the gym.</summary>
    protected override Tween WalkAway() => Owner.TweenLocalPosition(new Vector3(20, Owner.Position.Y, 20), 1);

    protected override void Listen() => MakeMeFitEventManager.Hub.OnSetPointsPosition += SetPointsPositions;

    protected override void StopListening() => MakeMeFitEventManager.Hub.OnSetPointsPosition -= SetPointsPositions;
}
