using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// The hospital as the desk camera sees it. Its people stand as placed and the rooms as built; the rules that move them
/// and open the rooms are not started.
/// </summary>
public static class HospitalViews
{
    public static IEnumerable<SceneObject> Desk()
    {
        // The rooms' own rules wake with them and read the game's tuning.
        FreshGame.Start(saveFolder: null);
        var template = Configs.GameConfigs.CharacterObject;
        var hospital = Hospital.Build(() => template.Owner.Copy().With(new Dressed()));
        var at = hospital.Camera.GameViewPoint;
        var camera = new SceneObject("Camera").With(new Camera
        {
            FieldOfView = CameraPoses.TableViewFov,
            Background = Palette.Ice,
        });
        (camera.Position, camera.Rotation) = (at.Position, at.Rotation);
        yield return camera;
        yield return hospital.Root;
    }

    /// <summary>Dresses a placed person at random once, as the rules would when the room opens.</summary>
    private sealed class Dressed : Component
    {
        protected override void OnStart()
        {
            Owner.Require<CharacterLoader>().LoadCharacter(new CharacterModel());
            new CharacterAnimationController(Owner.Require<CharacterRefs>().CharacterAnimator).UpdateAnimation(CharacterAnimationType.Idle);
        }
    }
}
