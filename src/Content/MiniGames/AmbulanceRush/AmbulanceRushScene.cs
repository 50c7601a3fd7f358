using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The ambulance run, in one scene named like the game: the road's spawner with its patches, the ambulance and its
/// walls, the traffic's spawner, the pavements' walkers, the cash, the camera rig, the celebrations and the screen.
/// The road runs along +z from the origin, centred on x 0, its lanes at x ±7.
/// </summary>
public static class AmbulanceRushScene
{
    /// <summary>Enough patches to reach from behind the back wall past the spawn point ahead.</summary>
    public const int PathLength = 8;

    /// <summary>The first patch begins behind the ambulance, and ends well ahead of the back wall.</summary>
    public const float RoadStart = -50;

    public static IEnumerable<SceneObject> Build()
    {
        var patches = StreetPatches.Templates();
        var pathSpawner = Group("Path spawner").At(0, 0, RoadStart);
        var path = Group("Road", pathSpawner).With(new AmbulanceRushPathController
        {
            pathSpawnerTransform = pathSpawner,
            pathPrefabs = patches,
            endPathPrefab = EndPatch.Build(),
            pathLength = PathLength,
        });

        var playerSpawner = Group("Player spawner");
        var player = Group("Ambulance driver", playerSpawner).With(new AmbulanceRushPlayerController { playerPrefab = RushAmbulance.Build(), playerSpawnerTransform = playerSpawner });
        var traffic = Group("Traffic").With(new AmbulanceRushVehicleSpawner { staticVehicles = RushTraffic.Templates() });
        var trafficController = traffic.Add(new AmbulanceRushVehicleController { vehicleSpawner = traffic.Require<AmbulanceRushVehicleSpawner>() });
        var walkers = Group("Pedestrians");
        var pedestrians = Group("Pavements", walkers).With(new AmbulanceRushPedestrianController { pedestrianPrefab = Pedestrian() });
        var cashContainer = Group("Cash on the road");
        var cash = Group("Cash", cashContainer).With(new AmbulanceRushCashController
        {
            CashContainer = cashContainer,
            CashPrefab = CashBundle.Build(),
            PlayerController = player.Require<AmbulanceRushPlayerController>(),
            VehicleController = trafficController,
        });

        var (rig, follow, cameraController, sky) = CameraRig();
        var vfx = Celebrations(out var vfxController);
        vfx.SetParent(rig.Child("Camera rig"), keepWorldPose: false);
        var screen = RushScreen.Build(out var ui);
        var input = Group("Taps").With(new AmbulanceRushInputController());
        var level = Group("Level clock").With(new AmbulanceRushLevelController());
        var world = Group("Town", Sun(), path, player, traffic, pedestrians, cash, rig, screen, input, level);
        var skyMaterial = new Material { Color = Palette.Sky.Lighter(0.35f), Unlit = true, DoubleSided = true, Order = -100 };
        var root = Group(MiniGameNames.AmbulanceRush, world);
        root.Add(new AmbulanceRushRefs
        {
            gameplayRefs = new AmbulanceRushGameplayRefs { PedestriansContainer = walkers, cameraFollow = follow, Sky = sky, SkyBoxMaterial = skyMaterial },
            playerController = player.Require<AmbulanceRushPlayerController>(),
            inputController = input.Require<AmbulanceRushInputController>(),
            pathController = path.Require<AmbulanceRushPathController>(),
            vehicleController = trafficController,
            levelController = level.Require<AmbulanceRushLevelController>(),
            cameraController = cameraController,
            vfxController = vfxController,
            PedestrianController = pedestrians.Require<AmbulanceRushPedestrianController>(),
            uiController = ui,
            CashController = cash.Require<AmbulanceRushCashController>(),
            World = world,
        });
        root.Add(new AmbulanceRushController());
        return [root];
    }

    /// <summary>
    /// How far the camera looks up from the rig's pitch, in degrees, so that the town takes more of the view than the
    /// asphalt under the ambulance.
    /// </summary>
    private const float CameraLift = 3;

    /// <summary>
    /// How far the camera sits back along its line of sight from the rig, and how much of a lane change the rig follows
    /// (its divisor): together they keep the ambulance whole in either lane and the other lane in view ahead of it, and
    /// keep it whole while the rig still lags behind a glide, or behind the swing into the bay.
    /// </summary>
    private const float CameraPullBack = 16;

    private const float CameraSway = 2.5f;

    /// <summary>
    /// The rig behind the ambulance, pitching its camera down the road. The camera's resting place rides on the rig,
    /// so that putting the camera back after a shake puts it where the rig is now.
    /// </summary>
    private static (SceneObject Rig, AmbulanceRushCameraFollow Follow, AmbulanceRushCameraController Controller, MeshRenderer Sky) CameraRig()
    {
        var camera = new SceneObject("Camera").At(0, 0, -CameraPullBack).Turned(-CameraLift).With(new Camera { FieldOfView = 64, Near = 1, Far = 250, Background = Palette.Sky.Lighter(0.35f) })
            .With(new FXAAEffect()).With(new CurvedWorld { Curvature = 0.0016f });
        var rest = Group("Default camera").At(0, 0, -CameraPullBack).Turned(-CameraLift);
        var pitch = Group("Camera pitch", camera, rest).Turned(AmbulanceRushCameraFollow.DrivingPitch);
        var sky = Sphere(480, Paint.Matt(Palette.Sky)).Named("Sky").Shadowless().Hidden();
        var start = Group("Camera start").At(AmbulanceRushGameConstants.laneChangeDistance / CameraSway, 15, -15);
        var follow = new AmbulanceRushCameraFollow { CameraRotationTransform = pitch, defaultCamTransform = start, mainCameraTransform = camera, xMoveDistance = CameraSway };
        var rig = Group("Camera rig", pitch, sky).With(follow);
        var controller = new AmbulanceRushCameraController { MainCamera = camera, DefaultCamTransform = rest, FXAAEffect = camera.Require<FXAAEffect>() };
        return (Group("Cameras", rig, start).With(controller), follow, controller, sky.Require<MeshRenderer>());
    }

    private static SceneObject Sun() => new SceneObject("Sun").Turned(50, -35, 0).With(new Light { CastsShadows = true });

    /// <summary>
    /// The passer-by: the hospital's figure with a dresser of its own, which lays plain-coloured clothes over the body and
    /// may give a man a beard; a trigger for the back wall and its walk.
    /// </summary>
    private static SceneObject Pedestrian()
    {
        var root = new SceneObject("Pedestrian");
        var figure = CharacterTemplate.Sculpt(root, (Bodies.Boy, Bodies.BoySlots), (Bodies.Girl, Bodies.GirlSlots));
        var skin = Wardrobe.Skin.Copy();
        skin.Texture = Faces.Picture(Faces.Id("Smile"));
        foreach (var body in new[] { figure.BoyRenderer, figure.GirlRenderer })
        {
            body.Materials = [.. body.Materials.Select(material => material == Wardrobe.Skin ? skin : material)];
        }

        var streetwear = Wardrobe.Outfits.Take(Wardrobe.Uniforms.Min()).ToArray();
        var loader = root.Add(new AmbulanceRushPedestrianCharacterLoader
        {
            BoyBodyObj = figure.BoyBody,
            BoyBodyRenderer = figure.BoyRenderer,
            GirlBodyObj = figure.GirlBody,
            GirlBodyRenderer = figure.GirlRenderer,
            Head = [figure.Heads[CharacterLoader.HumanHead]],
            BoyHair = figure.BoyHair,
            GirlHair = figure.GirlHair,
            Beard = [.. Beards.All.Select(beard => CharacterTemplate.Worn(figure.HeadBone, beard.Name, beard.Mesh, Wardrobe.Hair))],
            topTextures = [.. streetwear.Select(outfit => Swatch(outfit.Name + " top", outfit.Top))],
            bottomTextures = [.. streetwear.Select(outfit => Swatch(outfit.Name + " trousers", outfit.BoyBottom))],
            skirtTextures = [.. streetwear.Select(outfit => Swatch(outfit.Name + " dress", outfit.Top.Lighter(0.12f)))],
        });
        root.Add(new CharacterRefs { CharacterAnimator = root.Add(new Animator { Graph = CharacterMoves.Graph }) });
        root.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.4f, Height = 1.8f, Center = new(0, 0.9f, 0) });
        root.Add(new AmbulanceRushPedestrianMovement { characterLoader = loader });
        return root;
    }

    /// <summary>A cloth in one colour, which reads the same whichever way the body's pieces are laid on it.</summary>
    private static Texture Swatch(string name, Color color) => new(2, 2, () => [.. Enumerable.Repeat((Color32)color, 4)]) { Name = name };

    /// <summary>
    /// A burst of confetti when the ambulance stops, and two more beside it after. They ride on the camera rig, level
    /// with the ambulance, wherever the road has closed.
    /// </summary>
    private static SceneObject Celebrations(out AmbulanceRushVfxController controller)
    {
        var victory = Confetti("Victory", 80).At(0, -14, 18).Hidden();
        var complete = new[] { -1, 1 }.Select(side => Confetti(side < 0 ? "Complete, left" : "Complete, right", 40).At(side * 6, -14, 24).Hidden()).ToArray();
        controller = new AmbulanceRushVfxController { VictoryFx = victory, GameCompleteFx = complete };
        var fx = Group("Celebrations", [victory, .. complete]).With(controller);
        return fx;
    }

    private static SceneObject Confetti(string name, int count) => new SceneObject(name).With(new Particles
    {
        Loops = false,
        Duration = 0.3f,
        Rate = 0,
        Bursts = [(0, count)],
        MaxParticles = count * 2,
        Lifetime = new(1.4f, 2.2f),
        Speed = new(14, 24),
        Size = new(0.6f, 1.1f),
        Spin = new(-400, 400),
        Colors = [Palette.Yellow, Palette.Pink, Palette.Sky, Palette.Lime, Palette.Orange],
        Direction = Vector3.Up,
        SpreadAngle = 35,
        Gravity = new(0, -18, 0),
        Drag = 1.2f,
        Look = ParticleLook.Flake,
    });
}
