namespace Bedside.Game;

/// <summary>The step bar of a mini-game: one cell for each step of the level.</summary>
public sealed class LevelProgressHandler : Component
{
    private const float LineInset = 40;
    private const float LineThickness = 4;

    public Sprite[] toolsEmptyIcons = [];
    public Sprite[] toolsFillIcons = [];
    public SceneObject Cell = null!;
    public UiRect line = null!;
    public UiRect progressCellsContainer = null!;
    public List<LevelProgressCell> Tiles = [];
    public int currentIndex;

    /// <summary>There is none after the last step.</summary>
    public LevelProgressCell CurrentTile => Tiles[currentIndex];

    /// <param name="tools">The kind of each step, as an index into the icons.</param>
    public void Initialize(int[] tools)
    {
        EmptyList();
        foreach (int tool in tools)
        {
            var cell = Cell.Copy(progressCellsContainer.Owner).Require<LevelProgressCell>();
            cell.Owner.Active = true;
            cell.Initialze(toolsEmptyIcons[tool], toolsFillIcons[tool], isActive: Tiles.Count == 0);
            Tiles.Add(cell);
        }
    }

    public void StepComplete() => MoveTo(currentIndex + 1);

    public void SetCurrentTileProgress(float progress)
    {
        if (currentIndex < Tiles.Count)
        {
            CurrentTile.SetProgress(progress);
        }
    }

    public void SetPosition(int currentTask)
    {
        if (currentTask != 0)
        {
            MoveTo(currentTask);
        }
    }

    public void EmptyList()
    {
        foreach (var tile in Tiles)
        {
            // A destroyed cell lasts until the end of the step, and must not take up room in the row until then.
            tile.Owner.Active = false;
            tile.Owner.Destroy();
        }

        Tiles.Clear();
        currentIndex = 0;
    }

    protected override void OnLateUpdate() => line.Size = new(progressCellsContainer.Size.X - LineInset, LineThickness);

    private void MoveTo(int index)
    {
        SetCurrentTileProgress(1);
        currentIndex = index;
        SetCurrentTileProgress(0);
    }
}
