using TenRoll.Engine.Core;
using TenRoll.Engine.Services;

namespace TenRoll.Game.Flow;

/// <summary>Keeps the display at the screen's width by width × 9 / 16, full screen, every frame.</summary>
public class Test : Behaviour
{
    protected override void OnStart() => Keep();

    protected override void OnUpdate() => Keep();

    private void Keep()
    {
        var width = Host.Screen.Width;
        Host.Screen.SetResolution(width, width * 9 / 16, FullScreenMode.ExclusiveFullScreen);
    }
}
