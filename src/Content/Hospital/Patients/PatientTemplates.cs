using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The patients of the reception line, one template a kind. Each walks along +z of its own space, carries its people in
/// its container, and has a speech bubble above, turned to the desk camera, which the rules grow when it is their turn.
/// </summary>
public static class PatientTemplates
{
    /// <summary>How much smaller the patient who wants to grow is.</summary>
    public const float ShortScale = 0.72f;

    /// <summary>The bubble hangs to the right of the face as the desk camera sees it, so that the face stays clear.</summary>
    private static readonly Vector3 BubblePlace = new(0.42f, 2.0f, -0.1f);

    /// <summary>How far to the wheelchair's side its nurse walks.</summary>
    private const float NurseBesideChair = 0.34f;

    public static PatientController Simple() => Walking<SimplePatientController, SimplePatientRefs>("Simple patient", PatientType.Simple);

    /// <summary>The patient with toothache; as a VIP, a grandma who comes running in through the main door.</summary>
    public static PatientController Dentist()
    {
        var patient = Walking<DentistPatientController, DentistPatientRefs>("Dentist patient", PatientType.Dentist);
        patient.ShowEmergencyEnterance = true;
        return patient;
    }

    /// <summary>The heavy visitor who brings the slimming game and calls at the desk as a VIP.</summary>
    public static PatientController MakeMeFit() => Walking<MakeMeFitPatientController, MakeMeFitPatientRefs>("MakeMeFit patient", PatientType.MakeMeFit);

    /// <summary>The visitor with a pimpled face, who brings the skin-care game.</summary>
    public static PatientController Pimple() => Walking<PimplePatientController, PimplePatientRefs>("Pimple patient", PatientType.Pimple);

    /// <summary>The janitor who brings the mopping game and comes running in through the main door as a VIP.</summary>
    public static PatientController MopTheFloor()
    {
        var patient = Walking<MopTheFloorPatientController, MopTheFloorPatientRefs>("MopTheFloor patient", PatientType.MopTheFloor);
        patient.ShowEmergencyEnterance = true;
        return patient;
    }

    /// <summary>The troubled patient who brings the feelings game; as a VIP, the president, who comes running in through the main door.</summary>
    public static PatientController EmotionsSort()
    {
        var patient = Walking<EmotionsSortPatientController, EmotionsSortPatientRefs>("EmotionsSort patient", PatientType.EmotionsSort);
        patient.ShowEmergencyEnterance = true;
        return patient;
    }

    public static PatientController Short()
    {
        var patient = Walking<ShortPatientController, ShortPatientRefs>("Short patient", PatientType.Short);
        patient.Owner.Require<ShortPatientRefs>().PatientContainer.LocalScale = new Vector3(ShortScale);
        return patient;
    }

    /// <summary>The patient who brings an ambulance call. The call rings at the desk; this template makes no entrance of its own.</summary>
    public static PatientController Emergency() => Walking<EmergencyPatientController, EmergencyPatientRefs>("Emergency patient", PatientType.Emergency);

    /// <summary>
    /// A nurse pushes a stretcher, on which lies a patient, a dog or a cat. The patient lies feet first, with the head
    /// on the pillow at the nurse's end: at the desk the near end of the stretcher sinks behind the desk's edge, and a
    /// head there would be lost with it.
    /// </summary>
    public static PatientController Stretcher(CharacterLoader person, bool entrance)
    {
        var refs = new StretcherPatientRefs();
        var rider = Rider(person, out var riderRefs);
        var dog = Animals.Dog().At(0, 0.88f, 0.05f).Hidden();
        var cat = Animals.Cat().At(0, 0.88f, 0.1f).Hidden();
        var bed = Group("Stretcher", StretcherRoom.Stretcher(Palette.Sky).Turned(0, 180),
            rider.At(0, 0.93f, 0.72f).Turned(-90, 0, 0), dog, cat).At(0, 0, 1.45f);
        (refs.PatientOnStretcher, refs.CharacterRefs, refs.Dog, refs.Cat) = (rider.Require<CharacterLoader>(), riderRefs, dog, cat);
        return Carried<StretcherPatientController>("Stretcher patient", PatientType.Stretcher, refs, bed, entrance);
    }

    /// <summary>
    /// A nurse pushes a wheelchair with the patient sitting in it. She walks a little to the chair's left, so that at the
    /// desk she is seen beside the patient's head and the hand with which she tells the patient's story points at them,
    /// instead of coming out from behind the patient's head as if it were nobody's.
    /// </summary>
    public static PatientController WheelChair(CharacterLoader person, bool entrance)
    {
        var refs = new WheelChairPatientRefs();
        var rider = Rider(person, out var riderRefs);
        var chair = Group("Wheelchair", WheelChairFrame(), rider.At(0, 0.03f, 0.05f)).At(NurseBesideChair, 0, 0.85f);
        (refs.PatientOnStretcher, refs.CharacterRefs) = (rider.Require<CharacterLoader>(), riderRefs);
        return Carried<WheelChairPatientController>("Wheelchair patient", PatientType.WheelChair, refs, chair, entrance);
    }

    /// <summary>
    /// The delivery group: two porters pushing a cart with one of the things they bring, which the player will take on
    /// through the lobby. As a VIP they come running in through the main door.
    /// </summary>
    public static PatientController Delivery()
    {
        var items = Enumerable.Range(0, DeliveryItems.Count).Select(i => DeliveryItems.Item(i, spacing: 0.42f).At(0, 0.5f, 0).Hidden()).ToArray();
        var cart = Group("Cart", DeliveryCart(), Group("Items", items)).At(0, 0, 0.95f);
        var porters = new[] { -0.28f, 0.28f }.Select(x => Porter().At(x, 0, -0.1f)).ToArray();
        var refs = new DeliveryGamePatientRefs
        {
            _PropsAppearanceSequence = DeliveryItems.AppearanceSequence,
            _propObjects = items,
            _characters = [.. porters.Select(porter => porter.Require<CharacterRefs>().CharacterAnimator)],
        };
        var container = Group("PatientContainer", [cart, .. porters]).At(0, 0, -0.95f);
        return Assemble("Delivery patient", new DeliveryGamePatientController { PatientType = PatientType.DeliveryGame, ShowEmergencyEnterance = true }, refs, container);
    }

    private static TController Walking<TController, TRefs>(string name, PatientType kind)
        where TController : PatientController, new()
        where TRefs : PatientRefs, new() => Assemble(name, new TController { PatientType = kind }, new TRefs(), Group("PatientContainer"));

    /// <summary>The load stands on the patient's place and the nurse walks behind it, so that at the desk the patient is the one in front.</summary>
    private static TController Carried<TController>(string name, PatientType kind, CarriedPatientRefs refs, SceneObject load, bool entrance)
        where TController : PatientController, new() => Assemble(
            name, new TController { PatientType = kind, ShowEmergencyEnterance = entrance }, refs, Group("PatientContainer", load).At(-load.LocalPosition.X, 0, -load.LocalPosition.Z));

    private static TController Assemble<TController>(string name, TController controller, PatientRefs refs, SceneObject container)
        where TController : PatientController
    {
        // The walks move the walker inside the patient, while a step aside for a VIP moves the patient as a whole, so that
        // the two add up instead of one undoing the other.
        var bubble = SpeechBubble(out var icon);
        var walker = new SceneObject("Walker").Holding(container, bubble);
        var root = new SceneObject(name).Holding(walker);
        var mover = new PatientMovementController();
        (refs.PatientContainer, refs.PatientMovementController, refs.SpeechBubbleTransform, refs.MiniGameIcon) = (container, mover, bubble, icon);
        walker.With(new PatientMovementRefs { ObjectToMove = walker }).With(mover);
        root.With(refs).With(controller);
        return controller;
    }

    /// <summary>A round bubble with the game's badge in it, the tail pointing down at the patient.</summary>
    private static SceneObject SpeechBubble(out Image icon)
    {
        var canvas = Ui.InWorld("Bubble",
            Ui.Bubble(200, 196, tail: 0.28f).At(0, 0),
            Ui.Icon(null, 128).At(0, 14).Ref(out icon));
        return Group("Speech bubble", canvas.Scaled(0.0045f)).At(BubblePlace).Turned(-CameraPoses.DeskPitch, 180, 0);
    }

    /// <summary>The person on a stretcher or in a chair: a character of their own, dressed when the patient is set up.</summary>
    private static SceneObject Rider(CharacterLoader person, out CharacterRefs refs)
    {
        var rider = person.Owner.CopyDormant().Named("Rider");
        refs = rider.Require<CharacterRefs>();
        return rider;
    }

    private static SceneObject Porter()
    {
        var porter = CharacterTemplate.Build();
        porter.Owner.Require<CharacterRefs>().CharacterAnimator.Graph = CrewMoves.Graph;
        return porter.Owner;
    }

    /// <summary>A low flat cart on four castors, with a handle at the back for the porters.</summary>
    private static SceneObject DeliveryCart() => Group("Cart frame",
        RoundedBox(new(0.7f, 0.08f, 1.3f), Paint.Glossy(Palette.Pink), 0.03f).At(0, 0.42f, 0),
        RoundedBox(new(0.74f, 0.04f, 1.34f), Paint.Glossy(Palette.White), 0.02f).At(0, 0.47f, 0),
        Rod(new(-0.3f, 0.45f, -0.62f), new(-0.3f, 0.95f, -0.7f), 0.02f, Paint.Glossy(Palette.Steel)),
        Rod(new(0.3f, 0.45f, -0.62f), new(0.3f, 0.95f, -0.7f), 0.02f, Paint.Glossy(Palette.Steel)),
        Rod(new(-0.3f, 0.95f, -0.7f), new(0.3f, 0.95f, -0.7f), 0.025f, Paint.Glossy(Palette.Steel)),
        Corners(0.55f, 1.1f, () => Group("Castor", Cylinder(0.015f, 0.3f, Paint.Glossy(Palette.Steel)).At(0, 0.1f, 0), Sphere(0.07f, Palette.Charcoal).At(0, 0.07f, 0)))).Merged();

    private static SceneObject WheelChairFrame() => Group("Chair",
        RoundedBox(new(0.5f, 0.07f, 0.46f), Palette.Blue, 0.03f).At(0, 0.42f, 0.02f),
        RoundedBox(new(0.5f, 0.5f, 0.06f), Palette.Blue, 0.03f).At(0, 0.72f, -0.22f).Turned(-8),
        Pair(side => Torus(0.3f, 0.035f, Paint.Glossy(Palette.Charcoal)).Turned(0, 0, 90).At(side * 0.3f, 0.3f, -0.05f)),
        Pair(side => Torus(0.22f, 0.02f, Paint.Glossy(Palette.Steel)).Turned(0, 0, 90).At(side * 0.32f, 0.3f, -0.05f)),
        Pair(side => Sphere(0.06f, Palette.Charcoal).At(side * 0.2f, 0.06f, 0.3f)),
        Pair(side => Rod(new(side * 0.24f, 0.72f, -0.26f), new(side * 0.24f, 0.95f, -0.38f), 0.02f, Paint.Glossy(Palette.Steel))),
        Pair(side => Rod(new(side * 0.26f, 0.42f, 0.2f), new(side * 0.22f, 0.12f, 0.33f), 0.02f, Paint.Glossy(Palette.Steel)))).Merged();
}
