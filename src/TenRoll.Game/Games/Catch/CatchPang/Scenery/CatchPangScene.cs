/*
 * Assembles the playable scene in code. Build creates the managers first, because the HUD and
 * panels are handed them later, then the player, the meadow, the balls, the aiming arc, the
 * balloon and the animal spawner. The canvas comes last, and the pieces are joined by setting one
 * another's fields directly. Round rules such as the target score and throw strength are the
 * constants at the top.
 */
using TenRoll.Engine.Physics;
using TenRoll.Engine.Scenes;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Catch.CatchPang.Scenery;

/// <summary>
/// CatchPang: a meadow where animals walk up to the player, who throws the balls from the table
/// at them. Thirty seconds, 1500 points to reach; far animals are worth more.
/// </summary>
public static class CatchPangScene
{
    public const int Target = 1500;
    public const int RoundLength = 30;
    public const float Strength = 14f;
    public const float ProjectileDamage = 10f;
    public const int ScoreCostOnGettingHit = 20;

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var managers = scene.CreateEntity("Managers");
        var app = managers.Add<CatchPang_AppManager>();
        var data = managers.Add<CatchPang_DataManager>();
        // The highscore field holds the score to reach, not a best result so far.
        data.highscore = Target;
        data.projectileDamage = ProjectileDamage;
        data.scoreCostOnGettingHit = ScoreCostOnGettingHit;
        data.hitParticles = CatchPangEffects.Hit();
        data.missParticles = CatchPangEffects.Miss();
        var soundRoot = scene.CreateEntity("SoundManager");
        CatchPangSoundSetup.Fill(soundRoot, soundRoot.Add<CatchPang_SoundManager>(), resources);

        var cam = CatchPangMeadow.Player(scene, out var player);
        player.cam = cam;
        // The mask is built from the same layer name the balls class declares, so renaming the
        // layer there carries over here.
        player.projectileLayer = scene.Host.Layers.GetMask(CatchPangBalls.Layer);
        player.balls = CatchPangBalls.Templates(resources);
        player.strength = Strength;
        player.flyingSfx = ["Whoosh", "Swish"];
        CatchPangMeadow.Build(scene);
        CatchPangBalls.Lay(scene, resources);
        ThrowArcKit.Add<AimArc>(scene, 0.08f, 0.6f);
        CatchPangBalloon.Build(scene);
        data.clearParticles = CatchPangEffects.Confetti(scene);
        Spawner(scene);

        var canvas = UiKit.Canvas(scene.CreateEntity("Canvas"));
        var ui = canvas.Add<CatchPang_UIManager>();
        CatchPangHud.Add(canvas, app, data, ui, RoundLength, resources);
        CatchPangPanels.Add(canvas, app, data, ui, resources);
        // Set this late because the flash is made on the canvas, which does not exist when the
        // player is created.
        player.playerHit = CatchPangHud.Flash(canvas);
    }

    private static void Spawner(Scene scene)
    {
        var spawner = scene.CreateEntity("EnemySpawn").Add<EnemySpawn>();
        spawner.cuteAnimals = CatchPangAnimals.Templates(scene.Host.Resources);
        // The four points are edge midpoints, not corners: x from -4.5 to 4.5 and z from 9 to 15,
        // a 9 by 6 area centred on z = 12.
        spawner.northPoint = Corner(spawner, "North", 0, 15f);
        spawner.southPoint = Corner(spawner, "South", 0, 9f);
        spawner.eastPoint = Corner(spawner, "East", 4.5f, 12f);
        spawner.westPoint = Corner(spawner, "West", -4.5f, 12f);
    }

    /// <summary>
    /// The point is a child of the spawner with a local position, so moving the spawner moves the
    /// whole area.
    /// </summary>
    private static Engine.Core.Entity Corner(EnemySpawn spawner, string name, float x, float z)
    {
        var e = spawner.Entity.CreateChild(name);
        e.Transform.LocalPosition = new System.Numerics.Vector3(x, 0, z);
        return e;
    }
}
