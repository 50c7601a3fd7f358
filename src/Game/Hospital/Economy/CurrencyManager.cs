/*
 * Routes each payment to the controller of its currency and then raises the update event, so
 * listeners read a total that is already changed and saved. Controllers are created on first use
 * and kept in a static dictionary until Clear empties it.
 */
namespace Bedside.Game;

/// <summary>Where all money is paid in and out. Nothing is clamped: whoever spends checks the total first.</summary>
public static class CurrencyManager
{
    private static readonly Dictionary<Currency, BaseCurrencyController> _currencyDict = [];

    public static double GetCurrency(Currency currency) => InjectCurrency(currency).TotalAmount;

    /// <summary>
    /// An exact match is enough: a total of 50 covers a price of 50.
    /// </summary>
    public static bool HasSufficientCurrency(Currency currency, double minAmount) => minAmount <= GetCurrency(currency);

    public static void AddCurrency(Currency currency, double amountToAdd)
    {
        InjectCurrency(currency).Add(amountToAdd);
        EventManager.DoFireOnUpdateCurrencyEvent(currency);
    }

    public static void DeductCurrency(Currency currency, double amountToDeduct)
    {
        InjectCurrency(currency).Deduct(amountToDeduct);
        EventManager.DoFireOnUpdateCurrencyEvent(currency);
    }

    internal static void Clear() => _currencyDict.Clear();

    private static BaseCurrencyController InjectCurrency(Currency currency)
    {
        if (!_currencyDict.TryGetValue(currency, out var controller))
        {
            // Callers read or change the total straight after this, so the controller must have
            // loaded its state by the time Add returns.
            controller = currency switch
            {
                Currency.Cash => SceneObject.Create(nameof(CashController)).Add<CashController>(),
                _ => throw new ArgumentOutOfRangeException(nameof(currency)),
            };
            _currencyDict.Add(currency, controller);
        }

        return controller;
    }
}
