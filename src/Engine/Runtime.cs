namespace Bedside.Engine;

/// <summary>The engine's heartbeat. The window, the automatic players and the tests all advance the game through here.</summary>
public static class Runtime
{
    /// <summary>True when a person is playing. Otherwise steps wait for their jobs, so that a run repeats from its seed.</summary>
    public static bool IsRealTime { get; set; }

    /// <summary>The most frames a second that the window draws.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Set by the game to have its window closed.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>Advances the game by <see cref="Clock.Delta"/>.</summary>
    public static void Step()
    {
        Clock.Step++;
        Scenes.Advance();
        Resources.Deliver();
        Pointer.Advance();
        Phase.PhysicsStep.Run();
        Faults.Run(Physics.Step);
        Phase.Start.Run();
        Phase.Update.Run();
        Interface.Advance();
        Tween.AdvanceAll();
        Routine.ResumeAll();
        Phase.PollJobs.Run();
        Phase.Animate.Run();
        Phase.LateUpdate.Run();
        Destruction.Flush();
        Preferences.EndStep();
    }

    /// <summary>Tells every running component that the game was put away or brought back.</summary>
    public static void Pause(bool paused)
    {
        Notify(component => component.OnPause(paused));
        Preferences.Save();
    }

    /// <summary>Tells every running component that the game is closing.</summary>
    public static void Quit()
    {
        Notify(component => component.OnQuit());
        Log.Info("Closing: everything is saved.");
        Preferences.Save();
    }

    /// <summary>Forgets everything, as a new process would have. No component is told.</summary>
    public static void Reset(int? seed = null)
    {
        Preferences.Close();
        Resources.Reset();
        Physics.Reset();
        Scenes.Reset();
        Phase.ResetAll();
        Destruction.Reset();
        Tween.Reset();
        Routine.Reset();
        Pointer.Reset();
        Interface.Reset();
        Rng.Reset(seed);
        Quality.Reset();
        ScreenCapture.Reset();
        Faults.Clear();
        Clock.Step = 0;
        Clock.RealFrameTime = Clock.Delta;
        QuitRequested = false;
    }

    private static void Notify(Action<Component> notice)
    {
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsRunning))
        {
            Faults.Run(notice, component);
        }
    }
}
