/*
 * Reduces a patient to numbers that a test can read: the queue hands over a place and a game, each
 * step forward lowers the place by one, and walking away is only a timer that calls back.
 */
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>A patient reduced to what the line needs: a place, a game, and a walk away that takes a second.</summary>
sealed class LinePatient : PatientController
{
    public int Place { get; private set; }

    public DepartmentAssociatedData Game { get; private set; } = null!;

    public override bool IsVip => Game.IsVip;

    /// <summary>
    /// The id that comes with the call is taken as the starting place, so id 0 stands at the desk.
    /// </summary>
    public override void InitializePatient(int id, MovementPaths movementPaths, DepartmentAssociatedData associatedGame) =>
        (Place, Game) = (id, associatedGame);

    /// <summary>
    /// Place 2 goes to 1, then 0, and stays at 0 however often it is called again.
    /// </summary>
    public override void MoveToNextPoint() => Place = Math.Max(Place - 1, 0);

    /// <summary>
    /// The callback comes only once game time has moved on a second, so a test has to advance the
    /// clock.
    /// </summary>
    public override void MoveAwayPatient(Action callback) => Tween.After(1, callback);

    public override void UnLoadPatient()
    {
    }

    public override void HideSpeechBubble()
    {
    }

    public override CharacterModel GetCurrentCharacterSetup() => new();

    public override CharacterModel GetSecondaryCharacterSetup() => new();

    public override object[] GetCurrentPatientData() => [Place];

    public override void KillMoveSequence()
    {
    }

    public override void SetMovementPaths(MovementPaths movementPaths)
    {
    }

    public override void UpdateMovementPathForVIPEntry(MovementPaths movementPaths)
    {
    }

    public override Vector3 GetMoveableObjectsPosition() => Vector3.Zero;

    public override void RotatePatientContainer(Vector3 rot, float duration, float delay)
    {
    }
}
