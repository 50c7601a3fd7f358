namespace Bedside.Game;

/// <summary>
/// Dresses the bed in its normal or its dark look. In the dark look the ward about the bed is put away and a dark
/// film lies under it to the edges of the picture, so that a close-up near the bed's side still shows only the x-ray.
/// </summary>
public sealed class CTB_BedViewController : Component
{
    public CTB_BedViewRefs Refs = null!;
    public Material NormalBedMaterial = new();
    public Material BlackBedMaterial = new();

    /// <summary>What is put away in the dark look: the ward and the bed's frame; set in the scene.</summary>
    public SceneObject[] Surroundings = [];

    /// <summary>The dark field shown only in the dark look; set in the scene.</summary>
    public SceneObject? Film;

    public void ShowNormalView()
    {
        Refs.BedRenderer.Material = NormalBedMaterial;
        SetDark(false);
    }

    public void ShowBlackBedlView()
    {
        Refs.BedRenderer.Material = BlackBedMaterial;
        SetDark(true);
    }

    private void SetDark(bool dark)
    {
        foreach (var thing in Surroundings)
        {
            thing.Active = !dark;
        }

        Film?.Active = dark;
    }
}
