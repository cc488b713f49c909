/*
 * Ties each of the starship's resource paths to the recipe that generates its sound or mesh.
 * Register must run before anything asks for these paths; it only hands over factories, so the
 * generating work waits until a resource is wanted. Clip and Mesh then fetch a resource by path.
 * Callers should use the constants, since a path is the only link between registering and loading.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Sounds;

namespace TenRoll.Game.Games.Classic.Starship.Content;

/// <summary>The starship's sounds and meshes, by resource path, made once on first use.</summary>
public static class StarshipContent
{
    public const string BeamSound = "Sounds/Starship/Beam";
    public const string ExplosionSound = "Sounds/Starship/Explosion";
    public const string MeteoriteSound = "Sounds/Starship/Meteorite";
    public const string CrashSound = "Sounds/Starship/Crash";
    public const string AlienCallSound = "Sounds/Starship/AlienCall";
    public const string Music = "Sounds/Starship/Music";
    public const string EngineLow = "Sounds/Starship/EngineLow";
    public const string EngineLowSlow = "Sounds/Starship/EngineLowSlow";
    public const string EngineHigh = "Sounds/Starship/EngineHigh";
    public const string EngineHighSlow = "Sounds/Starship/EngineHighSlow";
    public const string Ship = "Meshes/Starship/Ship";
    public const string Gun = "Meshes/Starship/Gun";
    public const string Saucer = "Meshes/Starship/Saucer";
    public const string Blob = "Meshes/Starship/Blob";
    public const string Shot = "Meshes/Starship/Shot";
    public const string Comet = "Meshes/Starship/Comet";
    public const string Moon = "Meshes/Starship/Moon";
    public const string Stars = "Meshes/Starship/Stars";
    /// <summary>
    /// A prefix, not a full path: the kind's number is appended, giving paths that end in Rock/0 to
    /// Rock/2.
    /// </summary>
    public const string Rock = "Meshes/Starship/Rock/";
    /// <summary>
    /// Raising this registers more paths, and StarshipRocks.Fragment is then called with the higher
    /// numbers too.
    /// </summary>
    public const int RockKinds = 3;

    public static void Register(ResourceRegistry resources)
    {
        // The text given to a recipe is separate from the resource path; loading goes by the path
        // alone.
        resources.Register(BeamSound, () => SoundRecipes.Beam("03 beam"));
        resources.Register(ExplosionSound, () => SoundRecipes.Explosion("09 explosion"));
        resources.Register(MeteoriteSound, () => SoundRecipes.Crumble("08 Broken meteorite"));
        resources.Register(CrashSound, () => SoundRecipes.Crash("sound-carCrash"));
        resources.Register(AlienCallSound, () => StarshipSoundRecipes.AlienCall("alienCall"));
        resources.Register(Music, () => SoundRecipes.SpaceBed("bgmStarship"));
        resources.Register(EngineLow, () => SoundRecipes.Engine("engineLowAccel", 55, 0.6f));
        resources.Register(EngineLowSlow, () => SoundRecipes.Engine("engineLowDecel", 50, 0.35f));
        resources.Register(EngineHigh, () => SoundRecipes.Engine("engineHighAccel", 110, 0.5f));
        resources.Register(EngineHighSlow, () => SoundRecipes.Engine("engineHighDecel", 98, 0.3f));
        resources.Register(Ship, StarshipMeshes.Ship);
        resources.Register(Gun, StarshipMeshes.Gun);
        resources.Register(Saucer, StarshipMeshes.Saucer);
        resources.Register(Blob, StarshipMeshes.Blob);
        resources.Register(Shot, StarshipMeshes.Bolt);
        resources.Register(Comet, () => StarshipMeshes.Ball("Comet", 0.6f));
        // Built by the same call as rock kind 1, but under its own path, so the moon can change
        // without touching the rocks.
        resources.Register(Moon, () => StarshipRocks.Fragment(1));
        resources.Register(Stars, StarshipRocks.Stars);
        for (var i = 0; i < RockKinds; i++)
        {
            // The factory runs later, and a lambda captures the loop variable itself, not its
            // value. Without this copy each rock would ask for Fragment(3), the value of i after
            // the loop.
            var kind = i;
            resources.Register(Rock + kind, () => StarshipRocks.Fragment(kind));
        }
    }

    /// <summary>
    /// The path must be one registered as a mesh; the `!` only quiets the compiler and does not
    /// check the result.
    /// </summary>
    public static Mesh Mesh(ResourceRegistry resources, string path) => resources.Load<Mesh>(path)!;

    public static AudioClip Clip(ResourceRegistry resources, string path) => resources.Load<AudioClip>(path)!;
}
