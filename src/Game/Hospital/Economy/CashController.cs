/*
 * Loads the cash total on waking, naming the currency first because the key derives from it.
 */
namespace Bedside.Game;

/// <summary>The player's cash.</summary>
public sealed class CashController : BaseCurrencyController
{
    protected override void OnWake()
    {
        CurrencyType = Currency.Cash;
        LoadState(Configs.GameConfigs.InitialCash);
    }
}
