namespace Bedside.Content;

/// <summary>
/// A booth game's screen: a row of medallions at the top, one per patient, that turn green as each leaves done; a praise
/// rosette that pops up over the machine; and, on the first patient ever, a hand that presses and holds.
/// </summary>
public static class BoothScreenLayout
{
    /// <summary>More than the longest level's line, so that every patient has a badge.</summary>
    public const int Badges = 10;

    public static readonly string[] PraiseTexts = [LanguageConstants.PRAISE_PERFECT, LanguageConstants.PRAISE_GREAT, LanguageConstants.PRAISE_NICE];

    /// <summary>The hand beside the feet of a patient in the machine, with the words under the booth's plate.</summary>
    public static readonly HoldHint BesideFeet = new(new(-170, -230), -420);

    /// <summary>The screen, with badges drawn as the given figure, waiting and then done, and the hold hint where it is clear of the people.</summary>
    public static SceneObject Build<TRefs>(string name, string hold, BadgeFigure figure, HoldHint hint, out TRefs refs) where TRefs : BoothUIRefs, new()
    {
        var (waiting, done) = (Badge("Waiting patient", Palette.Slate.Lighter(0.3f), figure, tick: false), Badge("Done patient", Palette.Green, figure, tick: true));
        // Each badge is a medallion of its own, so the row is only as long as the level's line.
        var badges = Enumerable.Range(0, Badges).Select(_ => Ui.Icon(waiting, 66)).ToArray();
        var row = Ui.Row("Patients", 4, badges);
        var strip = Group("Patient strip", row).At(0, 540);

        var words = Ui.Title("PERFECT!", 50, 380);
        var praise = Ui.Picture(Rosettes[0], 400, 200).Holding(words.At(0, 4)).At(0, 96).Hidden();
        var hand = Ui.Icon(Icons.Hand, 150).At(30, -60);
        var click = Ui.Icon(Skins.Ring, 110).Tinted(Palette.White.WithAlpha(0.85f)).At(0, 0);
        var holdWords = Ui.Title(hold, 54, 620);
        // The hand presses beside the booth, not on it, so that it never hides the patient it teaches the player to hold.
        var tutorial = Group("Tutorial", Group("Press", click, hand).At(hint.Press.X, hint.Press.Y), holdWords.At(0, hint.WordsY)).Hidden();
        var mainMenu = Group("Main menu").Hidden();
        // The praise rises from its own low mark to its high one; its holder lifts both clear of the patient's head.
        var gameplay = Group("Gameplay screen", strip, Group("Praise", praise).At(0, 250));
        refs = new TRefs
        {
            MainMenu = mainMenu,
            GameplayScreen = gameplay,
            FeedbackImg = praise.Require<Image>(),
            FeedbackLabel = words.Require<Label>(),
            FeedbackTexts = PraiseTexts,
            NormalSprite = waiting,
            ResultSprite = done,
            TutorialContainer = tutorial,
            ImgHand = hand,
            ImgClick = click,
            TutorialLabel = holdWords.Require<Label>(),
            PatientArray = [.. badges.Select(badge => badge.Require<Image>())],
            FeedbackSprites = Rosettes,
        };
        return Ui.Overlay(name, 0, gameplay, tutorial, mainMenu);
    }

    /// <summary>Where the hold hint's hand presses and how high its words stand, from the middle of the screen.</summary>
    public readonly record struct HoldHint(Vector2 Press, float WordsY);

    private static SceneObject Group(string name, params IEnumerable<SceneObject> children) => Shapes.Group(name, children);

    /// <summary>A round badge with a little figure in it, drawn as it comes while waiting and as it leaves once done.</summary>
    private static Sprite Badge(string name, Color disc, BadgeFigure figure, bool tick)
    {
        string white = Palette.White.ToHex();
        string body = figure switch
        {
            BadgeFigure.Plump => $"""<circle cx="64" cy="44" r="17" fill="{white}"/><path d="M{(tick ? 40 : 30)} 104 C{(tick ? 40 : 28)} 74 {(tick ? 88 : 100)} 74 {(tick ? 88 : 98)} 104 Z" fill="{white}"/>""",
            _ => tick
                ? $"""<circle cx="64" cy="30" r="14" fill="{white}"/><path d="M46 108 C44 62 84 62 82 108 Z" fill="{white}"/>"""
                : $"""<circle cx="64" cy="66" r="13" fill="{white}"/><path d="M48 108 C47 80 81 80 80 108 Z" fill="{white}"/><path d="M64 22 l-9 12 h18 Z" fill="{Palette.Yellow.ToHex()}"/>""",
        };
        string mark = tick ? TickMark : "";
        // A chunky medallion: a soft shadow under a white rim round the coloured disc and its figure.
        string ink = Palette.Ink.ToHex();
        return Skins.Draw(figure + " " + name, 128, 128, $"""
        <circle cx="64" cy="68" r="60" fill="{ink}" fill-opacity="0.3"/>
        <circle cx="64" cy="62" r="60" fill="{ink}"/>
        <circle cx="64" cy="62" r="56" fill="{Palette.White.ToHex()}"/>
        <circle cx="64" cy="62" r="49" fill="{disc.ToHex()}"/>
        <circle cx="64" cy="62" r="49" fill="none" stroke="{ink}" stroke-opacity="0.25" stroke-width="3"/>
        <g transform="translate(64 62) scale(0.86) translate(-64 -64)">{body}</g>
        {mark}
        """);
    }

    private static string TickMark =>
        $"""<circle cx="98" cy="98" r="22" fill="{Palette.Ink.ToHex()}"/><path d="M87 98 l8 8 l15 -16" stroke="#fff" stroke-width="7" fill="none" stroke-linecap="round" stroke-linejoin="round"/>""";

    /// <summary>Gold for a perfect patient; teal and pink for the others.</summary>
    private static Sprite[] Rosettes => [Rosette("Perfect", Palette.Gold), Rosette("Great", Palette.Teal), Rosette("Nice", Palette.Pink)];

    private static Sprite Rosette(string name, Color color) => Skins.Draw(name + " praise", 400, 200, $"""
        {Skins.Gradient("face", color.Lighter(0.35f), color)}
        <path d="{Burst(200, 100, 196, 96, 178, 82, 16)}" fill="{Palette.Ink.ToHex()}"/>
        <path d="{Burst(200, 100, 184, 86, 166, 72, 16)}" fill="url(#face)"/>
        <path d="{Burst(200, 100, 184, 86, 166, 72, 16)}" fill="none" stroke="#fff" stroke-opacity="0.5" stroke-width="4"/>
        """);

    /// <summary>A wide star of points round an ellipse, as a rosette's edge.</summary>
    private static string Burst(float cx, float cy, float outerX, float outerY, float innerX, float innerY, int points)
    {
        var path = new System.Text.StringBuilder();
        for (int i = 0; i < points * 2; i++)
        {
            float angle = MathF.PI * i / points;
            (float rx, float ry) = i % 2 == 0 ? (outerX, outerY) : (innerX, innerY);
            path.Append(FormattableString.Invariant($"{(i == 0 ? 'M' : 'L')}{cx + rx * MathF.Cos(angle):0.#} {cy + ry * MathF.Sin(angle):0.#} "));
        }

        return path.Append('Z').ToString();
    }
}
