/*
 * Checks the views as they are built, before anyone uses them. One test loads the template of each
 * member of Views and uses reflection to find references left empty; the other shows the main menu
 * and measures whether its sliding parts rest outside the screen. A new member of Views becomes a
 * test case by itself and needs a template of the same name.
 */
using System.Reflection;
using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

public sealed class ViewTemplateTests
{
    public static TheoryData<Views> AllViews => [.. Enum.GetValues<Views>()];

    [Theory]
    [MemberData(nameof(AllViews))]
    public void Every_view_carries_its_controller_and_every_reference_it_names(Views view)
    {
        using var views = new ViewsStage();
        var template = Resources.Load<SceneObject>(view.ToString());
        Assert.NotNull(template);
        var controller = template.Require<BaseUIViewController>();
        // GetField without flags finds public fields only, so each controller must expose its
        // references as a public _viewRefs.
        var refs = (Component)controller.GetType().GetField("_viewRefs")!.GetValue(controller)!;
        var nullable = new NullabilityInfoContext();
        // A null counts as a mistake only where the field's type does not allow it; a reference
        // declared with a question mark may stay empty.
        var unset = refs.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.GetValue(refs) is null && nullable.Create(field).WriteState != NullabilityState.Nullable)
            .Select(field => field.Name);
        Assert.Empty(unset);
    }

    [Fact]
    public void Every_element_of_the_menu_leaves_the_screen_entirely_when_it_moves_away()
    {
        using var views = new ViewsStage();
        views.Rig.Show(Views.MainMenu);
        // Nothing has asked the buttons to move in yet, so they are measured at their away
        // positions.
        views.Seconds(0.1f);
        var refs = Engine.Scenes.FindAll<MainMenuViewRefs>().Single();
        SceneObject[] movers =
        [
            refs.CashBarTransform, refs.PlayButtonTransform, refs.BackButtonTransform, refs.UpgradeButtonTransform,
            refs.UpgradeBackButtonTransform, refs.SkipButtonTransform, refs.SettingsButtonTransform, refs.DoctorsButtonTransform,
        ];
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var mover in movers)
        {
            var box = mover.Rect.OnScreen(Interface.Camera);
            Assert.False(Overlap(box, screen), $"{mover.Name} still shows at {box}");
        }

        // The cards go down out of sight as well.
        Assert.All(refs.UpgradesViewController.UpgradeViews, card => Assert.False(Overlap(card.Rect.OnScreen(Interface.Camera), screen)));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch do not overlap: one ending at x = 0 is
    /// off a screen that starts at 0.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
