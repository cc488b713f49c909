/*
 * Checks how frame time becomes 0.02 s physics steps, counting them by the "fixed" entries of one
 * probe spawned in the constructor. The host's clocks start at zero for each test.
 */
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Tests.Fixtures;

namespace TenRoll.Engine.Tests.Hosting;

public sealed class PhysicsStepTests : IDisposable
{
    private readonly TestHost _t = new();
    private readonly Probe _probe;

    public PhysicsStepTests()
    {
        _t.LoadNow();
        _probe = _t.Spawn<Probe>();
    }

    public void Dispose() => _t.Dispose();

    private int FixedCalls => _probe.Journal.FindAll(l => l == "fixed").Count;

    /// <summary>
    /// Sixty frames are one real second, so at scale 0.5 there is 0.5 s of game time, which is 25
    /// steps.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(2f, 100)]
    [InlineData(0f, 0)]
    public void Steps_of_0_02_game_seconds_follow_the_scaled_frame_time(float timeScale, int stepsPerSecond)
    {
        _t.Host.Time.TimeScale = timeScale;
        _t.Frames(60);
        Assert.Equal(stepsPerSecond, FixedCalls);
        Assert.Equal(stepsPerSecond * 0.02, _t.Host.Time.FixedTime, 4);
    }

    [Fact]
    public void A_long_frame_takes_at_most_five_steps_and_drops_the_backlog()
    {
        // 0.3 s is worth 15 steps, of which five run. Were the other ten kept, the next short
        // frame would show steps too.
        _t.Host.Step(0.3f);
        Assert.Equal(Host.MaxPhysicsStepsPerFrame, _t.Host.LastFramePhysicsSteps);
        _t.Host.Step(1f / 60f);
        Assert.Equal(0, _t.Host.LastFramePhysicsSteps);
        Assert.Equal(5, FixedCalls);
    }

    [Fact]
    public void Time_keeps_scaled_and_real_clocks_apart()
    {
        var time = _t.Host.Time;
        _t.Frames(30);
        time.TimeScale = 0f;
        _t.Frames(30);

        // Only the first 30 frames move game time, while real time and the frame count cover all
        // 60.
        Assert.Equal(0.5, time.Time, 4);
        Assert.Equal(1.0, time.UnscaledTime, 4);
        Assert.Equal((0f, 1f / 60f, 60L), (time.DeltaTime, time.UnscaledDeltaTime, time.FrameCount));
    }
}
