/*
 * Fills the way ahead in the z direction with asteroids, spawn boxes for aliens and two comet
 * launchers. Build places the boxes but no aliens: each Spawner picks from the templates and fills
 * its own box when the scene starts. An asteroid is a parent with a collider and ten fragments,
 * which the shared break-up controller finds by their names. Positions come from the host's random
 * source, while StarshipRocks.Place fixes the layout within an asteroid for both the building and
 * the animation.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using TenRoll.Game.Games.Classic.Starship.Content;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Games.Classic.Starship.Scenery;

/// <summary>
/// The way ahead: asteroids of ten fragments scattered along it, boxes of aliens on the layer
/// "Insects" every few dozen units, and two comet launchers firing at moons off to the sides.
/// </summary>
public static class StarshipField
{
    /// <summary>
    /// Must stay equal to PlasmaBall.TargetLayer, or a hit alien would count as a miss and give no
    /// points.
    /// </summary>
    public const string AlienLayer = "Insects";
    public const float FieldEnd = 700f;
    public const float FieldHalfWidth = 16f;
    public const int Asteroids = 40;
    public const int AliensPerBox = 3;

    public static void Build(Scene scene, EntityTemplate explosion, EffectPool effects)
    {
        var res = scene.Host.Resources;
        AsteroidBelt(scene, res);
        var aliens = Aliens(res);
        // Gives 17 boxes, at z = 55, 95 and so on up to 695, with 51 aliens in all; the target of
        // 3000 points takes 15 of them at 200 each.
        for (var z = 55f; z < FieldEnd; z += 40f)
        {
            var box = WorldKit.Node(scene, null, "AlienSpawner", new Vector3(0f, 0f, z));
            // Spawner looks for this collider on its own entity and does nothing without it. Its
            // bounds let the aliens appear up to 11 units to either side and 6 along z; as a
            // trigger it blocks nothing.
            var area = box.Add<BoxCollider>();
            area.IsTrigger = true;
            area.Size = new Vector3(22f, 1f, 12f);
            var spawner = box.Add<Spawner>();
            spawner.spawnAmount = AliensPerBox;
            spawner.spawnPrefabs = aliens;
        }
        Launchers(scene, res, explosion, effects);
    }

    private static void AsteroidBelt(Scene scene, ResourceRegistry res)
    {
        var random = scene.Host.Random;
        var stone = new Material("Rock", Color.White) { Glossiness = 0.1f };
        var breakUp = BreakUp();
        var kinds = new Mesh[StarshipContent.RockKinds];
        for (var k = 0; k < kinds.Length; k++) kinds[k] = StarshipContent.Mesh(res, StarshipContent.Rock + k);
        for (var i = 0; i < Asteroids; i++)
        {
            // The first 40 units stay free of rocks, and all of them lie at height 0, the plane
            // the ship is held to.
            var at = new Vector3(random.Range(-FieldHalfWidth, FieldHalfWidth), 0f, random.Range(40f, FieldEnd));
            var size = random.Range(1.5f, 3f);
            var rock = WorldKit.Node(scene, null, "Asteroid" + i, at, new Vector3(0f, random.Range(0f, 360f), 0f), new Vector3(size));
            var body = rock.Add<Rigidbody>();
            body.UseGravity = false;
            body.Constraints = RigidbodyConstraints.FreezeAll;
            // Scales with the rock, giving a radius of 1.35 to 2.7 units. It roughly fits the
            // fragments, whose centres sit 0.45 from the middle and whose lumps, at 0.75 scale,
            // reach at most 0.47 further.
            rock.Add<SphereCollider>().Radius = 0.9f;
            rock.Add<Animator>().Controller = breakUp;
            var asteroid = rock.Add<Asteroid>();
            asteroid.meshRenderers = new MeshRenderer[StarshipRocks.Fragments];
            for (var f = 0; f < StarshipRocks.Fragments; f++)
            {
                var (p, e) = StarshipRocks.Place(f);
                // The name is what BreakUp's tracks look for, so both must change together. Adding
                // i to f starts each asteroid on another kind, so neighbours in the sequence
                // differ in their mix.
                var piece = WorldKit.Body(scene, rock, "Fragment" + f, kinds[(i + f) % kinds.Length], stone, p, e, new Vector3(0.75f));
                asteroid.meshRenderers[f] = piece.Get<MeshRenderer>()!;
            }
        }
    }

    // Broken, the fragments fly apart and tumble until they have faded.
    private static AnimatorController BreakUp()
    {
        var c = new AnimatorController("AsteroidBreak").AddTrigger(Asteroid.BreakTrigger);
        c.AddState("Whole", 1f);
        var broken = c.AddState("Broken", 3.2f, loop: false);
        for (var f = 0; f < StarshipRocks.Fragments; f++)
        {
            var (p, e) = StarshipRocks.Place(f);
            // Starts from the pose the fragment was built with, so nothing jumps at the break. It
            // ends seven times as far out, shifted by -1, 0 or 1 in height, with a spin that
            // differs per fragment: 320 degrees for the first, -40 for the last.
            broken.Move("Fragment" + f, p, p * 7f + new Vector3(0f, f % 3 - 1f, 0f)).Turn("Fragment" + f, e, e + new Vector3(200f, 320f - f * 40f, 90f));
        }
        c.AddAnyStateTransition("Broken").OnTrigger(Asteroid.BreakTrigger);
        return c;
    }

    private static EntityTemplate[] Aliens(ResourceRegistry res)
    {
        var call = StarshipContent.Clip(res, StarshipContent.AlienCallSound);
        var skin = new Material("Alien", Color.White) { Glossiness = 0.6f };
        EntityTemplate Make(string name, Mesh mesh, float radius) => new(name, e =>
        {
            // Set by name for each alien, the same way PlasmaBall looks up the layer it compares
            // with.
            e.Layer = e.Host.Layers.NameToLayer(AlienLayer);
            var renderer = e.Add<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SharedMaterial = skin;
            var body = e.Add<Rigidbody>();
            body.UseGravity = false;
            body.Constraints = RigidbodyConstraints.FreezeAll;
            e.Add<SphereCollider>().Radius = radius;
            var voice = e.Add<AudioSource>();
            voice.Clip = call;
            voice.SpatialBlend = 1f;
            voice.MaxDistance = 80f;
            e.Add<Alien>();
        });
        return [Make("AlienSaucer", StarshipContent.Mesh(res, StarshipContent.Saucer), 1.35f), Make("AlienBlob", StarshipContent.Mesh(res, StarshipContent.Blob), 1.2f)];
    }

    private static void Launchers(Scene scene, ResourceRegistry res, EntityTemplate explosion, EffectPool effects)
    {
        var comet = StarshipEffects.Comet(res, explosion, effects);
        var moonStone = new Material("Moon", Color.FromHex("#C9C2D6")) { Glossiness = 0.05f };
        // Both lie well outside the 16 units on either side where the asteroids are.
        foreach (var (x, z) in new[] { (-30f, 150f), (32f, 330f) })
        {
            var launcher = WorldKit.Node(scene, null, "CometLauncher", new Vector3(x, 0f, z)).Add<Launcher>();
            launcher.prefab = comet;
            launcher.Speed = 14f;
            // The moon gives each comet something to hit, and Launcher holds back while its last
            // comet is alive. The comet covers about 48 - 5.5 - 0.6 = 42 units at speed 14, some 3
            // seconds, so this distance slows the launches more than the launcher's own 1.5
            // seconds.
            var moon = WorldKit.Body(scene, null, "Moon", StarshipContent.Mesh(res, StarshipContent.Moon), moonStone,
                new Vector3(x, 0f, z + 48f), scale: new Vector3(11f));
            moon.Add<SphereCollider>().Radius = 0.5f;
        }
    }
}
