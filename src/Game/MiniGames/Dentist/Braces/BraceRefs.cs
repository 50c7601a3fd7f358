namespace Bedside.Game;

/// <summary>One tooth's brace: the planted bracket, the wire to its neighbour and the outline that pulses where it belongs.</summary>
public sealed class BraceRefs : Component
{
    public SceneObject BraceMain = null!;
    public SceneObject WireMain = null!;
    public SceneObject WireLeft = null!;
    public SceneObject WireRight = null!;
    public MeshRenderer BraceHighlight = null!;

    private Material? _highlightMaterial;
    private Tween? _highlightTween;

    /// <summary>The brace this one's wire runs to, while both teeth may still be swinging into line.</summary>
    private BraceRefs? _wiredTo;

    public bool IsAttached { get; private set; }

    /// <summary>This tooth needs a brace.</summary>
    public bool IsActive { get; private set; }

    public void Initialize()
    {
        _highlightMaterial = BraceHighlight.OwnMaterial;
        Reset();
    }

    public void StartHighlight()
    {
        IsActive = true;
        BraceHighlight.Owner.Active = true;
        var material = _highlightMaterial ??= BraceHighlight.OwnMaterial;
        material.Color = material.Color.WithAlpha(0);
        _highlightTween?.Kill();
        _highlightTween = Tween.To(() => material.Color.A, alpha => material.Color = material.Color.WithAlpha(alpha), 0.4f, 1)
            .Looped(Tween.Forever, LoopKind.Yoyo);
    }

    public void StopHighlight()
    {
        if (_highlightTween is { IsActive: true })
        {
            _highlightTween.Kill();
        }

        _highlightTween = null;
        BraceHighlight.Owner.Active = false;
    }

    public void Attach()
    {
        IsAttached = true;
        StopHighlight();
        BraceMain.Active = true;
    }

    /// <summary>Stretches this brace's wire to the other's; the wire mesh is 1/2.2 long along -x.</summary>
    public void ConnectWireToBrace(BraceRefs other)
    {
        WireMain.Active = true;
        WireLeft.Active = true;
        other.WireMain.Active = true;
        _wiredTo = other;
        AimWire(other);
    }

    /// <summary>A planted brace straightens its tooth over a moment, so the wire follows both ends until they settle.</summary>
    protected override void OnLateUpdate()
    {
        if (_wiredTo is { } other && WireLeft.Active)
        {
            AimWire(other);
        }
    }

    private void AimWire(BraceRefs other)
    {
        var d = other.WireRight.Position - WireLeft.Position;
        WireLeft.Right = d.Normalized;
        WireLeft.LocalScale = new Vector3(-2.2f * d.Length(), 1, 1);
    }

    public void Reset()
    {
        IsAttached = IsActive = false;
        BraceMain.Active = false;
        WireMain.Active = false;
        WireLeft.Active = false;
        WireRight.Active = false;
        WireLeft.LocalScale = Vector3.One;
        _wiredTo = null;
        StopHighlight();
    }
}
