using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>The stack of bills on a spill: a few green notes fanned one over the other, each with a trigger of its own.</summary>
public static class MopTheFloorCash
{
    private const int Bills = 4;

    public static MTFCashStackController Stack()
    {
        var bills = Enumerable.Range(0, Bills).Select(Bill).ToArray();
        var container = Group("Bills", bills.Select(bill => bill.Owner)).At(0, 0.15f, 0);
        var stack = Group("Cash stack", container);
        return stack.Add(new MTFCashStackController { CashParent = stack, Cash = bills, CashContainer = container });
    }

    private static MTFCashTileController Bill(int i)
    {
        var note = Group("Note",
            RoundedBox(new(0.7f, 0.05f, 0.36f), Paint.Glossy(Palette.Green), 0.02f),
            RoundedBox(new(0.5f, 0.052f, 0.22f), Palette.Green.Lighter(0.35f), 0.02f),
            Disc(0.08f, Paint.Glossy(Palette.Gold)).Turned(-90, 0, 0).At(0, 0.03f, 0)).Merged();
        var bill = Group($"Bill {i}", note).At(0, i * 0.07f, 0).Turned(0, i * 37, 0)
            .With(new BoxCollider { IsTrigger = true, Size = new(0.8f, 0.4f, 0.8f) });
        return bill.Add(new MTFCashTileController());
    }
}
