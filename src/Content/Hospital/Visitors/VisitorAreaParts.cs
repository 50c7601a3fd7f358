namespace Bedside.Content;

/// <summary>One built visitor area, with its controller already on it, and the route sets that its visitors walk.</summary>
public sealed record VisitorAreaParts(SceneObject Root, VisitorDepartmentController Controller, VisitorDepartmentRefs Refs, VisitorPaths Paths);
