namespace Bedside.Content;

/// <summary>
/// What each treatment room shows on the screens: its text keys, its badges and, where it has one, its doctor. The VIP rooms
/// have no doctor, so that no other room's card goes to them.
/// </summary>
public static class RoomLooks
{
    private static readonly Color[] Skins = [Color.Hex(0xFFD7B8), Color.Hex(0xE9B48A), Color.Hex(0xC98E62), Color.Hex(0x8D5A3B)];

    /// <summary>The stem of each room's text keys, in the order of the rooms.</summary>
    private static readonly string[] Stems =
    [
        "DENTIST_DEPARTMENT", "MAKE_ME_FIT", "CRACK_THE_BONE", "PIMPLE_POP", "AMBULANCE_RUSH", "SIZE_ME_RIGHT", "SORT_MEDICINE",
        "MOP_THE_FLOOR", "X_RAY", "EMOTIONS_SORT", "DELIVERY_GAME", "PATIENT_DETECTOR", "STRETCHER_RUN", "ULTRASOUND", "MRI",
    ];

    private static readonly Dictionary<Department, DoctorPortraits.Look> Doctors = new()
    {
        [Department.Room1] = new(Skins[0], DoctorPortraits.Hair.Bun, Palette.Brown, Palette.Teal),
        [Department.Room3] = new(Skins[2], DoctorPortraits.Hair.Short, Palette.Charcoal, Palette.Orange, Beard: true),
        [Department.Room4] = new(Skins[1], DoctorPortraits.Hair.Long, Palette.Coral.Darker(0.2f), Palette.Pink),
        [Department.Room6] = new(Skins[0], DoctorPortraits.Hair.Curly, Palette.Gold, Palette.Yellow, Glasses: true),
        [Department.Room7] = new(Skins[3], DoctorPortraits.Hair.Bald, Palette.Charcoal, Palette.Green, Glasses: true),
        [Department.Room10] = new(Skins[2], DoctorPortraits.Hair.Ponytail, Palette.Charcoal, Palette.Coral),
        [Department.Room12] = new(Skins[1], DoctorPortraits.Hair.Long, Palette.Brown.Darker(0.3f), Palette.Blue, Glasses: true),
        [Department.Room14] = new(Skins[3], DoctorPortraits.Hair.Curly, Palette.Charcoal, Palette.Mint),
        [Department.Room15] = new(Skins[0], DoctorPortraits.Hair.Short, Palette.Sand, Palette.Lilac, Beard: true),
    };

    public static IEnumerable<Department> WithDoctors => Doctors.Keys;

    /// <summary>The room's entry with its keys, pictures and doctor filled in.</summary>
    public static DepartmentAssociatedData Dressed(DepartmentAssociatedData data)
    {
        var room = data.Department;
        string stem = Stems[(int)room];
        string roomStem = stem.EndsWith("_DEPARTMENT", StringComparison.Ordinal) ? stem : stem + "_DEPARTMENT";
        data.DepartmentTitle = roomStem + "_TITLE";
        data.MenuButtonContext = stem + "_MENU_BUTTON";
        data.LevelFailContext = stem + "_LEVEL_FAIL_CONTEXT";
        data.DepartmentIcon = RoomIcons.Icon(room);
        data.DepartmentLocketIcon = RoomIcons.Locked(room);
        data.MiniGameAssociatedIcon = data.DepartmentIcon;
        data.Department3dIconObject = RoomEmblem.Build(room);
        data.HasDoctor = !data.IsVip && Doctors.ContainsKey(room);
        if (data.HasDoctor)
        {
            var look = Doctors[room];
            data.DoctorData = new DoctorInfoModel
            {
                DoctorName = stem + "_DOCTOR_NAME",
                DoctorTitle = stem + "_DOCTOR_TITLE",
                DoctorBgColor = look.Scrubs.Lighter(0.55f),
                DoctorSprite = DoctorPortraits.Portrait(room.ToString(), look),
            };
        }

        return data;
    }
}
