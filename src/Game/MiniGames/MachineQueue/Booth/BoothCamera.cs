/*
 * Puts the camera at its wide starting pose and moves it to the machine when the start event
 * fires. Initialize subscribes, so each call needs a matching UnInitializeEvents, or the next
 * start would run StartGame twice.
 */
namespace Bedside.Game;

/// <summary>Opens wide on the room and, once the game starts, glides in to the machine.</summary>
public abstract class BoothCamera : Component
{
    private const float MoveDelay = 0.5f;
    private const float MoveTime = 1;

    public Camera Cam = null!;
    public SceneObject InitialPosition = null!;
    public SceneObject GameplayPosition = null!;

    public void Initialize()
    {
        EventManager.OnStartGame += StartGame;
        SetCameraTransform(InitialPosition);
    }

    public void UnInitializeEvents()
    {
        EventManager.OnStartGame -= StartGame;
        Tween.KillAll(this);
    }

    public void SetCameraTransform(SceneObject target)
    {
        // A glide still delayed or running would pull the camera off the pose set here.
        Tween.KillAll(this);
        (Cam.Owner.Position, Cam.Owner.Rotation) = (target.Position, target.Rotation);
    }

    public void StartGame() => AnimateCamera(GameplayPosition);

    private void AnimateCamera(SceneObject target)
    {
        var lens = Cam.Owner;
        lens.TweenPosition(target.Position, MoveTime).Delayed(MoveDelay).For(this);
        lens.TweenRotation(target.Rotation, MoveTime).Delayed(MoveDelay).For(this);
    }
}
