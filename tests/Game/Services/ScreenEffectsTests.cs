/*
 * Runs the screen effects through simulated time and reads back material values, blur sizes and
 * renderer switches. One test sweeps the snow and dissolve drivers; the others reach a
 * BlurController only through EventManager events, after the Blur helper has built it. The effects
 * must write to a renderer's own material, so two tests end by checking that the shared one holds
 * no values. GameStatics.Restart runs before and after each test because scene objects and events
 * outlive a test instance.
 */
using Bedside.Game;

namespace Bedside.Tests;

public sealed class ScreenEffectsTests : IDisposable
{
    public ScreenEffectsTests()
    {
        GameStatics.Restart();
    }

    public void Dispose()
    {
        GameStatics.Restart();
    }

    /// <summary>Snow starts bare, settles fully and melts again; the dissolve swings from whole to gone and back.</summary>
    [Theory]
    [InlineData("snow", 0f, 1f)]
    [InlineData("dissolve", -1f, 1f)]
    public void AMaterialDriverSweepsItsWholeRangeAndNoFurther(string driver, float low, float high)
    {
        var shared = new Material { Name = "Shared" };
        var renderer = SceneObject.Create("Surface").Add(new MeshRenderer { Material = shared });
        var (property, speed) = driver == "snow" ? (SnowOverTime.AmountProperty, 0.6f) : (DissolveOverTime.CutoffProperty, 0.5f);
        renderer.Owner.Add<Component>(driver == "snow" ? new SnowOverTime() : new DissolveOverTime());

        var values = new List<float>();
        // One full turn of a sine takes 2π / 0.6, about 10.5 seconds, for snow and 2π / 0.5, about
        // 12.6, for the dissolve, so both ends of the range are reached. A sample taken before the
        // driver has written its property becomes NaN and is removed below, so a missing value
        // cannot pass for a zero.
        Advance.Seconds(2 * MathF.PI / speed, () => values.Add(renderer.Material.Floats.GetValueOrDefault(property, float.NaN)));
        values.RemoveAll(float.IsNaN);

        Assert.Equal(0, values[0], 1e-3f);
        Assert.Equal(low, values.Min(), 1e-3f);
        Assert.Equal(high, values.Max(), 1e-3f);
        Assert.Empty(shared.Floats);
    }

    [Fact]
    public void EachBlurRisesFromNothingToItsTargetAndTheLastToFinishStays()
    {
        var (blur, original) = Blur();
        Assert.Equal(15, blur.Size);

        EventManager.DoFireTweenBlurEvent(10);
        Runtime.Step();
        // The size was 15 a moment ago, so a value under 1 after a single step shows that the rise
        // starts from nothing and not from the current size.
        Assert.InRange(blur.Size, 0.001f, 1);
        Advance.Seconds(1);
        Assert.InRange(blur.Size, 1, 9.9f);

        // A second call half way: it starts again from nothing, and it finishes after the first.
        EventManager.DoFireTweenBlurEvent(4);
        Runtime.Step();
        Assert.True(blur.Size < 1);
        Advance.Seconds(1.5f);
        // This is 1.5 seconds into the second call and 2.5 after the first. A size above 4 would
        // mean that the first call, on its way to 10, still decides what shows.
        Assert.InRange(blur.Size, 1, 4);
        Advance.Seconds(1);
        Assert.Equal(4, blur.Size);

        EventManager.DoFireForceHideBlurEvent();
        // No step runs between the event and this check, so hiding must take effect at once and
        // not as a tween.
        Assert.Equal(0, blur.Size);
        Assert.Empty(original.Floats);
    }

    [Fact]
    public void TheOverlayStandsInWhereTheTierCannotAffordABlurAndTheComputerScreenBlurFollowsTheAmbulanceCall()
    {
        var (blur, _) = Blur();

        // False comes first and true last, so the computer screen checks after the loop run with
        // blur supported.
        foreach (var supported in new[] { false, true })
        {
            EventManager.DoFirePerformanceSettingsUpdatedEvent(new PerformanceSettingConfig { IsBlurSupported = supported });
            Assert.Equal((supported, supported, !supported),
                (blur.BlurRenderer.Enabled, blur.ComputerScreenBlurRenderer.Enabled, blur.OverlayRenderer.Enabled));
        }

        var computerScreen = blur.ComputerScreenBlurRenderer.Owner;
        EventManager.DoFireTransitionToComputerScreenCompletedEvent();
        // Enabled on the renderer follows the tier, while Active on its owner follows the events.
        // Only an answer about the ambulance game hides the object; the dentist's leaves it
        // showing.
        Assert.True(computerScreen.Active);
        EventManager.DoFireResponseToVipPatientEvent(MiniGameNames.Dentist, true);
        Assert.True(computerScreen.Active);
        EventManager.DoFireResponseToVipPatientEvent(MiniGameNames.AmbulanceRush, true);
        Assert.False(computerScreen.Active);
    }

    private static (BlurController Blur, Material Original) Blur()
    {
        var original = new Material { Name = "Frosted", Effect = "Blur" };
        MeshRenderer Pane(string name) => SceneObject.Create(name).Add(new MeshRenderer { Material = original });
        var screen = Pane("Computer screen blur");
        // The pane starts inactive, so that finding it active later proves that the transition
        // event switched it on.
        screen.Owner.Active = false;
        var blur = SceneObject.Create("Blur").Add(new BlurController
        {
            BlurRenderer = Pane("Hall blur"),
            BlurMaterial = original,
            OverlayRenderer = Pane("Overlay"),
            ComputerScreenBlurRenderer = screen,
        });
        return (blur, original);
    }
}
