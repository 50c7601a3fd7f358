namespace Bedside.Content;

/// <summary>
/// Sits the chair's patient down and keeps the middle of its head where the dental head is, whatever the clip does with
/// the body, so that the head swap is seamless.
/// </summary>
public sealed class SeatedPatient : Component
{
    public SceneObject HeadPlace = null!;

    protected override void OnStart()
    {
        var animator = Owner.Require<CharacterRefs>().CharacterAnimator;
        new CharacterAnimationController(animator).UpdateAnimation(CharacterAnimationType.SitIdle);
    }

    protected override void OnLateUpdate()
    {
        var head = Owner.Require<CharacterLoader>().Head[CharacterLoader.HumanHead].Owner;
        Owner.Position += HeadPlace.Position - head.ToWorld(Skeleton.HeadCentre);
    }
}
