using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>What every booth room has besides its own room and machine: the sun, the camera with its two poses and the sparkles.</summary>
public static class BoothStage
{
    public static SceneObject Sun() => new SceneObject("Sun").Turned(50, -120, 0).With(new Light { CastsShadows = true });

    /// <summary>The camera and the poses it opens on and glides to, each given by where it stands and what it looks at.</summary>
    public static (SceneObject Rig, TCamera Controller) CameraRig<TCamera>((Vector3 At, Vector3 Looking) initial, (Vector3 At, Vector3 Looking) gameplay, Color sky)
        where TCamera : BoothCamera, new()
    {
        var lens = new SceneObject("Camera").With(new Camera { FieldOfView = 45, Near = 0.3f, Far = 60, Background = sky });
        var opening = Group("Initial view").At(initial.At.X, initial.At.Y, initial.At.Z).Facing(initial.Looking);
        var playing = Group("Gameplay view").At(gameplay.At.X, gameplay.At.Y, gameplay.At.Z).Facing(gameplay.Looking);
        var controller = new TCamera { Cam = lens.Require<Camera>(), InitialPosition = opening, GameplayPosition = playing };
        return (Group("Camera and views", lens, opening, playing).With(controller), controller);
    }

    /// <summary>
    /// A patient of a booth: a dressed person and a second copy lying exactly on it, pose for pose, that glows while the
    /// machine works on it. A copy made wider or taller about the feet would slide off the limbs and the face and leave
    /// bands of them bare, which read as stripes and beards; so the glow's material is drawn over the person instead,
    /// that it is not lost in the very surface it lies on.
    /// </summary>
    public static (CharacterLoader Person, CharacterLoader Glow, SceneObject Shell, SceneObject Body) PersonUnderGlow()
    {
        var person = CharacterTemplate.Build();
        var glow = CharacterTemplate.Build();
        var shell = Group("Highlight", glow.Owner);
        return (person, glow, shell, Group("Character transform", person.Owner, shell));
    }

    /// <summary>Sparks that swirl up round the body for as long as it is worked on.</summary>
    public static SceneObject Fireflies() => Group("Fireflies").With(new Particles
    {
        Rate = 30,
        MaxParticles = 80,
        Lifetime = new(0.8f, 1.3f),
        Speed = new(0.8f, 1.5f),
        Size = new(0.09f, 0.17f),
        Colors = [Palette.Yellow, Palette.White, Palette.Mint.Lighter(0.3f)],
        SpreadAngle = 12,
        Radius = 0.45f,
        SizeOverLife = life => 1 - life,
    }).At(0, 0.2f, 0);

    /// <summary>The sparks that the machine's orb throws while it works, in its own two colours and white.</summary>
    public static Particles OrbSparks(Color main, Color second) => new()
    {
        Rate = 30,
        MaxParticles = 90,
        Lifetime = new(0.5f, 0.9f),
        Speed = new(1.2f, 2.2f),
        Size = new(0.05f, 0.1f),
        Colors = [main, Palette.White, second],
        SpreadAngle = 80,
        Gravity = new(0, -3, 0),
        SizeOverLife = life => 1 - life,
    };
}
