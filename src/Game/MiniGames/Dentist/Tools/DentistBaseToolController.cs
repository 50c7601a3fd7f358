namespace Bedside.Game;

/// <summary>The base of the dentist's tools, by which the controller finds them under the tools container.</summary>
public abstract class DentistBaseToolController : Component;
