namespace Bedside.Game;

/// <summary>Base of every level record.</summary>
public abstract class BaseLevelDataModel(MiniGameType miniGameType)
{
    /// <summary>The level's number within its game, from 1.</summary>
    public int LevelId;

    protected BaseLevelDataModel(string miniGame) : this(new MiniGameType(miniGame))
    {
    }

    public MiniGameType MiniGameType { get; } = miniGameType;
}
