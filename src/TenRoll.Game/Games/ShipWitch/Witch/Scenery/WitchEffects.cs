/*
 * Creates the witch game's particle effects and lights and hands them to the screens' manager,
 * which needs to exist before Build is called. Bubbles and smoke go in as arrays ordered from weak
 * to strong, the sparkles are added to a list, and the fire and fire-death effects are passed as
 * parent entities. The confetti is returned instead, and WitchGameScene gives it to the data
 * manager for a won round. Style sets the numbers common to these effects, while shape, gravity
 * and blending are set beside each one.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Content;
using TenRoll.Game.Games.ShipWitch.Witch.Content;
using static TenRoll.Game.SceneKits.WorldKit;

namespace TenRoll.Game.Games.ShipWitch.Witch.Scenery;

/// <summary>What the score stirs up: the fire, three strengths of bubbling, two of smoke, sparkles, the fire-death flash, confetti.</summary>
public static class WitchEffects
{
    /// <summary>
    /// Just above the brew, which lies at 0.5 for the cauldron plus 1.1 within it, 1.6 in all. The
    /// height is written out here, so moving the cauldron means changing this too.
    /// </summary>
    private static readonly Vector3 Surface = new(0f, 1.65f, 0f);

    public static Entity Build(Scene scene, WitchUIManager ui)
    {
        // Unlit, so the flames keep their own colours in the dark room. Sparks and light are made
        // as children of this entity, and the ui receives just the parent.
        var fire = Body(scene, null, "Fire", scene.Host.Resources.Load<Mesh>(WitchContent.Flames), new Material("Flame", Color.White) { Unlit = true }, new Vector3(0f, 0.05f, 0f));
        var sparks = Particles(scene, fire, "FireSparks", new Vector3(0f, 0.2f, 0f), Up);
        Style(sparks, 40f, 0.4f, 0.8f, 0.8f, 1.8f, 0.12f, 0.26f, Color.FromHex("#FFB627"), Color.FromHex("#FF4D1F"));
        sparks.Additive = true;
        sparks.Shape = ParticleShape.Cone;
        sparks.ShapeRadius = 0.35f;
        var glow = Node(scene, fire, "FireLight", new Vector3(0f, 0.5f, -0.6f)).Add<Light>();
        glow.Type = LightType.Point;
        glow.Color = Color.FromHex("#FF8C3A");
        glow.Intensity = 1.6f;
        glow.Range = 6f;
        ui.fireParticle = fire;

        // The index is the stage: rate and size grow along the array, 8, 22 and 50 bubbles a
        // second, so the order must stay from weak to strong.
        ui.bubbleParticle = [Bubbles(scene, 0, 8f, 0.09f), Bubbles(scene, 1, 22f, 0.14f), Bubbles(scene, 2, 50f, 0.2f)];
        ui.smokeParticle = [Smoke(scene, 0, 10f, 0.35f, Color.FromHex("#B9B4C7").WithAlpha(0.45f)), Smoke(scene, 1, 26f, 0.55f, Color.FromHex("#5E4B7A").WithAlpha(0.6f))];

        Color[] sparkles = [Color.FromHex("#FFD166"), Color.FromHex("#FF70A6"), Color.FromHex("#70D6FF"), Color.FromHex("#B8FF70")];
        Vector3[] spots = [new(-0.9f, 2.3f, -0.3f), new(0.8f, 2.5f, -0.3f), new(-0.4f, 2.9f, -0.2f), new(0.3f, 2.1f, -0.5f)];
        // Colours and spots are paired by index, so both arrays need the same length; a colour
        // without a spot would throw.
        for (var i = 0; i < sparkles.Length; i++)
        {
            var burst = Burst(scene, null, "ScoreUp" + i, spots[i], 24, sparkles[i], Color.White);
            // An emission rate of 0 leaves no steady stream, just the burst of 24. The entity is
            // then switched off and shows nothing until it is activated.
            Style(burst, 0f, 0.5f, 0.9f, 1.5f, 3f, 0.08f, 0.16f, sparkles[i], Color.White);
            burst.Gravity = 0.3f;
            burst.Entity.SetActive(false);
            ui.scoreUpParticle.Add(burst.Entity);
        }

        // Embers and flash start switched off, but their parent does not; activating the parent
        // alone would not bring them up.
        var death = Node(scene, null, "FireDeath", new Vector3(0f, 0.4f, 0f));
        var embers = Burst(scene, death, "Embers", Vector3.Zero, 20, Color.FromHex("#FF6B35"));
        embers.Entity.SetActive(false);
        var flash = Burst(scene, death, "FireBurst", Vector3.Zero, 90, Color.FromHex("#FFD23F"), Color.FromHex("#FF3B1F"));
        Style(flash, 0f, 0.5f, 1f, 3f, 6.5f, 0.25f, 0.55f, Color.FromHex("#FFD23F"), Color.FromHex("#FF3B1F"));
        flash.Shape = ParticleShape.Hemisphere;
        flash.EndSize = 2f;
        var boom = Node(scene, flash.Entity, "FlashLight", new Vector3(0f, 1f, -0.5f)).Add<Light>();
        boom.Type = LightType.Point;
        boom.Color = Color.FromHex("#FF7A2F");
        boom.Intensity = 4f;
        boom.Range = 9f;
        flash.Entity.SetActive(false);
        ui.fireDeathParticleParent = death;

        var confetti = Burst(scene, null, "Confetti", new Vector3(0f, 4.6f, 0f), 160, Color.FromHex("#FFD166"), Color.FromHex("#EF476F"));
        Style(confetti, 0f, 2f, 3f, 2f, 5f, 0.1f, 0.2f, Color.FromHex("#FFD166"), Color.FromHex("#06D6A0"));
        confetti.Gravity = 0.35f;
        // Plain blending keeps the paper colours solid instead of adding them up to light.
        confetti.Additive = false;
        return confetti.Entity;
    }

    /// <summary>
    /// Speed grows with the stage: 0.3 to 0.7 at stage 0, 1.0 to 1.9 at stage 2. The slightly
    /// negative gravity lets the bubbles drift upwards.
    /// </summary>
    private static Entity Bubbles(Scene scene, int stage, float rate, float size)
    {
        var p = Particles(scene, null, "Bubbles" + stage, Surface);
        Style(p, rate, 0.6f, 1.1f, 0.3f + stage * 0.35f, 0.7f + stage * 0.6f, size, size * 1.8f, Color.FromHex("#B6FF6B"), Color.FromHex("#4CE05A"));
        p.Shape = ParticleShape.Hemisphere;
        p.ShapeRadius = 0.75f;
        p.Gravity = -0.05f;
        p.EndSize = 1.4f;
        return p.Entity;
    }

    /// <summary>
    /// Starts 0.2 above the bubbles, at height 1.85, and rises in a narrow cone; the translucent
    /// colours let the room show through.
    /// </summary>
    private static Entity Smoke(Scene scene, int stage, float rate, float size, Color color)
    {
        var p = Particles(scene, null, "Smoke" + stage, Surface + new Vector3(0f, 0.2f, 0f), Up);
        Style(p, rate, 2.2f, 3.2f, 0.6f, 1.2f, size, size * 1.5f, color, color * 0.8f);
        p.Shape = ParticleShape.Cone;
        p.ConeAngle = 12f;
        p.ShapeRadius = 0.5f;
        p.EndSize = 3f;
        return p.Entity;
    }

    /// <summary>
    /// Overwrites whatever the effect was created with, so it has to run after Particles or Burst,
    /// and the colours given here are the ones that last.
    /// </summary>
    private static void Style(ParticleEffect p, float rate, float lifeMin, float lifeMax, float speedMin, float speedMax,
        float sizeMin, float sizeMax, Color color, Color color2)
    {
        p.EmissionRate = rate;
        p.LifetimeMin = lifeMin;
        p.LifetimeMax = lifeMax;
        p.SpeedMin = speedMin;
        p.SpeedMax = speedMax;
        p.SizeMin = sizeMin;
        p.SizeMax = sizeMax;
        p.StartColor = color;
        p.StartColor2 = color2;
    }
}
