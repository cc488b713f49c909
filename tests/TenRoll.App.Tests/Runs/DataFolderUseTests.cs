/*
 * Runs the built app as real processes against data folders that are shared, read-only or on a
 * full disk. Trouble with the folder must either stop a start with one clear line or leave the
 * play unharmed, so the tests look at the exit code and stderr as well as at the files and the
 * printed settings afterwards. The whole plays use a fixed seed.
 */
using System.Diagnostics;
using System.Text.Json;
using TenRoll.App.Tests.Fixtures;
using TenRoll.Engine.Tests.Fixtures;
using TenRoll.Engine.Tests.Settings;

namespace TenRoll.App.Tests.Runs;

public sealed class DataFolderUseTests : IDisposable
{
    /// <summary>More frames than a whole play of the built-in player takes (about seven minutes).</summary>
    private const string WholePlayFrames = "40000";

    private readonly TempFolder _folder = new();


    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_game_on_the_same_data_folder_is_refused_and_the_first_plays_on()
    {
        // Started without --frames, so it runs until it is told to stop.
        using var first = RunningApp.Start("--headless", "--data-dir", _folder.Path);
        // Waiting for the scene makes sure the first game is up before the second starts;
        // otherwise the second might win the folder.
        Assert.True(first.WaitForLine(l => l == "Scene \"Main\" loaded"), string.Join('\n', first.Lines));

        var second = AppProcess.Run(["--headless", "--frames", "10", "--data-dir", _folder.Path]);

        Assert.Equal(1, second.ExitCode);
        var line = Assert.Single(second.StderrLines);
        Assert.StartsWith("tenroll: already running with this data folder", line);
        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExit());
        // Read after the first game has ended, so nothing is still being written. SQLite's
        // integers come back as long, hence 40L.
        Assert.Equal(40L, StoredRows.Read(_folder.Path)["Daimond"]);
        // The refused copy wrote nothing into the first one's log.
        var log = File.ReadAllLines(Path.Combine(_folder.Path, "tenroll.log"));
        Assert.Single(log, l => l.EndsWith("Scene \"Main\" loaded", StringComparison.Ordinal));
        Assert.DoesNotContain(log, l => l.Contains("already running", StringComparison.Ordinal));
    }

    [Fact]
    public void A_read_only_settings_file_is_reported_once_and_a_whole_play_still_finishes()
    {
        // This short run only creates the settings file, so that there is something to protect and
        // to compare with later.
        AppProcess.Run(["--headless", "--frames", "1", "--data-dir", _folder.Path]);
        var db = Path.Combine(_folder.Path, "settings.db");
        var before = File.ReadAllBytes(db);

        AppProcess.Result play;
        using (new ReadOnlyFile(db))
            play = AppProcess.Run(["--headless", "--autoplay", "--seed", "5", "--frames", WholePlayFrames, "--print-settings", "--data-dir", _folder.Path]);

        Assert.Equal(0, play.ExitCode);
        // The play saves many times, yet the player is told once.
        Assert.Single(play.StderrLines, l => l.Contains("cannot be written", StringComparison.Ordinal));
        Assert.DoesNotContain(play.StderrLines, l => l.Contains("cannot be saved", StringComparison.Ordinal) || l.StartsWith("error", StringComparison.Ordinal));
        Assert.Contains("Scene \"EndScene\" loaded", play.StderrLines);
        using var settings = JsonDocument.Parse(play.Stdout);
        // The win shows in the printed settings while the file keeps its old bytes, so the game
        // must go on with the values it holds in memory.
        Assert.Equal("Success", settings.RootElement.GetProperty("MosquitoState").GetString());
        Assert.Equal(before, File.ReadAllBytes(db));
    }

    [Fact]
    public async Task A_full_disk_under_the_log_and_stderr_does_not_end_the_game()
    {
        // Every write to /dev/full fails as on a disk with no space left; through the link the log
        // meets that, and stderr is sent there too.
        File.CreateSymbolicLink(Path.Combine(_folder.Path, "tenroll.log"), "/dev/full");
        var app = Path.Combine(AppContext.BaseDirectory, "TenRoll.dll");
        var info = new ProcessStartInfo("/bin/sh") { RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add("-c");
        // The shell is needed for sending stderr to a device. The two arguments added next become
        // $0 and $1, so paths with spaces stay whole, and exec puts dotnet in the shell's place,
        // so the exit code is the game's own.
        info.ArgumentList.Add("exec dotnet \"$0\" --headless --autoplay --seed 5 --frames " + WholePlayFrames + " --print-settings --data-dir \"$1\" 2>/dev/full");
        info.ArgumentList.Add(app);
        info.ArgumentList.Add(_folder.Path);
        using var game = Process.Start(info)!;
        // Stdout is read to its end before waiting for the exit, since a child blocked on a full
        // pipe would never finish. The sixty seconds below therefore cover only the time from
        // closing stdout to ending.
        var stdout = await game.StandardOutput.ReadToEndAsync();
        using var hang = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await game.WaitForExitAsync(hang.Token);

        Assert.Equal(0, game.ExitCode);
        using var settings = JsonDocument.Parse(stdout);
        // Ten games charged; the recharge clock may have added one in the seven minutes.
        Assert.InRange(settings.RootElement.GetProperty("Daimond").GetInt32(), 30, 31);
        Assert.Equal("Success", settings.RootElement.GetProperty("StarshipState").GetString());
    }
}
