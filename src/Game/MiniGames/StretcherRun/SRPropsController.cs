namespace Bedside.Game;

/// <summary>The stretcher run's lobby furniture and loose props, and the sun, whose shadows a weak device goes without.</summary>
public sealed class SRPropsController : LobbyProps
{
    public Light DirectionalLight = null!;
    public SceneObject StretcherRunProps = null!;

    protected override SceneObject GameProps => StretcherRunProps;

    public void StretcherRunPropsStatus(bool status) => SetPropsStatus(status);

    public void Initialize()
    {
        GetPropTransform();
        StretcherRunPropsStatus(true);
        if (EventManager.DoFireGetCurrentPerformaceSettingConfigEvent() is { LightShadows: false })
        {
            DirectionalLight.CastsShadows = false;
        }
    }

    /// <summary>Put the props away as at unload. Kept for the scene; play does the same steps itself.</summary>
    public void Reset()
    {
        StretcherRunPropsStatus(false);
        SetPropTransform();
    }
}
