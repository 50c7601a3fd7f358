namespace Bedside.Game;

/// <summary>The brewing machine: the mixer that carries the tube holders, the dispenser over it and the flask it hands out.</summary>
public sealed class SortMedicineEnvironmentRefs : Component
{
    public SceneObject MedcineMixer = null!;
    public SceneObject MedicineDispenser = null!;
    public SceneObject MedicineFlask = null!;

    /// <summary>One holder a place on the mixer's circle.</summary>
    public SceneObject[] tubeContainers = [];

    public Vector3 _dispenserDefaultPosition;
    public Vector3 _flaskDefaultPosition;

    protected override void OnWake() => (_dispenserDefaultPosition, _flaskDefaultPosition) = (MedicineDispenser.Position, MedicineFlask.Position);

    public void ResetTransforms()
    {
        MedicineDispenser.KillTweens();
        MedicineDispenser.Position = _dispenserDefaultPosition;
        MedicineDispenser.LocalRotation = Quaternion.Identity;
        MedicineDispenser.LocalScale = Vector3.One;
        MedicineFlask.KillTweens();
        MedicineFlask.Active = false;
        MedicineFlask.Position = _flaskDefaultPosition;
    }
}
