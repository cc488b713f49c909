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
        var gun = Shot(_ship.leftGunPoint?.Position, _ship.rightGunPoint?.Position, _ship.Transform.Position, _ship.Transform.Forward, now);
        if (gun >= 0) Tap(host, gun == 0);
    }

    /// <summary>
    /// The gun (0 left, 1 right) whose shot, fired now from those muzzles along that heading,
    /// would meet an alien ahead that no shot is on its way to yet; −1 for none.
    /// </summary>
    internal int Shot(Vector3? left, Vector3? right, Vector3 ship, Vector3 forward, float now)
    {
        if (forward.Z < 0.5f) return -1;
        for (var i = 0; i < _aliens.Count; i++)
        {
            var alien = _aliens[i];
            if (!alien.IsAlive()) continue;
            var ahead = alien.Transform.Position.Z - ship.Z;
            // One shot on its way to an alien is enough.
            if (ahead < 5f || ahead > Sight || (alien == _aimed && now < _aimedUntil)) continue;
            for (var g = 0; g < 2; g++)
            {
                if (!Meets(g == 0 ? left : right, forward, alien, now)) continue;
                _aimed = alien;
                _aimedUntil = now + ahead / StarshipEffects.ShotSpeed + 0.1f;
                return g;
            }
        }
        return -1;
    }

    private static bool Meets(Vector3? muzzle, Vector3 forward, Alien alien, float now)
    {
        if (muzzle is not { } from) return false;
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
