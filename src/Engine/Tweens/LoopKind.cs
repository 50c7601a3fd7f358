namespace Bedside.Engine;

public enum LoopKind
{
    /// <summary>Each loop jumps back to the start.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop adds the same change again. Not for sequences.</summary>
    Incremental,
}
