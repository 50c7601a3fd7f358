using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// Room 11: the deliveries room, where what the delivery groups bring is signed for and sorted: a counter with the
/// clipboard, shelves of parcels, a trolley with a crate on it and the same presents, flowers and oxygen that the
/// groups push through the lobby, waiting to go on to the wards.
/// </summary>
public static class DeliveryRoom
{
    private static readonly Color[] Parcels = [Palette.Orange, Palette.Sky, Palette.Pink, Palette.Yellow, Palette.Teal];

    public static RoomDesign Design() => new(Department.Room11, "DeliveryGame", Palette.Blush.Lighter(0.3f), Palette.Pink)
    {
        WallDecor = [Poster("Hospital/Pictures/Parcel.svg", 0.8f, Palette.Pink).At(-0.8f, 1.6f, 2.88f), Poster("Hospital/Pictures/Heart.svg", 0.7f, Palette.Pink).At(1.0f, 1.6f, -2.88f).Turned(0, 180), WallClock().At(-2.88f, 2.2f, 0).Turned(0, 270)],
        Fixtures =
        [
            Shelves(1.6f, 1.6f, 3, Palette.Wood, (shelf, i) => Parcel(Parcels[(shelf + (i * 2)) % Parcels.Length]), 3).At(-2.6f, 0, 1.4f).Turned(0, 90),
            Rug(1.6f, 1.2f, Palette.Sky.Lighter(0.3f)).At(0.9f, Building.OnTiles, 1.3f),
        ],
        Furniture =
        [
            DoctorDesk(Palette.Pink).At(2.0f, 0, 1.0f).Turned(0, 180),
            Trolley(Palette.Pink, DeliveryItems.Item(0, 0).Scaled(0.55f)).At(0.9f, 0, 1.4f),
            DeliveryItems.Item(1, 0.45f).At(-1.6f, 0, -1.4f).Turned(0, 90),
            DeliveryItems.Item(2, 0.5f).At(-2.4f, 0, -2.4f).Turned(0, 90),
            DeliveryItems.Item(3, 0.32f).At(-0.2f, 0, -2.4f).Turned(0, 90),
            Parcel(Palette.Orange, 0.5f).At(-2.3f, 0, -0.6f).Turned(0, 20),
        ],
        Home = new(1.3f, 0, -1.3f),
        Stations = [new(new(0.2f, 0, -0.7f), 270, CharacterAnimationType.Explain, 4), new(new(0.9f, 0, 0.5f), 0, CharacterAnimationType.Stand, 4)],
        Staff = CharacterModelType.Nurse,
    };

    /// <summary>A cardboard parcel with its coloured tape across the top.</summary>
    private static SceneObject Parcel(Color tape, float size = 0.26f) => Group("Parcel",
        RoundedBox(new(size, size * 0.8f, size * 0.9f), Palette.Wood.Lighter(0.35f), size * 0.08f).At(0, size * 0.4f, 0),
        Box(new(size * 0.22f, 0.012f, (size * 0.9f) + 0.01f), tape).At(0, (size * 0.8f) + 0.004f, 0));
}
