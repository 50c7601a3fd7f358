namespace Bedside.Game;

/// <summary>The floor's effects: sparkles where a spill vanishes and confetti over the janitor when the floor is clean.</summary>
public sealed class MTFEnvironmentController : Component
{
    public Particles Sparkles = null!;
    public Particles Confetti = null!;

    public void InitializeEvents()
    {
        MopTheFloorEventManager.OnGameComplete -= GameComplete;
        MopTheFloorEventManager.OnGameComplete += GameComplete;
    }

    public void UnInitializeEvents() => MopTheFloorEventManager.OnGameComplete -= GameComplete;

    public void StarGame()
    {
    }

    /// <summary>Sparkles where a spill went; a second spill gone while they still fly gets none of its own.</summary>
    public void PlaySparkleParticles(Vector3 at)
    {
        if (Sparkles.IsPlaying)
        {
            return;
        }

        Sparkles.Owner.Position = at + new Vector3(0, 0.3f, 0);
        Sparkles.Play();
    }

    public void GameComplete()
    {
        if (!Confetti.IsPlaying)
        {
            Confetti.Play();
        }
    }

    public void Reset()
    {
        Sparkles.Stop();
        Confetti.Stop();
    }
}
