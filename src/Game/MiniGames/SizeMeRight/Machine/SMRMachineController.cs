namespace Bedside.Game;

/// <summary>
/// The height machine. When a patient steps in it picks one of its bars, moves the marker there and tells the patient
/// the size that reaches it. On the first patient after the room is built a hint points at the mark until the first
/// patient is praised.
/// </summary>
public sealed class SMRMachineController : BoothMachine
{
    /// <summary>The marker sits this far above the middle of its bar.</summary>
    public const float MarkerAboveBar = 0.043f;

    private const float MarkerMoveTime = 0.5f;

    public SceneObject HeightMarker = null!;
    public HeightBarColorController[] Bars = [];

    protected override BoothEventHub Hub => SizeMeRightEventManager.Hub;

    public override void SetMarkerHeight()
    {
        float y = Bars[DrawTarget()].Owner.Position.Y + MarkerAboveBar;
        Tween.KillAll(HeightMarker);
        if (HeightMarker.Position.Y != y)
        {
            HeightMarker.TweenLocalPosition(Axis.Y, y, MarkerMoveTime);
        }

        if (!_isTutorialShown)
        {
            // The hint rides with the marker, so that the two never point at different heights.
            Tutorial.Active = true;
            Tween.KillAll(Tutorial);
            Tutorial.TweenLocalPosition(Axis.Y, y, MarkerMoveTime);
        }

        Hub.DoFireSetPatientTargetHeight(y / SMRPatientBehaviourController.HeightAtUnitScale + 0.05f);
    }

    public override void SetTutorialOff(int state)
    {
        _isTutorialShown = true;
        base.SetTutorialOff(state);
    }

    protected override void InitializeBars()
    {
        foreach (var bar in Bars)
        {
            bar.Initialize();
        }
    }

    protected override void UninitializeBars()
    {
        foreach (var bar in Bars)
        {
            bar.Reset();
        }
    }
}
