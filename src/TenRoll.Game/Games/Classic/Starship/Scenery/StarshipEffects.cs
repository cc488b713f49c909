/*
 * Makes the templates for shots, comets and their bursts, and the particle effects that the ship
 * carries. StarshipScene creates the two burst templates first, because the pool prepares copies
 * of them and Shot and Comet take them as arguments. On contact, PlasmaBall and Projectile place
 * those bursts through the same pool. Bursts and the muzzle flash share their settings through
 * Style, while the comet and the ship's engine glow both start from Trail.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Components;
using TenRoll.Game.Games.Classic.Starship.Content;

namespace TenRoll.Game.Games.Classic.Starship.Scenery;

/// <summary>
/// The shot, the explosion of a miss, the gold burst of a hit alien, and the launched comet. The
/// bursts play from the scene's effect pool, each copy switching itself off once it has died out.
/// </summary>
public static class StarshipEffects
{
    /// <summary>
    /// PlasmaBall lives 1.5 seconds by default and Shot leaves that alone, so a shot reaches about
    /// 70 * 1.5 = 105 units.
    /// </summary>
    public const float ShotSpeed = 70f;

    private static readonly Color Plasma = Color.FromHex("#5CF2FF");

    public static EntityTemplate Explosion() => new("Explosion", e =>
    {
        Burst(e, 40, Color.FromHex("#FFD166"), Color.FromHex("#FF5A1F"), 4f, 11f, 0.45f, 0.9f);
        // Must outlast the particles: they all start at once and live 0.9 seconds at most, so the
        // copy is empty before it is switched off.
        e.Add<AutoDeactivate>().deactivateInSeconds = 1.5f;
    });

    public static EntityTemplate Gold() => new("Gold", e =>
    {
        var p = Burst(e, 60, Color.FromHex("#FFE066"), Color.FromHex("#9AF7C8"), 5f, 13f, 0.3f, 0.7f);
        // Set after Burst, which would otherwise put 0.9 back; the switch-off time below is longer
        // to match.
        p.LifetimeMax = 1.2f;
        e.Add<AutoDeactivate>().deactivateInSeconds = 2f;
    });

    public static EntityTemplate Shot(ResourceRegistry res, EntityTemplate explosion, EntityTemplate gold, EffectPool effects)
    {
        // Mesh and material are made once, outside the callback, so every shot built by this
        // template shares them.
        var mesh = StarshipContent.Mesh(res, StarshipContent.Shot);
        var glow = new Material("Plasma", Plasma) { Unlit = true, EmissionColor = Plasma };
        return new EntityTemplate("PlasmaBall", e =>
        {
            var renderer = e.Add<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SharedMaterial = glow;
            renderer.CastShadows = false;
            // The body before its volume, so the volume joins it at once instead of standing alone first.
            e.Add<Rigidbody>().IsKinematic = true;
            e.Add<SphereCollider>().Radius = 0.4f;
            var shot = e.Add<PlasmaBall>();
            shot.speed = ShotSpeed;
            shot.explosionPrefab = explosion;
            shot.goldPrefab = gold;
            shot.effects = effects;
        });
    }

    public static EntityTemplate Comet(ResourceRegistry res, EntityTemplate explosion, EffectPool effects)
    {
        var mesh = StarshipContent.Mesh(res, StarshipContent.Comet);
        var fire = Color.FromHex("#FF9F1C");
        var glow = new Material("Comet", fire) { Unlit = true, EmissionColor = fire };
        return new EntityTemplate("Comet", e =>
        {
            var renderer = e.Add<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SharedMaterial = glow;
            // Not kinematic, unlike the shot: Launcher finds this body on the new comet and gives
            // it a velocity, which then carries it in a straight line without gravity.
            e.Add<Rigidbody>().UseGravity = false;
            e.Add<SphereCollider>().Radius = 0.6f;
            var projectile = e.Add<Projectile>();
            projectile.Explosion = explosion;
            projectile.effects = effects;
            var trail = Trail(e, fire, 0.6f, 0.7f);
            // Emission stops after 4 seconds and the last particles live 0.7 more, so the trail is
            // empty by 4.7 seconds, before the 6 given to Destroy. Raise these together.
            trail.Looping = false;
            trail.Duration = 4f;
            // The trail is left behind at the impact and dies out there.
            trail.Entity.Add<Destroy>().time = 6f;
        });
    }

    /// <summary>A burst from the gun's muzzle, played at each shot.</summary>
    public static ParticleEffect MuzzleFlash(Entity muzzle)
    {
        var p = muzzle.Add<ParticleEffect>();
        Style(p, 14, Plasma, Color.White, 2f, 6f, 0.15f, 0.4f);
        // Keeps the flash from going off when the ship appears; it waits until it is played for a
        // shot.
        p.PlayOnEnable = false;
        p.Shape = ParticleShape.Cone;
        p.ConeAngle = 22f;
        // Replaces the 0.4 to 0.9 seconds that Style has just set, so this has to come after it.
        p.LifetimeMin = 0.06f;
        p.LifetimeMax = 0.14f;
        // The particles move along with the muzzle instead of staying behind the flying ship.
        p.WorldSpace = false;
        return p;
    }

    private static ParticleEffect Burst(Entity e, int count, Color a, Color b, float speedMin, float speedMax, float sizeMin, float sizeMax)
    {
        var p = e.Add<ParticleEffect>();
        Style(p, count, a, b, speedMin, speedMax, sizeMin, sizeMax);
        p.Drag = 1.5f;
        p.EndSize = 0.3f;
        return p;
    }

    private static void Style(ParticleEffect p, int count, Color a, Color b, float speedMin, float speedMax, float sizeMin, float sizeMax)
    {
        p.Looping = false;
        p.EmissionRate = 0f;
        p.Duration = 0.2f;
        // With a continuous rate of zero, this burst is the only source of particles, and the cap
        // below has room for exactly one of it. It is added to a list, so Style should run once
        // per effect.
        p.Bursts.Add(new ParticleBurst(0f, count));
        p.MaxParticles = count;
        p.StartColor = a;
        p.StartColor2 = b;
        p.SpeedMin = speedMin;
        p.SpeedMax = speedMax;
        p.SizeMin = sizeMin;
        p.SizeMax = sizeMax;
        p.LifetimeMin = 0.4f;
        p.LifetimeMax = 0.9f;
        p.Additive = true;
    }

    public static ParticleEffect Trail(Entity e, Color color, float size, float life)
    {
        // The effect gets a child entity of its own because Projectile detaches its children
        // before it is destroyed; on the comet itself the trail would vanish at the impact.
        var p = e.CreateChild("Trail").Add<ParticleEffect>();
        p.EmissionRate = 60f;
        p.LifetimeMin = life * 0.6f;
        p.LifetimeMax = life;
        p.SpeedMin = 0f;
        p.SpeedMax = 0.4f;
        p.SizeMin = size * 0.8f;
        p.SizeMax = size;
        p.EndSize = 0.1f;
        p.StartColor = color;
        p.Additive = true;
        p.ShapeRadius = 0.1f;
        // Room for what lives at once: a shot's trail is made anew with every shot.
        p.MaxParticles = (int)MathF.Ceiling(p.EmissionRate * life) + 4;
        return p;
    }
}
