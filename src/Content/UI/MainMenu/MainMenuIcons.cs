namespace Bedside.Content;

/// <summary>The pictures of the main menu: the day's dots, the three upgrade tracks and the hub's buttons.</summary>
public static class MainMenuIcons
{
    public static Sprite DotCurrent => Named(nameof(DotCurrent));

    public static Sprite DotDone => Named(nameof(DotDone));

    public static Sprite DotWaiting => Named(nameof(DotWaiting));

    public static Sprite Capacity => Named(nameof(Capacity));

    public static Sprite Staff => Named(nameof(Staff));

    public static Sprite Equipment => Named(nameof(Equipment));

    public static Sprite Gear => Named(nameof(Gear));

    public static Sprite Doctor => Named(nameof(Doctor));

    public static Sprite Upgrade => Named(nameof(Upgrade));

    public static Sprite Sun => Named(nameof(Sun));

    private static Sprite Named(string name) => Pictures.Sprite($"UI/MainMenu/Icons/{name}.svg");
}
