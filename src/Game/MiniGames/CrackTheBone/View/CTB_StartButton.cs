namespace Bedside.Game;

/// <summary>A start button that bounces when it appears and starts the level when pressed.</summary>
public sealed class CTB_StartButton : Component
{
    public Button _startButton = null!;

    protected override void OnEnable() => _startButton.Owner.PunchScale(new Vector3(0.2f), 0.2f, vibrato: 1, elasticity: 1).For(this);

    protected override void OnStart() => _startButton.Clicked += OnButtonClick;

    public void OnButtonClick() => EventManager.DoFireStartGameEvent();
}
