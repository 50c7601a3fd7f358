using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>A fat bundle of notes with a paper band over a soft green glow, so that it shows on the tarmac; drawn at a third of its size.</summary>
public static class CashBundle
{
    public static AmbulanceRushCashToCollect Build()
    {
        var notes = Group("Notes",
            RoundedBox(new(0.8f, 0.13f, 0.42f), Paint.Glossy(Palette.Green), 0.05f).At(0, 0.07f, 0),
            RoundedBox(new(0.8f, 0.13f, 0.42f), Paint.Glossy(Palette.Lime.Darker(0.1f)), 0.05f).At(0.03f, 0.2f, 0.01f).Turned(0, 8),
            RoundedBox(new(0.8f, 0.13f, 0.42f), Paint.Glossy(Palette.Green), 0.05f).At(-0.02f, 0.33f, -0.01f).Turned(0, -6),
            RoundedBox(new(0.18f, 0.43f, 0.46f), Paint.Glossy(Palette.Cream), 0.04f).At(0, 0.2f, 0),
            Cylinder(0.1f, 0.03f, Paint.Glossy(Palette.Gold)).At(0, 0.42f, 0)).Merged();
        var cash = new SceneObject("Cash").Tagged(AmbulanceRushPlayerEventHandler.CashTag).Holding(notes.Scaled(0.75f).At(0, 0.3f, 0), Disc(0.5f, Paint.Glass(Palette.Lime, 0.3f)).At(0, 0.02f, 0).Shadowless());
        cash.Layer = AmbulanceRushVehicleMovement.IgnoredLayer;
        cash.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f, Center = new(0, 0.5f, 0) });
        return cash.Add(new AmbulanceRushCashToCollect());
    }
}
