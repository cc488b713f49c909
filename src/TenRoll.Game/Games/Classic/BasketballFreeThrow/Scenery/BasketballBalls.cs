using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using TenRoll.Game.Content;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Game.Games.Classic.BasketballFreeThrow.Scenery;

/// <summary>
/// The balls: three kinds (orange, blue and gold), each a material shared by the ball lying
/// ready on the rack and the template of the thrown copy; the display ball of the pile; and
/// the sparkle of a basket.
/// </summary>
public static class BasketballBalls
{
    public const float Radius = 0.11f;
    public const float Mass = 0.6f;

    private static readonly string[] Kinds = ["Orange", "Blue", "Gold"];
    private static readonly Color[] Colours = [Color.FromHex("#EE7A2F"), Color.FromHex("#3D7DD8"), Color.FromHex("#F2C23A")];

    /// <summary>Lays the rack with one ball of each kind and returns the templates of the thrown copies.</summary>
    public static List<EntityTemplate> Rack(Scene scene, Mesh ball)
    {
        var rack = scene.CreateEntity("Rack");
        var stand = rack.Add<MeshRenderer>();
        stand.Mesh = new MeshBuilder()
            .Box(new Vector3(0, 1.15f, 0.95f), new Vector3(1.05f, 0.04f, 0.2f), Color.FromHex("#50565F"))
            .Box(new Vector3(0, 1.15f, 1.06f), new Vector3(1.05f, 0.1f, 0.03f), Color.FromHex("#50565F"))
            .Box(new Vector3(-0.48f, 0.575f, 0.95f), new Vector3(0.05f, 1.15f, 0.05f), Color.FromHex("#3A3F47"))
            .Box(new Vector3(0.48f, 0.575f, 0.95f), new Vector3(0.05f, 1.15f, 0.05f), Color.FromHex("#3A3F47"))
            .Build("Rack");
        stand.SharedMaterial = new Material("Rack", Color.White) { Glossiness = 0.6f };

        var templates = new List<EntityTemplate>();
        for (var i = 0; i < Kinds.Length; i++)
        {
            var material = new Material("Ball" + Kinds[i], Colours[i]) { Glossiness = i == 2 ? 0.85f : 0.35f };
            templates.Add(Thrown("Basketball" + Kinds[i], ball, material));
            var ready = rack.CreateChild("Ball" + Kinds[i]);
            ready.Tag = PlayerController.BallTag;
            ready.Layer = scene.Host.Layers.NameToLayer(Basketball.BallsLayer);
            ready.Transform.Position = new Vector3((i - 1) * 0.32f, 1.15f + 0.02f + Radius, 0.95f);
            ready.Add<Rigidbody>().IsKinematic = true;
            ready.Add<SphereCollider>().Radius = Radius;
            Model(ready, ball, material);
        }
        return templates;
    }

    /// <summary>A thrown copy: kinematic until the throw, on the scoring layer, ringing on bounces.</summary>
    private static EntityTemplate Thrown(string name, Mesh ball, Material material) => new(name, e =>
    {
        e.Tag = PlayerController.BallTag;
        e.Layer = e.Host.Layers.NameToLayer(Basketball.BallsLayer);
        Model(e, ball, material);
        var body = e.Add<Rigidbody>();
        body.IsKinematic = true;
        body.Mass = Mass;
        body.AngularDrag = 0.3f;
        var sphere = e.Add<SphereCollider>();
        sphere.Radius = Radius;
        sphere.Bounciness = 0.72f;
        sphere.Friction = 0.5f;
        var spin = e.Add<GoreSplash>();
        spin.rotationForce = 0.4f;
        e.Add<Basketball>();
    });

    /// <summary>The ball that drops onto the pile under the hoop after a basket.</summary>
    public static EntityTemplate Display(Mesh ball) => new("DisplayBall", e =>
    {
        Model(e, ball, new Material("BallDisplay", Colours[0]) { Glossiness = 0.35f });
        e.Add<Rigidbody>().Mass = Mass;
        var sphere = e.Add<SphereCollider>();
        sphere.Radius = Radius;
        sphere.Bounciness = 0.5f;
    });

    public static EntityTemplate BasketSparkle() => new("BasketEffect", e =>
    {
        var burst = e.Add<ParticleEffect>();
        burst.Looping = false;
        burst.Duration = 0.8f;
        burst.EmissionRate = 0f;
        burst.Bursts.Add(new ParticleBurst(0f, 26));
        burst.MaxParticles = 26;
        burst.Shape = ParticleShape.Sphere;
        burst.ShapeRadius = 0.2f;
        burst.LifetimeMin = 0.5f;
        burst.LifetimeMax = 0.9f;
        burst.SpeedMin = 1.2f;
        burst.SpeedMax = 3f;
        burst.SizeMin = 0.05f;
        burst.SizeMax = 0.11f;
        burst.StartColor = Color.FromHex("#FFD166");
        burst.StartColor2 = Color.FromHex("#FFFFFF");
        burst.Gravity = 0.5f;
        burst.Additive = true;
    });

    private static void Model(Entity e, Mesh ball, Material material)
    {
        var r = e.CreateChild("Model").Add<MeshRenderer>();
        r.Mesh = ball;
        r.SharedMaterial = material;
    }
}
