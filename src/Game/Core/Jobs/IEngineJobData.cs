namespace Bedside.Game;

/// <summary>What a worker job reads and writes. Its runner disposes of it after the completion callback.</summary>
public interface IEngineJobData
{
    void Dispose();
}
