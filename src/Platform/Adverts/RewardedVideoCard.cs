namespace Bedside.Platform;

/// <summary>What plays in place of a video. It closes itself at the end, and only then has it been watched.</summary>
public sealed class RewardedVideoCard : PlatformScreen
{
    public const int Seconds = 3;

    private const int Steps = Seconds * Clock.StepsPerSecond;

    private Action? _clicked;
    private Action<bool>? _closed;
    private int _stepsPlayed;

    public float Progress => (float)_stepsPlayed / Steps;

    public void Click() => _clicked?.Invoke();

    public override void Close()
    {
        base.Close();
        _closed?.Invoke(_stepsPlayed >= Steps);
    }

    internal void Play(Action clicked, Action<bool> closed) => (_clicked, _closed) = (clicked, closed);

    protected override void OnUpdate()
    {
        if (++_stepsPlayed >= Steps)
        {
            Close();
        }
    }
}
