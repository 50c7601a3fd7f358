/*
 * Builds the command tree of the playtest tool, in which each subcommand leads to one automatic
 * player. The shared options are static instances that serve twice: the root declares them, and
 * Begin later looks their values up by the same instances. When a subcommand is invoked, its
 * action turns the parsed options into a PlaytestRun, hands it to the player and returns the
 * player's number as the result, disposing the run on the way out. Bad option values are refused
 * while parsing, so no run begins on them.
 */
using System.CommandLine;

namespace Bedside.Playtest;

/// <summary>The command line: one verb an automatic player, and the options that every verb shares.</summary>
public static class Verbs
{
    /// <summary>
    /// Recursive lets this option be given after a subcommand as well, as in "tour --seed 7",
    /// though only the root declares it.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { Description = "Seed of the game's random generator", DefaultValueFactory = _ => 1, Recursive = true };

    /// <summary>
    /// Takes exactly one token that Tiers.Parse knows, and keeps the parsed tier's own spelling
    /// rather than the text typed. Without the option the value is null.
    /// </summary>
    private static readonly Option<string?> Tier = new("--tier")
    {
        Description = "Device tier to play as: VeryLowEnd, LowEnd, Medium or High",
        Recursive = true,
        CustomParser = result => result.Tokens is [var token] && Tiers.Parse(token.Value) is { } tier
            ? tier.ToString()
            : Refuse(result, "--tier takes VeryLowEnd, LowEnd, Medium or High"),
    };

    private static readonly Option<string?> Language = new("--language") { Description = "Language tag to play in, such as de-DE", Recursive = true };

    private static readonly Option<string?> Shots = new("--shots") { Description = "Folder for pictures; opens the real window", Recursive = true };

    /// <summary>
    /// Null when the option is left out, so a run can tell "no size given" from a real one.
    /// </summary>
    private static readonly Option<(int Width, int Height)?> Size = new("--size")
    {
        Description = "Size of the window that pictures are taken in, such as 1280x1024",
        Recursive = true,
        CustomParser = result =>
        {
            // "1280x1024" splits into "1280" and "1024" and passes. "1280" and "1280X1024" give
            // one piece, "1x2x3" gives three, "1280x" leaves an empty height and "0x600" fails the
            // check above zero, so all of these are refused.
            if (result.Tokens is [var token] && token.Value.Split('x') is [var w, var h]
                && int.TryParse(w, out int width) && int.TryParse(h, out int height) && width > 0 && height > 0)
            {
                return (width, height);
            }

            // The error is what stops the command; the null after it only satisfies the return
            // type and would otherwise read as an option left out.
            result.AddError("--size takes a width and a height, such as 1280x1024");
            return null;
        },
    };

    public static RootCommand Root()
    {
        var root = new RootCommand("Automatic players, pictures and measurements of Bedside. Every run plays on a save of its own.")
        {
            Seed,
            Tier,
            Language,
            Shots,
            Size,
            Verb("gallery", "Draws contact sheets of the people in a dozen looks and of every animation", GalleryVerb.Run),
            TourCommand(),
            Verb("bench", "Measures the step, the drawing and the memory of each scene against the budgets", BenchVerb.Run),
            GameCommand(),
            CampaignCommand(),
            MonkeyCommand(),
            KillsCommand(),
            LiveCommand(),
            MouseCommand(),
        };
        return root;
    }

    /// <summary>
    /// For a verb that needs nothing beyond the shared options.
    /// </summary>
    private static Command Verb(string name, string description, Func<PlaytestRun, int> play)
    {
        var command = new Command(name, description);
        command.SetAction(parsed =>
        {
            // Disposed when the action ends, after the player has returned its result or thrown.
            using var run = Begin(parsed);
            return play(run);
        });
        return command;
    }

    /// <summary>
    /// The values go in by position, and tier, language and shots are all strings, so swapping two
    /// of them would still compile.
    /// </summary>
    private static PlaytestRun Begin(ParseResult parsed) => PlaytestRun.Begin(new PlaytestOptions(
        parsed.GetValue(Seed), parsed.GetValue(Tier), parsed.GetValue(Language), parsed.GetValue(Shots), parsed.GetValue(Size)));

    /// <summary>
    /// Wires its own action because it passes four values, while the generic Verb carries only one
    /// option.
    /// </summary>
    private static Command GameCommand()
    {
        var game = new Argument<string>("name") { Description = "The mini-game, as the level tables spell it" };
        // Nullable, so that leaving the row out reaches the player as null and not as row 0.
        var row = new Option<int?>("--row") { Description = "The row of the game's level table to play, from 1" };
        var allRows = new Option<bool>("--all-rows") { Description = "Plays every row of the game's level table in turn" };
        var lose = new Option<bool>("--lose") { Description = "Fails the level once, retries and wins" };
        var command = new Command("game", "Plays a mini-game from the desk and back, by the pointer alone") { game, row, allRows, lose };
        command.SetAction(parsed =>
        {
            using var run = Begin(parsed);
            return GameVerb.Run(run, parsed.GetValue(game)!, parsed.GetValue(row), parsed.GetValue(allRows), parsed.GetValue(lose));
        });
        return command;
    }

    /// <summary>
    /// Without the flag the value is false and the screens are visited before the hospital; with
    /// it, TourVerb skips them.
    /// </summary>
    private static Command TourCommand() => Verb(
        "tour", "Visits every screen and its states, pressing through the pointer",
        new Option<bool>("--hospital") { Description = "Walks only the live hospital: the desk, the world view and the rooms" },
        TourVerb.Run);

    private static Command CampaignCommand() => Verb(
        "campaign", "Plays the real game from a fresh save through levels, rooms, days, upgrades and doctors, with restarts, and prints what it met",
        new Option<int>("--levels") { Description = "How many levels to play", DefaultValueFactory = _ => 20 },
        CampaignVerb.Run);

    private static Command MonkeyCommand() => Verb(
        "monkey", "Fidgets with the real game for a while, then must still win a level",
        new Option<double>("--minutes") { Description = "Minutes of game time of random clicks, drags, wheel and focus losses", DefaultValueFactory = _ => 2 },
        MonkeyVerb.Run);

    private static Command KillsCommand() => Verb(
        "kills", "Kills the live game's process at random moments and starts it again on its save, which must start and be no more than two seconds behind",
        new Option<int>("--count") { Description = "How many times to kill the game", DefaultValueFactory = _ => 50 },
        KillsVerb.Run);

    /// <summary>
    /// Required makes parsing fail when the folder is missing, so the player gets no null here.
    /// </summary>
    private static Command LiveCommand() => Verb(
        "live", "Plays the live game on a given save in real time until it is stopped, reporting each change of the save",
        new Option<string>("--save") { Description = "The save's folder", Required = true },
        LiveVerb.Run);

    private static Command MouseCommand() => Verb(
        "mouse", "Plays the whole loop in the real window through the display's real pointer, and pictures the whole screen",
        new Option<int>("--levels") { Description = "How many levels to play before the restart", DefaultValueFactory = _ => 8 },
        MouseVerb.Run);

    /// <summary>A verb with one option of its own, handed to the player with the run.</summary>
    private static Command Verb<T>(string name, string description, Option<T> option, Func<PlaytestRun, T, int> play)
    {
        var command = new Command(name, description) { option };
        command.SetAction(parsed =>
        {
            using var run = Begin(parsed);
            return play(run, parsed.GetValue(option)!);
        });
        return command;
    }

    /// <summary>
    /// Returns a null string so that a parser can refuse within a conditional expression; the
    /// recorded error is what fails the parse.
    /// </summary>
    private static string? Refuse(System.CommandLine.Parsing.ArgumentResult result, string message)
    {
        result.AddError(message);
        return null;
    }
}
