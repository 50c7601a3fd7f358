using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Watches the cash for rewards paid twice. Apart from the earnings' once-a-second tick, money only comes from a reward
/// screen, and each showing of one pays at most its reward and, after a VIP, its bonus: never the same sum twice, and
/// nothing once it has settled or before any screen has been shown.
/// </summary>
public sealed class RewardLedger
{
    private static readonly Dictionary<Views, int> PaymentsPerShowing = new()
    {
        [Views.LevelComplete] = 2,
        [Views.DayComplete] = 1,
        [Views.OfflineEarning] = 1,
    };

    private readonly List<double> _paidThisShowing = [];
    private readonly List<string> _faults = [];
    private Views? _showing;
    private double _cash;
    private double? _unexplained;
    private string _when = "";

    /// <summary>Every payment that no showing of a screen accounts for, described.</summary>
    public IReadOnlyList<string> Faults => _faults;

    /// <summary>How many payments the screens have made, all told.</summary>
    public int Payments { get; private set; }

    /// <summary>Listens again after a launch, which forgets every listener of the last run.</summary>
    public void Listen()
    {
        _cash = CurrencyManager.GetCurrency(Currency.Cash);
        (_showing, _unexplained) = (null, null);
        _paidThisShowing.Clear();
        EventManager.OnShowView += Shown;
        EventManager.OnUpdateCurrency += Changed;
    }

    /// <summary>The earnings' tick just paid the last change; it is no reward.</summary>
    public void Ticked() => _unexplained = null;

    /// <summary>Called after each step: a change that no tick claimed in its step was a screen's payment.</summary>
    public void Settle(string when)
    {
        _when = when;
        if (_unexplained is not { } paid)
        {
            return;
        }

        _unexplained = null;
        Payments++;
        if (_showing is not { } view)
        {
            _faults.Add($"{when}: {paid:0.##} paid with no reward screen shown");
        }
        else if (_paidThisShowing.Contains(paid) || _paidThisShowing.Count >= PaymentsPerShowing[view])
        {
            _faults.Add($"{when}: {view} paid {paid:0.##} again (already paid {string.Join(", ", _paidThisShowing.Select(sum => sum.ToString("0.##")))})");
        }

        _paidThisShowing.Add(paid);
    }

    private void Shown(Views view, object? model)
    {
        if (PaymentsPerShowing.ContainsKey(view))
        {
            _showing = view;
            _paidThisShowing.Clear();
        }
    }

    private void Changed(Currency currency)
    {
        double cash = CurrencyManager.GetCurrency(Currency.Cash);
        double change = cash - _cash;
        _cash = cash;
        if (change > 0)
        {
            // Two gains in one step: the first was no tick, whatever the second is.
            if (_unexplained is not null)
            {
                Settle(_when);
            }

            _unexplained = change;
        }
    }
}
