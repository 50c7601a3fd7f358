namespace Bedside.Content;

/// <summary>The people and things that the hospital's pools hand out, entered in its tuning.</summary>
public static class HospitalTemplates
{
    public static GameConfig With(GameConfig config)
    {
        Wardrobe.Fill(config);
        DentistPatientLooks.EnsureWardrobe(config);
        var person = config.CharacterObject;
        config.SimplePatientObject = PatientTemplates.Simple();
        config.ShortPatientObject = PatientTemplates.Short();
        config.EmergencyPatientObject = PatientTemplates.Emergency();
        config.DentistPatientObject = PatientTemplates.Dentist();
        config.MakeMeFitPatientObject = PatientTemplates.MakeMeFit();
        config.PimplePatientObject = PatientTemplates.Pimple();
        PimpledFaces.Fill(config);
        config.DeliveryGamePatientObject = PatientTemplates.Delivery();
        config.MopTheFloorPatientObject = PatientTemplates.MopTheFloor();
        config.EmotionsSortPatientObject = PatientTemplates.EmotionsSort();
        config.TutorialHand = TutorialHand.Build().Require<TutorialHandController>();

        // A VIP on a stretcher or in a wheelchair comes running in through the main door.
        config.StretcherPatientObject = PatientTemplates.Stretcher(person, entrance: true);
        config.WheelChairPatientObject = PatientTemplates.WheelChair(person, entrance: true);
        config.VisitorObject = VisitorTemplate.Build();
        config.TrafficCars = Street.CarTemplates();
        config.CashOnFloorViewObj = CashOnFloorTemplate.Build();
        return config;
    }
}
