namespace Bedside.Game;

/// <summary>The ambulance's parts: the body that rolls, its skid marks, wheels, lights and effects, and the point ahead.</summary>
public sealed class AmbulanceRushPlayerRefs : Component
{
    public SceneObject playerModel = null!;
    public Trail leftSkidMark = null!;
    public Trail rightSkidMark = null!;
    public Trail FleftSkidMark = null!;
    public Trail FrightSkidMark = null!;

    /// <summary>Travels ahead of the ambulance; traffic, pickups and pedestrians appear level with it.</summary>
    public SceneObject vehicleSpawner = null!;
    public List<RotationAnimation> wheelRotationList = [];
    public SceneObject basicCar = null!;

    /// <summary>The ambulance dented on its left, its right and its nose, hidden until a crash shows one.</summary>
    public SceneObject brokenLeftSide = null!;
    public SceneObject brokenRightSide = null!;
    public SceneObject brokenFront = null!;
    public SceneObject playerFire = null!;
    public BoxCollider AmbulanceCollider = null!;
    public Light[] carLights = [];
    public Particles CashLoseParticles = null!;

    public Trail[] SkidMarks => [leftSkidMark, rightSkidMark, FleftSkidMark, FrightSkidMark];
}
