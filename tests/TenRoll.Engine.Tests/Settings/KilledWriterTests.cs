/*
 * Checks that settings survive the sudden death of the process that writes them. StartWriter
 * launches a separate program on the temporary folder, and the test reads from its output the
 * index of each value it has committed. After 300 indices the process is killed, the rest of the
 * pipe is read, and the same folder is opened in this process to compare the stored values with
 * the reported ones.
 */
using System.Diagnostics;
using System.Globalization;
using TenRoll.Engine.Settings;

namespace TenRoll.Engine.Tests.Settings;

public sealed class KilledWriterTests : IDisposable
{
    private const int IndicesBeforeKill = 300;
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Every_committed_value_is_there_after_the_writer_is_killed()
    {
        var committed = new List<int>();
        using (var writer = StartWriter())
        {
            // Read alongside standard output, so that a full error pipe cannot block the writer.
            var errors = writer.StandardError.ReadToEndAsync();
            // Only a guard against a writer that hangs: the run takes well under a second.
            using var hang = new CancellationTokenSource(TimeSpan.FromMinutes(2));
            try
            {
                // The writer is killed while it is still writing, not after a line was read.
                while (committed.Count < IndicesBeforeKill && await writer.StandardOutput.ReadLineAsync(hang.Token) is { } line)
                    committed.Add(int.Parse(line, CultureInfo.InvariantCulture));
                // Fewer than 300 lines here means that the output ended early; the error text then
                // explains the failure.
                if (committed.Count < IndicesBeforeKill) Assert.Fail("the writer stopped by itself: " + await errors);
            }
            finally
            {
                writer.Kill(entireProcessTree: true);
                await writer.WaitForExitAsync(CancellationToken.None);
            }
            // Lines already in the pipe were committed too; a cut-off last line is not counted.
            var rest = (await writer.StandardOutput.ReadToEndAsync(CancellationToken.None)).Split('\n');
            // The piece after the last newline is empty or cut off, so it is dropped:
            // "301\n302\n30" adds 301 and 302.
            foreach (var line in rest[..^1]) committed.Add(int.Parse(line, CultureInfo.InvariantCulture));
        }

        var log = new ListLog();
        using var store = SqliteSettingsStore.Open(_folder.Path, log);
        Assert.Empty(log.Lines);
        Assert.Equal(Enumerable.Range(0, committed.Count), committed);
        foreach (var i in committed)
        {
            var suffix = i.ToString("D6", CultureInfo.InvariantCulture);
            Assert.Equal(i, store.GetInt("i" + suffix, -1));
            Assert.Equal(i * 0.1f, store.GetFloat("f" + suffix, -1f));
            Assert.Equal("value " + suffix, store.GetString("s" + suffix));
        }
        // The writer can have stored a newer index before its line got out, so "last" may be ahead
        // of the reported lines but not behind them.
        Assert.True(store.GetInt("last", -1) >= committed[^1]);
    }

    private Process StartWriter()
    {
        var writerDll = Path.Combine(AppContext.BaseDirectory, "TenRoll.SettingsWriter.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(writerDll);
        start.ArgumentList.Add(_folder.Path);
        return Process.Start(start) ?? throw new InvalidOperationException("the settings writer did not start");
    }
}
