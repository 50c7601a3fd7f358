using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Sets bones as a person with a mouse would: one click to dive in, then for each bone a press, a drag along the line
/// from where the bone lies towards its place, and a release. It reads the scene only to aim; when fumbling it drags
/// the other way until the bone breaks.
/// </summary>
public sealed class CrackTheBonePlayer : GamePlayer
{
    /// <summary>How far a drag goes past the bone's place, as a share of the way, so the snap comes mid-drag.</summary>
    private const float Overshoot = 0.95f;

    private bool _tapped;
    private bool _sawMiddle;

    public override string Game => MiniGameNames.CrackTheBone;

    public override void Begin() => (_tapped, _sawMiddle) = (false, false);

    public override void Act(Hand hand) => Play(hand, towards: true);

    public override void Fumble(Hand hand) => Play(hand, towards: false);

    private void Play(Hand hand, bool towards)
    {
        var game = Scenes.FindAll<CrackTheBoneController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        var refs = game?.Owner.Get<CrackTheBoneRefs>();
        if (game is null || refs is null || !refs.Camera.Refs.Camera.Owner.ActiveInHierarchy)
        {
            return;
        }

        // The prompt shows until the first release, also on the retry after a broken bone.
        if (refs.UiController._refs.TapToPlay.ActiveInHierarchy)
        {
            if (!_tapped)
            {
                Snap("start");
                _tapped = true;
            }

            hand.Hold(20, down: false).Click(new Vector2(Screen.Width / 2f, Screen.Height * 0.4f));
            return;
        }

        if (game.BoneToSet is not { } type || game.Bones is null || !game.Bones.BoneParts.TryGetValue(type, out var bone))
        {
            if (game.Patient?.CharacterAnimator.GetInt("Dance") == 1)
            {
                Snap("end");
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
        var to = towards ? from + (place - from) * (1 + Overshoot) * 0.5f * 2 : from - (place - from) * 2;
        if (!_sawMiddle && towards)
        {
            Snap("x-ray");
            _sawMiddle = true;
        }

        var path = Enumerable.Range(0, 9).Select(i => Vector2.Lerp(from, to, i / 8f)).ToList();
        hand.Drag(path, stepsEach: 3).Hold(4, down: false);
    }
}
