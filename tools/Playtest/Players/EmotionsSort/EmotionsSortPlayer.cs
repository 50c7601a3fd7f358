using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Sorts feelings as a person with a mouse would: it presses the play button, waits for the table, then presses a right
/// ball that lies on top, drags it over the catcher, waits for it to catch up and lets go. A right ball buried under
/// others is dug out by dragging the ones on top aside to the table's edge. Once a level it drops a wrong ball on the
/// catcher, as a careless player does, and sees it thrown back. It reads the scene only to see where things are.
/// </summary>
public sealed class EmotionsSortPlayer : GamePlayer
{
    /// <summary>About how long a person looks for the next ball, and how long a drag takes.</summary>
    private const int LookSteps = 30;

    private const int DragSteps = 40;

    /// <summary>How long the finger rests over the drop point, so that the chasing ball comes under it.</summary>
    private const int SettleSteps = 14;

    /// <summary>When the refused ball is in the air.</summary>
    private const int RefusalShotSteps = 16;

    /// <summary>About a second into the ending, when the confetti is at its height.</summary>
    private const int EndShotStep = 50;

    private bool _sawStart;
    private bool _sawTable;
    private bool _sawMiddle;
    private bool _refusedOne;
    private int _pause;
    private int _watched;
    private int _aside;
    private bool _carrying;
    private bool _carriedRight;
    private Vector2 _drop;
    private int _shootRefusal = -1;

    public override string Game => MiniGameNames.EmotionsSort;

    public override void Begin() =>
        (_sawStart, _sawTable, _sawMiddle, _refusedOne, _pause, _watched, _aside, _carrying, _shootRefusal) = (false, false, false, false, 0, 0, 0, false, -1);

    public override void Watch()
    {
        if (++_watched == EndShotStep)
        {
            Snap("end");
        }
    }

    public override void Act(Hand hand)
    {
        var game = Scenes.FindAll<EmotionsSortController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        var refs = game?.Owner.Get<EmotionsSortRefs>();
        if (game is null || refs is null)
        {
            return;
        }

        var ui = refs.UiController.Refs;
        var play = refs.GameplayController.Refs;
        if (ui.PlayButton.Owner.ActiveInHierarchy)
        {
            // The bubble grows in after a second; a person reads it before pressing play.
            if (ui.FeelingsTextBubbleCanvas.LocalScale.X < EmotionsSortUIController.BubbleScale * 0.98f)
            {
                hand.Hold(1, down: false);
                return;
            }

            if (!_sawStart)
            {
                _sawStart = true;
                Snap("start");
            }

            hand.Click(OnScreen(ui.PlayButton.Owner)).Hold(2, down: false);
            return;
        }

        if (!play.gameplayContainer.Active || refs.CameraController.IsMoving)
        {
            hand.Hold(1, down: false);
            return;
        }

        if (!_sawTable)
        {
            _sawTable = true;
            Snap("table");
        }

        if (_carrying)
        {
            // Halfway along the drag, with the ball following the finger.
            if (!_sawMiddle && _carriedRight)
            {
                _sawMiddle = true;
                Snap("middle");
            }

            hand.MoveTo(_drop, DragSteps / 2).Hold(SettleSteps, down: true).Hold(1, down: false);
            (_carrying, _pause) = (false, LookSteps);
            _shootRefusal = _carriedRight ? -1 : RefusalShotSteps;
            return;
        }

        if (_shootRefusal >= 0 && _shootRefusal-- == 0)
        {
            Snap("refused");
        }

        if (_pause-- > 0 || play.EmotionsCatcher.IsBusy)
        {
            hand.Hold(1, down: false);
            return;
        }

        var camera = play.Camera;
        var target = game.LevelModel.EmotionToRemove;
        var resting = refs.LevelController.Emotions
            .Where(ball => !ball.Owner.IsGone && !ball.IsGrabbed && ball.Rigidbody.Velocity.Length() < 0.5f && !ball.Rigidbody.IsKinematic)
            .ToList();
        var catcher = camera.WorldToScreen(play.EmotionsCatcher.CatcherPositionTransform.Position).XY;

        Emotion? choice = null;
        var drop = catcher;
        if (!_refusedOne && resting.FirstOrDefault(ball => ball.type != target && IsOnTop(ball, camera)) is { } wrong)
        {
            (_refusedOne, choice) = (true, wrong);
        }
        else if (resting.Where(ball => ball.type == target && IsOnTop(ball, camera)).OrderBy(ball => ball.Owner.Position.Z).FirstOrDefault() is { } right)
        {
            choice = right;
        }
        else if (resting.FirstOrDefault(ball => ball.type == target) is { } buried && TopmostOver(buried, camera) is { } cover && cover.type != target)
        {
            // Dig: the ball on top goes to the edge of the table, away from the catcher.
            choice = cover;
            float side = _aside++ % 2 == 0 ? 1 : -1;
            drop = camera.WorldToScreen(refs.LevelController.Container.Position + new Vector3(side * 0.85f, 0, 0.2f * (_aside % 3 - 1))).XY;
        }

        if (choice is null)
        {
            hand.Hold(1, down: false);
            return;
        }

        var from = camera.WorldToScreen(choice.Owner.Position).XY;
        (_carrying, _carriedRight, _drop) = (true, choice.type == target, drop);
        hand.MoveTo(from, 8).Hold(1, down: true).MoveTo(Vector2.Lerp(from, drop, 0.5f), DragSteps / 2);
    }

    /// <summary>Whether a press on the ball's middle reaches it, rather than a ball that lies over it.</summary>
    private static bool IsOnTop(Emotion ball, Camera camera) => TopmostOver(ball, camera) == ball;

    private static Emotion? TopmostOver(Emotion ball, Camera camera)
    {
        var ray = camera.ScreenRay(camera.WorldToScreen(ball.Owner.Position).XY);
        return Physics.Raycast(ray, out var hit, layers: ~(1 << EmotionsSortGameplayController.UnpickableLayer))
            ? hit.Collider.Owner.GetInParents<Emotion>()
            : null;
    }

    private static Vector2 OnScreen(SceneObject element) => Interface.Camera.WorldToScreen(element.Position).XY;
}
