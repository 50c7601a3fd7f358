/*
 * Switches one tooth between its healthy model and its troubles, and plays its glow and shine.
 * PreInitialize records the resting pose and materials, the Enable methods then show a prepared
 * model or build copies for the level, and Reset undoes it all. DentistMouthController drives
 * these calls and reads the active flags, FancyTooth and GoldPlate to see which teeth are still
 * free. Glow and shine sequences are tied to this component, so Reset can kill them together.
 */
namespace Bedside.Game;

/// <summary>One tooth: its healthy model, its prepared troubles, its brace, and the copies a level makes of it.</summary>
public sealed class DentistTeethRefs : Component
{
    /// <summary>Whether the tooth takes part in level layouts at all; the others never count.</summary>
    public bool TakesPart = true;
    public SceneObject ToothObject = null!;
    public SceneObject BrokenTooth = null!;
    public SceneObject ToothCavity = null!;
    public BraceRefs BraceRefs = null!;

    private MeshRenderer? _toothRenderer;
    private MeshRenderer? _toothShineRenderer;
    private CavityShardPool? _cavityShardPool;
    private Vector3 _localPosition;
    private Vector3 _localRotation;
    /// <summary>
    /// The tooth's own look, captured once and kept across levels.
    /// </summary>
    private Material?[]? _loadMaterials;
    /// <summary>
    /// The look to return to while a glow is running; null when none has been remembered.
    /// </summary>
    private Material?[]? _glowingMaterials;

    public MeshRenderer ToothRenderer => _toothRenderer ??= ToothObject.Require<MeshRenderer>();

    public DentistFancyTooth? FancyToothScript { get; private set; }

    public SceneObject? FancyTooth { get; private set; }

    public SceneObject? GoldPlate { get; private set; }

    public SceneObject? GoldPlateTooth { get; private set; }

    public DentistToothGoldPlatting? ToothGoldPlatting { get; private set; }

    private static DentistViewConfig View => Configs.DentistViewConfigs;

    /// <summary>
    /// Must run before Reset, which would otherwise move the tooth to a zero pose. The pose is read
    /// again on each call, so the tooth has to be at rest; the materials are taken only the first
    /// time, so a later glow can't replace them.
    /// </summary>
    public void PreInitialize()
    {
        _localPosition = Owner.LocalPosition;
        _localRotation = Owner.LocalEulerAngles;
        _loadMaterials ??= [.. ToothRenderer.Materials];
    }

    public void SetNormalToothState()
    {
        ToothObject.Active = true;
        ToothCavity.Active = false;
        BrokenTooth.Active = false;
    }

    /// <summary>
    /// The healthy model stays visible under the plaque; LoadBrokenTeeth passes over teeth whose
    /// plaque is active.
    /// </summary>
    public void EnableCavity() => ToothCavity.Active = true;

    public void EnableBrokenTooth()
    {
        ToothObject.Active = false;
        BrokenTooth.Active = true;
    }

    /// <summary>
    /// Reaches only the behaviours that exist now: a plate built later gets its pool in
    /// EnableGoldPlattingTooth.
    /// </summary>
    public void SetPool(CavityShardPool pool)
    {
        _cavityShardPool = pool;
        if (ToothCavity.Get<DentistToothCavity>() is { } cavity)
        {
            cavity.Pool = pool;
        }

        if (ToothGoldPlatting is not null)
        {
            ToothGoldPlatting.Pool = pool;
        }
    }

    /// <summary>The plate is a copy of the plaque layer, without its plaque behaviour, over a copy of the tooth.</summary>
    public void EnableGoldPlattingTooth(CavityShardPool pool)
    {
        _cavityShardPool = pool;
        var plate = ToothCavity.CopyDormant();
        plate.Name = "GoldPlate";
        plate.Active = false;
        if (plate.Get<DentistToothCavity>() is { } cavity)
        {
            cavity.Enabled = false;
            cavity.Destroy();
        }

        // The local pose is copied after the move to Owner, because it only has meaning relative
        // to the new parent.
        plate.SetParent(Owner, keepWorldPose: false);
        (plate.LocalPosition, plate.LocalRotation, plate.LocalScale) = (ToothCavity.LocalPosition, ToothCavity.LocalRotation, ToothCavity.LocalScale);
        plate.Require<MeshRenderer>().Material = Configs.DentistGameConfigs.GoldPlateMaterial;
        ToothGoldPlatting = plate.Add(new DentistToothGoldPlatting { Pool = pool });
        // Shown only now that its material, plating behaviour and pool are in place.
        plate.Active = true;
        GoldPlate = plate;
        GoldPlateTooth = ToothObject.Copy(Owner);
        GoldPlateTooth.Name = "GoldPlateTooth";
        // Hiding the healthy model also marks the tooth as taken: the cavity and broken loaders
        // accept only teeth whose ToothObject is active.
        ToothObject.Active = false;
    }

    public void AnimateGoldenToothHighlight()
    {
        if (ToothGoldPlatting is not null && GoldPlateTooth is not null)
        {
            ToothGoldPlatting.AnimateToothHighlight(GoldPlateTooth);
        }
    }

    public void EnableFancyTooth()
    {
        // Copied before ToothObject is hidden, and placed under the same parent, so it stands in
        // for the healthy model.
        FancyTooth = ToothObject.Copy(ToothObject.Parent);
        FancyTooth.Name = "FancyTooth";
        ToothObject.Active = false;
        FancyToothScript = FancyTooth.Add(new DentistFancyTooth());
        FancyTooth.Require<MeshRenderer>().Material = View.NoFancyToothMaterial;
    }

    public void Reset()
    {
        // Tweens go first, or a running one could overwrite the scale and pose restored below.
        Tween.KillAll(this);
        ToothObject.KillTweens();
        Owner.KillTweens();
        ToothObject.LocalScale = Vector3.One;
        Owner.LocalPosition = _localPosition;
        Owner.LocalEulerAngles = _localRotation;
        RestoreToothMaterial();
        SetNormalToothState();
        BrokenTooth.Get<DentistBrokenTooth>()?.Reset();
        // An entry is null when the level made no such copy. The references are cleared
        // afterwards, since the mouth controller takes a non-null FancyTooth or GoldPlate to mean
        // the tooth is in use.
        foreach (var copy in (ReadOnlySpan<SceneObject?>)[FancyTooth, GoldPlate, GoldPlateTooth])
        {
            copy?.Destroy();
        }

        (FancyTooth, FancyToothScript, GoldPlate, GoldPlateTooth, ToothGoldPlatting) = (null, null, null, null, null);
        BraceRefs?.Reset();
    }

    /// <summary>Puts back the materials that the tooth had when the level was laid out.</summary>
    public void RestoreToothMaterial()
    {
        if (_loadMaterials is not null)
        {
            // Hands over a new array, so changes to the renderer's array can't reach the saved
            // one.
            ToothRenderer.Materials = [.. _loadMaterials];
        }
    }

    public void PlayFullToothGlow()
    {
        var glow = View.ToothShineMaterial.Copy();
        // A broken tooth has its healthy model hidden, so the glow goes on the broken mesh
        // instead.
        var target = ToothObject.ActiveInHierarchy ? ToothRenderer : BrokenTooth.Require<DentistBrokenTooth>().brokenToothMeshFilter;
        // If a glow is already running, the renderer holds glow material, so the look remembered
        // by the earlier call is used instead.
        var remembered = _glowingMaterials ?? [.. target.Materials];
        _glowingMaterials = remembered;
        // Every slot gets the same glow instance, so one colour tween lights them all; two
        // materials become two references to it.
        target.Materials = [.. remembered.Select(_ => glow)];
        new Sequence()
            .Append(ToothObject.PunchScale(new Vector3(0.05f), 0.15f, vibrato: 1, elasticity: 1))
            .AppendInterval(0.05f)
            .Append(glow.TweenColor(View.ToothShineColor, 0.2f).Looped(4, LoopKind.Yoyo))
            .OnComplete(() =>
            {
                // The closing shine may have taken the tooth over meanwhile; it puts the tooth's own look back itself.
                if (target.Materials.All(material => material == glow))
                {
                    target.Materials = remembered;
                }

                _glowingMaterials = null;
            })
            .For(this);
    }

    public void PlayShineEffect(int type) => PlayFullToothGlow();

    public void PlayToothOvelayShine()
    {
        // The overlay copy is built on first use, then hidden after each sweep and reused.
        if (_toothShineRenderer is null)
        {
            var copy = ToothObject.Copy(Owner);
            copy.Name = "ToothShine";
            _toothShineRenderer = copy.Require<MeshRenderer>();
        }

        // A copy per call keeps the moving _ShineLocation off the shared config material.
        var shine = View.ToothShineV2Material.Copy();
        _toothShineRenderer.Material = shine;
        _toothShineRenderer.Owner.Active = true;
        new Sequence()
            .Append(ToothObject.PunchScale(new Vector3(0.05f), 0.15f, vibrato: 1, elasticity: 1))
            .Append(Tween.Value(0, 1, 0.5f, at => shine.Floats["_ShineLocation"] = at))
            .OnComplete(() => _toothShineRenderer.Owner.Active = false)
            .For(this);
    }

    /// <summary>
    /// Turns the tooth by two random angles about one point above an upper tooth or below a lower
    /// one. With an offset of 0.1, a tooth at Y 2 turns about Y 2.1 if upper and 1.9 if lower. This
    /// shifts its position as well as its rotation, and repeated calls add up until Reset restores
    /// both.
    /// </summary>
    public void ApplyDisorder(bool isUpper)
    {
        var config = Configs.DentistGameConfigs;
        var p = Owner.Position;
        var about = new Vector3(p.X, p.Y + (isUpper ? config.BraceRotationOffset : -config.BraceRotationOffset), p.Z);
        Owner.RotateAround(about, Vector3.Forward, Rng.Range(-config.BraceRotationLimitX, config.BraceRotationLimitX));
        Owner.RotateAround(about, Vector3.Left, Rng.Range(-config.BraceRotationLimitZ, config.BraceRotationLimitZ));
    }
}
