/*
 * Moves the shown cash amount from its present value to a new total while pooled note icons fly to
 * the counter. Both AnimateCash overloads lead to Animate, which splits the difference into equal
 * shares and starts one sequence per note; Arrive adds a share as a note lands, and a delayed
 * UpdateCash sets the exact total. The balance itself is not changed here, so callers pay first
 * and pass the new total.
 */
namespace Bedside.Game;

/// <summary>
/// The cash counter of a reward screen, and the burst of notes that flies from the reward into it. The amounts are whole
/// units carried as doubles, since a balance outgrows an int long before it outgrows the counter.
/// </summary>
public sealed class CashAnimation : Component
{
    public Label CashText = null!;
    public SceneObject CashContainer = null!;
    public SceneObject CashIcon = null!;
    public SceneObject CashInitialPoint = null!;

    private Vector3 _cashIconInitialScale = Vector3.One;
    private double _lastCashAmount;

    public double ShownAmount => _lastCashAmount;

    public void UpdateCash(double amount)
    {
        CashText.Text = Utility.ConvertToCurrencyNotation(amount);
        _lastCashAmount = amount;
    }

    public void AnimateCash(SceneObject originObject, double amount) => Animate(originObject, amount, CashInitialPoint);

    public void AnimateCash(SceneObject originObject, double amount, SceneObject inititalPosition) => Animate(originObject, amount, inititalPosition);

    protected override void OnWake() => _cashIconInitialScale = CashIcon.LocalScale;

    private void Animate(SceneObject originObject, double amount, SceneObject start)
    {
        var config = Configs.ViewConfigs;
        int count = config.LevelCompleteCashIconCount;
        // Rounding down keeps the shares whole and leaves the remainder to the final UpdateCash:
        // from 100 to 205 with 10 notes, a share is 10, the notes bring the counter to 200 and the
        // last update to 205. With a count of zero there is no division, just that last update.
        double share = count > 0 ? Math.Floor((amount - _lastCashAmount) / count) : 0;
        CashContainer.LocalPosition = new(originObject.Position.X, originObject.Position.Y, -2);
        var (from, size) = (start.LocalPosition, start.LocalScale);
        for (int i = 0; i < count; i++)
        {
            float flight = Rng.Range(0.5f, 0.8f);
            var icon = PoolManager.GetFromPool(Pool.Cash, config.CashObject.Require<Image>());
            var note = icon.Owner;
            note.SetParent(CashContainer, keepWorldPose: false);
            note.LocalPosition = from;
            note.Active = true;
            note.LocalScale = Vector3.Zero;
            var spread = new Vector3(Rng.Range(from.X - 200, from.X + 200), Rng.Range(from.Y - 125, from.Y + 50), from.Z);
            var target = CashIcon.Position;
            new Sequence()
                .Append(note.TweenLocalPosition(spread, config.CashDisperseTime).Eased(Ease.OutQuad))
                .Join(note.TweenScale(size, 0.2f))
                .Append(note.TweenPosition(target, flight))
                .OnComplete(() => Arrive(icon, share));
        }

        Tween.After(config.CashAnimationTime, () => UpdateCash(amount)).For(this);
    }

    private void Arrive(Image icon, double share)
    {
        PoolManager.AddToPool(Pool.Cash, icon);
        Tween.KillAll(CashIcon);
        // A note may land while the punch of the one before still runs; restoring the stored scale
        // keeps the punches from adding up.
        CashIcon.LocalScale = _cashIconInitialScale;
        CashIcon.PunchScale(new(0.1f), 0.1f, vibrato: 1);
        UpdateCash(_lastCashAmount + share);
        Vibration.Vibrate(ImpactFeedback.Light);
    }
}
