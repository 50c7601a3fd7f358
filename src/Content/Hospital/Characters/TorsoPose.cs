namespace Bedside.Content;

/// <summary>
/// The trunk: where the hips are moved from standing, and the Euler angles of each joint up to the head. Positive x leans
/// forward, positive y turns right and positive z leans left.
/// </summary>
public sealed record TorsoPose(Vector3 Shift = default, Vector3 Hips = default, Vector3 Spine = default, Vector3 Chest = default, Vector3 Neck = default, Vector3 Head = default);
