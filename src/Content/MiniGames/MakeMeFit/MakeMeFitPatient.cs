using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// A patient of the slimming line: a dressed person, and over it a second one in glowing see-through lying right on it,
/// that shows while the machine works on it, with sparkles rising round it.
/// </summary>
public static class MakeMeFitPatient
{
    public static MMFPatientBehaviourController Build()
    {
        var (person, glow, shell, body) = BoothStage.PersonUnderGlow();
        var sparkles = BoothStage.Fireflies();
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

        // It lies on the very surface of the person, where it would flicker in and out of it; drawn over, it covers
        // the person evenly.
        IgnoresDepth = true,
    };
}
