using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The tube of mask cream, held in a gloved hand: a soft lathed tube with a crimped end and a pointed
/// deep blue nozzle whose tip is the origin, pointing along +z. The tube's body and band have materials of their own, so that they
/// can turn see-through while it paints; the nozzle, the tube's blue ends and the glove stay solid, so the player still sees where the cream goes.
/// </summary>
public static class CreamTube
{
    private const float Nozzle = 0.16f;

    /// <summary>The way the holding arm reaches back from the hand, in the tool plane: +x is the screen's right and -z the viewer.</summary>
    private static readonly Vector3 Reach = new(0.75f, -0.55f, -0.35f);

    /// <summary>How far the sleeve carries on past the hand's own, in the hand's units: enough to leave the picture from the face's far corner.</summary>
    private const float SleeveReach = 4;

    public static SceneObject Build(out Material[] materials)
    {
        var body = new Material { Color = Palette.Mint, Gloss = 0.6f };
        var band = new Material { Color = Palette.White, Gloss = 0.4f };
        // Deep blue with a white collar, so that the nozzle stands out on the skin and on every mask's colour alike. The
        // shoulder and the crimped end are of the same blue and stay solid while the body fades, so that a faded tube
        // still shows both its ends and reads as a tube, not as a nozzle on its own.
        var cap = new Material { Color = Palette.Navy, Gloss = 0.7f };
        var collar = new Material { Color = Palette.White, Gloss = 0.5f };
        var glove = new Material { Color = Color.White, Gloss = 0.3f };
        materials = [body, band];
        // The tube leans back towards the viewer and up, its nozzle's tip on the origin.
        var lean = Quaternion.FromTo(Vector3.UnitY, Vector3.Normalize(new Vector3(0.3f, 0.75f, -0.5f)));
        var tube = Group("Tube",
            Lathe(cap, new(0.0f, 0.0f), new(0.092f, 0.0f), new(0.133f, 0.1f), new(0.135f, 0.125f), new(0.0f, 0.125f)),
            Lathe(body, new(0.0f, 0.1f), new(0.13f, 0.1f), new(0.14f, 0.45f), new(0.13f, 0.7f), new(0.04f, 0.74f), new(0.0f, 0.74f)),
            Lathe(band, new(0.142f, 0.25f), new(0.146f, 0.32f), new(0.142f, 0.4f), new(0.0f, 0.4f), new(0.0f, 0.25f)),
            RoundedBox(new(0.2f, 0.035f, 0.075f), cap, 0.015f).At(0, 0.75f, 0),
            Cone(0.07f, 0.02f, Nozzle, cap).Turned(180),
            Torus(0.07f, 0.022f, collar).At(0, -0.02f, 0),
            HoldingHand(glove, lean)).Apart();
        (tube.LocalRotation, tube.LocalPosition) = (lean, lean * new Vector3(0, Nozzle, 0));
        return Group("Cream tube", tube);
    }

    /// <summary>
    /// The doctor's right hand round the tube's middle, fingers wrapped under it and its back to the viewer, its arm
    /// reaching back out of the picture down and to the right, towards the viewer, so that the sleeve runs off the
    /// screen's edge wherever on the face the tube is.
    /// </summary>
    private static SceneObject HoldingHand(Material glove, Quaternion lean)
    {
        var arm = lean.Inverted * Vector3.Normalize(Reach);
        var facing = lean.Inverted * -Vector3.UnitZ;

        // The holding hand is a left one, gripping along its own x: mirrored, it is a right hand. Its back faces the
        // viewer as squarely as the tube allows, and its fingers, square to the tube, point away from the arm.
        var back = Vector3.Normalize(facing with { Y = 0 });
        var fingers = Vector3.Cross(Vector3.UnitY, back);
        fingers = Vector3.Dot(fingers, arm) > 0 ? -fingers : fingers;
        var turn = Quaternion.Look(fingers, back);
        var sleeve = GlovedHands.Sleeve(GlovedHands.HoldingSleeve, SleeveReach);
        var hand = Model("Holding hand", GlovedHands.Holding, glove).Scaled(-0.8f, 0.8f, 0.8f).At(0, 0.42f, 0);
        hand.LocalRotation = turn;
        return hand.Holding(sleeve);
    }
}
