using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Scans as a person with a mouse would: a click on the prompt, a look at the first level's hint, then for each
/// swallowed thing a moment to spot it on the tablet's screen, a drag from wherever the pointer is that carries the
/// tablet over it, and a rest there until the bar has filled. The things show only through the tablet, so while none
/// is on its screen it sweeps the tablet up the body to look. It reads the scene only to aim: where the tablet is, and
/// where the things on its screen lie.
/// </summary>
public sealed class XrayPlayer : GamePlayer
{
    /// <summary>Close enough that the scanner has found the thing.</summary>
    private const float Aim = 0.015f;

    /// <summary>Steps that a person takes to spot the next thing on the screen and reach for it: about half a second.</summary>
    private const int Reaction = 30;

    /// <summary>Steps that a first-timer reads the hint before dragging.</summary>
    private const int FirstTimer = 80;

    /// <summary>How far from the tablet's middle a thing shows on its screen, on the table, with a margin.</summary>
    private static readonly Vector2 Seen = new(0.26f, 0.18f);

    private bool _sawStart;
    private bool _sawMiddle;
    private long? _danceFrom;
    private bool _readHint;
    private int _scanSteps;
    private XrayPropView? _target;
    private bool _sweepingDown;

    public override string Game => MiniGameNames.Xray;

    public override void Begin() =>
        (_sawStart, _sawMiddle, _danceFrom, _readHint, _scanSteps, _target, _sweepingDown) = (false, false, null, false, 0, null, false);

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
            // The dance is pictured once the camera has nearly reached the end view, just before the level ends.
            if (refs.XrayCharacterController.CharacterAnimator.GetInt(XrayCharacterController.DanceParameter) == 1)
            {
                _danceFrom ??= Clock.Step;
                if (Clock.Step - _danceFrom == Clock.StepsPerSecond * 4 / 5)
                {
                    Snap("end");
                }
            }

            return;
        }

        if (!tablet.CanMove)
        {
            return;
        }

        if (ui.DragHint.ActiveInHierarchy && !_readHint)
        {
            Snap("hint");
            _readHint = true;
            hand.Hold(FirstTimer, down: false);
            return;
        }

        var left = refs.XrayPropsController.Placed.Where(prop => prop.PropObject.ActiveInHierarchy).ToList();
        if (left.Count == 0)
        {
            return;
        }

        // Every scan is pictured once it is under way, so that the pictures show each thing that the level hid.
        _scanSteps = refs.XrayScanner.IsScanning ? _scanSteps + 1 : 0;
        if (_scanSteps == 3)
        {
            Snap(_sawMiddle ? $"scanning-{left.Count}-left" : "scanning");
            _sawMiddle = true;
        }

        var tabletAt = Flat(tablet.ObjectToMove.Position);
        var onScreen = left.Where(prop => Flat(prop.PropObject.Position - tablet.ObjectToMove.Position) is var gap
            && MathF.Abs(gap.X) < Seen.X && MathF.Abs(gap.Y) < Seen.Y).OrderBy(prop => Flat(prop.PropObject.Position - tablet.ObjectToMove.Position).Length()).FirstOrDefault();

        // A thing newly on the screen takes a moment to notice before the hand goes for it.
        if (onScreen is not null && onScreen != _target)
        {
            _target = onScreen;
            hand.Hold(Reaction, down: false);
            return;
        }

        var gap = onScreen is not null ? Flat(onScreen.PropObject.Position) - tabletAt : Sweep(tablet) - tabletAt;
        if (gap.Length() > Aim)
        {
            // The tablet moves with the drag, whatever the point it starts from; a drag in steps keeps it in sight.
            var move = gap / Configs.XrayGameConfigs.XrayTableInputSpeed;
            var from = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.3f);
            hand.Drag([from, from + move * 0.5f, from + move], stepsEach: onScreen is null ? 14 : 10).Hold(6, down: false);
            return;
        }

        hand.Hold(6, down: false);
    }

    public override string Describe()
    {
        var game = Scenes.FindAll<XrayController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        if (game?.Owner.Get<XrayRefs>() is not { } refs)
        {
            return "no x-ray game in play";
        }

        var tablet = refs.XrayTabletMovementController;
        var left = refs.XrayPropsController.Placed.Where(prop => prop.PropObject.ActiveInHierarchy).Select(prop => Flat(prop.PropObject.Position));
        return $"tap to play {refs.XrayUiController.TapToPlay.ActiveInHierarchy}, camera on {refs.XrayCameraController.Camera.Owner.ActiveInHierarchy}, "
            + $"tablet at {Flat(tablet.ObjectToMove.Position)} (local {tablet.ObjectToMove.LocalPosition}), can move {tablet.CanMove}, scanning {refs.XrayScanner.IsScanning}, "
            + $"{game.ObjectsToScan} to scan, things left at {string.Join(" ", left)}, sweeping down {_sweepingDown}";
    }

    /// <summary>
    /// With nothing on the screen, the next place to look: a step further up the body until the top, then steps back
    /// down to the bottom. The tablet trails the finger, so a drag carries it only part of the way, and the sweep goes
    /// by where the tablet is rather than where the drag aimed.
    /// </summary>
    private Vector2 Sweep(XrayTabletMovementController tablet)
    {
        var bounds = Configs.XrayGameConfigs.XrayTabletZBounds;
        var local = tablet.ObjectToMove.LocalPosition;
        _sweepingDown = local.Z >= bounds.MaxValue - Seen.Y / 2 || (_sweepingDown && local.Z > bounds.MinValue + Seen.Y);
        var next = local with { X = 0, Z = Math.Clamp(local.Z + (_sweepingDown ? -1 : 1) * Seen.Y * 1.5f, bounds.MinValue, bounds.MaxValue) };
        return Flat(tablet.ObjectToMove.Parent?.ToWorld(next) ?? next);
    }

    private static Vector2 Flat(Vector3 offset) => new(offset.X, offset.Z);
}
