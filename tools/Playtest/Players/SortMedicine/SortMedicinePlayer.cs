using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Sorts as a person with a mouse would: a click on the prompt, then for each move a click on the tube to lift from and
/// a click on the tube to drop on. It reads the scene to plan (what each tube holds) and to aim (where a tube shows on
/// the screen), and waits while medicines are in flight, as a player watching them would.
/// </summary>
public sealed class SortMedicinePlayer : GamePlayer
{
    /// <summary>Steps the pointer takes to glide from one tube to the next, at the pace of a hand on a mouse.</summary>
    private const int Glide = 14;

    /// <summary>Steps a person spends looking at the tubes before each move.</summary>
    private const int Think = 12;

    /// <summary>Steps spent watching the guided level's hand: until it has pressed and is on its way.</summary>
    private const int HintWatch = 80;

    private readonly List<(int From, int To)> _plan = [];
    private string _expected = "";

    // Moves left in the plan once the one under way is made: fewer than the plan holds when another hand made that move.
    private int _leftAfter;
    private bool _sawStart;
    private bool _sawLift;
    private bool _sawHint;
    private bool _sawSorted;
    private bool _sawBrewing;
    private bool _sawEnd;
    private int _solvedSteps;
    private int _endSteps;
    private int _hintSteps;

    public override string Game => MiniGameNames.SortMedicine;

    /// <summary>Moves made this level.</summary>
    public int Moves { get; private set; }

    public override void Begin()
    {
        _plan.Clear();
        (_expected, _leftAfter) = ("", 0);
        (_sawStart, _sawLift, _sawHint, _sawSorted, _sawBrewing, _sawEnd) = (false, false, false, false, false, false);
        (_solvedSteps, _endSteps, _hintSteps, Moves) = (0, 0, 0, 0);
    }

    public override void Act(Hand hand)
    {
        var game = Scenes.FindAll<SortMedicineController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        if (game is null)
        {
            return;
        }

        var ui = game.UIController;
        var camera = game.CameraController;
        if (ui.GameUI.ActiveInHierarchy)
        {
            // The prompt is pressed once the room is uncovered and the bubble has popped up over the patient.
            if (IsCovered || ui.textBubble.LocalScale.X < 0.99f)
            {
                return;
            }

            if (!_sawStart)
            {
                Snap("start");
                _sawStart = true;
            }

            var button = ui.GameUI.GetInChildren<Button>()!;
            hand.Hold(10, down: false).Click(button.ScreenCenter!.Value);
            return;
        }

        var tubes = game.TubesController;
        if (tubes.IsSolved)
        {
            // The tubes sink and the mixer spins; the picture is taken as the dispenser swells.
            if (++_solvedSteps == 150 && !_sawBrewing)
            {
                Snap("brewing");
                _sawBrewing = true;
            }

            return;
        }

        if (Tween.IsTweening(camera.GameCameraRoot) || tubes.AllTubes.Any(tube => tube.IsAnimating))
        {
            return;
        }

        // On the guided level a newcomer watches the hand once before following it.
        if (!SortMedicineConstants.TutorialCompleted && !_sawHint && _hintSteps < HintWatch)
        {
            if (ui.IsHintShowing && ++_hintSteps == HintWatch)
            {
                Snap("hint");
                _sawHint = true;
            }

            return;
        }

        if (tubes.AllTubes.Any(tube => tube.isSorted) && !_sawSorted)
        {
            Snap("sorted");
            _sawSorted = true;
        }

        var selected = tubes.selectedTube;
        if (selected is not null)
        {
            if (!_sawLift)
            {
                Snap("lift");
                _sawLift = true;
            }

            // Finish the move under way, or put the medicine back when there is no plan for it.
            int from = tubes.AllTubes.IndexOf(selected);
            var drop = _plan.Count > 0 && _plan[0].From == from ? tubes.AllTubes[_plan[0].To] : selected;
            if (_plan.Count > 0 && _plan[0].From == from)
            {
                _plan.RemoveAt(0);
                Moves++;
            }

            Tap(hand, game, drop);
            return;
        }

        string now = Contents(tubes);
        if (now == _expected && _plan.Count > _leftAfter)
        {
            // The move under way was finished by another hand, a restless one for instance, not by this player's drop.
            _plan.RemoveAt(0);
        }

        if (_plan.Count == 0 || now != _expected)
        {
            _plan.Clear();
            _plan.AddRange(TubePlanner.Plan(Colours(tubes)) ?? []);
        }

        if (_plan.Count == 0)
        {
            return;
        }

        hand.Hold(Think, down: false);
        Tap(hand, game, tubes.AllTubes[_plan[0].From]);
        (_expected, _leftAfter) = (After(tubes, _plan[0]), _plan.Count - 1);
    }

    public override void Watch()
    {
        if (++_endSteps == 40 && !_sawEnd)
        {
            Snap("end");
            _sawEnd = true;
        }
    }

    /// <summary>A click on the tube, at a point of it that the game's ray finds to be that tube.</summary>
    private static void Tap(Hand hand, SortMedicineController game, SortMedicineTubeView tube)
    {
        var camera = game.CameraController.GameCamera;
        var aim = Enumerable.Range(0, 27).Select(i => tube.Owner.ToWorld(new Vector3((i % 3 - 1) * 0.08f, 0.62f - i / 3 * 0.07f, 0)))
            .Select(point => camera.WorldToScreen(point).XY)
            .FirstOrDefault(point => Hits(camera, point, tube), camera.WorldToScreen(tube.Owner.Position).XY);
        hand.MoveTo(aim, Glide).Hold(1, down: true).Hold(1, down: false);
    }

    private static bool Hits(Camera camera, Vector2 point, SortMedicineTubeView tube) =>
        Physics.Raycast(camera.ScreenRay(point), out var hit, 100) && hit.Collider.Owner.GetInParents<SortMedicineTubeView>() == tube;

    private static List<IReadOnlyList<int>> Colours(SortMedicineTubesController tubes)
    {
        var palette = new List<Color>();
        return [.. tubes.AllTubes.Select(tube => (IReadOnlyList<int>)[.. tube.Medicines.Reverse().Select(medicine => Index(palette, medicine.Colour))])];
    }

    private static int Index(List<Color> palette, Color colour)
    {
        int index = palette.IndexOf(colour);
        if (index < 0)
        {
            palette.Add(colour);
            index = palette.Count - 1;
        }

        return index;
    }

    private static string Contents(SortMedicineTubesController tubes) => Canon(Colours(tubes));

    /// <summary>What the tubes will hold once a move is made, to tell whether the plan still stands.</summary>
    private static string After(SortMedicineTubesController tubes, (int From, int To) move)
    {
        var contents = Colours(tubes).Select(tube => tube.ToList()).ToList();
        contents[move.To].Add(contents[move.From][^1]);
        contents[move.From].RemoveAt(contents[move.From].Count - 1);
        return Canon([.. contents]);
    }

    /// <summary>The tubes' contents with the colours numbered in order of appearance, so that equal contents read equal.</summary>
    private static string Canon(IEnumerable<IReadOnlyList<int>> contents)
    {
        var names = new Dictionary<int, int>();
        return string.Join('|', contents.Select(tube => string.Join(',', tube.Select(colour => names.TryAdd(colour, names.Count) ? names[colour] : names[colour]))));
    }
}
