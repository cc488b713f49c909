using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Classic.CarRace.Content;
using TenRoll.Game.Games.Classic.Scenery;
using TenRoll.Game.SceneKits;
using TenRoll.Game.Scenes;

namespace TenRoll.Game.Games.Classic.CarRace.Scenery;

/// <summary>
/// "CarRace": a red car runs by itself down an endless city street; tilting steers it onto the
/// gold coins and away from the buildings. Twelve coins win the round; a building ends it.
/// </summary>
public static class CarRaceScene
{
    public const int Target = 1200;
    public const int RoundLength = 30;

    public static void Build(Scene scene)
    {
        var res = scene.Host.Resources;
        var round = ClassicRoundScene.Add<AppManager_CarRace, CarRaceSceneChange>(scene, new ClassicRoundSetup(CarRaceGame.SceneName, "Tilt to steer: grab the coins, miss the buildings!")
        {
            Target = Target,
            RoundLength = RoundLength,
            Tip = "Tilt with the Left / Right keys (or A / D)",
            CrashHeader = "CRASHED!",
            CrashNote = "Your car hit a building",
            Music = res.Load<AudioClip>(CarRaceContent.Music),
            Clips = [res.Load<AudioClip>(CarRaceContent.CrashSound)!, res.Load<AudioClip>(CarRaceContent.CoinSound)!],
        });

        var sun = scene.CreateEntity("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(48f, -32f, 0f);
        sun.Add<Light>().Intensity = 1.15f;
        scene.Host.Render.AmbientColor = new Color(0.55f, 0.58f, 0.66f);

        var car = CarRaceCar.Build(scene);
        CarRaceRoad.Build(scene);
        CarRaceCar.FollowCamera(scene, car);
        TiltGaugeKit.Add(round.Canvas, TiltGaugeKit.BottomLeft, car.Get<AccelerometerControl>());
    }
}
