using Bedside.Game;

namespace Bedside.Tests;

/// <summary>
/// The medicine puzzle's move rule, completion test and guided first level, played through the pointer on the real
/// scene. On the guided level nothing is mixed: filled tube j holds three of colour j, and the first empty tube holds
/// one of each, the last filled tube's colour on top.
/// </summary>
public sealed class SortMedicineRulesTests : IDisposable
{
    private readonly GameWorld _world = new();
    private readonly SortMedicineController _game;
    private int _steps;
    private int _sortedTubes;
    private long _completedAt = -1;

    public SortMedicineRulesTests()
    {
        EventManager.OnGetCurrentCharacterSetup += () => new CharacterModel();
        EventManager.OnGameStepComplete += () => _steps++;
        EventManager.OnCompleteGame += () => _completedAt = Clock.Step;
        Scenes.LoadAdditive(MiniGameNames.SortMedicine);
        _world.Steps(2);
        _game = Scenes.FindAll<SortMedicineController>(includeInactive: true).Single();
    }

    private SortMedicineTubesController Tubes => _game.TubesController;

    private SortMedicineTubeView Filled(int j) => Tubes.FilledTubes[j];

    private SortMedicineTubeView Empty(int j) => Tubes.EmptyTubes[j];

    public void Dispose()
    {
        Assert.Equal(0, Faults.Count);
        _world.Dispose();
    }

    [Fact]
    public void CarryingAFinishedColourOnThroughEmptyTubesCountsItOnce()
    {
        Begin(tubes: 5, empty: 2);
        long solvedAt = -1;
        SortMedicineEventManager.OnTubeSorted += () => _sortedTubes++;
        SortMedicineEventManager.OnAllTubesSorted += () => solvedAt = Clock.Step;
        Move(Empty(0), Filled(2));
        Assert.True(Filled(2).isSorted);
        Assert.True(SortMedicineConstants.TutorialCompleted);

        // The finished colour, carried over to the second empty tube: the tube it left no longer counts.
        for (int i = 0; i < 4; i++)
        {
            Move(Filled(2), Empty(1));
        }

        Assert.False(Filled(2).isSorted);
        Assert.True(Empty(1).isSorted);
        Move(Empty(0), Filled(1));
        Assert.False(Tubes.IsSolved);

        // The guided level's first sorted tube counts no step; the others before the last do.
        Assert.Equal((3, 2), (_sortedTubes, _steps));
        Move(Empty(0), Filled(0));
        Assert.True(Tubes.IsSolved);
        Assert.Equal(2, _steps);

        // A tap while the medicine is brewed does nothing; the flask arrives and completes the level a little after.
        Tap(Filled(0));
        Assert.Null(Tubes.selectedTube);
        _world.Seconds(5);
        Assert.InRange((_completedAt - solvedAt) / (float)Clock.StepsPerSecond, 4.4f, 4.8f);
        Assert.True(_game.TubesController.EnvironmentRefs.MedicineFlask.Active);
    }

    [Fact]
    public void AMedicineGoesOnAnyTubeWithRoomAndComesBackFromAFullOne()
    {
        Begin(tubes: 5, empty: 2);
        SortMedicineEventManager.OnTubeSorted += () => _sortedTubes++;

        // Taps on the room, or on an empty tube with nothing lifted, lift nothing.
        TapAt(new Vector2(30, 30));
        Tap(Empty(1));
        Assert.Null(Tubes.selectedTube);

        // While the lift is still rising, a second tap is ignored.
        Tap(Filled(0), settle: false);
        Tap(Filled(1));
        Assert.Same(Filled(0), Tubes.selectedTube);
        Assert.Equal(3, Filled(1).Count);

        // Dropped back on its own tube, which has room; then onto a tube of other colours, which the rule allows.
        Tap(Filled(0));
        Assert.Equal((3, null), (Filled(0).Count, Tubes.selectedTube));
        Move(Filled(0), Empty(0));
        Assert.Equal((2, 4), (Filled(0).Count, Empty(0).Count));

        // A full tube refuses: the medicine goes home and the full tube shakes.
        Tap(Filled(1));
        Tap(Empty(0), settle: false);
        Assert.Null(Tubes.selectedTube);
        _world.Seconds(0.1f);
        Assert.NotEqual(Quaternion.Identity, Empty(0).Owner.LocalRotation * Quaternion.Inverse(RestingTurn(Empty(0))));
        _world.Seconds(0.6f);
        Assert.Equal((3, 4), (Filled(1).Count, Empty(0).Count));

        // Lifting from a sorted tube and putting it back is a restore: the tube is not sorted a second time.
        Move(Empty(0), Filled(0));
        Move(Empty(0), Filled(2));
        Assert.Equal(1, _sortedTubes);
        Tap(Filled(2));
        Tap(Filled(2));
        Assert.Equal((1, 4, true), (_sortedTubes, Filled(2).Count, Filled(2).isSorted));
    }

    [Fact]
    public void TheHandPointsFromTheLooseMedicinesToTheTubeOfTheTopOne()
    {
        Begin(tubes: 5, empty: 2);
        _world.Seconds(1.1f);
        var ui = _game.UIController;
        Assert.True(ui.IsHintShowing);
        var hand = ui._tutorialHandController!.Owner;
        Assert.True(Vector2.Distance(OnCanvas(Empty(0)), hand.LocalPosition.XY) < 2);

        // Pressed, released, and then over to the tube where the top medicine belongs.
        _world.Seconds(1.95f);
        Assert.True(Vector2.Distance(OnCanvas(Filled(2)), hand.LocalPosition.XY) < 2);
        Move(Empty(0), Filled(2));
        Assert.False(ui.IsHintShowing);
        Assert.False(hand.Active);
    }

    [Fact]
    public void AQuickFirstSortLeavesNoHandBehind()
    {
        Begin(tubes: 3, empty: 1, settleCamera: false);
        Move(Empty(0), Filled(1));
        _world.Seconds(3);
        Assert.True(SortMedicineConstants.TutorialCompleted);
        Assert.False(_game.UIController.IsHintShowing);
    }

    [Fact]
    public void ALiftLeftAsTheLevelEndsDoesNotReachIntoTheNext()
    {
        Begin(tubes: 4, empty: 1);
        Tap(Filled(0));
        Assert.NotNull(Tubes.selectedTube);
        _game.UnLoadGame();
        _world.Steps(2);
        Begin(tubes: 4, empty: 1);
        Tap(Filled(1));
        Assert.Same(Filled(1), Tubes.selectedTube);
    }

    /// <summary>
    /// A big level played first: the loose medicines of the guided tubes fill the first empty tube and no more, and
    /// the tubes beyond them are mixed among themselves, so that nothing overfills and no tube starts sorted.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 4)]
    [InlineData(6, 1, 3)]
    [InlineData(9, 2, 4)]
    public void AGuidedLevelOfManyTubesFillsNoTubeBeyondFour(int tubes, int empty, int guided)
    {
        Begin(tubes, empty);
        Assert.All(Tubes.AllTubes, tube => Assert.InRange(tube.Count, 0, SortMedicineTubeView.Capacity));
        var loose = Empty(0).Medicines.Reverse().Select(medicine => medicine.Colour).ToArray();
        Assert.Equal(Tubes.FilledTubes.Take(guided).Select(tube => tube.Top!.Colour), loose);
        Assert.All(Tubes.FilledTubes.Take(guided), tube => Assert.Single(tube.Medicines.Select(medicine => medicine.Colour).Distinct()));
        Assert.All(Tubes.FilledTubes.Skip(guided), tube => Assert.True(tube.Medicines.Select(medicine => medicine.Colour).Distinct().Count() > 1));

        // The hand shows the top loose medicine's way home, and following it home sorts that tube.
        _world.Seconds(1.1f);
        _world.Seconds(1.95f);
        Assert.True(Vector2.Distance(OnCanvas(Filled(guided - 1)), _game.UIController._tutorialHandController!.Owner.LocalPosition.XY) < 2);
        for (int j = guided - 1; j >= 0; j--)
        {
            Move(Empty(0), Filled(j));
            Assert.True(Filled(j).isSorted);
        }
    }

    /// <summary>With every holder filled, no tube stands in front of another's medicines in the play view.</summary>
    [Fact]
    public void EveryMedicineOfAFullMixerCanBeSeenAndTapped()
    {
        Begin(tubes: Tubes.EnvironmentRefs.tubeContainers.Length, empty: 2);
        var camera = _game.CameraController.GameCamera;
        Assert.All(Tubes.AllTubes.Where(tube => !tube.IsStackEmpty()), tube => Assert.All(tube.Medicines, medicine =>
        {
            var at = camera.WorldToScreen(medicine.MedModel.Position).XY;
            Assert.True(Physics.Raycast(camera.ScreenRay(at), out var hit, 100) && hit.Collider.Owner.GetInParents<SortMedicineTubeView>() == tube);
        }));
    }

    [Fact]
    public void NoTwoGlassesOfAFullMixerOverlapOnScreenAndNoneIsCutOff()
    {
        Begin(tubes: Tubes.EnvironmentRefs.tubeContainers.Length, empty: 2);
        var camera = _game.CameraController.GameCamera;
        var outlines = Tubes.AllTubes.Select(tube => Outline(camera, tube)).ToList();
        var screen = Screen.Size;
        Assert.All(outlines, outline => Assert.All(outline, p => Assert.True(p.X > 0 && p.Y > 0 && p.X < screen.X && p.Y < screen.Y, $"a tube reaches {p}, off the screen")));
        for (int a = 0; a < outlines.Count; a++)
        {
            for (int b = a + 1; b < outlines.Count; b++)
            {
                Assert.False(Overlap(outlines[a], outlines[b]), $"the glasses at {Tubes.AllTubes[a].Owner.Position} and {Tubes.AllTubes[b].Owner.Position} overlap");
            }
        }
    }

    /// <summary>Waiting in the room view with every holder filled, the patient's head and body show over and between the glasses.</summary>
    [Fact]
    public void NoGlassOfAFullMixerHidesThePatientInTheRoomView()
    {
        _game.LoadGame(new SortMedicineLevelDataModel(Tubes.EnvironmentRefs.tubeContainers.Length, 2));
        _game.PostLoadGame();
        _world.Steps(2);
        var camera = _game.CameraController.GameCamera;
        var seat = _game.GameplayController.PatientContainer.Position;
        var outlines = Tubes.AllTubes.Select(tube => Outline(camera, tube)).ToList();
        foreach (float height in new[] { 0.95f, 1.15f, 1.35f })
        {
            foreach (float across in new[] { -0.15f, 0, 0.15f })
            {
                var at = camera.WorldToScreen(seat + new Vector3(across, height, 0)).XY;
                Assert.False(outlines.Any(outline => Inside(outline, at)), $"a glass hides the patient at {across} across, {height} up");
            }
        }
    }

    /// <summary>
    /// In the play view of a full mixer the seated patient shows whole, with room between the top of the tallest hair
    /// and the screen's edge, and the guided level's caption covers neither the patient nor any glass.
    /// </summary>
    [Fact]
    public void ThePlayViewShowsThePatientWholeAndTheCaptionCoversNothing()
    {
        Begin(tubes: Tubes.EnvironmentRefs.tubeContainers.Length, empty: 2);
        var camera = _game.CameraController.GameCamera;
        var seat = _game.GameplayController.PatientContainer.Position;
        var caption = _game.UIController.HintText.Owner.Require<UiRect>().OnScreen(Interface.Camera);
        var screen = Screen.Size;
        const float margin = 64;
        foreach (float height in new[] { 0.95f, 1.35f, 1.75f })
        {
            foreach (float across in new[] { -0.2f, 0, 0.2f })
            {
                var at = camera.WorldToScreen(seat + new Vector3(across, height, 0)).XY;
                Assert.True(at.X > 0 && at.Y > 0 && at.X < screen.X && at.Y < screen.Y - margin, $"the patient at {across} across, {height} up is off the screen or at its edge, at {at}");
                Assert.False(caption.Contains(at), $"the caption covers the patient at {across} across, {height} up");
            }
        }

        Assert.All(Tubes.AllTubes, tube => Assert.DoesNotContain(Outline(camera, tube), caption.Contains));
    }

    /// <summary>
    /// With every holder filled and the medicine brewed, the final view shows the patient from the shoulders up, the
    /// flask on its tray and the dispenser's bulb and spout, with no sunken glass standing in front of any of them.
    /// </summary>
    [Fact]
    public void NoGlassOfAFullMixerHidesThePatientOrTheFlaskInTheFinalView()
    {
        Begin(tubes: Tubes.EnvironmentRefs.tubeContainers.Length, empty: 2);
        foreach (var tube in Tubes.FilledTubes)
        {
            tube.isSorted = true;
        }

        Tubes.CheckAllTubesSorted();
        _world.Seconds(5);
        Assert.True(_completedAt >= 0);
        var camera = _game.CameraController.GameCamera;
        var room = Tubes.EnvironmentRefs;
        var seat = _game.GameplayController.PatientContainer.Position;
        var flask = room.MedicineFlask;
        var dispenser = room.MedicineDispenser;
        var sights = new List<(string What, Vector3 At)>();
        foreach (float across in new[] { -0.22f, 0, 0.22f })
        {
            sights.Add(($"the patient's shoulder line at {across} across", seat + new Vector3(across, 1.0f, 0)));
        }

        foreach (float height in new[] { 1.2f, 1.35f, 1.5f })
        {
            foreach (float across in new[] { -0.15f, 0, 0.15f })
            {
                sights.Add(($"the patient's head at {across} across, {height} up", seat + new Vector3(across, height, 0)));
            }
        }

        foreach (float height in new[] { 0.05f, 0.17f, 0.3f })
        {
            foreach (float across in new[] { -0.08f, 0, 0.08f })
            {
                sights.Add(($"the flask at {across} across, {height} up", flask.Position + new Vector3(across, height, 0)));
            }
        }

        // The dispenser's frame has its z up: the bulb and the spout over the tray.
        sights.Add(("the dispenser's bulb", dispenser.ToWorld(new Vector3(0, 0, 1.7f))));
        sights.Add(("the dispenser's spout", dispenser.ToWorld(new Vector3(0.42f, 0.14f, 1.12f))));
        var screen = Screen.Size;
        var glasses = Tubes.AllTubes.Select(tube => (Tube: tube, Outline: Outline(camera, tube))).ToList();
        foreach (var (what, at) in sights)
        {
            var seen = camera.WorldToScreen(at);
            Assert.True(seen.Z > 0 && seen.X > 0 && seen.Y > 0 && seen.X < screen.X && seen.Y < screen.Y, $"{what} is out of the picture, at {seen}");
            foreach (var (tube, outline) in glasses)
            {
                float depth = camera.WorldToScreen(tube.Owner.Position).Z;
                bool nearer = depth > 0 && depth < seen.Z;
                Assert.False(nearer && Inside(outline, seen.XY), $"the glass at {tube.Owner.Position} stands in front of {what}");
            }
        }
    }

    private static bool Inside(List<Vector2> hull, Vector2 p)
    {
        if (hull.Count < 3)
        {
            return false;
        }

        float sign = 0;
        for (int i = 0; i < hull.Count; i++)
        {
            float cross = Cross(hull[i], hull[(i + 1) % hull.Count], p);
            if (sign == 0)
            {
                sign = MathF.Sign(cross);
            }
            else if (MathF.Sign(cross) != sign)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The tube's outline on screen: the hull of its foot ring and its top rim, at their widest, as far as they are in front of the camera.</summary>
    private static List<Vector2> Outline(Camera camera, SortMedicineTubeView tube)
    {
        const float r = Bedside.Content.MedicineTube.OuterRadius;
        var rims = new List<Vector2>();
        for (int i = 0; i < 24; i++)
        {
            float angle = i * MathF.PI / 12;
            foreach (float y in new[] { 0, Bedside.Content.MedicineTube.GlassHeight })
            {
                var seen = camera.WorldToScreen(tube.Owner.ToWorld(new Vector3(r * MathF.Cos(angle), y, r * MathF.Sin(angle))));
                if (seen.Z > camera.Near)
                {
                    rims.Add(seen.XY);
                }
            }
        }

        return Hull(rims);
    }

    private static List<Vector2> Hull(List<Vector2> points)
    {
        if (points.Count < 3)
        {
            return points;
        }

        var sorted = points.OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        var hull = new List<Vector2>();
        foreach (var pass in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            int start = hull.Count;
            foreach (var p in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], p) <= 0)
                {
                    hull.RemoveAt(hull.Count - 1);
                }

                hull.Add(p);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    /// <summary>Two convex outlines overlap unless some edge of one separates them.</summary>
    private static bool Overlap(List<Vector2> a, List<Vector2> b)
    {
        foreach (var shape in new[] { a, b })
        {
            for (int i = 0; i < shape.Count; i++)
            {
                var edge = shape[(i + 1) % shape.Count] - shape[i];
                var normal = new Vector2(-edge.Y, edge.X);
                float minA = a.Min(p => Vector2.Dot(p, normal)), maxA = a.Max(p => Vector2.Dot(p, normal));
                float minB = b.Min(p => Vector2.Dot(p, normal)), maxB = b.Max(p => Vector2.Dot(p, normal));
                if (maxA < minB || maxB < minA)
                {
                    return false;
                }
            }
        }

        return true;
    }

    [Fact]
    public void AfterTheGuidedLevelNoTubeStartsSorted()
    {
        DatabaseManager.SetBool(SortMedicineConstants.SORT_MEDICINE_TUTORIAL_COMPLETED_KEY, true);
        for (int level = 0; level < 20; level++)
        {
            _game.LoadGame(new SortMedicineLevelDataModel(9, 2));
            Assert.Equal(7, Tubes.FilledTubes.Count);
            Assert.All(Tubes.FilledTubes, tube => Assert.Equal(SortMedicineTubeView.Capacity, tube.Count));
            Assert.All(Tubes.FilledTubes, tube => Assert.True(tube.Medicines.Select(medicine => medicine.Colour).Distinct().Count() > 1));
            _game.UnLoadGame();
            _world.Steps(1);
        }
    }

    /// <summary>Loads a level, brings it on and presses play, as the host and the player would.</summary>
    private void Begin(int tubes, int empty, bool settleCamera = true)
    {
        _game.LoadGame(new SortMedicineLevelDataModel(tubes, empty));
        _game.PostLoadGame();
        _world.Seconds(1);
        _game.UIController.OnPlayButtonPress();
        _game.StartGame();
        _world.Steps(settleCamera ? 35 : 1);
    }

    private void Move(SortMedicineTubeView from, SortMedicineTubeView to)
    {
        Tap(from);
        Tap(to);
    }

    /// <summary>A click on the tube's glass, then time for the medicine to settle.</summary>
    private void Tap(SortMedicineTubeView tube, bool settle = true)
    {
        var camera = _game.CameraController.GameCamera;
        var at = camera.WorldToScreen(tube.Owner.ToWorld(new Vector3(0, 0.55f, 0))).XY;
        Assert.True(Physics.Raycast(camera.ScreenRay(at), out var hit, 100) && hit.Collider.Owner.GetInParents<SortMedicineTubeView>() == tube);
        TapAt(at);
        if (settle)
        {
            _world.Seconds(0.45f);
        }
    }

    private void TapAt(Vector2 at)
    {
        Pointer.FeedPosition(at);
        Pointer.FeedButton(true);
        _world.Steps(1);
        Pointer.FeedButton(false);
        _world.Steps(1);
    }

    private Vector2 OnCanvas(SortMedicineTubeView tube) => Canvas.ScreenToLocal(_game.CameraController.GameCamera.WorldToScreen(tube.Owner.Position).XY).XY;

    /// <summary>A tube stands upright in a holder whose z points up, so at rest it is turned against the holder.</summary>
    private static Quaternion RestingTurn(SortMedicineTubeView tube) => Quaternion.Inverse(tube.Owner.Parent!.Rotation);
}
