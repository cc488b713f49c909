/*
 * Ties each resource path of the car race to the function that makes its sound or mesh. Register
 * has to run before Load is called for one of these paths. Scene code then asks by path constant
 * and needn't know the recipe behind it.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Sounds;

namespace TenRoll.Game.Games.Classic.CarRace.Content;

/// <summary>The car race's sounds and meshes, by resource path, made once on first use.</summary>
public static class CarRaceContent
{
    public const string CrashSound = "Sounds/CarRace/Crash";
    public const string CoinSound = "Sounds/CarRace/Coin";
    public const string Music = "Sounds/CarRace/Music";
    public const string CarBody = "Meshes/CarRace/CarBody";
    public const string Wheel = "Meshes/CarRace/Wheel";
    public const string Road = "Meshes/CarRace/Road";
    public const string Coin = "Meshes/CarRace/Coin";
    public const string Skyline = "Meshes/CarRace/Skyline";
    public const string Buildings = "Meshes/CarRace/Buildings/";
    /// <summary>
    /// Building meshes are registered as 0 to 4; a piece number beyond that has no path here.
    /// </summary>
    public const int Pieces = 5;

    public static void Register(ResourceRegistry resources)
    {
        resources.Register(CrashSound, () => SoundRecipes.Crash("sound-carCrash"));
        resources.Register(CoinSound, () => SoundRecipes.Coin("sfx-coin"));
        resources.Register(Music, () => SoundRecipes.UpbeatBed("bgmCarRace"));
        resources.Register(CarBody, CarRaceMeshes.CarBody);
        resources.Register(Wheel, CarRaceMeshes.Wheel);
        resources.Register(Road, CarRaceMeshes.Road);
        resources.Register(Coin, CarRaceMeshes.Coin);
        resources.Register(Skyline, CarRaceMeshes.Skyline);
        for (var i = 0; i < Pieces; i++)
        {
            // A copy for the lambda to capture. The loop variable is shared by all the lambdas and
            // would be 5 by the time they run, giving each path the same mesh.
            var piece = i;
            resources.Register(Buildings + piece, () => CarRaceBuildings.Mesh(piece));
        }
    }

    /// <summary>
    /// The exclamation mark only quiets the null warning; it checks nothing at run time.
    /// </summary>
    public static Mesh Load(ResourceRegistry resources, string path) => resources.Load<Mesh>(path)!;
}
