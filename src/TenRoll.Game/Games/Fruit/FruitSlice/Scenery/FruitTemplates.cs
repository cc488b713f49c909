using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Games.Fruit.FruitSlice.Content;
using SlicedFruit = TenRoll.Game.Games.Fruit.FruitSlice.Fruit;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Scenery;

/// <summary>
/// The thrown fruits, one template per kind on the layer "Fruit", each with its sliced version:
/// two halves with bodies of their own and a splash of juice, which clear themselves away once
/// they have fallen out of sight (fruits that were missed go at the round's end).
/// </summary>
public static class FruitTemplates
{
    public const float FruitMass = 1f;
    public const float HalfMass = 0.5f;
    public const float SlicedLifetime = 3.5f;

    /// <summary>The push of a sliced fruit's halves, per unit of the push's vector.</summary>
    public const float HalfSplashForce = 15f;

    public static EntityTemplate[] All(ResourceRegistry resources, ParticleEffect spray)
    {
        var skin = new Material("Fruit", Color.White) { Glossiness = 0.55f };
        var templates = new EntityTemplate[FruitKinds.All.Count];
        for (var i = 0; i < templates.Length; i++) templates[i] = Whole(FruitKinds.All[i], skin, resources, spray);
        return templates;
    }

    public static EntityTemplate Whole(FruitKind kind, Material skin, ResourceRegistry resources, ParticleEffect spray)
    {
        var sliced = Sliced(kind, skin, resources, spray);
        // Made with the scene, so a throw only copies.
        var mesh = resources.Load<Mesh>(FruitContent.Whole(kind));
        return new EntityTemplate(kind.Name, e =>
        {
            e.Layer = e.Host.Layers.NameToLayer(PlayerController_FruitSlice.FruitLayerName);
            var renderer = e.Add<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SharedMaterial = skin;
            var body = e.Add<Rigidbody>();
            body.Mass = FruitMass;
            body.AngularDrag = 0.2f;
            // Nothing thin to pass through up there; sweeps would only cost time.
            body.ContinuousCollision = false;
            AddCollider(e, kind);
            e.Add<FruitGoreSplash>().splashForce = HalfSplashForce;
            e.Add<SlicedFruit>().slicedVersion = sliced;
        });
    }

    public static EntityTemplate Sliced(FruitKind kind, Material skin, ResourceRegistry resources, ParticleEffect spray)
    {
        var a = resources.Load<Mesh>(FruitContent.Half(kind, 1));
        var b = resources.Load<Mesh>(FruitContent.Half(kind, -1));
        return new(kind.Name + "Sliced", e =>
        {
            Half(e, kind, 1, a, skin);
            Half(e, kind, -1, b, skin);
            var burst = e.Add<SliceBurst>();
            burst.spray = spray;
            burst.juice = kind.Juice;
            burst.lifetime = SlicedLifetime;
        });
    }

    // A sphere for the round fruits, a capsule along the upright axis for the long ones.
    private static void AddCollider(Entity e, FruitKind kind)
    {
        var radius = kind.Radius;
        if (kind.Height > radius * 2.3f)
        {
            var capsule = e.Add<CapsuleCollider>();
            capsule.Radius = radius;
            capsule.Height = kind.Height;
            return;
        }
        e.Add<SphereCollider>().Radius = MathF.Max(radius, kind.Height / 2f);
    }

    private static void Half(Entity sliced, FruitKind kind, int side, Mesh? mesh, Material skin)
    {
        var half = sliced.CreateChild(side > 0 ? "HalfA" : "HalfB");
        half.Transform.LocalPosition = FruitMeshes.HalfOffset(kind, side);
        var renderer = half.Add<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = skin;
        var body = half.Add<Rigidbody>();
        body.Mass = HalfMass;
        body.AngularDrag = 0.8f;
        body.ContinuousCollision = false;
        // No collider: a half only flies and falls, and never knocks a whole fruit off its way.
    }

    /// <summary>The one juice spray of the scene: each slice moves it to the fruit and bursts it in the fruit's colour.</summary>
    public static ParticleEffect Spray(Entity at)
    {
        var juice = at.Add<ParticleEffect>();
        juice.PlayOnEnable = false;
        juice.Looping = false;
        juice.EmissionRate = 0f;
        // Up to three slices a second, each drop under a second in the air.
        juice.MaxParticles = 260;
        juice.LifetimeMin = 0.45f;
        juice.LifetimeMax = 0.9f;
        juice.SpeedMin = 1.5f;
        juice.SpeedMax = 6.5f;
        juice.SizeMin = 0.14f;
        juice.SizeMax = 0.34f;
        juice.EndSize = 0.5f;
        juice.EndColor = new Color(1f, 1f, 1f, 0f);
        juice.Gravity = 1.2f;
        juice.Drag = 0.6f;
        juice.ShapeRadius = 0.3f;
        return juice;
    }
}
