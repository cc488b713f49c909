/*
 * Builds the insect spawner with its box and gives it templates for two kinds of insect. Build
 * makes the slap effect template once and passes it to each kind. Kind makes the meshes, materials
 * and wing animator once per template, and the template's callback attaches them to the entity it
 * sets up. The wing animation names its target "Wings", so the child made for the wing mesh must
 * keep that name.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using TenRoll.Game.Content;
using TenRoll.Game.Games.Classic.Mosquito.Content;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Game.Games.Classic.Mosquito.Scenery;

/// <summary>
/// The insects and where they live: the spawn box over the rug, two kinds of mosquito (a plain
/// one and a bigger striped one worth two), their beating wings, and the splat of a slap.
/// </summary>
public static class MosquitoInsects
{
    public static InsectSpawner Build(Scene scene)
    {
        var slap = SlapEffect();
        var spawnerEntity = scene.CreateEntity("InsectSpawner");
        spawnerEntity.Transform.Position = new Vector3(0f, 1.65f, 1.4f);
        var box = spawnerEntity.Add<BoxCollider>();
        // Around the centre above, the box spans x -2.2 to 2.2, y 0.9 to 2.4 and z 0.3 to 2.5. As
        // a trigger it does not push the insects' solid bodies.
        box.Size = new Vector3(4.4f, 1.5f, 2.2f);
        box.IsTrigger = true;
        var spawner = spawnerEntity.Add<InsectSpawner>();
        spawner.collider = box;
        // The plain kind is listed twice, so a uniform draw from the list gives it two times in
        // three.
        spawner.toSpawn =
        [
            Kind("Mosquito", Color.FromHex("#5A4B3C"), Color.FromHex("#C9B79C"), 1, 2.9f, 1, slap),
            Kind("Mosquito", Color.FromHex("#5A4B3C"), Color.FromHex("#C9B79C"), 1, 2.9f, 1, slap),
            Kind("TigerMosquito", Color.FromHex("#1E1E24"), Color.FromHex("#F4F4F4"), 4, 3.6f, 2, slap),
        ];
        return spawner;
    }

    private static EntityTemplate Kind(string name, Color body, Color stripe, int stripes, float size, int points, EntityTemplate slap)
    {
        var bodyMesh = InsectMeshes.Body(name, body, stripe, stripes);
        var wings = InsectMeshes.Wings(name + "Wings");
        var skin = new Material(name, Color.White) { Glossiness = 0.55f, EmissionColor = Color.FromHex("#1A1410") };
        var wing = new Material(name + "Wing", Color.FromHex("#DDEBFF").WithAlpha(0.45f)) { DoubleSided = true, Glossiness = 0.9f };
        var controller = Beats();
        // The callback captures what was made above, so insects of one template share meshes,
        // materials and controller. Changing the shared skin changes all of them.
        return new EntityTemplate(name, e =>
        {
            // PlayerController compares the layer of the entity its ray hits, so this must be set
            // on the entity that carries the collider, not only on a child.
            e.Layer = e.Host.Layers.NameToLayer(PlayerController.InsectsLayer);
            e.Transform.LocalScale = new Vector3(size);
            var model = e.CreateChild("Model").Add<MeshRenderer>();
            model.Mesh = bodyMesh;
            model.SharedMaterial = skin;
            Wings(e, wings, wing);
            var body = e.Add<Rigidbody>();
            body.UseGravity = false;
            // Light and draggy: it stops soon after it arrives instead of sailing on.
            body.Mass = 0.4f;
            body.Drag = 10f;
            // Collisions may push an insect but cannot tip it over.
            body.Constraints = RigidbodyConstraints.FreezeRotation;
            e.Add<SphereCollider>().Radius = 0.06f;
            e.Add<Animator>().Controller = controller;
            var insect = e.Add<Insect>();
            insect.points = points;
            insect.slapParticle = slap;
        });
    }

    private static void Wings(Entity insect, Mesh mesh, Material material)
    {
        var w = insect.CreateChild("Wings");
        w.Transform.LocalPosition = new Vector3(0f, 0.018f, 0.012f);
        var r = w.Add<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        r.CastShadows = false;
    }

    // Wings beat fast in flight and a little slower while hovering.
    private static AnimatorController Beats()
    {
        // The transitions start from any state, so either trigger works whichever state is
        // playing.
        var c = new AnimatorController("InsectWings").AddTrigger("Fly").AddTrigger("Idle");
        Beat(c.AddState("Idle", 0.1f), 0.7f);
        Beat(c.AddState("Fly", 0.05f), 1f);
        c.SetDefault("Idle");
        c.AddAnyStateTransition("Fly").OnTrigger("Fly");
        c.AddAnyStateTransition("Idle").OnTrigger("Idle");
        return c;
    }

    private static void Beat(AnimatorState state, float depth)
    {
        // The downstroke flips the wings through the body by a negative height. A depth of 1 gives
        // 1 - 1.8 = -0.8, and 0.7 gives 1 - 1.26 = -0.26, a shallower beat.
        var down = new Vector3(1f, 1f - 1.8f * depth, 1f);
        // The first and last keys are equal, so a repeated beat has no jump. Taking the times from
        // the state's length keeps the downstroke halfway: 0.05 in Idle, 0.025 in Fly.
        state.Track(new TransformTrack("Wings", TrackProperty.LocalScale,
            new TrackKey(0, Vector3.One), new TrackKey(state.Length / 2, down), new TrackKey(state.Length, Vector3.One)));
    }

    private static EntityTemplate SlapEffect() => new("SlapEffect", e =>
    {
        var splat = e.Add<ParticleEffect>();
        splat.Looping = false;
        splat.Duration = 0.6f;
        splat.EmissionRate = 0f;
        // With no steady emission, this single burst is the whole effect, and MaxParticles must be
        // at least its 14.
        splat.Bursts.Add(new ParticleBurst(0f, 14));
        splat.MaxParticles = 14;
        splat.LifetimeMin = 0.3f;
        splat.LifetimeMax = 0.6f;
        splat.SpeedMin = 0.8f;
        splat.SpeedMax = 2.6f;
        splat.SizeMin = 0.05f;
        splat.SizeMax = 0.12f;
        splat.StartColor = Color.FromHex("#C0182B");
        splat.StartColor2 = Color.FromHex("#3A1010");
        splat.Gravity = 0.6f;
        splat.EndSize = 0.3f;
        // Particles born at time 0 live at most 0.6 seconds, so the entity outlasts them.
        e.Add<AutoSelfDestruct>().selfDestructInSeconds = 1f;
    });
}
