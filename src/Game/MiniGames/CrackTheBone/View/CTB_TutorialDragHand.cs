namespace Bedside.Game;

/// <summary>
/// The dragging hand, with the trail it leaves. It shows the very gesture asked for: it presses on the bone where it
/// lies, slides along the line back to the bone's place, lifts, and starts over, following the camera as it settles.
/// </summary>
public sealed class CTB_TutorialDragHand : Component
{
    private const float Press = 0.25f;
    private const float Slide = 1.1f;
    private const float Lift = 0.45f;
    private const float PressedScale = 0.85f;

    public Trail? _trailRenderer;

    /// <summary>The game whose bone is to be dragged; set in the scene.</summary>
    public CrackTheBoneController? Game;

    /// <summary>The words that go with the hand, shown only while there is a bone to drag; set in the scene.</summary>
    public SceneObject? Caption;

    /// <summary>Where the fingertip lies against the hand picture's middle, in canvas units.</summary>
    public Vector2 FingertipOffset;

    private float _time;

    public void ClearTrail() => _trailRenderer?.Clear();

    protected override void OnEnable()
    {
        _time = 0;
        ClearTrail();
    }

    protected override void OnLateUpdate()
    {
        var refs = Game?.Owner.Get<CrackTheBoneRefs>();
        if (Game?.BoneToSet is not { } type || Game.Bones?.BoneParts.GetValueOrDefault(type) is not { } bone || refs is null)
        {
            Owner.LocalScale = Vector3.Zero;
            Caption?.LocalScale = Vector3.Zero;
            return;
        }

        Caption?.LocalScale = Vector3.One;

        var camera = refs.Camera.Refs.Camera;
        var from = camera.WorldToScreen(bone.diplacePosition).XY;
        var to = camera.WorldToScreen(bone.finalPosition).XY;
        float t = _time % (Press + Slide + Lift);
        _time += Clock.Delta;
        float s = Maths.Clamp01((t - Press) / Slide);
        float along = s * s * (3 - 2 * s);
        bool held = t >= Press * 0.5f && t < Press + Slide;
        Owner.LocalPosition = Canvas.ScreenToLocal(Vector2.Lerp(from, to, along)) - FingertipOffset.WithZ(0);
        Owner.LocalScale = new Vector3(held ? PressedScale : 1);
        if (t < Press * 0.5f)
        {
            ClearTrail();
        }
    }
}
