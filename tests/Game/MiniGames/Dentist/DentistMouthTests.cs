/*
 * Builds the dentist's scene, or a single piece of plaque, straight into the active scene and
 * drives its parts without playing a level. Tests that use the mouth call PreInitialize and then
 * Initialize before they load teeth or read them. Effects that take time are reached by advancing
 * the stage a set number of steps, so the step counts must stay in keeping with the lengths of the
 * glow, shine, tweens and falling chips.
 */
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The dentist's room as built, worked directly: the VIP's choice of teeth, the plaque's measure and the ending's zoom.</summary>
public sealed class DentistMouthTests : DeskTests
{
    [Fact]
    public void AVipNeverHasAGoldToothPulled()
    {
        Open("Medium", 4);
        var mouth = Scenes.Active.Add(DentistScene.Build().Single()).Require<DentistRefs>().MouthController;
        mouth.PreInitialize();
        mouth.Initialize();
        var gold = mouth.LoadGoldPlattingTeeth(new DentistGoldToothLevelData { toothIndices = [0, 1, 2] });

        // Named outright and drawn at random, the gold ones are passed over; a gold tooth's own model is hidden, so
        // the pliers could never take hold of a copy of it.
        var named = mouth.LoadFancyTeeth(new DentistVipLevelDataModel { BlackTeeth = [1, 5] });
        // Tooth 1 is among the gold indices 0, 1 and 2, so of the two teeth named only tooth 5
        // comes back.
        Assert.Equal([mouth.GetTeethList()[5]], named);
        mouth.Reset();
        mouth.Initialize();
        // The gold is loaded anew after Reset and Initialize, so that the random draw has gold
        // teeth to avoid.
        gold = mouth.LoadGoldPlattingTeeth(new DentistGoldToothLevelData { toothIndices = [0, 1, 2] });
        var drawn = mouth.LoadFancyTeeth(new DentistVipLevelDataModel { FancyTeethCount = 99 });
        // Asking for 99 is meant to exhaust the supply: the draw takes every tooth that is not
        // gold, and stops there without a fault.
        Assert.Equal(mouth.GetTeethList().Count - gold.Count, drawn.Count);
        Assert.All(drawn, tooth => Assert.DoesNotContain(tooth, gold));
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void PlaqueIsMeasuredAlongItsOwnFaceWhateverWayTheToothIsTurned()
    {
        Open("Medium", 4);

        // A unit square of plaque facing along its own forward axis, on a tooth turned side-on.
        var square = new Mesh(new MeshData { Positions = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(1, 1, 0)], Slots = [[0, 1, 2, 2, 1, 3]] }.RecalculateNormals());
        var plaque = Scenes.Active.Add(new SceneObject("Plaque")).Turned(y: 90)
            .With(new MeshRenderer { Mesh = square })
            .With(new MeshCollider { Mesh = square })
            .With(new DentistToothCavity());
        var cavity = plaque.Require<DentistToothCavity>();

        // After the quarter turn the square's normal lies along the world's x axis. Measured along
        // a fixed z axis its area would be 0 and it would count as finished at once; along its own
        // forward axis the area is 1, so it is not.
        Assert.False(cavity.CheckForCompletion(plaque.Forward));
        // An empty triangle list leaves no area to measure, so the plaque counts as complete and
        // its collider must be off.
        cavity.UpdateCavity([]);
        Assert.True(cavity.CheckForCompletion(plaque.Forward));
        Assert.False(plaque.Require<MeshCollider>().Enabled);
    }

    [Fact]
    public void ALiftedFingerAfterTheEndingLeavesTheViewZoomedOut()
    {
        Open("Medium", 4);
        var refs = Scenes.Active.Add(DentistScene.Build().Single()).Require<DentistRefs>();
        var camera = refs.Camera.Owner.Require<DentistCameraRefs>().Camera;
        bool ready = false;
        refs.Camera.SetUpCamera(() => ready = true);
        Assert.True(Stage.AdvanceUntil(() => ready, 120));

        // The order matters: the hold starts and ends only after the end view is asked for, so the
        // release is what could disturb the zoom.
        refs.Camera.SetLevelEndView();
        DentistInputEventManager.DoFireTapHoldStartEvent();
        Stage.Advance(20);
        DentistInputEventManager.DoFireTapHoldEndEvent();
        // Time for the zoom to settle before it is compared within 0.05.
        Stage.Advance(240);
        Assert.Equal(Configs.DentistGameConfigs.CameraLevelEndZoom, camera.OrthographicSize, 0.05f);
        Assert.Equal(0, Faults.Count);
    }
    [Fact]
    public void AGlowThatEndsDuringTheClosingShineLeavesTheToothInTheShineUntilItsEnd()
    {
        Open("Medium", 4);
        var mouth = Scenes.Active.Add(DentistScene.Build().Single()).Require<DentistRefs>().MouthController;
        mouth.PreInitialize();
        mouth.Initialize();
        var tooth = mouth.GetTeethList()[0];
        // Kept before any effect starts, since both the glow and the shine change what the
        // renderer wears.
        var own = tooth.ToothRenderer.Material;

        tooth.PlayFullToothGlow();
        // Five steps put the glow under way but unfinished, so the closing shine starts on top of
        // it.
        Stage.Advance(5);
        mouth.LevelCompleted();

        // The glow runs its course about a second in, while the shine still sweeps for a while after.
        Stage.Advance(60);
        var shine = tooth.ToothRenderer.Material;
        Assert.Equal("Shine", shine!.Effect);
        Stage.Advance(60);
        // The very same material instance must return, not a copy or the glow's material.
        Assert.Same(own, tooth.ToothRenderer.Material);
        Assert.Equal(0, Faults.Count);
    }
    [Fact]
    public void AWireStillMeetsItsNeighbourOnceBothTeethHaveSwungIntoLine()
    {
        Open("Medium", 4);
        var mouth = Scenes.Active.Add(DentistScene.Build().Single()).Require<DentistRefs>().MouthController;
        mouth.PreInitialize();
        mouth.Initialize();
        var (here, next) = (mouth.GetTeethRefs(isUpperJaw: false)[2], mouth.GetTeethRefs(isUpperJaw: false)[3]);
        // The neighbour's resting pose, taken before it is knocked crooked, is where the tweens
        // below bring it back to.
        var (from, to) = (next.Owner.LocalPosition, next.Owner.LocalRotation);

        // Wired while the neighbour still stands crooked, as a brace is planted before its tooth straightens.
        next.Owner.LocalPosition += new Vector3(0, -0.3f, 0.1f);
        next.Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f) * to;
        here.BraceRefs.Attach();
        next.BraceRefs.Attach();
        here.BraceRefs.ConnectWireToBrace(next.BraceRefs);
        next.Owner.TweenLocalPosition(from, 0.6f);
        next.Owner.TweenLocalRotation(to, 0.6f);
        // Sixty steps outlast the 0.6 second tweens, so the wire is measured with the tooth at
        // rest.
        Stage.Advance(60);

        var wire = here.BraceRefs.WireLeft;
        // The wire's far tip is the local point at x = -1 / 2.2, about -0.4545. Going through the
        // world matrix takes in the wire's own stretch and turn, so a wire that kept its old
        // length or angle would miss the neighbour.
        var end = Vector3.Transform(new Vector3(-1 / 2.2f, 0, 0), wire.WorldMatrix);
        Assert.True(Vector3.Distance(end, next.BraceRefs.WireRight.Position) < 0.01f, $"the wire ends {Vector3.Distance(end, next.BraceRefs.WireRight.Position)} short");
        Assert.Equal(0, Faults.Count);
    }
    [Fact]
    public void DrilledChipsFallOutOfTheMouthAndAreGone()
    {
        Open("Medium", 4);
        var refs = Scenes.Active.Add(DentistScene.Build().Single()).Require<DentistRefs>();
        var mouth = refs.MouthController;
        mouth.PreInitialize();
        mouth.Initialize();
        var tooth = mouth.LoadCavityTeeth(1).Single();
        Stage.Advance();
        var plaque = tooth.ToothCavity.Require<DentistToothCavity>();
        var triangles = tooth.ToothCavity.Require<MeshCollider>().Mesh!.Data.Slots[0];
        // The whole triangle list is passed, so the plaque breaks up in one go.
        plaque.CreateCavityParticles(triangles, tooth.ToothCavity.Forward);
        var shards = refs.Owner.Descendants().Where(part => part.Name.StartsWith("Shard", StringComparison.Ordinal) && part.Get<MeshRenderer>()?.Mesh?.Data.Positions.Length > 0).ToArray();
        // Assert.All passes on an empty array, so without this check the test could succeed with
        // no chips at all.
        Assert.NotEmpty(shards);

        // Knocked out over the lips at most a little, and gone within a second, before the next tool comes in.
        var lip = tooth.Owner.Position.Y + 1.2f;
        // Checked after each step, because a chip could rise past the lip and drop back between
        // two distant checks. Chips already inactive pass.
        for (int step = 0; step < 60; step++)
        {
            Stage.Advance();
            Assert.All(shards, shard => Assert.True(!shard.ActiveInHierarchy || shard.Position.Y < lip, $"a chip flies up to {shard.Position}"));
        }

        Assert.All(shards, shard => Assert.False(shard.ActiveInHierarchy, $"a chip still hangs at {shard.Position}"));
        Assert.Equal(0, Faults.Count);
    }
}
