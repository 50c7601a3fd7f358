/*
 * Opens the shared lobby prop handling to the delivery run, with GetPropTransform called before
 * the props are switched on.
 */
namespace Bedside.Game;

/// <summary>The delivery lobby's furniture and its loose props.</summary>
public sealed class DeliveryGamePropsController : LobbyProps
{
    public SceneObject DeliveryGameProps = null!;

    protected override SceneObject GameProps => DeliveryGameProps;

    public void DeliveryGamePropsStatus(bool status) => SetPropsStatus(status);

    public void Initialize()
    {
        GetPropTransform();
        DeliveryGamePropsStatus(true);
    }

    /// <summary>
    /// Undoes Initialize in reverse order, so the props are already off when SetPropTransform runs.
    /// </summary>
    public void Reset()
    {
        DeliveryGamePropsStatus(false);
        SetPropTransform();
    }
}
