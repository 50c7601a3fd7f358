namespace Bedside.Content;

/// <summary>Pieces that several screens share: the counter that cash flies into, the reward badge, rays and sparkles.</summary>
public static class ViewParts
{
    /// <summary>The cash counter of a reward screen, with the container that the flying notes pass through.</summary>
    public static SceneObject CashCounter(out CashAnimation animation)
    {
        var counter = Ui.CashBar(out var amount, out var note).Named("Cash bar");
        var flying = Ui.Area("Flying cash", 0, 0);
        var start = Ui.Area("Cash start", 0, 0).At(0, -120);
        animation = new CashAnimation { CashText = amount, CashIcon = note, CashContainer = flying, CashInitialPoint = start };
        return Ui.Area("Cash counter", 220, 64, counter, flying, start).With(animation);
    }

    /// <summary>A note of the flying burst, 64 wide.</summary>
    public static SceneObject FlyingNote() => Ui.Icon(Icons.Cash, 64).Named("Flying note");

    /// <summary>Rays turning slowly behind a glow, with sparkles drifting out; the whole stands at scale 1.</summary>
    public static SceneObject Shine(float size, Color color, out SceneObject rays, out SceneObject glow, out Particles sparkles)
    {
        rays = Ui.Rays(size, color.Lighter(0.5f).WithAlpha(0.8f));
        glow = Ui.Area("Glow and particles", size, size,
            Ui.Glow(size * 0.8f, color.Lighter(0.6f)),
            Sparkles(size * 0.35f, out sparkles));
        return Ui.Area("Shine", size, size, rays, glow);
    }

    public static SceneObject Sparkles(float radius, out Particles particles)
    {
        particles = new Particles
        {
            Rate = 10,
            Lifetime = new(0.8f, 1.6f),
            Speed = new(40, 120),
            Size = new(14, 30),
            Radius = radius * 0.3f,
            SpreadAngle = 180,
            Direction = Vector3.Up,
            Colors = [Color.White, Palette.Yellow.Lighter(0.5f)],
            SizeOverLife = life => MathF.Sin(life * MathF.PI),
            SimulatesInWorld = false,
            Texture = Texture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><path d="M32 2l7 23l23 7l-23 7l-7 23l-7-23L2 32l23-7z" fill="#fff"/></svg>""", 64, 64),
        };
        return Ui.Area("Sparkles", 0, 0).With(particles);
    }

    /// <summary>"+$120" on a green tag.</summary>
    public static SceneObject RewardBadge(out Label amount, float width = 300) => Ui.Pill(width, 84, Palette.Green.Darker(0.1f)).Named("Reward").Holding(
        Ui.Pill(width - 10, 74, Palette.Green),
        Ui.Title("+$0", 50, width - 40).At(0, 2).Ref(out amount));

    /// <summary>A green button that reads "GET", a note and the amount.</summary>
    public static SceneObject GetButton(int width, out Label get, out Label amount)
    {
        var dark = Palette.Green.Darker(0.72f);
        var face = Ui.Picture(Skins.Button(Palette.Green, width, 130), width, 130).Holding(
            Ui.Title("GET", 46, width * 0.36f, dark).Ref(out get).At(-width * 0.26f, 8),
            Ui.Icon(Icons.Cash, 56).At(0, 8),
            Ui.Title("$0", 46, width * 0.4f, dark).Ref(out amount).At(width * 0.26f, 8));
        return Ui.Pressable(face).Named("Get");
    }

    /// <summary>A thin bar that parts two rows of text.</summary>
    public static SceneObject Separator(float width, Color color) => Ui.Pill(width, 8, color).Named("Separator");

    /// <summary>Darkens what lies behind and takes every click meant for it.</summary>
    public static SceneObject Backdrop(float alpha = 0.7f) => Ui.Dim(alpha);
}
