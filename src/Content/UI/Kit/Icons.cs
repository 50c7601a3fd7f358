namespace Bedside.Content;

/// <summary>The pictures that many screens share.</summary>
public static class Icons
{
    /// <summary>What &lt;sprite=N&gt; shows in the kit's labels.</summary>
    public static readonly IReadOnlyDictionary<int, Sprite> Inline = new Dictionary<int, Sprite> { [3] = Cash };

    public static Sprite Back => Named(nameof(Back));

    /// <summary>A police officer's shield with a star.</summary>
    public static Sprite Badge => Named(nameof(Badge));

    public static Sprite Cash => Named(nameof(Cash));

    public static Sprite Close => Named(nameof(Close));

    public static Sprite Cross => Named(nameof(Cross));

    public static Sprite Hand => Named(nameof(Hand));

    public static Sprite Lock => Named(nameof(Lock));

    public static Sprite Play => Named(nameof(Play));

    /// <summary>A round arrow: the same again.</summary>
    public static Sprite Retry => Named(nameof(Retry));

    public static Sprite Skip => Named(nameof(Skip));

    public static Sprite Sparkle => Named(nameof(Sparkle));

    public static Sprite Star => Named(nameof(Star));

    public static Sprite Tick => Named(nameof(Tick));

    public static Sprite Video => Named(nameof(Video));

    private static Sprite Named(string name) => Pictures.Sprite($"UI/Kit/Icons/{name}.svg");
}
