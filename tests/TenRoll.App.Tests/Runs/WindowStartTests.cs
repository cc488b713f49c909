/*
 * Starts the app as a process with a display environment in which no window can open, and expects
 * exit code 1 with a single line on stderr that names the cause. Bad arguments are tested without
 * a process, by calling CommandLine.Parse with a StringWriter for its errors. The list of scene
 * names is looked for in both places: in the parser's error and in the output of --help.
 */
using TenRoll.App.Tests.Fixtures;
using TenRoll.Engine.Tests.Settings;

namespace TenRoll.App.Tests.Runs;

/// <summary>What the app says when the window cannot open or an argument about it is wrong.</summary>
public sealed class WindowStartTests : IDisposable
{
    private readonly TempFolder _folder = new();


    public void Dispose() => _folder.Dispose();

    [Fact]
    public void An_x_server_that_is_not_there_is_one_line_naming_it_on_stderr_and_in_the_log_and_exit_code_1()
    {
        // The test relies on no X server running as display :9. WAYLAND_DISPLAY is given as null
        // so that a Wayland session on the test machine does not change the message.
        var run = AppProcess.Run(["--frames", "5", "--data-dir", _folder.Path],
            new Dictionary<string, string?> { ["DISPLAY"] = ":9", ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(1, run.ExitCode);
        // Assert.Single returns the one element it finds, so this line checks both that there is
        // just one line and what it says.
        Assert.Contains("no X server at DISPLAY=:9", Assert.Single(run.StderrLines));
        // The same words must be in the log in the data folder, for someone who started the game
        // without a terminal.
        Assert.Contains("no X server at DISPLAY=:9", File.ReadAllText(Path.Combine(_folder.Path, "tenroll.log")));
        Assert.Empty(run.Stdout);
    }

    [Fact]
    public void An_x_server_whose_gl_is_too_old_for_the_window_is_told_so_without_a_crash()
    {
        // Without a display the test returns here and passes with nothing checked.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return; // needs an X server (the tests run under Xvfb)
        // Mesa then offers no context of GL 3.3, which the window needs.
        var run = AppProcess.Run(["--frames", "5", "--data-dir", _folder.Path], new Dictionary<string, string?> { ["MESA_GL_VERSION_OVERRIDE"] = "3.0" });

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("the window cannot open", Assert.Single(run.StderrLines));
        Assert.Contains("no OpenGL 3.3 context could be made", run.StderrLines[0]);
        Assert.Empty(run.Stdout);
    }

    [Fact]
    public void A_wayland_session_without_an_x_server_is_told_so()
    {
        // The reverse of the first case: a Wayland display is named but no X display, and the
        // message must point to XWayland.
        var run = AppProcess.Run(["--frames", "5", "--data-dir", _folder.Path],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "wayland-9" });

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("XWayland", Assert.Single(run.StderrLines));
    }

    [Theory]
    [InlineData("--scene", "Nowhere")]
    [InlineData("--screenshot", "shot.jpg")]
    [InlineData("--screenshot", "a-file/shot.png")]
    [InlineData("--screenshot", "shot.png", "--headless")]
    public void A_scene_or_screenshot_that_cannot_be_is_a_bad_argument(params string[] args)
    {
        File.WriteAllText(Path.Combine(_folder.Path, "a-file"), "");
        var error = new StringWriter();
        var fixedArgs = args.Select(a => a.Contains("shot") ? Path.Combine(_folder.Path, a) : a).ToArray();
        var (options, code) = CommandLine.Parse(fixedArgs, error);

        // A refusal gives null options together with a code, so a caller has to look at the
        // options before using them.
        Assert.Null(options);
        Assert.Equal(2, code);
        Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.png"));
    }

    [Fact]
    public void An_unknown_scene_and_the_help_list_the_scene_names()
    {
        var error = new StringWriter();
        // "Fruit" is only the beginning of a scene's name and is not accepted as short for it. The
        // result is dropped, as only the error text matters here.
        CommandLine.Parse(["--scene", "Fruit"], error);
        var help = AppProcess.Run(["--help"]);

        // The quotes are part of what is searched for, so the rejected word Fruit repeated in the
        // message cannot pass for "Fruit Slice".
        foreach (var name in new[] { "\"Main\"", "\"Fruit Slice\"", "\"Ice Tiger\"", "\"EndScene\"" })
        {
            Assert.Contains(name, error.ToString());
            Assert.Contains(name, help.Stdout);
        }
        Assert.Equal(0, help.ExitCode);
    }
}
