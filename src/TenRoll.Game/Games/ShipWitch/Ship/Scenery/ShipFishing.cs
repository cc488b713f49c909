/*
 * Lays out the places where fish can appear and defines the fish itself. Build creates the
 * FishSpawn component, gives it the template and hangs three slot nodes under each spawn point;
 * FishSpawn later picks one slot per point by child index and creates a fish there. The ripple
 * marks go to the UI manager instead, hidden at first.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Content;
using TenRoll.Game.Games.ShipWitch.Ship.Content;
using static TenRoll.Game.SceneKits.WorldKit;

namespace TenRoll.Game.Games.ShipWitch.Ship.Scenery;

/// <summary>The fish: ten spawn points with three slots across their lane each, the fish template, and the ripples that mark the slots.</summary>
public static class ShipFishing
{
    public static void Build(Scene scene, ShipUIManager ui)
    {
        var spawner = scene.CreateEntity("FishSpawn").Add<FishSpawn>();
        spawner.spawnFish = new EntityTemplate("Fish", Fish);
        var ripple = new MeshBuilder().Torus(Vector3.Zero, 0.8f, 0.05f, Color.White, segments: 28, sides: 4).Build("Ripple");
        var foam = Glow("Ripple", Color.White.WithAlpha(0.3f));
        for (var i = 0; i < ShipCourse.FishPoints.Length; i++)
        {
            var (at, across) = ShipCourse.FishPoints[i];
            var point = Node(scene, spawner.Entity, "FishSpawnPos" + i, at);
            // FishSpawn draws a slot from 0 to 2 and uses it as a child index, so the slots must
            // be the point's first three children.
            for (var slot = 0; slot < 3; slot++)
            {
                // slot - 1 gives -1, 0 and 1, so the first point, at z = -8, has its slots at z =
                // -10.2, -8 and -5.8.
                var place = Node(scene, point, "Slot" + slot, across * ((slot - 1) * ShipCourse.SlotSpread) + new Vector3(0f, 0.15f, 0f));
                var mark = Body(scene, place, "Ripple", ripple, foam, new Vector3(0f, -0.2f, 0f));
                mark.SetActive(false);
                // Marks are added point by point, so the one for slot s of point i has index 3 * i
                // + s.
                ui.fishObj.Add(mark);
            }
            spawner.fishSpawnPos.Add(point);
        }
    }

    private static void Fish(Entity root)
    {
        var scene = root.Scene;
        var body = Body(scene, root, "Body", scene.Host.Resources.Load<Mesh>(ShipContent.Fish), Lit("Fish", Color.White), Vector3.Zero,
            scale: new Vector3(1.5f));
        // Keeps fish out of ray tests, such as those ShipPlayer uses to feel for walls.
        body.Layer = Layers.IgnoreRaycast;
        var catchZone = root.Add<SphereCollider>();
        // FishCtrl eats the fish in OnTriggerEnter, so this collider has to be a trigger.
        catchZone.IsTrigger = true;
        catchZone.Radius = 0.9f;
        root.Layer = Layers.IgnoreRaycast;
        root.Add<FishCtrl>();
        var swim = new AnimatorController("Fish");
        // Both tracks end on the value they start with, so the swim repeats without a jump.
        swim.AddState("Swim", 1.4f).Track(new TransformTrack("Body", TrackProperty.LocalPosition, new TrackKey(0f, Vector3.Zero),
            new TrackKey(0.7f, new Vector3(0f, 0.25f, 0f)), new TrackKey(1.4f, Vector3.Zero)))
            .Track(new TransformTrack("Body", TrackProperty.LocalEulerAngles, new TrackKey(0f, new Vector3(0f, -15f, 0f)),
            new TrackKey(0.7f, new Vector3(0f, 15f, 0f)), new TrackKey(1.4f, new Vector3(0f, -15f, 0f))));
        swim.SetDefault("Swim");
        root.Add<Animator>().Controller = swim;
    }
}
