using TenRoll.Desktop;

namespace TenRoll.App.Tests.Fixtures;

/// <summary>A test that opens a real window: skipped where there is no display (CI runs it under Xvfb).</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!DesktopWindow.HasDisplay()) Skip = "no display";
    }
}
