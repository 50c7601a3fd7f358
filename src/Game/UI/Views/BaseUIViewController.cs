namespace Bedside.Game;

/// <summary>A view as the view manager sees it.</summary>
public abstract class BaseUIViewController : Component
{
    public abstract void Show(object? model);

    public abstract void Hide();
}

/// <summary>A view that listens to the bus while it is open and sets itself up on its first show.</summary>
public abstract class BaseUIViewController<T> : BaseUIViewController where T : BaseUIViewRefs
{
    public T _viewRefs = null!;

    private bool _isInitialized;

    public override void Show(object? model)
    {
        RegisterEvents();
        if (!_isInitialized)
        {
            _isInitialized = true;
            Initialize();
        }

        SetState(true);
    }

    public override void Hide()
    {
        UnregisterEvents();
        SetState(false);
    }

    protected abstract void RegisterEvents();

    protected abstract void UnregisterEvents();

    protected abstract void InitializeTexts();

    protected virtual void Initialize() => InitializeTexts();

    protected void SetState(bool state) => Owner.Active = state;
}
