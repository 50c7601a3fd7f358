/*
 * Turns linear progress into eased progress. At splits a curve into a family and a form, and In
 * holds just the ease-in formula of each family; the out and in-out forms are made by mirroring
 * and halving it.
 */
namespace Bedside.Engine;

/// <summary>The standard easing curves.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip below its start: at t = 0.5 it gives about -0.088, so eased progress may
    /// leave 0..1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>, which is held to 0..1.</summary>
    public static float At(this Ease ease, float t)
    {
        // The ends are returned exactly, since a formula may miss them: InExpo at 0 would give
        // 2^-10, not 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Maths.Clamp01(t);
        }

        // After Linear the members come in threes: a family's in, out and in-out.
        int form = ((int)ease - 1) % 3;
        // A member numbered 6 has form 2 and family 4, so the order of the enum matters here.
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - Maths.Cos(90 * t),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * Maths.Sin((10 * t - 10.75f) * 120),
        _ => 1 - Bounce(2.75f * (1 - t)),
    };

    /// <summary>
    /// Four parabolas that meet at height 1 where x is 1, 2 and 2.5, so the curve has no jumps.
    /// </summary>
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
