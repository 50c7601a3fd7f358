namespace Bedside.Game;

/// <summary>
/// The slimming game's tuning. The slimming itself is a fixed half a point of the body's fullness per held frame, so
/// the growth fields are kept only for the machine family's shape.
/// </summary>
public sealed class MakeMeFitGameConfig : BoothGameConfig
{
    public MMFPatientBehaviourController PatientPrefab = null!;
}
