using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Sorts feelings as a person with a mouse would: it presses the play button, waits for the table, then presses a right
/// ball where it can see it, drags it over the catcher, waits for it to catch up and lets go. A right ball buried under
/// others is dug out by dragging the one on top to the far side of the tray. Once a level it drops a wrong ball on the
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

    /// <summary>Points over a ball's disc, from its middle out to two thirds of its radius.</summary>
    private static readonly (float X, float Z)[] Aims =
    [
        (0, 0), (0.07f, 0), (-0.07f, 0), (0, 0.07f), (0, -0.07f), (0.05f, 0.05f), (-0.05f, 0.05f), (0.05f, -0.05f), (-0.05f, -0.05f),
    ];

    private bool _sawStart;
    private bool _sawTable;
    private bool _sawMiddle;
    private bool _refusedOne;
    private int _pause;
    private int _watched;
    private bool _carrying;
    private Emotion? _aimed;
    private Emotion? _pressed;
    private bool _carriedRight;
    private Vector2 _drop;
    private int _shootRefusal = -1;

    public override string Game => MiniGameNames.EmotionsSort;

    public override void Begin() =>
        (_sawStart, _sawTable, _sawMiddle, _refusedOne, _pause, _watched, _carrying, _aimed, _pressed, _shootRefusal) = (false, false, false, false, 0, 0, false, null, null, -1);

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

        if (_pressed is { } pressed)
        {
            // Something thrown back from the catcher can pass under the finger as it comes down: a person who finds
            // the wrong ball in their hand lets go and looks again.
            _pressed = null;
            if (refs.GameplayController.GrabbedEmotion == pressed)
            {
                _carrying = true;
                hand.MoveTo(Vector2.Lerp(hand.Position, _drop, 0.5f), DragSteps / 2);
            }
            else
            {
                hand.Hold(1, down: false);
            }

            return;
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

        if (_aimed is { } aimed)
        {
            // The finger is over the ball; something thrown may have come between since it set off, so look again.
            _aimed = null;
            if (TopmostOver(hand.Position, play.Camera) == aimed)
            {
                _pressed = aimed;
                hand.Hold(1, down: true);
            }
            else
            {
                hand.Hold(1, down: false);
            }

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
        Vector2? from = null;
        var drop = catcher;
        if (!_refusedOne && resting.Where(ball => ball.type != target).Select(ball => (Ball: ball, At: PickPoint(ball, camera))).FirstOrDefault(found => found.At is not null) is { Ball: { } wrong } first)
        {
            (_refusedOne, choice, from) = (true, wrong, first.At);
        }
        else if (resting.Where(ball => ball.type == target).Select(ball => (Ball: ball, At: PickPoint(ball, camera)))
            .Where(found => found.At is not null).OrderBy(found => found.Ball.Owner.Position.Z).FirstOrDefault() is { Ball: { } right } seen)
        {
            (choice, from) = (right, seen.At);
        }
        else if (resting.FirstOrDefault(ball => ball.type == target) is { } buried && TopmostOver(camera.WorldToScreen(buried.Owner.Position).XY, camera) is { } cover
            && cover.type != target && PickPoint(cover, camera) is { } coverAt)
        {
            // Dig: the ball on top goes to the far side of the tray from the buried one.
            var tray = refs.LevelController.Container.Position;
            var away = new Vector3(tray.X - buried.Owner.Position.X, 0, tray.Z - buried.Owner.Position.Z);
            away = away.Length() < 0.05f ? Vector3.UnitX : away.Normalized;
            (choice, from) = (cover, coverAt);
            drop = camera.WorldToScreen(tray + away * 0.42f).XY;
        }

        if (choice is null || from is not { } start)
        {
            hand.Hold(1, down: false);
            return;
        }

        (_aimed, _carriedRight, _drop) = (choice, choice.type == target, drop);
        hand.MoveTo(start, 8);
    }

    /// <summary>Where on the screen a press reaches the ball, trying its middle and then round its visible edge, as a person aims at the part they can see.</summary>
    private static Vector2? PickPoint(Emotion ball, Camera camera)
    {
        foreach (var (x, z) in Aims)
        {
            var at = camera.WorldToScreen(ball.Owner.Position + new Vector3(x, 0, z)).XY;
            if (TopmostOver(at, camera) == ball)
            {
                return at;
            }
        }

        return null;
    }

    private static Emotion? TopmostOver(Vector2 at, Camera camera) =>
        Physics.Raycast(camera.ScreenRay(at), out var hit, layers: ~(1 << EmotionsSortGameplayController.UnpickableLayer))
            ? hit.Collider.Owner.GetInParents<Emotion>()
            : null;

    private static Vector2 OnScreen(SceneObject element) => Interface.Camera.WorldToScreen(element.Position).XY;
}
