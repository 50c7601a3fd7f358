namespace Bedside.Engine;

/// <summary>A scene load or unload under way. It is carried out at the beginning of a later step.</summary>
public sealed class SceneOperation
{
    private const float HeldProgress = 0.9f;

    private readonly Func<Action> _prepare;
    private Action? _finish;

    internal SceneOperation(Func<Action> prepare) => _prepare = prepare;

    /// <summary>While false, a load stops at a progress of 0.9 with its scene built but dormant; so it does while its meshes are being built.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>What must be finished on other threads before the scene may open, such as its meshes.</summary>
    internal Task Ready { get; set; } = Task.CompletedTask;

    public float Progress => IsDone ? 1 : _finish is null ? 0 : HeldProgress;

    internal void Advance()
    {
        try
        {
            _finish ??= _prepare();
            if (AllowActivation && Ready.IsCompleted)
            {
                IsDone = true;
                _finish();
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Faults.Report(exception);
        }
    }
}
