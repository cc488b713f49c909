/*
 * Checks how routines wait for one another and how they are stopped or started by name. The
 * routine bodies at the end write to one shared journal, so its order shows which body ran when.
 * xUnit makes a new instance for each test case, and the constructor loads a scene before it
 * spawns the probe that owns most of the routines. Time moves only through Frames, so the journal
 * can be checked between frames.
 */
using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Tests.Fixtures;

namespace TenRoll.Engine.Tests.Routines;

public sealed class NestedRoutineTests : IDisposable
{
    private readonly TestHost _t = new();
    private readonly List<string> _journal = [];
    private readonly Probe _owner;

    public NestedRoutineTests()
    {
        _t.LoadNow();
        _owner = _t.Spawn<Probe>();
    }

    public void Dispose() => _t.Dispose();

    [Fact]
    public void A_routine_resumes_when_its_nested_routine_ends()
    {
        _owner.StartRoutine(Outer());
        // StartRoutine runs Outer to its yield and Inner to its first wait in the same call, so
        // both entries are there before a frame has run.
        Assert.Equal(["outer", "inner"], _journal);
        _t.Frames(1);
        Assert.Equal(["outer", "inner"], _journal);
        _t.Frames(1);
        // Inner waits two frames, one for null and one for Wait.NextFrame. Outer resumes in the
        // frame in which Inner ends, not one later.
        Assert.Equal(["outer", "inner", "inner done", "outer done"], _journal);
    }

    [Fact]
    public void A_routine_can_wait_for_a_routine_of_another_component()
    {
        var other = _t.Spawn<Probe>("other");
        var inner = other.StartRoutine(Inner());
        // WaitFor yields the Routine handle and not an enumerator, so it waits for a routine that
        // already runs on the other probe and does not start a second Inner.
        _owner.StartRoutine(WaitFor(inner));
        _t.Frames(2);
        Assert.Equal(["inner", "inner done", "outer done"], _journal);
    }

    [Theory]
    [InlineData("stop all")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void Stopping_all_stops_the_nested_routines_and_nothing_resumes(string how)
    {
        var outer = _owner.StartRoutine(Outer());
        switch (how)
        {
            case "stop all": _owner.StopAllRoutines(); break;
            case "deactivate": _owner.Entity.SetActive(false); break;
            default: _t.Host.Destroy(_owner); break;
        }
        // Five frames are more than the two Inner needs, so a routine that was still running would
        // show in the journal.
        _t.Frames(5);
        // Activating the entity again must not revive the stopped routines, hence the second run
        // of frames.
        if (how == "deactivate") _owner.Entity.SetActive(true);
        _t.Frames(5);

        Assert.Equal(["outer", "inner"], _journal);
        // IsDone is true for a stopped routine too, so it does not tell that the body ran to its
        // end.
        Assert.True(outer.IsDone);
        Assert.Equal(0, _owner.RoutineCount);
    }

    [Fact]
    public void A_routine_is_not_started_on_an_inactive_entity()
    {
        _owner.Entity.SetActive(false);
        var routine = _owner.StartRoutine(Inner());
        // The refused start returns a finished handle and logs a line instead of throwing; the
        // body does not even reach its first entry.
        Assert.True(routine.IsDone);
        Assert.Empty(_journal);
        Assert.Contains(_t.Log.Lines, l => l.Contains("inactive", StringComparison.Ordinal));
    }

    [Fact]
    public void Stopping_one_routine_by_name_leaves_the_others_running()
    {
        var countdown = _t.Spawn<Countdown>();
        countdown.StartRoutine("Count", 2);
        _owner.StartRoutine(Outer());
        countdown.StopRoutine("Count");
        _t.Frames(3);
        // The "2" was written during StartRoutine, before the stop.
        Assert.Equal(["2"], countdown.Journal);
        Assert.Equal(["outer", "inner", "inner done", "outer done"], _journal);
    }

    [Fact]
    public void Routines_start_by_name_with_an_argument_or_their_default_also_from_a_base_class()
    {
        var countdown = _t.Spawn<Countdown>();
        countdown.StartRoutine("Count", 3);
        countdown.Restart();
        _t.Frames(3);
        Assert.Equal(["3", "tick 0.25", "2", "1", "go"], countdown.Journal);
        Assert.Throws<MissingMethodException>(() => countdown.StartRoutine("Nothing"));
    }

    private IEnumerator Outer()
    {
        _journal.Add("outer");
        yield return Inner();
        _journal.Add("outer done");
    }

    private IEnumerator Inner()
    {
        _journal.Add("inner");
        yield return null;
        yield return Wait.NextFrame;
        _journal.Add("inner done");
    }

    private IEnumerator WaitFor(Routine routine)
    {
        yield return routine;
        _journal.Add("outer done");
    }
}
