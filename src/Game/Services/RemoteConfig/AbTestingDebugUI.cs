/*
 * Shows the remote values and lets a tester change them in the run-time configuration, then save
 * them through Apply. Enabling the panel clears the pending flag, wires the file buttons and fills
 * both texts. Each choice changes the configuration at once, refreshes what is shown and sets the
 * flag, without which Apply does nothing.
 */
using System.Globalization;
using System.Text;
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>
/// A tester's panel for the remote values: pick a meta-data file, flip the two switches, and restart with them. Applying wipes
/// the save, writes the chosen values and closes the game before anything else can be written.
/// </summary>
public sealed class AbTestingDebugUI : Component
{
    public Label RemoteConfigsText = null!;
    public Label InfoText = null!;
    public Button[] Buttons = [];

    /// <summary>
    /// Each handler sits at its button's index and is kept because unsubscribing needs the delegate
    /// that was added; a freshly written lambda would not match it.
    /// </summary>
    private readonly List<Action> _handlers = [];
    private bool apply;

    private static RemoteAppConfig Remote => Configs.RemoteAppConfigs;

    private static string[] MetaFileVersions => Configs.GameConfigs.MetaFileVersions;

    public bool IsApplyPending => apply;

    public void ToggleCameraTransitionsActiveState()
    {
        Remote.CameraTransitionsActiveState = !Remote.CameraTransitionsActiveState;
        FillRemoteConfigsText();
        apply = true;
    }

    public void ToggleDepartmentUnlockAdState()
    {
        Remote.DepartmentUnlockAdState = !Remote.DepartmentUnlockAdState;
        FillRemoteConfigsText();
        apply = true;
    }

    public void Apply()
    {
        if (!apply)
        {
            return;
        }

        // Clearing comes first, so that the five values written next survive. A group that is not
        // empty makes AbTestConfigsManager load these stored values on the next run instead of
        // fetching new ones.
        Preferences.Clear();
        Preferences.SetString(RemoteConfigKeys.KeyUserGroup, Remote.AbTestExperimentGroup);
        Preferences.SetString(RemoteConfigKeys.UpgradesCostMultiplier, Remote.UpgradesCostMultiplier.ToString("G7", CultureInfo.InvariantCulture));
        Preferences.SetString(RemoteConfigKeys.CameraTransitionsActive, AbTestConfigsManager.FlagText(Remote.CameraTransitionsActiveState));
        Preferences.SetString(RemoteConfigKeys.DepartmentUnlockAdState, AbTestConfigsManager.FlagText(Remote.DepartmentUnlockAdState));
        // Written as an index, which AbTestConfigsManager tries to read before it looks for a file
        // name.
        Preferences.SetString(RemoteConfigKeys.MetaFile, Remote.MetaFileVersion.ToString(CultureInfo.InvariantCulture));

        // The game runs on for a moment: an earnings tick must not write the old cash back into the fresh save.
        Preferences.Freeze();
        Tween.After(0.2f, () => Runtime.QuitRequested = true);
    }

    /// <summary>The values, one a line, as the tester compares them with the remote side.</summary>
    public static string RemoteConfigsReport() => new StringBuilder()
        .Append("experiment_group : ").Append(Remote.AbTestExperimentGroup).Append('\n')
        .Append("camera_transitions_active_state : ").Append(Remote.CameraTransitionsActiveState).Append('\n')
        .Append("department_unlock_ad_state : ").Append(Remote.DepartmentUnlockAdState).Append('\n')
        .Append("upgrades_cost_multiplier : ").Append(Remote.UpgradesCostMultiplier.ToString(CultureInfo.InvariantCulture)).Append('\n')
        .ToString();

    /// <summary>
    /// Sets the file in force beside the remote answer and the stored text; an index outside the
    /// list shows the default file's name.
    /// </summary>
    public static string MetaFileReport()
    {
        var key = RemoteConfigKeys.MetaFile;
        var local = Preferences.HasKey(key) ? Preferences.GetString(key) : "N/A";
        return $"Current Meta : {AbTestConfigsManager.MetaFileName(MetaFileVersions, Remote.MetaFileVersion)}\n" +
            $"{key} : {RemoteVariables.GetString(key, "")}\nLocal : {local}";
    }

    protected override void OnEnable()
    {
        apply = false;
        LayOutButtons();
        InfoText.Text = MetaFileReport();
        FillRemoteConfigsText();
        // Tied to the panel, so that OnDisable cancels the refill if the panel closes first.
        Tween.After(0.1f, () =>
        {
            RemoteConfigsText.Text = "";
            FillRemoteConfigsText();
        }).For(this);
    }

    protected override void OnDisable() => Tween.KillAll(this);

    private void FillRemoteConfigsText() => RemoteConfigsText.Text = RemoteConfigsReport();

    private void LayOutButtons()
    {
        // Old handlers must go before the list is cleared, or one click would run several. On the
        // first call the list is empty and nothing is removed.
        for (var i = 0; i < Buttons.Length; i++)
        {
            if (i < _handlers.Count)
            {
                Buttons[i].Clicked -= _handlers[i];
            }
        }

        _handlers.Clear();
        for (var i = 0; i < Buttons.Length; i++)
        {
            // The handler needs its own copy: a captured i would equal Buttons.Length by the time
            // of a click.
            var position = i;
            var button = Buttons[i];
            // Hides buttons without a file and the one for the file in force: with four buttons,
            // three files and index 1, only 0 and 2 show.
            button.Owner.Active = position < MetaFileVersions.Length && position != Remote.MetaFileVersion;
            if (button.Owner.GetInChildren<Label>(includeInactive: true) is { } label)
            {
                label.Text = MetaFileVersions.ElementAtOrDefault(position) ?? "";
            }

            _handlers.Add(() => ChooseMetaFile(position));
            button.Clicked += _handlers[i];
        }
    }

    private void ChooseMetaFile(int position)
    {
        Remote.MetaFileVersion = position;
        InfoText.Text = MetaFileReport();
        // Laid out again so that the chosen file's button hides and the previous one returns.
        LayOutButtons();
        apply = true;
    }
}
