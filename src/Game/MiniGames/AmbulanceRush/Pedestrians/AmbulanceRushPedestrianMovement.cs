/*
 * Dresses the figure and sets its walk animation on start, then moves it each frame without asking
 * about the game state. On touching the back wall it hands itself to the callback from Initialize,
 * which destroys it and drops it from the controller's list.
 */
namespace Bedside.Game;

/// <summary>A passer-by: dressed at random, walking straight on along the pavement until the back wall catches up.</summary>
public sealed class AmbulanceRushPedestrianMovement : Component
{
    public const int Walk = 1;

    public AmbulanceRushPedestrianCharacterLoader characterLoader = null!;

    /// <summary>
    /// Null until Initialize; a back wall contact before then does nothing.
    /// </summary>
    private Action<AmbulanceRushPedestrianMovement>? _onBackWall;

    public void Initialize(Action<AmbulanceRushPedestrianMovement> onBackWall) => _onBackWall = onBackWall;

    protected override void OnStart()
    {
        characterLoader.LoadCharacter(new CharacterModel());
        if (Owner.GetInChildren<CharacterRefs>() is { } refs)
        {
            refs.CharacterAnimator.SetInt(CharacterAnimationController.MovementParameter, Walk);
            refs.CharacterAnimator.SetInt(CharacterAnimationController.InteractionParameter, 0);
        }
    }

    /// <summary>
    /// Scaled by frame time, so speed is per second: a 0.02 s frame moves it 0.02 times
    /// PedistrianMovementSpeed.
    /// </summary>
    protected override void OnUpdate() =>
        Owner.LocalPosition += Owner.LocalRotation * Vector3.Forward * (Clock.Delta * AmbulanceRushGameConstants.PedistrianMovementSpeed);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == AmbulanaceRushPathEventHandler.BackWallTag)
        {
            _onBackWall?.Invoke(this);
        }
    }
}
