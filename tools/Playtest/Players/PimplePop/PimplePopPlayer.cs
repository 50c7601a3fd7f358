using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Treats the face as a person with a mouse would: a click on the start button, then a click on each pimple and a brisk
/// rub until it pops; on mask levels it holds the button and steers the tube over the parts of the mask picture that
/// are still bare, nearest first, letting go and taking a fresh hold when the pointer nears the edge of the screen, and
/// at last drags the dried mask off to the right and up. It reads the scene only to aim: where the pimples, the nozzle
/// and the bare parts of the mask are.
/// </summary>
public sealed class PimplePopPlayer : GamePlayer
{
    /// <summary>The steps a bare spot is chased before it is given up as out of reach.</summary>
    private const int Patience = 90;

    /// <summary>How long the dried mask is watched before it is peeled.</summary>
    private const int DryWatchSteps = 40;

    /// <summary>How long the tube is left at rest when the mask step opens, for a picture of it waiting to be taken.</summary>
    private const int TubeWatchSteps = 45;

    /// <summary>Half a second into the ending, when the confetti is at its height.</summary>
    private const int EndShotStep = 30;

    private bool _sawStart;
    private int _squeezes;
    private PimplePopPimple? _snappedSqueeze;
    private bool _sawPaint;
    private bool _sawPeel;
    private bool _sawFinger;
    private bool _sawTick;
    private int _sinceTick;
    private int _ending;
    private int _dried;
    private int _tubeWatched;
    private (Vector2 Uv, Vector3 Local)[] _sheet = [];
    private Vector2? _target;
    private int _chased;
    private Vector2 _from;
    private Queue<Vector2>? _sweep;
    private readonly HashSet<(int, int)> _givenUp = [];

    public override string Game => MiniGameNames.PimplePop;

    public override void Begin()
    {
        (_sawStart, _squeezes, _snappedSqueeze, _sawPaint, _sawPeel, _ending, _sheet, _target, _chased, _sweep, _sawFinger, _sawTick, _sinceTick, _dried, _tubeWatched) = (false, 0, null, false, false, 0, [], null, 0, null, false, false, 0, 0, 0);
        _givenUp.Clear();
    }

    public override void Act(Hand hand)
    {
        var game = Scenes.FindAll<PimplePopController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        var refs = game?.Owner.Get<PimplePopRefs>();
        if (game is null || refs is null)
        {
            return;
        }

        var gameplay = refs.GameplayController;
        var camera = refs.CameraController.Camera;
        if (refs.UIController.StartButton.ActiveInHierarchy)
        {
            // A moment for the patient to settle in the chair, as a person looks before they tap.
            if (!_sawStart)
            {
                hand.Hold(40, down: false);
                _sawStart = true;
                return;
            }

            Snap("start");

            hand.Hold(10, down: false).Click(refs.UIController.StartButton.GetInChildren<Button>()!.ScreenCenter!.Value);
            return;
        }

        if (gameplay.PimpleRemovalController.Owner.ActiveInHierarchy)
        {
            Pop(hand, gameplay.PimpleRemovalController, gameplay, camera);
        }
        else if (gameplay.FaceMaskController.Owner.ActiveInHierarchy)
        {
            var mask = gameplay.FaceMaskController;
            if (!mask.IsApplied)
            {
                Spread(hand, mask, gameplay.PatientController, camera);
            }
            else if (!mask.IsPeeled)
            {
                // A person watches the mask dry and wobble before taking hold of it.
                if (!mask.IsDried || ++_dried < DryWatchSteps)
                {
                    hand.Hold(1, down: false);
                    return;
                }

                if (_dried == DryWatchSteps)
                {
                    Snap("dry");
                }

                Peel(hand);
            }
        }
        else
        {
            // The ending: the happy face under the confetti, a moment after the burst.
            if (gameplay.WinningConfetti.Owner.ActiveInHierarchy && ++_ending == EndShotStep)
            {
                Snap("end");
            }

            hand.Hold(1, down: false);
        }
    }

    private void Pop(Hand hand, PimplePopPimpleRemovalController tool, PimplePopGameplayController gameplay, Camera camera)
    {
        if (tool.IsControlPaused)
        {
            // The first pop's tick on its way up from the pimple.
            if (tool.PimplesRemoved == 1 && !tool.IsSqueezing && !_sawTick && ++_sinceTick == 12)
            {
                Snap("tick");
                _sawTick = true;
            }

            hand.Hold(1, down: false);
            return;
        }

        if (!tool.IsSqueezing)
        {
            if (!_sawFinger)
            {
                // The finger waits over the face while the camera settles, for a picture of the first step.
                hand.Hold(30, down: false);
                _sawFinger = true;
                _fingerShotPending = true;
                return;
            }

            if (_fingerShotPending)
            {
                Snap("finger");
                _fingerShotPending = false;
            }

            var next = gameplay.Pimples.FirstOrDefault(pimple => !pimple.IsPopped);
            if (next is not null)
            {
                hand.Hold(2, down: false).Click(camera.WorldToScreen(next.Owner.Position).XY);
            }

            return;
        }

        var middle = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.42f);
        hand.MoveTo(middle, 1).Hold(1, down: true).MoveTo(middle + new Vector2(48, 6), 3).MoveTo(middle - new Vector2(48, 6), 6).MoveTo(middle, 3).Hold(1, down: false);
        // Each pimple's close-up once, half squeezed, since every place on the face gives a view of its own.
        if (tool.CurrentPimple is { BurstForce: > 0.4f } squeezed && squeezed != _snappedSqueeze)
        {
            Snap(_squeezes++ == 0 ? "squeeze" : $"squeeze-{_squeezes}");
            _snappedSqueeze = squeezed;
        }
    }

    private void Spread(Hand hand, PimplePopFaceMaskController mask, PimplePopPatientController patient, Camera camera)
    {
        if (mask.Picture is not { } picture || mask.MaskTexture is not { } painted)
        {
            return;
        }

        if (_tubeWatched < TubeWatchSteps)
        {
            // The tube at rest as the step opens, before the first drag takes it.
            if (++_tubeWatched == TubeWatchSteps)
            {
                Snap("tube");
            }

            hand.Hold(1, down: false);
            return;
        }

        if (_sheet.Length == 0)
        {
            var data = patient.FaceMask.Require<MeshRenderer>().Mesh!.Data;
            _sheet = [.. data.Positions.Select((position, i) => (data.Uvs![i], position))];
        }

        if (!_sawPaint && mask.CurrentProgress > 0.5f)
        {
            Snap("paint");
            _sawPaint = true;
        }

        var nozzle = camera.WorldToScreen(mask.FaceMaskPoint.Position).XY;
        var at = Physics.Raycast(camera.ScreenRay(nozzle), out var hit, 100) ? hit.Uv : new Vector2(0.5f);
        if (_sweep is null)
        {
            _sweep = new Queue<Vector2>(Sweep(picture));
        }

        Vector2 target;
        if (_sweep.Count > 0)
        {
            // Row by row across the picture first, which covers most of it in one pass.
            if (Vector2.Distance(at, _sweep.Peek()) < 0.03f || ++_chased > Patience)
            {
                _sweep.Dequeue();
                _chased = 0;
                hand.Hold(1, down: true);
                return;
            }

            target = _sweep.Peek();
        }
        else
        {
            // Then the bare spots that are left, nearest first, aimed past, since a stroke is only laid once the nozzle has moved on.
            if (_target is null || IsPainted(painted, _target.Value) || ++_chased > Patience)
            {
                if (_target is { } old && _chased > Patience)
                {
                    _givenUp.Add(Cell(old));
                }

                _target = NearestBare(picture, painted, at);
                _from = at;
                _chased = 0;
                if (_target is null)
                {
                    hand.Hold(4, down: true);
                    return;
                }
            }

            var way = _target.Value - _from;
            target = _target.Value + (way.LengthSquared() > 1e-6f ? Vector2.Normalize(way) : Vector2.UnitX) * 0.07f;
        }

        var aim = camera.WorldToScreen(patient.FaceMask.ToWorld(NearestPlace(target))).XY;
        var move = aim - nozzle;
        move *= MathF.Min(1, 16 / MathF.Max(move.Length(), 1e-3f));
        var next = hand.Position + move * 0.9f;
        if (!Pointer.Held || next.X < 90 || next.X > Screen.Width - 90 || next.Y < 180 || next.Y > Screen.Height - 260)
        {
            // A fresh hold from the middle: a pointer that only hovers leaves the tube where it is.
            hand.Hold(1, down: false).MoveTo(new Vector2(Screen.Width / 2f, Screen.Height * 0.45f), 2).Hold(1, down: true);
            return;
        }

        hand.MoveTo(next, 1);
    }

    private void Peel(Hand hand)
    {
        var from = new Vector2(Screen.Width * 0.3f, Screen.Height * 0.32f);
        var way = Vector2.Normalize(new Vector2(0.5f, 0.25f)) * 380;
        if (!_sawPeel)
        {
            hand.Hold(20, down: false).MoveTo(from, 1).Hold(1, down: true).MoveTo(from + way * 0.2f, 8).Hold(1, down: true);
            hand.Hold(1, down: true);
            _sawPeel = true;
            _peelShotPending = true;
            return;
        }

        if (_peelShotPending)
        {
            Snap("peel");
            _peelShotPending = false;
            hand.MoveTo(from + way, 14).Hold(1, down: false);
            return;
        }

        hand.Drag([from, from + way], stepsEach: 26).Hold(10, down: false);
    }

    private bool _peelShotPending;
    private bool _fingerShotPending;

    /// <summary>Rows across the opaque part of the picture, a brush's width apart, each from one end to the other and back.</summary>
    private static IEnumerable<Vector2> Sweep(Texture picture)
    {
        bool rightwards = true;
        for (float v = 0.96f; v > 0.02f; v -= 0.06f)
        {
            int y = Math.Clamp((int)(v * picture.Height), 0, picture.Height - 1);
            int first = -1, last = -1;
            for (int x = 0; x < picture.Width; x++)
            {
                if (picture.Pixels[y * picture.Width + x].A != 0)
                {
                    first = first < 0 ? x : first;
                    last = x;
                }
            }

            if (first < 0)
            {
                continue;
            }

            var (a, b) = ((first + 4) / (float)picture.Width, (last - 4) / (float)picture.Width);
            yield return new Vector2(rightwards ? a : b, v);
            yield return new Vector2(rightwards ? b : a, v);
            rightwards = !rightwards;
        }
    }

    private static bool IsPainted(Texture painted, Vector2 uv) => painted.Pixels[PixelOf(painted, uv)].R != 0;

    private static int PixelOf(Texture texture, Vector2 uv)
    {
        int x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        int y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        return y * texture.Width + x;
    }

    private static (int, int) Cell(Vector2 uv) => ((int)(uv.X * 32), (int)(uv.Y * 32));

    /// <summary>The bare spot of the picture closest to the nozzle, looked for on a coarse grid.</summary>
    private Vector2? NearestBare(Texture picture, Texture painted, Vector2 from)
    {
        Vector2? best = null;
        float nearest = float.MaxValue;
        for (int y = 2; y < picture.Height; y += 4)
        {
            for (int x = 2; x < picture.Width; x += 4)
            {
                int i = y * picture.Width + x;
                if (picture.Pixels[i].A == 0 || painted.Pixels[i].R != 0)
                {
                    continue;
                }

                var uv = new Vector2((x + 0.5f) / picture.Width, (y + 0.5f) / picture.Height);
                float distance = Vector2.DistanceSquared(uv, from);
                if (distance < nearest && !_givenUp.Contains(Cell(uv)))
                {
                    (best, nearest) = (uv, distance);
                }
            }
        }

        return best;
    }

    private Vector3 NearestPlace(Vector2 uv)
    {
        var best = _sheet[0].Local;
        float nearest = float.MaxValue;
        foreach (var (place, local) in _sheet)
        {
            float distance = Vector2.DistanceSquared(place, uv);
            if (distance < nearest)
            {
                (best, nearest) = (local, distance);
            }
        }

        return best;
    }
}
