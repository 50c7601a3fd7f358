namespace Bedside.Content;

/// <summary>What one stretcher run brings to the shared lobby scene.</summary>
public sealed class LobbySceneParts<TRefs>
    where TRefs : LobbyRefs
{
    public delegate SceneObject StretcherBuilder(FloatingJoystick joystick, out StretcherPlayer movement, out Animator pusher);

    public required string Name { get; init; }

    /// <summary>What the group of the lobby's furniture is called.</summary>
    public required string PropsName { get; init; }

    /// <summary>The player, with its stretcher, load and pushers, and the animator of the first pusher.</summary>
    public required StretcherBuilder Stretcher { get; init; }

    /// <summary>The game's exit doors, built where they stand.</summary>
    public required Func<SceneObject[]> Doors { get; init; }

    /// <summary>The doorways that the game's doors take; every other one is shut.</summary>
    public required int[] ExitSlots { get; init; }

    /// <summary>The game's props controller over the lobby's furniture, given the sun.</summary>
    public required Func<SceneObject, Light, LobbyProps> Props { get; init; }

    /// <summary>The game's references with its own fields filled in, given the main entrance's controller.</summary>
    public required Func<Component, TRefs> Refs { get; init; }
}
