namespace Bedside.Game;

/// <summary>Lets the light beside it shine into each treatment room once that is open.</summary>
public sealed class LightController : Component
{
    private Light _light = null!;

    public void AddLayer(int layerId) => _light.Layers |= 1 << layerId;

    public void RemoveLayer(int layerId) => _light.Layers &= ~(1 << layerId);

    protected override void OnWake()
    {
        _light = Owner.Require<Light>();
        EventManager.OnUpdateLightCullingMask += UpdateLightCullingMask;
    }

    private void UpdateLightCullingMask(bool addLayer, int layerId)
    {
        if (addLayer)
        {
            AddLayer(layerId);
        }
        else
        {
            RemoveLayer(layerId);
        }
    }
}
