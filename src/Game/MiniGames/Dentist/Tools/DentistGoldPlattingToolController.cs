/*
 * Lays gold on teeth while the button is held. OnUpdate passes FillCavity to WorkWhileHeld, and it
 * casts a ray from the brush tip and applies gold to the plate it meets. A plate that reports
 * itself done goes to ToothGoldPlateCompleted, which counts it against the total from LoadData.
 */
namespace Bedside.Game;

/// <summary>Gold plating: brushing a gold tooth lays its gold on, piece by piece.</summary>
public sealed class DentistGoldPlattingToolController : DentistBaseToolController<DentistGoldPlattingToolRefs>
{
    public const string GoldPlateName = "GoldPlate";

    private int filledCount;
    private int totalBrokenCount;
    private float removalRadius = 0.1f;

    protected override int TargetCount => totalBrokenCount;

    public override void LoadData(DentistLevelDataModel dataModel)
    {
        base.LoadData(dataModel);
        removalRadius = Config.GoldPlateHitArea;
        // Without gold tooth data the total is 0, and the tool completes as soon as it arrives.
        totalBrokenCount = DentistEventManager.DoFireGetCurrentGoldToothLevelDataEvent()?.toothIndices.Length ?? 0;
    }

    public override void Reset()
    {
        base.Reset();
        filledCount = 0;
        _refs.bubbleParticles.Stop();
    }

    public void FillCavity()
    {
        if (!CastFrom(_refs.Pointer, out var hit))
        {
            _refs.bubbleParticles.Stop();
            return;
        }

        // The object hit is known by its name, while the plating component may sit on a parent.
        // Other hits leave the glitter as it was.
        if (hit.Collider.Owner.Name != GoldPlateName || hit.Collider.Owner.GetInParents<DentistToothGoldPlatting>() is not { } plate)
        {
            return;
        }

        _refs.bubbleParticles.Play();

        // Gold goes on in parts, and only an answer of true counts the tooth.
        plate.ApplyGoldPlate(hit.Point, hit.Normal, removalRadius, done =>
        {
            if (done)
            {
                ToothGoldPlateCompleted(plate);
            }
        });
        DentistHapticsController.PlayLightHaptic();
    }

    public void ToothGoldPlateCompleted(DentistToothGoldPlatting plate)
    {
        _refs.bubbleParticles.Stop();
        filledCount++;
        if (filledCount == totalBrokenCount)
        {
            DentistEventManager.DoFireToolCompletedEvent();
        }
    }

    protected override void OnUpdate() => WorkWhileHeld(FillCavity, _refs.bubbleParticles);
}
