/*
 * Creates two separate scene entities, one holding a line renderer and the caller's ThrowArc type,
 * the other an unlit ring mesh that casts no shadow. It joins them by storing the ring in the arc
 * component's landing field and returns that component.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;

namespace TenRoll.Game.SceneKits;

/// <summary>Builds a throwing game's aim: the faint arc and the flat ring where it comes down.</summary>
public static class ThrowArcKit
{
    public static TArc Add<TArc>(Scene scene, float width, float ringRadius) where TArc : ThrowArc, new()
    {
        var arc = scene.CreateEntity("AimArc");
        var line = arc.Add<LineRenderer>();
        line.StartWidth = width;
        // The line thins to three quarters: a width of 0.2 ends at 0.15.
        line.EndWidth = width * 0.75f;
        line.StartColor = Color.White.WithAlpha(0.7f);
        line.EndColor = Color.White.WithAlpha(0.35f);
        var ring = scene.CreateEntity("AimLanding");
        var r = ring.Add<MeshRenderer>();
        r.Mesh = new MeshBuilder().Torus(Vector3.Zero, ringRadius, ringRadius * 0.12f, Color.White).Build("AimLanding");
        r.SharedMaterial = new Material("AimLanding", Color.White.WithAlpha(0.7f)) { Unlit = true };
        r.CastShadows = false;
        var aim = arc.Add<TArc>();
        aim.landing = ring;
        return aim;
    }
}
