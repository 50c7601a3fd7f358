/*
 * Builds the skin-care room without its host and checks the pimple, mask, peel and camera rules,
 * along with the drawing and bending pieces under them. A play test loads a level through Load,
 * presses the start button through Start or goes on to the tube through StartMask, and only then
 * sends input. Feed and Drag set the static pointer and step the runtime once for each sample, so
 * every call is one frame of play. Other tests look only at fixed layouts, such as hair or mask
 * pictures, or at one piece built by hand, and load no level.
 */
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The skin-care room built on its own, driven by the pointer where a player would act and by its slots where the host would.</summary>
public sealed class PimplePopRulesTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the world already stands when the
    /// scene is built, and Dispose takes it down after the test.
    /// </summary>
    private readonly GameWorld _world = new();
    private readonly PimplePopController _controller;
    private readonly PimplePopRefs _refs;

    public PimplePopRulesTests()
    {
        // One parent over all the roots lets a single search find the controller whichever root
        // holds it, even under an inactive object.
        var stage = SceneObject.Create("Stage");
        foreach (var root in PimplePopScene.Build())
        {
            root.SetParent(stage, keepWorldPose: false);
        }

        _controller = stage.GetInChildren<PimplePopController>(includeInactive: true)!;
        _refs = _controller.Owner.Require<PimplePopRefs>();
        // The button state is static, so it is released here lest a press left by an earlier test
        // carry over into this one.
        Pointer.FeedButton(false);
    }

    private PimplePopGameplayController Gameplay => _refs.GameplayController;

    private PimplePopFaceMaskController Mask => Gameplay.FaceMaskController;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The upper bound is exclusive, so 3 with 4 can only give 3 and the random count becomes a
    /// known one. Equal ends, 5 with 5, still give 5.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 3)]
    [InlineData(5, 5, 5)]
    [InlineData(9, 10, 9)]
    public void ALevelGrowsItsCountOfPimplesEachOnAPlaceOfItsOwn(int least, int bound, int count)
    {
        // The second round loads into the room that the first one unloaded, this time with a mask
        // step, so pimples left in the list would spoil its count.
        for (int level = 0; level < 2; level++)
        {
            Load(least, bound, mask: level == 1);

            Assert.Equal(count, Gameplay.Pimples.Count);
            // A place is told by the pimple's parent object, so two pimples under one parent leave
            // the distinct count short.
            Assert.Equal(count, Gameplay.Pimples.Select(pimple => pimple.Owner.Parent).Distinct().Count());
            Assert.All(Gameplay.Pimples, pimple => Assert.InRange(pimple.Size, 0.5f, 1.5f));
            Unload();
        }

        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void TheHeldMouseIsTheFirstTouchAndAPointerThatOnlyHoversMovesNothing()
    {
        var drags = new List<Vector2>();
        PimplePopInputManager.OnDrag += drags.Add;

        // The pointer moves 40 pixels across with no button down, and this must raise no drag.
        Feed(new(300, 500), down: false);
        Feed(new(340, 520), down: false);
        Assert.Empty(drags);

        Feed(new(340, 520), down: true);
        Feed(new(350, 530), down: true);
        Feed(new(365, 530), down: true);
        Feed(new(365, 530), down: false);

        // The press itself brings a drag of nothing, then each held step its movement, and the release none.
        Assert.Equal([Vector2.Zero, new(10, 10), new(15, 0)], drags);
    }

    [Fact]
    public void TheFingerBroughtOverAPimpleTakesItAndARubSqueezesItWhileAStillFingerDoesNot()
    {
        Load(3, 4, mask: false);
        Start();
        var tool = Gameplay.PimpleRemovalController;
        var camera = _refs.CameraController.Camera;
        var first = Gameplay.Pimples[0];

        // The finger is led by drags until the pimple lies behind it.
        var press = new Vector2(360, 600);
        Feed(press, down: true);
        for (int step = 0; step < 400 && !tool.IsSqueezing; step++)
        {
            // The gap is measured in pixels and taken afresh at each step, because the tool moves
            // by the drags and does not jump to the pointer.
            var gap = camera.WorldToScreen(first.Owner.Position).XY - camera.WorldToScreen(tool.Tool.Position).XY;
            // A step covers at most 12 * 0.8 = 9.6 pixels and shortens near the goal: a gap of 5
            // gives a step of 4. The floor of 1e-3 keeps a gap of zero from dividing by zero.
            press += gap * (MathF.Min(12, gap.Length()) / MathF.Max(gap.Length(), 1e-3f)) * 0.8f;
            Feed(press, down: true);
        }

        Assert.True(tool.IsSqueezing);
        // The pimple is asked of the tool and not assumed to be the first, since the finger may
        // take another one on its way.
        var chosen = tool.CurrentPimple!;
        Feed(press, down: false);
        Advance.Seconds(1.1f);

        Feed(press, down: true);
        // The press is fed again and again at one spot, so time passes with the button held, and
        // holding alone must add no force.
        Advance.Seconds(1, () => Feed(press, down: true));
        Assert.Equal(0, chosen.BurstForce);

        for (int step = 0; step < 600 && !chosen.IsPopped; step++)
        {
            // Ten steps to the right and ten to the left sway the pointer 150 pixels and bring it
            // back, so the rub can last 600 steps without wandering away.
            press.X += step % 20 < 10 ? 15 : -15;
            Feed(press, down: true);
        }

        // The pop must also let go of the pimple, count it once and set the progress back to zero
        // for the next one.
        Assert.True(chosen.IsPopped);
        Assert.False(tool.IsSqueezing);
        Assert.Equal(1, tool.PimplesRemoved);
        Assert.Equal(0, tool.CurrentProgress);
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void EveryPimplePlaceShowsWholeInTheViewOfTheFace()
    {
        // A pointer cannot press past the screen's edge, so a pimple out of view could never be popped.
        int places = PimplePopScene.PimplePlaces.Length;
        // With the bound exclusive, the count is exactly the number of places, and as no two
        // pimples share one, every place is filled.
        Load(places, places + 1, mask: false);
        Start();
        var camera = _refs.CameraController.Camera;
        Assert.All(Gameplay.Pimples, pimple =>
        {
            // Only the pimple's centre is projected, so the margin of 50 pixels has to leave room
            // for its width.
            var at = camera.WorldToScreen(pimple.Owner.Position).XY;
            Assert.InRange(at.X, 50, Screen.Width - 50);
            Assert.InRange(at.Y, 50, Screen.Height - 50);
        });
    }

    [Fact]
    public void NoCloseUpHairStyleCoversAPimplePlace()
    {
        // A pimple under a fringe could be neither seen nor pinched.
        Assert.All(Hairstyles.Boy.Concat(Hairstyles.Girl), style => Assert.All(PimplePopScene.PimplePlaces, place =>
        {
            var skin = CloseUpHead.SurfaceInFront(place.X, place.Y);
            // The limit is 0.03 and not zero, so a style that only just skims the place fails as
            // well.
            float clearance = Hairstyles.CloseUpShape(style.Mesh, CloseUpHead.Fringe).At(skin);
            Assert.True(clearance > 0.03f, $"{style.Name} covers the pimple place {place} ({clearance:0.000})");
        }));
    }

    [Fact]
    public void NoPimplePlaceLiesBehindTheFingerAtRest()
    {
        int places = PimplePopScene.PimplePlaces.Length;
        Load(places, places + 1, mask: false);
        Start();
        var tool = Gameplay.PimpleRemovalController;
        Assert.Equal(PimplePopScene.PimplePlaces.Length, Gameplay.Pimples.Count);
        // Staying below FingerAim here means that the finger is not over the pimple. The value
        // therefore rises as the two line up, the opposite of what the method's name suggests.
        Assert.All(Gameplay.Pimples, pimple => Assert.True(tool.GetDistanceFromPimple(pimple) < PimplePopPimpleRemovalController.FingerAim));
        Assert.False(tool.IsSqueezing);
    }

    [Fact]
    public void TheTubeRestsWholeInViewAndItsSleeveLeavesTheFrameWhereverTheTubeGoes()
    {
        // A tube out of view gives no hint that the next step is to drag it, and a sleeve that ends in the picture is an arm cut off in mid-air.
        StartMask();
        Advance.Seconds(1);
        var camera = _refs.CameraController.Camera;
        // The parts are sorted by object name, so a sleeve or hand that is renamed in the scene
        // would be counted as part of the tube.
        var parts = Mask.Tool.Descendants().Where(part => part.Get<MeshRenderer>() is not null).ToList();
        var sleeve = parts.Where(part => part.Name == "Sleeve").Select(part => part.Require<MeshRenderer>()).ToList();
        var tube = parts.Where(part => part.Name is not ("Sleeve" or "Holding hand")).Select(part => part.Require<MeshRenderer>()).ToList();
        Assert.Single(sleeve);
        // An empty list would pass the check of the view below, because Extent then returns its
        // reversed starting values, so the tube must be seen to have parts.
        Assert.True(tube.Count > 3);

        var (least, most) = Extent(camera, tube);
        Assert.True(least.X > 20 && least.Y > 20 && most.X < Screen.Width - 20 && most.Y < Screen.Height - 20, $"the tube at rest spans {least} to {most}");

        // The tool's reach is the movement limit widened by an offset of its own on each side,
        // which need not be symmetrical.
        var box = (Least: -Mask.MovementLimit - Mask.CenterOffsetNegative, Most: Mask.MovementLimit + Mask.CenterOffsetPositive);
        var rest = Mask.Tool.LocalPosition;
        // The rest position, the four corners of the reach and the middle stand for all the places
        // where the tube can go.
        foreach (var at in new[] { rest, new(box.Least.X, box.Least.Y, 0), new(box.Least.X, box.Most.Y, 0), new(box.Most.X, box.Most.Y, 0), new(box.Most.X, box.Least.Y, 0), Vector3.Zero })
        {
            // Only X and Y are moved. The depth stays as it was at rest, since a change of depth
            // would alter the size on the screen.
            Mask.Tool.LocalPosition = at with { Z = rest.Z };
            (least, most) = Extent(camera, sleeve);
            Assert.True(least.X < 0 || least.Y < 0 || most.X > Screen.Width || most.Y > Screen.Height, $"with the tube at {at} the sleeve ends in view, at {least} to {most}");
        }
    }

    [Fact]
    public void BothPinchingSleevesLeaveTheFrameWhereverAPimpleIsSqueezed()
    {
        // The close-up sees a wide part of the face, so a sleeve cut short ends in view as an arm cut off in mid-air.
        int places = PimplePopScene.PimplePlaces.Length;
        Load(places, places + 1, mask: false);
        Start();
        var tool = Gameplay.PimpleRemovalController;
        var camera = _refs.CameraController.Camera;
        foreach (var pimple in Gameplay.Pimples)
        {
            // The pimple is set directly, without leading the finger to it, so that each place is
            // tested in turn. The wait after it gives the hands time to arrive before they are
            // measured.
            tool.SetCurrentPimple(pimple);
            Advance.Seconds(0.8f);
            var sleeves = tool.ToolWithSecondaryHand.Descendants().Where(part => part.Name == "Sleeve").Select(part => part.Require<MeshRenderer>()).ToList();
            Assert.Equal(2, sleeves.Count);
            Assert.All(sleeves, sleeve =>
            {
                var (least, most) = Extent(camera, [sleeve]);
                // Past the edge by more than a sleeve's own width, so that not even its rounded end shows.
                const float Past = 80;
                Assert.True(least.X < -Past || least.Y < -Past || most.X > Screen.Width + Past || most.Y > Screen.Height + Past, $"squeezing at {pimple.Owner.Parent!.Name} a sleeve ends in view, at {least} to {most}");
            });
        }
    }

    /// <summary>Where the corners of the meshes fall on the screen, at their least and most.</summary>
    private static (Vector2 Least, Vector2 Most) Extent(Camera camera, IEnumerable<MeshRenderer> renderers)
    {
        // The limits start reversed, so the first corner sets both of them. With no renderers they
        // come back still reversed.
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in renderers)
        {
            foreach (var corner in renderer.Mesh!.Data.Positions)
            {
                // Each vertex goes through its owner's pose and then the camera, so rotation,
                // scale and perspective all count in the pixels returned.
                var at = camera.WorldToScreen(renderer.Owner.ToWorld(corner)).XY;
                (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
            }
        }

        return (least, most);
    }

    [Fact]
    public void EveryMaskIsAReadablePictureTheSizeOfTheMaskAndLiesOnTheFacesSheet()
    {
        var sheet = FaceMaskSheet.Mesh.Data;
        var covered = new bool[MaskDesigns.Pixels * MaskDesigns.Pixels];
        // The walk goes over the index list and not the vertex list, so a vertex that no triangle
        // uses does not count as part of the sheet.
        foreach (int corner in sheet.Slots[0])
        {
            var uv = sheet.Uvs![corner] * MaskDesigns.Pixels;
            // A UV of exactly 1 would land one past the last pixel, so Min holds it on the last
            // row or column.
            covered[Math.Min((int)uv.Y, MaskDesigns.Pixels - 1) * MaskDesigns.Pixels + Math.Min((int)uv.X, MaskDesigns.Pixels - 1)] = true;
        }

        Assert.True(MaskDesigns.All.Length >= 3);
        foreach (var picture in MaskDesigns.All)
        {
            Assert.Equal((256, 256), (picture.Width, picture.Height));
            int opaque = PixelCoverage.Opaque(picture.Pixels);
            Assert.True(opaque > 1000, picture.Name);

            // The sheet's corners lie every few pixels, so a pixel counts as on the sheet when a corner is near it.
            int onSheet = Enumerable.Range(0, picture.Pixels.Length).Count(i => picture.Pixels[i].A != 0 && Near(covered, i));
            // Up to 6 per cent of the opaque pixels may lie off the sheet. The same share, 0.94,
            // is where the mask counts as applied.
            Assert.True(onSheet >= 0.94f * opaque, $"{picture.Name}: {onSheet} of {opaque}");
        }
    }

    private static bool Near(bool[] corners, int pixel)
    {
        // The division is whole: for a size of 256 it gives 4, so the reach is 5 and the search
        // covers a square of 11 by 11 pixels.
        int size = MaskDesigns.Pixels, x = pixel % size, y = pixel / size, reach = size / 56 + 1;
        for (int dy = -reach; dy <= reach; dy++)
        {
            for (int dx = -reach; dx <= reach; dx++)
            {
                var (cx, cy) = (x + dx, y + dy);
                // The bounds are checked before the array is read. Without the test on cx, a pixel
                // at the right edge would look into the start of the next row.
                if (cx >= 0 && cy >= 0 && cx < size && cy < size && corners[cy * size + cx])
                {
                    return true;
                }
            }
        }

        return false;
    }

    [Fact]
    public void PimplesLeftAloneForFourSecondsPulseUntilTheNextPress()
    {
        Load(3, 4, mask: false);
        Start();
        var tool = Gameplay.PimpleRemovalController;
        // Start has already let 1.2 s pass, so 4.7 s after the click there is still no pulse: the
        // four seconds are not counted from the click itself.
        Advance.Seconds(3.5f);
        Assert.False(tool.IsHighlighting);

        Advance.Seconds(1);
        Assert.True(tool.IsHighlighting);
        Advance.Seconds(0.4f);
        // Pimples differ in size, so each is compared with its own size and not with 1.
        Assert.Contains(Gameplay.Pimples, pimple => pimple.Owner.LocalScale.X > pimple.Size * 1.05f);

        // A press far from every pimple selects none, and the pulse stops.
        Feed(new(40, 1200), down: true);
        Feed(new(40, 1200), down: false);
        Assert.False(tool.IsHighlighting);
        Assert.False(tool.IsSqueezing);
        // Stopping must also put the scale back, or a pimple caught in mid-pulse would stay
        // swollen.
        Assert.All(Gameplay.Pimples, pimple => Assert.Equal(pimple.Size, pimple.Owner.LocalScale.X, 4));
    }

    /// <summary>
    /// A tool at 0.5 is inside the dead zone and leaves the yaw at 0, while 1.5 to either side
    /// gives 6 degrees that way. With following switched off, even 1.5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 0)]
    [InlineData(true, -1.5f, -6)]
    [InlineData(true, 1.5f, 6)]
    [InlineData(false, 1.5f, 0)]
    public void TheCameraSwingsToAFixedAngleTowardsTheToolOnceItLeavesTheDeadZone(bool follows, float toolX, float yaw)
    {
        Load(3, 4, mask: false);
        Start();
        var camera = _refs.CameraController;
        var tool = Gameplay.PimpleRemovalController;
        tool.CameraControls.RotateCameraWithTool = follows;
        // The event makes this tool the current procedure, and it is then switched off so that its
        // own update cannot shift the position set by hand.
        PimplePopEventManager.DoFireSetCurrentProcedureEvent(tool);
        tool.Owner.Active = false;
        tool.Tool.LocalPosition = new(toolX, 0, 0);
        // The camera is called directly and the runtime is not stepped, so nothing else moves
        // while the swing settles over 240 turns.
        for (int frame = 0; frame < 240; frame++)
        {
            camera.FollowTool(Clock.Delta);
        }

        // Euler angles may be read back as 354 where -6 is meant, and DeltaAngle brings both to
        // -6.
        Assert.Equal(yaw, Maths.DeltaAngle(0, camera.LookRotationTransform.LocalEulerAngles.Y), 1);
        if (yaw != 0)
        {
            // The view turns towards the side of the screen that the tool has gone to.
            var lens = camera.Camera.Owner;
            float side = camera.Camera.WorldToScreen(tool.Tool.Position).X - Screen.Width / 2f;
            // The lens's forward direction is taken into the rig's own frame, where the sign of X
            // tells which way the view has turned.
            var looking = camera.Owner.Rotation.Inverted * lens.Forward;
            Assert.Equal(MathF.Sign(side), MathF.Sign(looking.X));
        }
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.9f)]
    public void APimplePopsOnceItHasTakenItsResistanceAndItsHeadStaysAtTheAngryColour(float resistance)
    {
        var pimple = PimpleModel.Build().Owner.Copy(SceneObject.Create("Face")).Require<PimplePopPimple>();
        pimple.Initialize(levelHasFaceMask: false, pimpleSize: 1, resistance, Color.White, isPopped: false);

        // Nine pushes of a tenth leave the pimple just short: at a resistance of 0.6 it has taken
        // 0.54. The last push adds 1e-4 so that rounding in the sums cannot keep it below the
        // limit.
        for (int push = 0; push < 9; push++)
        {
            pimple.ApplyForce(resistance / 10);
        }

        Assert.False(pimple.IsPopped);
        pimple.ApplyForce(resistance / 10 + 1e-4f);
        Assert.True(pimple.IsPopped);
        Assert.Equal(pimple.PimpleFaceFinalColor, pimple.PimpleFaceRenderer.Material.Color);
        Assert.False(pimple.PimpleFace.Active);
    }

    /// <summary>The last pop completes one step; a plain level is won 2.5 s later, a mask level brings the tube out instead.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastPopEndsAPlainLevelAfterItsPausesAndOpensTheMaskOnAMaskLevel(bool mask)
    {
        Load(3, 4, mask);
        Start();
        var (steps, maskSteps, wins) = (0, 0, 0);
        // The counters are attached after Start, so events raised while loading or opening are not
        // counted.
        EventManager.OnLevelStepCompleted += () => steps++;
        EventManager.OnGameStepComplete += () => maskSteps++;
        EventManager.OnCompleteGame += () => wins++;
        // Completion is reported directly, without popping anything. The two waits then stop at
        // 2.4 s and 2.6 s, on either side of the win at 2.5 s.
        Gameplay.ToolCompleted(Gameplay.PimpleRemovalController);
        Advance.Seconds(2.4f);
        Assert.Equal((1, mask ? 1 : 0, 0), (steps, maskSteps, wins));
        Assert.Equal(mask, Mask.Owner.Active);
        Advance.Seconds(0.2f);
        Assert.Equal(mask ? 0 : 1, wins);
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void ATapPaintsNothingAndAStrokeLaysCreamExactlyWhereTheNozzlePoints()
    {
        StartMask();
        var nozzle = Mask.FaceMaskPoint;
        Feed(new(360, 600), down: true);
        // Cream is read from the red channel. A press brings a drag of nothing, so no red may have
        // appeared yet.
        Assert.Equal(0, PixelCoverage.Red(Mask.MaskTexture!.Pixels));

        // The tube rests below the mask, so it is brought up over the mouth before the stroke across.
        Advance.Steps(12, () => Feed(Pointer.Position + new Vector2(0, 10), down: true));
        // Forty steps of 6 pixels draw a stroke 240 pixels long.
        Advance.Steps(40, () => Feed(Pointer.Position - new Vector2(6, 0), down: true));
        Feed(Pointer.Position, down: false);
        Advance.Seconds(0.2f);

        // Every stroke shows at its own place in the mask, and the mask is bare away from them.
        var painted = Mask.MaskTexture!;
        var strokes = Mask.FaceMaskPaintContainer.GetAllInChildren<PaintStamp>().Select(stroke => stroke.Owner.LocalPosition).ToList();
        // The check on every stroke would pass on an empty list, so there must be several strokes
        // first.
        Assert.True(strokes.Count > 5);
        Assert.All(strokes, at => Assert.NotEqual(0, Red(painted, at)));
        // This point lies 0.2 above the highest stroke, at their average X, where no cream should
        // have landed.
        var far = new Vector3(strokes.Average(at => at.X), strokes.Max(at => at.Y) + 0.2f, 0);
        Assert.Equal(0, Red(painted, far));
        Assert.True(Mask.HitTestUVPosition(out _));
        Assert.NotNull(nozzle);
    }

    [Fact]
    public void TheTubeIsSolidAtRestAndOnlyItsBodyTurnsSeeThroughWhileItPaints()
    {
        StartMask();
        var tube = Mask.Tool.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Materials).OfType<Material>().Distinct().ToList();
        Assert.All(tube, material => Assert.Equal(BlendMode.Opaque, material.Blend));

        Feed(new(360, 600), down: true);
        Advance.Steps(40, () => Feed(new(Pointer.Position.X - 6, 600), down: true));

        // A see-through surface writes no depth, so only the faded body may be drawn so: the nozzle and glove stay solid.
        Assert.All(Mask.ToolMaterials, material => Assert.Equal((BlendMode.Alpha, 0.3f), (material.Blend, material.Color.A)));
        // Without a material outside ToolMaterials the next check would have nothing to look at
        // and would pass for no reason. Both run before the release, while the tube is still
        // painting.
        Assert.Contains(tube, material => !Mask.ToolMaterials.Contains(material));
        Assert.All(tube.Except(Mask.ToolMaterials), material => Assert.Equal(BlendMode.Opaque, material.Blend));
        Feed(Pointer.Position, down: false);
    }

    [Fact]
    public void ThePeelingSheetsBackIsAPlainShadeOfItsDesign()
    {
        StartMask();
        var back = Mask.FaceMaskMaterial.Colors["_BackColor"];
        var mean = PixelCoverage.MeanOpaque(Mask.Picture!.Pixels);
        Assert.Equal(1, back.A);
        // The sum of the channels is compared, so the back must be darker than the picture's
        // average but far from black: an average sum of 2 allows 1 to 1.9.
        Assert.InRange(back.R + back.G + back.B, 0.5f * (mean.R + mean.G + mean.B), 0.95f * (mean.R + mean.G + mean.B));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.25f, true)]
    public void ABowedFoldReachesTheMiddleOfTheSheetBeforeItsEnds(float bow, bool middleFirst)
    {
        const int side = 11;
        // The points run row by row, 0.1 apart. Index 5 * 11 + 1 = 56 is therefore the point (0.1,
        // 0.5) in the middle row, and index 1 is (0.1, 0) at the bottom.
        var grid = Enumerable.Range(0, side * side).Select(i => new Vector3(i % side / 10f, i / side / 10f, 0)).ToArray();
        var mesh = new Mesh(new MeshData { Positions = grid, Normals = [.. grid.Select(_ => Vector3.UnitZ)], Slots = [[0, 1, side]] });
        var sheet = SceneObject.Create("Sheet");
        var bend = sheet.Add(new BendDeformer { Target = sheet.Add(new MeshRenderer { Mesh = mesh }), Direction = Vector2.UnitX, Bow = bow });
        bend.MeshChanged();
        (bend.On, bend.Offset) = (true, 0.2f);
        Runtime.Step();

        // Down the column a tenth of the way across: lifted in the middle row, and at the bottom row only when straight.
        float middle = mesh.Data.Positions[5 * side + 1].Z, end = mesh.Data.Positions[1].Z;
        Assert.True(middle > 0);
        // With no bow both ends of the fold lift together, so the bottom point has risen too. With
        // a bow of 0.25 it must still lie exactly at 0.
        Assert.Equal(middleFirst, end == 0);
    }

    [Theory]
    [InlineData(0.93f, false)]
    [InlineData(0.94f, true)]
    public void TheMaskCountsAsAppliedFromNinetyFourPerCentOfItsPicture(float covered, bool applied)
    {
        StartMask();
        // The progress is written by hand and the handler called, as if a measurement had just
        // come in, so the limit is tested without painting.
        Mask.Meter.Progress = covered;
        Mask.OnProgressUpdateRecieved();

        Assert.Equal(applied, Mask.IsApplied);
        Assert.Equal(!applied, Mask.Tool.Active);
        // A missing entry and a null texture both mean that the painted mask no longer limits what
        // the sheet shows.
        Assert.Equal(applied, !Mask.FaceMaskMaterial.Textures.ContainsKey("_Mask") || Mask.FaceMaskMaterial.Textures["_Mask"] is null);
        // StartMask leaves its three pimples in the list, and they go only when the mask is
        // applied.
        Assert.Equal(applied ? 0 : 3, Gameplay.Pimples.Count);
    }

    [Fact]
    public void TheMeterCountsOnTheWorkerAndDropsAMeasurementAskedForWhileOneIsInFlight()
    {
        int heard = 0;
        var meter = new PimplePopTextureFillProgress(() => heard++);
        var reference = new Texture(4, 1, () => [new(0, 0, 0, 255), new(0, 0, 0, 255), new(0, 0, 0, 255), new(0, 0, 0, 255)]);
        // Three of the four pixels count, which gives 0.75: the last one has red but no alpha, so
        // red alone decides.
        var half = new Texture(4, 1, () => [new(255, 0, 0, 255), new(255, 0, 0, 255), default, new(255, 0, 0, 0)]);
        var full = new Texture(4, 1, () => [.. Enumerable.Repeat(new Color32(255, 0, 0, 255), 4)]);
        meter.UpdateLevelTexture(reference);

        meter.UpdateProgress(reference, half);
        // The first request has not been collected yet, so this one is dropped. Otherwise the
        // meter would reach 1 here.
        meter.UpdateProgress(reference, full);
        meter.Poll();
        Assert.Equal((1, 0.75f), (heard, meter.Progress));

        meter.UpdateProgress(reference, full);
        meter.Poll();
        // A second poll with nothing new must not call back again, so the count stays at 2.
        meter.Poll();
        Assert.Equal((2, 1f), (heard, meter.Progress));
        meter.FreeUpMemory();
    }

    [Fact]
    public void OnlyADragRightAndUpPeelsTheMaskAndLettingGoKeepsHowFarItCame()
    {
        StartMask();
        // The mask has to count as applied before it can be peeled, so full progress is reported
        // first.
        Mask.Meter.Progress = 1;
        Mask.OnProgressUpdateRecieved();
        var bend = Mask.Bend!;

        // Down and to the left, the way that the peel is not, only lays the mask flatter.
        Drag(new(400, 600), new(-200, -100), steps: 20);
        Assert.True(bend.Offset > BendDeformer.Flat);
        Assert.False(Mask.IsPeeled);

        Drag(new(200, 400), new(100, 50), steps: 10);
        float partway = bend.Offset;
        Assert.False(Mask.IsHeld);
        // A press far from where the last drag ended must not move the fold: the peel follows the
        // pointer's movement, not its place.
        Feed(new(600, 900), down: true);
        Assert.Equal(partway, bend.Offset);
        Feed(new(600, 900), down: false);

        Drag(new(200, 400), new(400, 200), steps: 40);
        Assert.True(Mask.IsPeeled);
        // The mask object is checked a little later than the peel itself, because it is not hidden
        // in the same frame.
        Advance.Seconds(0.6f);
        Assert.False(_refs.GameplayController.PatientController.FaceMask.Active);
        Assert.Equal(1, Preferences.GetInt(PimplePopFaceMaskController.TutorialKey));
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void ACanvasPaintsEveryMarkOverItsGroundAndMeasuresWhatIsCoveredAndWhatIsLeft()
    {
        var subject = SceneObject.Create("Stage marks");
        var canvas = SceneObject.Create("Canvas").Add(new StampCanvas { Target = new Texture(64, 64), Subject = subject, Background = new Color(1, 0, 0, 1) });
        // On a canvas of 64 pixels, 0.25 from the middle is pixel 48, and a scale of 0.5 makes a
        // disc 32 pixels wide.
        var wipe = SceneObject.Create("Wipe", subject).At(0.25f, 0.25f, 0).Scaled(0.5f);
        wipe.Add(new PaintStamp { Color = new Color(0, 0, 0, 1) });
        canvas.Render();

        int left = PixelCoverage.Red(canvas.Target.Pixels);
        // The disc's radius is 16, so the pixels wiped must lie between the areas for 15 and 16.5,
        // that is 706 to 855, which leaves room for a ragged edge.
        Assert.InRange(64 * 64 - left, (int)(MathF.PI * 15 * 15), (int)(MathF.PI * 16.5f * 16.5f));
        Assert.Equal(0, canvas.Target.Pixels[48 * 64 + 48].R);
        Assert.Equal(255, canvas.Target.Pixels[8 * 64 + 8].R);
    }

    private static int Red(Texture painted, Vector3 at)
    {
        // Positions on the canvas run from -0.5 to 0.5, so half is added before scaling. The clamp
        // keeps 0.5 itself, and anything beyond it, on the last pixel.
        int x = Math.Clamp((int)((at.X + 0.5f) * painted.Width), 0, painted.Width - 1);
        int y = Math.Clamp((int)((at.Y + 0.5f) * painted.Height), 0, painted.Height - 1);
        return painted.Pixels[y * painted.Width + x].R;
    }

    /// <summary>
    /// The bound is exclusive, as the level data has it. PostLoadGame must follow LoadGame, and two
    /// steps let the new objects run before a test looks at them.
    /// </summary>
    private void Load(int least, int bound, bool mask)
    {
        _controller.LoadGame(new PimplePopLevelDataModel { LevelId = 1, MinPimples = least, MaxPimples = bound, HasFaceMaskStep = mask });
        _controller.PostLoadGame();
        Advance.Steps(2);
    }

    private void Unload()
    {
        _controller.UnLoadGame();
        Advance.Steps(2);
    }

    /// <summary>
    /// The wait gives the opening time to play out before anything is pressed or measured.
    /// </summary>
    private void Start()
    {
        _refs.UIController.OnStartButtonClicked();
        Advance.Seconds(1.2f);
    }

    /// <summary>A mask level whose pimples are all gone, with the tube out and the face's sheet shown.</summary>
    private void StartMask()
    {
        Load(3, 4, mask: true);
        Start();
        // The pimple tool is switched off and the mask brought out by hand, which skips the
        // popping and its pauses. The pimples themselves stay in the gameplay's list.
        Gameplay.PimpleRemovalController.Owner.Active = false;
        Mask.Owner.Active = true;
        Mask.OnToolStatusChanged(true);
        Advance.Steps(2);
    }

    /// <summary>
    /// Position and button are both set before the step, so the frame sees them as one sample.
    /// </summary>
    private static void Feed(Vector2 at, bool down)
    {
        Pointer.FeedPosition(at);
        Pointer.FeedButton(down);
        Runtime.Step();
    }

    private static void Drag(Vector2 from, Vector2 by, int steps)
    {
        Feed(from, down: true);
        for (int i = 1; i <= steps; i++)
        {
            // Each point is worked out from the start, so no error builds up: (100, 50) in 10
            // steps moves (10, 5) a frame. The release comes at the last point and adds no
            // movement.
            Feed(from + by * i / steps, down: true);
        }

        Feed(from + by, down: false);
    }
}
