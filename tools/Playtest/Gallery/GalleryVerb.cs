using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Contact sheets: the people in a dozen looks, then every animation as a strip of moments, each sheet drawn in the
/// real window and saved as a picture.
/// </summary>
public static class GalleryVerb
{
    private const int SettleSteps = 20;

    public static int Run(Session session)
    {
        using var stage = Stage.Open(window: true, size: (540, 960));
        if (stage is null)
        {
            return 1;
        }

        var sheets = new List<(string Name, Func<SceneObject> Build)> { ("looks", CharacterGallery.Looks) };
        sheets.AddRange(Enum.GetValues<CharacterAnimationType>().Select(animation =>
            ($"clip-{(int)animation:00}-{animation}", (Func<SceneObject>)(() => CharacterGallery.ClipStrip(animation)))));

        foreach (var (name, build) in sheets)
        {
            Runtime.Reset(session.Options.Seed);
            Configs.GameConfigs = null!;
            Engine.Scenes.Register(name, () => [build()]);
            Engine.Scenes.LoadAdditive(name);
            stage.Advance(SettleSteps);
            stage.Shot(session.ShotPath(name) ?? Path.Combine(session.Folder, name + ".png"));
        }

        if (session.Options.Shots is null)
        {
            Console.WriteLine("The sheets were drawn; pass --shots DIR to keep them.");
        }

        return session.Finish(goalReached: Faults.Count == 0);
    }
}
