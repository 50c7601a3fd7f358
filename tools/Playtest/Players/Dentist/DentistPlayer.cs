using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Plays the dentist as a person with a mouse would: one press to start, then the button held down while it drags
/// sideways to turn round the mouth and up or down to raise the tool, aiming the tool's tip at what needs treating.
/// It reads the scene to choose its aim, and does everything else through the hand.
/// </summary>
public sealed class DentistPlayer : GamePlayer
{
    /// <summary>The most a drag moves the pointer in a step, as a quick hand would.</summary>
    private const float MostPixels = 28;

    /// <summary>Beyond this the hand lets go and presses again in the middle, as one lifts a mouse.</summary>
    private const float Reach = 260;

    private static readonly Vector2 Middle = new(Screen.Width / 2f, Screen.Height * 0.45f);

    private readonly HashSet<string> _snapped = [];

    // How much of each gold plate was bare when the brush first met it, so that the picture is taken half-way.
    private readonly Dictionary<DentistToothGoldPlatting, int> _bare = [];
    private bool _tapped;
    private int _wiggle;
    private int _working;
    private int _watched;
    private int _left = int.MaxValue;
    private int _stuck;
    private List<Vector3> _given = [];
    private IDentistTool? _lastTool;

    public override string Game => MiniGameNames.Dentist;

    private static DentistGameConfig Config => Configs.DentistGameConfigs;

    public override void Begin()
    {
        _snapped.Clear();
        _bare.Clear();
        (_tapped, _wiggle, _working, _watched) = (false, 0, 0, 0);
        (_left, _stuck, _given) = (int.MaxValue, 0, []);
    }

    public override void Act(Hand hand)
    {
        var game = Scenes.FindAll<DentistController>().FirstOrDefault();
        var refs = game?.Owner.Get<DentistRefs>();
        if (game is null || refs is null)
        {
            return;
        }

        // Someone else may have tapped already; then the tools simply come into place.
        if (!_tapped && refs.UIController.Refs.TapToPlay.Owner.ActiveInHierarchy)
        {
            SnapOnce("start");
            hand.Click(Middle);
            _tapped = true;
            return;
        }

        // The first visit's hand, once it has pressed and begun its drag.
        if (refs.UIController.IsHintShowing && refs.UIController.Refs.Hand.ClickImage.LocalScale.X > 0.5f)
        {
            SnapOnce("hint");
        }

        var tool = refs.ToolsContainer.Children.Where(child => child.Active).Select(child => child.Get<IDentistTool>()).FirstOrDefault();
        if (tool is null || !IsInPlace(tool))
        {
            // The ending: the shine halfway across the teeth, with the confetti in the air.
            var shine = refs.MouthController._refs.UpperJawTeethRefs[0].ToothRenderer.Material;
            if (shine.Effect is not null && shine.Floats.GetValueOrDefault("_ShineLocation") > 0.45f)
            {
                SnapOnce("end");
            }


            // The button stays down while one tool goes and the next comes, as a player's finger often does.
            return;
        }

        if (!ReferenceEquals(tool, _lastTool))
        {
            (_lastTool, _left, _stuck, _given) = (tool, int.MaxValue, 0, []);
        }

        switch (tool)
        {
            case DentistCavityRemoverToolController drill:
                Drill(hand, drill);
                break;
            case DentistCavityFillerToolController filler:
                Fill(hand, filler);
                break;
            case DentistGoldPlattingToolController brush:
                Brush(hand, brush);
                break;
            case DentistFancyToothToolController pliers:
                Pull(hand, pliers);
                break;
            case DentistBracesToolController braces:
                Brace(hand, braces);
                break;
        }
    }

    public override string Describe()
    {
        var game = Scenes.FindAll<DentistController>().FirstOrDefault();
        if (game?.Owner.Get<DentistRefs>() is not { } refs)
        {
            return "no dentist game in play";
        }

        var tools = refs.ToolsContainer.Children.Where(child => child.Active).Select(child => child.Get<IDentistTool>()).ToList();
        return $"tap to play {refs.UIController.Refs.TapToPlay.Owner.ActiveInHierarchy}, hint {refs.UIController.IsHintShowing}, "
            + $"tools up {string.Join(" ", tools.Select(tool => tool is null ? "none" : $"{tool.GetType().Name} {(IsInPlace(tool) ? "in place" : "on its way")}"))}, "
            + $"broken teeth left {Scenes.FindAll<DentistBrokenTooth>().Count(tooth => tooth.meshCollider.Enabled)}, button {(_tapped ? "tapped" : "not tapped")}";
    }

    /// <summary>The second sweep of the shine, with its glints, half a second into the win.</summary>
    public override void Watch()
    {
        if (_snapped.Contains("end") && ++_watched == 30)
        {
            SnapOnce("shine");
        }
    }

    /// <summary>The dentist cannot be lost, so a fumbling hand simply plays on.</summary>
    public override void Fumble(Hand hand) => Act(hand);

    private static bool IsInPlace(IDentistTool tool) => tool switch
    {
        DentistBaseToolController<DentistCavityRemoverToolRefs> t => t.IsInPlace,
        DentistBaseToolController<DentistCavityFillerToolRefs> t => t.IsInPlace,
        DentistBaseToolController<DentistGoldPlattingToolRefs> t => t.IsInPlace,
        DentistBaseToolController<DentistFancyToothToolRefs> t => t.IsInPlace,
        DentistBaseToolController<DentistBracesToolRefs> t => t.IsInPlace,
        _ => false,
    };

    private void Drill(Hand hand, DentistCavityRemoverToolController drill)
    {
        var cavities = Scenes.FindAll<DentistToothCavity>().Where(cavity => cavity.Owner.Require<MeshRenderer>().Enabled).ToList();
        var aim = Aim(drill.Owner);
        var faces = cavities.SelectMany(cavity => Faces(cavity.Owner, cavity.Owner.Require<MeshRenderer>().Mesh!.Data.Slots[0], cavity.Owner.Require<MeshRenderer>().Mesh!.Data.Positions)).ToList();
        var target = Patiently(faces, aim);
        if (cavities.Count > 0)
        {
            MidwaySnap("drill");
            Steer(hand, drill.Owner, target, hold: true);
        }
    }

    private void Fill(Hand hand, DentistCavityFillerToolController filler)
    {
        var broken = Scenes.FindAll<DentistBrokenTooth>().Where(tooth => tooth.meshCollider.Enabled)
            .OrderBy(tooth => Apart(tooth.toothFillerMeshRenderer.Owner.Position, Aim(filler.Owner))).FirstOrDefault();
        if (broken is not null)
        {
            if (broken.FillProgress > 0.5f)
            {
                SnapOnce("filler");
            }

            Steer(hand, filler.Owner, broken.toothFillerMeshRenderer.Owner.Position, hold: true);
        }
    }

    private void Brush(Hand hand, DentistGoldPlattingToolController brush)
    {
        var plates = Scenes.FindAll<DentistToothGoldPlatting>().Where(plate => plate.Owner.Require<MeshCollider>().Enabled).ToList();
        var aim = Aim(brush.Owner);
        var target = Patiently([.. plates.SelectMany(plate => Centres(plate.Owner, plate.RemainingTriangles, plate.Vertices))], aim);
        if (plates.Count > 0)
        {
            foreach (var plate in plates)
            {
                _bare.TryAdd(plate, plate.RemainingTriangles.Count);
            }

            if (plates.Any(plate => plate.RemainingTriangles.Count < _bare[plate] / 2))
            {
                SnapOnce("gold");
            }

            Steer(hand, brush.Owner, target, hold: true);
        }
    }

    private void Pull(Hand hand, DentistFancyToothToolController pliers)
    {
        if (pliers.IsHolding)
        {
            // Any drag pulls, then pushes; the view holds still meanwhile.
            if (pliers.IsSwapping)
            {
                SnapOnce("pliers");
            }

            _wiggle++;
            var step = new Vector2(_wiggle % 2 == 0 ? 22 : -22, 6);
            Drag(hand, step);
            return;
        }

        var tooth = Scenes.FindAll<DentistTeethRefs>().Where(candidate => candidate.FancyToothScript is { IsComplete: false } && candidate.FancyTooth is { ActiveInHierarchy: true })
            .OrderBy(candidate => Apart(candidate.Owner.Position, Aim(pliers.Owner))).FirstOrDefault();
        if (tooth is not null)
        {
            Steer(hand, pliers.Owner, tooth.Owner.Position, hold: true);
        }
    }

    private void Brace(Hand hand, DentistBracesToolController braces)
    {
        if (braces.IsAnimating)
        {
            SnapOnce("braces");
            return;
        }

        var tooth = braces.Targets.Where(candidate => !candidate.BraceRefs.IsAttached)
            .OrderBy(candidate => Apart(candidate.Owner.Position, Aim(braces.Owner))).FirstOrDefault();
        if (tooth is not null)
        {
            // A brace goes on as soon as the held tool passes close to a tooth that wants one.
            Steer(hand, braces.Owner, tooth.Owner.Position, hold: true);
        }
    }

    /// <summary>
    /// The nearest of the points still to treat, unless it has been aimed at for long without anything giving way, as
    /// happens where the tool cannot reach; then another.
    /// </summary>
    private Vector3? Patiently(List<Vector3> points, Vector3 aim)
    {
        if (points.Count < _left)
        {
            (_left, _stuck) = (points.Count, 0);
        }
        else if (++_stuck > 120)
        {
            _given = [.. _given, .. points.OrderBy(point => Apart(point, aim)).Take(12)];
            (_left, _stuck) = (points.Count, 0);
        }

        _left = Math.Min(_left, points.Count);
        return points.Where(point => !_given.Any(given => Vector3.DistanceSquared(given, point) < 0.01f))
            .OrderBy(point => Apart(point, aim)).Cast<Vector3?>().FirstOrDefault() ?? points.FirstOrDefault();
    }

    /// <summary>Turns and raises the tool towards a point in the mouth, dragging with the button held.</summary>
    private void Steer(Hand hand, SceneObject tool, Vector3? target, bool hold)
    {
        if (target is not { } point)
        {
            return;
        }

        var pivot = Scenes.FindAll<DentistWorldPivotController>().First();
        float wanted = -Maths.ToDegrees * MathF.Atan2(point.X, -point.Z);
        float turn = Math.Clamp(wanted, Config.WorldMovementAngleLimit.X, Config.WorldMovementAngleLimit.Y) - pivot.MovementAngle;
        float height = point.Y - tool.Require<DentistToolMovementController>().TargetHeight;
        var drag = new Vector2(-turn / Config.InputSensitivity, height / Config.InputToolMovementSensitivity);
        if (drag.Length() > MostPixels)
        {
            drag = drag.Normalized * MostPixels;
        }

        if (!hold)
        {
            LetGo(hand);
            return;
        }

        Drag(hand, drag);
    }

    private void Drag(Hand hand, Vector2 drag)
    {
        // The hand's own state, not a memory of it: someone else may have let go of the button meanwhile.
        if (!hand.IsDown || Vector2.Distance(hand.Position + drag, Middle) > Reach)
        {
            // Lifted first, so that going back to the middle drags nothing.
            hand.Hold(1, down: false).MoveTo(Middle, 1).Hold(1, down: true);
            return;
        }

        hand.MoveTo(hand.Position + drag, 1);
    }

    private void LetGo(Hand hand)
    {
        if (hand.IsDown)
        {
            hand.Hold(1, down: false);
        }
    }

    /// <summary>Where the tool's tip points, on the arch: its turn round the pivot and its height.</summary>
    private static Vector3 Aim(SceneObject tool)
    {
        var along = tool.Forward.WithY(0).Normalized;
        return new Vector3(-along.X * Content.Mouth.ArchRadius, tool.Position.Y, -along.Z * Content.Mouth.ArchRadius);
    }

    /// <summary>How far apart two points of the mouth are, round the arch and up and down.</summary>
    private static float Apart(Vector3 a, Vector3 b)
    {
        float angle = MathF.Atan2(a.X, -a.Z) - MathF.Atan2(b.X, -b.Z);
        return new Vector2(angle * Content.Mouth.ArchRadius, a.Y - b.Y).Length();
    }

    /// <summary>The middles of the triangles that face out of the mouth, towards the tools.</summary>
    private static IEnumerable<Vector3> Faces(SceneObject layer, IReadOnlyList<int> triangles, IReadOnlyList<Vector3> vertices)
    {
        var inward = layer.Forward;
        for (int t = 0; t + 2 < triangles.Count; t += 3)
        {
            var (a, b, c) = (layer.ToWorld(vertices[triangles[t]]), layer.ToWorld(vertices[triangles[t + 1]]), layer.ToWorld(vertices[triangles[t + 2]]));
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), inward) < 0)
            {
                yield return (a + b + c) / 3;
            }
        }
    }

    private static IEnumerable<Vector3> Centres(SceneObject layer, IReadOnlyList<int> triangles, IReadOnlyList<Vector3> vertices)
    {
        for (int t = 0; t + 2 < triangles.Count; t += 3)
        {
            yield return layer.ToWorld((vertices[triangles[t]] + vertices[triangles[t + 1]] + vertices[triangles[t + 2]]) / 3);
        }
    }

    private void SnapOnce(string moment)
    {
        if (_snapped.Add(moment))
        {
            Snap(moment);
        }
    }

    /// <summary>A picture once the drill has been at work for a while.</summary>
    private void MidwaySnap(string moment)
    {
        if (++_working == 90)
        {
            SnapOnce(moment);
        }
    }
}
