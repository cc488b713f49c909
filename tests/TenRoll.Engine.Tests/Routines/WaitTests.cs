/*
 * Checks on which frame, and at which point within it, a routine resumes from the different kinds
 * of wait. The tests start local iterator methods on a spawned Probe, step the host and then read
 * either the recorded frame number or the probe's journal. The constructor loads a scene first,
 * and Dispose ends the host and with it routines that are still waiting.
 */
using System.Collections;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Tests.Fixtures;

namespace TenRoll.Engine.Tests.Routines;

public sealed class WaitTests : IDisposable
{
    /// <summary>
    /// Frame counts are not negative, so -1 can stand for a routine that did not resume.
    /// </summary>
    private const long Never = -1;
    private readonly TestHost _t = new();

    public WaitTests() => _t.LoadNow();

    public void Dispose() => _t.Dispose();

    public enum WaitCase
    {
        NextFrame,
        EndOfFrame,
        FixedStep,
        HalfGameSecond,
        HalfRealSecond,
        ConditionFromFrame5,
        ConditionAlreadyTrue,
    }

    // Each routine starts between frames 1 and 2, at 1/60 s a frame.
    [Theory]
    [InlineData(WaitCase.NextFrame, 1f, 2)]
    [InlineData(WaitCase.NextFrame, 0f, 2)]
    [InlineData(WaitCase.EndOfFrame, 1f, 2)]
    [InlineData(WaitCase.EndOfFrame, 0f, 2)]
    [InlineData(WaitCase.FixedStep, 1f, 2)]
    [InlineData(WaitCase.FixedStep, 0f, Never)]
    [InlineData(WaitCase.HalfGameSecond, 1f, 31)]
    [InlineData(WaitCase.HalfGameSecond, 0.5f, 61)]
    [InlineData(WaitCase.HalfGameSecond, 0f, Never)]
    [InlineData(WaitCase.HalfRealSecond, 1f, 31)]
    [InlineData(WaitCase.HalfRealSecond, 0f, 31)]
    [InlineData(WaitCase.ConditionFromFrame5, 1f, 5)]
    [InlineData(WaitCase.ConditionFromFrame5, 0f, 5)]
    [InlineData(WaitCase.ConditionAlreadyTrue, 0f, 2)]
    public void A_wait_resumes_on_its_frame_under_the_time_scale(WaitCase wait, float timeScale, long expectedFrame)
    {
        var time = _t.Host.Time;
        time.TimeScale = timeScale;
        _t.Frames(1);
        var resumedAt = Never;
        var runner = _t.Spawn<Probe>();
        runner.StartRoutine(Body());
        // Runs up to frame 101, well past the latest expected frame, 61, so a Never case has had
        // ample time to resume.
        _t.Frames(100);
        Assert.Equal(expectedFrame, resumedAt);

        IEnumerator Body()
        {
            yield return wait switch
            {
                WaitCase.NextFrame => null,
                WaitCase.EndOfFrame => Wait.EndOfFrame,
                WaitCase.FixedStep => Wait.FixedStep,
                WaitCase.HalfGameSecond => new WaitSeconds(0.5f),
                WaitCase.HalfRealSecond => new WaitRealSeconds(0.5f),
                WaitCase.ConditionFromFrame5 => new WaitUntil(() => time.FrameCount >= 5),
                _ => new WaitUntil(() => true),
            };
            resumedAt = time.FrameCount;
        }
    }

    [Fact]
    public void Waits_resume_in_their_place_in_the_frame()
    {
        _t.Frames(1);
        var probe = _t.Spawn<Probe>();
        // Spawning has already written entries to the journal; clearing it leaves only what the
        // one frame below adds.
        probe.Journal.Clear();
        // The routines are started in a different order from the one in which they should resume,
        // so the journal shows the frame's stages and not the start order.
        probe.StartRoutine(Resume(Wait.EndOfFrame, "end of frame"));
        probe.StartRoutine(Resume(null, "next frame"));
        probe.StartRoutine(Resume(Wait.FixedStep, "fixed step"));
        probe.StartRoutine(Resume(new WaitUntil(() => true), "condition"));
        _t.Frames(1);

        // The next-frame and condition waits share a place, after update and before late, and
        // there they keep the order in which they were started.
        Assert.Equal(["start", "fixed", "fixed step", "update", "next frame", "condition", "late", "end of frame"], probe.Journal);

        IEnumerator Resume(object? wait, string name)
        {
            yield return wait;
            probe.Note(name);
        }
    }

    [Fact]
    public void A_start_runs_the_routine_at_once_up_to_its_first_wait()
    {
        var probe = _t.Spawn<Probe>();
        probe.Journal.Clear();
        var routine = probe.StartRoutine(Steps());
        // No frame is run in this test, so "before" can only come from the StartRoutine call
        // itself.
        Assert.Equal(["before"], probe.Journal);
        Assert.False(routine.IsDone);

        IEnumerator Steps()
        {
            probe.Note("before");
            yield return null;
            probe.Note("after");
        }
    }

    [Fact]
    public void A_cached_wait_object_can_be_yielded_again_and_again()
    {
        var probe = _t.Spawn<Probe>();
        var wait = new WaitSeconds(0.1f);
        var ticks = 0;
        probe.StartRoutine(Loop());
        // 1.05 s is 63 frames and a wait of 0.1 s takes six, so ten waits end by frame 60 and an
        // eleventh would need 66. The spare 0.05 s keeps the count away from the edge.
        _t.Host.RunSeconds(1.05);
        Assert.Equal(10, ticks);

        IEnumerator Loop()
        {
            while (true)
            {
                // The same object must start counting afresh at each yield; if it stayed finished,
                // the loop would tick on each frame.
                yield return wait;
                ticks++;
            }
        }
    }
}
