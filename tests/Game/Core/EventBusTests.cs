/*
 * Pins down how EventManager delivers its static events: order of handlers, nested raises, changes
 * to the list during a raise, errors, and requests that nobody answers. Handlers write into a
 * shared list, and the tests compare that list with the expected order. The events are static and
 * would carry handlers from one test to the next, so GameStatics.Reset runs both before and after
 * each test.
 */
using System.Reflection;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The order in which the bus delivers decides who reads a level's count before it moves on.</summary>
public sealed class EventBusTests : IDisposable
{
    private readonly List<string> _heard = [];

    public EventBusTests() => GameStatics.Reset();

    public void Dispose() => GameStatics.Reset();

    [Fact]
    public void HandlersRunInTheOrderTheySubscribedAndARequestGivesTheLastAnswer()
    {
        EventManager.ApplyUpgrade first = upgrade => _heard.Add($"first {upgrade}");
        EventManager.ApplyUpgrade second = upgrade => _heard.Add($"second {upgrade}");
        EventManager.OnApplyUpgrade += first;
        EventManager.OnApplyUpgrade += second;
        // The same handler is subscribed twice on purpose: it must run twice, and a single removal
        // must take away just one of the two.
        EventManager.OnApplyUpgrade += first;
        // Both answers are asked for, as the list shows, but the caller gets only the last one, 9.
        EventManager.OnGetTotalLevels += () => Answer("old", 4);
        EventManager.OnGetTotalLevels += () => Answer("new", 9);

        EventManager.DoFireApplyUpgradeEvent(UpgradeType.Staff);
        Assert.Equal(9, EventManager.DoFireGetTotalLevelsEvent());
        Assert.Equal(["first Staff", "second Staff", "first Staff", "old", "new"], _heard);

        // Leaving takes the last copy away, and leaving a list one was never in changes nothing.
        _heard.Clear();
        EventManager.OnApplyUpgrade -= first;
        // A new lambda equals no subscribed delegate, so there is nothing to remove.
        EventManager.OnApplyUpgrade -= _ => _heard.Add("stranger");
        EventManager.DoFireApplyUpgradeEvent(UpgradeType.Equipment);
        Assert.Equal(["first Equipment", "second Equipment"], _heard);
    }

    [Fact]
    public void AnEventRaisedInsideAHandlerIsDeliveredInFullBeforeTheNextHandlerAndChangesToTheListWaitForTheNextRaise()
    {
        // Declared as null first, so that the lambda can refer to itself when it unsubscribes.
        EventManager.CompleteGame? once = null;
        once = () =>
        {
            _heard.Add("once");
            EventManager.OnCompleteGame -= once;
        };
        EventManager.OnCompleteGame += once;
        EventManager.OnCompleteGame += () =>
        {
            _heard.Add("game");
            // A nested raise runs at once and to its end, which puts "day" and "levels" before
            // "hud".
            EventManager.DoFireUpdateLevelProgressEvent();
            EventManager.OnCompleteGame += () => _heard.Add("late");
        };
        EventManager.OnCompleteGame += () => _heard.Add("hud");
        EventManager.OnUpdateLevelProgress += () => _heard.Add("day");
        EventManager.OnUpdateLevelProgress += () => _heard.Add("levels");

        EventManager.DoFireCompleteGameEvent();
        Assert.Equal(["once", "game", "day", "levels", "hud"], _heard);

        _heard.Clear();
        EventManager.DoFireCompleteGameEvent();
        // "late" is heard once, although this raise adds a second copy: the new copy waits for a
        // third raise. "once" is gone because it removed itself during the first.
        Assert.Equal(["game", "day", "levels", "hud", "late"], _heard);
    }

    [Fact]
    public void AnErrorInAHandlerEndsTheDeliveryAndReachesTheRaiser()
    {
        EventManager.OnStartGame += () => _heard.Add("before");
        EventManager.OnStartGame += () => throw new InvalidDataException("broken");
        EventManager.OnStartGame += () => _heard.Add("after");

        Assert.Throws<InvalidDataException>(EventManager.DoFireStartGameEvent);
        Assert.Equal(["before"], _heard);
    }

    /// <summary>
    /// Nobody answering a request for a plain value is a fault to be seen, not a zero to be spent: a missing cash answer that
    /// gave 0 would make every upgrade look free. A request for an object gives null, and a notification does nothing.
    /// </summary>
    [Fact]
    public void AnUnansweredRequestForAPlainValueFailsAndOneForAnObjectGivesNull()
    {
        // Found by reflection, so a raiser added later is checked without a change here.
        var raisers = typeof(EventManager).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.Name.StartsWith("DoFire", StringComparison.Ordinal)).ToList();
        // Guards against an empty or shortened search, with which the loop below would pass
        // without testing much.
        Assert.True(raisers.Count >= 122, $"only {raisers.Count} raisers");

        foreach (var raiser in raisers)
        {
            // Value parameters get their default and reference parameters null, enough to call any
            // raiser while no handler is there to read them.
            object?[] arguments = [.. raiser.GetParameters().Select(parameter =>
                parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType) : null)];
            var returns = raiser.ReturnType;
            // A nullable value type counts with the objects here, since its missing answer can be
            // null.
            if (returns.IsValueType && returns != typeof(void) && Nullable.GetUnderlyingType(returns) is null)
            {
                // Reflection wraps what the raiser throws, so the real error is the inner one; its
                // message must name the raiser to be of use in a log.
                var error = Assert.Throws<TargetInvocationException>(() => raiser.Invoke(null, arguments));
                Assert.IsType<InvalidOperationException>(error.InnerException);
                Assert.Contains(raiser.Name, error.InnerException.Message, StringComparison.Ordinal);
            }
            else
            {
                // Invoke also returns null for a void method, so this line covers notifications as
                // well as requests for objects.
                Assert.Null(raiser.Invoke(null, arguments));
            }
        }
    }

    private int Answer(string who, int levels)
    {
        _heard.Add(who);
        return levels;
    }
}
