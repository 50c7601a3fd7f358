/*
 * Tracks how far one pimple has been squeezed and shows it through scale and colour. Initialize
 * must run before ApplyForce, because it fetches the face material that ApplyForce recolours. The
 * removal controller feeds drag force into ApplyForce, which calls PopPimple once the total
 * reaches 1, and then reads IsPopped to move on. Highlighting scales the owner while squeezing
 * scales body and face, so the two do not overwrite each other.
 */
namespace Bedside.Game;

/// <summary>
/// One pimple: a skin-coloured bump with a head on it. Squeezing swells both and turns the head from pale to angry red
/// until it bursts; a burst one shrinks away, or to half its size where a mask is to cover it.
/// </summary>
public sealed class PimplePopPimple : Component
{
    public SceneObject PimpleBody = null!;
    public SceneObject PimpleFace = null!;
    public Renderer PimpleFaceRenderer = null!;
    public Renderer PimpleBodyRenderer = null!;
    public float PimpleBurstResistance = 1;
    public Particles PopParticle = null!;
    public bool IsPopped;
    public Color PimpleFaceInitialColor = Color.White;
    public Color PimpleFaceFinalColor = Color.White;
    public Color PimpleBodyColor = Color.White;

    private float _burstForce;
    private Material _pimpleFaceMaterial = null!;
    private float _defaultScale = 1;
    private bool _levelHasFaceMask;

    public float BurstForce => _burstForce;

    public float Size => _defaultScale;

    public void Initialize(bool levelHasFaceMask, float pimpleSize, float pimpleBurstResistance, Color skinColor, bool isPopped)
    {
        _levelHasFaceMask = levelHasFaceMask;
        _defaultScale = pimpleSize;
        _pimpleFaceMaterial = PimpleFaceRenderer.OwnMaterial;
        PimpleBodyRenderer.OwnMaterial.Color = PimpleBodyColor * skinColor;
        _burstForce = 0;
        IsPopped = isPopped;
        PimpleBurstResistance = pimpleBurstResistance;
        Owner.LocalScale = new Vector3(pimpleSize);
        PimpleFace.LocalScale = Vector3.One;
        PimpleBody.LocalScale = new Vector3(isPopped ? 1.3f : 1);
        PimpleFace.Active = !isPopped;
        _pimpleFaceMaterial.Color = PimpleFaceInitialColor;
    }

    public void ApplyForce(float force)
    {
        // Force adds up across calls and does not fade between them. With a resistance of 2, a
        // force of 0.5 adds 0.25, so the fourth such call bursts the pimple.
        _burstForce += force / PimpleBurstResistance;
        _pimpleFaceMaterial.Color = Color.Lerp(PimpleFaceInitialColor, PimpleFaceFinalColor, Maths.Clamp01(_burstForce));
        if (_burstForce >= 1)
        {
            PopPimple();
            return;
        }

        PimpleBody.LocalScale = new Vector3(1 + 0.2f * _burstForce);
        PimpleFace.LocalScale = new Vector3(1 + _burstForce);
    }

    public void PopPimple()
    {
        IsPopped = true;
        PimpleFace.Active = false;
        PimpleBody.TweenScale(_levelHasFaceMask ? 0.5f : 0, 2).Eased(Ease.OutCirc);
        PopParticle.Play();
    }

    public void HighlightPimple() =>
        Owner.TweenScale(1.5f * _defaultScale, 0.75f).Eased(Ease.InOutCubic).Looped(Tween.Forever, LoopKind.Yoyo);

    public void StopHighlight()
    {
        Owner.KillTweens();
        // Killing the pulse can leave the owner at any scale between 1 and 1.5 times its size, so
        // the resting size is set again.
        Owner.LocalScale = new Vector3(_defaultScale);
    }
}
