using System.Globalization;
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>A fresh process's worth of game: its tuning registered, a throw-away save, and the culture given.</summary>
sealed class GameWorld : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly List<string> _log = [];
    private readonly bool _ownsFolder;

    private readonly bool _hospital;
    private readonly string? _unbuilt;

    /// <param name="hospital">Whether the gameplay scene is the real hospital or an empty stand-in.</param>
    /// <param name="unbuilt">A mini-game whose scene is left out, as before the game was built.</param>
    public GameWorld(string culture = "en-GB", TemporaryFolder? folder = null, bool hospital = false, string? unbuilt = null)
    {
        _hospital = hospital;
        _unbuilt = unbuilt;
        _ownsFolder = folder is null;
        Folder = folder ?? new TemporaryFolder();
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        Start();
    }

    public TemporaryFolder Folder { get; }

    public IReadOnlyList<string> LogLines => _log;

    /// <summary>Forgets everything but the save, as a new launch would.</summary>
    public void Start()
    {
        Runtime.Reset(seed: 7);
        Log.Written -= Record;
        Log.Written += Record;
        Assert.True(FreshGame.Start(Folder.Path, _hospital ? null : () => [new SceneObject("Hospital stand-in")], _unbuilt));
    }

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Step();
        }
    }

    /// <summary>Launches the game from its first scene and runs until the gameplay scene is up, or fails after ten seconds.</summary>
    public float Launch()
    {
        Scenes.Load(SceneNames.LoadingIndex);
        for (var step = 1; step <= 600; step++)
        {
            Runtime.Step();
            if (Scenes.Find(SceneNames.Gameplay) is not null)
            {
                return step * Clock.Delta;
            }
        }

        throw new TimeoutException("The gameplay scene never came up.");
    }

    public void Seconds(float seconds) => Steps((int)MathF.Ceiling(seconds * Clock.StepsPerSecond));

    public bool Logged(string text) => _log.Any(line => line.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        Log.Written -= Record;
        GameStatics.Restart();
        CultureInfo.CurrentCulture = _culture;
        if (_ownsFolder)
        {
            Folder.Dispose();
        }
    }

    private void Record(LogLevel level, string line)
    {
        lock (_log)
        {
            _log.Add(line);
        }
    }
}
