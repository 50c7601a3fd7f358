using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Bedside.Game;

/// <summary>Aids for tracing calls.</summary>
public static class DebuggingExt
{
    public static void LogMethodCall(this Component component, [CallerMemberName] string caller = "") =>
        Log.Info($"{component.GetType().Name} : {caller} ({component.Owner.Name})");

    public static void LogMethodCall(this SceneObject sceneObject, [CallerMemberName] string caller = "") =>
        Log.Info($"{nameof(SceneObject)} : {caller} ({sceneObject.Name})");

    public static void LogMethodCall(object myObject, [CallerMemberName] string caller = "") =>
        Log.Info($"{myObject.GetType().Name} : {caller}");

    /// <summary>The name of the method that many frames up the stack; 1 is the caller.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetCurrentMethodName(object myObject, int frameLayer) =>
        new StackFrame(frameLayer).GetMethod()?.Name ?? "";
}
