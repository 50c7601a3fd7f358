namespace Bedside.Game;

/// <summary>The tablet's screen behind its curtain: dark when the tablet is away, flickering on when it arrives.</summary>
public sealed class XrayTabletScreenController : Component
{
    public Graphic ScreenCurtain = null!;

    private Sequence? _flicker;

    public void TurnOffScreen()
    {
        _flicker?.Kill();
        ScreenCurtain.Color = ScreenCurtain.Color.WithAlpha(1);
    }

    public void TurnOnScreen()
    {
        _flicker?.Kill();
        _flicker = new Sequence();
        foreach (float alpha in new[] { 0.9f, 0.95f, 0.9f, 0.95f, 0.9f, 0.95f })
        {
            _flicker.Append(ScreenCurtain.TweenAlpha(alpha, 0.05f));
        }

        _flicker.Append(ScreenCurtain.TweenAlpha(0, 0.3f));
    }
}
