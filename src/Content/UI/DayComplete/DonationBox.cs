using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>A glossy red donation box with a heart on its front and a bundle of notes sticking out of its slot; about one unit tall.</summary>
public static class DonationBox
{
    private static readonly Lazy<Texture> Heart = new(() => Texture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <path d="M64 110C24 84 8 60 18 38c10-20 34-20 46-2c12-18 36-18 46 2c10 22-6 46-46 72z" fill="#fff"/>
          <rect x="56" y="42" width="16" height="48" rx="4" fill="#E84A4A"/><rect x="40" y="58" width="48" height="16" rx="4" fill="#E84A4A"/>
        </svg>
        """, 256, 256));

    public static SceneObject Build(out SceneObject[] notes)
    {
        notes = [.. Enumerable.Range(0, 5).Select(Note)];
        var heart = new Material { Texture = Heart.Value, Blend = BlendMode.Alpha, DoubleSided = true };
        return Group("Donation box",
            RoundedBox(new(0.9f, 0.8f, 0.62f), Paint.Glossy(Palette.Red), 0.12f).At(0, 0.4f, 0),
            RoundedBox(new(0.96f, 0.12f, 0.68f), Paint.Glossy(Palette.Red.Darker(0.25f)), 0.05f).At(0, 0.84f, 0),
            RoundedBox(new(0.5f, 0.05f, 0.1f), Palette.Ink, 0.02f).At(0, 0.905f, 0),
            Quad(new(0.52f, 0.52f), heart).At(0, 0.42f, -0.315f),
            Group("Notes", notes).At(0, 0.9f, 0));
    }

    /// <summary>A green note standing up out of the slot, each at its own slant.</summary>
    private static SceneObject Note(int index) => Group("Note " + index,
            RoundedBox(new(0.42f, 0.22f, 0.015f), Paint.Matt(Palette.Green), 0.01f),
            RoundedBox(new(0.14f, 0.14f, 0.02f), Paint.Matt(Palette.Green.Lighter(0.5f)), 0.06f))
        .At((index - 2) * 0.07f, 0.12f + 0.02f * (index % 2), 0).Turned(0, 0, (index - 2) * 9);
}
