namespace Bedside.Content;

/// <summary>An arm: raised forward (90 points ahead, 180 up), spread out from the side, the elbow bent forward, the fingers curled.</summary>
public sealed record ArmPose(float Raise = 0, float Spread = 10, float Elbow = 14, float Twist = 0, float Wrist = 0, float Curl = 14);
