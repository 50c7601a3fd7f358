using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>A room's badge as a thick coin, its emblem on both faces, nine tenths of a unit across: the banner spins it when the room opens.</summary>
public static class RoomEmblem
{
    private static readonly Dictionary<string, Texture> Faces = [];

    public static SceneObject Build(string room)
    {
        var color = RoomIcons.ColorOf(room);
        var face = new Material { Texture = Face(room), Blend = BlendMode.Alpha, DoubleSided = true };
        return Group("Emblem " + room,
            Lathe(Paint.Glossy(color.Darker(0.35f)), new(0.001f, -0.08f), new(0.42f, -0.08f), new(0.45f, -0.05f), new(0.45f, 0.05f), new(0.42f, 0.08f), new(0.001f, 0.08f))
                .Turned(90, 0, 0),
            Quad(new(0.83f, 0.83f), face).At(0, 0, -0.085f),
            Quad(new(0.83f, 0.83f), face).At(0, 0, 0.085f).Turned(0, 180, 0)).Hidden();
    }

    private static Texture Face(string room)
    {
        lock (Faces)
        {
            if (!Faces.TryGetValue(room, out var texture))
            {
                Faces[room] = texture = Texture.FromSvg(RoomIcons.Svg(room), 256, 256);
            }

            return texture;
        }
    }
}
