/*
 * Turns functions of a phase t, which runs from 0 to 1 over a clip, into the clips that people
 * play. Motions with several uses live in private pose functions such as Sitting, Cheering and
 * Clapping, and the clips add a seat, a hop or legs to them using "with" expressions. Callers
 * fetch a clip through For, and BakeInBackground walks the same mapping to sample the clips ahead
 * of need. Getting up is shared work: the Stand clip moves the body relative to the person's
 * place, while the caller must move that place by StandUpStep along StoodUp over the same seconds.
 * Angles are in degrees and shifts are offsets from the standing hips.
 */
using static Bedside.Content.Posing;

namespace Bedside.Content;

/// <summary>
/// Everything a person can be asked to do. The postures (standing, walking, seated) move the whole body; most
/// interactions move the upper body only and leave the legs to the posture below them.
/// </summary>
public static class CharacterClips
{
    /// <summary>The height of every seat that a person sits on, and where their hips then rest.</summary>
    public const float SeatHeight = 0.42f;

    /// <summary>
    /// Degrees that a seated thigh is lifted from hanging straight down, so 84 is nearly level.
    /// StandUpStep and Rising depend on it, and VictorySit and ClapSit repeat the number as a
    /// literal, so a change here must be made there too.
    /// </summary>
    private const float SeatedLift = 84;

    /// <summary>
    /// The shift from standing hips to seated ones: the hips rest 0.085 above the seat, at 0.505,
    /// and 0.06 back. It must stay declared above StandUpStep, which reads it while the static
    /// fields are being initialised in textual order.
    /// </summary>
    private static readonly Vector3 Seated = new(0, SeatHeight + 0.085f - Skeleton.HipHeight, -0.06f);

    /// <summary>
    /// The relaxed stance that Idle sways around and that Rising ends in. Changing it therefore
    /// changes the last frame of Stand as well.
    /// </summary>
    private static readonly Pose Standing = new()
    {
        Right = new(Raise: 3, Spread: 11, Elbow: 12, Curl: 18),
        Left = new(Raise: 3, Spread: 11, Elbow: 12, Curl: 18),
        RightLeg = new(Spread: 1.5f, Turn: 4),
        LeftLeg = new(Spread: 1.5f, Turn: 4),
    };

    /// <summary>
    /// The centres 11 and 12 repeat the spread and elbow of Standing, so the sway stays centred on
    /// that stance only while the two agree. The chest tilts against the spine, which keeps a
    /// breath from rocking the head back and forth.
    /// </summary>
    public static readonly Clip Idle = Posed("Idle", 3.2f, true, Parts.Whole, t => Standing with
    {
        Torso = new(Shift: new(0, 0.004f * Swing(t), 0), Spine: new(1.2f * Swing(t), 0, 0), Chest: new(-1.5f * Swing(t), 0, 0),
            Head: new(2 * Swing(t, 1, 60), 4 * Swing(t, 1, 30), 2.5f * Swing(t, 1, 90))),
        Right = Standing.Right with { Spread = 11 + 1.5f * Swing(t), Elbow = 12 + 3 * Swing(t) },
        Left = Standing.Left with { Spread = 11 + 1.5f * Swing(t), Elbow = 12 + 3 * Swing(t) },
    });

    public static readonly Clip Walk = Posed("Walk", 1f, true, Parts.Whole, t => Walking(t, armSwing: 24));

    /// <summary>
    /// Knees bent by as much as the thighs are lifted bring the shins back to upright, so the feet
    /// rest below the knees.
    /// </summary>
    public static readonly Clip Sit = Posed("Sit", 4f, true, Parts.Whole, t => Sitting(t, knees: SeatedLift));

    /// <summary>The seconds that getting up from a seat takes.</summary>
    public const float StandUpSeconds = 0.9f;

    /// <summary>How the person's place moves forward while they get up, over <see cref="StandUpSeconds"/>.</summary>
    public const Ease StandUpEase = Ease.InOutQuad;

    /// <summary>
    /// How far ahead of where they sat a person stands once up: their feet stay where they were, in front of the seat,
    /// and the body comes forward over them.
    /// </summary>
    public static readonly float StandUpStep = Seated.Z + (Skeleton.Knee(Side.Right) - Skeleton.HipJoint(Side.Right)).Length() * Maths.Sin(SeatedLift);

    /// <summary>
    /// Getting up from a seat: the feet stay planted, the body leans forward, the hips slide forward off the seat and rise
    /// over the feet. The person's place moves forward by <see cref="StandUpStep"/> meanwhile, so the clip ends upright on
    /// it, clear of the seat behind.
    /// </summary>
    public static readonly Clip Stand = Posed("Stand", StandUpSeconds, false, Parts.Whole, Rising);

    /// <summary>
    /// With the thigh lifted 84 and the knee bent only 14, the shin points 70 degrees forward of
    /// hanging straight down.
    /// </summary>
    public static readonly Clip SitIdleLegsStraight = Posed("SitIdleLegsStraight", 4f, true, Parts.Whole, t => Sitting(t, knees: 14));

    /// <summary>
    /// The hands run at different phases and sizes, the right raised 38 to 86 and the left 28 to
    /// 68, so that they don't mirror each other like a machine. Only the upper body is driven, so
    /// it plays over sitting and standing alike.
    /// </summary>
    public static readonly Clip Explain = Posed("Explain", 2.4f, true, Parts.Upper, t => new Pose
    {
        Torso = new(Spine: new(2, 4 * Swing(t), 0), Chest: new(0, 6 * Swing(t), 0), Head: new(5 * Swing(t, 2), -6 * Swing(t), 3 * Swing(t, 1, 90))),
        Right = new(Raise: 62 + 24 * Swing(t, 2), Spread: 38 + 10 * Swing(t, 1, 90), Elbow: 55 + 20 * Swing(t, 2, 90), Twist: -40, Wrist: -20 + 15 * Swing(t, 2), Curl: 6),
        Left = new(Raise: 48 + 20 * Swing(t, 2, 150), Spread: 34 + 10 * Swing(t, 1, 270), Elbow: 55 + 16 * Swing(t, 2, 200), Twist: -35, Wrist: -15, Curl: 8),
    });

    /// <summary>
    /// Cutting off the negative half of the swing gives two separate pokes a loop with a still arm
    /// between them: the elbow goes from 14 to 38 and back, then waits at 14.
    /// </summary>
    public static readonly Clip UseVendi = Posed("UseVendi", 2f, true, Parts.Upper, t => new Pose
    {
        Torso = new(Spine: new(4, 0, 0), Chest: new(3, -6, 0), Head: new(-4, -4, 0)),
        Right = new(Raise: 92, Spread: 6, Elbow: 14 + 24 * MathF.Max(0, Swing(t, 2)), Twist: -40, Wrist: -30 + 20 * MathF.Max(0, Swing(t, 2)), Curl: 20),
        Left = Standing.Left,
    });

    public static readonly Clip CryingSit = Posed("CryingSit", 1.4f, true, Parts.Upper, Crying);

    /// <summary>
    /// Takes the hips as well as the upper body because the sob moves the Shift. CryingSit leaves
    /// them out, so the seated posture keeps its place on the seat. The shift runs from -0.02 to 0
    /// and so never lifts the body above its standing height.
    /// </summary>
    public static readonly Clip CryingStand = Posed("CryingStand", 1.4f, true, Parts.Upper | Parts.Hips, t => Crying(t) with
    {
        Torso = Crying(t).Torso with { Shift = new(0, -0.01f + 0.01f * Swing(t, 2), 0) },
    });

    public static readonly Clip RejectionSit = Posed("RejectionSit", 1.6f, true, Parts.Upper, Refusing);

    /// <summary>
    /// The same motion as RejectionSit under another name: it drives no hips or legs, so the
    /// posture beneath decides whether the person sits or stands.
    /// </summary>
    public static readonly Clip RejectionStand = Posed("RejectionStand", 1.6f, true, Parts.Upper, Refusing);

    public static readonly Clip UseMachineSit = Posed("UseMachineSit", 2f, true, Parts.Upper, Operating);

    public static readonly Clip UseMachineStand = Posed("UseMachineStand", 2f, true, Parts.Upper, Operating);

    /// <summary>
    /// Drives the whole body, so it has to supply the seat shift and the lifted thighs itself. Only
    /// Shift is replaced in the torso, which keeps the lean and head movement of Cheering. The
    /// shins kick up to 14 degrees forward, a quarter cycle apart, so one is at rest while the
    /// other is furthest out.
    /// </summary>
    public static readonly Clip VictorySit = Posed("VictorySit", 1.1f, true, Parts.Whole, t => Cheering(t) with
    {
        Torso = Cheering(t).Torso with { Shift = Seated + new Vector3(0, 0.015f * MathF.Abs(Swing(t)), 0) },
        RightLeg = new(Lift: 84, Knee: 84 - 14 * MathF.Abs(Swing(t)), Spread: 5),
        LeftLeg = new(Lift: 84, Knee: 84 - 14 * MathF.Abs(Swing(t, 1, 90)), Spread: 5),
    });

    public static readonly Clip VictoryStand = Posed("VictoryStand", 0.9f, true, Parts.Whole, t =>
    {
        // Half a cycle made positive is a single hump per loop, zero at both ends, so the loop
        // closes on the ground with one jump in it.
        float air = MathF.Abs(Swing(t, 0.5f));
        // Full on the ground and gone once air reaches 0.35. On landing the body is 0.05 down with
        // lift 28 and knee 54; at the top it is 0.1 up with lift 6 and knee 10.
        float crouch = 1 - Maths.SmoothStep(0, 0.35f, air);
        return Cheering(t) with
        {
            Torso = Cheering(t).Torso with { Shift = new(0, 0.1f * air - 0.05f * crouch, 0) },
            RightLeg = new(Lift: 22 * crouch + 6, Knee: 44 * crouch + 10, Foot: -10 * air, Spread: 4),
            LeftLeg = new(Lift: 22 * crouch + 6, Knee: 44 * crouch + 10, Foot: -10 * air, Spread: 4),
        };
    });

    /// <summary>
    /// Like VictorySit, this drives the whole body and must bring its own seat shift and bent legs,
    /// or the person would clap at standing height.
    /// </summary>
    public static readonly Clip ClapSit = Posed("ClapSit", 0.5f, true, Parts.Whole, t => Clapping(t) with
    {
        Torso = Clapping(t).Torso with { Shift = Seated },
        RightLeg = new(Lift: 84, Knee: 84, Spread: 4),
        LeftLeg = new(Lift: 84, Knee: 84, Spread: 4),
    });

    /// <summary>
    /// The dip follows the hands: at t = 0 they are apart, the shift is 0 and the knees are at 2;
    /// at t = 0.5 they meet, the body is 0.024 lower and the knees are at 14.
    /// </summary>
    public static readonly Clip ClapStand = Posed("ClapStand", 0.5f, true, Parts.Whole, t => Clapping(t) with
    {
        Torso = Clapping(t).Torso with { Shift = new(0, -0.012f + 0.012f * Swing(t, 1, 90), 0) },
        RightLeg = new(Lift: 4, Knee: 8 - 6 * Swing(t, 1, 90), Spread: 2),
        LeftLeg = new(Lift: 4, Knee: 8 - 6 * Swing(t, 1, 90), Spread: 2),
    });

    /// <summary>
    /// Spine and chest lean 18 degrees forward and the head tips back 14 of them, so the person
    /// still looks ahead. The legs are left to the posture below, and the elbows give in turn,
    /// between 22 and 30.
    /// </summary>
    public static readonly Clip Push = Posed("Push", 1f, true, Parts.Upper, t => new Pose
    {
        Torso = new(Spine: new(12, 0, 0), Chest: new(6, 3 * Swing(t), 0), Head: new(-14, 0, 0)),
        Right = new(Raise: 74, Spread: 16, Elbow: 26 + 4 * Swing(t), Twist: 55, Wrist: -10, Curl: 80),
        Left = new(Raise: 74, Spread: 16, Elbow: 26 - 4 * Swing(t), Twist: 55, Wrist: -10, Curl: 80),
    });

    /// <summary>
    /// The arms steer against each other: while the right rises to 90 and straightens to an elbow
    /// of 10, the left sinks to 74 and bends to 22.
    /// </summary>
    public static readonly Clip DriveCleanMachine = Posed("DriveCleanMachine", 2.4f, true, Parts.Upper, t => new Pose
    {
        Torso = new(Spine: new(6, 0, 0), Chest: new(2, 8 * Swing(t), -2 * Swing(t)), Head: new(-4, 10 * Swing(t, 1, 40), 0)),
        Right = new(Raise: 82 + 8 * Swing(t), Spread: 16, Elbow: 16 - 6 * Swing(t), Twist: 25, Curl: 80),
        Left = new(Raise: 82 - 8 * Swing(t), Spread: 16, Elbow: 16 + 6 * Swing(t), Twist: 25, Curl: 80),
    });

    /// <summary>A hello with the right hand, played once through by the trigger.</summary>
    public static readonly Clip Wave = Posed("Wave", 1.6f, false, Parts.RightArm, Waving);

    /// <summary>The same hello for as long as it is asked for, where a game holds it as a state.</summary>
    public static readonly Clip WaveHeld = Posed("WaveHeld", 1f, true, Parts.RightArm, t => Waving(0.5f + (t - 0.5f) * 0.5f));

    /// <summary>
    /// Spine and chest tilt against the hips, which bends the body into a curve instead of tipping
    /// it over whole. The legs take turns: at one extreme the right has lift 32 and knee 52 while
    /// the left has 4 and 8.
    /// </summary>
    public static readonly Clip SillyDance = Posed("SillyDance", 1.2f, true, Parts.Whole, t => new Pose
    {
        Torso = new(Shift: new(0.04f * Swing(t), -0.04f + 0.02f * Swing(t, 2), 0), Hips: new(0, 0, 10 * Swing(t)), Spine: new(4, 0, -8 * Swing(t)),
            Chest: new(0, 0, -6 * Swing(t)), Head: new(6 * Swing(t, 2), 0, 12 * Swing(t, 1, 180))),
        Right = new(Raise: 20, Spread: 76 + 14 * Swing(t, 2), Elbow: 75, Twist: 45, Curl: 40),
        Left = new(Raise: 20, Spread: 76 + 14 * Swing(t, 2), Elbow: 75, Twist: 45, Curl: 40),
        RightLeg = new(Lift: 18 + 14 * Swing(t), Knee: 30 + 22 * Swing(t), Spread: 8),
        LeftLeg = new(Lift: 18 - 14 * Swing(t), Knee: 30 - 22 * Swing(t), Spread: 8),
    });

    /// <summary>
    /// The hips turn 28 one way while spine and chest turn 50 back, so the chest ends up 22 the
    /// other way. The arms swing across with it, one at a spread of 8 when the other is at 52.
    /// </summary>
    public static readonly Clip TwistDance = Posed("TwistDance", 0.8f, true, Parts.Whole, t => new Pose
    {
        Torso = new(Shift: new(0, -0.07f + 0.02f * Swing(t, 2), 0), Hips: new(0, 28 * Swing(t), 0), Spine: new(8, -30 * Swing(t), 0),
            Chest: new(0, -20 * Swing(t), 0), Head: new(-4, 12 * Swing(t), 0)),
        Right = new(Raise: 62, Spread: 30 - 22 * Swing(t), Elbow: 85, Twist: -20, Curl: 55),
        Left = new(Raise: 62, Spread: 30 + 22 * Swing(t), Elbow: 85, Twist: -20, Curl: 55),
        RightLeg = new(Lift: 26, Knee: 44, Foot: 10, Spread: 7, Turn: 24 * Swing(t)),
        LeftLeg = new(Lift: 26, Knee: 44, Foot: 10, Spread: 7, Turn: 24 * Swing(t)),
    });

    public static readonly Clip GangnamStyle = Posed("GangnamStyle", 0.9f, true, Parts.Whole, t =>
    {
        // Two hops a loop, one for each half of the swing. The right leg lifts on the positive
        // half and the left on the negative, so each hop raises one knee, from a lift of 16 to 40.
        float hop = MathF.Abs(Swing(t));
        return new Pose
        {
            Torso = new(Shift: new(0, -0.05f + 0.05f * hop, 0), Spine: new(10, 0, 0), Chest: new(-2, 0, 0), Head: new(-8 + 6 * hop, 0, 0)),
            Right = new(Raise: 92 + 6 * hop, Spread: -12, Elbow: 10, Twist: -50, Curl: 75),
            Left = new(Raise: 86 + 6 * hop, Spread: -16, Elbow: 8, Twist: -50, Curl: 75),
            RightLeg = new(Lift: 16 + 24 * MathF.Max(0, Swing(t)), Knee: 30 + 40 * MathF.Max(0, Swing(t)), Spread: 12),
            LeftLeg = new(Lift: 16 + 24 * MathF.Max(0, -Swing(t)), Knee: 30 + 40 * MathF.Max(0, -Swing(t)), Spread: 12),
        };
    });

    /// <summary>
    /// Zero until the first request to bake, then 1 for the rest of the run; nothing sets it back.
    /// </summary>
    private static int _baking;

    /// <summary>
    /// Samples every clip on a worker thread, once a run. Each clip is otherwise sampled when someone first plays it,
    /// and that costs the main thread a hitch in the middle of the hospital's life.
    /// </summary>
    public static void BakeInBackground()
    {
        // The exchange sets the flag and returns its old value in one step, so of several callers,
        // even on different threads, only the first sees 0 and starts the work.
        if (Interlocked.Exchange(ref _baking, 1) == 0)
        {
            Task.Run(() =>
            {
                // WaveHeld is added by hand because For returns it for no animation type, and
                // Distinct drops the second Sit, which two types share. A new animation type needs
                // an arm in For, since its throw would end the loop.
                foreach (var clip in Enum.GetValues<CharacterAnimationType>().Select(For).Append(WaveHeld).Distinct())
                {
                    clip.Bake();
                }
            });
        }
    }

    /// <summary>The clip that plays each animation, for the ones that have a clip of their own.</summary>
    public static Clip For(CharacterAnimationType type) => type switch
    {
        CharacterAnimationType.Idle => Idle,
        CharacterAnimationType.Stand => Stand,
        CharacterAnimationType.Walk => Walk,
        CharacterAnimationType.Sit or CharacterAnimationType.SitIdle => Sit,
        CharacterAnimationType.SitIdleLegsStraight => SitIdleLegsStraight,
        CharacterAnimationType.Explain => Explain,
        CharacterAnimationType.UseVendi => UseVendi,
        CharacterAnimationType.CryingSit => CryingSit,
        CharacterAnimationType.CryingStand => CryingStand,
        CharacterAnimationType.RejectionSit => RejectionSit,
        CharacterAnimationType.RejectionStand => RejectionStand,
        CharacterAnimationType.UseMachineSit => UseMachineSit,
        CharacterAnimationType.UseMachineStand => UseMachineStand,
        CharacterAnimationType.VictorySit => VictorySit,
        CharacterAnimationType.VictoryStand => VictoryStand,
        CharacterAnimationType.ClapSit => ClapSit,
        CharacterAnimationType.ClapStand => ClapStand,
        CharacterAnimationType.Push => Push,
        CharacterAnimationType.DriveCleanMachine => DriveCleanMachine,
        CharacterAnimationType.Wave => Wave,
        CharacterAnimationType.SillyDance => SillyDance,
        CharacterAnimationType.TwistDance => TwistDance,
        CharacterAnimationType.GangnamStyle => GangnamStyle,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// One loop is a full stride of two steps. Each limb is the same curve half a cycle from its
    /// partner, and each arm runs with the opposite leg.
    /// </summary>
    private static Pose Walking(float t, float armSwing)
    {
        float p = 360 * t;
        // The knee bends only while the cosine is positive, which is while the thigh swings
        // forward. At 0 the foot passes under the body with the knee at 54 and so clears the
        // ground; at 180 the leg carries the weight with the knee at 8.
        LegPose Leg(float at) => new(
            Lift: 26 * Maths.Sin(at),
            Knee: 8 + 46 * MathF.Pow(MathF.Max(0, Maths.Cos(at)), 1.5f),
            Foot: 12 * Maths.Sin(at),
            Spread: 1.5f);
        ArmPose Arm(float at) => new(Raise: armSwing * Maths.Sin(at), Spread: 11, Elbow: 16 + 16 * MathF.Max(0, Maths.Sin(at)), Curl: 22);
        // The body bobs twice a stride, since each step has its own rise: 0.032 up as one leg
        // passes the other and 0.012 down when the legs are furthest apart. Spine and chest turn
        // against the hips, by 9 against 7, so the shoulders counter the legs.
        return new Pose
        {
            Torso = new(Shift: new(0, 0.01f + 0.022f * Maths.Cos(2 * p), 0), Hips: new(0, 7 * Maths.Sin(p), 3 * Maths.Sin(p)),
                Spine: new(4, -4 * Maths.Sin(p), -2 * Maths.Sin(p)), Chest: new(1, -5 * Maths.Sin(p), 0), Head: new(-3 + 2 * Maths.Cos(2 * p), 2 * Maths.Sin(p), 0)),
            RightLeg = Leg(p),
            LeftLeg = Leg(p + 180),
            Right = Arm(p + 180),
            Left = Arm(p),
        };
    }

    /// <summary>
    /// The knees parameter makes the two seated clips from one pose. Below 40 the legs count as
    /// stretched out and the feet get an angle of 12.
    /// </summary>
    private static Pose Sitting(float t, float knees) => new()
    {
        Torso = new(Shift: Seated + new Vector3(0, 0.003f * Swing(t), 0), Spine: new(-3 + 1.2f * Swing(t), 0, 0), Chest: new(2 - 1.2f * Swing(t), 0, 0),
            Head: new(3 + 2 * Swing(t, 1, 60), 5 * Swing(t, 1, 30), 0)),
        Right = new(Raise: 38, Spread: 10, Elbow: 34, Twist: 10, Curl: 26),
        Left = new(Raise: 38, Spread: 10, Elbow: 34, Twist: 10, Curl: 26),
        RightLeg = new(Lift: SeatedLift, Knee: knees, Foot: knees < 40 ? 12 : 0, Spread: 4, Turn: 3),
        LeftLeg = new(Lift: SeatedLift, Knee: knees, Foot: knees < 40 ? 12 : 0, Spread: 4, Turn: 3),
    };

    /// <summary>Where the person's place has come to, as a share of <see cref="StandUpStep"/>, at a moment of getting up.</summary>
    public static float StoodUp(float t) => StandUpEase.At(t);

    /// <summary>
    /// At t = 0 the hips are at Seated and the place has not moved; at t = 1 the shift is zero and
    /// the place has gone the whole StandUpStep. Both ends thus meet the seated and standing poses
    /// without a jump in the hips.
    /// </summary>
    private static Pose Rising(float t)
    {
        // The lean builds up to 0.35, holds until 0.5 and is gone by 0.95, so the weight comes
        // forward before the hips have risen much.
        float lean = Maths.SmoothStep(0, 0.35f, t) * (1 - Maths.SmoothStep(0.5f, 0.95f, t));
        float up = Maths.SmoothStep(0.3f, 0.95f, t);
        // Starts before the rise, at 0.1 against 0.3, so the hips slide off the seat before they
        // go up.
        float forward = Maths.SmoothStep(0.1f, 0.8f, t);

        // Worked out from where the person sat, then seen from their place, which moves forward as they rise.
        float place = StandUpStep * StoodUp(t);
        // The forward travel is worked out in the space of the seat, from Seated.Z to StandUpStep,
        // and then place is taken off because the caller moves the person by that much. Without
        // the subtraction the movement would count twice.
        var hips = new Vector3(0, Seated.Y * (1 - up), Seated.Z + (StandUpStep - Seated.Z) * forward - place);
        // Dropping the sideways offset of the hip joint puts hip and ankle in one plane, so one
        // solution serves both legs.
        var hipJoint = Posing.StandingHips + hips + (Skeleton.HipJoint(Side.Right) - Posing.StandingHips) with { X = 0 };
        // The ankle is fixed StandUpStep ahead of the seat. Seen from the moving place it slides
        // back by the same amount the place advances, which keeps the feet planted in the world.
        var ankle = new Vector3(0, Skeleton.Ankle(Side.Right).Y, StandUpStep - place);
        var (lift, knee) = LegReaching(hipJoint, ankle);
        var sitting = Sitting(0, SeatedLift);
        // A foot angle of knee minus lift cancels the tilt of the shin and keeps the sole flat.
        // Only spread and turn are blended, because blending lift and knee would let the feet
        // slide.
        LegPose Leg(LegPose from) => new(Lift: lift, Knee: knee, Foot: knee - lift, Spread: Maths.Lerp(from.Spread, Standing.RightLeg.Spread, up), Turn: Maths.Lerp(from.Turn, Standing.RightLeg.Turn, up));
        // The extra raise during the lean brings the arms forward as the body tips, and is zero at
        // both ends.
        ArmPose Arm(ArmPose from, ArmPose to) => new(
            Raise: Maths.Lerp(from.Raise, to.Raise, up) + 22 * lean, Spread: Maths.Lerp(from.Spread, to.Spread, up), Elbow: Maths.Lerp(from.Elbow, to.Elbow, up),
            Twist: Maths.Lerp(from.Twist, to.Twist, up), Curl: Maths.Lerp(from.Curl, to.Curl, up));
        // The -3, 2 and 3 are the resting spine, chest and head angles in Sitting and must match
        // them for a smooth start. The head tips back 24 against the 42 degrees of lean.
        return new Pose
        {
            Torso = new(Shift: hips, Spine: new(Maths.Lerp(-3, 0, up) + 34 * lean, 0, 0), Chest: new(Maths.Lerp(2, 0, up) + 8 * lean, 0, 0), Head: new(Maths.Lerp(3, 0, up) - 24 * lean, 0, 0)),
            Right = Arm(sitting.Right, Standing.Right),
            Left = Arm(sitting.Left, Standing.Left),
            RightLeg = Leg(sitting.RightLeg),
            LeftLeg = Leg(sitting.LeftLeg),
        };
    }

    /// <summary>The lift at the hip and the bend at the knee that put the ankle at a point, seen from the side.</summary>
    private static (float Lift, float Knee) LegReaching(Vector3 hipJoint, Vector3 ankle)
    {
        float thigh = (Skeleton.Knee(Side.Right) - Skeleton.HipJoint(Side.Right)).Length();
        float shin = (Skeleton.Ankle(Side.Right) - Skeleton.Knee(Side.Right)).Length();
        var reach = ankle - hipJoint;
        // Keeps the distance within what the two bones can span, just short of fully straight or
        // fully folded. Beyond that the triangle doesn't exist, and a span of zero would divide by
        // zero below.
        float span = Math.Clamp(MathF.Sqrt(reach.Y * reach.Y + reach.Z * reach.Z), MathF.Abs(thigh - shin) + 1e-4f, thigh + shin - 1e-4f);
        // The direction from hip to ankle, measured from straight down and positive forward: 0
        // when the ankle is right below the hip.
        float aim = MathF.Atan2(reach.Z, -reach.Y) * 180 / MathF.PI;
        // The law of cosines gives the angle at the hip between the thigh and the line to the
        // ankle, and the next line does the same for the inside of the knee.
        float atHip = MathF.Acos(Math.Clamp((thigh * thigh + span * span - shin * shin) / (2 * thigh * span), -1, 1)) * 180 / MathF.PI;
        float atKnee = MathF.Acos(Math.Clamp((thigh * thigh + shin * shin - span * span) / (2 * thigh * shin), -1, 1)) * 180 / MathF.PI;
        // Adding the hip angle puts the knee in front of that line, and the bend is measured from
        // a straight leg. With thigh and shin both 0.3 and the ankle 0.424 straight below, the hip
        // angle is 45 and the knee angle 90, giving lift 45 and knee 90.
        return (aim + atHip, 180 - atKnee);
    }

    /// <summary>Sobbing into two fists under the eyes; the head bows only so far that the tears still show.</summary>
    private static Pose Crying(float t) => new()
    {
        Torso = new(Spine: new(5, 0, 0), Chest: new(4 + 3 * Swing(t, 2), 0, 0), Neck: new(4, 0, 0), Head: new(7 + 3 * Swing(t, 2, 90), 5 * Swing(t), 3 * Swing(t, 1, 90))),
        Right = new(Raise: 100 + 4 * Swing(t, 2), Spread: 16, Elbow: 92 + 6 * Swing(t, 2, 90), Twist: -18, Wrist: 30, Curl: 88),
        Left = new(Raise: 100 + 4 * Swing(t, 2, 180), Spread: 16, Elbow: 92 + 6 * Swing(t, 2, 270), Twist: -18, Wrist: 30, Curl: 88),
    };

    /// <summary>No, thank you: leaning away, shaking the head, the right palm pushed out flat.</summary>
    private static Pose Refusing(float t) => new()
    {
        Torso = new(Spine: new(-5, 0, 0), Chest: new(-3, -6, 0), Head: new(-4, 22 * Swing(t, 2), 0)),
        Right = new(Raise: 82 + 6 * Swing(t, 2, 90), Spread: 18, Elbow: 16 - 8 * Swing(t, 2, 90), Twist: 60, Wrist: -70, Curl: 4),
        Left = new(Raise: 6, Spread: 14, Elbow: 22, Curl: 30),
    };

    /// <summary>
    /// The hands work in opposite phase, one raised to 86 while the other is down at 66.
    /// </summary>
    private static Pose Operating(float t) => new()
    {
        Torso = new(Spine: new(6, 0, 0), Chest: new(3, 4 * Swing(t), 0), Head: new(12, 6 * Swing(t, 1, 45), 0)),
        Right = new(Raise: 76 + 10 * Swing(t, 2), Spread: 14, Elbow: 40 + 16 * Swing(t, 2), Twist: 35, Wrist: 15 - 15 * Swing(t, 2), Curl: 30),
        Left = new(Raise: 76 + 10 * Swing(t, 2, 180), Spread: 14, Elbow: 40 + 16 * Swing(t, 2, 180), Twist: 35, Wrist: 15 - 15 * Swing(t, 2, 180), Curl: 30),
    };

    /// <summary>
    /// Sets no shift and no legs; VictorySit and VictoryStand must add theirs.
    /// </summary>
    private static Pose Cheering(float t) => new()
    {
        Torso = new(Spine: new(-6, 0, 0), Chest: new(-4, 0, 4 * Swing(t)), Head: new(-10, 8 * Swing(t), 0)),
        Right = new(Raise: -14, Spread: 142 + 8 * Swing(t, 2), Elbow: 4 + 4 * Swing(t, 2), Curl: 88),
        Left = new(Raise: -14, Spread: 142 + 8 * Swing(t, 2), Elbow: 4 + 4 * Swing(t, 2), Curl: 88),
    };

    private static Pose Clapping(float t)
    {
        // Starts at 1 with the hands apart and reaches 0 halfway, where spread has closed from 32
        // to 20 and the elbows have bent from 74 to 84. That is one clap a loop, and ClapStand
        // times its dip to it.
        float apart = 0.5f + 0.5f * Maths.Cos(360 * t);
        return new Pose
        {
            Torso = new(Spine: new(2, 0, 0), Chest: new(-2, 0, 0), Head: new(-4, 0, 3 * Swing(t))),
            Right = new(Raise: 55, Spread: 20 + 12 * apart, Elbow: 84 - 10 * apart, Twist: -14, Wrist: 12, Curl: 4),
            Left = new(Raise: 55, Spread: 20 + 12 * apart, Elbow: 84 - 10 * apart, Twist: -14, Wrist: 12, Curl: 4),
        };
    }

    /// <summary>
    /// The swaying parts are scaled by up, so the arm leaves and returns to a raise and spread of
    /// 10 with a still wrist. Fully up, the spread sways between 132 and 152. WaveHeld samples only
    /// t from 0.25 to 0.75, so the arm must be fully raised throughout that stretch.
    /// </summary>
    private static Pose Waving(float t)
    {
        float up = Envelope(t, 0.2f);
        return new Pose
        {
            Right = new(Raise: 10 - 16 * up, Spread: 10 + (132 + 10 * Swing(t, 3)) * up, Elbow: 14 + 4 * up, Twist: -90 * up, Wrist: 14 * Swing(t, 3, 60) * up, Curl: 18 - 14 * up),
        };
    }
}
