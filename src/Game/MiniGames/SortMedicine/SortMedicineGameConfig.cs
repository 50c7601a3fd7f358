namespace Bedside.Game;

/// <summary>The medicine tubes stand on a circle: its radius, start angle and step, in degrees.</summary>
public sealed class SortMedicineGameConfig : Asset
{
    public float XOffsetBetweenTubes;
    public float ZOffsetBetweenTubes;
    public float XEvenOffset;
    public float radius;
    public float initialAngle;
    public float angleIncrement;

    /// <summary>Spaces the medicines of a stack by this share of a medicine's height.</summary>
    public float DistanceBetweenMedicineScaleMultiplier;
}
