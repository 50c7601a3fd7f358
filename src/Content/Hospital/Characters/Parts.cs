namespace Bedside.Content;

/// <summary>The parts of the body that a clip moves. A clip on an upper layer leaves the rest to the clips below it.</summary>
[Flags]
public enum Parts
{
    Trunk = 1,
    Hips = 2,
    RightArm = 4,
    LeftArm = 8,
    Legs = 16,
    Arms = RightArm | LeftArm,
    Upper = Trunk | Arms,
    Whole = Upper | Hips | Legs,
}
