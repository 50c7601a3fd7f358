namespace Bedside.Engine;

/// <summary>A file of lines that starts again when full, keeping one older file beside it.</summary>
public sealed class BoundedFile(string path, int maxBytes = 512 * 1024)
{
    private readonly Lock _gate = new();

    /// <summary>Returns what went wrong, or null.</summary>
    public string? Append(string line)
    {
        lock (_gate)
        {
            return Disk.Try(() =>
            {
                var bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                {
                    File.Move(path, path + ".old", overwrite: true);
                }

                File.AppendAllBytes(path, bytes);
            });
        }
    }
}
