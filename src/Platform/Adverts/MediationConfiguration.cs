namespace Bedside.Platform;

/// <summary>What the mediation service reports when it has initialised.</summary>
public sealed record MediationConfiguration(ConsentDialogState ConsentDialogState);
