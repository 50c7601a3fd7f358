namespace Bedside.Engine;

/// <summary>Finds the rectangle of an interface element.</summary>
public static class UiRects
{
    extension(SceneObject element)
    {
        public UiRect Rect => element.Require<UiRect>();
    }

    extension(Component element)
    {
        public UiRect Rect => element.Owner.Require<UiRect>();
    }
}
