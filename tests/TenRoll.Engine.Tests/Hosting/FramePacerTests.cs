using TenRoll.Engine.Hosting;

namespace TenRoll.Engine.Tests.Hosting;

public sealed class FramePacerTests
{
    private sealed class Clock : IFrameClock
    {
        public double Now { get; set; }
        public void SleepUntil(double time) => Now = Math.Max(Now, time);
    }

    [Theory]
    [InlineData(0.0, 0)]       // the next tick's moment has not come
    [InlineData(0.016, 1)]     // a millisecond early still counts
    [InlineData(0.034, 2)]
    [InlineData(0.060, 3)]
    [InlineData(2.0, 4)]       // a long stall: the cap, the rest dropped
    public void The_ticks_due_follow_the_clock_up_to_the_cap(double later, int due)
    {
        var clock = new Clock();
        var pacer = new FramePacer(clock);
        Assert.Equal(1, pacer.TakeDue()); // the first tick is due at once
        clock.Now = later;
        Assert.Equal(due, pacer.TakeDue());
        // After a drop the game goes on from now rather than racing to catch up.
        Assert.InRange(pacer.NextTickTime - clock.Now, 0, FramePacer.TickSeconds + FramePacer.EarlyStart);
    }

    [Fact]
    public void Ticks_held_back_by_a_limit_stay_due_and_a_restart_forgets_the_time_away()
    {
        var clock = new Clock();
        var pacer = new FramePacer(clock);
        pacer.TakeDue();
        clock.Now = 3 * FramePacer.TickSeconds;
        Assert.Equal(1, pacer.TakeDue(max: 1));
        Assert.Equal(2, pacer.TakeDue());
        Assert.Equal(0, pacer.TakeDue());

        pacer.WaitForTick();
        Assert.Equal(4 * FramePacer.TickSeconds, clock.Now, 9);
        clock.Now = 100;
        pacer.Restart();
        Assert.Equal(1, pacer.TakeDue());
        Assert.Equal(0, pacer.TakeDue());
    }
}
