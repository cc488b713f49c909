/*
 * Builds the entity templates for the fruits of the slicing game. All walks the fruit kinds and
 * calls Whole for each; Whole first makes the matching Sliced template and stores it in the
 * fruit's slicedVersion, which links a fruit to what replaces it. The setup callbacks add the
 * meshes, bodies and colliders, and an AutoSelfDestruct on the root sets how long each lasts.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Components;
using TenRoll.Game.Content.Fruit;
using TenRoll.Game.Games.Fruit;
using SlicedFruit = TenRoll.Game.Games.Fruit.FruitSlice.Fruit;

namespace TenRoll.Game.Scenes.Fruit;

/// <summary>
/// The thrown fruits, one template per kind on the layer "Fruit", each with its sliced version:
/// two halves with bodies of their own and a splash of juice. Both clear themselves away once
/// they have fallen out of sight.
/// </summary>
public static class FruitTemplates
{
    /// <summary>
    /// Two halves of 0.5 add up to the whole fruit's mass, so change the two values together.
    /// </summary>
    public const float FruitMass = 1f;
    public const float HalfMass = 0.5f;
    public const float FruitLifetime = 7f;
    public const float SlicedLifetime = 3.5f;

    /// <summary>The push of a sliced fruit's halves, per unit of the push's vector.</summary>
    public const float HalfSplashForce = 15f;

    /// <summary>
    /// Templates come in the order of FruitKinds.All, so index i is kind i. One skin material
    /// serves them all, and a change to it shows on every fruit and half.
    /// </summary>
    public static EntityTemplate[] All(ResourceRegistry resources)
    {
        var skin = new Material("Fruit", Color.White) { Glossiness = 0.55f };
        var templates = new EntityTemplate[FruitKinds.All.Count];
        for (var i = 0; i < templates.Length; i++) templates[i] = Whole(FruitKinds.All[i], skin, resources);
        return templates;
    }

    public static EntityTemplate Whole(FruitKind kind, Material skin, ResourceRegistry resources)
    {
        // Made once, outside the callback, so fruits built from this template refer to the same
        // sliced template.
        var sliced = Sliced(kind, skin, resources);
        // The layer's name comes from the player controller's own constant, which keeps the fruits
        // and the controller on the same name.
        var layer = Layers.NameToLayer(Games.Fruit.FruitSlice.PlayerController_FruitSlice.FruitLayerName);
        return new EntityTemplate(kind.Name, e =>
        {
            e.Layer = layer;
            var renderer = e.Add<MeshRenderer>();
            renderer.Mesh = resources.Load<Mesh>(FruitContent.Whole(kind));
            renderer.SharedMaterial = skin;
            var body = e.Add<Rigidbody>();
            body.Mass = FruitMass;
            body.AngularDrag = 0.2f;
            AddCollider(e, kind);
            e.Add<FruitGoreSplash>().splashForce = HalfSplashForce;
            e.Add<SlicedFruit>().slicedVersion = sliced;
            e.Add<AutoSelfDestruct>().selfDestructInSeconds = FruitLifetime;
        });
    }

    /// <summary>
    /// The juice, HalvesApart and the self-destruct timer sit on the root, with the two halves as
    /// its children.
    /// </summary>
    public static EntityTemplate Sliced(FruitKind kind, Material skin, ResourceRegistry resources) =>
        new(kind.Name + "Sliced", e =>
        {
            Half(e, kind, 1, skin, resources);
            Half(e, kind, -1, skin, resources);
            Juice(e, kind);
            e.Add<HalvesApart>();
            e.Add<AutoSelfDestruct>().selfDestructInSeconds = SlicedLifetime;
        });

    // A sphere for the round fruits, a capsule along the upright axis for the long ones.
    private static void AddCollider(Entity e, FruitKind kind)
    {
        var radius = kind.Radius;
        // A capsule is used only when the fruit is clearly longer than a ball. With a radius of
        // 0.5 the limit is 1.15: a height of 1.3 gets a capsule, while 1.1 gets a sphere of radius
        // 0.55, the larger of the radius and half the height.
        if (kind.Height > radius * 2.3f)
        {
            var capsule = e.Add<CapsuleCollider>();
            capsule.Radius = radius;
            capsule.Height = kind.Height;
            return;
        }
        e.Add<SphereCollider>().Radius = MathF.Max(radius, kind.Height / 2f);
    }

    /// <summary>
    /// The side, 1 or -1, picks the name, the offset and the mesh, so all three must be asked for
    /// with the same value to fit together.
    /// </summary>
    private static void Half(Entity sliced, FruitKind kind, int side, Material skin, ResourceRegistry resources)
    {
        var half = sliced.CreateChild(side > 0 ? "HalfA" : "HalfB");
        half.Transform.LocalPosition = FruitMeshes.HalfOffset(kind, side);
        var renderer = half.Add<MeshRenderer>();
        renderer.Mesh = resources.Load<Mesh>(FruitContent.Half(kind, side));
        renderer.SharedMaterial = skin;
        var body = half.Add<Rigidbody>();
        body.Mass = HalfMass;
        body.AngularDrag = 0.8f;
        // Half a fruit is one radius thick along x but a full diameter along z: a radius of 0.5
        // and a height of 1 give a box of 0.5 × 1 × 1.
        half.Add<BoxCollider>().Size = new Vector3(kind.Radius, kind.Height, 2f * kind.Radius);
    }

    private static void Juice(Entity sliced, FruitKind kind)
    {
        var juice = sliced.Add<ParticleEffect>();
        juice.Looping = false;
        // With no steady emission and no looping, the drops come only from the single burst of 34.
        // They live 0.9 seconds at most, well within the 3.5 seconds the sliced fruit lasts.
        juice.EmissionRate = 0f;
        juice.Duration = 0.3f;
        juice.Bursts.Add(new ParticleBurst(0f, 34));
        juice.LifetimeMin = 0.45f;
        juice.LifetimeMax = 0.9f;
        juice.SpeedMin = 1.5f;
        juice.SpeedMax = 5.5f;
        juice.SizeMin = 0.09f;
        juice.SizeMax = 0.24f;
        juice.EndSize = 0.4f;
        juice.StartColor = kind.Juice;
        // Moves each channel 35% of the way to white: 0.2 becomes 0.48.
        juice.StartColor2 = Color.Lerp(kind.Juice, Color.White, 0.35f);
        // Alpha ends at zero, so the drops fade out instead of vanishing at once.
        juice.EndColor = new Color(1f, 1f, 1f, 0f);
        juice.Gravity = 1.2f;
        juice.Drag = 0.6f;
        juice.ShapeRadius = kind.Radius * 0.6f;
    }
}
