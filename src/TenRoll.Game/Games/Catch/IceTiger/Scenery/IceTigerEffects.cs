/*
 * Builds the three hit-effect templates that the data manager keeps in hitParticle. Hits loads the
 * hammer mesh, material and swing once, and Hit wraps them with a colour pair and a particle count
 * in a template whose callback fills an effect's root entity. In each effect the root carries the
 * particles and a child carries the hammer, since the two are removed at different times: the
 * hammer after 0.22 seconds, the root after 0.8.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Games.Catch.IceTiger.Content;
using static TenRoll.Game.SceneKits.WorldKit;

namespace TenRoll.Game.Games.Catch.IceTiger.Scenery;

/// <summary>
/// The hammer's blows: three effects, each the toy hammer swinging down on the cub's head with a
/// burst (stars, snow, or a red "pow" flash), gone again a moment later.
/// </summary>
public static class IceTigerEffects
{
    public const float Lifetime = 0.8f;
    public const float HammerSeconds = 0.22f;

    public static EntityTemplate[] Hits(ResourceRegistry res)
    {
        var hammer = res.Load<Mesh>(IceTigerContent.Hammer);
        var wood = Lit("Hammer", Color.White);
        var swing = Swing();
        return
        [
            Hit("HitStars", hammer, wood, swing, Color.FromHex("#FFD166"), Color.FromHex("#FFF3B0"), 18),
            Hit("HitSnow", hammer, wood, swing, Color.White, Color.FromHex("#BDE4FF"), 24),
            Hit("HitPow", hammer, wood, swing, Color.FromHex("#EF476F"), Color.FromHex("#FF9F43"), 14),
        ];
    }

    private static EntityTemplate Hit(string name, Mesh? hammer, Material wood, AnimatorController swing, Color a, Color b, int count) =>
        new(name, root =>
        {
            // Must outlast the burst: its particles start at 0.05 s and live at most 0.6 s, so the
            // last is gone by about 0.65 s, before the root goes at 0.8 s.
            root.Add<IceTiger_AutoSelfDestruct>().selfDestructInSeconds = Lifetime;
            var burst = root.Add<ParticleEffect>();
            burst.Looping = false;
            // No steady stream; the particles come from the single burst below.
            burst.EmissionRate = 0f;
            burst.Duration = 0.2f;
            burst.Bursts.Add(new ParticleBurst(0.05f, count));
            // Equal to the burst's count, so none of its particles is cut off.
            burst.MaxParticles = count;
            burst.Shape = ParticleShape.Hemisphere;
            burst.ShapeRadius = 0.03f;
            burst.SpeedMin = 0.35f;
            burst.SpeedMax = 0.8f;
            burst.LifetimeMin = 0.35f;
            burst.LifetimeMax = 0.6f;
            burst.SizeMin = 0.025f;
            burst.SizeMax = 0.045f;
            burst.EndSize = 0.3f;
            burst.Gravity = 1.2f;
            burst.StartColor = a;
            burst.StartColor2 = b;
            burst.EndColor = b.WithAlpha(0f);
            burst.Additive = true;
            var pivot = root.CreateChild("Hammer");
            pivot.Transform.LocalPosition = new Vector3(0.22f, -0.06f, -0.06f);
            var renderer = pivot.Add<MeshRenderer>();
            renderer.Mesh = hammer;
            renderer.SharedMaterial = wood;
            pivot.Add<Animator>().Controller = swing;
            // The hammer is gone once it has struck; the burst flies on.
            pivot.Add<IceTiger_AutoSelfDestruct>().selfDestructInSeconds = HammerSeconds;
        });

    // Raised and tilted back, then down on the head and a little bounce.
    private static AnimatorController Swing()
    {
        var c = new AnimatorController("HammerSwing");
        // The blow lands at 0.06 s, about when the burst starts, and the 0.22 s length matches
        // HammerSeconds; change the two together, or the hammer vanishes mid-swing or lingers.
        c.AddState("Swing", 0.22f, loop: false).Track(new TransformTrack("", TrackProperty.LocalEulerAngles,
            new TrackKey(0f, new Vector3(0f, 0f, 20f)), new TrackKey(0.06f, new Vector3(0f, 0f, 92f)),
            new TrackKey(0.12f, new Vector3(0f, 0f, 75f)), new TrackKey(0.22f, new Vector3(0f, 0f, 88f))));
        return c;
    }
}
