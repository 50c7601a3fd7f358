/*
 * Measures the phone's ring by its pose. The rest pose is read before the call, then the largest
 * hop and turn are collected step by step, because a single sample could fall on a moment when the
 * phone passes through rest.
 */
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The reception phone in the live hospital, when the ambulance's call comes in.</summary>
public sealed class PhoneRingTests : IDisposable
{
    private readonly GameWorld _world = new(hospital: true);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_phone_rattles_and_hops_on_the_desk_with_each_ring_and_settles_back_where_it_stood()
    {
        _world.Launch();
        var phone = Engine.Scenes.FindAll<VipPatientController>().Single().PhoneAnimator.Owner;
        var (restPlace, restTurn) = (phone.LocalPosition, phone.LocalRotation);

        EventManager.DoFireVipPatientArrivedEvent(MiniGameNames.AmbulanceRush, false);
        float highest = 0, widest = 0;
        // Sixty steps are one second of play, which covers the first ring.
        for (int step = 0; step < 60; step++)
        {
            _world.Steps(1);
            highest = MathF.Max(highest, phone.LocalPosition.Y - restPlace.Y);
            widest = MathF.Max(widest, Angle(phone.LocalRotation, restTurn));
        }

        Assert.True(highest > 0.01f, $"the phone hops at most {highest:F3} off the desk");
        Assert.True(widest > 4, $"the phone rattles by at most {widest:F1} degrees");

        // Between rings it stands still where it stood.
        _world.Steps(30);
        Assert.True(Vector3.Distance(phone.LocalPosition, restPlace) < 0.002f, $"the phone rests at {phone.LocalPosition}, not {restPlace}");
        Assert.True(Angle(phone.LocalRotation, restTurn) < 0.5f);

        // The next ring, two seconds on, shakes it again.
        widest = 0;
        // The maximum was set back to zero, so the first ring's rattle cannot satisfy the check
        // below.
        for (int step = 0; step < 60 * 2; step++)
        {
            _world.Steps(1);
            widest = MathF.Max(widest, Angle(phone.LocalRotation, restTurn));
        }

        Assert.True(widest > 4, "the second ring rattles the phone too");
    }

    /// <summary>
    /// Gives the turn between two rotations in degrees. A quaternion and its negative are the same
    /// turn, hence Abs, and Min keeps a dot product rounded above 1 from making Acos return NaN. A
    /// dot of 0.99939 gives 2 degrees, doubled to 4.
    /// </summary>
    private static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))))) * 180 / MathF.PI;
}
