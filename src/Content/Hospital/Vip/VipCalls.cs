using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>How each VIP game announces itself on the call panel: the banner's colours, the title and a spinning badge.</summary>
public static class VipCalls
{
    private static readonly (string Game, string Label, Color Light, Color Dark)[] Calls =
    [
        (MiniGameNames.Dentist, "GRANDMA_CALLING", Palette.Teal, Palette.Teal.Darker(0.35f)),
        (MiniGameNames.MakeMeFit, "PRESIDENT_CALLING", Palette.Orange, Palette.Orange.Darker(0.35f)),
        (MiniGameNames.MopTheFloor, "CLEANER", Palette.Sky, Palette.Blue),
        (MiniGameNames.DeliveryGame, "DELIVERY", Palette.Pink, Palette.Pink.Darker(0.35f)),
        (MiniGameNames.StretcherRun, "EMERGENCY", Palette.Red, Palette.Red.Darker(0.35f)),
        (MiniGameNames.AmbulanceRush, "EMERGENCY", Palette.Red, Palette.Red.Darker(0.35f)),
        (MiniGameNames.CrackTheBone, "POLICE_CALLING", Palette.Navy.Lighter(0.3f), Palette.Navy),
        (MiniGameNames.EmotionsSort, "PRESIDENT_CALLING", Palette.Purple, Palette.Purple.Darker(0.35f)),
    ];

    public static List<VipLevelViewData> Levels() => [.. Calls.Select(call => new VipLevelViewData
    {
        Name = call.Game,
        MiniGame = call.Game,
        Label = call.Label,
        ButtonText = "ACCEPT_CAPS",
        LevelCompleteText = "VIP_CAPS",
        BannerColorLight = call.Light,
        BannerColorDark = call.Dark,
        MiniGame3DIcon = Badge(call.Game),
        UIAppearanceDelay = 0.6f,
    })];

    /// <summary>A thick golden coin with the game's badge on both faces, since it turns.</summary>
    private static SceneObject Badge(string game) => Group("Badge",
        Cylinder(0.5f, 0.16f, Paint.Glossy(Palette.Gold)).Turned(90),
        Picture($"Hospital/Patients/Icons/{game}.svg", 0.86f, seeThrough: true, pixels: 256).At(0, 0, -0.09f),
        Picture($"Hospital/Patients/Icons/{game}.svg", 0.86f, seeThrough: true, pixels: 256).At(0, 0, 0.09f).Turned(0, 180));
}
