/*
 * Turns the argument array into an AppOptions in two passes. The library first splits and converts
 * the tokens, with the parser from WholeNumber handling the numeric options; Parse then checks
 * ranges, allowed words, known scenes and the pairing of --player with --autoplay. The first
 * failed check ends the pass through Fail, which pairs null options with BadArguments. Callers
 * must test the options for null, since code 0 goes with a help request as well as with a
 * successful parse.
 */
using System.CommandLine;
using System.Globalization;
using TenRoll.Game.Scenes;

namespace TenRoll;

/// <summary>Parses the command line; a bad argument is one line on stderr and exit code 2.</summary>
public static class CommandLine
{
    public const int BadArguments = 2;
    public const string ClockFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The options, or null with the exit code when the run ends here (help, bad arguments).</summary>
    public static (AppOptions? Options, int ExitCode) Parse(string[] args, TextWriter error)
    {
        var scene = new Option<string?>("--scene") { Description = $"Start in this scene (after the start scene's first frame): {SceneList}" };
        var headless = new Option<bool>("--headless") { Description = "No window and no sound; frames back to back at 1/60 s" };
        var frames = WholeNumber("--frames", "Quit after this many frames, as a window close does");
        var autoplay = new Option<bool>("--autoplay") { Description = "Let the built-in player play" };
        var player = new Option<string?>("--player")
        {
            Description = "With --autoplay, which player: full (the default, plays with what the game knows) or person "
                + "(sees only the screen, reacts after 0.25 s, presses at most 8 times a second, each held 50 ms, through the window's own input)",
        };
        var plays = WholeNumber("--plays", "Whole plays for the built-in player (default 1)");
        var seed = WholeNumber("--seed", "Fix every random draw");
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder of settings.db and tenroll.log" };
        var clock = new Option<string?>("--clock") { Description = "Start the wall clock at \"yyyy-MM-dd HH:mm:ss\"" };
        var printSettings = new Option<bool>("--print-settings") { Description = "At quit, print the settings store as one JSON line" };
        var stats = new Option<bool>("--stats") { Description = "At quit, print frame statistics as one JSON line" };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save a PNG of the last frame" };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen (F11 toggles)" };
        var ads = new Option<string?>("--ads") { Description = "Simulated ad network: ok, fail or slow" };
        var root = new RootCommand("TenRoll: ten mini-games in a rolled order")
        {
            scene, headless, frames, autoplay, player, plays, seed, dataDir, clock, printSettings, stats, screenshot, fullscreen, ads,
        };

        // Errors are looked at before the action, because the library also supplies an action for
        // a failed parse, and running that would end with code 0. Only the first error is
        // reported, which keeps the output to one line.
        var result = root.Parse(args);
        if (result.Errors.Count > 0) return Fail(error, result.Errors[0].Message);
        if (result.Action is not null)
        {
            // None of these options sets an action, so one found here is the library's own, such
            // as help; it prints its text and the run ends.
            result.Invoke();
            return (null, 0);
        }

        var options = new AppOptions
        {
            Scene = result.GetValue(scene),
            Headless = result.GetValue(headless),
            Frames = result.GetValue(frames),
            Autoplay = result.GetValue(autoplay),
            Plays = result.GetValue(plays) ?? 1,
            Seed = result.GetValue(seed),
            DataDir = result.GetValue(dataDir),
            PrintSettings = result.GetValue(printSettings),
            Stats = result.GetValue(stats),
            Screenshot = result.GetValue(screenshot),
            Fullscreen = result.GetValue(fullscreen),
            Ads = result.GetValue(ads) ?? "ok",
        };
        switch (result.GetValue(player))
        {
            // Leaves Player at its enum's default value, which therefore has to stand for the full
            // player.
            case null or "full": break;
            case "person": options = options with { Player = TenRoll.Game.BuiltInPlayer.Person }; break;
            case var other: return Fail(error, $"--player must be full or person, not \"{other}\"");
        }
        // Tests the raw text, as options.Player cannot tell an explicit "full" from an omitted
        // option: "--player full" alone is refused too.
        if (result.GetValue(player) is not null && !options.Autoplay) return Fail(error, "--player needs --autoplay");
        // An omitted --frames is null, which does not match "< 0", so it passes as 0 does; -1
        // fails.
        if (options.Frames is < 0) return Fail(error, "--frames must be 0 or more");
        if (options.Scene is { } name && !SceneNames.BuildOrder.Contains(name)) return Fail(error, $"no scene named \"{name}\"; the scenes are {SceneList}");
        // Problem returns null for a usable path, otherwise the words that complete the message.
        if (options.Screenshot is { } shot && ScreenshotPath.Problem(shot, options.Headless) is { } problem) return Fail(error, $"--screenshot {problem}");
        if (options.Plays < 1) return Fail(error, "--plays must be 1 or more");
        if (options.Ads is not ("ok" or "fail" or "slow")) return Fail(error, $"--ads must be ok, fail or slow, not \"{options.Ads}\"");
        if (result.GetValue(clock) is { } clockText)
        {
            // The exact format with no style flags refuses shortened or padded text: "9:05:00" as
            // the time part fails where "09:05:00" passes.
            if (!DateTime.TryParseExact(clockText, ClockFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var start))
                return Fail(error, $"--clock must be \"{ClockFormat}\", not \"{clockText}\"");
            options = options with { Clock = start };
        }
        return (options, 0);
    }

    /// <summary>The scene names, quoted, in build order.</summary>
    public static string SceneList => string.Join(", ", SceneNames.BuildOrder.Select(n => $"\"{n}\""));

    /// <summary>
    /// The value type is nullable so that an omitted option reads as null, distinct from a typed 0.
    /// </summary>
    private static Option<int?> WholeNumber(string name, string description) => new(name)
    {
        Description = description,
        CustomParser = result =>
        {
            var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
            // A leading sign is accepted, so "-1" gets through here and is left to the range
            // checks in Parse; "1.5" and numbers beyond int, such as 3000000000, fail.
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
            // The error lands in result.Errors, where Parse stops before the null returned below
            // could be taken for an omitted option.
            result.AddError($"{name} needs a whole number, not \"{text}\"");
            return null;
        },
    };

    private static (AppOptions?, int) Fail(TextWriter error, string message)
    {
        error.WriteLine($"tenroll: {message} (see --help)");
        return (null, BadArguments);
    }
}
