using Bedside.Platform;

namespace Bedside.Game;

/// <summary>
/// The hidden tester's panel: fifteen clicks on its button, however far apart, open or close it, though none made during a
/// mini-game counts. Its reset wipes the save and
/// starts the game again as a first launch would: every scene, every surviving service and every registry goes, and the loading
/// scene brings the services back, one of each.
/// </summary>
public sealed class DebugUI : Component
{
    public const int ClicksToToggle = 15;
    public const double CashHack = 100_000_000;

    public SceneObject DebugPanel = null!;
    public SceneObject MetaFileDebugPanel = null!;

    private int counter;

    public bool IsResetting { get; private set; }

    public static void ReloadGame()
    {
        if (Scenes.FindAll<DebugUI>(includeInactive: true).FirstOrDefault() is { } debug)
        {
            debug.StartRoutine(debug.Reload());
        }
    }

    /// <summary>Drops every subscriber of every event of a bus.</summary>
    public static void ClearStaticEvents(Type bus)
    {
        foreach (var field in bus.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
        {
            if (!field.IsLiteral && !field.IsInitOnly)
            {
                field.SetValue(null, null);
            }
        }
    }

    public void DebugButtonClicked()
    {
        // A mini-game's play area fills the screen, corner included: a player dragging from there is playing, not testing.
        if (Scenes.Active?.Name is not (SceneNames.Loading or SceneNames.Gameplay))
        {
            return;
        }

        if (++counter < ClicksToToggle)
        {
            return;
        }

        counter = 0;
        DebugPanel.Active = !DebugPanel.Active;
    }

    public void MediationDebuggerButtonClicked() => AdMediation.ShowDebugger();

    public void MetaFileDebuggerButtonClicked()
    {
        DebugPanel.Active = false;
        MetaFileDebugPanel.Active = true;
    }

    public void CashHackButtonClicked() => CurrencyManager.AddCurrency(Currency.Cash, CashHack);

    public void ResetButtonClicked()
    {
        Preferences.Clear();
        DebugPanel.Active = false;
        ReloadGame();
    }

    protected override void OnStart()
    {
        // The panel outlives a reset; the loading scene's fresh copy then has nothing to add.
        if (Scenes.FindAll<DebugUI>(includeInactive: true).Any(other => other != this && other.Owner.Scene == Scenes.All[0]))
        {
            Owner.Destroy();
            return;
        }

        Owner.SetParent(null);
        Owner.KeepAcrossScenes();
        DebugPanel.Active = false;
        MetaFileDebugPanel.Active = false;
    }

    private IEnumerable<Wait> Reload()
    {
        IsResetting = true;
        foreach (var scene in Scenes.All.Skip(1).ToList())
        {
            var unload = Scenes.Unload(scene);
            yield return Wait.Until(() => unload.IsDone);
        }

        // The services that outlive scene loads would come back twice, or deaf: they go too, and the loading scene makes them anew.
        foreach (var survivor in Scenes.All[0].Roots.Where(root => root != Owner).ToList())
        {
            survivor.Destroy();
        }

        yield return Wait.Step;
        Tween.KillAll();
        ClearStaticEvents(typeof(EventManager));
        GameStatics.Reset();
        Scenes.Load(SceneNames.LoadingIndex);
        IsResetting = false;
    }
}
