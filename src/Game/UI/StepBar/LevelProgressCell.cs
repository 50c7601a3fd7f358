namespace Bedside.Game;

/// <summary>One step of the step bar: small while it waits, large while it is current, and ticked for good once it is done.</summary>
public sealed class LevelProgressCell : Component
{
    private const float DoneFrom = 0.9f;
    private const int Highlight = 1;

    public Image Icon = null!;
    public Image[] BGs = [];
    public Image tick = null!;
    public Sprite? emptySprite;
    public Sprite? filledSprite;
    public float smallSize = 30;
    public float bigSize = 50;
    public bool isComplete;

    public void Initialze(Sprite emptySprite, Sprite filledSprite, bool isActive)
    {
        (this.emptySprite, this.filledSprite) = (emptySprite, filledSprite);
        ShowAsCurrent(isActive);
    }

    public void SetProgress(float progress)
    {
        if (isComplete)
        {
            return;
        }

        isComplete = progress >= DoneFrom;
        SetState(!isComplete);
        Icon.Owner.Active = !isComplete;
        tick.Owner.Active = isComplete;
    }

    /// <summary>True gives the look of the current step, false that of a step that is done.</summary>
    public void SetState(bool state)
    {
        if (state)
        {
            ShowAsCurrent(true);
            return;
        }

        tick.Owner.Active = true;
        Owner.LocalScale = Vector3.One;
        Tween.Value(bigSize, smallSize, 0.4f, SetSide).Eased(Ease.InBack).For(this);
    }

    private void ShowAsCurrent(bool current)
    {
        Icon.Sprite = current ? filledSprite : emptySprite;
        Icon.Owner.LocalScale = new(current ? 1 : 0.7f);
        BGs[Highlight].Owner.Active = current;
        Owner.LocalScale = new(current ? 1.1f : 1);
        SetSide(current ? bigSize : smallSize);
    }

    private void SetSide(float side) => this.Rect.Size = new(side);
}
