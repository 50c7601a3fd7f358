using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// A bundle of banknotes over a soft shadow, which a stretcher collects by running through it. It is a thick bundle
/// tipped up a little rather than a single note, so that from above it shows its face whichever way it has spun.
/// </summary>
public static class CashOnFloorTemplate
{
    public static CashOnFloorView Build()
    {
        var bundle = Group("Bundle",
            RoundedBox(new(0.62f, 0.16f, 0.34f), Paint.Glossy(Palette.Green), 0.05f),
            RoundedBox(new(0.5f, 0.165f, 0.24f), Palette.Green.Lighter(0.35f), 0.04f),
            Box(new(0.1f, 0.175f, 0.35f), Palette.White),
            Disc(0.07f, Paint.Glossy(Palette.Gold)).Turned(-90, 0, 0).At(0.17f, 0.09f, 0),
            Disc(0.07f, Paint.Glossy(Palette.Gold)).Turned(-90, 0, 0).At(-0.17f, 0.09f, 0)).Merged().Turned(-28, 0, 0);
        var note = Group("Cash", bundle).At(0, 0.55f, 0).Apart();
        var shadow = Disc(0.3f, Paint.Glass(Palette.Ink, 0.25f)).At(0, 0.01f, 0).Named("BlobShadow");
        var root = Group("Cash on floor", note, shadow).With(new SphereCollider { IsTrigger = true, Radius = 0.45f, Center = new(0, 0.5f, 0) });
        return root.With(new CashOnFloorView { ParentObject = root, Cash = note, BlobShadow = shadow }).Require<CashOnFloorView>();
    }
}
