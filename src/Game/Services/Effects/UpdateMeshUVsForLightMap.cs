namespace Bedside.Game;

/// <summary>
/// A tool for laying out light maps: it moves the light-map coordinates of the object's mesh into the part of the
/// light map given to the object's renderer. Nothing calls it while the game runs.
/// </summary>
public sealed class UpdateMeshUVsForLightMap : Component
{
    /// <summary>Rewrites the shared mesh's light-map coordinates, so that every object drawing that mesh sees the change.</summary>
    public void UpdateUVs()
    {
        if (Owner.Get<MeshRenderer>() is not { Mesh: { } mesh } renderer || mesh.Data.LightMapUvs is not { } uvs)
        {
            return;
        }

        var scaleOffset = renderer.LightMapScaleOffset;
        for (int i = 0; i < uvs.Length; i++)
        {
            uvs[i] = new(scaleOffset.Z + (scaleOffset.X * uvs[i].X), scaleOffset.W + (scaleOffset.Y * uvs[i].Y));
        }

        mesh.Data.LightMapUvs = uvs;
        mesh.Changed();
    }
}
