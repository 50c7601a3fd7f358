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

    public static int Run(PlaytestRun run)
    {
        using var stage = Stage.Open(window: true, size: (540, 960));
        if (stage is null)
        {
            return 1;
        }

        var sheets = new List<(string Name, Func<IEnumerable<SceneObject>> Build)>
        {
            ("looks", () => [CharacterGallery.Looks()]),
            ("renderer", () => Showroom.Build()),
            ("bodies", () => [CharacterGallery.Bodies()]),
        };
        sheets.AddRange(Enum.GetValues<CharacterAnimationType>().Select(animation =>
            ($"clip-{(int)animation:00}-{animation}", (Func<IEnumerable<SceneObject>>)(() => [CharacterGallery.ClipStrip(animation)]))));

        foreach (var (name, build) in sheets)
        {
            run.Restart(run.Options.Tier is { } tier ? Tiers.Parse(tier) : null);

            Engine.Scenes.Register(name, build);
            stage.AdvanceUntilOpen(Engine.Scenes.LoadAdditive(name));
            stage.Advance(SettleSteps);
            stage.Shot(run.ShotPath(name) ?? Path.Combine(run.Folder, name + ".png"));
        }

        if (run.Options.Shots is null)
        {
            Console.WriteLine("The sheets were drawn; pass --shots DIR to keep them.");
        }

        return run.Finish(goalReached: true);
    }
}
