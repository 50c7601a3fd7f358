using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Sets bones as a person with a mouse would: a look at the patient and one click to dive in, then for each bone a
/// moment to find it, a press, an unhurried drag along the line from where the bone lies towards its place, and a
/// release. It reads the scene only to aim; when fumbling it drags the other way until the bone breaks.
/// </summary>
public sealed class CrackTheBonePlayer : GamePlayer
{
    /// <summary>How far a drag goes past the bone's place, as a share of the way, so the snap comes mid-drag.</summary>
    private const float Overshoot = 0.95f;

    /// <summary>Steps that a person takes to see where to start: about half a second.</summary>
    private const int Reaction = 30;

    /// <summary>Steps that each of the eight legs of a drag takes: the whole drag lasts about a second.</summary>
    private const int StepsEachLeg = 7;

    /// <summary>Steps that a first-timer looks at the screen before the first tap: long enough to see the hint.</summary>
    private const int FirstTimer = 80;

    private bool _tapped;
    private bool _hint;
    private bool _shotXray;
    private readonly HashSet<CTB_PartType> _shotParts = [];
    private bool _shotSnap;
    private (CTB_BoneType Bone, Vector2 To)? _halfway;
    private bool _shotDrag;
    private long? _danceFrom;
    private long? _brokenFrom;
    private bool _shotBroken;

    public override string Game => MiniGameNames.CrackTheBone;

    public override void Begin()
    {
        (_tapped, _hint, _shotXray, _shotSnap, _halfway, _shotDrag, _danceFrom, _brokenFrom, _shotBroken) = (false, false, false, false, null, false, null, null, false);
        _shotParts.Clear();
    }

    public override void Act(Hand hand) => Play(hand, towards: true);

    public override void Fumble(Hand hand) => Play(hand, towards: false);

    /// <summary>A broken bone is pictured as the camera draws back over the patient in the normal look, before the fail card.</summary>
    public override void Watch()
    {
        var game = Scenes.FindAll<CrackTheBoneController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        bool broken = game?.Bones?.BoneParts.Values.Any(bone => CTB_CharacterController.Progress(bone) <= Configs.CrackTheBoneGameConfigs.BoneBreakAnimationPercentage) == true;
        if (!broken)
        {
            return;
        }

        _brokenFrom ??= Clock.Step;
        if (!_shotBroken && Clock.Step - _brokenFrom >= (int)(Configs.ViewConfigs.LevelFailScreenDelay * Clock.StepsPerSecond * 0.7f))
        {
            Snap("broken");
            _shotBroken = true;
        }
    }

    private void Play(Hand hand, bool towards)
    {
        var game = Scenes.FindAll<CrackTheBoneController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        var refs = game?.Owner.Get<CrackTheBoneRefs>();
        if (game is null || refs is null || !refs.Camera.Refs.Camera.Owner.ActiveInHierarchy)
        {
            return;
        }

        // The second half of a drag: the pointer is still held half-way along the line.
        if (_halfway is { } halfway)
        {
            if (!towards || !_shotDrag)
            {
                Snap(towards ? "drag" : "wrong-way");
                _shotDrag |= towards;
            }

            hand.MoveTo(halfway.To, StepsEachLeg * 4).Hold(1, down: false);
            _halfway = null;
            return;
        }

        // The prompt shows until the first release, also on the retry after a broken bone.
        if (refs.UiController._refs.TapToPlay.ActiveInHierarchy)
        {
            if (!_tapped)
            {
                Snap("start");
                _tapped = true;

                // On the first level one watches the tapping hand before following it.
                if (game.LevelModel.LevelId <= 1)
                {
                    hand.Hold(FirstTimer, down: false);
                    _hint = true;
                    return;
                }
            }

            if (_hint)
            {
                Snap("tap-hint");
                _hint = false;
            }

            hand.Hold(Reaction, down: false).Click(new Vector2(Screen.Width / 2f, Screen.Height * 0.4f));
            return;
        }

        if (game.BoneToSet is not { } type || game.Bones is null || !game.Bones.BoneParts.TryGetValue(type, out var bone))
        {
            if (_shotXray && !_shotSnap && towards)
            {
                Snap("snap");
                _shotSnap = true;
            }

            // The dance is pictured once the camera has nearly reached the end view, just before the level ends.
            if (game.Patient?.CharacterAnimator.GetInt("Dance") == 1)
            {
                _danceFrom ??= Clock.Step;
                if (Clock.Step - _danceFrom == Clock.StepsPerSecond * 4 / 5)
                {
                    Snap("end");
                }
            }

            return;
        }

        // Wait for the camera to settle over the part, so that the drag is measured in the view it will end in.
        if (Tween.IsTweening(refs.Camera))
        {
            return;
        }

        var camera = refs.Camera.Refs.Camera;
        var from = camera.WorldToScreen(bone.currentPosition).XY;
        var place = camera.WorldToScreen(bone.finalPosition).XY;
        var to = towards ? from + (place - from) * (1 + Overshoot) : from - (place - from) * 2;
        if (!_shotXray && towards)
        {
            Snap("x-ray");
            _shotXray = true;
        }
        else if (towards && _shotParts.Add(CTB_PainAreaController.GetPartType(type)))
        {
            Snap($"x-ray-{CTB_PainAreaController.GetPartType(type)}");
        }

        // Half-way the hand is held still, so that a picture can show the limb bent to the bone.
        var half = Vector2.Lerp(from, to, towards ? 0.3f : 0.2f);
        hand.Hold(Reaction, down: false).MoveTo(from, 1).Hold(1, down: true);
        foreach (int leg in Enumerable.Range(1, 4))
        {
            hand.MoveTo(Vector2.Lerp(from, half, leg / 4f), StepsEachLeg);
        }

        _halfway = (type, to);
    }
}
