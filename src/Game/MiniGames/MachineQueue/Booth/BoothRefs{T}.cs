/*
 * Each part is stored once, in a field of the game's own type, and the base class's properties
 * answer from those same fields. Shared booth code thus sees the base types, while a game's
 * controller reaches its own members, such as the slimming screen's Initialize(int), without a
 * cast.
 */
namespace Bedside.Game;

/// <summary>A booth scene's references holder with each game's own kinds of parts, set in the scene.</summary>
public abstract class BoothRefs<TQueue, TInput, TEnvironment, TMachine, TCamera, TScreen> : BoothRefs
    where TQueue : BoothLine
    where TInput : BoothInput
    where TEnvironment : BoothEnvironment
    where TMachine : BoothMachine
    where TCamera : BoothCamera
    where TScreen : BoothScreen
{
    /// <summary>
    /// The null! only quiets the compiler: until the scene fills these fields, the matching
    /// properties return null too.
    /// </summary>
    public TQueue PatientQueueController = null!;
    public TInput InputController = null!;
    public TEnvironment EnvironmentController = null!;
    public TMachine MachineController = null!;
    public TCamera CameraController = null!;
    public TScreen UIController = null!;

    public override BoothInput Input => InputController;

    public override BoothEnvironment Environment => EnvironmentController;

    public override BoothMachine Machine => MachineController;

    public override BoothCamera Camera => CameraController;

    public override BoothScreen Screen => UIController;

    public override BoothLine Line => PatientQueueController;
}
