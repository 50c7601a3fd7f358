/*
 * Drills plaque off teeth while the button is held. OnUpdate passes RemoveCavity to WorkWhileHeld,
 * and it casts a ray from the tip and breaks the cavity it meets. A cavity that reports itself
 * done goes to CavityRemoved, which counts it against the total from LoadData and lets the tooth
 * glow.
 */
namespace Bedside.Game;

/// <summary>The cavity drill: while the finger is down, plaque in front of its tip breaks off.</summary>
public sealed class DentistCavityRemoverToolController : DentistBaseToolController<DentistCavityRemoverToolRefs>
{
    public const string CavityTag = "Cavity";

    private int removedCount;
    private int totalRemovalCount;
    /// <summary>
    /// Holds only until LoadData puts the configured hit area in its place.
    /// </summary>
    private float removalRadius = 0.1f;

    protected override int TargetCount => totalRemovalCount;

    public override void LoadData(DentistLevelDataModel dataModel)
    {
        base.LoadData(dataModel);
        totalRemovalCount = dataModel.CavityTeethCount;
        removalRadius = Config.CavityRemovalHitArea;
    }

    public override void Reset()
    {
        base.Reset();
        removedCount = 0;
        _refs.CavityRemovalParticle.Stop();
    }

    public void RemoveCavity()
    {
        if (!CastFrom(_refs.CavityRemovalPoint, out var hit))
        {
            _refs.CavityRemovalParticle.Stop();
            return;
        }

        // Tag and component must both sit on the very object hit; parents are not searched, unlike
        // in the filler.
        if (hit.Collider.Owner.Tag != CavityTag || hit.Collider.Owner.Get<DentistToothCavity>() is not { } cavity)
        {
            return;
        }

        _refs.CavityRemovalParticle.Play();

        // Break answers through the callback, and only an answer of true counts the cavity as
        // removed.
        cavity.Break(hit.Point, hit.Normal, removalRadius, done =>
        {
            if (done)
            {
                CavityRemoved(cavity);
            }
        });
    }

    public void CavityRemoved(DentistToothCavity cavity)
    {
        _refs.CavityRemovalParticle.Stop();
        removedCount++;
        if (removedCount == totalRemovalCount)
        {
            DentistEventManager.DoFireToolCompletedEvent();
        }

        cavity.Owner.GetInParents<DentistTeethRefs>()?.PlayFullToothGlow();
    }

    protected override void OnUpdate() => WorkWhileHeld(RemoveCavity, _refs.CavityRemovalParticle);
}
