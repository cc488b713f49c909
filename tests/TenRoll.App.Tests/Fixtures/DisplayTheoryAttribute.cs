using TenRoll.Desktop;

namespace TenRoll.App.Tests.Fixtures;

/// <summary>A table of cases that open a real window: skipped where there is no display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!DesktopWindow.HasDisplay()) Skip = "no display";
    }
}
