namespace Bedside.Playtest;

/// <summary>Bends the showroom's figure to and fro and lets it breathe, past its blend shape's full weight and back.</summary>
public sealed class Sway : Component
{
    protected override void OnUpdate()
    {
        float time = Clock.Time;
        if (Owner.Find("Top") is { } top)
        {
            top.LocalRotation = Quaternion.Euler(0, 0, 35 * MathF.Sin(time * 1.7f));
        }

        if (Owner.Get<SkinnedMeshRenderer>() is { } skin)
        {
            skin.BlendWeights[0] = 60 + 70 * MathF.Sin(time * 2.3f);
        }
    }
}
