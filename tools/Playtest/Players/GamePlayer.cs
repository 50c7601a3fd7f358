using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Plays one mini-game as a person would. It may look at the scene to decide, but acts only through its
/// <see cref="Hand"/>: it raises no event and calls no controller.
/// </summary>
public abstract class GamePlayer
{
    /// <summary>The game's name, as the level tables spell it.</summary>
    public abstract string Game { get; }

    /// <summary>Called before every step while the game is on screen; queues gestures on the hand when it is idle.</summary>
    public abstract void Act(Hand hand);

    /// <summary>Takes a picture of a telling moment, named; set by a run that takes pictures.</summary>
    public Action<string>? Photographer { get; set; }

    /// <summary>Forgets what it knew of the last level, before the next one starts.</summary>
    public virtual void Begin()
    {
    }

    /// <summary>Plays badly on purpose, so that the level is lost; the default lets the time run out.</summary>
    public virtual void Fumble(Hand hand)
    {
    }

    /// <summary>Called every step while a won level plays out its ending, before the level-complete screen; it only looks.</summary>
    public virtual void Watch()
    {
    }

    /// <summary>What the player sees of its game now, for a report of a level that would not end.</summary>
    public virtual string Describe() => "";

    protected void Snap(string moment) => Photographer?.Invoke(moment);

    /// <summary>Whether a fade still covers the screen, so that a person could not yet see what is under it.</summary>
    protected static bool IsCovered => Scenes.FindAll<FadeRefs>().Any(fade =>
        fade.SplashObj.ActiveInHierarchy || (fade.FadingObj.ActiveInHierarchy && fade.FadeCanvasGroup.Alpha > 0));
}
