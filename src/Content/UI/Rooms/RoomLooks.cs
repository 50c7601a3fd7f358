namespace Bedside.Content;

/// <summary>
/// What each treatment room shows on the screens, found by the stem of its text keys: its badges and, where it has one, its
/// doctor. Nine rooms have a doctor; the VIP entries have none, so that no other room's card goes to them.
/// </summary>
public static class RoomLooks
{
    private static readonly Color[] Skins = [Color.Hex(0xFFD7B8), Color.Hex(0xE9B48A), Color.Hex(0xC98E62), Color.Hex(0x8D5A3B)];

    private static readonly Dictionary<string, DoctorPortraits.Look> Doctors = new()
    {
        ["DENTIST"] = new(Skins[0], DoctorPortraits.Hair.Bun, Palette.Brown, Palette.Teal),
        ["CRACK_THE_BONE"] = new(Skins[2], DoctorPortraits.Hair.Short, Palette.Charcoal, Palette.Orange, Beard: true),
        ["PIMPLE_POP"] = new(Skins[1], DoctorPortraits.Hair.Long, Palette.Coral.Darker(0.2f), Palette.Pink),
        ["SIZE_ME_RIGHT"] = new(Skins[0], DoctorPortraits.Hair.Curly, Palette.Gold, Palette.Yellow, Glasses: true),
        ["SORT_MEDICINE"] = new(Skins[3], DoctorPortraits.Hair.Bald, Palette.Charcoal, Palette.Green, Glasses: true),
        ["EMOTIONS_SORT"] = new(Skins[2], DoctorPortraits.Hair.Ponytail, Palette.Charcoal, Palette.Coral),
        ["PATIENT_DETECTOR"] = new(Skins[1], DoctorPortraits.Hair.Long, Palette.Brown.Darker(0.3f), Palette.Blue, Glasses: true),
        ["ULTRASOUND"] = new(Skins[3], DoctorPortraits.Hair.Curly, Palette.Charcoal, Palette.Mint),
        ["MRI"] = new(Skins[0], DoctorPortraits.Hair.Short, Palette.Sand, Palette.Lilac, Beard: true),
    };

    /// <summary>"DENTIST" for "DENTIST_DEPARTMENT_TITLE", "X_RAY" for "X_RAY_DEPARTMENT_TITLE".</summary>
    public static string StemOf(DepartmentAssociatedData data) => data.DepartmentTitle.Replace("_DEPARTMENT_TITLE", "", StringComparison.Ordinal);

    /// <summary>The room's entry with its badges and doctor filled in; its text keys are kept.</summary>
    public static DepartmentAssociatedData Dressed(DepartmentAssociatedData data)
    {
        string stem = StemOf(data);
        data.DepartmentIcon = RoomIcons.Icon(stem);
        data.DepartmentLocketIcon = RoomIcons.Locked(stem);
        data.Department3dIconObject = RoomEmblem.Build(stem);
        data.HasDoctor = !data.IsVip && Doctors.ContainsKey(stem);
        if (data.HasDoctor)
        {
            var look = Doctors[stem];
            data.DoctorData.DoctorBgColor = look.Scrubs.Lighter(0.55f);
            data.DoctorData.DoctorSprite = DoctorPortraits.Portrait(stem, look);
        }

        return data;
    }
}
