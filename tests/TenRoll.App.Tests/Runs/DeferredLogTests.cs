/*
 * Writes through a DeferredLog over a real HostLog and reads the target's lines: nothing arrives
 * while lines are held, Release passes them on in order, Discard drops them, and after either call
 * a new line goes through.
 */
using TenRoll.Engine.Services;
using Xunit;

namespace TenRoll.App.Tests.Runs;

/// <summary>The start scene's lines, held while the window opens.</summary>
public class DeferredLogTests
{
    [Theory]
    [InlineData(true, new[] { "built", "loaded", "after" })]
    [InlineData(false, new[] { "after" })]
    public void Held_lines_reach_the_log_in_order_only_when_released(bool release, string[] expected)
    {
        var target = new HostLog(null, null, true);
        var log = new DeferredLog(target);
        log.Info("built");
        log.Info("loaded");
        Assert.Empty(target.Lines);

        if (release) log.Release();
        else log.Discard();
        log.Info("after");

        Assert.Equal(expected, target.Lines);
    }
}
