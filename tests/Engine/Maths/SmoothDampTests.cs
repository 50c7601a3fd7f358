namespace Bedside.Tests;

public sealed class SmoothDampTests
{
    /// <summary>A lane change of 14 seen by a follower with a quarter-second smoothing, stepped as the game steps.</summary>
    [Theory]
    [InlineData(0, 14)]
    [InlineData(14, -14)]
    public void AFollowerSettlesOnItsGoalWithinASecondAndNeverOvershoots(float from, float to)
    {
        float at = from, velocity = 0, furthest = 0;
        for (int step = 0; step < 60; step++)
        {
            at = Maths.SmoothDamp(at, to, ref velocity, 0.25f, Clock.Delta);
            furthest = MathF.Max(furthest, (at - from) / (to - from));
            if (step == 6)
            {
                Assert.InRange((at - from) / (to - from), 0.1f, 0.6f);
            }
        }

        Assert.Equal(to, at, 0.01f * MathF.Abs(to - from));
        Assert.True(furthest <= 1);
    }
}
