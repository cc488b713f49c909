using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Game.AutoPlay;
using Cub = TenRoll.Game.Games.Catch.IceTiger.IceTiger;

namespace TenRoll.Game.Games.Catch.IceTiger.AutoPlay;

/// <summary>
/// Plays Ice Tiger: watches the holes and, a moment after a cub has come half out, taps its head
/// where the camera shows it (a press and its release, seen on two frames in a row), one cub at a time.
/// </summary>
public sealed class IceTigerPlayer : IScenePlayer
{
    /// <summary>Seconds a cub is seen out before the hammer comes down: a quick player's reaction.</summary>
    public const float Reaction = 0.15f;

    private const float HalfOut = 0.1f;
    private static readonly Vector3 HeadHeight = new(0f, 0.25f, 0f);
    private readonly List<Cub> _cubs = [];
    private float[] _seen = [];

    public void Begin(Host host)
    {
        _cubs.Clear();
        host.FindObjectsOfType(_cubs);
        _seen = new float[_cubs.Count];
    }

    public void Step(Host host, Tapper tapper)
    {
        if (!IceTiger_Timer.isPlaying || host.Render.MainCamera is not { } camera) return;
        // While the last tap's release is on its way, no new tap: its cub may not be down yet.
        var tapped = host.Input.PendingEvents > 0;
        for (var i = 0; i < _cubs.Count; i++)
        {
            var cub = _cubs[i];
            var up = cub.IsAlive() && cub.randMove && cub.Transform.Position.Y - cub.initPos.Y > HalfOut;
            // Counted in the frames' real time, so the reaction is the same at any frame rate.
            _seen[i] = up ? _seen[i] + host.Time.UnscaledDeltaTime : 0f;
            if (tapped || _seen[i] < Reaction) continue;
            var p = camera.WorldToScreenPoint(cub.Transform.Position + HeadHeight);
            host.Input.PressPointer(new Vector2(p.X, p.Y));
            host.Input.ReleasePointer();
            _seen[i] = 0;
            tapped = true;
        }
    }
}
