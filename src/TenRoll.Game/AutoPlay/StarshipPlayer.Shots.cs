using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Game.Games.Classic.Starship;
using TenRoll.Game.Scenes.Starship;

namespace TenRoll.Game.AutoPlay;

// Firing when a shot would meet an alien.
public sealed partial class StarshipPlayer
{
    /// <summary>Fires from the gun whose shot would meet an alien ahead, if any.</summary>
    private void TryShoot(Host host, float now)
    {
        if (_sinceTap < TapGap || _ship is null || host.Input.PendingEvents > 0) return;
        var forward = _ship.Transform.Forward;
        if (forward.Z < 0.5f) return;
        for (var i = 0; i < _aliens.Count; i++)
        {
            var alien = _aliens[i];
            if (!alien.IsAlive()) continue;
            var ahead = alien.Transform.Position.Z - _ship.Transform.Position.Z;
            // One shot on its way to an alien is enough.
            if (ahead < 5f || ahead > Sight || (alien == _aimed && now < _aimedUntil)) continue;
            for (var g = 0; g < 2; g++)
            {
                if (!Meets(g == 0 ? _ship.leftGunPoint : _ship.rightGunPoint, forward, alien, now)) continue;
                Tap(host, g == 0);
                _aimed = alien;
                _aimedUntil = now + ahead / StarshipEffects.ShotSpeed + 0.1f;
                return;
            }
        }
    }

    private static bool Meets(Transform? muzzle, Vector3 forward, Alien alien, float now)
    {
        if (muzzle is null) return false;
        var from = muzzle.Position;
        var run = (alien.Transform.Position.Z - from.Z) / forward.Z;
        var meets = from.X + forward.X * run;
        var when = now + run / StarshipEffects.ShotSpeed + 1f / 60f;
        return MathF.Abs(meets - SwingX(alien, when)) < 1f;
    }

    // A finger on the left or right half of the screen, lifted in the same frame.
    private void Tap(Host host, bool left)
    {
        var screen = host.Screen;
        var point = new Vector2(screen.Width * (left ? 0.25f : 0.75f), screen.Height * 0.5f);
        host.Input.TouchDown(0, point);
        host.Input.TouchUp(0);
        _sinceTap = 0;
    }
}
