using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Navigation;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Games.Catch.CatchPang.Content;

namespace TenRoll.Game.Games.Catch.CatchPang.Scenery;

/// <summary>
/// The animal templates, in the spawner's order: a pig (one hit), a sheep (two hits, slow), a
/// chick (one hit, quick and worth most per unit) and a bear, which the spawner never draws.
/// </summary>
public static class CatchPangAnimals
{
    public const string Layer = "Animals";

    private static readonly AnimalValues[] Values =
    [
        new("Pig", 10f, 10f, "Coin", 0.9f, 0.38f, 1.15f),
        new("Sheep", 20f, 7f, "Pop", 0.7f, 0.42f, 1.2f),
        new("Chick", 10f, 13f, "Bonk", 1.1f, 0.32f, 0.7f),
        new("Bear", 30f, 6f, "Coin", 0.8f, 0.48f, 1.35f),
    ];

    public static EntityTemplate[] Templates(ResourceRegistry resources)
    {
        var templates = new EntityTemplate[Values.Length];
        for (var i = 0; i < Values.Length; i++)
        {
            var values = Values[i];
            // Models and animations are made now, with the scene, not on an animal's first spawn.
            var parts = CatchPangContent.AnimalModel(resources, values.Name);
            var controller = CatchPangContent.AnimalController(resources, values.Name);
            var painted = CatchPangContent.Painted(resources);
            templates[i] = new EntityTemplate(values.Name, e => Build(e, values, parts, controller, painted));
        }
        return templates;
    }

    private static void Build(Entity e, AnimalValues values, AnimalPart[] parts, AnimatorController controller, Material painted)
    {
        e.Layer = e.Host.Layers.NameToLayer(Layer);
        var model = e.CreateChild("Model");
        for (var i = 0; i < parts.Length; i++)
        {
            var part = model.CreateChild(parts[i].Name);
            part.Transform.LocalPosition = parts[i].Pivot;
            var r = part.Add<MeshRenderer>();
            r.Mesh = parts[i].Mesh;
            r.SharedMaterial = painted;
        }
        var capsule = e.Add<CapsuleCollider>();
        capsule.Direction = 2;
        capsule.Radius = values.Radius;
        capsule.Height = values.Length;
        capsule.Center = new Vector3(0, values.Radius + 0.12f, 0.05f);
        e.Add<Rigidbody>().IsKinematic = true;
        e.Add<Animator>().Controller = controller;
        var agent = e.Add<NavigationAgent>();
        agent.Speed = values.Speed;
        agent.AngularSpeed = 240f;
        agent.Acceleration = 4f;
        var animal = e.Add<Animal>();
        animal.health = values.Health;
        animal.points = values.Points;
        animal.getCoin = values.Coin;
        // They come toward the player from the start.
        e.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    }

    private sealed record AnimalValues(string Name, float Health, float Points, string Coin, float Speed, float Radius, float Length);
}
