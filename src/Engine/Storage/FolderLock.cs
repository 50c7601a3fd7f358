namespace Bedside.Engine;

/// <summary>Keeps a second copy of the game off a save folder. The system lets go of it however the process ends.</summary>
internal sealed class FolderLock(FileStream? held) : IDisposable
{
    /// <summary>Null if another copy holds the folder. A folder that takes no files cannot be spoilt, so it needs no lock.</summary>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, "save.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return new FolderLock(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
