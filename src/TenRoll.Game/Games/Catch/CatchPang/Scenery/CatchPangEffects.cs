using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;

namespace TenRoll.Game.Games.Catch.CatchPang.Scenery;

/// <summary>
/// The effects: a burst of gold stars where a ball hits an animal, a puff of dust and grass where
/// it misses, and the confetti that rains over the meadow on a success.
/// </summary>
public static class CatchPangEffects
{
    public static EntityTemplate Hit() => new("HitEffect", e =>
    {
        var p = Burst(e, 24, Color.FromHex("#FFE066"), Color.FromHex("#FF9F1C"));
        p.SpeedMin = 2.5f;
        p.SpeedMax = 5f;
        p.SizeMin = 0.1f;
        p.SizeMax = 0.18f;
        p.Gravity = 6f;
        p.Additive = true;
    });

    public static EntityTemplate Miss() => new("MissEffect", e =>
    {
        var p = Burst(e, 16, Color.FromHex("#C8B08A"), Color.FromHex("#7CC957"));
        p.Shape = ParticleShape.Hemisphere;
        p.SpeedMin = 0.6f;
        p.SpeedMax = 1.8f;
        p.SizeMin = 0.12f;
        p.SizeMax = 0.25f;
        p.EndSize = 2.2f;
        p.Drag = 2f;
    });

    /// <summary>The success confetti, hidden until the round is won.</summary>
    public static Entity Confetti(Scene scene)
    {
        var e = scene.CreateEntity("ClearParticles");
        e.Transform.LocalPosition = new Vector3(0, 4.5f, 4f);
        var p = e.Add<ParticleEffect>();
        p.Shape = ParticleShape.Box;
        p.BoxSize = new Vector3(7, 0.2f, 3);
        p.EmissionRate = 45f;
        p.MaxParticles = 120;
        p.LifetimeMin = 2f;
        p.LifetimeMax = 2.6f;
        p.SpeedMin = 0.2f;
        p.SpeedMax = 0.8f;
        p.Gravity = 1.2f;
        p.SizeMin = 0.14f;
        p.SizeMax = 0.24f;
        p.StartColor = Color.FromHex("#EF476F");
        p.StartColor2 = Color.FromHex("#4CC9F0");
        p.EndColor = Color.FromHex("#FFD166");
        p.EndSize = 1f;
        e.SetActive(false);
        return e;
    }

    private static ParticleEffect Burst(Entity e, int count, Color start, Color end)
    {
        var p = e.Add<ParticleEffect>();
        p.Looping = false;
        p.Duration = 0.2f;
        p.EmissionRate = 0f;
        p.Bursts.Add(new ParticleBurst(0f, count));
        p.MaxParticles = count;
        p.LifetimeMin = 0.4f;
        p.LifetimeMax = 0.8f;
        p.StartColor = start;
        p.StartColor2 = end;
        p.EndColor = end.WithAlpha(0f);
        p.EndSize = 0.4f;
        return p;
    }
}
