using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>A banknote standing on its edge over a soft shadow, which a stretcher collects by running through it.</summary>
public static class CashOnFloorTemplate
{
    public static CashOnFloorView Build()
    {
        var note = Group("Cash", Picture("UI/Kit/Icons/Cash.svg", 0.7f, seeThrough: true, pixels: 128).Turned(0, 0, 0)).At(0, 0.55f, 0).Apart();
        var shadow = Disc(0.3f, Paint.Glass(Palette.Ink, 0.25f)).At(0, 0.01f, 0).Named("BlobShadow");
        var root = Group("Cash on floor", note, shadow).With(new SphereCollider { IsTrigger = true, Radius = 0.45f, Center = new(0, 0.5f, 0) });
        return root.With(new CashOnFloorView { ParentObject = root, Cash = note, BlobShadow = shadow }).Require<CashOnFloorView>();
    }
}
