/*
 * Creates the set at depths that depend on one another: the camera at z −15, the fruit plane at
 * −5, the counter's front near −3.5 and the wall at 3. Blade takes the camera that Camera returns,
 * and Spawner takes finished fruit templates, so those come first. Whoever moves one depth has to
 * check the others, along with the blade's reach of 15 units from the camera.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using TenRoll.Game.Games.Fruit.FruitSlice.Content;
using static TenRoll.Game.SceneKits.WorldKit;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Scenery;

/// <summary>
/// The kitchen the fruits fly in: the camera and the sun, a wall that takes a new look each
/// round, the counter, the spawner below the picture with its four marker points, and the
/// blade with its streak.
/// </summary>
public static class FruitWorld
{
    /// <summary>The fruits fly in the plane z = −5, ten units in front of the camera.</summary>
    public static readonly Vector3 CameraAt = new(0f, 0.8f, -15f);

    public static readonly Vector3 SpawnerAt = new(0f, -6.8f, -5f);
    public const float SpawnHalfWidth = 5f;
    public const float SpawnHalfDepth = 0.6f;

    /// <summary>The blade's streak this far along the ray, in front of the fruits.</summary>
    public const float TrailDistance = 6f;

    public static Camera Camera(Scene scene)
    {
        scene.Host.Render.AmbientColor = Color.FromHex("#8A8478");
        var camera = Node(scene, null, "Main Camera", CameraAt);
        camera.Tag = Engine.Rendering.Camera.MainCameraTag;
        var cam = camera.Add<Camera>();
        cam.FieldOfView = 60f;
        cam.BackgroundColor = Color.FromHex("#3B2616");
        var sun = Node(scene, null, "Sun", new Vector3(-4f, 8f, -12f), new Vector3(38f, 24f, 0f)).Add<Light>();
        sun.Intensity = 1.05f;
        return cam;
    }

    public static void Wall(Scene scene, ResourceRegistry resources)
    {
        var plane = new MeshBuilder().Quad(Vector3.Zero, new Vector2(44f, 26f), Color.White).Build("Wall");
        var looks = new List<Material>();
        for (var i = 0; i < FruitContent.WallCount; i++)
            looks.Add(new Material("Wall" + i, Color.White) { Texture = resources.Load<Picture>(FruitContent.Wall(i)), Glossiness = 0.1f });
        // The wall starts with the first look and MaterialChanger holds the whole list; looks[0]
        // needs WallCount to be at least 1.
        var wall = Body(scene, null, "Wall", plane, looks[0], new Vector3(0f, 1.5f, 3f));
        var changer = wall.Add<MaterialChanger>();
        changer.materials = looks;

        var wood = Lit("Counter", Color.FromHex("#8C5A2B"));
        Body(scene, null, "Counter", new MeshBuilder().Box(Vector3.Zero, new Vector3(44f, 1.2f, 7f), Color.White).Build("Counter"),
            wood, new Vector3(0f, -5.6f, 0f));
        var edge = Lit("CounterEdge", Color.FromHex("#5E3A1A"));
        // The strip is centred at z −3.4 and 0.3 deep, so its front at −3.55 stands 0.05 ahead of
        // the counter's front at −3.5 and the two faces do not coincide.
        Body(scene, null, "CounterEdge", new MeshBuilder().Box(Vector3.Zero, new Vector3(44f, 0.25f, 0.3f), Color.White).Build("CounterEdge"),
            edge, new Vector3(0f, -4.95f, -3.4f));
    }

    public static FruitSpawner Spawner(Scene scene, EntityTemplate[] fruits)
    {
        var root = Node(scene, null, "FruitSpawner", SpawnerAt);
        var splasher = root.Add<FruitGoreSplash>();
        // The fruit templates carry the same component with a force of 15 for the halves; this one
        // belongs to the spawner, so tuning it leaves the halves alone.
        splasher.splashForce = 700f;
        splasher.splashForceFluctuation = 50f;
        splasher.rotationForce = 15f;
        splasher.rotationForceFluctuation = 10f;
        var spawner = root.Add<FruitSpawner>();
        spawner.fruits = fruits;
        spawner.splasher = splasher;
        // The four points have no parent, so they do not follow the spawner if it is moved. West
        // and east lie at x −5 and 5, south and north at z −5.6 and −4.4, all at the spawner's
        // height of −6.8.
        spawner.westPoint = Node(scene, null, "WestPoint", SpawnerAt - new Vector3(SpawnHalfWidth, 0f, 0f));
        spawner.eastPoint = Node(scene, null, "EastPoint", SpawnerAt + new Vector3(SpawnHalfWidth, 0f, 0f));
        spawner.southPoint = Node(scene, null, "SouthPoint", SpawnerAt - new Vector3(0f, 0f, SpawnHalfDepth));
        spawner.northPoint = Node(scene, null, "NorthPoint", SpawnerAt + new Vector3(0f, 0f, SpawnHalfDepth));
        return spawner;
    }

    public static PlayerController_FruitSlice Blade(Scene scene, Camera cam)
    {
        var root = Node(scene, null, "Blade", Vector3.Zero);
        var player = root.Add<PlayerController_FruitSlice>();
        player.cam = cam;
        player.trailDist = TrailDistance;
        // With only the fruit layer in the mask, an entity on another layer cannot stop the ray
        // before it meets a fruit.
        player.layerMask = scene.Host.Layers.GetMask(PlayerController_FruitSlice.FruitLayerName);
        // This must stay the first child of Blade, because the controller's OnUpdate moves child 0
        // to the point under the pointer.
        var trail = Node(scene, root, "BladeTrail", Vector3.Zero);
        var line = trail.Add<LineRenderer>();
        line.StartWidth = 0.24f;
        line.EndWidth = 0.01f;
        line.StartColor = Color.White;
        line.EndColor = Color.FromHex("#7FD8FF").WithAlpha(0.35f);
        trail.Add<BladeTrail>().life = 0.2f;
        return player;
    }
}
