/*
 * Wraps properties of interface elements as tweens: each method hands Tween.To a getter, a setter,
 * a goal and a duration, then names the target with For. The setters go through the properties, so
 * an anchored move is measured from where the anchor lies at each write.
 */
namespace Bedside.Engine;

/// <summary>Tweens of interface elements. Each has the component as its target, except the moves, which have its object.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds).For(graphic);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, color => graphic.Color = color, to, seconds).For(graphic);

    public static Tween TweenAlpha(this GroupAlpha group, float to, float seconds) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds).For(group);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(() => image.FillAmount, amount => image.FillAmount = amount, to, seconds).For(image);

    /// <summary>
    /// Writes both coordinates, so it would overwrite a TweenAnchoredX or TweenAnchoredY running on
    /// the same rectangle.
    /// </summary>
    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, to, seconds).For(rect.Owner);

    /// <summary>
    /// Only X is replaced and Y is read afresh at each write, so a tween of Y can run alongside.
    /// </summary>
    public static Tween TweenAnchoredX(this UiRect rect, float to, float seconds) =>
        Tween.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, to, seconds)
            .For(rect.Owner);

    public static Tween TweenAnchoredY(this UiRect rect, float to, float seconds) =>
        Tween.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, seconds)
            .For(rect.Owner);
}
