namespace Bedside.Content;

/// <summary>The looks that the hospital asks for by kind: anyone, and the people with a job to do.</summary>
public static class Looks
{
    /// <summary>Anyone off the street: any body and head, everyday clothes, a pleasant face, no uniform and no grey hair.</summary>
    public static CharacterModel Random => new()
    {
        AccessoriesToExclude = [.. Accessories.Uniform, .. Accessories.Hats],
        TopMaterialsToExclude = Wardrobe.Uniforms,
        FaceTexturesToInclude = Faces.Everyday,
        HairMaterialsToExclude = [Wardrobe.HairColour("Grey")],
    };

    /// <summary>Anyone but a nurse; the same as a random visitor, whose clothes are never a uniform.</summary>
    public static CharacterModel NotNurse => Random;

    /// <summary>A patient who must show a person's face, for games that look at it.</summary>
    public static CharacterModel HumanNoNurse => With(Random, model => model.HeadId = CharacterLoader.HumanHead);

    public static CharacterModel Nurse => Staff("Nurse", "Nurse cap", CharacterLoader.Girl);

    public static CharacterModel Doctor => Staff("Doctor", "Stethoscope", body: -1);

    /// <summary>Either in the ward: a doctor's or a nurse's coat, with the matching headwear.</summary>
    public static CharacterModel DoctorNurse => With(Staff("Doctor", "Stethoscope", body: -1), model =>
    {
        (model.TopMaterialId, model.AccessoryId) = (-1, -1);
        model.TopMaterialsToExclude = [.. Enumerable.Range(0, Wardrobe.Outfits.Length).Except([Wardrobe.Outfit("Doctor"), Wardrobe.Outfit("Nurse")])];
        model.AccessoriesToExclude = [.. Enumerable.Range(0, Accessories.All.Length).Except([Accessories.Id("Stethoscope"), Accessories.Id("Head mirror"), Accessories.Id("Nurse cap")])];
    });

    /// <summary>The janitor keeps his hair cropped close, so that none of it shows through his cap.</summary>
    public static CharacterModel Janitor => With(Staff("Janitor", "Work cap", CharacterLoader.Boy), model => model.BoyHairId = Hairstyles.Id(Hairstyles.Boy, "Buzz"));

    public static CharacterModel President => With(Staff("Suit", "Tie", CharacterLoader.Boy), model =>
    {
        (model.BoyHairId, model.HairMaterialId, model.FaceTextureId) = (Hairstyles.Id(Hairstyles.Boy, "Side part"), Wardrobe.HairColour("Dark"), Faces.Id("Smile"));
    });

    public static CharacterModel Policeman => Staff("Police", "Police cap", CharacterLoader.Boy);

    public static CharacterModel Grandma => With(Staff("Grandma", "Round glasses", CharacterLoader.Girl), model =>
    {
        (model.GirlHairId, model.HairMaterialId) = (Hairstyles.Id(Hairstyles.Girl, "Bun"), Wardrobe.HairColour("Grey"));
    });

    public static void Fill(GameConfig config)
    {
        config.RandomCharacterModel = Random;
        config.NoNurseCharacterModel = NotNurse;
        config.HumanNoNurseCharacterModel = HumanNoNurse;
        config.NurseCharacterModel = Nurse;
        config.DoctorCharacterModel = Doctor;
        config.DoctorNurseCharacterModel = DoctorNurse;
        config.JanitorCharacterModel = Janitor;
        config.PresidentCharacterModel = President;
        config.PolicemanCharacterModel = Policeman;
        config.GrandmaCharacterModel = Grandma;
    }

    /// <summary>Someone at work: a person in uniform, with a friendly face and any hair that suits the job.</summary>
    private static CharacterModel Staff(string outfit, string accessory, int body) => new()
    {
        BodyId = body,
        HeadId = CharacterLoader.HumanHead,
        AccessoryId = Accessories.Id(accessory),
        TopMaterialId = Wardrobe.Outfit(outfit),
        FaceTexturesToInclude = [Faces.Id("Smile"), Faces.Id("Grin"), Faces.Id("Neutral")],
        HairMaterialsToExclude = [Wardrobe.HairColour("Grey")],
        BoyHairsToExclude = Hairstyles.Tall(Hairstyles.Boy),
        GirlHairsToExclude = Hairstyles.Tall(Hairstyles.Girl),
    };

    private static CharacterModel With(CharacterModel model, Action<CharacterModel> change)
    {
        change(model);
        return model;
    }
}
