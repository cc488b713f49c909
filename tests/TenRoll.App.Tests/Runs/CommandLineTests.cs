/*
 * Checks the command line at two depths. CommandLine.Parse is called directly for what it accepts,
 * its defaults and its errors; AppProcess starts the built app for what only a real process shows,
 * such as exit codes, output streams and the environment. Code 2 means the arguments were refused,
 * code 1 that the app could not start with good ones. Runs that touch the disk stay inside a
 * temporary folder that is disposed after each test.
 */
using TenRoll.App.Tests.Fixtures;
using TenRoll.Engine.Tests.Settings;

namespace TenRoll.App.Tests.Runs;

public sealed class CommandLineTests : IDisposable
{
    private readonly TempFolder _folder = new();


    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The cases cover an unknown name, values of the wrong type or range, a month 13, a clock
    /// without its time, a stray word, and --player with an unknown value or without --autoplay.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "x")]
    [InlineData("--frames", "-1")]
    [InlineData("--seed", "1.5")]
    [InlineData("--clock", "2024-13-01 00:00:00")]
    [InlineData("--clock", "2024-05-01")]
    [InlineData("--ads", "maybe")]
    [InlineData("--headless", "extra")]
    [InlineData("--autoplay", "--player", "robot")]
    [InlineData("--player", "person")]
    public void A_bad_argument_is_one_line_and_exit_code_2(params string[] args)
    {
        var error = new StringWriter();
        var (options, code) = CommandLine.Parse(args, error);

        Assert.Null(options);
        Assert.Equal(2, code);
        // Empty pieces are dropped, so the newline that ends the message does not count as a
        // second line.
        Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData(new[] { "--autoplay" }, TenRoll.Game.BuiltInPlayer.Full)]
    [InlineData(new[] { "--autoplay", "--player", "full" }, TenRoll.Game.BuiltInPlayer.Full)]
    [InlineData(new[] { "--autoplay", "--player", "person" }, TenRoll.Game.BuiltInPlayer.Person)]
    public void The_built_in_player_is_the_full_one_unless_a_person_is_asked_for(string[] args, TenRoll.Game.BuiltInPlayer player)
    {
        var (options, code) = CommandLine.Parse(args, TextWriter.Null);
        Assert.Equal(0, code);
        Assert.Equal(player, options!.Player);
    }

    [Fact]
    public void Good_arguments_are_read_with_the_clock_in_its_format()
    {
        var (options, code) = CommandLine.Parse(
            ["--headless", "--frames", "30", "--seed", "7", "--clock", "2024-05-01 23:59:30", "--ads", "slow", "--scene", "EndScene"],
            TextWriter.Null);

        Assert.Equal(0, code);
        // Compared as one tuple, so a failure shows all five values together.
        Assert.Equal((true, 30, 7, "slow", "EndScene"), (options!.Headless, options.Frames, options.Seed, options.Ads, options.Scene));
        Assert.Equal(new DateTime(2024, 5, 1, 23, 59, 30), options.Clock);
    }

    [Fact]
    public void The_built_app_refuses_a_bad_argument_with_exit_code_2()
    {
        // Parse alone cannot show that the process passes the code on and keeps stdout empty for
        // scripts that read it.
        var run = AppProcess.Run(["--ads", "never"]);
        Assert.Equal(2, run.ExitCode);
        Assert.Single(run.StderrLines);
        Assert.Empty(run.Stdout);
    }

    [Fact]
    public void A_window_without_a_display_is_one_line_suggesting_headless_and_exit_code_1()
    {
        // Both variables are null for the child, so it finds neither an X11 nor a Wayland display
        // even where the tests run on a desktop.
        var run = AppProcess.Run(["--frames", "1", "--data-dir", _folder.Path],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("--headless", Assert.Single(run.StderrLines));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_is_one_line_and_exit_code_1()
    {
        // No folder can be made beneath a plain file, not even by root, whom missing permissions
        // would not stop.
        var file = Path.Combine(_folder.Path, "a-file");
        File.WriteAllText(file, "");
        var run = AppProcess.Run(["--headless", "--frames", "1", "--data-dir", Path.Combine(file, "data")]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("data folder", Assert.Single(run.StderrLines));
    }

    [Fact]
    public void A_fresh_default_data_folder_is_made_with_the_store_and_the_log()
    {
        // Without --data-dir the app falls back on XDG_DATA_HOME; pointing that into the temporary
        // folder keeps the user's own data out of the test. The xdg folder does not exist yet, so
        // the app has to make the whole path.
        var run = AppProcess.Run(["--headless", "--frames", "3", "--print-settings"],
            new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Path.Combine(_folder.Path, "xdg") });

        Assert.Equal(0, run.ExitCode);
        // The settings must come first on stdout, with no log line ahead of them, so that the
        // output can be parsed.
        Assert.StartsWith("{", run.Stdout, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(_folder.Path, "xdg", "tenroll", "settings.db")));
        Assert.True(File.Exists(Path.Combine(_folder.Path, "xdg", "tenroll", "tenroll.log")));
    }
}
