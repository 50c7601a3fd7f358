/*
 * Opens and closes views on requests from the event bus, which it hears once its own Show has
 * registered the handlers. ShowView takes the view from the dictionary or has CreateView copy its
 * template, then shows it and pushes it on the stack. HideView pops the stack, so views close in
 * the reverse of their opening order. A closed view stays in the dictionary for its next show.
 */
namespace Bedside.Game;

/// <summary>Creates each view on its first show, and keeps the stack of those that are open.</summary>
public sealed class UIViewController : BaseUIViewController<UIViewRefs>
{
    private readonly Dictionary<Views, BaseUIViewController> _bindedUIViews = [];
    private readonly Stack<BaseUIViewController> _activeViews = [];

    protected override void RegisterEvents()
    {
        EventManager.OnShowView += ShowView;
        EventManager.OnHideView += HideView;
        EventManager.OnHideAllViews += HideAllViews;
        EventManager.OnGetOpenViewsCount += GetOpenViewsCount;
        EventManager.OnUpdateUILightStatus += OnUpdateUILightStatus;
    }

    protected override void UnregisterEvents()
    {
        EventManager.OnShowView -= ShowView;
        EventManager.OnHideView -= HideView;
        EventManager.OnHideAllViews -= HideAllViews;
        EventManager.OnGetOpenViewsCount -= GetOpenViewsCount;
        EventManager.OnUpdateUILightStatus -= OnUpdateUILightStatus;
    }

    /// <summary>
    /// The base class demands this override, but there is no text to set here.
    /// </summary>
    protected override void InitializeTexts()
    {
    }

    private void ShowView(Views viewId, object? viewModel)
    {
        if (!_bindedUIViews.TryGetValue(viewId, out var view))
        {
            view = CreateView(viewId);
            _bindedUIViews.Add(viewId, view);
        }

        // Asks for the last place among its siblings, after the views opened earlier.
        view.Owner.SiblingIndex = int.MaxValue;
        view.Show(viewModel);
        // Pushed after Show returns, so a view whose Show throws is not counted as open.
        _activeViews.Push(view);
    }

    // The copy wakes before it is switched off, so that its parts have subscribed by the time of its first show.
    private BaseUIViewController CreateView(Views viewId)
    {
        // The enum name is the resource name: Views.MainMenu loads "MainMenu".
        var template = Resources.Load<SceneObject>(viewId.ToString())
            ?? throw new InvalidOperationException($"There is no template for the view {viewId}.");
        var instance = template.Copy(_viewRefs.ViewContainer);
        instance.Active = false;
        instance.ResetLocalPose();
        return instance.Require<BaseUIViewController>();
    }

    private void HideView()
    {
        // With nothing open, the request is ignored.
        if (_activeViews.TryPop(out var view))
        {
            view.Hide();
        }
    }

    private void HideAllViews()
    {
        // HideView pops before it hides, so the count falls with each pass and the loop also
        // closes a view opened during another's Hide.
        while (_activeViews.Count > 0)
        {
            HideView();
        }
    }

    private int GetOpenViewsCount() => _activeViews.Count;

    private void OnUpdateUILightStatus(bool enabled) => _viewRefs.UIDirectionalLight.Owner.Active = enabled;
}
