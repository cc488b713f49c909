namespace TenRoll.Game.Tests.Fixtures;

/// <summary>A test that opens a real window: it runs where a display is present (CI runs it under Xvfb).</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!TenRoll.Desktop.DesktopWindow.HasDisplay()) Skip = "needs a display (run under xvfb-run)";
    }
}
