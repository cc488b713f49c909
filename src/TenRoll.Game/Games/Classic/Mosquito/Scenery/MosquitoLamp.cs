/*
 * Hangs the lamp at the room's bulb position and returns the LightFlicker that switches its light.
 * The flicker and the BulbGlow are given the same Light: one sets its Enabled flag, the other
 * reads it each frame and recolours the bulb's material. Both must keep pointing at that one
 * Light, or the glass and the room fall out of step.
 */
using System.Numerics;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Game.Games.Classic.Mosquito.Scenery;

/// <summary>
/// The lamp hanging from the ceiling: cord, shade and glowing bulb, and the warm light that
/// lights the room. The round switches it off now and then; between times it dips for single
/// frames like an old bulb. The shade is solid: a touch on it slaps nothing behind it.
/// </summary>
public static class MosquitoLamp
{
    public const float Intensity = 2.4f;

    public static LightFlicker Build(Scene scene)
    {
        var top = new Vector3(MosquitoRoom.BulbPosition.X, 3.2f, MosquitoRoom.BulbPosition.Z);
        var bulbAt = MosquitoRoom.BulbPosition;
        var lamp = scene.CreateEntity("Lamp");
        lamp.Transform.Position = bulbAt;

        // The cord fills the gap from 0.2 above the bulb to the ceiling: 3.2 - 2.55 - 0.2 = 0.45.
        // Its centre lies at 0.2 + 0.225, so it ends exactly at 3.2.
        var cordLength = top.Y - bulbAt.Y - 0.2f;
        var shade = new MeshBuilder()
            .Cylinder(new Vector3(0, 0.2f + cordLength / 2, 0), 0.012f, cordLength, Color.FromHex("#2B2B2B"))
            .Cylinder(new Vector3(0, 0.17f, 0), 0.05f, 0.08f, Color.FromHex("#C9A227"))
            .Lathe([new(0.42f, -0.08f), new(0.36f, 0.02f), new(0.2f, 0.12f), new(0.06f, 0.17f)], Vector3.Zero, Color.FromHex("#2E7D5B"), null, 32)
            .Build("LampShade");
        var shadeEntity = lamp.CreateChild("Shade");
        var r = shadeEntity.Add<MeshRenderer>();
        r.Mesh = shade;
        r.SharedMaterial = new Material("Shade", Color.White) { DoubleSided = true, Glossiness = 0.5f };
        r.CastShadows = false;
        var solid = shadeEntity.Add<BoxCollider>();
        // With its centre at 0.04 the box covers heights -0.09 to 0.17, just enclosing the shade's
        // profile of -0.08 to 0.17.
        solid.Size = new Vector3(0.8f, 0.26f, 0.8f);
        solid.Center = new Vector3(0, 0.04f, 0);

        var bulb = lamp.CreateChild("Bulb").Add<MeshRenderer>();
        bulb.Mesh = new MeshBuilder().Sphere(new Vector3(0, -0.02f, 0), 0.09f, Color.White).Build("Bulb");
        bulb.SharedMaterial = new Material("Bulb", Color.FromHex("#FFF2B8")) { Unlit = true, EmissionColor = Color.FromHex("#FFE08A") };
        bulb.CastShadows = false;

        var glow = lamp.CreateChild("Light");
        // This is below the bulb's lowest point (-0.02 - 0.09 = -0.11) and the shade's rim at
        // -0.08.
        glow.Transform.LocalPosition = new Vector3(0, -0.15f, 0);
        var light = glow.Add<Light>();
        light.Type = LightType.Point;
        light.Color = Color.FromHex("#FFD9A0");
        light.Intensity = Intensity;
        light.Range = 9f;
        glow.Add<Lightbulb>().constantIntens = Intensity;
        var flicker = glow.Add<LightFlicker>();
        flicker.lightSource = light;
        // These replace the component's defaults, making a cycle of 7.2 seconds.
        flicker.secondsInbetween = 6f;
        flicker.secondsLightsOut = 1.2f;
        var glass = lamp.CreateChild("BulbGlow").Add<BulbGlow>();
        glass.source = light;
        glass.glass = bulb.SharedMaterial;
        // Copied from the material while it still has its lit colour, so this must follow the
        // bulb's setup.
        glass.lit = bulb.SharedMaterial.Color;
        glass.dark = Color.FromHex("#6B6452");
        return flicker;
    }
}
