namespace Bedside.Content;

/// <summary>The pointing hand of the tutorials: a white glove over a ring that swells as it presses, trailing a soft streak.</summary>
public static class TutorialHand
{
    public static SceneObject Build()
    {
        var hand = new TutorialHandController();
        var trail = new Trail { Width = 26 * Interface.UnitsPerPixel, EndWidth = 4 * Interface.UnitsPerPixel, Time = 0.3f, Color = Color.White.WithAlpha(0.8f), MinDistance = 4 * Interface.UnitsPerPixel };
        var ring = Ui.Icon(Skins.Ring, 110).Tinted(Palette.Yellow.Lighter(0.3f)).Named("Press ring");
        var glove = Ui.Icon(Icons.Hand, 120).At(26, -46).Named("Glove");
        hand.ClickImage = ring;
        hand.TrailRenderer = trail;
        var container = Ui.Area("Hand", 120, 120, glove);
        hand.Container = container;
        return Ui.Area("Tutorial hand", 120, 120, Ui.Area("Trail", 0, 0).With(trail), ring, container).With(hand);
    }
}
