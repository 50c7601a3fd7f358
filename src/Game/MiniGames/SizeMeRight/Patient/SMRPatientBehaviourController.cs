namespace Bedside.Game;

/// <summary>
/// One short patient of the growing line. While the player holds it grows, slowly at first and then ever faster; let
/// go at or above its mark it dances and walks off to a spot in the room. Grown far past the mark it bursts: the
/// person gives way to a ragdoll copy of its look that flies apart, and the level is lost.
/// </summary>
public sealed class SMRPatientBehaviourController : BoothPatient
{
    /// <summary>The patient is about this tall at scale 1, so a mark's height over this is its target scale.</summary>
    public const float HeightAtUnitScale = 1.82f;

    /// <summary>How far from the target a size still counts as perfect, either way.</summary>
    public const float PerfectBand = 0.05f;

    private const float UpperAllowance = 0.12f;
    private const float LowerAllowance = 0.05f;

    public CharacterLoader RigidBodyCharacter = null!;
    public SceneObject RigidBodyBoyBody = null!;
    public SceneObject RigidBodyGirlBody = null!;
    public SceneObject PatientTransform = null!;
    public Renderer BoyBody = null!;
    public Renderer GirlBody = null!;
    public Material HighlightMaterial = null!;
    public SceneObject? HeightRefObject;
    public SceneObject[] RagdollParts = [];
    public Vector3[] RagdollPartPositions = [];
    public Quaternion[] RagdollPartRotations = [];

    /// <summary>The parts that pop out on their own; the rest of the ragdoll is thrown as one doll.</summary>
    public SceneObject[] RagdollSprings = [];

    /// <summary>How hard the burst throws the doll and its springs, upwards and away from the machine, in metres a second.</summary>
    public float BurstStrength = 5;

    /// <summary>How much each of the doll's parts strays from the doll's own throw, so that its limbs flail.</summary>
    public float FlailStrength = 1.6f;

    private float _targetHeight;
    private float _upperBound;
    private float _lowerBound;

    /// <summary>The patient's size now, as a uniform scale.</summary>
    public float Size => CharacterTransform.LocalScale.X;

    public float TargetHeight => _targetHeight;

    public float UpperBound => _upperBound;

    public float LowerBound => _lowerBound;

    public override bool IsReadyToLeave => Size >= _lowerBound;

    protected override BoothEventHub Hub => SizeMeRightEventManager.Hub;

    protected override BoothGameConfig Config => Configs.SizeMeRightGameConfigs;

    protected override SceneObject Mover => PatientTransform;

    protected override Vector3 CheckPoint => SMRConstants.CheckPoint;

    protected override Vector3 ExitPoint => SMRConstants.ExitPoint;

    protected override bool IsLastPatient => SMRConstants.PatientArray.Count == _patientId + 1;

    public override void Initialize(int id, int patientsToLoad, Vector3 pos)
    {
        SMRConstants.PatientArray.Add(id - 2);
        base.Initialize(id, patientsToLoad, pos);
        RigidBodyCharacter.Owner.Active = false;
        if (RagdollPartPositions.Length != RagdollParts.Length)
        {
            RagdollPartPositions = [.. RagdollParts.Select(part => part.LocalPosition)];
            RagdollPartRotations = [.. RagdollParts.Select(part => part.LocalRotation)];
        }
    }

    /// <summary>Every patient draws its own start size from the level's range.</summary>
    public override void SetScaleValues(float patientMin, float patientMax) =>
        CharacterTransform.LocalScale = new Vector3(Rng.Range(patientMin, patientMax));

    public override void SetTargetHeight(float target)
    {
        _targetHeight = target;
        _upperBound = target + Configs.SizeMeRightGameConfigs.PatientScaleMargin + UpperAllowance;
        _lowerBound = target - Configs.SizeMeRightGameConfigs.PatientScaleMargin - LowerAllowance;
    }

    public override void UpdateQueue() => SMRConstants.PatientArray[_patientId]--;

    /// <summary>The growth step is per frame, so that the curve feels the same however long a frame was.</summary>
    public static float CalculateSpeed(float initialSpeed, float acceleration, float time) => acceleration * time * time + initialSpeed;

    /// <summary>Whether no patient of the line has fewer places ahead of it than this one.</summary>
    public override bool IsFrontPatient() => SMRConstants.PatientArray[_patientId] == SMRConstants.PatientArray.Aggregate(100, Math.Min);

    public void UpdateHighlightMaterial(int x) => Glow(x != 0 ? GirlBody : BoyBody, x != 0);

    public override void Pooled()
    {
        base.Pooled();
        RigidBodyCharacter.Owner.Active = false;
        ExplosionParticle?.Stop(clear: true);
    }

    protected override void Work(float t, float a)
    {
        if (Size > _upperBound)
        {
            Explode();
            return;
        }

        float step = CalculateSpeed(Config.InitialScaleUpSpeed, a, t) * 0.002f + 0.003f;
        CharacterTransform.LocalScale += new Vector3(step);
        Pulse(t);
    }

    protected override void PrepareHighlight()
    {
        Glow(BoyBody, girl: false);
        Glow(GirlBody, girl: true);

        // Dressing the copy dyes its hair solid in the patient's own colour, which would stand white over the real hair.
        BareHighlightHead();
    }

    /// <summary>The machine has marked the target; the patient raises it once more with the value it now holds.</summary>
    protected override void Arrived() => Hub.DoFireSetPatientTargetHeight(_targetHeight);

    protected override int? FinalFeedback()
    {
        float size = Size;
        if (size > _upperBound)
        {
            return null;
        }

        return size >= _targetHeight - PerfectBand && size <= _targetHeight + PerfectBand ? 0 : 1;
    }

    /// <summary>Off to one of the spots where grown patients stand and admire themselves.</summary>
    protected override Tween WalkAway()
    {
        var spot = Rng.Pick(SMRConstants.PositiveStandPoints);
        return PatientTransform.TweenLocalPosition(spot.Position, Configs.SizeMeRightGameConfigs.MovementOutOfHospitalSpeed);
    }

    private void Glow(Renderer body, bool girl) => body.Materials = GlowSlots(body, HighlightMaterial, girl);

    private void Explode()
    {
        _isExploded = true;
        HighlightCharacterContainer.Active = false;
        SetSpeed(1);
        for (int i = 0; i < RagdollParts.Length; i++)
        {
            (RagdollParts[i].LocalPosition, RagdollParts[i].LocalRotation) = (RagdollPartPositions[i], RagdollPartRotations[i]);
        }

        RigidBodyCharacter.Owner.LocalScale = CharacterTransform.LocalScale;
        RigidBodyCharacter.LoadCharacter(Character.GetCurrentCharacterSetup());
        RigidBodyCharacter.SetCryingFace();
        RigidBodyCharacter.Owner.Active = true;
        RigidBodyBoyBody.Active = false;
        RigidBodyGirlBody.Active = false;
        Character.Owner.Active = false;
        Burst();
        if (ExplosionParticle is { IsPlaying: false } puff)
        {
            puff.Play();
        }

        Hub.DoFireWrongDecisionMadeEvent();
        Hub.DoFireDisableInputToScale();
    }

    /// <summary>
    /// The doll pops up out of the machine and forward, turning head over heels with its limbs flailing, and lands in a
    /// heap on the floor before it, where the player sees it sprawl; each spring flies its own way about the machine.
    /// </summary>
    private void Burst()
    {
        var doll = Vector3.Normalize(new Vector3(Rng.Range(0.06f, 0.2f), 2, Rng.Range(-0.3f, 0.3f))) * BurstStrength;
        var tumble = new Vector3(Rng.Range(-4f, 4f), Rng.Range(-2f, 2f), Rng.Range(-4f, 4f));
        foreach (var part in RagdollParts)
        {
            if (part.Get<Body>() is not { } body)
            {
                continue;
            }

            bool isSpring = Array.IndexOf(RagdollSprings, part) >= 0;
            var flail = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * FlailStrength;
            body.AddImpulse((isSpring ? Throw() * BurstStrength : doll + flail) * body.Mass);
            body.AngularVelocity = isSpring ? new Vector3(Rng.Range(-6f, 6f), Rng.Range(-6f, 6f), Rng.Range(-6f, 6f)) : tumble;
        }
    }

    private static Vector3 Throw() => Vector3.Normalize(new Vector3(Rng.Range(-0.6f, 0.15f), Rng.Range(1.6f, 2.2f), Rng.Range(-0.8f, 0.8f)));
}
