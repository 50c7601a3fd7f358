using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Tells whoever reads the process's output what its save holds, each time that changes: a fingerprint of every entry, to
/// tell one state from another exactly, and the progress that a player would miss if it were lost. Each line carries the
/// system's monotonic clock, which another process on the machine reads alike.
/// </summary>
public sealed class SaveJournal(TextWriter output)
{
    public const string Prefix = "journal";

    private string? _fingerprint;
    private string? _place;

    /// <summary>What the save held when the game read it, before its first step.</summary>
    public void Loaded() => Write("loaded", Describe(out _fingerprint));

    /// <summary>The hospital is up: the save has started.</summary>
    public void Up() => Write("up", "");

    /// <summary>Called after each step: a line for a change of the save, and one when a level starts or ends.</summary>
    public void Watch()
    {
        string place = LiveGame.GameOnScreen is { } game ? $"in {game}" : "between levels";
        if (place != _place)
        {
            Write("place", _place = place);
        }

        string described = Describe(out var fingerprint);
        if (fingerprint != _fingerprint)
        {
            _fingerprint = fingerprint;
            Write("save", described);
        }
    }

    public void Fault(string why) => Write("fault", why);

    /// <summary>A fingerprint of every entry of the store, whatever it is a key of.</summary>
    public static string Fingerprint()
    {
        var text = new StringBuilder();
        foreach (var (key, value) in Preferences.Entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            text.Append(key).Append('=').Append(value is int number ? $"i{number}" : $"s{value}").Append('\n');
        }

        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }

    /// <summary>The progress that the save holds, as a player would count it.</summary>
    public static string Progress()
    {
        double cash = DatabaseManager.GetDouble(nameof(Currency.Cash), double.NaN);
        int upgrades = Enum.GetValues<UpgradeType>().Sum(UpgradeState.GetUpgradeState);
        int rooms = Enum.GetValues<Department>().Count(room => room != Department.None && DepartmentUnlockState.GetDepartmentUnLockState(room));
        return $"level {DatabaseManager.GetInt(LevelProgressController.TotalLevelsKey, 0)}, day {DatabaseManager.GetInt(DayProgressController.DayKey, 0) + 1}, "
            + $"cash {(double.IsNaN(cash) ? "as at first" : cash.ToString("0", System.Globalization.CultureInfo.InvariantCulture))}, "
            + $"{upgrades} upgrades, {rooms} rooms open";
    }

    private static string Describe(out string fingerprint)
    {
        fingerprint = Fingerprint();
        return $"{fingerprint} {Progress()}";
    }

    private void Write(string what, string text) => output.WriteLine($"{Prefix} {what} {Stopwatch.GetTimestamp()} {text}".TrimEnd());
}
