using Bedside.Content;
using Bedside.Game;
using static Bedside.Content.Skeleton;

namespace Bedside.Tests;

/// <summary>
/// The camera looks straight down on the lying patient, so a hand shows its fingers only if its palm lies flat; and a
/// finger that is to be set must rest on its own place until a level pushes it out.
/// </summary>
public sealed class LyingHandTests
{
    [Fact]
    public void BothPalmsFaceTheCameraAboveAndEveryFingerRestsOnItsPlace()
    {
        using var world = new GameWorld();
        var patient = BonePatient.Build();
        patient.LocalRotation = LyingPatient.OnItsBack;
        foreach (var side in Side.Both)
        {
            var hand = patient.Descendants().First(part => part.Name == Hand(side));
            var palm = (hand.Rotation * PalmFacing(side)).Normalized;
            Assert.True(Vector3.Dot(palm, Vector3.Up) > 0.95f, $"{side} palm faces {palm}");
        }

        var fingers = patient.GetAllInChildren<CTB_BonePartRefs>(includeInactive: true).Where(bone => bone.BoneType >= CTB_BoneType.HandThumb_R).ToList();
        Assert.Equal(10, fingers.Count);
        Assert.All(fingers, finger =>
            Assert.True(Vector3.Distance(finger.TipBoneTransform!.Position, finger.Owner.Position) < 0.002f, $"{finger.BoneType} tip is off its place"));
    }
}
