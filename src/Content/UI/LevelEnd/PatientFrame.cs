namespace Bedside.Content;

/// <summary>A window onto the treated patient, who stands in it as a lit 3D figure from the knees up.</summary>
public static class PatientFrame
{
    public static SceneObject Build(float size, Color rim, out CharacterLoader character)
    {
        character = CharacterTemplate.Build();
        var figure = character.Owner.Scaled(size * 0.5f).Turned(0, 180, 0).At(0, -size * 0.72f, -size);
        var window = Ui.Area("Window", size - 40, size - 40, figure);
        window.Rect.Clips = true;
        return Ui.Area("Patient frame", size, size,
            Ui.Plate(size, size, rim.Darker(0.55f), 60),
            Ui.Plate(size - 12, size - 12, rim, 56),
            Ui.Plate(size - 40, size - 40, Palette.Ice, 44),
            Ui.Glow(size - 60, Color.White).At(0, 20),
            window);
    }
}
