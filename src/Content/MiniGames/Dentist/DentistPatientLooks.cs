namespace Bedside.Content;

/// <summary>The faces of toothache that the dentist's patients wear in the queue.</summary>
public static class DentistPatientLooks
{
    public static readonly string[] Faces = ["Queasy", "Worried", "Teary"];

    /// <summary>The people need the hospital's wardrobe; a dentist played on its own brings one.</summary>
    public static void EnsureWardrobe(GameConfig config)
    {
        if (config.CharacterObject is null)
        {
            Wardrobe.Fill(config);
        }

        if (config.DentistFaceResourceTextures.Length == 0)
        {
            config.DentistFaceResourceTextures = [.. Faces.Select(face => config.FaceResourceTextures[Content.Faces.Id(face)])];
        }
    }
}
