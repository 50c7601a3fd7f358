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

        // A VIP on a stretcher or in a wheelchair comes running in through the main door.
        config.StretcherPatientObject = PatientTemplates.Stretcher(person, entrance: true);
        config.WheelChairPatientObject = PatientTemplates.WheelChair(person, entrance: true);
        config.VisitorObject = VisitorTemplate.Build();
        config.TrafficCars = Street.CarTemplates();
        config.CashOnFloorViewObj = CashOnFloorTemplate.Build();
        UntilTheGamesBringTheirOwnPatients(config);
        return config;
    }

    /// <summary>The games whose desk patient is their own send an ordinary one until that patient is made.</summary>
    private static void UntilTheGamesBringTheirOwnPatients(GameConfig config)
    {
        var stand_in = config.SimplePatientObject;
        config.MopTheFloorPatientObject ??= stand_in;
        config.DeliveryGamePatientObject ??= stand_in;
        config.EmotionsSortPatientObject ??= stand_in;
    }
}
