/*
 * Carries four notices between parts that need not know each other. Each DoFire method calls the
 * handlers attached at that moment, in the order they were added, and returns once they have run;
 * with none attached it does nothing.
 */
namespace Bedside.Game;

/// <summary>The bone-setting game's own bus between its bones, its controller and its tutorial.</summary>
[EventBus]
public static class CrackTheBoneEventManager
{
    public delegate void BoneCrackedEvent(CTB_BonePartRefs bone);

    public delegate void BonePartClickedEvent(CTB_PartType part);

    public delegate void PanCameraToTransformEvent(SceneObject target);

    /// <summary>
    /// Attach with += and detach with -=: these are plain delegate fields, so an assignment with =
    /// drops the other handlers.
    /// </summary>
    public static BoneCrackedEvent? OnBoneCracked;
    public static BoneCrackedEvent? OnBoneCrackFailed;
    public static BonePartClickedEvent? OnBonePartClicked;
    public static PanCameraToTransformEvent? OnPanCameraToTransform;

    public static void DoFireBoneCrackedEvent(CTB_BonePartRefs bone) => OnBoneCracked?.Invoke(bone);

    public static void DoFireBoneCrackFailed(CTB_BonePartRefs bone) => OnBoneCrackFailed?.Invoke(bone);

    public static void DoFireOnBonePartClicked(CTB_PartType part) => OnBonePartClicked?.Invoke(part);

    public static void DoFirePanCameraToTransformEvent(SceneObject target) => OnPanCameraToTransform?.Invoke(target);
}
