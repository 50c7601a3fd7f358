namespace Bedside.Game;

/// <summary>Drives one value of its object's own material along the game's time, step by step.</summary>
public abstract class MaterialOverTime : Component
{
    private Renderer _renderer = null!;

    protected abstract string Property { get; }

    protected abstract float ValueAt { get; }

    protected override void OnStart() => _renderer = Owner.Require<Renderer>();

    protected override void OnUpdate()
    {
        _renderer.OwnMaterial.Floats[Property] = ValueAt;
        Advance(Clock.Delta);
    }

    protected abstract void Advance(float seconds);
}
