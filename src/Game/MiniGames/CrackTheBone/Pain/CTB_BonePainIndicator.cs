/*
 * Keeps two records per bone: the glow slot it was given and the tween last started on it.
 * ShowBonePain picks a slot and starts the endless pulse, ShowBoneCompleted looks that slot up
 * again to swap the pulse for a short blink, and ClearBonesPain stops the recorded tweens and
 * darkens the slots. The glow itself lives in the material's colour entries, which the tweens both
 * read and write.
 */
namespace Bedside.Game;

/// <summary>
/// Tints the bone being set on the skeleton's material: the shader offers four glow slots, each a cell of the bone
/// mask and a colour, handed out in turn. Red pulses while the bone waits, a green blink when it snaps in.
/// </summary>
public sealed class CTB_BonePainIndicator
{
    private readonly Material _skeletonMaterial;
    private readonly Dictionary<CTB_BoneType, Tween> tweensDict = [];
    private readonly Dictionary<CTB_BoneType, int> indicatorNumbersDict = [];
    private readonly int maxBoneIndicators = 4;
    private int boneIdicatorNumber = -1;

    private static CrackTheBoneViewConfig View => Configs.CrackTheBoneViewConfigs;

    public CTB_BonePainIndicator(Material skeletonMaterial) => _skeletonMaterial = skeletonMaterial;

    public static string Mask(int slot) => string.Format("_Mask{0}", slot);

    public static string ColorName(int slot) => string.Format("_Color{0}", slot);

    public void ShowBonePain(CTB_BoneType bone)
    {
        boneIdicatorNumber++;
        // Slots run from 1 to 4 and wrap: the counter starts at -1, so the first bone gets 0 % 4 +
        // 1 = 1, the fourth gets 4 and a fifth takes slot 1 again.
        int slot = boneIdicatorNumber % maxBoneIndicators + 1;
        indicatorNumbersDict[bone] = slot;
        // Type -1 stands for a bone without a cell in the config; the slot's mask is then left as
        // it was.
        var cell = Configs.CrackTheBoneGameConfigs.BoneUvGridOffsets.FirstOrDefault(candidate => candidate.type == bone, new BoneUvCell((CTB_BoneType)(-1), default));
        if ((int)cell.type >= 0)
        {
            _skeletonMaterial.Vectors[Mask(slot)] = new Vector4(cell.position, 0, 0);
        }

        var color = View.BonePainColor.WithAlpha(1);
        _skeletonMaterial.Colors[ColorName(slot)] = color;
        AnimateBonePain(bone, slot, color);
    }

    public void AnimateBonePain(CTB_BoneType bone, int slot, Color color)
    {
        // Full alpha is the near end of the pulse, which swings between 1 and 0.7.
        _skeletonMaterial.Colors[ColorName(slot)] = color.WithAlpha(1);
        float time = Rng.Range(View.FadeAnimationDurration.X, View.FadeAnimationDurration.Y);
        tweensDict[bone] = Fade(slot, color.WithAlpha(0.7f), time).Looped(Tween.Forever, LoopKind.Yoyo);
    }

    public void ShowBoneCompleted(CTB_BoneType bone)
    {
        if (tweensDict.TryGetValue(bone, out var running))
        {
            // The pulse has no end of its own, so it must stop here or it would go on writing the
            // same slot colour as the blink.
            running.Kill();
        }

        if (!indicatorNumbersDict.TryGetValue(bone, out int slot))
        {
            // A bone that was never shown in pain has no slot to blink.
            return;
        }

        var color = View.BoneCompleteColor.WithAlpha(1);
        _skeletonMaterial.Colors[ColorName(slot)] = color;
        float time = Rng.Range(View.BoneCompleteAnimationDurration.X, View.BoneCompleteAnimationDurration.Y);
        // Three passes take alpha from 1 to 0, back to 1 and to 0 again; an odd count leaves the
        // slot see-through.
        tweensDict[bone] = Fade(slot, color.WithAlpha(0), time).Looped(3, LoopKind.Yoyo);
    }

    public void ClearBonesPain()
    {
        foreach (var tween in tweensDict.Values)
        {
            // Tweens stop before the slots are darkened, or a running one would write its colour
            // back.
            tween.Kill();
        }

        tweensDict.Clear();
        for (int slot = 1; slot <= maxBoneIndicators; slot++)
        {
            _skeletonMaterial.Colors[ColorName(slot)] = new Color(0, 0, 0, 0);
        }

        boneIdicatorNumber = -1;
    }

    /// <summary>The colour of a glow slot; see-through black when it was never lit.</summary>
    public Color SlotColor(int slot) => _skeletonMaterial.Colors.GetValueOrDefault(ColorName(slot), new Color(0, 0, 0, 0));

    /// <summary>
    /// The fade starts from whatever the slot holds, so callers set the starting colour first.
    /// </summary>
    private Tween Fade(int slot, Color to, float seconds) =>
        Tween.To(() => SlotColor(slot), value => _skeletonMaterial.Colors[ColorName(slot)] = value, to, seconds).For(_skeletonMaterial);
}
