using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Classic.Scenery;
using TenRoll.Game.Games.Classic.Starship.Content;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Classic.Starship.Scenery;

/// <summary>
/// "Starship": the ship flies by itself through an asteroid belt where aliens hover; tilting
/// steers it, a touch on either half of the screen fires that side's gun. Fifteen aliens win the
/// round; any collision ends it.
/// </summary>
public static class StarshipScene
{
    public const int Target = 3000;
    public const int RoundLength = 30;

    public static void Build(Scene scene)
    {
        var res = scene.Host.Resources;
        var round = ClassicRoundScene.Add<AppManager_Starship, StarShipSceneChange>(scene, new ClassicRoundSetup(StarshipGame.SceneName, "Tilt to dodge the rocks, tap left or right to shoot the aliens!")
        {
            Target = Target,
            RoundLength = RoundLength,
            Tip = "Left / Right keys tilt; click the left or right half to fire",
            CrashHeader = "COLLISION!",
            CrashNote = "Your ship collided in space",
            Music = res.Load<AudioClip>(StarshipContent.Music),
            Clips =
            [
                StarshipContent.Clip(res, StarshipContent.BeamSound), StarshipContent.Clip(res, StarshipContent.ExplosionSound),
                StarshipContent.Clip(res, StarshipContent.MeteoriteSound), StarshipContent.Clip(res, StarshipContent.CrashSound),
            ],
        });

        var star = scene.CreateEntity("StarLight");
        star.Transform.LocalEulerAngles = new Vector3(35f, -50f, 0f);
        var light = star.Add<Light>();
        light.Intensity = 1.25f;
        light.Color = Color.FromHex("#E8F0FF");
        scene.Host.Render.AmbientColor = new Color(0.3f, 0.32f, 0.45f);

        var explosion = StarshipEffects.Explosion();
        var gold = StarshipEffects.Gold();
        var effects = scene.CreateEntity("Effects").Add<EffectPool>();
        // About as many as a round has in the air at once: misses, comet hits and hit aliens.
        effects.Prepare(explosion, 8);
        effects.Prepare(gold, 4);
        var shot = StarshipEffects.Shot(res, explosion, gold, effects);
        var ship = StarshipShip.Build(scene, shot);
        TiltGaugeKit.Add(round.Canvas, TiltGaugeKit.BottomLeft, ship.Entity.Get<AccelerometerControl>());
        ((AppManager_Starship)round.App).cameraPlayableDirector = StarshipCamera.Build(scene, ship.Entity);
        StarshipField.Build(scene, explosion, effects);
    }
}
