namespace Bedside.Content;

/// <summary>
/// Which game is played in which room, as the rooms are furnished, with the texts and pictures that stand for it. Five
/// games always come as VIPs; the dentist also sees VIPs, in the room that is open from the start, and the talking room
/// now and then sees the president.
/// </summary>
public static class HospitalRooms
{
    private static readonly string[] VipGames =
        [MiniGameNames.StretcherRun, MiniGameNames.AmbulanceRush, MiniGameNames.MakeMeFit, MiniGameNames.MopTheFloor, MiniGameNames.DeliveryGame];

    private static readonly Lazy<(Department Room, string Game)[]> Games = new(() => [.. Hospital.Designs().Select(design => (design.Room, design.Game))]);

    /// <summary>The rooms without a game of their own have a sign all the same.</summary>
    private static readonly Dictionary<Department, string> SpareTitles = new() { [Department.Room13] = "ULTRASOUND", [Department.Room15] = "MRI" };

    public static DepartmentAssociatedData[] Entries() =>
    [
        .. Games.Value.Select(room => Entry(room.Room, room.Game, VipGames.Contains(room.Game))),
        Entry(Department.Room2, MiniGameNames.Dentist, isVip: true),
        .. Games.Value.Where(room => room.Game == MiniGameNames.EmotionsSort).Select(room => Entry(room.Room, room.Game, isVip: true)),
    ];

    /// <summary>The prefix of a game's text keys.</summary>
    public static string TextKey(string game, Department room) => game switch
    {
        "" => SpareTitles[room],
        MiniGameNames.Dentist => "DENTIST_DEPARTMENT",
        MiniGameNames.Xray => "X_RAY",
        _ => string.Concat(game.Select((letter, i) => i > 0 && char.IsUpper(letter) ? "_" + letter : letter.ToString())).ToUpperInvariant(),
    };

    private static DepartmentAssociatedData Entry(Department room, string game, bool isVip)
    {
        string key = TextKey(game, room);
        string title = key.EndsWith("_DEPARTMENT", StringComparison.Ordinal) ? key : key + "_DEPARTMENT";
        var icon = GameIcons.Of(game);
        return new DepartmentAssociatedData
        {
            Name = $"{room} {game}{(isVip ? " VIP" : "")}",
            Department = room,
            AssociatedGame = new MiniGameType(game),
            IsVip = isVip,
            DepartmentTitle = title + "_TITLE",
            MenuButtonContext = key + "_MENU_BUTTON",
            LevelFailContext = key + "_LEVEL_FAIL_CONTEXT",
            DepartmentIcon = icon,
            DepartmentLocketIcon = icon,
            MiniGameAssociatedIcon = icon,
            HasDoctor = game.Length > 0 && !isVip,
            DoctorData = new DoctorInfoModel { DoctorName = key + "_DOCTOR_NAME", DoctorTitle = key + "_DOCTOR_TITLE" },
        };
    }
}
