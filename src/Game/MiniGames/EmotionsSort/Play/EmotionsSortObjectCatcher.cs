namespace Bedside.Game;

/// <summary>
/// The catcher on the table, a trigger in its mouth. A ball of the troubling feeling is pulled in, shut away under the
/// two lids and counted, with a green flash; any other is pulled in, refused with a shake and a red flash, and thrown
/// back towards the heap. A ball that comes while another sits in the mouth is thrown back at once.
/// </summary>
public sealed class EmotionsSortObjectCatcher : Component
{
    public const float PullTime = 0.15f;
    public const float RefuseDelay = 0.2f;

    public Color color_red = new(1, 0, 0, 1);
    public Color color_green = new(0, 1, 0, 1);
    public Color color_default = new(0, 0, 1, 1);
    public Material emotionIndicatorMaterial = null!;
    public Material catcherRingMaterial = null!;
    public SceneObject catcherPanelLeft = null!;
    public SceneObject catcherPanelRighrt = null!;
    public SceneObject CatcherVisualObject = null!;

    /// <summary>Where the hand of the first level lets go.</summary>
    public SceneObject CatcherPositionTransform = null!;

    private bool anyObjectOnCatcher;
    private Emotion? _emotionOnCatcher;
    private EmotionsSortLevelDataModel _levelData = new();

    public bool IsBusy => anyObjectOnCatcher;

    public Emotion? EmotionOnCatcher => _emotionOnCatcher;

    public void LoadGame(EmotionsSortLevelDataModel levelData)
    {
        _levelData = levelData;
        Tween.KillAll(catcherRingMaterial);
        catcherRingMaterial.Color = color_default;
        (anyObjectOnCatcher, _emotionOnCatcher) = (false, null);
        CatcherVisualObject.KillTweens();
        CatcherVisualObject.LocalPosition = CatcherVisualObject.LocalPosition.WithX(0);
        foreach (var panel in new[] { catcherPanelLeft, catcherPanelRighrt })
        {
            panel.KillTweens();
            panel.LocalScale = Vector3.One;
        }

        emotionIndicatorMaterial.Texture = Configs.EmotionsSortGameConfigs.DataOf(levelData.EmotionToRemove).emotionTexture;
    }

    /// <summary>A ball that rolled in while the level was being put away is let go with it, and so is its refusal.</summary>
    public void UnLoadGame()
    {
        Tween.KillAll(this);
        (anyObjectOnCatcher, _emotionOnCatcher) = (false, null);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body is not { } body || body.Owner.Get<Emotion>() is not { } ball)
        {
            return;
        }

        if (anyObjectOnCatcher)
        {
            ThrowBack(body);
            return;
        }

        body.IsKinematic = true;
        body.Owner.TweenPosition(Owner.Position, PullTime);
        anyObjectOnCatcher = true;
        _emotionOnCatcher = ball;
        if (ball.type == _levelData.EmotionToRemove)
        {
            Take(ball, other);
        }
        else
        {
            Refuse(body);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Body is { } body && _emotionOnCatcher is { } held && body.Owner == held.Owner)
        {
            body.IsKinematic = false;
            (anyObjectOnCatcher, _emotionOnCatcher) = (false, null);
        }
    }

    private void Take(Emotion ball, Collider collider)
    {
        Vibration.Vibrate(ImpactFeedback.Medium);
        collider.Destroy();
        EmotionsSortEventManager.DoFireEmotionRemovedEvent(ball);
        (anyObjectOnCatcher, _emotionOnCatcher) = (false, null);
        foreach (var panel in new[] { catcherPanelLeft, catcherPanelRighrt })
        {
            new Sequence()
                .AppendInterval(0.2f)
                .Append(panel.TweenScale(0, 0.05f))
                .AppendInterval(0.45f)
                .Append(panel.TweenScale(1, 0.1f))
                .For(panel);
        }

        ball.Owner.Destroy(0.4f);
        Flash(color_green, delay: 0.15f);
    }

    private void Refuse(Body body)
    {
        new Sequence()
            .Append(CatcherVisualObject.TweenLocalPosition(Axis.X, 0.08f, 0.025f))
            .Append(CatcherVisualObject.TweenLocalPosition(Axis.X, 0, 0.15f).Eased(Ease.OutElastic))
            .For(CatcherVisualObject);
        Flash(color_red, delay: 0);
        Tween.After(RefuseDelay, () =>
        {
            if (anyObjectOnCatcher && !body.IsGone)
            {
                Vibration.Vibrate(ImpactFeedback.Heavy);
                ThrowBack(body);
            }
        }).For(this);
    }

    private void ThrowBack(Body body)
    {
        float force = Configs.EmotionsSortGameConfigs.CatcherBallReturnForce;
        body.Owner.KillTweens();
        body.IsKinematic = false;
        body.AddImpulse(new Vector3(0, force, force));
    }

    private void Flash(Color color, float delay)
    {
        Tween.KillAll(catcherRingMaterial);
        catcherRingMaterial.TweenColor(color, 0.25f).Looped(2, LoopKind.Yoyo).Delayed(delay)
            .OnComplete(() => catcherRingMaterial.Color = color_default);
    }
}
