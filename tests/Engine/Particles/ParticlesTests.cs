/*
 * Checks how many particles an emitter holds, how they move and what mesh they are drawn with,
 * after simulated time has passed. Each test puts a configured emitter into the scene, moves time
 * on with Advance.Seconds, then reads its counters or the single draw that the base class collects
 * through its camera. Many emitters have PlaysOnEnable off, so that Emit alone decides how many
 * particles exist.
 */
namespace Bedside.Tests;

public sealed class ParticlesTests : InFrontOfACamera
{
    [Theory]
    [InlineData(false, 1, 18, false)]
    [InlineData(false, 2, 18, false)]
    [InlineData(true, 2, 36, true)]
    public void ARateAndBurstsFillEachCycleAndAOneOffStopsByItself(bool loops, float seconds, int born, bool playing)
    {
        // One cycle bears 10 from the rate and 5 + 3 from the bursts, so 18, and two looped cycles
        // bear 36. The lifetime of 10 outlasts the test, so the count equals the births.
        var sparks = Emitter(new Particles { Rate = 10, Bursts = [(0, 5), (0.5f, 3)], Loops = loops, Lifetime = 10 });

        Advance.Seconds(seconds);

        Assert.Equal((born, playing), (sparks.Count, sparks.IsPlaying));
    }

    [Fact]
    public void PlayStopClearAndHidingDoWhatTheySay()
    {
        var bubbles = Emitter(new Particles { PlaysOnEnable = false, Rate = 30, Lifetime = 0.5f, MaxParticles = 12 });
        Advance.Seconds(1);
        Assert.Equal((0, false), (bubbles.Count, bubbles.IsAlive));

        bubbles.Emit(5);
        bubbles.Play();
        Advance.Seconds(1);
        // At 30 a second and half a second of life about 15 would be alive, so it is the limit of
        // 12 that shows.
        Assert.Equal(12, bubbles.Count);

        bubbles.Stop();
        // Stopping ends the births only. The particles already out live on for up to their half
        // second.
        Assert.True(bubbles.IsAlive);
        Advance.Seconds(0.5f);
        Assert.Equal((0, false), (bubbles.Count, bubbles.IsAlive));

        bubbles.Play();
        Advance.Seconds(0.2f);
        bubbles.Owner.Active = false;
        // Hiding the owner clears the particles at once, without a step.
        Assert.Equal((0, false), (bubbles.Count, bubbles.IsPlaying));
        bubbles.Owner.Active = true;
        Assert.True(bubbles.IsPlaying == bubbles.PlaysOnEnable);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void ParticlesStayInTheWorldOrGoWithTheirEmitter(bool inWorld, float endsAtX)
    {
        var puff = Emitter(new Particles { PlaysOnEnable = false, Speed = 0, Lifetime = 10, SimulatesInWorld = inWorld });
        puff.Emit(1);
        Advance.Seconds(0.1f);

        // Moved after the birth with no step in between, so the drawn position depends only on
        // whether the particle is kept in world or emitter space.
        puff.Owner.Position = new(5, 0, 0);

        Assert.Equal(endsAtX, Draw(puff).Mesh.Bounds.Center.X, 0.001f);
    }

    [Fact]
    public void GravityAndDragShapeTheFlight()
    {
        var falling = Emitter(new Particles { PlaysOnEnable = false, Speed = 0, Lifetime = 10, Gravity = new(0, -10, 0) });
        var slowed = Emitter(new Particles { PlaysOnEnable = false, Speed = 6, SpreadAngle = 0, Direction = Vector3.Right, Lifetime = 10, Drag = 1 });
        falling.Emit(1);
        slowed.Emit(1);

        Advance.Seconds(1);

        // Falling from rest for one second at 10 covers half of 10, so 5 units.
        Assert.Equal(-5, Draw(falling).Mesh.Bounds.Center.Y, 0.1f);
        // With drag 1 the speed is 6 · e^-t, which adds up to 6 · (1 - 1/e), about 3.79 units, in
        // the first second.
        Assert.Equal(6 * (1 - 1 / MathF.E), Draw(slowed).Mesh.Bounds.Center.X, 0.1f);
    }

    [Fact]
    public void SizeAndColourFollowTheLifeAndTheEmittersScale()
    {
        var fading = Emitter(new Particles
        {
            PlaysOnEnable = false,
            Speed = 0,
            Size = 2,
            Lifetime = 1,
            SizeOverLife = life => 1 - life,
            ColorOverLife = life => Color.White.WithAlpha(1 - life),
        });
        fading.Owner.LocalScale = new(3);
        fading.Emit(1);

        Advance.Seconds(0.5f);

        var draw = Draw(fading);
        // At half life the size is 2 · 0.5, times the scale of 3, which gives 3. The depth is zero
        // because the quad faces a camera that looks along z.
        Assert.True(Vector3.Distance(new(3, 3, 0), draw.Mesh.Bounds.Size) < 0.01f, $"{draw.Mesh.Bounds.Size}");
        Assert.InRange(draw.Mesh.Data.Colors![0].A, 125, 130);
    }

    [Theory]
    [InlineData(ParticleLook.Billboard)]
    [InlineData(ParticleLook.Flake)]
    [InlineData(ParticleLook.Streak)]
    public void ManyParticlesAreOneDrawWhoseMeshChangesEveryFrame(ParticleLook look)
    {
        var confetti = Emitter(new Particles
        {
            Look = look,
            PlaysOnEnable = false,
            Bursts = [(0, 50)],
            SpreadAngle = 180,
            Spin = new(90, 360),
            Lifetime = 10,
            Colors = [Color.Hex(0xFF5A7A), Color.Hex(0x4FC3F7)],
        });
        confetti.Emit(50);
        Advance.Seconds(0.25f);

        var first = Draw(confetti);
        // Read now because the same mesh object is refilled later, when first.Mesh.Version would
        // already show the new number.
        int version = first.Mesh.Version;
        Advance.Seconds(0.25f);
        var again = Draw(confetti);

        Assert.Same(first.Mesh, again.Mesh);
        Assert.True(again.Mesh.Version > version);
        // Two triangles a particle. Triangles that repeat an index cover no area and are left out
        // of the count.
        Assert.Equal(50 * 2, again.Mesh.Data.Slots[0].Chunk(3).Count(triangle => triangle.Distinct().Count() == 3));
        Assert.All(again.Mesh.Data.Positions, position => Assert.True(float.IsFinite(position.Length())));
    }

    [Fact]
    public void AHiddenOrEmptyEmitterDrawsNothingAndAZeroScaleGivesNoNaN()
    {
        var dust = Emitter(new Particles { PlaysOnEnable = false });
        Assert.Empty(Describe(dust).Draws);

        // A zero scale leaves no size or direction to normalise, a common source of NaN in corner
        // positions.
        dust.Owner.LocalScale = Vector3.Zero;
        dust.Emit(3);
        Advance.Seconds(0.1f);
        Assert.All(Draw(dust).Mesh.Data.Positions, position => Assert.False(float.IsNaN(position.X + position.Y + position.Z)));
    }

    /// <summary>
    /// The settings are complete before Add puts the emitter into a live object, so PlaysOnEnable
    /// is already set when it is enabled.
    /// </summary>
    private static Particles Emitter(Particles particles) => SceneObject.Create("Emitter").Add(particles);
}
