namespace Bedside.Game;

/// <summary>A spinning bundle of cash on the road, pooled.</summary>
public sealed class AmbulanceRushCashToCollect : Component
{
    public const float Scale = 3;

    public void PlaceCashAtPosition(SceneObject parent, Vector3 position)
    {
        Owner.Active = true;
        Owner.SetParent(parent);
        Owner.Position = position;
        Owner.LocalScale = new(Scale);
        Owner.TweenLocalRotation(Owner.LocalEulerAngles + new Vector3(0, 180, 0), 1, beyond360: true)
            .Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Incremental);
    }

    /// <summary>Flies up out of the ambulance's roof and shrinks away, then goes back to its pool.</summary>
    public void OnCashCollected(SceneObject newParent)
    {
        Vibration.Vibrate(ImpactFeedback.Medium);
        Owner.KillTweens();
        Owner.SetParent(newParent, keepWorldPose: false);
        Owner.LocalPosition = new(0, 2, 0);
        Owner.LocalRotation = Quaternion.Identity;
        Owner.TweenPosition(Axis.Y, 5, 0.3f).Eased(Ease.OutQuad);
        Owner.TweenScale(0, 0.4f).Eased(Ease.InCubic).OnComplete(() => PoolManager.AddToPool(Pool.AmbulanceRushCashToCollect, this));
    }
}
