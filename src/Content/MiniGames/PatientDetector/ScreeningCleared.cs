using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// Once every patient of the level is decided, the report screen, empty by then, says so: a big green tick pops up on
/// it over the word for a finished level. Loading the next level hides it again.
/// </summary>
public sealed class ScreeningCleared : Component
{
    public SceneObject Ending = null!;

    public Label Word = null!;

    protected override void OnEnable() => EventManager.OnCompleteGame += Show;

    protected override void OnDisable() => EventManager.OnCompleteGame -= Show;

    private void Show()
    {
        Word.Text = TextTable.Get("COMPLETE");
        Ending.Active = true;
        Ending.LocalScale = new Vector3(0.3f);
        Ending.TweenScale(1, 0.45f).Eased(Ease.OutBack);
    }
}
