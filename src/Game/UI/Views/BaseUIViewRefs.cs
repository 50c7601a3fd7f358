namespace Bedside.Game;

/// <summary>Base of the components that only hold the references of one view.</summary>
public class BaseUIViewRefs : Component;
