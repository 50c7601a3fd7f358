/*
 * Holds a running total and writes it through to the database on each change. A subclass must set
 * CurrencyType before it calls LoadState, because loading and saving both take their key from it.
 */
namespace Bedside.Game;

/// <summary>The total of one currency, saved on every change.</summary>
public abstract class BaseCurrencyController : Component
{
    public double TotalAmount { get; private set; }

    public Currency CurrencyType { get; protected set; }

    public void Add(double value)
    {
        TotalAmount += value;
        SaveState();
    }

    public void Deduct(double value) => Add(-value);

    protected void LoadState(double initialAmount) =>
        TotalAmount = DatabaseManager.GetDouble(CurrencyType.ToString(), initialAmount);

    private void SaveState() => DatabaseManager.SetDouble(CurrencyType.ToString(), TotalAmount);
}
