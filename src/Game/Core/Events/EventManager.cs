using System.Runtime.CompilerServices;

namespace Bedside.Game;

/// <summary>
/// The channel through which the parts of the game talk to each other. Handlers run at once, in the order in which they
/// subscribed, and a request gives the answer of the last one. A request that nobody answers gives null for an object and fails
/// for a plain value. Start-up registers every answer before it is asked for, so only the requests for which null is a real
/// answer are declared nullable.
/// </summary>
[EventBus]
public static partial class EventManager
{
    private static InvalidOperationException Unanswered([CallerMemberName] string raiser = "") =>
        new($"Nullable object must have a value. Nobody answered {raiser}.");
}
