using System.Reflection;
using Xunit.Sdk;

namespace Bedside.Tests;

/// <summary>
/// Every test starts with no caught exceptions and fails if any was caught by its end: the engine swallows an exception
/// so that the game goes on, and a test must not go on past one. A test that throws on purpose clears them itself.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
public sealed class NoFaultsAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest) => Faults.Clear();

    public override void After(MethodInfo methodUnderTest)
    {
        if (Faults.Count > 0)
        {
            var (count, first) = (Faults.Count, Faults.First);
            Faults.Clear();
            throw new XunitException($"{methodUnderTest.Name} caught {count} exception(s); the first: {first}");
        }
    }
}
