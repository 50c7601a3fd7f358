namespace Bedside.Game;

/// <summary>
/// A picture or a clock on a wall. When the walls sink for the view from above, it goes down with them but keeps its
/// shape: it shrinks evenly by as much as the wall is lowered, instead of being squashed flat.
/// </summary>
public sealed class WallDecor : Component
{
    private Vector3 _restScale = Vector3.One;
    private float _applied = 1;

    protected override void OnWake() => _restScale = Owner.LocalScale;

    protected override void OnLateUpdate()
    {
        float sunk = Owner.Parent?.WorldScale.Y ?? 1;
        if (MathF.Abs(sunk - _applied) < 1e-4f)
        {
            return;
        }

        // The wall's own scale already lowers the piece's height; the sides follow it, so that all three axes agree.
        _applied = sunk;
        Owner.LocalScale = _restScale * new Vector3(sunk, 1, sunk);
    }
}
