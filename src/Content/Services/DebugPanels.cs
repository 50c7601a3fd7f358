using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// The tester's panels, behind a small button in the top corner that no play area reaches: fifteen clicks open the debug panel,
/// from which the meta-file panel opens.
/// </summary>
public static class DebugPanels
{
    public static SceneObject Build()
    {
        var debug = new DebugUI();
        var abTesting = new AbTestingDebugUI();
        var root = Ui.Overlay("Debug", 90).With(debug);
        var debugPanel = DebugPanel(debug);
        var metaPanel = MetaFilePanel(abTesting);
        root.Holding(DebugButton(debug), debugPanel, metaPanel);
        (debug.DebugPanel, debug.MetaFileDebugPanel) = (debugPanel, metaPanel);
        return root;
    }

    // Invisible, a thumb's width, tucked under the status corner where nothing of the game is ever placed. It has no face at
    // all: a see-through face would let the clicks through.
    private static SceneObject DebugButton(DebugUI debug) =>
        Ui.Area("Debug button", 72, 72).With(new Button()).At(322, 602).OnClick(debug.DebugButtonClicked);

    private static SceneObject DebugPanel(DebugUI debug) => Ui.Page("Debug panel",
        Ui.Dim(0.55f),
        Ui.Dialog("DEBUG", 620, 760, Palette.Purple).At(0, 0).Holding(
            Ui.Button("Mediation debugger", Palette.Blue, 480, 96).At(0, 190).OnClick(debug.MediationDebuggerButtonClicked),
            Ui.Button("Meta file", Palette.Teal, 480, 96).At(0, 70).OnClick(debug.MetaFileDebuggerButtonClicked),
            Ui.Button("+100M cash", Palette.Green, 480, 96).At(0, -50).OnClick(debug.CashHackButtonClicked),
            Ui.Button("Reset everything", Palette.Red, 480, 96).At(0, -170).OnClick(debug.ResetButtonClicked),
            Ui.Text("Reset wipes the save and starts again as a first launch.", 26, 520, Palette.Charcoal).At(0, -260)));

    private static SceneObject MetaFilePanel(AbTestingDebugUI panel)
    {
        var buttons = Enumerable.Range(0, 3)
            .Select(i => Ui.Button("", Palette.Blue, 250, 84).At(i % 2 == 0 ? -135 : 135, 40 - i / 2 * 100)).ToArray();
        var page = Ui.Page("Meta file panel",
            Ui.Dim(0.55f),
            Ui.Dialog("META FILE", 660, 980, Palette.Teal).Holding(
                Ui.Text("", 26, 580, Palette.Charcoal).Aligned(TextAlignment.Left).Wrapped(150).At(0, 320).Ref(out panel.InfoText),
                Ui.Text("", 26, 580, Palette.Charcoal).Aligned(TextAlignment.Left).Wrapped(170).At(0, 160).Ref(out panel.RemoteConfigsText),
                Ui.Area("Files", 600, 260, buttons),
                Ui.Button("Camera moves", Palette.Purple, 280, 84).At(-150, -220).OnClick(panel.ToggleCameraTransitionsActiveState),
                Ui.Button("Unlock advert", Palette.Purple, 280, 84).At(150, -220).OnClick(panel.ToggleDepartmentUnlockAdState),
                Ui.Button("Apply and quit", Palette.Red, 420, 96).At(0, -350).OnClick(panel.Apply)))
            .With(panel);
        panel.Buttons = [.. buttons.Select(button => button.Require<Button>())];
        return page;
    }
}
