using TenRoll.Engine.Hosting;
using TenRoll.Game.Flow;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.App.Tests.Fixtures;

/// <summary>
/// The app's command line run in the test's own process, from class-wide fields as empty as a new
/// process has them; what it printed is collected. A run that survived an exception in the
/// game's code fails the test, unless the test is about one.
/// </summary>
internal static class InProcessApp
{
    public static (int Code, string Stdout, string Stderr) Run(string[] args, GameCatalogue? games = null)
    {
        var run = RunFaulty(args, games);
        Assert.DoesNotContain(Host.GameCodeFailed, run.Stderr, StringComparison.Ordinal);
        return run;
    }

    /// <summary>A run that may meet exceptions in the game's code.</summary>
    public static (int Code, string Stdout, string Stderr) RunFaulty(string[] args, GameCatalogue? games = null)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        var (options, code) = CommandLine.Parse(args, stderr);
        if (options is not null)
        {
            ClassWideState.Reset();
            code = GameRunner.Run(options, stdout, stderr, games);
        }
        return (code, stdout.ToString(), stderr.ToString().Replace("\r", ""));
    }
}
