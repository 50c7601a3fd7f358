namespace Bedside.Content;

public static partial class Ui
{
    /// <summary>A chunky glossy button. Green goes on, blue goes back, orange and purple offer something, red refuses.</summary>
    public static SceneObject Button(string caption, Color color, int width = 360, int height = 120, Sprite? icon = null)
    {
        float lift = Skins.Lip(height) / 2 + 3;
        float iconRoom = icon is null ? 0 : height * 0.52f;
        float margin = height * 0.2f;
        var face = Picture(Skins.Button(color, width, height), width, height).Holding(
            Title(caption, height * 0.42f, width - 2 * margin - iconRoom, color.Darker(0.72f)).At(iconRoom / 2, lift + 1));
        return Pressable(icon is null ? face : face.Holding(Icon(icon, height * 0.46f).At(margin + (height * 0.42f - width) / 2, lift)));
    }

    public static SceneObject IconButton(Sprite icon, Color color, int size = 92) =>
        Pressable(Picture(Skins.Button(color, size, size), size, size).Holding(Icon(icon, size * 0.6f).At(0, Skins.Lip(size) / 2 + 2)));

    /// <summary>Just words, for the choice that the player is less likely to want.</summary>
    public static SceneObject TextButton(string caption, float size = 32, float width = 420) => Pressable(Title(caption, size, width), 16);

    /// <summary>A button as large as the screen, with a prompt near the bottom.</summary>
    public static SceneObject TapAnywhere(string prompt, float y = -440) =>
        Page("Tap anywhere", Title(prompt, 56, 620).With(new Breathing()).At(0, y)).With(new Button());

    /// <summary>Makes a button of any picture, with all that it holds. The picture sinks under the pointer.</summary>
    public static SceneObject Pressable(SceneObject face, float reach = 0) =>
        Area("Button", face.Rect.Size.X + 2 * reach, face.Rect.Size.Y + 2 * reach, face).With(new Button { Face = face.Require<Graphic>() });
}
