/*
 * Starts the app as a process of its own, ends it from outside by a hard kill or a signal, and
 * reads the stored rows it leaves behind. The kill test compares the charges seen in the output
 * with the stored count, then starts the app again on the same folder to see that it reads the
 * same value. The signal test expects a normal exit with the end time and energy stored.
 */
using System.Globalization;
using System.Text.Json;
using TenRoll.App.Tests.Fixtures;
using TenRoll.Engine.Tests.Settings;

namespace TenRoll.App.Tests.Runs;

public sealed class HardQuitTests : IDisposable
{
    private const string Start = "2025-05-14 12:00:00";
    private const string ChargeLine = "GameManager.instance.countForAdvertising 1 : ";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_game_killed_right_after_a_charge_starts_again_with_the_charge_kept()
    {
        int charges;
        using (var game = RunningApp.Start("--headless", "--autoplay", "--seed", "3", "--clock", Start, "--data-dir", _folder.Path))
        {
            Assert.True(game.WaitForLine(l => l.StartsWith(ChargeLine, StringComparison.Ordinal)), string.Join('\n', game.Lines));
            game.KillHard();
            game.WaitForExit();
            // Counted only after the process has exited, since more charge lines can come between
            // the first match and the kill.
            charges = game.Lines.Count(l => l.StartsWith(ChargeLine, StringComparison.Ordinal));
        }

        // Each charge is stored before its line is written; one more may have been stored unseen.
        var stored = Convert.ToInt32(StoredRows.Read(_folder.Path)["Daimond"], CultureInfo.InvariantCulture);
        // The count starts at 40, so with two charge lines seen the stored value must be 38, or 37
        // if a third charge was stored before its line got out.
        Assert.InRange(stored, 40 - charges - 1, 40 - charges);

        // The next start finds the charge (the lock of the killed game is gone with it).
        var next = AppProcess.Run(["--headless", "--frames", "2", "--print-settings", "--clock", Start, "--data-dir", _folder.Path]);
        Assert.Equal(0, next.ExitCode);
        using var settings = JsonDocument.Parse(next.Stdout);
        Assert.Equal(stored, settings.RootElement.GetProperty("Daimond").GetInt32());
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_signal_ends_the_game_as_a_window_close_does_with_the_energy_stored(string signal)
    {
        // A shell starts background jobs with SIGINT ignored, and the game keeps it ignored then.
        if (signal == "INT" && SigintIgnoredHere()) return;
        using var game = RunningApp.Start("--headless", "--clock", Start, "--data-dir", _folder.Path);
        Assert.True(game.WaitForLine(l => l == "Scene \"Main\" loaded"), string.Join('\n', game.Lines));
        // Lets the game run on a little after the load, because the stored end time must be
        // strictly later than Start.
        Thread.Sleep(300);

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains($"SIG{signal} received: the game quits as a window close does", game.Lines);
        var rows = StoredRows.Read(_folder.Path);
        Assert.True(DateTime.Parse((string)rows["PlayEndTime"], CultureInfo.InvariantCulture) > DateTime.Parse(Start, CultureInfo.InvariantCulture));
        Assert.Equal((40L, 420.0), ((long)rows["Daimond"], (double)rows["OverTime"]));
    }

    private static bool SigintIgnoredHere()
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        // SigIgn is a hexadecimal mask in which signal n has bit n - 1. SIGINT is signal 2, so its
        // bit is 0x2: a mask ending in 6 (binary 110) has it set, one ending in 4 does not. The
        // slice drops the seven characters of the label, and a missing line counts as not ignored.
        return line is not null && (ulong.Parse(line[7..].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture) & 0x2) != 0;
    }
}
