namespace Bedside.Game;

/// <summary>A look. Each id indexes a list of the character template or of <see cref="GameConfig"/>; -1 picks at random.</summary>
public sealed class CharacterModel
{
    /// <summary>0 is the boy's body, 1 the girl's.</summary>
    public int BodyId = -1;

    /// <summary>0 is the human head.</summary>
    public int HeadId = -1;
    public int GirlHairId = -1;
    public int BoyHairId = -1;
    public int BeardId = -1;
    public int AccessoryId = -1;
    public int TopMaterialId = -1;

    /// <summary>-1 takes the bottom that goes with the top.</summary>
    public int BottomMaterialId = -1;
    public int HairMaterialId = -1;
    public int SkinMaterialId = -1;
    public int FaceTextureId = -1;
    public int[] AccessoriesToExclude = [];
    public int[] TopMaterialsToExclude = [];
    public int[] BottomBoyMaterialsToExclude = [];
    public int[] BottomGirlMaterialsToExclude = [];

    /// <summary>When not empty, a random face is one of these.</summary>
    public int[] FaceTexturesToInclude = [];
    public int[] BoyHairsToExclude = [];
    public int[] GirlHairsToExclude = [];
    public int[] HairMaterialsToExclude = [];

    /// <summary>A look of one's own to change, so that a shared one stays as it is.</summary>
    public CharacterModel Copy() => (CharacterModel)MemberwiseClone();
}
