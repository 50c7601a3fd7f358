using SkiaSharp;

namespace Bedside.Engine;

/// <summary>
/// An emitter of small short-lived pictures: a steady rate, bursts at times of its cycle, or a given number at once. Lengths
/// and speeds are in the emitter's own units, so that an effect grows with its object and works the same inside a canvas.
/// All of it is drawn as one mesh.
/// </summary>
public sealed class Particles : Drawable
{
    /// <summary>The most particles that one emitter holds, so that its mesh stays within 16-bit indices.</summary>
    public const int MostParticles = 16_000;

    private static readonly Material SeeThrough = new() { Name = "Particles", Blend = BlendMode.Alpha, Unlit = true, DoubleSided = true };
    private static readonly Lazy<Texture> Dot = new(PaintSoftDot);

    private Particle[] _live = [];
    private QuadBatch? _batch;
    private long _cycleSteps;
    private float _owed;

    /// <summary>A round spot that fades at its edge, the picture of a particle unless it is given another.</summary>
    public static Texture SoftDot => Dot.Value;

    /// <summary>Starts emitting as its object appears.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The seconds of one cycle of emission; bursts are timed within it.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Emits cycle after cycle until stopped. Otherwise it stops by itself after one.</summary>
    public bool Loops { get; set; } = true;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles that come all at once, at seconds into each cycle.</summary>
    public (float Time, int Count)[] Bursts { get; set; } = [];

    /// <summary>The most that live at once; what would go beyond it is never born.</summary>
    public int MaxParticles { get; set; } = 200;

    public FloatRange Lifetime { get; set; } = 1;

    public FloatRange Speed { get; set; } = 2;

    /// <summary>The side of a particle's square.</summary>
    public FloatRange Size { get; set; } = 0.2f;

    /// <summary>The turn at birth, in degrees.</summary>
    public FloatRange StartAngle { get; set; }

    /// <summary>The turning speed, in degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Multiplies the size, by the share of its life that a particle has lived.</summary>
    public Func<float, float>? SizeOverLife { get; set; }

    /// <summary>Multiplies the colour, by the share of its life that a particle has lived.</summary>
    public Func<float, Color>? ColorOverLife { get; set; }

    /// <summary>The way particles fly, in the emitter's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>How far from <see cref="Direction"/> a particle may fly, in degrees: 0 for a jet, 180 for every way.</summary>
    public float SpreadAngle { get; set; } = 25;

    /// <summary>Particles are born anywhere within a ball of this radius round the emitter.</summary>
    public float Radius { get; set; }

    /// <summary>The pull on every particle, along the world's axes, in the emitter's units a second squared.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>Particles stay where they were born when the emitter moves on. Otherwise they move with it.</summary>
    public bool SimulatesInWorld { get; set; } = true;

    public ParticleLook Look { get; set; }

    /// <summary>For streaks: the seconds of flight that a streak shows behind its particle.</summary>
    public float StreakTime { get; set; } = 0.05f;

    public Material Material { get; set; } = SeeThrough;

    /// <summary>Null for plain squares.</summary>
    public Texture? Texture { get; set; } = SoftDot;

    /// <summary>Whether it is emitting by itself. Particles already out live on after it stops.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether anything is left to see or to come.</summary>
    public bool IsAlive => IsPlaying || Count > 0;

    /// <summary>The particles alive now.</summary>
    public int Count { get; private set; }

    /// <summary>Starts emitting from the beginning of its cycle, unless it is already playing.</summary>
    public void Play()
    {
        if (!IsPlaying)
        {
            (IsPlaying, _cycleSteps, _owed) = (true, 0, 0);
        }
    }

    /// <summary>Stops emitting. What is out lives on, unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
        {
            Clear();
        }
    }

    public void Clear() => Count = 0;

    /// <summary>Sends out a number of particles now, playing or not.</summary>
    public void Emit(int count)
    {
        int room = Math.Clamp(MaxParticles, 0, MostParticles) - Count;
        count = Math.Min(count, room);
        if (count <= 0)
        {
            return;
        }

        if (_live.Length < Count + count)
        {
            Array.Resize(ref _live, Math.Max(Count + count, Math.Min(_live.Length * 2, MostParticles)));
        }

        float scale = Owner.LargestScale;
        for (int i = 0; i < count; i++)
        {
            _live[Count++] = Born(scale);
        }
    }

    public override void Describe(DrawList list)
    {
        if (Count == 0)
        {
            return;
        }

        var batch = _batch ??= new QuadBatch($"{Owner.Name} particles");
        batch.Begin(Count);
        for (int i = 0; i < Count; i++)
        {
            ref readonly var particle = ref _live[i];
            Color32 color = ColorOverLife is { } over ? particle.Color * over(particle.Life) : particle.Color;
            var (middle, right, up, facing) = Square(particle, list.Camera);
            batch.Add(middle - right - up, middle + right - up, middle + right + up, middle - right + up, color, color, facing);
        }

        batch.End();
        list.Add(new Draw(batch.Mesh, 0, Material, Matrix4x4.Identity) { Texture = Texture, Layer = Owner.Layer });
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        IsPlaying = false;
        Clear();
    }

    protected internal override void OnAnimate()
    {
        Move(Clock.Delta);
        if (IsPlaying)
        {
            EmitOneStep();
        }
    }

    private static Vector3 OrUp(Vector3 direction) => direction.Normalized is { } way && way != Vector3.Zero ? way : Vector3.Up;

    private static Texture PaintSoftDot() => Texture.Painted(64, 64, canvas =>
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(32, 32), 32, [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)], [0, 0.45f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(32, 32, 32, paint);
    });

    /// <summary>The middle of a particle's square in the world, half its sides, and the way that it faces.</summary>
    private (Vector3 Middle, Vector3 Right, Vector3 Up, Vector3 Facing) Square(in Particle particle, Camera camera)
    {
        float scale = SimulatesInWorld ? 1 : Owner.LargestScale;
        float half = particle.Size * scale * (SizeOverLife?.Invoke(particle.Life) ?? 1) / 2;
        var at = SimulatesInWorld ? particle.Position : Owner.ToWorld(particle.Position);
        var eye = camera.Owner;
        var toViewer = camera.Orthographic ? -eye.Forward : (eye.Position - at).Normalized;
        switch (Look)
        {
            case ParticleLook.Flake:
                var tumble = Quaternion.AngleAxis(particle.Angle, particle.Axis);
                return (at, tumble * Vector3.Right * half, tumble * Vector3.Up * half, tumble * Vector3.Back);
            case ParticleLook.Streak:
                // The head stays at the particle and the tail reaches back along the flight.
                var velocity = SimulatesInWorld ? particle.Velocity : Owner.ToWorld(particle.Position + particle.Velocity) - at;
                var back = -velocity.Normalized * (velocity.Length() * StreakTime / 2 + half);
                return (at + back, Vector3.Cross(back, toViewer).Normalized * half, back, toViewer);
            default:
                var turn = Quaternion.AngleAxis(particle.Angle, toViewer);
                return (at, turn * eye.Right * half, turn * eye.Up * half, toViewer);
        }
    }

    private void Move(float seconds)
    {
        var pull = (SimulatesInWorld ? Gravity * Owner.LargestScale : Owner.Rotation.Inverted * Gravity) * seconds;
        float kept = MathF.Max(1 - Drag * seconds, 0);
        for (int i = 0; i < Count; i++)
        {
            ref var particle = ref _live[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                _live[i--] = _live[--Count];
                continue;
            }

            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
    }

    /// <summary>Counted in whole steps, so that a burst at a round time comes in the step that it names.</summary>
    private void EmitOneStep()
    {
        _owed += Rate * Clock.Delta;
        int steady = (int)(_owed + Clock.Tolerance);
        _owed -= steady;
        Emit(steady);

        long cycle = Math.Max(Clock.StepsIn(Duration), 1);
        EmitBursts(_cycleSteps);
        if (++_cycleSteps >= cycle)
        {
            _cycleSteps = 0;
            IsPlaying = Loops;
        }
    }

    private void EmitBursts(long step)
    {
        double from = (double)step / Clock.StepsPerSecond - Clock.Tolerance;
        double to = (double)(step + 1) / Clock.StepsPerSecond - Clock.Tolerance;
        foreach (var (time, count) in Bursts)
        {
            if (from <= time && time < to)
            {
                Emit(count);
            }
        }
    }

    private Particle Born(float scale)
    {
        float cosine = float.Lerp(1, Maths.Cos(Maths.Clamp(SpreadAngle, 0, 180)), Rng.Value);
        float sine = MathF.Sqrt(MathF.Max(1 - cosine * cosine, 0));
        float around = Rng.Range(0f, 360f);
        var way = Quaternion.FromTo(Vector3.Up, OrUp(Direction)) * new Vector3(sine * Maths.Cos(around), cosine, sine * Maths.Sin(around));
        var offset = Rng.InsideUnitSphere * Radius;
        var velocity = way * Speed.Draw();
        var particle = new Particle
        {
            Position = SimulatesInWorld ? Owner.ToWorld(offset) : offset,
            Velocity = SimulatesInWorld ? Owner.Rotation * velocity * scale : velocity,
            Axis = OrUp(Rng.InsideUnitSphere),
            Color = Colors.Length == 0 ? Color.White : Rng.Pick(Colors),
            Size = Size.Draw() * (SimulatesInWorld ? scale : 1),
            Angle = StartAngle.Draw(),
            Spin = Spin.Draw(),
            Lifetime = MathF.Max(Lifetime.Draw(), Clock.Delta),
        };
        return particle;
    }
}
