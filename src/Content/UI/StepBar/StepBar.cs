/*
 * Builds the step bar and the handler that goes with it: a connecting line, an empty row for the
 * cells, and one cell that the handler holds apart from the bar. Cell layers its discs from back
 * to front, and Filling makes each layer stretch with its parent.
 */
namespace Bedside.Content;

/// <summary>The row of steps at the top of a mini-game's screen.</summary>
public static class StepBar
{
    /// <param name="icons">The picture of each kind of step. Steps still to come show it in grey.</param>
    public static SceneObject Create(out LevelProgressHandler handler, params Sprite[] icons)
    {
        // The grey icons are made from the full ones in the same order, so one index finds the
        // same step in both arrays. The handler must exist before the calls below write into its
        // fields.
        handler = new() { toolsFillIcons = icons, toolsEmptyIcons = [.. icons.Select(icon => icon.Greyed())], Cell = Cell() };
        return Shapes.Group("Step bar",
                Ui.Picture(null, 0, 4).Ref(out handler.line).Holding(Filling(null, Palette.Ink, -1.5f), Filling(null, Color.White, 0.5f)),
                Ui.Row("Steps", spacing: 14).Ref(out handler.progressCellsContainer))
            .With(handler).Scaled(1.9f).At(0, 545);
    }

    private static SceneObject Cell()
    {
        var cell = new LevelProgressCell();
        var root = Ui.Area("Step", cell.smallSize, cell.smallSize,
            Filling(Skins.Circle, Palette.Ink, -2),
            Filling(Skins.Circle, Palette.Cloud, 0).Ref(out Image ground),
            Filling(Skins.Circle, Palette.Yellow, 0).Ref(out Image highlight).Holding(Filling(Skins.Circle, Color.White, 3)),
            Ui.Icon(null, 34).Ref(out cell.Icon),
            Filling(Icons.Tick, Color.White, 2).Ref(out cell.tick).Hidden());
        // The order matters to whoever indexes this array: the plain ground is 0, the yellow
        // highlight 1.
        cell.BGs = [ground, highlight];
        return root.With(cell);
    }

    private static SceneObject Filling(Sprite? sprite, Color color, float inset)
    {
        // Zero size is enough, as the picture stretches to its parent; a negative inset reaches
        // beyond the parent's edges, which makes the dark outlines.
        var picture = Ui.Picture(sprite, 0, 0).Tinted(color);
        (picture.Rect.Stretches, picture.Rect.Inset) = (true, new(inset));
        return picture;
    }
}
