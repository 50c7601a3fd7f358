/*
 * Works out the VIP bonus and remembers it, so that another value can take its place. Asking for
 * the total recalculates and overwrites the stored reward, so the final value must be set after
 * that and read last.
 */
namespace Bedside.Game;

/// <summary>The bonus paid on top of the level reward for a VIP.</summary>
public sealed class VipRewardController
{
    private float _reward;

    public VipRewardController()
    {
        EventManager.OnGetTotalVipReward += GetTotalVipReward;
        EventManager.OnSetFinalVipReward += SetFinalVipReward;
        EventManager.OnGetFinalVipReward += GetFinalVipReward;
    }

    /// <summary>
    /// With a multiplier of 60, earnings of 5 a second, a delta of 10 and level 3, this gives 300 +
    /// 30 = 330.
    /// </summary>
    private static float CalculateReward() =>
        Configs.LevelConfigs.CashRewardVipBonusMultiplier * EventManager.DoFireGetEarningsPerSecondEvent()
        + Configs.LevelConfigs.CashRewardLevelDelta * EventManager.DoFireGetCurrentLevelEvent();

    private float GetTotalVipReward() => _reward = CalculateReward();

    private void SetFinalVipReward(float value) => _reward = value;

    private float GetFinalVipReward() => _reward;
}
