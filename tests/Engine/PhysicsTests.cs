/*
 * Runs small physical scenes for a fixed number of steps and compares positions, velocities and
 * reported contacts with values worked out by hand. Place, Box, Floor and Ball build the scene,
 * Run advances it with an optional action before each step, and a Witness lists the contacts its
 * object is told about. A box stays put unless a Body is added to it. The runtime is reset before
 * each test, and sixty steps make one second.
 */
namespace Bedside.Tests;

public sealed class PhysicsTests : IDisposable
{
    public PhysicsTests() => Runtime.Reset(seed: 1);

    public void Dispose() => Assert.Null(Faults.First);

    [Fact]
    public void ABallFallsBumpsOnceRestsAndFallsOnWhenTheFloorIsHidden()
    {
        var floor = Floor();
        var ball = Ball(new(1, 3, 0));
        var witness = ball.Owner.Add<Witness>();

        Run(180);
        // The floor's top is at y = 0, so a ball of radius 0.5 rests with its centre at 0.5.
        Assert.Equal(0.5f, ball.Owner.Position.Y, 0.02f);
        Assert.True(ball.IsSleeping);
        // Lasting contact is reported once, when it begins, not again in each step.
        Assert.Equal(["bump Floor"], witness.Seen);
        Assert.True(Vector3.Distance(new(1, 0, 0), witness.Point) < 0.1f, $"{witness.Point}");

        // Doubling the scale makes the radius 1. The sleeping ball has to wake for this, as it
        // does below when its floor is hidden.
        ball.Owner.LocalScale = new(2);
        Run(120);
        Assert.Equal(1, ball.Owner.Position.Y, 0.03f);

        floor.Active = false;
        Run(60);
        Assert.True(ball.Owner.Position.Y < -2);
    }

    [Fact]
    public void ImpulseMassDragAndTheSpinCapShapeTheFlight()
    {
        var ball = Ball(Vector3.Zero);
        (ball.UsesGravity, ball.Mass, ball.Drag) = (false, 4, 1);
        // An impulse of 8 on a mass of 4 gives a speed of 2, which drag 1 reduces to 2/e, about
        // 0.74, after 60 steps.
        ball.AddImpulse(new(8, 0, 0));
        ball.AngularVelocity = new(0, 140, 0);

        Run(1);
        // The turn of a single step, converted to radians a second, shows that the requested spin
        // of 140 was capped at 7. More steps could carry the angle past a full turn.
        Assert.Equal(7, ball.Owner.EulerAngles.Y * Maths.ToRadians / Clock.Delta, 0.1f);
        Run(59);
        Assert.Equal(2 / MathF.E, ball.Velocity.X, 0.02f);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(90)]
    [InlineData(900)]
    public void NothingTunnelsThroughAThinWall(float speed)
    {
        // The near face is at 4.95, so the ball's centre should stop near 4.85. At a speed of 900
        // it covers 15 units a step and would skip the wall if only end positions were tested.
        Box("Wall", new(5, 0, 0), new(0.1f, 50, 50));
        var ball = Ball(Vector3.Zero, radius: 0.1f);
        var witness = ball.Owner.Add<Witness>();
        (ball.UsesGravity, ball.Velocity) = (false, new(speed, 0, 0));

        Run(60);
        Assert.InRange(ball.Owner.Position.X, 4, 4.9f);
        Assert.Single(witness.Seen, "bump Wall");
    }

    [Fact]
    public void AWalkerTurnsWhileFrozenStopsAtAWallAndGainsNoSpeed()
    {
        Floor();
        Box("Wall", new(3, 1, 0), new(0.1f, 2, 9));
        var person = Place("Person", Vector3.Zero);
        // The centre is half the height above the origin, so the person's position is at the feet.
        person.Add(new CapsuleCollider { Center = new(0, 0.9f, 0), Height = 1.8f, Radius = 0.3f });
        // Keeps contacts from tipping the walker over, while MoveRotation still turns it: 120
        // steps of one degree give the 120 checked below.
        var body = person.Add(new Body { Freeze = Freeze.Rotation });
        var witness = person.Add<Witness>();
        void Walk()
        {
            body.MovePosition(person.Position + new Vector3(3 * Clock.Delta, 0, 0));
            body.MoveRotation(person.Rotation * Quaternion.Euler(0, 1, 0));
        }

        Run(30, Walk);
        Assert.Equal(1.5f, person.Position.X, 0.1f);
        // MovePosition shifts the body without leaving speed behind, so the walker wouldn't glide
        // on once the calls stop.
        Assert.True(body.Velocity.Length() < 0.1f, $"{body.Velocity}");
        Run(90, Walk);
        // The wall's face at 2.95 less the radius of 0.3 gives 2.65. Unhindered, 120 steps would
        // have reached 6.
        Assert.True(Vector3.Distance(new(2.65f, 0, 0), person.Position) < 0.06f, $"{person.Position}");
        Assert.Equal(120, person.EulerAngles.Y, 0.1f);
        Assert.Equal(["bump Floor", "bump Wall"], witness.Seen);
    }

    [Fact]
    public void AFrozenBodyGoesWhereItIsPutAndNowhereElse()
    {
        var ball = Ball(Vector3.Zero);
        ball.Freeze = Freeze.All;
        Run(60);
        // Freezing holds off gravity and velocity, but a position set directly is still taken over
        // exactly.
        ball.Owner.Position = new(1, 2, 3);
        ball.Velocity = Vector3.One;
        Run(10);
        Assert.Equal(new(1, 2, 3), ball.Owner.Position);

        // Only x is released, so one second at speed 1 leads from 1 to 2 while y and z stay as
        // they were.
        ball.Freeze &= ~Freeze.PositionX;
        ball.Velocity = Vector3.One;
        Run(60);
        Assert.True(Vector3.Distance(new(2, 2, 3), ball.Owner.Position) < 0.01f);
    }

    [Fact]
    public void ACompoundBodyBumpsAsOnePushesPropsAndCarriesItsLoadUntilItIsLetGo()
    {
        Floor();
        // The boxes below end 0.1 above the floor, and the frozen height keeps the cart there, so
        // it rolls without rubbing.
        var cart = Place("Cart", Vector3.Zero).Add(new Body { Mass = 20, Freeze = Freeze.Rotation | Freeze.PositionY });
        // A collider without a Body of its own counts as part of its parent's body. That is why
        // the prop reports one bump with "Cart" and none with "Left" or "Right".
        Box("Left", new(0, 0.6f, -0.3f), new(1, 1, 0.5f)).SetParent(cart.Owner);
        Box("Right", new(0, 0.6f, 0.3f), new(1, 1, 0.5f)).SetParent(cart.Owner);
        var load = Ball(new(0, 1.2f, 0), radius: 0.3f);
        // While kinematic, the load follows its parent exactly and keeps its local position.
        load.IsKinematic = true;
        load.Owner.SetParent(cart.Owner);
        var prop = Box("Prop", new(2, 0.4f, 0), new(0.8f)).Add<Body>();
        var witness = prop.Owner.Add<Witness>();

        // The speed is set again before each step to make up for what pushing the prop costs. 90
        // steps at 2 give 3 units.
        Run(90, () => cart.Velocity = new(2, 0, 0));
        Assert.True(Vector3.Distance(new(3, 0, 0), cart.Owner.Position) < 0.1f, $"{cart.Owner.Position}");
        Assert.Equal(new(0, 1.2f, 0), load.Owner.LocalPosition);
        Assert.True(prop.Owner.Position.X > 3.7f);
        Assert.Single(witness.Seen, "bump Cart");

        (load.IsKinematic, load.Velocity) = (false, new(0, 4, 3));
        Run(90);
        // Once released, the load flies off sideways and lands on the floor at its radius,
        // although it is still a child of the cart.
        Assert.Equal(0.3f, load.Owner.Position.Y, 0.05f);
    }

    [Fact]
    public void AHeapSettlesInItsBoxTheSameWayEveryTime()
    {
        static Vector3[] Heap()
        {
            // Both heaps must start from the same seed, as the starting places are drawn from Rng.
            Runtime.Reset(seed: 1);
            Floor();
            foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
            {
                // Each wall is 1 thick along its own axis and 10 along the others. Centred at 1.5,
                // its inner face is at 1.
                Box("Wall", side * 1.5f, new Vector3(10) - Vector3.Abs(side) * 9);
            }

            var balls = Enumerable.Range(0, 40)
                .Select(_ => Ball(new(Rng.Range(-0.6f, 0.6f), Rng.Range(0.4f, 1.7f), Rng.Range(-0.6f, 0.6f)), 0.22f)).ToList();
            Run(400);
            Assert.All(balls, ball => Assert.True(ball.Velocity.Length() < 0.4f));
            return [.. balls.Select(ball => ball.Owner.Position)];
        }

        var heap = Heap();
        // Centres can reach 1 - 0.22 = 0.78 sideways and 0.22 down, and the bounds allow 0.03
        // more.
        Assert.All(heap, at => Assert.True(new Bounds(new(-0.81f, 0.19f, -0.81f), new(0.81f, 1.5f, 0.81f)).Contains(at), $"{at}"));
        // The one match is the ball itself. Two balls touch at 0.44, so this allows an overlap of
        // 0.04 at most.
        Assert.All(heap, at => Assert.Single(heap, other => Vector3.Distance(at, other) < 0.4f));
        // Compared without tolerance: the same start must give exactly the same result.
        Assert.Equal(heap, Heap());
    }

    [Theory]
    [InlineData(0.1f, 0, true)]
    [InlineData(2.2f, 0, true)]
    [InlineData(2.2f, 4000, true)]
    [InlineData(9, 0, false)]
    public void ATriggerNoticesWhatPassesThroughButNotWhatIsPutBeyondIt(float stride, float far, bool noticed)
    {
        // Runner and gate touch within 0.125 of the gate's centre. At a stride of 2.2 the runner
        // stands at 2.2 and then 4.4, touching at neither, so the path between steps must count. A
        // stride of 9 is treated as being put elsewhere.
        var gate = Box("Gate", new(0, 0, far + 3.33f), new(4, 4, 0.05f), isTrigger: true).Add<Witness>();
        gate.Owner.KeepAcrossScenes();
        // Reaches from x = 1.5 to 2.5 and so overlaps the gate, which ends at 2. Neither moves,
        // and the gate must not report it.
        Box("Scenery", gate.Owner.Position, Vector3.One).Position += new Vector3(2, 0, 0);
        var runner = Box("Runner", new(0, 0, far), new(0.2f)).Add<Witness>();

        Run(1);
        Run(60, () => runner.Owner.Position += new Vector3(0, 0, stride));
        Assert.Equal(noticed ? ["enter Runner", "exit Runner"] : [], gate.Seen);
        Assert.Equal(noticed ? ["enter Gate", "exit Gate"] : [], runner.Seen);
    }

    [Fact]
    public void GrowingIntoATriggerEntersAndBeingHiddenThereIsNoExit()
    {
        var bar = Box("Bar", new(0, 2, 0), new(1, 0.1f, 1), isTrigger: true).Add<Witness>();
        var patient = Place("Patient", Vector3.Zero).Add<Witness>();
        patient.Owner.Add(new Body { IsKinematic = true });
        Box("Figure", new(0, 0.5f, 0), Vector3.One).SetParent(patient.Owner);
        Run(2);
        Assert.Empty(bar.Seen);

        // The figure's top rises from 1 to 2.1, past the bar's underside at 1.95.
        patient.Owner.LocalScale = new(2.1f);
        Run(4);
        Assert.Equal(["enter Bar"], patient.Seen);
        // The first of the four steps is the enter, and the other three are stays.
        Assert.Equal(3, bar.Stays);

        patient.Owner.Active = false;
        Run(2);
        patient.Owner.Active = true;
        Run(1);
        // Hiding gives no exit, so showing the patient again adds a second enter. The bar is told
        // the collider's object, Figure, while the Witness on the parent body hears of it too.
        Assert.Equal(["enter Figure", "enter Figure"], bar.Seen);
    }

    [Fact]
    public void ARayFindsTheNearestColliderThatItIsAskedAboutAndDoesNotStartIn()
    {
        // The ray starts inside this box, which must therefore not be hit.
        Box("Around", Vector3.Zero, Vector3.One);
        Box("Pickup", new(0, 0, 2), Vector3.One, isTrigger: true).Layer = 9;
        var wall = Box("Wall", new(0, 0, 150), new(80, 80, 1));
        var ball = Place("Ball", new(0, 0, 5));
        ball.Add<SphereCollider>();
        // Returns the name and rounded distance of the hit, or null and 0. The default mask leaves
        // out layer 9, where the pickup is.
        var ray = new Ray(Vector3.Zero, Vector3.Forward);
        (string?, double) Cast(float reach = float.PositiveInfinity, int layers = ~(1 << 9)) =>
            Physics.Raycast(ray, out var hit, reach, layers) ? (hit.Collider.Owner.Name, Math.Round(hit.Distance, 2)) : (null, 0);

        Assert.Equal(("Pickup", 1.5), Cast(layers: ~0));
        Assert.Equal(("Ball", 4.5), Cast());
        Assert.Equal((null, 0), Cast(reach: 4.4f));
        ball.Position += new Vector3(0.3f, 0, 0);
        // At 0.3 off the centre, a radius of 0.5 leaves a half chord of 0.4, so the hit is at 5 -
        // 0.4 = 4.6.
        Assert.Equal(("Ball", 4.6), Cast());
        Physics.Raycast(ray, out var glancing, layers: 1);
        Assert.True(glancing.Normal.AngleTo(new(-0.3f, 0, -0.4f)) < 2, $"{glancing.Normal}");
        // Now 0.4 off both ways, about 0.57 from the ray and so beyond the radius. The ray goes on
        // to the wall's face at 149.5.
        ball.Position += new Vector3(0.1f, 0.4f, 0);
        Assert.Equal(("Wall", 149.5), Cast());
        wall.Active = false;
        Assert.Equal((null, 0), Cast());
    }

    [Fact]
    public void ARayReadsTheTextureCoordinateOfAMeshFromItsOuterSideOnly()
    {
        var stain = Place("Stain", new(10, 0, 0));
        (stain.LocalScale, stain.EulerAngles) = (new(4, 1, 2), new(0, 90, 0));
        stain.Add<MeshCollider>().Mesh = new(new MeshData
        {
            Positions = [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Slots = [[0, 1, 2, 0, 2, 3]],
        });

        Assert.True(Physics.Raycast(new(new(10.5f, 3, 1), Vector3.Down), out var hit));
        // The hit is 0.5 along x and 1 along z from the centre. Turned by 90 degrees and divided
        // by the scale, that is local x = -0.25 and z = 0.25, and adding 0.5 gives the coordinate.
        Assert.True(Vector2.Distance(new(0.25f, 0.75f), hit.Uv) < 1e-4f, $"{hit.Uv}");
        Assert.Equal(3, hit.Distance, 1e-4f);
        Assert.True(hit.Normal.AngleTo(Vector3.Up) < 0.1f);
        // From below, the ray meets the back of the triangles and passes through.
        Assert.False(Physics.Raycast(new(new(10.5f, -3, 1), Vector3.Up), out _));

        // A trigger lying over the surface stops the ray, unless the ray is told to look through triggers.
        Place("Pickup", new(10.5f, 1, 1)).Add(new BoxCollider { IsTrigger = true, Size = new(1, 0.5f, 1) });
        Assert.True(Physics.Raycast(new(new(10.5f, 3, 1), Vector3.Down), out var stopped));
        Assert.Equal("Pickup", stopped.Collider.Owner.Name);
        Assert.True(Physics.Raycast(new(new(10.5f, 3, 1), Vector3.Down), out var through, triggers: false));
        Assert.Equal("Stain", through.Collider.Owner.Name);
    }

    [Fact]
    public void AJointedLimbHangsFromItsAnchorWithinItsSwingIgnoresItsPartnerAndRelinksWhenShownAgain()
    {
        var shoulder = Ball(new(0, 5, 0), radius: 0.3f);
        shoulder.IsKinematic = true;
        var arm = Place("Arm", new(0, 4.3f, 0));
        arm.Add(new CapsuleCollider { Height = 1, Radius = 0.15f });
        var limb = arm.Add<Body>();
        // The anchor is 0.7 above the arm's centre at 4.3, which puts it at the shoulder's centre,
        // 5. The capsule's top at 4.8 overlaps the shoulder, so the joint must keep the two from
        // colliding.
        var joint = arm.Add(new Joint { ConnectedBody = shoulder, Anchor = new(0, 0.7f, 0), SwingLimit = 45 });
        var witness = arm.Add<Witness>();
        float tilt = 0, slip = 0;
        void Measure()
        {
            // Keeps the largest values seen, since the arm swings back before the run is over.
            tilt = MathF.Max(tilt, arm.Up.AngleTo(Vector3.Up));
            slip = MathF.Max(slip, Vector3.Distance(arm.ToWorld(joint.Anchor), shoulder.Owner.Position));
        }

        // Kicked hard sideways, it swings out to its limit and no further, and stays on the shoulder that it overlaps.
        Run(1);
        limb.AddImpulse(new(8, 0, 0));
        Run(120, Measure);
        Assert.InRange(tilt, 35, 58);
        Assert.True(slip < 0.05f, $"{slip}");
        Assert.Empty(witness.Seen);

        // Hiding the arm and putting it back upright tests that the joint links again. The second
        // kick goes along another axis, with the same limits expected.
        arm.Active = false;
        Run(1);
        (arm.Position, arm.Rotation, tilt, slip) = (new(0, 4.3f, 0), Quaternion.Identity, 0, 0);
        arm.Active = true;
        Run(1);
        limb.AddImpulse(new(0, 0, -8));
        Run(120, Measure);
        Assert.InRange(tilt, 35, 58);
        Assert.True(slip < 0.05f, $"{slip}");

        joint.Enabled = false;
        Run(60);
        // With the joint disabled nothing holds the arm, and it falls.
        Assert.True(arm.Position.Y < 2, $"{arm.Position}");
    }

    private static void Run(int steps, Action? beforeEach = null)
    {
        for (int i = 0; i < steps; i++)
        {
            // The action runs before its step, so a speed set here counts in that step, and a
            // measurement sees the result of the step before.
            beforeEach?.Invoke();
            Runtime.Step();
        }
    }

    private static SceneObject Place(string name, Vector3 position) => Scenes.Active.Add(new(name) { Position = position });

    private static SceneObject Box(string name, Vector3 position, Vector3 size, bool isTrigger = false) =>
        Place(name, position).Add(new BoxCollider { Size = size, IsTrigger = isTrigger }).Owner;

    /// <summary>
    /// One unit thick and centred at -0.5, which puts the surface at y = 0.
    /// </summary>
    private static SceneObject Floor() => Box("Floor", new(0, -0.5f, 0), new(100, 1, 100));

    private static Body Ball(Vector3 position, float radius = 0.5f) =>
        Place("Ball", position).Add(new SphereCollider { Radius = radius }).Owner.Add<Body>();

    /// <summary>
    /// Only beginnings and ends are listed by name. Stays are just counted, so that Seen can be
    /// compared as a whole however long a contact lasts.
    /// </summary>
    private sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];

        public int Stays { get; private set; }

        public Vector3 Point { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Seen.Add($"enter {other.Owner.Name}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Seen.Add($"exit {other.Owner.Name}");

        protected override void OnCollisionEnter(Collision collision)
        {
            Seen.Add($"bump {collision.Other.Name}");
            Point = collision.Point;
        }
    }
}
