namespace Bedside.Game;

/// <summary>
/// A button that leaves the screen stays under the pointer for a moment, so an ordinary double click would press it
/// twice. A screen locks its buttons in the handler of the first press and unlocks them when it offers them again.
/// </summary>
public static class PressGuard
{
    /// <summary>Every button on or below the elements ignores presses from now on.</summary>
    public static void Lock(params ReadOnlySpan<SceneObject> elements) => Set(elements, interactable: false);

    public static void Unlock(params ReadOnlySpan<SceneObject> elements) => Set(elements, interactable: true);

    private static void Set(ReadOnlySpan<SceneObject> elements, bool interactable)
    {
        foreach (var element in elements)
        {
            element.GetAllInChildren<Button>(includeInactive: true).ForEach(button => button.Interactable = interactable);
        }
    }
}
