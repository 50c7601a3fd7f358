namespace Bedside.Content;

/// <summary>
/// The slimming screen: a row of badges at the top, one per patient, that turn green as each leaves fit; a praise
/// rosette that pops up over the booth; and, on the first patient ever, a hand that presses and holds.
/// </summary>
public static class MakeMeFitScreen
{
    /// <summary>More than the longest level's line, so that every patient has a badge.</summary>
    public const int Badges = 10;

    public static readonly string[] PraiseTexts = [LanguageConstants.PRAISE_PERFECT, LanguageConstants.PRAISE_GREAT, LanguageConstants.PRAISE_NICE];

    public static SceneObject Build(out MMFUIRefs refs)
    {
        var badges = Enumerable.Range(0, Badges).Select(_ => Ui.Icon(Waiting, 58)).ToArray();
        var row = Ui.Row("Patients", 6, badges);
        var strip = Group("Patient strip", Ui.Pill(Badges * 64 + 40, 84, Palette.Ink.WithAlpha(0.35f)), row).At(0, 540);

        var words = Ui.Title("PERFECT!", 50, 380);
        var praise = Ui.Picture(Rosettes[0], 400, 200).Holding(words.At(0, 4)).At(0, 96).Hidden();
        var hand = Ui.Icon(Icons.Hand, 150).At(30, -60);
        var click = Ui.Icon(Skins.Ring, 110).Tinted(Palette.White.WithAlpha(0.85f)).At(0, 0);
        var hold = Ui.Title("HOLD TO SLIM", 54, 620);
        var tutorial = Group("Tutorial", Group("Press", click, hand).At(60, -200), hold.At(0, -420)).Hidden();
        var mainMenu = Group("Main menu").Hidden();
        // The praise rises from its own low mark to its high one; its holder lifts both clear of the patient's head.
        var gameplay = Group("Gameplay screen", strip, Group("Praise", praise).At(0, 250));
        refs = new MMFUIRefs
        {
            MainMenu = mainMenu,
            GameplayScreen = gameplay,
            FeedbackImg = praise.Require<Image>(),
            FeedbackLabel = words.Require<Label>(),
            FeedbackTexts = PraiseTexts,
            NormalSprite = Waiting,
            ResultSprite = Done,
            TutorialContainer = tutorial,
            ImgHand = hand,
            ImgClick = click,
            TutorialLabel = hold.Require<Label>(),
            PatientArray = [.. badges.Select(badge => badge.Require<Image>())],
            FeedbackSprites = Rosettes,
        };
        return Ui.Overlay("Slimming screen", 0, gameplay, tutorial, mainMenu);
    }

    private static SceneObject Group(string name, params IEnumerable<SceneObject> children) => Shapes.Group(name, children);

    /// <summary>A round badge with a plump little figure in it, still waiting.</summary>
    private static Sprite Waiting => Badge("Waiting patient", Palette.Slate.Lighter(0.3f), Palette.White, tick: false);

    /// <summary>The same figure, slim and ticked off on green.</summary>
    private static Sprite Done => Badge("Fit patient", Palette.Green, Palette.White, tick: true);

    private static Sprite Badge(string name, Color disc, Color figure, bool tick)
    {
        string mark = tick ? TickMark : "";
        return Skins.Draw(name, 128, 128, $"""
        <circle cx="64" cy="64" r="60" fill="{Palette.Ink.ToHex()}"/>
        <circle cx="64" cy="64" r="54" fill="{disc.ToHex()}"/>
        <circle cx="64" cy="44" r="17" fill="{figure.ToHex()}"/>
        <path d="M{(tick ? 40 : 30)} 104 C{(tick ? 40 : 28)} 74 {(tick ? 88 : 100)} 74 {(tick ? 88 : 98)} 104 Z" fill="{figure.ToHex()}"/>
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
