namespace Bedside.Content;

/// <summary>A leg: lifted forward at the hip, bent back at the knee, the toes raised.</summary>
public sealed record LegPose(float Lift = 0, float Knee = 0, float Foot = 0, float Spread = 0, float Turn = 0);
