/*
 * Dresses copies of the configured character, poses them through the animation controller, and
 * measures the results against the wardrobe, rig, faces and hair they are made from. The
 * constructor resets the runtime and publishes a filled config, which the tests copy characters
 * from and look materials up in. Looks and poses are read after the runtime has been stepped where
 * they need time to take effect. Disposal fails a test that left a recorded fault, even when its
 * own assertions passed.
 */
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

public sealed class CharacterTests : IDisposable
{
    private readonly GameConfig _config = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts from a reset runtime and a
    /// config of its own. The config is filled before it is published through the static
    /// Configs.GameConfigs.
    /// </summary>
    public CharacterTests()
    {
        Runtime.Reset(3);
        Wardrobe.Fill(_config);
        Configs.GameConfigs = _config;
    }

    public void Dispose() => Assert.Null(Faults.First);

    [Fact]
    public void Dressing_at_random_puts_every_garment_in_its_slot_and_shows_one_of_each_part()
    {
        var character = _config.CharacterObject.Owner.Copy().Require<CharacterLoader>();
        CharacterModelType[] kinds = Enum.GetValues<CharacterModelType>();
        for (int i = 0; i < 200; i++)
        {
            // Every third round loads a blank model and the others a kind chosen by the remainder:
            // round 4 takes kinds[4 % kinds.Length]. One character is reused for all 200 rounds,
            // so a garment, head or hairstyle left on from the previous look would be caught.
            character.LoadCharacter(i % 3 == 0 ? new CharacterModel() : _config.GetCharacterModelForType(kinds[i % kinds.Length]));
            Runtime.Step();

            var look = character.GetCurrentCharacterSetup();
            bool girl = look.BodyId == CharacterLoader.Girl;
            var (body, slots) = girl ? (character.GirlBodyRenderer, Bodies.GirlSlots) : (character.BoyBodyRenderer, Bodies.BoySlots);
            Assert.True(body.Owner.Active);
            Assert.False((girl ? character.BoyBodyRenderer : character.GirlBodyRenderer).Owner.Active);
            // Materials are compared by reference, so loading has to give the test the same
            // instance that the body wears, not an equal copy.
            Assert.Same(Loaded(_config.TopMaterials[look.TopMaterialId]), body.Materials[slots.Top]);
            Assert.Same(Loaded((girl ? _config.GirlBottomMaterials : _config.BoyBottomMaterials)[look.BottomMaterialId]), body.Materials[slots.Bottom]);
            // The shoes are checked only for being one of the configured pairs, while top and
            // bottom must match the id in the look.
            Assert.Contains(body.Materials[slots.Shoes], _config.ShoesMaterials.Select(Loaded));

            var skin = body.Materials[slots.Skin]!;
            // Body and head must share one skin material instance, so that the tone and the face
            // picture set on it appear on both without a seam in colour.
            Assert.Same(skin, character.Head[CharacterLoader.HumanHead].Material);
            Assert.Equal(_config.CharacterSkinTone[look.SkinMaterialId], skin.Color);
            Assert.Same(Resources.Load<Texture>(Faces.ResourceName(look.FaceTextureId)), skin.Texture);

            bool human = look.HeadId == CharacterLoader.HumanHead;
            Assert.Equal([look.HeadId], Shown(character.Head));
            // Hair and accessories belong to the human head alone. With any other head the
            // expected list is empty, and the other gender's hair must be hidden in either case.
            Assert.Equal(human ? [girl ? look.GirlHairId : look.BoyHairId] : [], Shown(girl ? character.GirlHair : character.BoyHair));
            Assert.Empty(Shown(girl ? character.BoyHair : character.GirlHair));
            Assert.Equal(human ? [look.AccessoryId] : [], Shown(character.Accessories));
        }
    }

    [Fact]
    public void The_looks_of_the_staff_dress_their_uniforms()
    {
        var character = _config.CharacterObject.Owner.Copy().Require<CharacterLoader>();
        foreach (var (kind, outfit) in new[] { (CharacterModelType.Nurse, "Nurse"), (CharacterModelType.Doctor, "Doctor"), (CharacterModelType.Janitor, "Janitor"), (CharacterModelType.Policeman, "Police"), (CharacterModelType.President, "Suit"), (CharacterModelType.Grandma, "Grandma") })
        {
            character.LoadCharacter(kind);
            Assert.Equal(Wardrobe.Outfit(outfit), character.GetCurrentCharacterSetup().TopMaterialId);
            Assert.Equal(CharacterLoader.HumanHead, character.GetCurrentCharacterSetup().HeadId);
        }

        // Random looks are sampled 50 times, because a single draw could miss a uniform by luck.
        for (int i = 0; i < 50; i++)
        {
            character.LoadCharacter(CharacterModelType.Random);
            Assert.DoesNotContain(character.GetCurrentCharacterSetup().TopMaterialId, Wardrobe.Uniforms);
        }
    }

    [Theory]
    [InlineData(CharacterLoader.Boy)]
    [InlineData(CharacterLoader.Girl)]
    public void A_person_is_a_few_thousand_triangles_on_a_sound_rig_and_stays_whole_when_slimmed(int gender)
    {
        var body = (gender == CharacterLoader.Girl ? Bodies.Girl : Bodies.Boy).Data;
        int heads = Heads.Human.Data.TriangleCount;
        var hair = gender == CharacterLoader.Girl ? Hairstyles.Girl : Hairstyles.Boy;
        Assert.True(hair.Length >= 6);
        // The budget is for a whole person, so body, head and one hairstyle are added up for each
        // style in turn.
        Assert.All(hair, style => Assert.InRange(body.TriangleCount + heads + style.Mesh.Data.TriangleCount, 3000, 8000));
        Assert.All(body.Slots, slot => Assert.NotEmpty(slot));
        // The coarser body may have at most half the triangles of the full one, but no fewer than
        // 500, so that it still saves work and keeps a shape.
        Assert.InRange((gender == CharacterLoader.Girl ? Bodies.Girl : Bodies.Boy).Coarser!.Data.TriangleCount, 500, body.TriangleCount / 2);
        Assert.InRange(Skeleton.Rig.Bones.Count, 1, SkinnedMeshRenderer.MostBones);
        // Bone shares must add up to 1, to three decimals, or the blended matrix would scale the
        // vertex and pull it towards or away from the origin.
        Assert.All(body.Weights!, weights => Assert.Equal(1, Vector4.Sum(weights.Shares), 3));
        Assert.All(body.Uvs!, uv => Assert.Equal(SkinnedSculpture.BlankPatch, uv));

        // Fuller pushes outwards; slimmed to -15 no triangle may turn over.
        var fuller = body.BlendShapes[0];
        // The dot with the normal is the part of each offset that points out of the body. The
        // average is tested, so single vertices may still move sideways or inwards.
        Assert.True(fuller.Positions.Select((delta, i) => Vector3.Dot(delta, body.Normals[i])).Average() > 0.005f);
        var slim = body.Positions.Select((position, i) => position - fuller.Positions[i] * 0.15f).ToArray();
        var triangles = body.Slots.SelectMany(slot => slot.Chunk(3)).ToArray();
        // The cross product of two edges is the triangle's normal, and a negative dot between the
        // slimmed and the ordinary normal means it turned by more than 90 degrees. The limit uses
        // whole-number division: with 6000 triangles, 6000 / 500 = 12, so 11 may flip and 12 fail.
        int flipped = triangles.Count(t => Vector3.Dot(Vector3.Cross(slim[t[1]] - slim[t[0]], slim[t[2]] - slim[t[0]]), Vector3.Cross(body.Positions[t[1]] - body.Positions[t[0]], body.Positions[t[2]] - body.Positions[t[0]])) < 0);
        Assert.True(flipped < triangles.Length / 500, $"{flipped} triangles turn over");
    }

    // The body and the back of the head show the face picture's edge and corner, so every face must leave them clear.
    [Fact]
    public void Every_face_leaves_the_skin_plain_and_has_eyes_in_the_middle()
    {
        Assert.True(Faces.Names.Length >= 9);
        Assert.All(Faces.Happy.Concat(Faces.Depressed).Concat(Faces.Crying), id => Assert.InRange(id, 0, Faces.Names.Length - 1));
        for (int id = 0; id < Faces.Names.Length; id++)
        {
            var face = Faces.Picture(id);
            // Pixels lie row by row, and a coordinate from 0 to 1 is scaled to the last index and
            // cut down to a whole pixel. In a picture 256 wide, 0.5 gives 127.5 and so column 127.
            byte AlphaAt(Vector2 uv) => face.Pixels[(int)(uv.Y * (face.Height - 1)) * face.Width + (int)(uv.X * (face.Width - 1))].A;
            Assert.Equal(0, AlphaAt(SkinnedSculpture.BlankPatch));
            Assert.All(Enumerable.Range(0, face.Width), x => Assert.Equal(0, face.Pixels[x].A));
            // The range runs from -4 to 4, so nine heights from 1.43 to 1.47 are probed, and one
            // painted pixel among them is enough.
            Assert.True(Enumerable.Range(-4, 9).Any(y => AlphaAt(Faces.Mapping(new(0.1f, 1.45f + y * 0.005f, 0.28f))) > 0), Faces.Names[id]);
        }
    }

    [Fact]
    public void Every_animation_strikes_a_pose_of_its_own_and_sitting_fits_the_seat()
    {
        Dictionary<CharacterAnimationType, float[]> poses = [];
        foreach (var type in Enum.GetValues<CharacterAnimationType>())
        {
            // Each animation gets a fresh copy, so no pose is blended with the one before it, and
            // 40 steps to settle before it is measured.
            var character = _config.CharacterObject.Owner.Copy();
            var animator = character.Require<CharacterRefs>().CharacterAnimator;
            new CharacterAnimationController(animator).UpdateAnimation(type);
            for (int step = 0; step < 40; step++)
            {
                Runtime.Step();
            }

            // Bones are found by name and flattened in hierarchy order, three numbers each, so the
            // same index means the same coordinate of the same bone in each pose.
            var bones = character.Descendants().Where(part => Skeleton.Rig.Bones.Any(bone => bone.Name == part.Name)).ToList();
            poses[type] = [.. bones.SelectMany(bone => new[] { bone.Position.X, bone.Position.Y, bone.Position.Z })];
            if (CharacterAnimationController.IsSeatedPosture(type) && type is not CharacterAnimationType.VictorySit and not CharacterAnimationType.ClapSit)
            {
                // The last argument is a count of decimals, so the hips are compared to a tenth of
                // a unit, unlike the 0.03f further down, which is a tolerance.
                Assert.Equal(CharacterClips.SeatHeight + 0.085f, character.Child(Skeleton.Hips).Position.Y, 1);
                Assert.All(Side.Both, side => Assert.InRange(character.Child(Skeleton.Foot(side)).Position.Y, 0.04f, type == CharacterAnimationType.SitIdleLegsStraight ? 0.4f : 0.16f));
            }

            character.Destroy();
        }

        // Standing is idling, and sitting idle is sitting; everything else must look different.
        var alike = new HashSet<(CharacterAnimationType, CharacterAnimationType)> { (CharacterAnimationType.Idle, CharacterAnimationType.Stand), (CharacterAnimationType.Sit, CharacterAnimationType.SitIdle) };
        // Taking a < b visits each pair once, in enum order. The pairs in the alike set must
        // therefore name the lower value first, or the lookup misses them.
        foreach (var (a, b) in poses.Keys.SelectMany(a => poses.Keys.Where(b => a < b).Select(b => (a, b))))
        {
            // The largest change in any one coordinate decides, so one hand moved by 0.05 is
            // enough to tell two poses apart even if the rest of the body is still.
            float difference = poses[a].Zip(poses[b], (x, y) => MathF.Abs(x - y)).Max();
            Assert.True(alike.Contains((a, b)) ? difference < 0.02f : difference > 0.03f, $"{a} and {b} differ by {difference}");
        }
    }

    // Someone seated on a café chair (its seat reaches from 0.29 behind their place to 0.17 ahead of it) gets up as the
    // hospital has them do it, their place carried forward as they rise: no part of a leg below the seat's top may come
    // over the seat, the feet stay where they were, and they end upright over them and then stand about.
    [Fact]
    public void Getting_up_from_a_seat_keeps_the_legs_out_of_it_and_ends_upright_over_the_feet()
    {
        var character = _config.CharacterObject.Owner.Copy();
        var animator = character.Require<CharacterRefs>().CharacterAnimator;
        var controller = new CharacterAnimationController(animator);
        controller.UpdateAnimation(CharacterAnimationType.Sit);
        Advance.Seconds(1);
        Vector3 Bone(string name) => character.Child(name).Position;
        // The feet are recorded once the sitting pose has had a second to settle. They keep the
        // order of Side.Both, and the index used below relies on the right side coming first.
        var feet = Side.Both.Select(side => Bone(Skeleton.Foot(side))).ToArray();

        controller.UpdateAnimation(CharacterAnimationType.Stand);
        // The move forward is started together with the clip and given its length and easing. The
        // planted feet depend on the two cancelling out, so changing one without the other makes
        // the feet slide.
        character.TweenLocalPosition(Vector3.Forward * CharacterClips.StandUpStep, CharacterClips.StandUpSeconds).Eased(CharacterClips.StandUpEase);
        Advance.Seconds(CharacterClips.StandUpSeconds, () =>
        {
            foreach (var side in Side.Both)
            {
                var (hip, knee, ankle) = (Bone(Skeleton.Thigh(side)), Bone(Skeleton.Shin(side)), Bone(Skeleton.Foot(side)));
                // Eleven points along the thigh and eleven along the shin, ends included, stand
                // for the leg, since a knee and ankle clear of the seat do not prove that the
                // parts between them are.
                var leg = Enumerable.Range(0, 11).SelectMany(i => new[] { Vector3.Lerp(hip, knee, i / 10f), Vector3.Lerp(knee, ankle, i / 10f) });
                // The seat's front edge is at 0.17 and 0.04 is added as clearance: a point below
                // the seat's top fails at 0.20 ahead and passes at 0.22.
                Assert.DoesNotContain(leg, point => point.Y < CharacterClips.SeatHeight && point.Z < 0.17f + 0.04f);
                Assert.InRange(Vector3.Distance(ankle, feet[side == Side.Right ? 0 : 1]), 0, 0.05f);
            }
        });

        Advance.Seconds(0.3f);
        Assert.Equal("Idle", animator.StateName());
        Assert.Equal(Skeleton.HipHeight, Bone(Skeleton.Hips).Y, 0.03f);
        Assert.Equal(feet[0].Z, Bone(Skeleton.Hips).Z, 0.03f);
        character.Destroy();
    }

    // What a walker, a member of staff at work or a visitor asks for, in turn, and the posture and the interaction that
    // must then play: walking drops any interaction, a seat keeps the one before it, and a wave interrupts nothing.
    [Theory]
    [InlineData("Walk", "Walk", "Nothing")]
    [InlineData("Walk UseMachineStand", "Idle", "UseMachineStand")]
    [InlineData("Explain Walk", "Walk", "Nothing")]
    [InlineData("Walk Sit", "Sit", "Nothing")]
    [InlineData("Explain Sit", "Sit", "Explain")]
    [InlineData("Walk Push", "Walk", "Push")]
    [InlineData("Walk CryingSit", "Sit", "CryingSit")]
    [InlineData("Walk VictorySit", "Idle", "VictorySit")]
    [InlineData("Walk Wave", "Walk", "Wave")]
    [InlineData("Walk DriveCleanMachine", "Sit", "DriveCleanMachine")]
    [InlineData("UseVendi Stand", "Idle", "Nothing")]
    [InlineData("Sit Stand", "Stand", "Nothing")]
    public void Walking_and_working_play_the_clips_they_name(string asked, string posture, string interaction)
    {
        var character = _config.CharacterObject.Owner.Copy();
        var animator = character.Require<CharacterRefs>().CharacterAnimator;
        var controller = new CharacterAnimationController(animator);
        // The requests go to one controller in turn, ten steps apart, so the outcome depends on
        // what was already playing and not on the last request alone.
        foreach (var type in asked.Split(' ').Select(Enum.Parse<CharacterAnimationType>))
        {
            controller.UpdateAnimation(type);
            for (int step = 0; step < 10; step++)
            {
                Runtime.Step();
            }
        }

        // "Nothing" is compared as a state name as it stands, because it is looked up neither as
        // an animation type nor as a clip. Other names are turned into the name of their clip.
        string ClipOf(string name) => name == "Nothing" ? name : CharacterClips.For(Enum.Parse<CharacterAnimationType>(name)).Name;
        Assert.Equal(CharacterClips.For(Enum.Parse<CharacterAnimationType>(posture)).Name, animator.StateName(0));
        Assert.Equal(ClipOf(interaction), animator.StateName(CharacterAnimationController.InteractionLayer));
        character.Destroy();
    }

    // Seen from above, any hair beyond a hat's crown shows as a streak through it.
    [Theory]
    [InlineData(CharacterModelType.Janitor)]
    [InlineData(CharacterModelType.Policeman)]
    public void The_hair_under_a_uniform_cap_stays_inside_it(CharacterModelType kind)
    {
        var look = _config.GetCharacterModelForType(kind);
        var worn = Accessories.All[look.AccessoryId].Mesh!.Data;
        // Only vertices whose normal points away from the head's centre are kept, which leaves the
        // outer side of the hat and drops its lining. The index still matches the normals because
        // nothing has been filtered out before this.
        var hat = worn.Positions.Select(point => point - Skeleton.HeadCentre).Where((point, i) => Vector3.Dot(worn.Normals[i], point) > 0).ToArray();
        var styles = Enumerable.Range(0, Hairstyles.Boy.Length).Except(look.BoyHairsToExclude).ToArray();
        // Without a style left to test, the loop below would pass having checked nothing.
        Assert.NotEmpty(styles);
        foreach (int style in styles)
        {
            var poking = Hairstyles.Boy[style].Mesh.Data.Positions.Select(point => point - Skeleton.HeadCentre).Where(hair =>
            {
                // A dot above 0.99 keeps hat points within about 8 degrees of the hair's direction
                // from the head's centre. Hair 0.16 out pokes through if the farthest of them is
                // at 0.15; hair with no hat point in that direction, or not above 0.12, is
                // ignored.
                var across = hat.Where(point => Vector3.Dot(point.Normalized, hair.Normalized) > 0.99f).ToArray();
                return hair.Y > 0.12f && across.Length > 0 && hair.Length() > across.Max(point => point.Length());
            }).Count();
            Assert.True(poking == 0, $"{Hairstyles.Boy[style].Name} pokes through at {poking} points");
        }
    }

    /// <summary>The caller on the desk's computer during an ambulance call is the patient at the desk, whom the level-complete card shows after the run.</summary>
    [Fact]
    public void An_ambulance_call_shows_the_patient_at_the_desk_and_no_other_call_changes_the_picture()
    {
        var patient = _config.CharacterObject.Owner.Copy().Require<CharacterLoader>();
        var desk = Reception.Build(out _, out _, out _).Copy();
        var portrait = desk.GetInChildren<CallerPortrait>(includeInactive: true)!;
        // The portrait's look comes through this static hook, so it is set before an event is
        // fired and cleared at the end, to keep it from reaching into later tests.
        EventManager.OnGetCurrentCharacterSetup = patient.GetCurrentCharacterSetup;

        patient.LoadCharacter(new CharacterModel { HeadId = CharacterLoader.HumanHead });
        Runtime.Step();
        var look = patient.GetCurrentCharacterSetup();
        EventManager.DoFireVipPatientArrivedEvent(MiniGameNames.Dentist, true);
        Assert.False(portrait.Face.Owner.Active);

        EventManager.DoFireVipPatientArrivedEvent(MiniGameNames.AmbulanceRush, false);
        Runtime.Step();
        Assert.Equal(_config.CharacterSkinTone[look.SkinMaterialId], portrait.Head.Material.Color);
        Assert.Equal(_config.CharacterHairColor[look.HairMaterialId], portrait.Hair.Material.Color);
        Assert.Equal(Loaded(_config.TopMaterials[look.TopMaterialId])!.Color, portrait.Top.Material.Color);
        Assert.True(portrait.Face.Owner.Active && portrait.Hair.Owner.Active);
        Assert.Same(LoadedTexture(_config.FaceResourceTextures[look.FaceTextureId]), portrait.Face.Material.Texture);

        // A patient with a head of another kind wears no face picture and no hair.
        patient.LoadCharacter(new CharacterModel { HeadId = 1 });
        Runtime.Step();
        EventManager.DoFireVipPatientArrivedEvent(MiniGameNames.AmbulanceRush, false);
        Runtime.Step();
        Assert.False(portrait.Face.Owner.Active || portrait.Hair.Owner.Active);

        desk.Destroy();
        Runtime.Step();
        EventManager.OnGetCurrentCharacterSetup = null;
        // A delegate with no subscribers is null, so this shows that the destroyed desk removed
        // its handler from the static event.
        Assert.Null(EventManager.OnVipPatientArrived);
    }

    /// <summary>
    /// LoadAsset hands its result to a callback, and this returns whatever has arrived by the time
    /// the call comes back: null if the callback has not run by then.
    /// </summary>
    private static Texture? LoadedTexture(ResourcesTexture texture)
    {
        Texture? loaded = null;
        texture.LoadAsset(found => loaded = found);
        return loaded;
    }

    private static Material? Loaded(ResourcesMaterial material)
    {
        Material? loaded = null;
        material.LoadAsset(found => loaded = found);
        return loaded;
    }

    /// <summary>
    /// Gives the positions of the active choices in ascending order. Comparing the whole list with
    /// a single id also catches a second choice left showing.
    /// </summary>
    private static int[] Shown(List<Renderer> choices) => [.. choices.Select((choice, i) => (choice, i)).Where(choice => choice.choice.Owner.Active).Select(choice => choice.i)];
}
