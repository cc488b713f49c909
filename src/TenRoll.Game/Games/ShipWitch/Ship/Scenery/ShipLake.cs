/*
 * Builds the static surroundings of the boat round: camera, light, water, meadow, walls, trees,
 * animals and waves. The course data in ShipCourse places the camera, water and walls, whereas
 * trees and animals stand at fixed world positions. Two results matter to play: the wall tag,
 * which the ship checks on contact, and the wave effect, which is handed to the UI manager to
 * blink. The animals get their poses from an animator controller built here in code.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Content;
using TenRoll.Game.Games.ShipWitch.Ship.Content;
using static TenRoll.Game.SceneKits.WorldKit;

namespace TenRoll.Game.Games.ShipWitch.Ship.Scenery;

/// <summary>The lake seen from high above the south shore: water, stone walls, the island with trees and animals, the blinking waves.</summary>
public static class ShipLake
{
    private const float AnimalSize = 2f;

    public static void Build(Scene scene, ShipUIManager ui)
    {
        var res = scene.Host.Resources;
        scene.Host.Render.AmbientColor = Color.FromHex("#7A8FA6");
        // High and steep enough that the whole lake, walls and corners, lies inside the picture
        // below the score bar: the corners are where the boat must turn.
        var camera = Node(scene, null, "Main Camera", ShipCourse.Centre + new Vector3(0f, 36f, -14f));
        camera.Tag = Camera.MainCameraTag;
        // The aim point is 36 below the camera and 14.5 ahead of it, a downward pitch of about 68
        // degrees.
        camera.Transform.LookAt(ShipCourse.Centre + new Vector3(0f, 0f, 0.5f));
        var cam = camera.Add<Camera>();
        cam.FieldOfView = 48f;
        cam.BackgroundColor = Color.FromHex("#8ED1FC");
        var sun = Node(scene, null, "Sun", new Vector3(0f, 20f, -10f), new Vector3(55f, -30f, 0f)).Add<Light>();
        sun.Intensity = 1.05f;

        var water = new MeshBuilder().Plane(Vector3.Zero, new Vector2(50f, 26f), Color.White, subdivisions: 6).Build("Water");
        var lake = Lit("Water", Color.FromHex("#2E86DE"));
        lake.Glossiness = 0.8f;
        Body(scene, null, "Water", water, lake,
            ShipCourse.Centre + new Vector3(0f, -0.15f, 0f)).Layer = Layers.Water;

        var meadow = new MeshBuilder().Plane(Vector3.Zero, new Vector2(160f, 110f), Color.White).Build("Meadow");
        // Runs on under the water but 0.25 lower (-0.4 against -0.15), so the two planes do not
        // fight for the same depth and the lake shows on top.
        Body(scene, null, "Meadow", meadow, Lit("Meadow", Color.FromHex("#8CC84B")), ShipCourse.Centre + new Vector3(0f, -0.4f, 0f));
        var stone = Lit("Stone", Color.White);
        foreach (var (name, centre, size) in ShipCourse.Walls)
        {
            // The entry's name picks the mesh: only the exact name "Island" gets the island, and
            // any other gets the stone wall.
            var mesh = res.Load<Mesh>(name == "Island" ? ShipContent.Island : ShipContent.Wall);
            var wall = Body(scene, null, name, mesh, stone, centre, scale: size);
            // ShipController ignores contact with anything that lacks this tag, so an untagged
            // wall would neither set the crash flag nor stop the clock.
            wall.Tag = ShipCtrl.WallTag;
            wall.Add<BoxCollider>();
        }
        Trees(scene, res);
        Animals(scene, res);
        ui.waveParticle = Waves(scene);
    }

    private static void Trees(Scene scene, ResourceRegistry res)
    {
        var tree = res.Load<Mesh>(ShipContent.Tree);
        var bark = Lit("Tree", Color.White);
        // World x positions, not offsets from ShipCourse.Centre: if the course moves, these and
        // the animals' spots must be moved too.
        float[] xs = [-30f, -26.5f, -19f, -14f, -8.5f, -2f];
        for (var i = 0; i < xs.Length; i++)
        {
            var z = i % 2 == 0 ? 2.2f : -2.4f;
            // Turn and size come from the index, so the row looks varied yet is the same every
            // time. Tree 4 stands at z 2.2, is turned 160 degrees and has scale 1.25; the scales
            // repeat as 1.1, 1.25, 1.4.
            Body(scene, null, "Tree" + i, tree, bark, new Vector3(xs[i], 0.7f, z), new Vector3(0f, i * 40f, 0f), new Vector3(1.1f + i % 3 * 0.15f));
        }
    }

    private static void Animals(Scene scene, ResourceRegistry res)
    {
        // Spots and headings are matched by index to ShipContent.Animals, so a fourth animal needs
        // an entry in both or the loop runs out of range.
        Vector3[] spots = [new(-23f, 0.7f, 0.8f), new(-11f, 0.7f, -0.6f), new(-4.5f, 0.7f, 1.2f)];
        float[] headings = [200f, 150f, 230f];
        var coat = Lit("Animal", Color.White);
        for (var i = 0; i < ShipContent.Animals.Length; i++)
        {
            var name = ShipContent.Animals[i].Name;
            var animal = Body(scene, null, name, res.Load<Mesh>(ShipContent.AnimalPrefix + name + "/Body"), coat, spots[i],
                new Vector3(0f, headings[i], 0f), new Vector3(AnimalSize));
            // The name "Head" is the path the animation tracks look up, so renaming it here means
            // renaming it there.
            Body(scene, animal, "Head", res.Load<Mesh>(ShipContent.AnimalPrefix + name + "/Head"), coat, new Vector3(0f, 0.95f, 0.62f));
            animal.Add<Animator>().Controller = AnimalStates();
            animal.Add<AnimalMove>();
        }
    }

    /// <summary>Idle looks about, eat puts the head down to the grass, rest lies the body low.</summary>
    private static AnimatorController AnimalStates()
    {
        var c = new AnimatorController("Animal").AddBool("isIdle").AddBool("isEat").AddBool("isRest");
        // Scale tracks set the full scale, not a factor, so they must repeat AnimalSize. Idle and
        // Eat carry this one to bring the body back to 2 after Rest has lowered its height to 1.4.
        var standing = new TransformTrack("", TrackProperty.LocalScale, new TrackKey(0f, new Vector3(AnimalSize)), new TrackKey(1f, new Vector3(AnimalSize)));
        // The first and last keys are equal, so the sweep from -25 to 25 degrees and back can
        // repeat without a jump.
        c.AddState("Idle", 2f).Track(standing).Track(new TransformTrack("Head", TrackProperty.LocalEulerAngles, new TrackKey(0f, new Vector3(0f, -25f, 0f)),
                new TrackKey(1f, new Vector3(0f, 25f, 0f)), new TrackKey(2f, new Vector3(0f, -25f, 0f))));
        c.AddState("Eat", 1f).Track(standing).Track(new TransformTrack("Head", TrackProperty.LocalEulerAngles, new TrackKey(0f, new Vector3(50f, 0f, 0f)),
            new TrackKey(0.5f, new Vector3(62f, 0f, 0f)), new TrackKey(1f, new Vector3(50f, 0f, 0f))));
        c.AddState("Rest", 1f).Track(new TransformTrack("", TrackProperty.LocalScale, new TrackKey(0f, new Vector3(AnimalSize, AnimalSize * 0.7f, AnimalSize)),
            new TrackKey(1f, new Vector3(AnimalSize, AnimalSize * 0.7f, AnimalSize))));
        // Transitions from any state let an animal go straight from one pose to another, without
        // passing through Idle.
        c.AddAnyStateTransition("Idle").WhenTrue("isIdle");
        c.AddAnyStateTransition("Eat").WhenTrue("isEat");
        c.AddAnyStateTransition("Rest").WhenTrue("isRest");
        c.SetDefault("Idle");
        return c;
    }

    private static Entity Waves(Scene scene)
    {
        var waves = Particles(scene, null, "WaveParticle", ShipCourse.Centre);
        waves.Shape = ParticleShape.Box;
        // Turned to emit upward, the box's own y runs along the lake's z.
        waves.BoxSize = new Vector3(48f, 24f, 0.1f);
        // With lives of 1 to 1.5 seconds, this keeps roughly 60 to 90 waves on the lake at a time.
        waves.EmissionRate = 60f;
        waves.LifetimeMin = 1f;
        waves.LifetimeMax = 1.5f;
        waves.SpeedMin = 0.2f;
        waves.SpeedMax = 0.5f;
        waves.SizeMin = 0.25f;
        waves.SizeMax = 0.45f;
        waves.StartColor = Color.White.WithAlpha(0.8f);
        waves.EndSize = 2f;
        waves.Entity.Transform.LocalEulerAngles = Up;
        // Starts hidden; ShipUIManager.WaveParticle switches it on and off once play has begun.
        waves.Entity.SetActive(false);
        return waves.Entity;
    }
}
