namespace Bedside.Content;

/// <summary>
/// Stands in for each screen that is not built yet: an empty view, so that the level flow can open and close it and
/// the hospital behind it goes on.
/// </summary>
public sealed class ViewStandIn : BaseUIViewController<BaseUIViewRefs>
{
    public static void RegisterForScreensNotBuilt()
    {
        foreach (var view in Enum.GetValues<Views>())
        {
            var name = view.ToString();
            if (!Resources.Contains(name))
            {
                Resources.Register(name, () => Ui.Page(name + " stand-in").With(new BaseUIViewRefs()).With(new ViewStandIn()));
            }
        }
    }

    protected override void RegisterEvents()
    {
    }

    protected override void UnregisterEvents()
    {
    }

    protected override void InitializeTexts()
    {
    }
}
