namespace Bedside.Game;

/// <summary>Upgrade room 3, which opens as room 2 does and throws its confetti over the prop that has just grown.</summary>
public sealed class UpgradeableRoom3Controller : UpgradeableDepartmentController<UpgradeableRoom3Refs>
{
    protected override bool OpensWithConnectedTrack => true;

    protected override void PlayConfetti(int propLevel)
    {
        var refs = UpgradeableDepartmentRefs;
        refs.Confetti.Owner.LocalPosition = refs.ConfettiPoints[ClampedProp(propLevel)].LocalPosition;
        base.PlayConfetti(propLevel);
    }
}
