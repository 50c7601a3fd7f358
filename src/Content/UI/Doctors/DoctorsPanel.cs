using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// The doctors' board: nine cards in three rows on a large panel that covers the world view and its back button. A card
/// shows its doctor greyed under the room's locked badge until the room opens, then a Hire button, then the hired doctor
/// on the doctor's own colour.
/// </summary>
public static class DoctorsPanel
{
    private const int CardWidth = 204;
    private const int CardHeight = 318;
    private const int Cards = 9;

    public static SceneObject Build(MainMenuController menu, out DoctorsUpgradeView view)
    {
        view = new DoctorsUpgradeView();
        var cards = new DoctorUpgradeCardView[Cards];
        var board = Ui.Dialog("DOCTORS", 700, 1180, Palette.Teal).Named("Doctors board").Ref(out view.DoctorsHeaderText);

        // The dialog's ribbon title is its first label.
        for (int i = 0; i < Cards; i++)
        {
            var card = Card(out cards[i]).At((i % 3 - 1) * (CardWidth + 12), 330 - i / 3 * (CardHeight + 14));
            board.Holding(card);
        }

        view.Doctors = cards;
        board.Holding(Ui.IconButton(Icons.Close, Palette.Red, 84).Named("Close").OnClick(menu.DisableDoctorUpgradeView).At(300, 548));
        return Ui.Page("Doctors", Ui.Dim(0.45f), board).With(view).Hidden();
    }

    /// <summary>The red count on the Doctors button.</summary>
    public static SceneObject Badge() => Ui.Circle(52, Palette.Ink).Named("Badge").Holding(
        Ui.Circle(44, Palette.Red),
        Ui.Title("0", 30, 40).At(0, 1)).Hidden();

    private static SceneObject Card(out DoctorUpgradeCardView card)
    {
        var refs = new DoctorUpgradeCardRefs();
        card = new DoctorUpgradeCardView { Refs = refs };
        var portrait = Ui.Icon(null, 140).Named("Portrait").Ref(out refs.DoctorActiveImage).With(refs.Effect = new GreyEffect());
        var root = Ui.Picture(Skins.Card(Palette.White), CardWidth, CardHeight).Named("Doctor card").Ref(out refs.DoctorBgImage).Holding(
            Ui.Plate(CardWidth - 24, 150, Palette.Ice, 22).At(0, 72),
            portrait.At(0, 76),
            Ui.Icon(null, 84).Named("Locked badge").Ref(out refs.LockedState).At(52, 40),
            Ui.Area("Hired", 60, 60, Ui.Circle(58, Palette.Ink), Ui.Circle(50, Palette.Green), Ui.Icon(Icons.Tick, 34)).As(out refs.ActiveState).At(72, 128),
            Ui.Title("Dr.", 27, CardWidth - 24).Ref(out refs.DoctorName).At(0, -18),
            Ui.Text("Title", 20, CardWidth - 24, Palette.Slate).Ref(out refs.DoctorTitle).At(0, -44),
            Ui.Text("", 21, CardWidth - 22).Wrapped(54).Ref(out refs.DoctorLockedDetails).At(0, -92),
            Ui.Pill(CardWidth - 40, 32, Palette.Teal).At(0, 140).Holding(Ui.Title("", 20, CardWidth - 56).Ref(out refs.DoctorUnlockRoomName).At(0, 1)),
            Ui.Text("", 19, CardWidth - 20).Wrapped(44).Ref(out refs.DoctorUnlockedDetails).At(0, -80),
            Ui.Text("", 24, CardWidth - 22, Palette.Green.Darker(0.45f)).Ref(out refs.DoctorPurchasedDetails).At(0, -104),
            Ui.Button("HIRE", Palette.Orange, CardWidth - 30, 52, Icons.Video).Named("Hire").Ref(out refs.HireText).Ref(out refs.BtnHireDoctor)
                .OnClick(card.HireButtonClicked).As(out refs.HireButton).At(0, -132));
        return root.With(refs).With(card);
    }
}
