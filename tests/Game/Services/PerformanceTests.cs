/*
 * Checks how the facts about a device and a measured frame rate become a performance tier, and
 * what that tier does to lights and quality. Three tests call DeviceScore directly as plain
 * functions. The other two add a PerformanceOptimization component to a scene object and read the
 * results from a Light, from Quality and from the saved frame-rate points. xUnit makes a new
 * instance, and so a new GameWorld, for each test case and disposes it afterwards.
 */
using Bedside.Game;
using Bedside.Platform;

namespace Bedside.Tests;

public sealed class PerformanceTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Points depend on the position of the version word: "OpenGL 4.6" has only two words and
    /// scores 0 despite its high number, while "OpenGL GL 3.3 core" has 3.3 in third place and
    /// scores 2.
    /// </summary>
    public static TheoryData<string, int> GraphicsVersions => new()
    {
        { "OpenGL ES 3.2 Mali-G78", 2 },
        { "OpenGL ES 3.1 Adreno", 1 },
        { "OpenGL ES 2.0 PowerVR", 0 },
        { "OpenGL GL 3.3 core", 2 },
        { "OpenGL 4.6", 0 },
        { "", 0 },
    };

    [Theory]
    [MemberData(nameof(GraphicsVersions))]
    public void TheVersionWordIsTheThirdAndAShortTextScoresNothing(string version, int points) =>
        Assert.Equal(points, DeviceScore.GraphicsVersionPoints(version));

    [Fact]
    public void AMidRangePhoneScoresLowEndAndAGoodFrameRateLiftsItToMedium()
    {
        var phone = new DeviceInfo("OpenGL ES 3.2 v1", 3072, true, 50, "Android OS 10 / API-29 (QKQ1)", 4096);

        // A null for the frame-rate points scores the phone on its hardware alone, which gives 11
        // and the low tier; the points for 45 frames a second carry the same phone over the next
        // threshold.
        Assert.Equal(11, DeviceScore.Of(phone, fpsPoints: null));
        Assert.Equal(DevicePerformaceType.LowEnd, DeviceScore.Tier(11));
        Assert.Equal(DevicePerformaceType.Medium, DeviceScore.Tier(DeviceScore.Of(phone, DeviceScore.FpsPoints(45))));
        // 768 and 1535 mark two amounts inside one band, so both must earn the same single point.
        Assert.Equal((1, 1, 1), (DeviceScore.GraphicsMemoryPoints(768), DeviceScore.GraphicsMemoryPoints(1535), DeviceScore.SystemMemoryPoints(2500)));
        // This text lacks the "API-29" form that the phone above carries, so its 12 must not be
        // taken for an API level.
        Assert.Equal(0, DeviceScore.ApiLevelPoints("Android 12"));
    }

    [Fact]
    public void ADesktopWithAGraphicsCardReachesMediumAndASoftwareOneDoesNot()
    {
        var card = DeviceInfo.ForRenderer("Mesa Intel(R) UHD Graphics 620");
        var software = DeviceInfo.ForRenderer("llvmpipe (LLVM 15.0.6, 256 bits)");

        Assert.Equal(DevicePerformaceType.Medium, DeviceScore.Tier(DeviceScore.Of(card, DeviceScore.FpsPoints(60))));
        Assert.Equal(DevicePerformaceType.VeryLowEnd, DeviceScore.Tier(DeviceScore.Of(software, DeviceScore.FpsPoints(20))));
    }

    [Fact]
    public void ATierThatAllowsShadowsAgainGivesBackTheLightsThatALowerOneSilenced()
    {
        var lamp = SceneObject.Create("Lamp").Add<Light>();
        var optimisation = SceneObject.Create("Tier").Add<PerformanceOptimization>();

        // Choosing a configuration and applying it are two calls; the lamp is checked only after
        // both.
        optimisation.SetConfigurations(DevicePerformaceType.LowEnd);
        optimisation.ApplyPerformaceSettings();
        Assert.False(lamp.CastsShadows);

        optimisation.SetConfigurations(DevicePerformaceType.Medium);
        optimisation.ApplyPerformaceSettings();
        Assert.True(lamp.CastsShadows);
        Assert.Equal(2, Quality.Level);
    }

    [Fact]
    public void TheProbeRaisesTheTierOnceAndIsNotRunAgain()
    {
        // The graphics description is static, so it is set before the component that is scored by
        // it, and the finally block puts "software" back even when a check fails, or later tests
        // would see this card.
        DeviceInfo.DescribeGraphics("Mesa Intel(R) UHD Graphics 620");
        PerformanceOptimization optimisation;
        try
        {
            optimisation = SceneObject.Create("Tier").Add<PerformanceOptimization>();
            Assert.Equal(DevicePerformaceType.LowEnd, optimisation.Tier);
            Scenes.LoadAdditive(SceneNames.Gameplay);
            _world.Seconds(5);
        }
        finally
        {
            DeviceInfo.DescribeGraphics("software");
        }

        Assert.Equal(DevicePerformaceType.Medium, optimisation.Tier);
        // The default of -1 makes a missing key fail the check instead of passing for a real
        // score.
        Assert.Equal(5, DatabaseManager.GetInt(PerformanceOptimization.DEVICE_FPS_POINTS_KEY, -1));
        Assert.True(EventManager.DoFireGetCurrentPerformaceSettingConfigEvent().LightShadows);
    }
}
