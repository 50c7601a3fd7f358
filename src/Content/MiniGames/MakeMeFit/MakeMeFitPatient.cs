using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// A patient of the slimming line: a dressed person, and over it a second one in glowing see-through, a touch wider,
/// that shows while the machine works on it, with sparkles rising round it.
/// </summary>
public static class MakeMeFitPatient
{
    /// <summary>The glow stands a little proud of the body all round, and barely taller.</summary>
    private static readonly Vector3 GlowShell = new(1.06f, 1.015f, 1.06f);

    public static MMFPatientBehaviourController Build()
    {
        var person = CharacterTemplate.Build();
        var glow = CharacterTemplate.Build();
        var shell = Group("Highlight", glow.Owner);
        shell.LocalScale = GlowShell;
        var body = Group("Character transform", person.Owner, shell);
        var sparkles = Group("Fireflies").With(BoothStage.Fireflies()).At(0, 0.2f, 0);
        var root = new SceneObject("MakeMeFit patient").Holding(body, sparkles);
        return root.Add(new MMFPatientBehaviourController
        {
            Character = person,
            HighlightCharacter = glow,
            HighlightCharacterContainer = shell,
            Fireflies = sparkles,
            CharacterTransform = body,
            PatientAnimator = person.Owner.Require<CharacterRefs>().CharacterAnimator,
            HighlightAnimator = glow.Owner.Require<CharacterRefs>().CharacterAnimator,
            BoyMeshRenderer = person.BoyBodyRenderer,
            GirlMeshRenderer = person.GirlBodyRenderer,
            HighlightBoyMeshRenderer = glow.BoyBodyRenderer,
            HighlightGirlMeshRenderer = glow.GirlBodyRenderer,
            HighlightMeshRenderers = [.. glow.Head, .. glow.BoyHair, .. glow.GirlHair, .. glow.Accessories],
            HighlightMaterial = Glow,
        });
    }

    private static Material Glow => new()
    {
        Name = "Slimming glow",
        // A faint warm sheen: the person must still be seen through it, face and clothes, not washed out to a ghost.
        Color = Palette.Yellow.Lighter(0.5f).WithAlpha(0.1f),
        Blend = BlendMode.Alpha,
        Unlit = true,
        Emission = Palette.Yellow.Darker(0.6f).WithAlpha(1),
    };
}
