using TenRoll.Engine.Input;

namespace TenRoll.Engine.Hosting;

/// <summary>
/// A window's frames: each picture runs the game ticks that came due since the last one (1/60 s
/// of game and real time each, whatever the display's rate), hands each tick the input read up
/// to its moment and draws only the last. With no tick due it sleeps until one is, then reads
/// the input again. Unpaced (measuring how fast frames draw), every frame is one tick.
/// </summary>
public sealed class TickLoop(Host host, IFrameClock clock, bool paced = true)
{
    public FramePacer Pacer { get; } = new(clock);

    /// <summary>The window system's events, stamped on <see cref="Clock"/>.</summary>
    public InputTimeline Input { get; } = new();

    public IFrameClock Clock => clock;
    public bool Paced => paced;

    /// <summary>Reads the window system's events (called after a sleep, before the ticks it waited for).</summary>
    public Action? Poll { get; set; }

    /// <summary>Runs the ticks due, at most <paramref name="maxTicks"/>; returns how many ran.</summary>
    public int Frame(int maxTicks = FramePacer.MaxTicksPerFrame, ITickObserver? observer = null)
    {
        var n = paced ? Due(maxTicks) : Math.Min(1, maxTicks);
        for (var i = 0; i < n; i++)
        {
            var last = i == n - 1;
            if (last || !paced) Input.FeedAll(host.Input);
            else Input.FeedUntil(host.Input, Pacer.TickTime(i));
            observer?.BeforeTick(host);
            host.Step((float)FramePacer.TickSeconds, draw: last);
            observer?.AfterTick(host);
        }
        return n;
    }

    private int Due(int maxTicks)
    {
        if (maxTicks <= 0) return 0;
        var n = Pacer.TakeDue(maxTicks);
        if (n > 0) return n;
        Pacer.WaitForTick();
        Poll?.Invoke();
        return Pacer.TakeDue(maxTicks);
    }
}
