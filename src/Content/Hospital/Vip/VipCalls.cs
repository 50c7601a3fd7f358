using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>How each VIP game announces itself on the call panel: the banner's colours, the title and a spinning badge.</summary>
public static class VipCalls
{
    // Who calls, what the accept button says, and what the level-complete header cheers: grandma's golden teeth, the
    // slimming roly-poly on the way to the beach, the president who needs his feelings analysed.
    private static readonly (string Game, string Label, string Button, string Done, Color Light, Color Dark)[] Calls =
    [
        (MiniGameNames.Dentist, "GRANDMA_CALLING", "BLING", "GRANNY_GOT_BLING", Palette.Teal, Palette.Teal.Darker(0.35f)),
        (MiniGameNames.MakeMeFit, "ROLY_POLY", "SLIM_EM", "BEACH_TIME", Palette.Orange, Palette.Orange.Darker(0.35f)),
        (MiniGameNames.MopTheFloor, "CLEANER", "CLEAN", "SPARKLY_CLEAR", Palette.Sky, Palette.Blue),
        (MiniGameNames.DeliveryGame, "DELIVERY", "ACCEPT_CAPS", "LOOKS_GOOD", Palette.Pink, Palette.Pink.Darker(0.35f)),
        (MiniGameNames.StretcherRun, "EMERGENCY", "ACCEPT_CAPS", "PATIENT_ADMITTED", Palette.Red, Palette.Red.Darker(0.35f)),
        (MiniGameNames.AmbulanceRush, "EMERGENCY", "ACCEPT_CAPS", "JUST_IN_TIME", Palette.Red, Palette.Red.Darker(0.35f)),
        (MiniGameNames.CrackTheBone, "POLICE_CALLING", "FIX_CAPS", "BACK_TO_FIGHTING_CRIME", Palette.Navy.Lighter(0.3f), Palette.Navy),
        (MiniGameNames.EmotionsSort, "PRESIDENT_CALLING", "ANALYSE", "FEELING_LIGHT_HEADED", Palette.Purple, Palette.Purple.Darker(0.35f)),
    ];

    public static List<VipLevelViewData> Levels() => [.. Calls.Select(call => new VipLevelViewData
    {
        Name = call.Game,
        MiniGame = call.Game,
        Label = call.Label,
        ButtonText = call.Button,
        LevelCompleteText = call.Done,
        BannerColorLight = call.Light,
        BannerColorDark = call.Dark,
        MiniGame3DIcon = Badge(call.Game),
        UIAppearanceDelay = 0.6f,
    })];

    /// <summary>A thick golden coin with the game's badge on both faces, which rocks as its holder turns.</summary>
    private static SceneObject Badge(string game) => Group("Badge",
        Cylinder(0.5f, 0.16f, Paint.Glossy(Palette.Gold)).Turned(90),
        Picture($"Hospital/Patients/Icons/{game}.svg", 0.86f, seeThrough: true, pixels: 256).At(0, 0, -0.09f),
        Picture($"Hospital/Patients/Icons/{game}.svg", 0.86f, seeThrough: true, pixels: 256).At(0, 0, 0.09f).Turned(0, 180))
        .With(new SwayingBadge());
}
