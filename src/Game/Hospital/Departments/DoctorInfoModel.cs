namespace Bedside.Game;

/// <summary>What a room's doctor card shows. Name and title are text keys.</summary>
public sealed class DoctorInfoModel
{
    public string DoctorName = "";
    public string DoctorTitle = "";
    public string DoctorDetails = "";
    public Color DoctorBgColor;
    public Sprite DoctorSprite = null!;
}
