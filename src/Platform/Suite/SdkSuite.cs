/*
 * Creates the concrete modules that ModuleAssembly exports, hands them their settings and takes
 * them through three phases. Each phase goes through the whole list before the next begins. The
 * advert provider is set before the first phase.
 */
using System.Reflection;

namespace Bedside.Platform;

/// <summary>Runs the game's service modules. It starts them once everything in its scene has woken and subscribed.</summary>
public sealed class SdkSuite : Component
{
    public Assembly? ModuleAssembly;
    public object[] Settings = [];
    public SuiteLogLevel DebugLogLevel = SuiteLogLevel.Default;

    protected override void OnStart()
    {
        var modules = FindModules();
        foreach (var module in modules)
        {
            // Picks the first settings object that fits the type of the module's present one;
            // without a match the module keeps its own.
            module.Settings = Settings.FirstOrDefault(module.Settings.GetType().IsInstanceOfType) ?? module.Settings;
        }

        AdsFacade.Provider = modules.OfType<IAdProvider>().FirstOrDefault();
        var context = new SdkContext(DebugLogLevel, Settings);
        RunOnEach(modules, module => module.PreInitialize());
        // Blocks until the task ends, so modules initialise one after another.
        RunOnEach(modules, module => module.Initialize(context).GetAwaiter().GetResult());
        RunOnEach(modules, module => module.PostInitialize());
    }

    private static void RunOnEach(List<ISdkModule> modules, Action<ISdkModule> step) =>
        modules.ForEach(module => Faults.Run(() => step(module)));

    /// <summary>
    /// OrderBy is stable, so modules of equal priority stay in ordinal order of type name.
    /// </summary>
    private List<ISdkModule> FindModules() =>
    [
        .. (ModuleAssembly?.GetExportedTypes() ?? [])
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ISdkModule)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (ISdkModule)Activator.CreateInstance(type)!)
            .OrderBy(module => module.Priority),
    ];
}
