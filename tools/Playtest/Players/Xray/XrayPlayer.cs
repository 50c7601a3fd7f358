using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Scans as a person with a mouse would: a click on the prompt, then for each swallowed thing a drag from wherever the
/// pointer is that carries the tablet over it, and a rest there until the bar has filled. It reads the scene only to
/// aim: where the tablet is, and where the things still to be found lie.
/// </summary>
public sealed class XrayPlayer : GamePlayer
{
    /// <summary>Close enough that the scanner has found the thing.</summary>
    private const float Aim = 0.015f;

    private bool _sawStart;
    private bool _sawMiddle;
    private bool _sawEnd;
    private int _scanSteps;

    public override string Game => MiniGameNames.Xray;

    public override void Begin() => (_sawStart, _sawMiddle, _sawEnd, _scanSteps) = (false, false, false, 0);

    public override void Act(Hand hand)
    {
        var game = Scenes.FindAll<XrayController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        var refs = game?.Owner.Get<XrayRefs>();
        if (game is null || refs is null || !refs.XrayCameraController.Camera.Owner.ActiveInHierarchy)
        {
            return;
        }

        var ui = refs.XrayUiController;
        if (ui.TapToPlay.ActiveInHierarchy)
        {
            // Wait until the camera has settled on the table, so that the picture is the one a player would tap on.
            if (Tween.IsTweening(refs.XrayCameraController))
            {
                return;
            }

            if (!_sawStart)
            {
                Snap("start");
                _sawStart = true;
            }

            var button = ui.TapToPlay.GetInChildren<Button>()!;
            hand.Hold(10, down: false).Click(button.ScreenCenter!.Value);
            return;
        }

        var tablet = refs.XrayTabletMovementController;
        if (game.ObjectsToScan <= 0)
        {
            if (refs.XrayCharacterController.CharacterAnimator.GetInt(XrayCharacterController.DanceParameter) == 1 && !_sawEnd)
            {
                Snap("end");
                _sawEnd = true;
            }

            return;
        }

        if (!tablet.CanMove)
        {
            return;
        }

        var next = refs.XrayPropsController.Placed.Where(prop => prop.PropObject.ActiveInHierarchy)
            .OrderBy(prop => Flat(prop.PropObject.Position - tablet.ObjectToMove.Position).Length()).FirstOrDefault();
        if (next is null)
        {
            return;
        }

        if (refs.XrayScanner.IsScanning && !_sawMiddle && ++_scanSteps > 2)
        {
            Snap("scanning");
            _sawMiddle = true;
        }

        var gap = Flat(next.PropObject.Position - tablet.ObjectToMove.Position);
        if (gap.Length() > Aim)
        {
            // The tablet moves with the drag, whatever the point it starts from; a drag in steps keeps it in sight.
            var move = gap / Configs.XrayGameConfigs.XrayTableInputSpeed;
            var from = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.3f);
            hand.Drag([from, from + move * 0.5f, from + move], stepsEach: 8).Hold(6, down: false);
            return;
        }

        hand.Hold(6, down: false);
    }

    private static Vector2 Flat(Vector3 offset) => new(offset.X, offset.Z);
}
