using TenRoll.Engine.Hosting;

namespace TenRoll.Engine.Routines;

/// <summary>
/// Holds the waiting routines in three queues (frame, end of frame, physics step) and resumes
/// each when its wait is over. The queues are reused lists: resuming allocates nothing.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly Host _host;
    private List<Routine> _frame = [];
    private List<Routine> _frameNext = [];
    private List<Routine> _endOfFrame = [];
    private List<Routine> _endOfFrameNext = [];
    private List<Routine> _fixed = [];
    private List<Routine> _fixedNext = [];
    private bool _inEndOfFrame;

    internal RoutineScheduler(Host host) => _host = host;

    /// <summary>Routines waiting on any queue (for tests and the benchmark).</summary>
    public int WaitingCount => _frame.Count + _endOfFrame.Count + _fixed.Count;

    internal long ResumeFrameFor(WaitKind kind) =>
        kind == WaitKind.EndOfFrame && !_inEndOfFrame ? _host.Time.FrameCount : _host.Time.FrameCount + 1;

    internal void Enqueue(Routine routine)
    {
        var list = routine.Kind switch
        {
            WaitKind.EndOfFrame => _endOfFrame,
            WaitKind.FixedStep => _fixed,
            _ => _frame,
        };
        list.Add(routine);
    }

    /// <summary>Resumes routines waiting a frame, seconds or a condition.</summary>
    internal void RunFrame() => Run(ref _frame, ref _frameNext, Queue.Frame);

    internal void RunEndOfFrame()
    {
        _inEndOfFrame = true;
        Run(ref _endOfFrame, ref _endOfFrameNext, Queue.EndOfFrame);
        _inEndOfFrame = false;
    }

    internal void RunFixedStep() => Run(ref _fixed, ref _fixedNext, Queue.FixedStep);

    private bool IsDue(Routine r, Queue queue)
    {
        if (queue == Queue.FixedStep) return true;
        var time = _host.Time;
        if (r.ResumeFrame > time.FrameCount) return false;
        return r.Kind switch
        {
            WaitKind.GameSeconds => time.Time >= r.ResumeAt,
            WaitKind.RealSeconds => time.UnscaledTime >= r.ResumeAt,
            WaitKind.Condition => Check(r),
            _ => true,
        };
    }

    private bool Check(Routine r)
    {
        try
        {
            return r.Condition!();
        }
        catch (Exception ex)
        {
            _host.ReportException(r.Owner, r.Name ?? "wait condition", ex);
            r.Stop();
            return false;
        }
    }

    /// <summary>
    /// Swaps the queue for an empty one, then resumes or keeps each entry; routines that wait
    /// again while this runs land in the fresh queue.
    /// </summary>
    private void Run(ref List<Routine> queue, ref List<Routine> spare, Queue kind)
    {
        var current = queue;
        queue = spare;
        for (var i = 0; i < current.Count; i++)
        {
            var r = current[i];
            if (r.IsDone) continue;
            if (IsDue(r, kind)) r.Advance();
            else if (!r.IsDone) queue.Add(r);
        }
        current.Clear();
        spare = current;
    }

    private enum Queue
    {
        Frame,
        EndOfFrame,
        FixedStep,
    }
}
