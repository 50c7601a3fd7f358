/*
 * Fills broken teeth while the button is held. OnUpdate passes FillCavity to WorkWhileHeld, and it
 * casts a ray from the nozzle and advances the tooth it meets. A finished tooth goes to
 * ToothFillCompleted, which counts it against the total from LoadData and swaps in the whole
 * tooth.
 */
namespace Bedside.Game;

/// <summary>The cavity filler: held on a broken tooth, the filling swells until the tooth is whole.</summary>
public sealed class DentistCavityFillerToolController : DentistBaseToolController<DentistCavityFillerToolRefs>
{
    private int filledCount;
    private int totalBrokenCount;

    protected override int TargetCount => totalBrokenCount;

    public override void LoadData(DentistLevelDataModel dataModel)
    {
        base.LoadData(dataModel);
        totalBrokenCount = dataModel.BrokenTeethCount;
    }

    public override void Reset()
    {
        base.Reset();
        filledCount = 0;
        _refs.bubbleParticles.Stop();
    }

    public void FillCavity()
    {
        if (!CastFrom(_refs.CavityFillPointer, out var hit))
        {
            _refs.bubbleParticles.Stop();
            return;
        }

        // The drill's tag marks fillable spots too. Any other hit leaves the bubbles as they were,
        // whereas a miss stops them.
        if (hit.Collider.Owner.Tag != DentistCavityRemoverToolController.CavityTag || hit.Collider.Owner.GetInParents<DentistBrokenTooth>() is not { } tooth)
        {
            return;
        }

        _refs.bubbleParticles.Play();

        // The first contact starts the filling at the point hit and later updates continue it;
        // true from either call means that the tooth is full.
        if (tooth.FillProgress <= 0 ? tooth.StartFilling(hit.Point) : tooth.Fill())
        {
            ToothFillCompleted(tooth);
        }

        DentistHapticsController.PlayLightHaptic();
    }

    public void ToothFillCompleted(DentistBrokenTooth tooth)
    {
        _refs.bubbleParticles.Stop();
        filledCount++;
        // A level without broken teeth does not get here; SetActive completes the tool on arrival.
        if (filledCount == totalBrokenCount)
        {
            DentistEventManager.DoFireToolCompletedEvent();
        }

        if (tooth.Owner.GetInParents<DentistTeethRefs>() is { } teeth)
        {
            teeth.BrokenTooth.Active = false;
            teeth.ToothObject.Active = true;
            teeth.PlayFullToothGlow();
        }
    }

    protected override void OnUpdate() => WorkWhileHeld(FillCavity, _refs.bubbleParticles);
}
