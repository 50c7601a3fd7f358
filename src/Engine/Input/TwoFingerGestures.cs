namespace Bedside.Engine;

/// <summary>
/// The turn and the pinch of two touches, from one frame to the next: a turn is told once it passes a degree, and a
/// pinch as the change in the fingers' distance, a hundredth a pixel. Any other number of touches ends both.
/// </summary>
public sealed class TwoFingerGestures
{
    private bool _rotating;
    private Vector2 _startRotation;
    private Vector2 _startPinch;

    /// <summary>Degrees turned since the turn last told, counter-clockwise positive, or nothing.</summary>
    public float? Turn(ReadOnlySpan<Touch> touches)
    {
        if (touches.Length != 2)
        {
            _rotating = false;
            return null;
        }

        var now = touches[1].Position - touches[0].Position;
        if (!_rotating)
        {
            _startRotation = now;
            _rotating = now.LengthSquared() > 1;
            return null;
        }

        float lengths = _startRotation.Length() * now.Length();
        if (lengths < 1e-15f)
        {
            return null;
        }

        float angle = MathF.Acos(Math.Clamp(Vector2.Dot(_startRotation, now) / lengths, -1, 1)) * Maths.ToDegrees;
        if (angle <= 1)
        {
            return null;
        }

        float turn = (_startRotation.X * now.Y) - (_startRotation.Y * now.X);
        _startRotation = now;
        return angle * MathF.Sign(turn);
    }

    /// <summary>How much the fingers spread since the last frame, or nothing on the first frame of two.</summary>
    public float? Pinch(ReadOnlySpan<Touch> touches)
    {
        if (touches.Length != 2)
        {
            _startPinch = Vector2.Zero;
            return null;
        }

        var now = touches[1].Position - touches[0].Position;
        float? spread = _startPinch.Length() > 0 ? (now.Length() - _startPinch.Length()) * 0.01f : null;
        _startPinch = now;
        return spread;
    }
}
