using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;

namespace TenRoll.Game.SceneKits;

/// <summary>Small makers for the timed games' worlds: meshes in place, plain and glowing materials, particle effects.</summary>
public static class WorldKit
{
    public static Material Lit(string name, Color color) => new(name, color);

    /// <summary>A surface that shines in its own colour, unaffected by the lights.</summary>
    public static Material Glow(string name, Color color) => new(name, color) { Unlit = true, EmissionColor = color };

    public static Entity Body(Scene scene, Entity? parent, string name, Mesh? mesh, Material material, Vector3 position,
        Vector3? euler = null, Vector3? scale = null)
    {
        var e = scene.CreateEntity(name, parent);
        e.Transform.LocalPosition = position;
        if (euler is { } angles) e.Transform.LocalEulerAngles = angles;
        if (scale is { } s) e.Transform.LocalScale = s;
        if (mesh is not null)
        {
            var renderer = e.Add<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SharedMaterial = material;
        }
        return e;
    }

    /// <summary>An empty entity in place (a parent, a pivot, a slot).</summary>
    public static Entity Node(Scene scene, Entity? parent, string name, Vector3 position, Vector3? euler = null, Vector3? scale = null)
    {
        var e = scene.CreateEntity(name, parent);
        e.Transform.LocalPosition = position;
        if (euler is { } angles) e.Transform.LocalEulerAngles = angles;
        if (scale is { } s) e.Transform.LocalScale = s;
        return e;
    }

    /// <summary>A particle effect on its own entity; cones and boxes emit along the entity's forward.</summary>
    public static ParticleEffect Particles(Scene scene, Entity? parent, string name, Vector3 position, Vector3? euler = null)
    {
        var e = Node(scene, parent, name, position, euler);
        return e.Add<ParticleEffect>();
    }

    /// <summary>A one-off burst that plays each time its entity is shown.</summary>
    public static ParticleEffect Burst(Scene scene, Entity? parent, string name, Vector3 position, int count, Color color, Color? color2 = null)
    {
        var p = Particles(scene, parent, name, position);
        p.Looping = false;
        p.EmissionRate = 0f;
        p.Duration = 0.2f;
        p.Bursts.Add(new ParticleBurst(0f, count));
        p.StartColor = color;
        p.StartColor2 = color2;
        p.Additive = true;
        return p;
    }

    /// <summary>Emits upward: the forward of an entity turned −90° about x.</summary>
    public static readonly Vector3 Up = new(-90f, 0f, 0f);
}
