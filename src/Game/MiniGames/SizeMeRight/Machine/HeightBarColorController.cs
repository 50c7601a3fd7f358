namespace Bedside.Game;

/// <summary>
/// One bar of the machine's height column. It darkens when anything touches it, so that the column shows how high the
/// growing patient has reached, and clears when the line moves on.
/// </summary>
public sealed class HeightBarColorController : Component
{
    public static readonly Color RestColor = new(75 / 255f, 75 / 255f, 75 / 255f, 1);
    public static readonly Color LitColor = new(0, 0, 0, 1);

    public Renderer Bar = null!;

    public bool IsLit => Bar.Material.Color == LitColor;

    public void Initialize()
    {
        ResetColor();
        SizeMeRightEventManager.Hub.OnPatientMoveToNextPoint += ResetColor;
    }

    public void Reset() => SizeMeRightEventManager.Hub.OnPatientMoveToNextPoint -= ResetColor;

    public void ResetColor() => Bar.Material.Color = RestColor;

    protected override void OnEnable() => ResetColor();

    protected override void OnTriggerEnter(Collider other) => Bar.Material.Color = LitColor;
}
