namespace Bedside.Game;

/// <summary>The little stack of spinning bills that lies on every spill.</summary>
public sealed class MTFCashStackController : Component
{
    /// <summary>The stack as it shows; it is the stack's own object.</summary>
    public SceneObject CashParent = null!;

    public MTFCashTileController[] Cash = [];
    public SceneObject CashContainer = null!;

    private Vector3[] _cashPositionArray = [];

    /// <summary>Lays the stack at a spill, given in the space of the stacks' container, which lies on the origin.</summary>
    public void Initialize(Vector3 position)
    {
        InitializeCashTiles();
        CashParent.Active = true;
        CashParent.LocalPosition = position;
    }

    public void InitializeCashTiles()
    {
        foreach (var tile in Cash)
        {
            tile.Initialize();
        }
    }

    /// <summary>Throws every bill at once. Kept for the stack; play never calls it.</summary>
    public void CashCollectAnimation()
    {
        Tween.KillAll(CashContainer);
        foreach (var tile in Cash)
        {
            var bill = tile.Owner;
            float r = Rng.Range(-3f, 3f), h = Rng.Range(1f, 4f);
            new Sequence()
                .Append(bill.TweenLocalPosition(new Vector3(r, h, r), Rng.Range(0.25f, 0.5f)).Eased(Ease.InBounce))
                .Append(bill.PunchScale(new Vector3(0.3f), 0.5f, 3, 1))
                .OnComplete(() => bill.Active = false);
        }
    }

    public void SetCashTilesStatus(bool status)
    {
        foreach (var tile in Cash)
        {
            tile.Owner.Active = status;
        }
    }

    public void ResetCashTilesPosition()
    {
    }

    public void GetCashTilesPosition() => _cashPositionArray = [.. Cash.Select(tile => tile.Owner.LocalPosition)];
}
