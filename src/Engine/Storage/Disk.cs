namespace Bedside.Engine;

/// <summary>File work that the game must outlive when the disk is full, read-only or gone.</summary>
public static class Disk
{
    /// <summary>Returns what went wrong, or null.</summary>
    public static string? Try(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return problem.Message;
        }
    }
}
