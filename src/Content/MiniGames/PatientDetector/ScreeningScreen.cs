using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The screening screens. Before play, the criteria board in the middle (admit if this symptom) over the start button.
/// In play: the strike row at the top, a reminder of the board beneath it, and at the bottom the report screen, which
/// rises with the patient's live portrait, the symptom that the scan found and the two verdicts, turn away on the left
/// and admit on the right, that grow with the drag; the stamp comes down on it after each verdict.
/// </summary>
public static class ScreeningScreen
{
    /// <summary>More than the most strikes a level can have.</summary>
    public const int StrikeMarks = 10;

    /// <summary>The report screen's middle, below the canvas with the tab on its top edge, and in play.</summary>
    public const float ScreenHidden = -1060;

    public const float ScreenShown = -395;

    /// <summary>Canvas pixels to one unit of the board's flight.</summary>
    private const float BoardFlightUnit = 2;

    public static SceneObject Build(RenderTarget portrait, out PDUIRefs ui, out PDReportCardRefs card, out PDInputController input, out Image detectedSymptom)
    {
        var surface = Ui.Page("Drag surface").With(new DragSurface()).Hidden();
        input = surface.Add(new PDInputController { Surface = surface.Require<DragSurface>() });

        var marks = Enumerable.Range(0, StrikeMarks).Select(_ => Ui.Icon(Symptoms.GreenStrike, 52)).ToArray();
        var strikes = Group("Strikes", Ui.Row("Marks", 8, marks)).At(0, 572);


        var hand = Ui.Icon(Icons.Hand, 150).At(20, -70);
        var click = Ui.Icon(Skins.Ring, 100).Tinted(Palette.White.WithAlpha(0.9f));
        // The hand takes hold of the patient on the spot, above the report screen, so that it hides none of the report.
        var tutorial = Group("Tutorial hand", click, hand).At(0, 120).Hidden();
        var gameplay = Group("Gameplay screen", strikes, tutorial).Hidden();

        var report = ReportScreen(portrait, out card, out var stamp, out detectedSymptom, out var reminder);
        var board = Board(out var header, out var symptom, out var symptomWord, out var gender);
        // The board's flight away is measured in its holder's units; the holder counts double, so that the flight
        // carries the board clear of the screen before the first report rises, and the board is halved to keep its size.
        var boardHolder = Group("Board holder", board).At(0, 110);
        boardHolder.LocalScale = new Vector3(BoardFlightUnit, BoardFlightUnit, 1);
        board.LocalScale = new Vector3(1 / BoardFlightUnit, 1 / BoardFlightUnit, 1);
        var start = Ui.Button("TAP TO PLAY", Palette.Green, 520, 130).With(new Breathing()).At(0, -440);
        var mainMenu = Group("Main menu", start);

        var canvas = Ui.Overlay("Screening screen", 0, surface, report, gameplay, boardHolder, mainMenu);
        var labels = reminder.GetAllInChildren<Label>(includeInactive: true);
        var pictures = reminder.GetAllInChildren<Image>(includeInactive: true);
        ui = new PDUIRefs
        {
            MainMenu = mainMenu,
            GameplayScreen = gameplay,
            MainMenuLevelCriteriaContainer = board,
            MainMenuAge = labels[1],
            MainMenuBg = pictures[0],
            MainMenuSymptom = pictures[2],
            Age = gender,
            Symptom = symptom,
            BtnStart = start.Require<Button>(),
            RedStrike = Symptoms.RedStrike,
            GreenStrike = Symptoms.GreenStrike,
            TickSprite = Icons.Tick,
            StrikesContainer = strikes,
            TutorialHand = tutorial,
            TutorialClick = click,
            ImgStatus = stamp,
            SpriteAdmitted = Symptoms.Admitted,
            SpriteNotAdmitted = Symptoms.NotAdmitted,
            BoardHeaderText = header,
            BoardSymptomText = symptomWord,
            MachineAdmitIfText = labels[0],
            MachineSymptomText = card.ReportCard.GetAllInChildren<Label>(includeInactive: true)[0],
            AdmitText = card.AdmitTextContainer.Owner.GetInChildren<Label>(includeInactive: true)!,
            DontAdmitText = card.PassTextContainer.Owner.GetInChildren<Label>(includeInactive: true)!,
            TapToPayText = start.GetInChildren<Label>(includeInactive: true)!,
            Strikes = [.. marks.Select(mark => new PDStrikeModel { StrikeImage = mark.Require<Image>() })],
        };
        card.UICanvas = ui;
        return canvas;
    }

    /// <summary>A clipboard: the rule of the level, with its symptom large in the middle.</summary>
    private static SceneObject Board(out Label header, out Image symptom, out Label symptomWord, out Label gender)
    {
        var board = Ui.Dialog("ADMIT IF", 560, 640, Palette.Blue).Named("Criteria board");
        header = board.GetInChildren<Label>(includeInactive: true)!;
        var picture = Ui.Icon(null, 300).At(0, 40);
        var word = Ui.Text("SYMPTOM", 40, 420, Palette.Navy).At(0, -150);
        // The verdict is judged by the symptom alone: the line's gender only says who queues, so the board keeps that
        // word to itself rather than show it as a second condition that would cost a strike to follow.
        var body = Ui.Pill(300, 70, Palette.Navy).Holding(Ui.Title("Male", 36, 260).At(0, 1)).At(0, -230).Hidden();
        board.Holding(
            Ui.Circle(340, Palette.White.WithAlpha(0.7f)).At(0, 40),
            picture, word, body);
        symptom = picture.Require<Image>();
        symptomWord = word.GetInChildren<Label>(includeInactive: true)!;
        gender = body.GetInChildren<Label>(includeInactive: true)!;
        return board;
    }

    /// <summary>
    /// The report screen, a chunky tablet: a bar along its top that takes the last verdict's colour, and the card with
    /// the portrait on the left, the symptom on the right and the two verdicts below.
    /// </summary>
    private static SceneObject ReportScreen(RenderTarget portrait, out PDReportCardRefs card, out Image stamp, out Image detectedSymptom, out SceneObject reminder)
    {
        // A tab on the screen's top edge keeps the board's rule in sight while the board itself is gone. The rule is the
        // symptom alone: the line's gender only says who queues, so the tab keeps that word to itself rather than read
        // as a second condition.
        // The symptom on it is drawn large enough to match against the report's at a glance, and the tab stands in the
        // middle, clear of the arrows on the floor either side that show which way each verdict goes.
        reminder = Ui.Plate(420, 128, Palette.Navy, 34).Named("Reminder").Holding(
            Ui.Plate(404, 112, Palette.White, 28),
            Ui.Text("ADMIT IF", 32, 220, Palette.Navy).At(-72, 0),
            Ui.Icon(null, 108).At(128, 0),
            Ui.Text("Male", 28, 130, Palette.Navy).At(152, 0).Hidden()).At(0, 284);
        var bar = Ui.Plate(600, 18, Palette.Sky, 9).At(0, 218);
        var photo = new TextureImage { Texture = portrait };
        var portraitFrame = Ui.Plate(250, 250, Palette.Navy, 26).Holding(
            Ui.Area("Portrait", 226, 226).With(photo)).At(-160, 50);
        var symptom = Ui.Icon(null, 190).At(160, 30);
        var symptomWord = Ui.Text("SYMPTOM", 30, 260, Palette.Navy).At(160, 158);
        var reject = Verdict("DON'T ADMIT", Palette.Red, left: true).At(-160, -140);
        var admit = Verdict("ADMIT", Palette.Green, left: false).At(160, -140);
        // The card has a ground of the screen's own cream, so that the waiting magnifier under it is covered while a card shows.
        var ground = Ui.Plate(640, 400, Palette.Cream, 30);
        var reportCard = Ui.Area("Report card", 640, 420, ground, portraitFrame, symptomWord, symptom, reject, admit);
        var cross = Ui.Icon(Icons.Tick, 110).At(0, 50).Hidden();
        var stampObject = Ui.Icon(Symptoms.Admitted, 300).At(0, 30).Turned(0, 0, -12);
        var strikeCross = Ui.Icon(Symptoms.RedStrike, 80).Hidden();
        // When the last patient is decided the empty screen shows the level cleared.
        var endingWord = Ui.Title("COMPLETE!", 60, 560, Palette.Green.Darker(0.45f)).At(0, -185);
        var ending = Ui.Circle(300, Palette.Green).Holding(Ui.Icon(Icons.Tick, 190), endingWord).At(0, 30).Hidden();
        // Between two cards the screen shows a faint magnifier, waiting for the next patient; a card's ground hides it.
        var waiting = Ui.Icon(GameIcons.Of(MiniGameNames.PatientDetector), 280).Tinted(Palette.White.WithAlpha(0.16f)).At(0, 10);
        // One framed picture for the whole tablet, which lets a drag that starts on it through to the surface beneath.
        var screen = Ui.Picture(Skins.Panel(Palette.Navy, Palette.Cream), 700, 480).Named("Report screen").Holding(
            reminder,
            waiting,
            bar, reportCard, cross, strikeCross, ending, stampObject).At(0, ScreenHidden)
            .With(new ScreeningCleared { Ending = ending, Word = endingWord.GetInChildren<Label>(includeInactive: true)! });
        stamp = stampObject.Require<Image>();
        stamp.Alpha = 0;
        detectedSymptom = symptom.Require<Image>();
        card = new PDReportCardRefs
        {
            Screen = screen,
            ScreenRectTansform = screen.Rect,
            ReportCard = reportCard,
            StrikeCrossImage = strikeCross,
            ReportCardRecttransform = reportCard.Rect,
            PassTextContainer = reject.Require<Image>(),
            AdmitTextContainer = admit.Require<Image>(),
            LevelEndStatusContainer = ending.Require<Image>(),
            GuideContainerImage = bar.Require<Image>(),
            PatientPassStatusImage = cross.Require<Image>(),
            LevelFailColor = Palette.Red,
            LevelUpColor = Palette.Green,
            DefaultTextColor = Palette.Navy,
        };
        return screen;
    }

    /// <summary>A verdict pill with an arrow to its side; it rests at half size and grows as the drag leans its way.</summary>
    private static SceneObject Verdict(string caption, Color color, bool left)
    {
        var pill = Ui.Pill(330, 100, color).Holding(Ui.Title(caption, 40, 240, color.Darker(0.6f)).At(left ? 22 : -22, 2));
        var head = Ui.Icon(Pointer(left), 56).At(left ? -128 : 128, 0);
        return pill.Holding(head).Scaled(0.5f);
    }

    /// <summary>A white arrow head on a dark disc, pointing the way the drag goes.</summary>
    private static Sprite Pointer(bool left) => Skins.Draw(left ? "Arrow left" : "Arrow right", 96, 96, $"""
        <circle cx="48" cy="48" r="46" fill="{Palette.Ink.ToHex()}" fill-opacity="0.35"/>
        <path d="{(left ? "M62 22 L30 48 L62 74 Z" : "M34 22 L66 48 L34 74 Z")}" fill="#fff" stroke="#fff" stroke-width="6" stroke-linejoin="round"/>
        """);
}
