namespace Bedside.Game;

/// <summary>
/// Builds the heap for a level: every ball of the troubling feeling, and a few groups of other feelings to sort them
/// from. Once a second it herds balls that came to rest outside the bowl back in, rolls upside-down ones face up, and
/// lifts back any that got off the table altogether, since every right ball is needed to finish.
/// </summary>
public sealed class EmotionsSortLevelController : Component
{
    public const float ContainerRadius = 0.6f;
    public const float RestingSpeed = 0.4f;
    public const float RestingSpin = 1;
    public const float HerdingPush = 40;
    public const float HerdingLift = 80;

    /// <summary>How far below the bowl a ball must be to have left the table.</summary>
    public const float LostDepth = 0.35f;

    /// <summary>How high above the bowl a lost ball comes back.</summary>
    public const float ReturnHeight = 1.2f;

    private static readonly Vector3 SpawnLow = new(-0.6f, 0.4f, -0.6f);
    private static readonly Vector3 SpawnHigh = new(0.6f, 1.7f, 0.6f);

    private EmotionsSortLevelRefs _refs = null!;
    private EmotionsSortLevelDataModel _levelData = new();
    private readonly List<Emotion> emotions = [];

    /// <summary>The balls in play, in the order they were made.</summary>
    public IReadOnlyList<Emotion> Emotions => emotions;

    public SceneObject Container => _refs.EmotionsContainer;

    public void LoadGame(EmotionsSortLevelDataModel levelData)
    {
        _levelData = levelData;
        SpawnAllObjects();
    }

    public void RegisterEvents()
    {
        UnRegisterEvents();
        EmotionsSortEventManager.OnEmotionRemoved += OnEmotionRemoved;
    }

    public void UnRegisterEvents() => EmotionsSortEventManager.OnEmotionRemoved -= OnEmotionRemoved;

    /// <summary>How many balls of each feeling a level holds, in the order they are made: the target first.</summary>
    public static List<(EmotionType Type, int Count)> PlanHeap(EmotionsSortLevelDataModel level, EmotionsSortGameConfig config, bool tutorialPending)
    {
        var plan = new List<(EmotionType, int)> { (level.EmotionToRemove, level.EmotionToRemoveCount) };
        int groupSize = (int)MathF.Ceiling((level.TotalEmotions - level.EmotionToRemoveCount) / (float)(level.EmotionsVariationCount - 1));

        // Each kind is left out once only: the picker counts what is left out, and a kind named twice would make it
        // believe a kind is still free when none is.
        var excluded = new List<int> { (int)level.EmotionToRemove };
        AddOnce(excluded, (int)config.VIPEmotion.EmotionType);
        if (tutorialPending)
        {
            AddOnce(excluded, (int)EmotionType.Love);
        }

        for (int count = level.EmotionToRemoveCount; count < level.TotalEmotions && groupSize > 0;)
        {
            int kind = Utility.GetRandomValueExceptArray(0, config.AllEmotions.Length, [.. excluded]);
            if (kind < 0)
            {
                break;
            }

            plan.Add(((EmotionType)kind, groupSize));
            excluded.Add(kind);
            count += groupSize;
        }

        return plan;
    }

    private static void AddOnce(List<int> excluded, int kind)
    {
        if (!excluded.Contains(kind))
        {
            excluded.Add(kind);
        }
    }

    public void SpawnAllObjects()
    {
        var config = Configs.EmotionsSortGameConfigs;
        foreach (var (kind, count) in PlanHeap(_levelData, config, !EmotionsSortConstants.IsTutorialCompleted))
        {
            var template = config.DataOf(kind).PhysicalObject;
            for (int i = 0; i < count; i++)
            {
                var ball = template.Owner.Copy(_refs.EmotionsContainer);
                ball.LocalPosition = new(Rng.Range(SpawnLow.X, SpawnHigh.X), Rng.Range(SpawnLow.Y, SpawnHigh.Y), Rng.Range(SpawnLow.Z, SpawnHigh.Z));
                ball.LocalRotation = Quaternion.Identity;
                ball.Active = true;
                emotions.Add(ball.Require<Emotion>());
            }
        }
    }

    public void UnLoadGame()
    {
        for (int i = emotions.Count - 1; i >= 0; i--)
        {
            emotions[i].Owner.Destroy();
        }

        emotions.Clear();
    }

    /// <summary>Where the first right ball still in the heap lies, for the hand that shows how to play.</summary>
    public Vector3 GetAnyEmotionsToRemovePosition() =>
        emotions.FirstOrDefault(ball => ball.type == _levelData.EmotionToRemove)?.Owner.Position ?? _refs.EmotionsContainer.Position;

    protected override void OnWake() => _refs = Owner.Require<EmotionsSortLevelRefs>();

    protected override void OnEnable() => StartRoutine(StrayCheck());

    protected override void OnDisable() => StopRoutines();

    private void OnEmotionRemoved(Emotion emotion) => emotions.Remove(emotion);

    private IEnumerable<Wait> StrayCheck()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            foreach (var ball in emotions)
            {
                Herd(ball);
            }

            yield return Wait.Seconds(1);
        }
    }

    private void Herd(Emotion ball)
    {
        if (ball.IsGrabbed || ball.Owner.IsGone)
        {
            return;
        }

        var centre = _refs.EmotionsContainer.Position;
        var at = ball.Owner.Position;
        if (at.Y < centre.Y - LostDepth)
        {
            ball.Rigidbody.Velocity = ball.Rigidbody.AngularVelocity = Vector3.Zero;
            ball.Owner.Position = centre + new Vector3(Rng.Range(-0.2f, 0.2f), ReturnHeight, Rng.Range(-0.2f, 0.2f));
            return;
        }

        if (ball.Rigidbody.Velocity.Length() >= RestingSpeed || ball.Rigidbody.AngularVelocity.Length() >= RestingSpin)
        {
            return;
        }

        var away = new Vector2(centre.X - at.X, centre.Z - at.Z);
        if (away.Length() > ContainerRadius)
        {
            ball.Rigidbody.AddImpulse(new Vector3(away.X * HerdingPush, HerdingLift, away.Y * HerdingPush));
        }
        else if (Vector3.Dot(ball.Owner.Up, Vector3.Up) < 0.7f)
        {
            ball.FaceUpRotation(new Vector3(Rng.Range(-0.4f, 0.4f), 1, Rng.Range(-0.4f, 0.4f)).Normalized);
        }
    }
}
