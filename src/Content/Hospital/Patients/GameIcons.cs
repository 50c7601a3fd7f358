namespace Bedside.Content;

/// <summary>The badge of each mini-game, which a waiting patient shows in a speech bubble and the menus show beside a room.</summary>
public static class GameIcons
{
    public static Sprite Of(string miniGame) => Pictures.Sprite($"Hospital/Patients/Icons/{(miniGame.Length == 0 ? MiniGameNames.Dentist : miniGame)}.svg");
}
