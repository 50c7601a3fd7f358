namespace Bedside.Content;

/// <summary>
/// Stands in for the main menu until the menu itself is built: an empty view, so that the desk can be shown and the
/// level flow can open and close its first view.
/// </summary>
public sealed class MainMenuStandIn : BaseUIViewController<BaseUIViewRefs>
{
    public static void RegisterUnlessBuilt()
    {
        var name = Views.MainMenu.ToString();
        if (!Resources.Contains(name))
        {
            Resources.Register(name, () => Ui.Page("Main menu stand-in").With(new BaseUIViewRefs()).With(new MainMenuStandIn()));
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
