using TenRoll.Engine.Hosting;
using TenRoll.Engine.Input;

namespace TenRoll.Game.Tests.Pacing;

/// <summary>
/// A display of a given refresh rate on a clock of its own, standing in for the window's: a
/// drawn frame waits for the next refresh (vsync), then the window system is polled, and a sleep
/// moves the clock on. A person's input is a script of timed events that the window system
/// hands over at the first poll after their time, stamped with the poll's time, as GLFW does.
/// </summary>
internal sealed class FakeDisplay(double hertz, IReadOnlyList<ScriptedInput> script) : IFrameClock, IRenderer
{
    private const double Epsilon = 1e-9;
    private int _next;

    public double Now { get; private set; }
    public int Pictures { get; private set; }
    public InputTimeline? Timeline { get; set; }

    public void SleepUntil(double time) => Now = Math.Max(Now, time);

    public void Draw(Host host)
    {
        Pictures++;
        Now = (Math.Floor(Now * hertz + Epsilon) + 1) / hertz;
        Poll();
    }

    public void Poll()
    {
        while (_next < script.Count && script[_next].At <= Now + Epsilon) script[_next++].Deliver(Timeline!, Now);
    }
}

/// <summary>One thing a person does at a moment: pressing, releasing or moving.</summary>
internal sealed record ScriptedInput(double At, Action<InputTimeline, double> Deliver);
