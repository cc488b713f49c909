/*
 * Ties each resource path of the fruit game to a function that makes its mesh, picture or sound.
 * Register hands these functions to the registry, while Whole, Half and Wall build the computed
 * paths. Callers should get paths from these same helpers, so that the path they ask for is the
 * one registered.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Content;
using TenRoll.Game.Sounds;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Content;

/// <summary>The fruit game's meshes, pictures and sounds, by resource path.</summary>
public static class FruitContent
{
    public const string Title = "UI/Fruit/Title";
    public const string SwipeHint = "UI/Fruit/SwipeHint";
    public const string MeshPrefix = "Meshes/Fruit/";
    /// <summary>
    /// No closing slash, because the number follows directly: index 2 gives "Textures/Fruit/Wall2".
    /// </summary>
    public const string WallPrefix = "Textures/Fruit/Wall";
    public const string Music = "Sounds/Fruit/Music";
    public const string Warning = "Sounds/Fruit/Warning";
    public const string CountIn = "Sounds/Fruit/CountIn";
    public const string Failure = "Sounds/Fruit/Failure";
    public const string Success = "Sounds/Fruit/Success";
    public const string Trumpet = "Sounds/Fruit/Trumpet";
    /// <summary>
    /// Register binds the entries of Fly and Touch one by one, so a path added here also needs its
    /// own line there.
    /// </summary>
    public static readonly string[] Fly = ["Sounds/Fruit/Fly1", "Sounds/Fruit/Fly2"];
    public static readonly string[] Touch = ["Sounds/Fruit/Touch1", "Sounds/Fruit/Touch2", "Sounds/Fruit/Touch3"];

    /// <summary>
    /// The position in this array is the wall's number, so reordering it changes the picture behind
    /// each wall path.
    /// </summary>
    private static readonly Func<string, Picture>[] Walls = [FruitWalls.Planks, FruitWalls.Bamboo, FruitWalls.Tiles, FruitWalls.Bricks];

    public static int WallCount => Walls.Length;

    public static string Whole(FruitKind kind) => MeshPrefix + kind.Name;

    /// <summary>
    /// Side 1 is the half at x ≥ 0 and gives HalfA; zero or less gives HalfB.
    /// </summary>
    public static string Half(FruitKind kind, int side) => MeshPrefix + kind.Name + (side > 0 ? "HalfA" : "HalfB");

    /// <summary>
    /// Registered only for 0 to WallCount - 1; the index is not checked here.
    /// </summary>
    public static string Wall(int index) => WallPrefix + index;

    public static void Register(ResourceRegistry resources)
    {
        // The module is read when the banner is made, not during registration.
        resources.Register(Title, () => TimedGameTitles.Banner(Games.Fruit.FruitSlice.FruitSliceGame.Module, Title));
        resources.Register(SwipeHint, () => FruitHint.Swipe(SwipeHint));
        foreach (var kind in FruitKinds.All)
        {
            // The name alone separates one kind's paths from another's, so names must be distinct.
            resources.Register(Whole(kind), () => FruitMeshes.Whole(kind));
            resources.Register(Half(kind, 1), () => FruitMeshes.Half(kind, 1));
            resources.Register(Half(kind, -1), () => FruitMeshes.Half(kind, -1));
        }
        for (var i = 0; i < Walls.Length; i++)
        {
            // The lambda needs its own copy: a for loop shares one i, which would be 4 by the time
            // a later call used it, past the last wall.
            var index = i;
            resources.Register(Wall(index), () => Walls[index](Wall(index)));
        }
        resources.Register(Music, () => SoundRecipes.UpbeatBed("bgm"));
        // The warning starts with six seconds on the clock and runs to the end.
        resources.Register(Warning, () => SoundRecipes.WarningBeeps("Limit5sec", 6, 2));
        resources.Register(CountIn, FruitSounds.CountIn);
        resources.Register(Failure, () => SoundRecipes.Fail("failure_sound"));
        resources.Register(Success, () => SoundRecipes.Success("success_sound"));
        resources.Register(Trumpet, () => SoundRecipes.Trumpet("trumpet_sound"));
        resources.Register(Fly[0], () => SoundRecipes.Throw("fly_sound1"));
        resources.Register(Fly[1], () => SoundRecipes.Whoop("fly_sound2"));
        resources.Register(Touch[0], () => SoundRecipes.Splat("touch_sound1"));
        resources.Register(Touch[1], () => SoundRecipes.Swish("touch_sound2"));
        resources.Register(Touch[2], () => SoundRecipes.Slap("touch_sound3"));
    }
}
