/*
 * Checks that the emergency call panel takes one accept per call, however often its button is
 * pressed. The test builds the panel from bare interface parts, shows a VIP call, and calls
 * FreeVipPatient directly where a player would click. Two event lists record the answer given and
 * the level started, so a repeated accept would show as an extra entry. The panel is then shown
 * again to prove that the block on repeats lasts for one call.
 */
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The call panel's accept button, which stays under the pointer while it slides away.</summary>
public sealed class EmergencyCallTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ADoubleClickOnAcceptStartsTheLevelOnce()
    {
        var panel = Panel();
        var answers = new List<string>();
        var started = new List<string>();
        // Joins game and answer into one string, so an accepted stretcher run reads
        // StretcherRunTrue.
        EventManager.OnResponseToVipPatient += (game, accepted) => answers.Add(game + accepted);
        EventManager.OnVipPatientRVStarted += started.Add;
        var stretcher = new DepartmentAssociatedData { AssociatedGame = new(MiniGameNames.StretcherRun), IsVip = true };
        panel.StartRoutine(panel.ShowEmergencyCallUI(stretcher, 0.3f));
        _world.Seconds(4);

        panel.FreeVipPatient();
        _world.Steps(1);
        // One step after the first accept, while the panel is still on its way out; this press
        // must add nothing to either list.
        panel.FreeVipPatient();
        _world.Seconds(1);

        Assert.Equal(["StretcherRunTrue"], answers);
        Assert.Equal([MiniGameNames.StretcherRun], started);
        Assert.False(panel.Owner.Active);

        // The next VIP's panel takes an accept again.
        panel.Owner.Active = true;
        panel.StartRoutine(panel.ShowEmergencyCallUI(stretcher, 0.3f));
        _world.Seconds(4);
        panel.FreeVipPatient();
        _world.Seconds(1);
        Assert.Equal(2, answers.Count);
    }

    /// <summary>
    /// Assembles the smallest panel that can run the call. The parts are created first and assigned
    /// to the controller's fields, and Initialize comes last, once the fields, the stage and the
    /// patient handler are in place.
    /// </summary>
    private static EmergencyCallController Panel()
    {
        var panel = new EmergencyCallController();
        var root = Ui.Page("Call panel",
            Ui.Area("Button", 300, 100).Ref(out UiRect button),
            Ui.Area("Header", 600, 100).Ref(out UiRect header),
            Ui.Picture(null, 360, 200).Ref(out UiRect left),
            Ui.Picture(null, 360, 200).Ref(out UiRect right),
            Ui.Icon(null, 200).Ref(out Image icon),
            Ui.Area("Light", 300, 300).Ref(out UiRect light),
            Ui.Text("", 30).Ref(out Label label),
            Ui.Text("", 30).Ref(out Label accept),
            Ui.Area("Banner", 500, 80).Ref(out UiRect banner),
            Ui.Icon(null, 60).Ref(out Image bannerIcon),
            Ui.Text("", 30).Ref(out Label bannerLabel)).With(panel);
        (panel.FreeCallButtonTransform, panel.EmergencyCallHeader, panel.EmergencyCallBGLeft, panel.EmergencyCallBGRight) = (button, header, left, right);
        (panel.EmergencyCallIcon, panel.EmergencyCallLight, panel.VipLabel, panel.AcceptButtonText) = (icon, light.Owner, label, accept);
        (panel.SpecialEmergencyBanner, panel.SpecialEmergencyBannerIcon, panel.SpecialEmergencyBannerLabel) = (banner, bannerIcon, bannerLabel);
        Ui.Overlay("Screen", 0, root).SetParent(SceneObject.Create("Stage"), keepWorldPose: false);
        EventManager.OnGetPatientForMinigame += _ => null!;
        panel.Initialize();
        return panel;
    }
}
