using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>The working parts that both stretcher runs build alike: the player's stretcher, the camera, the crowd and the doors.</summary>
public static class LobbyRig
{
    /// <summary>How far the camera looks down from the horizon: steep enough to see round the crowd, low enough that people show their bodies.</summary>
    public const float CameraPitch = 52;

    /// <summary>How high the follow camera rides: near enough that the pushers and the people they weave through read as people.</summary>
    public const float CameraHeight = 10.5f;

    /// <summary>How far ahead of the stretcher the camera looks, so that the stretcher sits a little below the middle of the screen, above where a thumb holds the stick.</summary>
    public const float CameraLead = 0.5f;

    /// <summary>Behind and above the stretcher, looking up the screen along +x at a spot a little ahead of it.</summary>
    public static readonly Vector3 CameraOffset = new((-CameraHeight * Maths.Cos(CameraPitch) / Maths.Sin(CameraPitch)) + CameraLead, CameraHeight, 0);

    /// <summary>Closer and lower, for the ending, still looking at where it plays.</summary>
    public static readonly Vector3 CameraZoom = new(-9 * Maths.Cos(CameraPitch) / Maths.Sin(CameraPitch), 9, 0);

    public static SceneObject Sun() => new SceneObject("Sun").Turned(55, 60, 0).With(new Light { CastsShadows = true });

    public static T Camera<T>(SceneObject player) where T : StretcherCamera, new()
    {
        var lens = new SceneObject("Camera").At(player.LocalPosition + CameraOffset).Turned(CameraPitch, 90, 0)
            .With(new Camera { FieldOfView = 50, Near = 0.5f, Far = 120, Background = Palette.Sky.Lighter(0.5f) }).With(new ClearView { Target = player });
        return lens.Add(new T { cam = lens.Require<Camera>(), target = player, Offset = CameraOffset, PlayerZoom = CameraZoom });
    }

    /// <summary>
    /// The player: one body that slides on the floor and never tips, carrying the stretcher with its load, the stretcher
    /// that is left at the end (hidden), the pushers and the confetti of the ending. It faces up the screen.
    /// </summary>
    public static SceneObject Player(SceneObject load, SceneObject[] pushers, out Body body, float endHeight = 0)
    {
        // Both stretchers stand on an origin lifted by the same height, so that the one left at the end stays on the floor.
        var stretcher = Group("Stretcher", Group("On the floor", StretcherRoom.Stretcher(Palette.Sky).Merged(), load).At(0, -endHeight, 0)).At(0, endHeight, 0);
        var atTheEnd = Group("Stretcher at the end", StretcherRoom.Stretcher(Palette.Sky).Merged().At(0, -endHeight, 0)).At(0, endHeight, 0).Hidden();
        var confetti = Group("Confetti").At(0, 2.6f, 0).With(Effects.Confetti());
        body = new Body { Mass = 3, Freeze = Freeze.PositionY | Freeze.Rotation, UsesGravity = false, Drag = 1.5f, Friction = 0.2f };
        return Group("Player", [stretcher, atTheEnd, .. pushers, confetti])
            .Tagged("Player")
            .At(LobbyPlan.StartSpots[2])
            .Turned(0, 90)
            .With(body)
            .With(new BoxCollider { Size = new(1.1f, 1.2f, 3), Center = new(0, 0.7f, -0.4f) });
    }

    /// <summary>A pusher at the handles, dressed in scrubs, animated as the porters are.</summary>
    public static SceneObject Porter()
    {
        var character = CharacterTemplate.Build();
        character.Owner.Require<CharacterRefs>().CharacterAnimator.Graph = CrewMoves.Graph;
        return character.Owner.With(new Outfit { Look = CharacterModelType.Nurse });
    }

    public static TCrowd Crowd<TCrowd, TPoint>(out SceneObject crowd)
        where TCrowd : LobbyCrowd, new()
        where TPoint : LobbySpawnPoint, new()
    {
        var pool = Group("Crowd pool");
        var people = Group("People");
        var points = Group("Spawn points");
        var receptionist = Group("Receptionist spot").At(LobbyPlan.ReceptionistSpot);
        crowd = Group("Crowd", pool, people, points, receptionist);
        return crowd.Add(new TCrowd { Container = pool, ActiveContainer = people, SpawnPoints = LobbyPieces.SpawnPoints<TPoint>(points), ReceptionistSpawnPoint = receptionist });
    }

    /// <summary>A doorway that is never an exit: its leaves stay shut.</summary>
    public static SceneObject ClosedDoor(int slot)
    {
        var (position, yaw) = LobbyPlan.Doorways[slot];
        return Group("Closed door", Leaves(LobbyBuilding.DoorColors[slot])).At(position).Turned(0, yaw);
    }

    /// <summary>Two shut leaves with round windows, which bump like a wall, filling a doorway of the given width.</summary>
    public static SceneObject Leaves(Color color, float width = LobbyPlan.DoorWidth)
    {
        float half = width / 2;
        var leaves = Group("Leaves", Pair(side => Leaf(color, half, side).At(side * half / 2, 0, 0.05f))).Merged();
        return Group("Shut", leaves, LobbyBuilding.Solid("Door leaves", new(width, LobbyPlan.SolidHeight, 0.3f)).At(0, LobbyPlan.SolidHeight / 2, 0.05f));
    }

    /// <summary>
    /// An exit's leaves on hinges at the jambs, hidden until the door opens, when each swings into the room behind and
    /// lies along its side.
    /// </summary>
    public static SwingDoor SwingLeaves(Color color, float width = LobbyPlan.DoorWidth)
    {
        float half = width / 2;
        int[] sides = [-1, 1];
        var hinges = sides.Select(side => Group("Hinge", Leaf(color, half, side).At(-side * half / 2, 0, 0).Merged()).At(side * half, 0, 0.05f)).ToArray();
        var door = Group("Swing leaves", hinges).Hidden();
        return door.Add(new SwingDoor { Hinges = hinges, OpenYaw = [.. sides.Select(side => side * 86f)] });
    }

    /// <summary>One leaf of a pair, centred on its own width, with its handle on the side away from the hinge.</summary>
    private static SceneObject Leaf(Color color, float half, int side) => Group("Leaf",
        RoundedBox(new(half - 0.06f, 2.2f, 0.12f), Paint.Glossy(color.Lighter(0.35f)), 0.04f).At(0, 1.1f, 0),
        Disc(0.22f, Paint.Glass(Palette.Ice, 0.7f)).At(0, 1.5f, -0.07f).Turned(0, 180),
        Disc(0.22f, Paint.Glass(Palette.Ice, 0.7f)).At(0, 1.5f, 0.07f),
        RoundedBox(new(0.06f, 0.4f, 0.06f), Paint.Glossy(Palette.Steel), 0.02f).At(-side * (half / 2 - 0.2f), 1.05f, -0.1f),
        RoundedBox(new(0.06f, 0.4f, 0.06f), Paint.Glossy(Palette.Steel), 0.02f).At(-side * (half / 2 - 0.2f), 1.05f, 0.1f));

    /// <summary>The open exit: a glowing arch round the doorway and a green mat with chevrons leading in.</summary>
    public static SceneObject Highlight()
    {
        float half = LobbyPlan.DoorWidth / 2;
        var arch = Group("Arch",
            Pair(side => RoundedBox(new(0.16f, LobbyPlan.WallHeight, 0.7f), Paint.Glowing(Palette.Lime), 0.05f).At(side * (half + 0.05f), LobbyPlan.WallHeight / 2, 0)),
            RoundedBox(new(LobbyPlan.DoorWidth + 0.3f, 0.16f, 0.7f), Paint.Glowing(Palette.Lime), 0.05f).At(0, LobbyPlan.WallHeight + 0.02f, 0),
            RoundedBox(new(LobbyPlan.DoorWidth - 0.2f, 0.02f, 2.6f), Paint.Glowing(Palette.Lime.Lighter(0.35f)), 0.01f).At(0, 0.02f, -1.1f),
            Several(3, i => Extruded([new(0, 0.35f), new(0.5f, -0.1f), new(0.3f, -0.1f), new(0, 0.15f), new(-0.3f, -0.1f), new(-0.5f, -0.1f)], 0.02f, Paint.Glowing(Palette.Green))
                .Turned(90, 0, 0).At(0, 0.04f, -2 + (i * 0.7f)))).Shadowless().Merged();
        return Group("Highlight", arch, LobbyPieces.ExitSparkles().At(0, 0.2f, -0.6f));
    }
}
