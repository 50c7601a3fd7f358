using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The portrait on the report card: a second person far below the room, on a layer of its own, dressed like whoever
/// is in the scanner and filmed head and shoulders by a camera of its own into a picture.
/// </summary>
public static class PortraitRig
{
    /// <summary>The layer that only the portrait camera sees.</summary>
    public const int Layer = 9;

    private static readonly Vector3 Place = new(0, -40, 0);

    public static SceneObject Build(RenderTarget picture, out PDProfilePictureController portrait)
    {
        var person = CharacterTemplate.Build();
        person.Owner.LocalPosition = Place;
        var backdrop = Box(new(3, 3, 0.05f), Palette.Sky.Lighter(0.5f)).At(Place.X, Place.Y + 1.3f, Place.Z - 0.8f);
        var lens = new SceneObject("Portrait camera").With(new Camera
        {
            FieldOfView = 24,
            Near = 0.2f,
            Far = 10,
            Layers = 1 << Layer,
            Target = picture,
            Background = Palette.Sky.Lighter(0.5f),
            Order = -1,
        }).At(Place.X + 0.25f, Place.Y + 1.6f, Place.Z + 2.4f).Facing(Place + new Vector3(0, 1.45f, 0));
        var rig = Group("Portrait", person.Owner, backdrop, lens).OnLayer(Layer);
        portrait = rig.Add(new PDProfilePictureController { Character = person });
        return rig;
    }
}
