namespace Bedside.Game;

/// <summary>How a VIP game is announced and celebrated. The texts are keys.</summary>
public sealed class VipLevelViewData : Asset
{
    public string MiniGame = "";
    public string Label = "";
    public string ButtonText = "";
    public string LevelCompleteText = "";
    public Color BannerColorLight;
    public Color BannerColorDark;
    public SceneObject MiniGame3DIcon = null!;
    public float IconScale = 1;
    public float UIAppearanceDelay;
}
