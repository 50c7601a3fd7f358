namespace Bedside.Content;

/// <summary>
/// The bone-setting game's tuning. The bone camera hangs about 3.45 above the patient with its near plane at 0.3, so a
/// drag measured there is scaled up by about that ratio to keep a bone under the pointer.
/// </summary>
public static class CrackTheBoneTuning
{
    public static CrackTheBoneGameConfig Game => new()
    {
        Name = nameof(Configs.CrackTheBoneGameConfigs),
        BoneCrackCurve = new((-1, -1.2f), (0, 0), (0.7f, 0.75f), (1, 1)),
        BoneMovementMultiplier = 11.5f,
        BoneUvGridOffsets = BoneCells.Table,
    };

    public static CrackTheBoneViewConfig View => new() { Name = nameof(Configs.CrackTheBoneViewConfigs) };
}
