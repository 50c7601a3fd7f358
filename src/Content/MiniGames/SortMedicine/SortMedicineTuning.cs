namespace Bedside.Content;

/// <summary>Up to eight tubes on an arc in front of the patient, 30 degrees apart.</summary>
public static class SortMedicineTuning
{
    public static SortMedicineGameConfig Game => new()
    {
        Name = nameof(Configs.SortMedicineGameConfigs),
        XOffsetBetweenTubes = 0.5f,
        ZOffsetBetweenTubes = 0.5f,
        XEvenOffset = 0.25f,
        radius = 1.6f,
        initialAngle = -105,
        angleIncrement = 30,
        DistanceBetweenMedicineScaleMultiplier = 1.05f,
    };

    public static SortMedicineViewConfig View => new()
    {
        Name = nameof(Configs.SortMedicineViewConfigs),
        RoomViewFOV = 50,
        RoomViewNearClipping = 0.3f,
        GameplayViewFOV = 38,
        GameplayViewNearClipping = 0.1f,
    };
}
