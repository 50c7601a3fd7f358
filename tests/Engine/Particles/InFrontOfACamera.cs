namespace Bedside.Tests;

/// <summary>A fresh world with an orthographic camera ten units behind the origin, looking along +z.</summary>
public abstract class InFrontOfACamera : IDisposable
{
    private readonly Camera _camera;

    protected InFrontOfACamera()
    {
        Runtime.Reset(seed: 1);
        _camera = SceneObject.Create("Eye").Add(new Camera { Orthographic = true });
        _camera.Owner.Position = new(0, 0, -10);
    }

    public void Dispose() => Assert.Null(Faults.First);

    protected DrawList Describe(Drawable drawable)
    {
        var list = new DrawList { Camera = _camera };
        drawable.Describe(list);
        return list;
    }

    protected Draw Draw(Drawable drawable) => Assert.Single(Describe(drawable).Draws);
}
