using TenRoll.Engine.Services;

namespace TenRoll;

/// <summary>
/// The wall clock the energy is timed by. In a window it is the computer's local clock (from
/// --clock when given, then running on in real time), so time spent minimised or closed is
/// credited as it passed. Headless it is simulated: 1/60 s a frame from --clock or now, so a
/// run is the same however fast the machine steps it.
/// </summary>
public static class AppClock
{
    public static IWallClock Create(AppOptions options, Func<double> simulatedSeconds, TimeProvider? system = null)
    {
        system ??= TimeProvider.System;
        if (!options.Headless) return new SystemClock(system, options.Clock);
        return new SettableClock(options.Clock ?? system.GetLocalNow().DateTime, simulatedSeconds);
    }
}
