/*
 * Builds the street once and leaves the moving to components. Build parents the pieces to one road
 * entity, whose SegmentLoader queues its children in order at start, so they must be added
 * rearmost first and nothing else may be parented there. Each Segment answers its own gate by
 * asking that loader to recycle a piece. Coins only sets up spawners; the coins appear when those
 * start, from the one template made by Coin.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Games.Classic.CarRace.Content;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Games.Classic.CarRace.Scenery;

/// <summary>
/// The street: five road pieces of 33 units (165 in all) along z, each with its buildings on the
/// layer "Buildings", the trigger across its middle that moves the rearmost piece ahead, and a
/// box of coins on each side of the middle lane. One long floor lies under them all.
/// </summary>
public static class CarRaceRoad
{
    public const string BuildingsLayer = "Buildings";
    public const int CoinsPerSide = 2;
    public const int CoinPoints = 100;
    public const float CoinSpin = 180f;

    public static void Build(Scene scene)
    {
        var res = scene.Host.Resources;
        var floor = scene.CreateEntity("Ground");
        // The box is 1 high and centred at -0.5, so its top lies at y = 0; along z it runs from
        // -100 to 2900.
        floor.Transform.Position = new Vector3(0f, -0.5f, 1400f);
        floor.Add<BoxCollider>().Size = new Vector3(60f, 1f, 3000f);

        var coin = Coin(res);
        var asphalt = new Material("Road", Color.White) { Glossiness = 0.15f };
        var walls = new Material("Buildings", Color.White) { Glossiness = 0.2f };
        var road = scene.CreateEntity("Road");
        road.Add<SegmentLoader>();
        var buildingsLayer = scene.Host.Layers.NameToLayer(BuildingsLayer);
        for (var i = 0; i < CarRaceContent.Pieces; i++)
        {
            // Centres start at z = -33, 0, 33, 66 and 99. Moved by the loader's 165, the first
            // lands at 132, right behind the last, so piece count times length must stay equal to
            // that distance.
            var piece = WorldKit.Body(scene, road, "Segment" + i, CarRaceContent.Load(res, CarRaceContent.Road), asphalt,
                new Vector3(0f, 0f, (i - 1) * CarRaceMeshes.SegmentLength));
            piece.Add<Segment>();
            var gate = piece.Add<BoxCollider>();
            gate.IsTrigger = true;
            gate.Center = new Vector3(0f, 1.5f, 0f);
            gate.Size = new Vector3(CarRaceBuildings.Front * 2f, 3f, 2f);

            // Mesh and collision boxes are chosen by the same index and must match; being below
            // the piece, the walls move with it.
            var block = WorldKit.Body(scene, piece, "Buildings", CarRaceContent.Load(res, CarRaceContent.Buildings + i), walls, Vector3.Zero);
            var boxes = CarRaceBuildings.Boxes(i);
            for (var k = 0; k < boxes.Count; k++)
            {
                var wall = WorldKit.Node(scene, block, "Building" + k, boxes[k].Center);
                wall.Layer = buildingsLayer;
                wall.Add<BoxCollider>().Size = boxes[k].Size;
            }
            Coins(scene, piece, "CoinsLeft", -3.75f, coin);
            Coins(scene, piece, "CoinsRight", 3.75f, coin);
        }
    }

    // Coins stay out of the middle lane: a car left to run straight collects none.
    private static void Coins(Scene scene, Entity piece, string name, float x, EntityTemplate coin)
    {
        var area = WorldKit.Node(scene, piece, name, new Vector3(x, 1.05f, 0f));
        var box = area.Add<BoxCollider>();
        box.IsTrigger = true;
        // Around x = 3.75 this spans 2 to 5.5, and its length of 28 stops 2.5 short of each end of
        // the piece.
        box.Size = new Vector3(3.5f, 0.5f, CarRaceMeshes.SegmentLength - 5f);
        var spawner = area.Add<TreasureSpawner>();
        spawner.treasureAmount = CoinsPerSide;
        spawner.treasurePrefab = coin;
    }

    private static EntityTemplate Coin(Engine.Resources.ResourceRegistry res)
    {
        // Mesh and material are made once out here and captured, so the coins share them.
        var mesh = CarRaceContent.Load(res, CarRaceContent.Coin);
        var gold = new Material("Gold", Color.White) { Glossiness = 0.9f, EmissionColor = Color.FromHex("#5A3A00") };
        return new EntityTemplate("Treasure", e =>
        {
            var renderer = e.Add<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SharedMaterial = gold;
            var trigger = e.Add<SphereCollider>();
            trigger.IsTrigger = true;
            trigger.Radius = 0.8f;
            var treasure = e.Add<Treasure>();
            treasure.points = CoinPoints;
            treasure.rotationSpeed = CoinSpin;
        });
    }
}
