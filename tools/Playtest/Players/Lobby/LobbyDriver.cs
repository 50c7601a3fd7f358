using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Pushes a stretcher as a person with a mouse would: presses low on the screen and keeps the button down, dragging
/// the stick the way the arrow over the stretcher points. When the stretcher has not got anywhere for a while, it
/// swerves to one side, or the other, or backs off for a moment and tries again. It reads the scene only to see the arrow and the stretcher.
/// </summary>
public sealed class LobbyDriver
{
    /// <summary>Where the press goes down: low in the middle, below the stretcher and the people at it.</summary>
    private static readonly Vector2 Anchor = new(Screen.Width * 0.5f, Screen.Height * 0.2f);

    private const int Window = 50;
    private const int SwerveSteps = 45;

    private readonly Queue<Vector3> _trail = new();
    private bool _holding;
    private int _swerve;
    private int _swerves;

    public void Begin() => (_holding, _swerve, _swerves) = (false, 0, 0);

    /// <summary>One step of driving towards where the arrow points; after the exit, lets go.</summary>
    public void Drive(Hand hand, StretcherPlayer player, LobbyArrow arrow, FloatingJoystick stick) =>
        Drive(hand, player.IsGameEnd, player.Owner, new Vector2(arrow.Owner.Forward.X, arrow.Owner.Forward.Z), stick);

    /// <summary>One step of driving a vehicle along a way on the floor, given as (x, z); once it is over, lets go.</summary>
    public void Drive(Hand hand, bool over, SceneObject vehicle, Vector2 way, FloatingJoystick stick)
    {
        if (over)
        {
            if (_holding)
            {
                hand.Hold(1, down: false);
                _holding = false;
            }

            return;
        }

        // Held only while the hand's button really is down: someone else may have let go of the stick meanwhile.
        if (!_holding || !hand.IsDown)
        {
            hand.MoveTo(Anchor, 1).Hold(1, down: true);
            _holding = true;
            _trail.Clear();
            return;
        }

        way = way.Normalized;
        _trail.Enqueue(vehicle.Position);
        if (_trail.Count > Window)
        {
            var then = _trail.Dequeue();
            if (_swerve == 0 && Vector3.Distance(then, vehicle.Position) < 0.8f)
            {
                _swerve = SwerveSteps;
                _swerves++;
                _trail.Clear();
            }
        }

        if (_swerve > 0)
        {
            _swerve--;
            // To one side, to the other, and every third time back the way it came: in a corner both sides are shut.
            float turn = (_swerves % 3) switch { 0 => 80, 1 => -80, _ => 180 } * Maths.ToRadians;
            way = new Vector2((way.X * MathF.Cos(turn)) - (way.Y * MathF.Sin(turn)), (way.X * MathF.Sin(turn)) + (way.Y * MathF.Cos(turn)));
        }

        // Up the screen is +x and right is −z, so a way (x, z) is a drag of (−z, x).
        var drag = new Vector2(-way.Y, way.X) * stick.Radius * 1.4f;
        hand.MoveTo(Anchor + drag, 2);
    }
}
