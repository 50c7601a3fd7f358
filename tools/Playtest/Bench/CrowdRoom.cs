/*
 * Builds the scene lazily: enumerating Build readies the wardrobe, then yields light, camera, the
 * merged room and one walker at a time. Each walker is a copy of the configured character carrying
 * a Lap, which dresses it and starts its walk animation on start, then sets its position and
 * rotation on every update. Walkers share no lap state and do not steer round one another or the
 * furniture.
 */
using Bedside.Content;
using Bedside.Game;
using static Bedside.Content.Shapes;

namespace Bedside.Playtest;

/// <summary>
/// The busiest picture that the hospital asks for: forty people walking laps of a waiting room, seen from above as the
/// world view sees it, to measure crowds of skinned, dressed characters against the world view's budget.
/// </summary>
public static class CrowdRoom
{
    public const int People = 40;

    public static IEnumerable<SceneObject> Build()
    {
        CharacterGallery.EnsureWardrobe();
        yield return new SceneObject("Sun").Turned(50, -35, 0).With(new Light());
        yield return new SceneObject("Camera").At(0, 9, -9).Facing(Vector3.Zero).With(new Camera { FieldOfView = 50, Background = Palette.Ice });
        yield return Room();
        for (int i = 0; i < People; i++)
        {
            yield return Walker(i);
        }
    }

    /// <summary>
    /// Remainder picks the column and integer division the row: seat group 3 lands at x = 2.5, z =
    /// 0.
    /// </summary>
    private static SceneObject Room() => Group("Waiting room",
        Box(new(12, 0.1f, 12), Palette.Cloud).At(0, -0.05f, 0),
        Box(new(12, 2.6f, 0.2f), Palette.Mint).At(0, 1.3f, 6),
        Box(new(0.2f, 2.6f, 12), Palette.Sky.Lighter(0.4f)).At(-6, 1.3f, 0),
        Several(6, row => Group("Seats", Several(4, seat =>
            RoundedBox(new(0.55f, 0.45f, 0.55f), Palette.Orange).At((seat - 1.5f) * 0.62f, 0.22f, 0))).At(row % 2 * 5 - 2.5f, 0, row / 2 * 2.2f - 2.2f)),
        Several(4, plant => Sphere(0.35f, Palette.Green).At(plant % 2 * 10 - 5, 0.5f, plant / 2 * 10 - 5))).Merged();

    private static SceneObject Walker(int index)
    {
        var person = Configs.GameConfigs.CharacterObject.Owner.Copy();
        person.Name = $"Walker {index}";
        // Four rings, at radii 1.5, 2.6, 3.7 and 4.8, stay inside walls 6 from the centre.
        // Direction follows the index's parity, so walkers sharing a ring all go the same way.
        return person.With(new Lap { Radius = 1.5f + index % 4 * 1.1f, Angle = index * 2.4f, Clockwise = index % 2 == 0 });
    }

    /// <summary>Walks a circle for ever, dressed at random when it first wakes.</summary>
    private sealed class Lap : Component
    {
        private const float Speed = 1.1f;

        public float Radius;
        public float Angle;
        public bool Clockwise;

        protected override void OnStart()
        {
            Owner.Require<CharacterLoader>().LoadCharacter(new CharacterModel());
            new CharacterAnimationController(Owner.Require<CharacterRefs>().CharacterAnimator).UpdateAnimation(CharacterAnimationType.Walk);
        }

        protected override void OnUpdate()
        {
            float direction = Clockwise ? -1 : 1;
            // Dividing by Radius keeps ground speed equal on all rings: about 0.73 radians a
            // second at 1.5, 0.23 at 4.8. Radius must not be zero.
            Angle += direction * Speed / Radius * Clock.Delta;
            var at = new Vector3(MathF.Cos(Angle), 0, MathF.Sin(Angle)) * Radius;
            // The derivative of the position by angle, flipped for clockwise laps, so the walker
            // faces along its path.
            var heading = new Vector3(-MathF.Sin(Angle), 0, MathF.Cos(Angle)) * direction;
            Owner.Position = at;
            Owner.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(heading.X, heading.Z), 0, 0);
        }
    }
}
