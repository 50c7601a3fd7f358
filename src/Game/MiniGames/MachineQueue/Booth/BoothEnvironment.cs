/*
 * Loops one shake tween on the machine while hub events report a hold. Scale events start or
 * resume it, the button's release pauses it, and Reset kills it and drops both subscriptions.
 * Initialize and Reset must therefore come in pairs.
 */
namespace Bedside.Game;

/// <summary>The room round the machine: its fixed points, the machine's shudder while it works and the confetti of a won level.</summary>
public abstract class BoothEnvironment : Component
{
    private const float ShakeTime = 0.05f;
    private const float ShakeStrength = 0.03f;
    private const int ShakeVibrato = 3;

    public SceneObject Environment = null!;
    public SceneObject? Machine;
    public SceneObject CheckPoint = null!;
    public SceneObject ExitPoint = null!;
    public SceneObject SpawnPoint = null!;
    public Particles Confetti = null!;

    private Tween? _tweener;
    /// <summary>
    /// Local position read in Initialize, so the machine must stand still by then; each stop
    /// returns it here.
    /// </summary>
    private Vector3 _machineRest;

    public bool IsShaking => _tweener is { IsActive: true, IsPaused: false };

    protected abstract BoothEventHub Hub { get; }

    public void Initialize()
    {
        Hub.OnScalePatient += ShakeScreen;
        Hub.OnMouseButtonUp += StopShakeScreen;
        if (Machine is not null)
        {
            _machineRest = Machine.LocalPosition;
        }
    }

    /// <summary>
    /// Raised on every held frame: a running shake is left alone, a paused one resumes, and only a
    /// missing or ended one is created.
    /// </summary>
    public void ShakeScreen()
    {
        if (Machine is null || IsShaking)
        {
            return;
        }

        if (_tweener is { IsActive: true })
        {
            _tweener.IsPaused = false;
            return;
        }

        _tweener = Machine.ShakePosition(new Vector3(ShakeStrength), ShakeTime, ShakeVibrato).Looped(Tween.Forever).For(this);
    }

    public void StopShakeScreen()
    {
        if (_tweener is { IsActive: true })
        {
            _tweener.IsPaused = true;
        }

        // Pausing freezes the machine wherever the shake had pushed it, so it is set back by hand.
        if (Machine is not null)
        {
            Machine.LocalPosition = _machineRest;
        }
    }

    public void Reset()
    {
        StopShakeScreen();
        _tweener?.Kill();
        _tweener = null;
        Hub.OnScalePatient -= ShakeScreen;
        Hub.OnMouseButtonUp -= StopShakeScreen;
    }

    public void PlayConfetti()
    {
        if (!Confetti.IsPlaying)
        {
            Confetti.Play();
        }
    }

    public void SetEnvironmentStatus(bool status) => Environment.Active = status;
}
