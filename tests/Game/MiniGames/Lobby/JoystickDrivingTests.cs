/*
 * Checks JoystickDriving without playing a level: ClampMagnitude gets bare vectors, and Steer gets
 * a body whose velocity and heading are read back after each call.
 */
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The speed band and the cut-off of the stick.</summary>
public sealed class JoystickDrivingTests
{
    /// <summary>
    /// The row (3, 4) has length 5 and comes back whole, so the limits hold for the vector's
    /// length; zero stays zero instead of being raised to the least speed.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 5, 1, 5)]
    [InlineData(0.5f, 0, 5, 1, 1)]
    [InlineData(3, 4, 5, 1, 5)]
    [InlineData(2, 0, 5, 1, 2)]
    [InlineData(0, 0, 5, 1, 0)]
    public void ASpeedAboveTheTopIsCutAndOneBelowTheLeastIsRaised(float x, float z, float max, float min, float expected) =>
        Assert.Equal(expected, JoystickDriving.ClampMagnitude(new Vector3(x, 0, z), max, min).Length(), 4);

    [Fact]
    public void InputAtTheCutOffLeavesSpeedAndHeadingAloneAndAboveItEasesTowardsTheTarget()
    {
        var body = new SceneObject("Stretcher").Add(new Body());
        var heading = body.Owner.Rotation;
        JoystickDriving.Steer(body, new Vector3(0.1f, 0, 0), max: 4, min: 1, cutOff: 0.1f, lerp: 5, turn: 6);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(heading, body.Owner.Rotation);

        JoystickDriving.Steer(body, new Vector3(0.2f, 0, 0), max: 4, min: 1, cutOff: 0.1f, lerp: 5, turn: 6);
        // From rest, so small an input is raised to the least speed of 1, and one step with lerp 5
        // covers 5 * Clock.Delta of it.
        Assert.Equal(5 * Clock.Delta, body.Velocity.X, 4);
        Assert.NotEqual(heading, body.Owner.Rotation);
    }
}
