/*
 * Guards bone-setting behaviour that depends on timing or on order: tutorial hints, the prompt's
 * language, the pain spot's pulse, clothes that arrive late, and a hand carried along by its arm.
 * Each test builds its own GameWorld and only the pieces it needs, then advances time itself
 * through Steps or Seconds, so results depend on simulated steps and not on real time. Events and
 * settings such as the forced device language are static, so what a test changes there outlives
 * its local objects unless it is put back. TweensOn reads the tween engine's private list by
 * reflection to count what is still running on one target.
 */
using System.Reflection;
using Bedside.Content;
using Bedside.Game;
using Bedside.Platform;

namespace Bedside.Tests;

/// <summary>The bone-setting faults that were mended: hints shown after their step, pulses piling up, late clothes.</summary>
public sealed class CrackTheBoneFaultTests
{
    /// <summary>
    /// Each row gives the moments of the click and the snap, null meaning it never happens, and the
    /// hands expected after three seconds. With a click at 0.5 and a snap at 1.2, both steps are
    /// done before the end, so neither hand may show.
    /// </summary>
    [Theory]
    [InlineData("left alone", null, null, true, false)]
    [InlineData("clicked within the first second", 0.5f, null, false, true)]
    [InlineData("clicked, then snapped within a second and a half", 0.5f, 1.2f, false, false)]
    public void AHintIsNeverShownForAStepAlreadyDone(string what, float? clickAt, float? snapAt, bool tapHand, bool dragHand)
    {
        using var world = new GameWorld();
        CrackTheBoneUIRefs screen = null!;
        CTB_TutorialUIRefs hands = null!;
        // The builder lambda assigns screen and hands when the scene is loaded, so both are null
        // until LoadAdditive has run it.
        Scenes.Register("Hints", () => [CrackTheBoneScreen.Build(out screen, out hands, out _)]);
        Scenes.LoadAdditive("Hints");
        world.Steps(1);
        screen.TutorialObject.Active = true;
        var bone = new SceneObject("Bone").With(new CTB_BonePartRefs { BoneType = CTB_BoneType.Arm_R }).Require<CTB_BonePartRefs>();
        for (float at = 0; at < 3; at += Clock.Delta)
        {
            // Adding Clock.Delta repeatedly gathers rounding error, so an exact comparison could
            // miss the moment. Half a step either way picks out the one step nearest to it, and
            // the event is fired once.
            if (clickAt is { } click && MathF.Abs(at - click) < Clock.Delta / 2)
            {
                CrackTheBoneEventManager.DoFireOnBonePartClicked(CTB_PartType.Arm_R);
            }

            if (snapAt is { } snap && MathF.Abs(at - snap) < Clock.Delta / 2)
            {
                CrackTheBoneEventManager.DoFireBoneCrackedEvent(bone);
            }

            world.Steps(1);
        }

        Assert.True(tapHand == hands.TapTutorialHand.Active, what);
        Assert.True(dragHand == hands.DragTutorialHand.Active, what);
    }

    [Theory]
    [InlineData("en-GB", "TAP TO PLAY")]
    [InlineData("es", "TOCA PARA JUGAR")]
    public void ThePromptIsWordedFromTheTableEvenBeforeTheLanguageIsChosen(string device, string prompt)
    {
        using var world = new GameWorld();
        // The forced language is static, which is why the finally block clears it even when the
        // assertion fails.
        DeviceLanguage.Forced = DeviceLanguage.Of(device);
        try
        {
            // A scene shown on its own, as a bench or a gallery shows it, with no language chosen yet.
            var ui = new SceneObject("Screen").With(new CrackTheBoneUIController());
            // Build writes the screen straight into the controller's own field, which
            // ShowTapToPlay then reads.
            CrackTheBoneScreen.Build(out ui.Require<CrackTheBoneUIController>()._refs, out _, out _);
            ui.Require<CrackTheBoneUIController>().ShowTapToPlay();
            Assert.Equal(prompt, ui.Require<CrackTheBoneUIController>()._refs.TapToPlay.Require<Label>().Text);
        }
        finally
        {
            DeviceLanguage.Forced = null;
        }
    }

    [Fact]
    public void APainSpotUsedAgainPulsesOnceAndFromFullRed()
    {
        using var world = new GameWorld();
        var refs = new CTB_PainAreaRefs { PainAreaPool = [.. CrackTheBoneScene.PainSpots(1)] };
        var area = new SceneObject("Pain area").With(refs).Add(new CTB_PainAreaController { Refs = refs });
        var spot = refs.PainAreaPool[0].RedSpotSpriteRenderer.OwnMaterial;

        area.AnimatePainPoint(refs.PainAreaPool[0]);
        // Lets the first pulse get part of the way, so the second call has a faded colour and a
        // running tween to replace. No step runs between that call and the checks, so alpha must
        // be back at exactly 1 at once.
        world.Seconds(0.3f);
        area.AnimatePainPoint(refs.PainAreaPool[0]);
        Assert.Equal(1, spot.Color.A);
        Assert.Equal(1, TweensOn(spot));

        // A full pulse still sweeps from red to half and back.
        var alphas = Enumerable.Range(0, 60).Select(_ => { world.Steps(1); return spot.Color.A; }).ToList();
        // Alpha is sampled once a step and can miss the exact turning points, hence ranges around
        // 0.5 and 1.
        Assert.InRange(alphas.Min(), 0.49f, 0.52f);
        Assert.InRange(alphas.Max(), 0.97f, 1f);
    }

    [Theory]
    [InlineData("before the x-ray", false)]
    [InlineData("during the x-ray", true)]
    public void ClothesThatArriveLateAreWornInTheNormalLookAndNeverOverTheXray(string when, bool xrayFirst)
    {
        using var world = new GameWorld();
        var patient = BonePatient.Build();
        var refs = patient.Require<CTB_CharacterRefs>();
        var loader = patient.Require<CTB_CharacterLoader>();
        loader.XrayLook = refs.SkeletonController;
        loader.LoadCharacter(new CharacterModel { BodyId = CharacterLoader.Boy });
        refs.SkeletonController.LoadReferences();
        var body = loader.BoyBodyRenderer;
        // A copy of the look right after loading; the later comparisons need it to prove that
        // other clothes did arrive.
        var dressedAtOnce = body.Materials.ToArray();
        if (xrayFirst)
        {
            refs.SkeletonController.ShowSkeletonView();
        }

        world.Steps(3);
        if (xrayFirst)
        {
            Assert.All(body.Materials, material => Assert.Same(XrayLooks.Skin, material));
        }
        else
        {
            Assert.NotEqual(dressedAtOnce, body.Materials);
        }

        var dressed = xrayFirst ? null : body.Materials.ToArray();
        // Going into the x-ray and back must restore the late clothes. If the normal look had been
        // remembered at load time, this round trip would bring back the first materials.
        refs.SkeletonController.ShowSkeletonView();
        refs.SkeletonController.ShowNormalView();
        Assert.True(body.Materials.All(material => material is not null && material != XrayLooks.Skin), when);
        Assert.NotEqual(dressedAtOnce, body.Materials);
        if (dressed is not null)
        {
            Assert.Equal(dressed, body.Materials);
        }
    }

    [Theory]
    [InlineData("arm first", new[] { CTB_BoneType.Arm_L, CTB_BoneType.HandIndexFinger_L })]
    [InlineData("finger first", new[] { CTB_BoneType.HandIndexFinger_L, CTB_BoneType.Arm_L })]
    public void AHandCarriedOffByItsPushedArmTakesItsFingersAndSpotAlong(string order, CTB_BoneType[] bones)
    {
        using var world = new GameWorld();
        var patient = BonePatient.Build();
        var character = new CTB_CharacterController(patient.Require<CTB_CharacterRefs>());
        var refs = new CTB_PainAreaRefs { PainAreaPool = [.. CrackTheBoneScene.PainSpots(7)] };
        var area = new SceneObject("Pain area").With(refs).Add(new CTB_PainAreaController { Refs = refs });
        area.Init(patient);
        var parts = character.BoneParts;
        var wrist = parts[CTB_BoneType.Arm_L].partRefs.Owner;
        var fingers = parts.Values.Where(bone => CTB_PainAreaController.GetPartType(bone.BoneType) == CTB_PartType.Hand_L).ToList();
        // Offsets are taken from the wrist before anything is pushed, so the same offsets added to
        // the moved wrist give where each finger's place should be.
        var fromWrist = fingers.ToDictionary(bone => bone.BoneType, bone => bone.finalPosition - wrist.Position);
        var spotFromWrist = area.GetPainPointPosition(CTB_PartType.Hand_L) - wrist.Position;
        // The right hand is the control: pushing left-side bones must leave it exactly where it
        // was.
        var otherHand = parts[CTB_BoneType.HandIndexFinger_R].partRefs.Owner.Position;

        foreach (var bone in bones)
        {
            character.DisplaceBone(bone);
        }

        area.LoadPainPoints([.. bones]);
        area.Follow(CTB_PartType.Hand_L, character.HandShift(CTB_PartType.Hand_L));
        var shift = character.HandShift(CTB_PartType.Hand_L);
        // Without a real shift, the checks that follow would pass even if nothing followed the
        // arm.
        Assert.True(shift.Length() > 0.05f, order);

        // Every finger's place and push moved with the wrist; the pushed finger still lies as far off its new place.
        Assert.All(fingers, bone => Assert.True(Vector3.Distance(wrist.Position + fromWrist[bone.BoneType], bone.finalPosition) < 1e-4f, $"{order}: {bone.BoneType}"));
        var index = parts[CTB_BoneType.HandIndexFinger_L];
        // The finger's own push is measured from its moved place, so it must stay small and must
        // not include the arm's shift, whichever bone was pushed first.
        Assert.InRange(Vector3.Distance(index.partRefs.Owner.Position, index.finalPosition), 0.02f, 0.04f);
        Assert.Equal(otherHand, parts[CTB_BoneType.HandIndexFinger_R].partRefs.Owner.Position);

        // The hand's spot, where the camera aims, lies on the hand and not where the hand was before the push.
        var spot = area.LevelPoints[(int)CTB_PartType.Hand_L]!.Owner.Position;
        Assert.True(Vector3.Distance(wrist.Position + spotFromWrist, spot) < 1e-4f, order);
        Assert.Equal(spot, area.GetPainPointPosition(CTB_PartType.Hand_L));

        // Set back, the arm brings its fingers home with it.
        character.FixBrokenBone(CTB_BoneType.Arm_L);
        // The finger has a push of its own, so setting the arm alone would not bring it to its
        // rest position.
        character.FixBrokenBone(CTB_BoneType.HandIndexFinger_L);
        Assert.Equal(Vector3.Zero, character.HandShift(CTB_PartType.Hand_L));
        Assert.All(fingers, bone => Assert.True(Vector3.Distance(bone.restPosition, bone.partRefs.Owner.Position) < 1e-4f, order));
    }

    /// <summary>How many unfinished tweens work on a target: a pulse that is never stopped would stay among them.</summary>
    private static int TweensOn(object target)
    {
        // Both members are looked up by name, so renaming either one still compiles but makes this
        // helper throw when it runs.
        var playing = (List<Tween>)typeof(Tween).GetField("Playing", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
        var targetOf = typeof(Tween).GetProperty("Target", BindingFlags.Instance | BindingFlags.NonPublic)!;
        // Targets are compared as objects, by reference, so a tween on another material with equal
        // values is not counted.
        return playing.Count(tween => tween.IsActive && targetOf.GetValue(tween) == target);
    }
}
