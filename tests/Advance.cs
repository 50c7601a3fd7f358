/*
 * Turns seconds into the nearest whole number of steps and runs them one by one, calling eachStep
 * before the step itself.
 */
namespace Bedside.Tests;

/// <summary>Runs the game on by game time.</summary>
static class Advance
{
    public static void Seconds(float seconds, Action? eachStep = null) => Steps((int)MathF.Round(seconds * Clock.StepsPerSecond), eachStep);

    public static void Steps(int count, Action? eachStep = null)
    {
        for (int step = 0; step < count; step++)
        {
            eachStep?.Invoke();
            Runtime.Step();
        }
    }
}
