using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// A feeling ball: a glossy ball of the feeling's colour with its face drawn large on the top, heavy enough to settle
/// into a heap and hop only a little when it is herded back into the bowl. The same face is drawn on the bottom too,
/// so that a ball that has rolled over still shows what it feels until it is turned face up.
/// </summary>
public static class EmotionBall
{
    public const float Radius = 0.09f;
    public const float Mass = 25;

    /// <summary>How far across the top the face reaches, as a share of the radius: most of the upper half, so that a tilted ball still shows it.</summary>
    private const float FaceReach = 0.93f;

    public static Emotion Build(EmotionType type)
    {
        var color = EmotionFaces.ColorOf(type);
        var face = new Material { Color = color, Texture = EmotionFaces.Decal(type), TextureIsDecal = true, Gloss = 0.8f, Name = $"{type} face" };
        var body = new Body { Mass = Mass, Friction = 0.5f, Bounciness = 0.15f, Drag = 0.2f, AngularDrag = 0.6f };
        var look = Group("Look", Sphere(Radius, Paint.Glossy(color)).Named("Ball"), Model("Face", Cap, face).Shadowless(),
            Model("Face below", Cap, face).Turned(180, 0, 0).Shadowless());
        var ball = new SceneObject($"{type} ball").Holding(look);
        ball.Add(body);
        ball.Add(new SphereCollider { Radius = Radius });
        return ball.Add(new Emotion { type = type, Rigidbody = body, Look = look });
    }

    /// <summary>A patch of the ball's upper surface, a touch proud of it, with its picture seen from above.</summary>
    private static readonly Mesh Cap = new(() => Solids.Sheet(14, 14, (u, v) =>
    {
        const float reach = FaceReach * Radius;
        const float shell = Radius * 1.012f;

        // The picture's corners are clear; they are drawn in to the ball's side rather than past it.
        var across = new Vector2((u - 0.5f) * 2 * reach, (v - 0.5f) * 2 * reach);
        if (across.Length() > shell * 0.97f)
        {
            across = across.Normalized * shell * 0.97f;
        }

        return new(across.X, MathF.Sqrt(shell * shell - across.LengthSquared()), across.Y);
    }));
}
