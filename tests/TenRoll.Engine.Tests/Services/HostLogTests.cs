using TenRoll.Engine.Services;

namespace TenRoll.Engine.Tests.Services;

public class HostLogTests
{
    [Fact]
    public void Lines_that_cannot_be_written_are_dropped_and_the_log_goes_on()
    {
        // /dev/full refuses every write with "no space left", as a full disk does.
        var log = new HostLog(new RefusingWriter(), "/dev/full", capture: true);

        for (var i = 0; i < 100; i++) log.Warn($"line {i} {new string('x', 200)}");
        log.Error("still here");
        log.Dispose();

        Assert.Equal(101, log.Lines.Count);
        Assert.Equal((1, 100), (log.ErrorCount, log.WarningCount));
    }

    /// <summary>Stderr closed or full: every write throws.</summary>
    private sealed class RefusingWriter : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void Write(char value) => throw new IOException("No space left on device");

        public override void WriteLine(string? value) => throw new IOException("No space left on device");
    }
}
