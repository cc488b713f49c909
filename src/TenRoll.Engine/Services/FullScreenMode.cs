/*
 * Lists the window modes a ScreenService resolution request can carry.
 */
namespace TenRoll.Engine.Services;

public enum FullScreenMode
{
    ExclusiveFullScreen,
    FullScreenWindow,
    MaximizedWindow,
    Windowed,
}
