namespace Bedside.Content;

/// <summary>What <see cref="Placing"/> is to models, for interface elements.</summary>
public static class UiPlacing
{
    /// <summary>Places its middle. On a screen x runs from -360 to 360 and y from -640 at the bottom to 640.</summary>
    public static SceneObject At(this SceneObject element, float x, float y) => element.At(x, y, 0);

    /// <summary>Hands out the first component of a kind on or below the element, such as the label of a button.</summary>
    public static SceneObject Ref<T>(this SceneObject element, out T component) where T : Component
    {
        component = element.First<T>();
        return element;
    }

    /// <summary>Binds the element's button. Pass a component's method and not a lambda, so that a copy calls its own.</summary>
    public static SceneObject OnClick(this SceneObject element, Action handler)
    {
        element.First<Button>().Clicked += handler;
        return element;
    }

    /// <summary>Colours the first image or label on or below the element.</summary>
    public static SceneObject Tinted(this SceneObject element, Color color)
    {
        element.First<Graphic>().Color = color;
        return element;
    }

    public static SceneObject Aligned(this SceneObject element, TextAlignment alignment)
    {
        element.First<Label>().Alignment = alignment;
        return element;
    }

    /// <summary>Lets a label break into lines within a height.</summary>
    public static SceneObject Wrapped(this SceneObject element, float height)
    {
        var label = element.First<Label>();
        (label.Wraps, label.Rect.Size) = (true, label.Rect.Size with { Y = height });
        return element;
    }

    /// <summary>Keeps the pointer from whatever lies behind the element's picture.</summary>
    public static SceneObject Blocking(this SceneObject element)
    {
        element.First<Graphic>().BlocksPointer = true;
        return element;
    }

    private static T First<T>(this SceneObject element) where T : Component =>
        element.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{element} holds no {typeof(T).Name}.");
}
