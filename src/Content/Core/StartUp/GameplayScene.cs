/*
 * Assembles the gameplay scene as one tree under a single root. Build is an iterator, so nothing
 * in it runs until the result is enumerated; the tuning must be loaded by then, because the
 * hospital's people are copied from it. The hospital comes first, since the camera, queue, phone
 * and departments are all built from objects it hands back. Some controllers are attached to those
 * objects directly, while the others are grouped under Application.
 */
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// Build index 1: the hospital with its controllers, the camera and the interface. Everything hangs below the reference
/// injector, which finds exactly one of each of the twelve controllers there and wires them before anything starts.
/// </summary>
public static class GameplayScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var config = Configs.GameConfigs;
        // The lambda defers the copying: each call yields another dormant copy of the configured
        // character, leaving the template itself untouched.
        var hospital = Hospital.Build(() => config.CharacterObject.Owner.CopyDormant());
        Resources.Register(MovementPathParser.ResourceName, hospital.WayPointsJson);

        var camera = WorldCamera.Build(hospital.Camera);
        // The camera takes the local position and rotation of its pose markers, so it must share
        // their parent for those numbers to mean the same place.
        hospital.Camera.Root.Holding(camera);
        var pools = Group("Pools").Hidden();
        var spawn = Group("Floor cash");
        var reception = hospital.Queue.Owner;
        reception.With(new PatientQueueController { PatientQueueRefs = hospital.Queue }).Holding(HallBlur.Build());
        var phone = PhoneRing.Build(hospital.Phone);
        var departments = Group("Departments").With(new DepartmentController
        {
            OperationalDepartmentsContainer = hospital.OperationalDepartmentsContainer,
            VisitorsDepartmentsContainer = hospital.VisitorsDepartmentsContainer,
            UpgradeableDepartmentsContainer = hospital.UpgradeableDepartmentsContainer,
        });
        // Kept in a variable because the view controller below needs the very refs component that
        // sits on this child.
        var view = Group("GameplayView").With(new GameplayViewRefs());
        var application = Group("Application",
                departments,
                Group("Earnings").With(new EarningsController()),
                spawn.With(new CashOnFloorController { CashOnFloorRefs = new CashOnFloorRefs { SpawnContainer = spawn } }),
                Group("VIP patients").With(new VipPatientController { PhoneAnimator = phone }),
                Group("Mini-games").With(new MiniGameController()),
                Group("Game play", view).With(new GamePlayController()).With(new GamePlayViewController { GameplayViewRefs = view.Require<GameplayViewRefs>() }))
            .With(new ApplicationController()).With(new GameController());

        var interfaceCamera = Interface.Camera;
        // The texts are read before anything starts that shows one.
        yield return Group("Gameplay",
                Languages.Controller(),
                ViewTemplates.BuildAppRating(),
                application,
                Group("PoolManager", pools).With(new PoolManager { PoolContainer = pools }),
                Group("CamerasHelper").With(new CamerasHelper { UICamera = interfaceCamera, MainCamera = camera.Require<Camera>() }),
                hospital.Root,
                GameplayInterface.Build())
            .With(new ReferenceInjector());
    }
}
