using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;

namespace TenRoll.Game.Games.ShipWitch.Witch.AutoPlay;

/// <summary>
/// Plays the witch game: while the round runs it taps the cauldron as fast as taps can count: a
/// press and its release, which the game sees on two frames in a row, then the next.
/// </summary>
public sealed class WitchPlayer : IScenePlayer
{
    private Vector2 _spot;

    public void Begin(Host host) => _spot = Vector2.Zero;

    public void Step(Host host, Tapper tapper)
    {
        if (WitchGameManager.instance.Live() is not { gamePlay: true } || host.Input.PendingEvents > 0) return;
        if (_spot == Vector2.Zero) _spot = CauldronOnScreen(host);
        host.Input.PressPointer(_spot);
        host.Input.ReleasePointer();
    }

    private static Vector2 CauldronOnScreen(Host host)
    {
        var camera = host.Render.MainCamera;
        var cauldron = host.Find("Cauldron");
        if (camera is null || cauldron is null) return new Vector2(host.Screen.Width / 2f, host.Screen.Height * 0.6f);
        var p = camera.WorldToScreenPoint(cauldron.Transform.Position);
        return new Vector2(p.X, p.Y);
    }
}
