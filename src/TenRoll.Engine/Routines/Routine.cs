using System.Collections;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Routines;

/// <summary>
/// A running timed routine: a C# iterator stepped by the host between its waits. Yield a
/// <see cref="Wait"/>, null (next frame), another iterator (run nested, resume when it ends) or a
/// <see cref="Routine"/> (resume when it ends).
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator _body;
    private Routine? _child;
    private Routine? _waiter;

    internal Routine(Behaviour owner, IEnumerator body, string? name, Routine? parent)
    {
        Owner = owner;
        _body = body;
        Name = name;
        _waiter = parent;
    }

    /// <summary>An iterator's method name, for the log: "FadeIn" for the compiler's "&lt;FadeIn&gt;d__4".</summary>
    public static string NameOf(IEnumerator body)
    {
        var type = body.GetType().Name;
        var end = type.IndexOf('>');
        return type.StartsWith('<') && end > 1 ? type[1..end] : type;
    }

    public Behaviour Owner { get; }
    public string? Name { get; }
    public bool IsDone { get; private set; }

    internal WaitKind Kind { get; private set; }
    internal double ResumeAt { get; private set; }
    internal long ResumeFrame { get; private set; }
    internal Func<bool>? Condition { get; private set; }

    /// <summary>Ends the routine and every routine nested in it; a routine waiting for it resumes.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        var child = _child;
        _child = null;
        child?.Stop();
        Finish();
    }

    internal void MarkDone() => IsDone = true;

    /// <summary>Runs the body up to its next wait (or its end).</summary>
    internal void Advance()
    {
        var host = Owner.Host;
        while (!IsDone)
        {
            bool more;
            try
            {
                more = _body.MoveNext();
            }
            catch (Exception ex)
            {
                host.ReportException(Owner, Name ?? NameOf(_body), ex);
                more = false;
            }
            if (IsDone) return; // stopped from inside its own step
            if (!more)
            {
                Finish();
                return;
            }
            if (Schedule(_body.Current, host)) return;
        }
    }

    /// <summary>Sets up the wait for what the body yielded; false when it can go on at once.</summary>
    private bool Schedule(object? yielded, Hosting.Host host)
    {
        var time = host.Time;
        Condition = null;
        switch (yielded)
        {
            case null:
                return Enqueue(WaitKind.Frame, 0, host);
            case WaitSeconds s:
                return Enqueue(WaitKind.GameSeconds, time.Time + s.Duration, host);
            case WaitRealSeconds r:
                return Enqueue(WaitKind.RealSeconds, time.UnscaledTime + r.Duration, host);
            case WaitUntil u:
                Condition = u.Condition;
                return Enqueue(WaitKind.Condition, 0, host);
            case Wait w:
                return Enqueue(w.Kind, 0, host);
            case IEnumerator nested:
                var child = Owner.StartNested(nested, this);
                if (child.IsDone) return false;
                _child = child;
                Kind = WaitKind.Routine;
                return true;
            case Routine other:
                if (other.IsDone) return false;
                if (other._waiter is { IsDone: false }) throw new InvalidOperationException("A routine can be awaited by one routine at a time");
                other._waiter = this;
                _child = other.Owner == Owner ? other : null;
                Kind = WaitKind.Routine;
                return true;
            default:
                return Enqueue(WaitKind.Frame, 0, host);
        }
    }

    private bool Enqueue(WaitKind kind, double resumeAt, Hosting.Host host)
    {
        Kind = kind;
        ResumeAt = resumeAt;
        ResumeFrame = host.Routines.ResumeFrameFor(kind);
        host.Routines.Enqueue(this);
        return true;
    }

    private void Finish()
    {
        Owner.Forget(this);
        Release();
    }

    /// <summary>Ends the routine and lets a routine waiting for it go on; the owner's list is the caller's.</summary>
    internal void Release()
    {
        IsDone = true;
        Kind = WaitKind.None;
        _child = null;
        var waiter = _waiter;
        _waiter = null;
        if (waiter is { IsDone: false } && waiter.Kind == WaitKind.Routine)
        {
            waiter._child = null;
            waiter.Advance();
        }
    }
}
