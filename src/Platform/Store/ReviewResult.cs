namespace Bedside.Platform;

/// <summary>The outcome of a review step; a successful request carries the ticket that launches the flow.</summary>
public sealed record ReviewResult(ReviewError Error, string? ReviewInfo = null);
