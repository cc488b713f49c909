using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;

namespace TenRoll;

/// <summary>
/// When the game crashes out of its loop, the energy is still stored the way going to the
/// background stores it, as far as the store allows; nothing here may throw over the crash.
/// </summary>
public static class CrashSave
{
    public static void Run(Host host)
    {
        // Already in the background: that stored it.
        if (host.App.IsPaused) return;
        try
        {
            host.SetPaused(true);
        }
        catch (Exception ex)
        {
            host.Log.Error($"the energy could not be stored after the crash: {ex.GetType().Name}: {ex.Message}");
        }
    }
}
